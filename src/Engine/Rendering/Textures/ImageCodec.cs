using StbImageSharp;
using StbImageWriteSharp;

namespace Engine;

/// <summary>Image files to and from RGBA pixels. Files run from the top row down, our pixels from the bottom up.</summary>
internal static class ImageCodec
{
    private static ReadOnlySpan<byte> pngSignature => [0x89, 0x50, 0x4E, 0x47];

    private static ReadOnlySpan<byte> jpegSignature => [0xFF, 0xD8, 0xFF];

    /// <summary>Null for anything but a sound PNG or JPEG file of a size a texture can have.</summary>
    public static (int width, int height, byte[] pixels)? Decode(byte[] file)
    {
        if (!file.AsSpan().StartsWith(pngSignature) && !file.AsSpan().StartsWith(jpegSignature)) return null;
        try
        {
            // Players supply some images, and a tiny file can claim a size that would exhaust the memory.
            ImageInfo? header = ImageInfo.FromStream(new MemoryStream(file));
            if (header is not { Width: > 0 and <= Texture.MaxSize, Height: > 0 and <= Texture.MaxSize }) return null;
            ImageResult image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return (image.Width, image.Height, Flipped(image.Data, image.Height));
        }
        catch (Exception exception) when (exception is InvalidOperationException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    public static byte[] EncodePng(int width, int height, byte[] pixels)
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(Flipped(pixels, height), width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    private static byte[] Flipped(byte[] pixels, int rows)
    {
        var flipped = new byte[pixels.Length];
        int stride = pixels.Length / rows;
        for (int row = 0; row < rows; row++) Array.Copy(pixels, row * stride, flipped, (rows - 1 - row) * stride, stride);
        return flipped;
    }
}
