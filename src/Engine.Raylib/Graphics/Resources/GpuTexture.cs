/*
 * Owns one device texture and remembers the version, mipmap limit and sampling last sent, so that
 * unchanged state is not sent again. Refresh follows a Texture2D in a fixed order: pixels, smaller
 * copies, the limit on them, then filter and wrap. The Create methods instead make textures with
 * no engine texture behind them, such as render targets or grey images.
 */
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>RGBA pixels, greys or depths, on the device. Its methods other than <see cref="Bind"/> work through slot 0.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    private const int Nearest = 0x2600, Linear = 0x2601, LinearMipLinear = 0x2703;
    private const int Repeat = 0x2901, ClampToEdge = 0x812F, MirroredRepeat = 0x8370;

    private (int version, bool mipmapped)? uploaded;
    private int mipmapLimit;
    /// <summary>
    /// Null when the current id has not had its filter and wrap set, which makes the next Sample
    /// send them.
    /// </summary>
    private (FilterMode, TextureWrapMode)? sampling;

    public uint id { get; private set; }

    public int width { get; private set; }

    public int height { get; private set; }

    public static GpuTexture CreateColor(int width, int height)
    {
        var texture = new GpuTexture();
        texture.Allocate(width, height, null);
        return texture.Sample(FilterMode.Bilinear, TextureWrapMode.Clamp);
    }

    /// <summary>One byte a pixel.</summary>
    public static GpuTexture CreateGray(int width, ReadOnlySpan<byte> pixels)
    {
        // The height follows from the length: 12 bytes at width 4 make 3 rows.
        var texture = new GpuTexture { width = width, height = pixels.Length / width };
        fixed (byte* first = pixels) texture.id = Rlgl.LoadTexture(first, width, texture.height, PixelFormat.UncompressedGrayscale, 1);
        return texture.Sample(FilterMode.Bilinear, TextureWrapMode.Clamp);
    }

    public static GpuTexture CreateDepth(int width, int height) =>
        new() { id = Rlgl.LoadTextureDepth(width, height, false), width = width, height = height };

    public GpuTexture Refresh(Texture2D source)
    {
        bool mipmapped = source.filterMode == FilterMode.Trilinear;
        // Switching to or from trilinear uploads again even if the pixels are the same, since the
        // smaller copies are made only here.
        if (uploaded != (source.version, mipmapped))
        {
            uploaded = (source.version, mipmapped);
            fixed (byte* pixels = source.rawData)
            {
                // The same size is overwritten in place and keeps its id. A new object is 0 x 0,
                // so its first upload normally allocates.
                if (width == source.width && height == source.height) Rlgl.UpdateTexture(id, 0, 0, width, height, Format, pixels);
                else Allocate(source.width, source.height, pixels);
            }
            int levels;
            if (mipmapped) Rlgl.GenTextureMipmaps(id, width, height, Format, &levels);
            // No clamped limit equals -1, so LimitMipmaps sends its value again after an upload.
            mipmapLimit = -1;
        }
        if (mipmapped) LimitMipmaps(QualitySettings.globalTextureMipmapLimit);
        return Sample(source.filterMode, source.wrapMode);
    }

    /// <summary>A render texture has no smaller copies, so trilinear counts as bilinear.</summary>
    public GpuTexture SampleLike(RenderTexture source) =>
        Sample(source.filterMode == FilterMode.Point ? FilterMode.Point : FilterMode.Bilinear, source.wrapMode);

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(id);
        // Slot 0 is made active again because the other methods bind to it.
        if (slot != 0) Rlgl.ActiveTextureSlot(0);
    }

    public void Read(Span<byte> pixels)
    {
        void* read = Rlgl.ReadTexturePixels(id, width, height, Format);
        // Four bytes a pixel: 2 x 2 needs a span of at least 16, or CopyTo throws. Raylib
        // allocated the memory, so it is freed through Raylib.
        new Span<byte>(read, width * height * 4).CopyTo(pixels);
        Native.MemFree(read);
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    /// <summary>Leaves out the largest copies, down to the smallest one of 1 x 1.</summary>
    private void LimitMipmaps(int limit)
    {
        // For 256 x 64, Log2 gives 8, the level of 1 x 1, so a limit of 10 becomes 8.
        limit = Math.Clamp(limit, 0, BitOperations.Log2((uint)Math.Max(width, height)));
        if (limit == mipmapLimit) return;
        mipmapLimit = limit;
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(id);
        GlEntries.TextureParameter(GlEntries.TextureBaseLevel, limit);
    }

    private void Allocate(int newWidth, int newHeight, void* pixels)
    {
        // On first use the id is 0, which OpenGL ignores when deleting.
        Dispose();
        (id, width, height, sampling) = (Rlgl.LoadTexture(pixels, newWidth, newHeight, Format, 1), newWidth, newHeight, null);
    }

    private GpuTexture Sample(FilterMode filter, TextureWrapMode wrap)
    {
        if (sampling == (filter, wrap)) return this;
        sampling = (filter, wrap);
        int wrapping = wrap switch { TextureWrapMode.Clamp => ClampToEdge, TextureWrapMode.Mirror => MirroredRepeat, _ => Repeat };
        // Smaller copies play no part in magnifying, so trilinear is plain linear here and differs
        // only in the filter below.
        Rlgl.TextureParameters(id, MagFilter, filter == FilterMode.Point ? Nearest : Linear);
        Rlgl.TextureParameters(
            id, MinFilter, filter switch { FilterMode.Point => Nearest, FilterMode.Bilinear => Linear, _ => LinearMipLinear });
        Rlgl.TextureParameters(id, WrapS, wrapping);
        Rlgl.TextureParameters(id, WrapT, wrapping);
        return this;
    }
}
