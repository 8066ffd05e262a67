/*
 * Serves frames from interleaved samples already decoded in memory, keeping only its own place.
 */
namespace Engine;

internal sealed class DecodedReader(float[] data, int channels) : ClipReader
{
    private int position;

    public override int Read(Span<Vector2> frames)
    {
        // Counted in frames: 10 stereo floats at position 3 leave 2.
        int count = Math.Min(frames.Length, data.Length / channels - position);
        ToStereo(data.AsSpan(position * channels, count * channels), channels, frames);
        position += count;
        return count;
    }

    public override void Seek(int frame) => position = frame;
}
