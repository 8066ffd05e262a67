/*
 * Once a frame, in the input phase, BeginFrame polls the platform into one reused snapshot and
 * derives the rest from it. The order matters: the snapshot is cleared before polling, key edges
 * come from comparing its keys with the held set of the last frame, and axes read the updated held
 * set. Held keys, axis values and the previous touches carry over between frames.
 */
using Engine.Platform;

namespace Engine;

/// <summary>Turns each frame's device snapshot into key edges, axis values and touch phases.</summary>
internal sealed class InputState : EngineModule
{
    private readonly Dictionary<string, InputAxis> axes = InputAxis.Defaults().ToDictionary(axis => axis.name);
    /// <summary>
    /// Axis and key names share this set, so a name is logged once even if it is looked up every
    /// frame, or as both kinds.
    /// </summary>
    private readonly HashSet<string> reportedNames = [];
    private List<Touch> previousTouches = [];

    public InputState() => host.Schedule(FramePhase.Input, BeginFrame);

    public InputSnapshot snapshot { get; } = new();

    public KeySet held { get; } = new();

    public KeySet pressed { get; } = new();

    public KeySet released { get; } = new();

    public List<Touch> touches { get; private set; } = [];

    public void Define(InputAxis axis) => axes[axis.name] = axis;

    public InputAxis? FindAxis(string name)
    {
        if (axes.TryGetValue(name, out InputAxis? axis)) return axis;
        ReportUnknown("axis or button", name);
        return null;
    }

    public KeyCode FindKey(string name)
    {
        // A failed parse leaves the key at None, which no KeySet contains, so an unknown name
        // reads as not pressed.
        if (!KeyNames.TryParse(name, out KeyCode key)) ReportUnknown("key", name);
        return key;
    }

    private void ReportUnknown(string kind, string name)
    {
        if (reportedNames.Add(name)) Debug.Warning($"There is no input {kind} named \"{name}\".");
    }

    private void BeginFrame()
    {
        snapshot.Clear();
        host.platform.input.Poll(snapshot);
        held.Follow(snapshot.keys, pressed, released);
        foreach (InputAxis axis in axes.Values) axis.Advance(this, Time.unscaledDeltaTime);
        TrackTouches();
    }

    private void TrackTouches()
    {
        (previousTouches, touches) = (touches, previousTouches);
        // The two lists swap roles each frame, so the one refilled here held the touches of two
        // frames ago.
        touches.Clear();
        foreach (Touch old in previousTouches)
        {
            // An ended touch was already reported for its one frame. If its id is down again, it
            // stays in the snapshot and begins anew below.
            if (old.phase == TouchPhase.Ended) continue;
            // Taking known fingers out leaves only the new ones for the last loop.
            bool stays = snapshot.fingers.Remove(old.fingerId, out Vector2 position);
            Vector2 delta = stays ? position - old.position : Vector2.Zero;
            TouchPhase phase = !stays ? TouchPhase.Ended : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch(old.fingerId, stays ? position : old.position, delta, phase));
        }
        foreach ((int fingerId, Vector2 position) in snapshot.fingers)
            touches.Add(new Touch(fingerId, position, Vector2.Zero, TouchPhase.Began));
    }
}
