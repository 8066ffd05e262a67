/// <summary>Stands in for the motor on a desktop: it only remembers the latest vibrations.</summary>
public sealed class RecordingVibrator : IVibrator
{
    private const int Remembered = 64;

    public bool hasAmplitudeControl { get; init; } = true;

    /// <summary>Oldest first.</summary>
    public List<Vibration> played { get; } = [];

    public void PlayOneShot(int milliseconds, int amplitude) => PlayWaveform(milliseconds, [amplitude]);

    public void PlayWaveform(int stepMilliseconds, ReadOnlySpan<int> amplitudes)
    {
        if (played.Count == Remembered) played.RemoveAt(0);
        played.Add(new Vibration(stepMilliseconds, [.. amplitudes]));
    }

    public void Cancel() { }

    /// <summary>A one-shot has a single amplitude.</summary>
    public readonly record struct Vibration(int stepMilliseconds, int[] amplitudes)
    {
        public override string ToString() => $"{stepMilliseconds} ms: {string.Join(' ', amplitudes)}";
    }
}
