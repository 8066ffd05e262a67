using System.Runtime.InteropServices;
using Engine.Platform;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The sound card, which pulls from the mixer on a thread of its own. While there is none, or it has stopped pulling,
/// the frames drive the mixer instead, so that nothing waits forever for a sound to end.
/// </summary>
internal sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    private const int Channels = 2, FloatBits = 32;
    private const float SecondsUntilGivenUp = 0.5f;

    /// <summary>
    /// Mixed ahead of the card, and the card's own buffer: together deep enough that a loaded machine, which may keep the mixer
    /// from running for tens of milliseconds, is not heard.
    /// </summary>
    private const float SecondsMixedAhead = 0.06f;

    private const int DeviceBufferFrames = 2048;

    /// <summary>What the library's pan law leaves of a centred stream.</summary>
    private const float CentreGain = 0.6875f;

    private readonly HeadlessAudioOutput standIn = new();
    private readonly AudioPacer pacer = new();
    private readonly PullCallback pull;
    private AudioRefill? refill;
    private AudioStream? stream;
    private volatile AudioFeed? feed;
    private volatile bool hasPulled;
    private float secondsWithoutPull;

    // The field keeps the delegate alive for as long as the device may call it.
    public RaylibAudioOutput() => pull = Pull;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void PullCallback(float* samples, uint frames);

    public int sampleRate => standIn.sampleRate;

    public void Start(AudioFeed feed)
    {
        InitAudioDevice();
        if (!IsAudioDeviceReady())
        {
            Debug.Warning("There is no audio device; the game will be silent.");
            this.feed = feed;
            standIn.Start(feed);
            return;
        }
        refill = new AudioRefill(feed, (int)(SecondsMixedAhead * sampleRate));
        this.feed = refill.Read;
        standIn.Start(refill.Read);
        SetAudioStreamBufferSizeDefault(DeviceBufferFrames);
        stream = LoadAudioStream((uint)sampleRate, FloatBits, Channels);
        SetAudioStreamCallback(stream.Value, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(pull));
        SetAudioStreamVolume(stream.Value, 1f / CentreGain);
        PlayAudioStream(stream.Value);
    }

    public void Advance(float seconds)
    {
        secondsWithoutPull = hasPulled ? 0f : secondsWithoutPull + seconds;
        hasPulled = false;
        if (stream is null || secondsWithoutPull > SecondsUntilGivenUp) standIn.Advance(seconds);
    }

    public void Stop()
    {
        feed = null;
        standIn.Stop();
        if (stream is not { } open) return;
        stream = null;
        UnloadAudioStream(open);
        CloseAudioDevice();
        refill?.Dispose();
        refill = null;
    }

    private void Pull(float* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Channels);
        samples.Clear();
        if (feed is not { } source) return;
        try
        {
            pacer.Pace((double)frames / sampleRate);
            source(samples);
            hasPulled = true;
        }
        catch (Exception exception)
        {
            // Unwinding into the device's native code would end the process.
            Debug.Exception(exception);
        }
    }
}
