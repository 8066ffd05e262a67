"""
Writes Floor0.ogg: a third of a second of mono Ogg Vorbis whose floor is of type 0, as encoders wrote them around 2000, with
seeded random floor and residue data in a mix of short and long blocks. It sounds of nothing in particular; what matters is
that the reference decoder gives Floor0.raw from it:

    python3 floor0.py Floor0.ogg && oggdec -Q -R -o Floor0.raw Floor0.ogg

With a second argument of 2 it writes the same in stereo, coupled, the channels' residues interleaved (Floor0Stereo.ogg).
"""
import random
import struct
import sys

RATE, FLOOR_RATE, ORDER, BARK_MAP = 22050, 11025, 8, 256
SHORT, LONG = 8, 11  # blocks of 256 and 2048 samples
BLOCKS = "SLLSSLSLLLSSSL"


class Bits:
    """Packs values from their lowest bit on, as the format does."""

    def __init__(self):
        self.bits = []

    def put(self, value, width):
        self.bits += [(value >> i) & 1 for i in range(width)]

    def word(self, entry, length):
        # Of a complete codebook of equal lengths, entry n has the codeword n, read from its highest bit on.
        self.bits += [(entry >> i) & 1 for i in range(length - 1, -1, -1)]

    def text(self, data):
        for byte in data:
            self.put(byte, 8)

    def bytes(self):
        out = bytearray((len(self.bits) + 7) // 8)
        for i, bit in enumerate(self.bits):
            out[i >> 3] |= bit << (i & 7)
        return bytes(out)


def float32(value):
    """The format's own float: a 21-bit mantissa, a 10-bit exponent biased by 788, and a sign."""
    if value == 0:
        return 0
    sign, mantissa, exponent = (0x80000000 if value < 0 else 0), abs(value), 0
    while mantissa >= 1 << 21:
        mantissa, exponent = mantissa / 2, exponent + 1
    while mantissa < 1 << 20:
        mantissa, exponent = mantissa * 2, exponent - 1
    return sign | ((exponent + 788) << 21) | int(mantissa)


def codebook(bits, dimensions, entries, length, lattice=None):
    bits.put(0x564342, 24)
    bits.put(dimensions, 16)
    bits.put(entries, 24)
    bits.put(0, 1)  # lengths one by one
    bits.put(0, 1)  # every entry used
    for _ in range(entries):
        bits.put(length - 1, 5)
    if lattice is None:
        bits.put(0, 4)
        return
    minimum, delta, values, width = lattice
    bits.put(1, 4)
    bits.put(float32(minimum), 32)
    bits.put(float32(delta), 32)
    bits.put(width - 1, 4)
    bits.put(0, 1)
    for value in values:
        bits.put(value, width)


def headers(channels):
    identification = Bits()
    identification.text(b"\x01vorbis")
    for value, width in [(0, 32), (channels, 8), (RATE, 32), (0, 32), (64000, 32), (0, 32), (SHORT, 4), (LONG, 4), (1, 1)]:
        identification.put(value, width)

    comment = Bits()
    comment.text(b"\x03vorbis")
    vendor = b"Kavi floor-0 fixture"
    comment.put(len(vendor), 32)
    comment.text(vendor)
    comment.put(0, 32)
    comment.put(1, 1)

    setup = Bits()
    setup.text(b"\x05vorbis")
    setup.put(3 - 1, 8)
    codebook(setup, 2, 64, 6, (0.0, 0.125, list(range(8)), 3))  # 0: the floor's angles, 0 to 0.875 in pairs
    codebook(setup, 1, 2, 1)  # 1: residue classes
    codebook(setup, 2, 16, 4, (-1.5, 1.0, [0, 1, 2, 3], 2))  # 2: residue values, -1.5 to 1.5 in pairs
    setup.put(0, 6)
    setup.put(0, 16)  # the one time-domain placeholder
    setup.put(0, 6)
    setup.put(0, 16)  # one floor, of type 0
    for value, width in [(ORDER, 8), (FLOOR_RATE, 16), (BARK_MAP, 16), (6, 6), (60, 8), (0, 4), (0, 8)]:
        setup.put(value, width)
    setup.put(0, 6)
    # One residue, of type 1 over 128 coefficients (of type 2 over both channels' interleaved), in partitions of 16, of two classes.
    setup.put(1 if channels == 1 else 2, 16)
    for value, width in [(0, 24), (128 * channels, 24), (16 - 1, 24), (2 - 1, 6), (1, 8), (0, 3), (0, 1), (1, 3), (0, 1), (2, 8)]:
        setup.put(value, width)
    setup.put(0, 6)
    setup.put(0, 16)  # one mapping, of type 0: one submap; in stereo the right channel coupled as the angle of the left
    coupling = [(0, 1)] if channels == 1 else [(1, 1), (0, 8), (0, 1), (1, 1)]
    for value, width in [(0, 1)] + coupling + [(0, 2), (0, 8), (0, 8), (0, 8)]:
        setup.put(value, width)
    setup.put(2 - 1, 6)  # two modes: short and long blocks
    for long_block in (0, 1):
        for value, width in [(long_block, 1), (0, 16), (0, 16), (0, 8)]:
            setup.put(value, width)
    setup.put(1, 1)
    return identification.bytes(), comment.bytes(), setup.bytes()


def audio(chance, channels, long_block, previous_long, next_long):
    bits = Bits()
    bits.put(0, 1)
    bits.put(long_block, 1)
    if long_block:
        bits.put(previous_long, 1)
        bits.put(next_long, 1)
    for _ in range(channels):
        bits.put(chance.randint(1, 5), 6)  # a quiet floor
        bits.put(0, 1)  # its book
        # Pairs that each rise by a step of 0.25 or 0.375 and then 0.625 or 0.75, so the angles rise and stay apart.
        for _ in range(ORDER // 2):
            bits.word(chance.randint(5, 6) * 8 + chance.randint(2, 3), 6)
    for _ in range(8 * channels):  # each partition's class, then its values
        loud = chance.randrange(2)
        bits.word(loud, 1)
        if loud:
            for _ in range(8):
                bits.word(chance.randrange(16), 4)
    return bits.bytes()


def crc(data):
    total = 0
    for byte in data:
        total ^= byte << 24
        for _ in range(8):
            total = ((total << 1) ^ 0x04C11DB7 if total & 0x80000000 else total << 1) & 0xFFFFFFFF
    return total


def ogg(packets, positions):
    out = bytearray()
    for sequence, (packet, position) in enumerate(zip(packets, positions)):
        lacing = [255] * (len(packet) // 255) + [len(packet) % 255]
        flags = 2 if sequence == 0 else 4 if sequence == len(packets) - 1 else 0
        page = bytearray(b"OggS" + bytes([0, flags]) + struct.pack("<qII", position, 0x4B415649, sequence) + bytes(4)
                         + bytes([len(lacing)] + lacing) + packet)
        page[22:26] = struct.pack("<I", crc(page))
        out += page
    return bytes(out)


def main(path, channels):
    chance = random.Random(31)
    longs = [block == "L" for block in BLOCKS]
    packets, positions, position = list(headers(channels)), [0, 0, 0], 0
    for i, long_block in enumerate(longs):
        packets.append(audio(chance, channels, long_block, longs[i - 1] if i else False, longs[i + 1] if i + 1 < len(longs) else False))
        if i:
            # Each block finishes a quarter of itself and of the block before, where their windows overlap.
            position += (2048 if longs[i - 1] else 256) // 4 + (2048 if long_block else 256) // 4
        positions.append(position)
    with open(path, "wb") as file:
        file.write(ogg(packets, positions))


main(sys.argv[1], int(sys.argv[2]) if len(sys.argv) > 2 else 1)
