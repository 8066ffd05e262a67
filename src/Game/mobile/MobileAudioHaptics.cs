/// <summary>
/// Vibrates on the bass hits of whatever the game plays: it follows the low-frequency energy of the mixed output against its own
/// running average, and a sudden loud hit asks for a pulse or a rumble as strong as the hit. The option "VibrationAudio" sets how
/// sudden and loud a hit must be. On the phone one of these lives for the whole run.
/// </summary>
public class MobileAudioHaptics : Behaviour
{
    public const int Bins = 512;

    private const float CooldownSeconds = 0.12f;

    /// <summary>By level, weak to strong: how many times the average a hit's bass must be, and how loud its peak.</summary>
    private static readonly (float ratio, float peak)[] Thresholds = [(4.5f, 0.35f), (3.2f, 0.22f), (2.4f, 0.14f)];

    public readonly float[] spectrum = new float[Bins];
    public readonly float[] wave = new float[Bins];

    /// <summary>The running average of the bass; below 0 until the first active frame seeds it.</summary>
    public float average = -1f;

    public float cooldown;

    /// <summary>0 off, then weak, medium and strong.</summary>
    public static int Level => MobileGraphicsAdvanced.Get("VibrationAudio").Index;

    [RunOnStartup(StartupStage.AfterFirstScene)]
    public static void Boot()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        var holder = new GameObject("Android Audio Haptics");
        DontDestroyOnLoad(holder);
        holder.AddComponent<MobileAudioHaptics>();
    }

    /// <summary>A hit of strength <paramref name="s"/>: a rumble from 0.65 up, a short pulse below.</summary>
    public static void Vibrate(float s)
    {
        if (s > 1f) MobileHaptics.Rumble(1f, 0.25f, MobileHaptics.Kind.Scene);
        else if (s > 0.65f) MobileHaptics.Rumble(s, s * 0.17f + 0.08f, MobileHaptics.Kind.Scene);
        else MobileHaptics.Pulse(MathF.Max(s, 0.25f), (int)MathF.Round(s * 26f + 14f, MidpointRounding.ToEven), MobileHaptics.Kind.Scene);
    }

    protected override void Update()
    {
        float frameTime = Time.unscaledDeltaTime;
        cooldown -= frameTime;
        int level = Level;
        string scene = SceneManager.activeScene.name;
        if (level == 0 || AudioListener.pause || Time.timeScale <= 0.001f || scene is "SceneMenu" or "SceneLoading")
        {
            average = -1f;
            return;
        }

        AudioListener.GetSpectrumData(spectrum, 0, FFTWindow.BlackmanHarris);
        float binWidth = AudioSettings.outputSampleRate * 0.5f / Bins;
        int lo = Math.Max((int)MathF.Round(40f / binWidth, MidpointRounding.ToEven), 1);
        int hi = Math.Min(Math.Max((int)MathF.Round(250f / binWidth, MidpointRounding.ToEven), lo + 1), Bins - 1);
        float bass = 0f;
        for (int i = lo; i <= hi; i++) bass += spectrum[i];

        AudioListener.GetOutputData(wave, 0);
        float peak = 0f;
        foreach (float sample in wave) peak = MathF.Max(peak, MathF.Abs(sample));

        // Detection does not weaken as the player turns the game down.
        float volume = MathF.Max(AudioListener.volume, 0.05f);
        bass /= volume;
        if (average < 0f)
        {
            average = bass;
            return;
        }
        float old = average;
        average = old + (bass - old) * Mathf.Clamp01(frameTime * 1.2f);
        if (cooldown > 0f) return;

        (float needRatio, float needPeak) = Thresholds[level - 1];
        float ratio = bass / MathF.Max(old, 0.0005f), loudness = peak / volume;
        if (ratio < needRatio || loudness < needPeak || bass < 0.002f) return;
        cooldown = CooldownSeconds;
        Vibrate(loudness * 0.9f + (ratio - needRatio) * 0.06f);
    }
}
