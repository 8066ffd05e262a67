/*
 * Checks that VorbisBits reads lowest bits first within a slice, gives zeros and sets ended once
 * more is asked than is left, and starts afresh when set over new bytes.
 */
namespace Engine.Tests.Audio;

public class VorbisBitsTests
{
    // 0xAC = 1010_1100, 0xFF, 0x01: 24 bits in all, in the middle of a larger array.
    [Theory]
    [InlineData(new[] { 3 }, new uint[] { 0b100 }, false)]
    [InlineData(new[] { 3, 7 }, new uint[] { 0b100, 0b11_10101 }, false)]
    [InlineData(new[] { 8, 9 }, new uint[] { 0xAC, 0x1FF }, false)]
    [InlineData(new[] { 24 }, new uint[] { 0x01FFAC }, false)]
    [InlineData(new[] { 24, 1 }, new uint[] { 0x01FFAC, 0 }, true)]
    [InlineData(new[] { 16, 16, 1 }, new uint[] { 0xFFAC, 0, 0 }, true)]
    [InlineData(new[] { 4, 32 }, new uint[] { 0xC, 0 }, true)]
    public void BitsAreReadLowestFirstAcrossBytesAndAsZerosPastTheEnd(int[] counts, uint[] values, bool ended)
    {
        // The neighbours 0x55 and 0x7E would show in the values if the slice's bounds were
        // ignored.
        var bits = new VorbisBits().Over(new ArraySegment<byte>([0x55, 0xAC, 0xFF, 0x01, 0x7E], 1, 3));
        // Sixteen bits asked of the eight left give 0, not the 0x01 still there.
        Assert.Equal(values, counts.Select(bits.Read));
        Assert.Equal(ended, bits.ended);

        // Using up exactly 24 bits leaves ended false; the failed skip of one more sets it.
        bits.Over(new ArraySegment<byte>([0xAC, 0xFF, 0x01], 0, 3));
        Assert.Equal((0x01FFACu, true, false), (bits.Peek(), bits.TrySkip(24), bits.ended));
        Assert.Equal((false, true), (bits.TrySkip(1), bits.ended));
    }
}
