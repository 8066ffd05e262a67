/*
 * Holds four float channels that arithmetic leaves unclamped, so sums may pass 1; clamping happens
 * only in ToByte and for the share in Lerp. Operators and blending go through Vector4 and
 * therefore treat alpha like the other channels. Hex text goes through bytes, so writing rounds
 * each channel to a step of 1/255.
 */
using System.Globalization;

namespace Engine.Mathematics;

/// <summary>A colour as float RGBA; 0..1 is the displayable range.</summary>
public record struct Color(float r, float g, float b, float a = 1f)
{
    /// <summary>
    /// Declaring fields here replaces the properties the record would generate, so a single channel
    /// can be assigned in place.
    /// </summary>
    public float r = r, g = g, b = b, a = a;

    /// <summary>
    /// Alpha is 0 too, unlike Black, whose alpha defaults to 1.
    /// </summary>
    public static Color Clear => default;
    public static Color Black => new(0f, 0f, 0f);
    public static Color White => new(1f, 1f, 1f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 1f, 0f);
    public static Color Cyan => new(0f, 1f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>One channel as 0..255.</summary>
    public static byte ToByte(float channel) => (byte)MathF.Round(Mathf.Clamp01(channel) * 255f);

    /// <summary>Blends from one colour to another; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Interpolation.Lerp(from.ToVector(), to.ToVector(), Mathf.Clamp01(t)));

    /// <summary>Reads "RRGGBBAA" or "RRGGBB", with or without a leading "#".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.StartsWith('#')) text = text[1..];
        // The length is checked after the "#" is gone. The hex style accepts no sign, blanks or
        // "0x", so such text returns false with the colour left at default.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint value)) return false;
        // Six digits get an opaque alpha: FF8000 becomes FF8000FF.
        if (text.Length == 6) value = value << 8 | 0xFF;
        // Red is in the highest byte; each cast keeps only the lowest eight bits of the shifted
        // value.
        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    /// <summary>"RRGGBBAA".</summary>
    public readonly string ToHex() => string.Create(8, this, static (hex, color) => color.WriteHex(hex));

    /// <summary>Writes <see cref="ToHex"/> into the first eight characters, without a string.</summary>
    public readonly void WriteHex(Span<char> into)
    {
        const string Digits = "0123456789ABCDEF";
        ReadOnlySpan<byte> channels = [ToByte(r), ToByte(g), ToByte(b), ToByte(a)];
        // The high four bits come first: 175 is 10 * 16 + 15, written "AF". A span shorter than
        // eight characters throws.
        for (int i = 0; i < channels.Length; i++) (into[2 * i], into[2 * i + 1]) = (Digits[channels[i] >> 4], Digits[channels[i] & 15]);
    }

    public readonly Vector4 ToVector() => new(r, g, b, a);

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>
    /// Alpha is added as well: two opaque colours give alpha 2.
    /// </summary>
    public static Color operator +(Color left, Color right) => FromVector(left.ToVector() + right.ToVector());

    public static Color operator -(Color left, Color right) => FromVector(left.ToVector() - right.ToVector());

    public static Color operator *(Color left, Color right) => FromVector(left.ToVector() * right.ToVector());

    /// <summary>
    /// The factor scales alpha too, so White * 0.5 is half transparent; WithAlpha can restore it.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);
}
