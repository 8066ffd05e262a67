/// <summary>Vibration on the phone, filtered by the player's options and a short debounce. Elsewhere it does nothing.</summary>
public static class MobileHaptics
{
    private const float Weakest = 0.01f;
    private const float DebounceSeconds = 0.06f;
    private const int RumbleStepMilliseconds = 30;
    private const float RumbleBeatSeconds = 0.06f;

    /// <summary>
    /// Indexed by the "Vibration" option. Level 0 yields strength 0, which makes Allowed refuse
    /// every request.
    /// </summary>
    private static readonly float[] StrengthByLevel = [0f, 0.3f, 0.5f, 0.7f, 1f];

    /// <summary>Finds the phone's motor, or null when it has none. Asked once, by the first request that the options let through.</summary>
    public static Func<IVibrator> findVibrator = StandIn;

    private static IVibrator vibrator;
    private static bool initialized;
    private static float busyUntil;
    private static float busyStrength;
    /// <summary>
    /// Starts below zero so that a request in the first moments of the run is not taken for a
    /// repeat.
    /// </summary>
    private static float lastStart = -1f;

    public enum Kind
    {
        Ui,
        Action,
        Impact,
        Scene,
    }

    public static float Strength => StrengthByLevel[MobileGraphicsAdvanced.Get("Vibration").Index];

    public static bool SceneEffects => IsOn("VibrationScene");

    public static bool UiEffects => IsOn("VibrationUi");

    public static bool StepEffects => IsOn("VibrationSteps");

    public static void UiTap() => Pulse(0.25f, 10, Kind.Ui);

    public static void Interact() => Pulse(0.45f, 18, Kind.Action);

    public static void Step(float strength)
    {
        if (StepEffects) Pulse(strength, 9, Kind.Action);
    }

    public static void Land(float strength) => Pulse(Mathf.Lerp(0.3f, 0.8f, strength), 25, Kind.Action);

    /// <summary>
    /// Strength sets both force and length: 0.5 gives a pulse of strength 0.7 for 40 ms.
    /// </summary>
    public static void Impact(float strength) =>
        Pulse(Mathf.Lerp(0.4f, 1f, strength), Mathf.RoundToInt(Mathf.Lerp(20f, 60f, strength)), Kind.Impact);

    public static void SceneShake(float intensity) => Rumble(0.6f * intensity, Mathf.Lerp(0.12f, 0.7f, intensity), Kind.Scene);

    /// <summary>One short vibration of 8 to 120 ms; the strength runs from 0 to 1.</summary>
    public static void Pulse(float strength, int milliseconds, Kind kind)
    {
        strength = Mathf.Clamp01(strength);
        // Allowed also looks up the motor on first use, so it has to come before any access to
        // vibrator.
        if (!Allowed(kind, strength)) return;
        milliseconds = Mathf.Clamp(milliseconds, 8, 120);
        try
        {
            vibrator.PlayOneShot(milliseconds, vibrator.hasAmplitudeControl ? Amplitude(strength) : IVibrator.DefaultAmplitude);
            // Reached only if the motor accepted the call; a throw leaves the debounce state as it
            // was.
            MarkBusy(strength, milliseconds / 1000f);
        }
        catch (Exception error)
        {
            Debug.Warning("Haptics pulse failed: " + error.Message);
        }
    }

    /// <summary>A fading series of beats, up to 1.5 s long; a single pulse on a motor that has only one strength.</summary>
    public static void Rumble(float strength, float seconds, Kind kind)
    {
        strength = Mathf.Clamp01(strength);
        if (!Allowed(kind, strength)) return;
        seconds = Mathf.Clamp(seconds, 0.05f, 1.5f);
        if (!vibrator.hasAmplitudeControl)
        {
            // Pulse asks Allowed a second time, which still passes because nothing has been marked
            // busy yet, and it cuts the length to 120 ms.
            Pulse(strength, Mathf.RoundToInt(seconds * 1000f), kind);
            return;
        }

        // A beat is one 30 ms step on and one off, so 0.5 s gives 8 beats, or 16 entries lasting
        // 480 ms. The clamp on seconds keeps the stack buffer at 50 entries or fewer.
        int beats = Mathf.Clamp(Mathf.RoundToInt(seconds / RumbleBeatSeconds), 1, 25);
        Span<int> amplitudes = stackalloc int[2 * beats];
        // Even entries vibrate and odd ones rest. The strength falls in a line: of 8 beats the
        // first has the full strength and the last 0.475 of it.
        for (int i = 0; i < beats; i++) (amplitudes[2 * i], amplitudes[2 * i + 1]) = (Amplitude(strength * (1f - 0.6f * i / beats)), 0);
        try
        {
            vibrator.PlayWaveform(RumbleStepMilliseconds, amplitudes);
            MarkBusy(strength, seconds);
        }
        catch (Exception error)
        {
            Debug.Warning("Haptics rumble failed: " + error.Message);
        }
    }

    public static void Stop()
    {
        if (vibrator == null) return;
        // Lets a weaker vibration start after the stop; lastStart is kept, so the short debounce
        // still applies.
        busyUntil = 0f;
        try
        {
            vibrator.Cancel();
        }
        catch (Exception)
        {
            // The vibration runs out by itself in a moment.
        }
    }

    /// <summary>
    /// Decides whether a request may play. Only Ui and Scene have a switch checked here; Action and
    /// Impact depend on the general level alone, and Step tests its own option beforehand.
    /// </summary>
    private static bool Allowed(Kind kind, float strength)
    {
        // Written as a negation so that NaN is refused too.
        if (!(strength > Weakest) || Strength == 0f) return false;
        if ((kind == Kind.Ui && !UiEffects) || (kind == Kind.Scene && !SceneEffects)) return false;
        float now = Time.unscaledTime;
        // Within 0.06 s of the last start, only a clearly stronger request gets through: after 0.5
        // it must exceed 0.55.
        if (now - lastStart < DebounceSeconds && strength <= 1.1f * busyStrength) return false;
        // While a vibration is still running, a weaker one may not replace it, but an equal one
        // may.
        if (now < busyUntil && strength < busyStrength) return false;
        if (!initialized) Init();
        return vibrator != null;
    }

    private static void Init()
    {
        // Set before the search, so a missing motor or a failed lookup is not tried again on later
        // requests.
        initialized = true;
        if (Application.platform != PlatformProfile.Phone) return;
        try
        {
            vibrator = findVibrator();
        }
        catch (Exception error)
        {
            Debug.Warning("Haptics unavailable: " + error.Message);
        }
    }

    private static RecordingVibrator StandIn()
    {
        Debug.Log("This machine has no vibration motor; vibrations are only recorded.");
        return new RecordingVibrator();
    }

    private static void MarkBusy(float strength, float seconds)
    {
        lastStart = Time.unscaledTime;
        busyUntil = lastStart + seconds;
        // Kept before scaling by the player's level, as the strengths that Allowed compares with
        // it are also unscaled.
        busyStrength = strength;
    }

    /// <summary>
    /// Scales by the player's level: 0.5 at level 2 gives 63.75, rounded to 64. The lower bound is
    /// 1 because 0 would be a rest.
    /// </summary>
    private static int Amplitude(float strength) => Mathf.Clamp(Mathf.RoundToInt(strength * Strength * 255f), 1, 255);

    private static bool IsOn(string option) => MobileGraphicsAdvanced.Get(option).Index == 1;
}
