/*
 * Tests the adapters that hand an OggFile's packets to NVorbis through its contracts. VorbisPacket
 * serves the bits of one packet, and VorbisPackets walks through a file's sound packets, which it
 * must do without allocating.
 */
using NVorbis.Contracts;

namespace Engine.Tests.Audio;

/// <summary>
/// At the end a packet gives the bits it still has with zeros above them: after 16 of 24 bits,
/// asking for 16 more gives 0x01 and marks it short.
/// </summary>
public class VorbisPacketTests : AudioTest
{
    // 0xAC = 1010_1100, 0xFF, 0x01: 24 bits in all.
    [Theory]
    [InlineData(new[] { 3 }, new ulong[] { 0b100 }, false)]
    [InlineData(new[] { 3, 7 }, new ulong[] { 0b100, 0b11_10101 }, false)]
    [InlineData(new[] { 8, 9 }, new ulong[] { 0xAC, 0x1FF }, false)]
    [InlineData(new[] { 24 }, new ulong[] { 0x01FFAC }, false)]
    [InlineData(new[] { 24, 1 }, new ulong[] { 0x01FFAC, 0 }, true)]
    [InlineData(new[] { 16, 16 }, new ulong[] { 0xFFAC, 0x01 }, true)]
    public void BitsAreReadLowestFirstAcrossBytesAndAsZerosPastTheEnd(int[] counts, ulong[] values, bool isShort)
    {
        var packet = new VorbisPacket().Over(new byte[] { 0xAC, 0xFF, 0x01, 0x7E }[..3]);
        Assert.Equal(values, counts.Select(count => packet.ReadBits(count)));
        Assert.Equal(isShort, packet.IsShort);
        // Only bits that exist are counted: 16 + 16 gives 24.
        Assert.Equal(Math.Min(24, counts.Sum()), packet.BitsRead);

        packet.Reset();
        // Peeking gives the low five bits of 0xAC, 0b01100, and leaves BitsRead at 0. Reset has
        // also cleared IsShort.
        Assert.Equal((0xACul & 0b11111, 5, false), (packet.TryPeekBits(5, out int peeked), peeked, packet.IsShort));
        Assert.Equal(0, packet.BitsRead);
    }

    [Fact]
    public void FeedingAStreamItsPacketsMakesNothing()
    {
        var file = new OggFile(Fixture("Long.ogg"));
        var packets = new VorbisPackets(file);
        ReadAll(packets);
        // Goes back to the first sound packet. This comes before the count starts, as the delegate
        // itself is an allocation.
        packets.SeekTo(0, 1, _ => 1024);

        long before = GC.GetAllocatedBytesForCurrentThread();
        int count = ReadAll(packets);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The three header packets are not handed out. A peek that used up its packet would also
        // make this count too low.
        Assert.Equal(file.packetCount - 3, count);

        static int ReadAll(VorbisPackets packets)
        {
            int count = 0;
            while (packets.PeekNextPacket() is not null && packets.GetNextPacket() is IPacket packet)
            {
                packet.ReadBits(8);
                count++;
            }
            return count;
        }
    }
}
