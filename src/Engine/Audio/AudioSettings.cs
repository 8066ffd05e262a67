namespace Engine;

public static class AudioSettings
{
    /// <summary>Frames per second of the mixed output. A spectrum's bins divide the range from 0 to half of it evenly.</summary>
    public static int outputSampleRate => EngineHost.current.platform.audio.sampleRate;
}
