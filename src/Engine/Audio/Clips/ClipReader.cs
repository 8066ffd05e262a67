using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One listener's way through a clip, as stereo frames (X left, Y right).</summary>
internal abstract class ClipReader
{
    /// <summary>Returns how many frames were read; 0 only at the end.</summary>
    public abstract int Read(Span<Vector2> frames);

    public abstract void Seek(int frame);

    protected static void ToStereo(ReadOnlySpan<float> samples, int channels, Span<Vector2> frames)
    {
        if (channels == 2) MemoryMarshal.Cast<float, Vector2>(samples).CopyTo(frames);
        else for (int i = 0; i < samples.Length; i++) frames[i] = new Vector2(samples[i]);
    }
}
