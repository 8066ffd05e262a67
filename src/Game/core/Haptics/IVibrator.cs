/// <summary>The device's vibration motor. Amplitudes run from 1 to 255, and 0 is a rest; any call may throw.</summary>
public interface IVibrator
{
    /// <summary>Asks for whatever strength the device uses by itself.</summary>
    const int DefaultAmplitude = -1;

    /// <summary>The motor can vary its strength and play waveforms.</summary>
    bool hasAmplitudeControl { get; }

    void PlayOneShot(int milliseconds, int amplitude);

    /// <summary>Plays the amplitudes once, each for the same time.</summary>
    void PlayWaveform(int stepMilliseconds, ReadOnlySpan<int> amplitudes);

    void Cancel();
}
