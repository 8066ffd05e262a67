namespace Engine;

/// <summary>Yield this from a routine to wait for scaled seconds. It holds no state, so one can be reused.</summary>
public sealed record WaitForSeconds(float seconds);

/// <summary>Waits for seconds that pass whatever the time scale.</summary>
public sealed record WaitForSecondsRealtime(float seconds);

/// <summary>Waits until the next physics step and its contact callbacks are over.</summary>
public sealed record WaitForFixedUpdate;

/// <summary>Waits until this frame has been drawn.</summary>
public sealed record WaitForEndOfFrame;

/// <summary>Waits until the predicate holds; it is asked once a frame.</summary>
public sealed record WaitUntil(Func<bool> predicate);
