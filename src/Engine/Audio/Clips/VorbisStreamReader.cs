using NVorbis;

namespace Engine;

/// <summary>Decodes as it is read. The compressed file is in memory, so the mixer never waits for a disk.</summary>
internal sealed class VorbisStreamReader(VorbisReader decoder) : ClipReader
{
    private readonly float[] decoded = new float[1024];

    public override int Read(Span<Vector2> frames)
    {
        int channels = decoder.Channels;
        int count = decoder.ReadSamples(decoded, 0, Math.Min(decoded.Length, frames.Length * channels));
        ToStereo(decoded.AsSpan(0, count), channels, frames);
        return count / channels;
    }

    public override void Seek(int frame) => decoder.SeekTo(frame);
}
