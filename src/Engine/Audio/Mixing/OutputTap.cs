/*
 * Keeps stereo frames in a ring where new blocks overwrite the oldest; it takes no lock, so
 * callers must keep Write and Read apart.
 */
namespace Engine;

/// <summary>Remembers the latest frames of a signal.</summary>
internal sealed class OutputTap
{
    public const int Capacity = 2048;

    private readonly Vector2[] ring = new Vector2[Capacity];
    private int head;

    public void Write(ReadOnlySpan<Vector2> block)
    {
        // With head at 2000, a block of 256 puts 48 frames at the end and 208 at the start.
        int untilWrap = Math.Min(block.Length, Capacity - head);
        block[..untilWrap].CopyTo(ring.AsSpan(head));
        block[untilWrap..].CopyTo(ring);
        head = (head + block.Length) % Capacity;
    }

    /// <summary>Oldest first.</summary>
    public void Read(Span<float> samples, int channel, float gain)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(samples.Length, Capacity);
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)channel, 1u, nameof(channel));
        // Adding Capacity keeps this from going negative: head 100 and 256 samples give 1892.
        int start = head + Capacity - samples.Length;
        for (int i = 0; i < samples.Length; i++) samples[i] = ring[(start + i) % Capacity][channel] * gain;
    }
}
