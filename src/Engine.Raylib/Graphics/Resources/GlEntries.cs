using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The few OpenGL calls that Raylib does not wrap, taken from the function table Raylib already loaded. Where the table is not
/// exported, <see cref="available"/> is false and the features built on them stay off.
/// </summary>
internal static unsafe class GlEntries
{
    public const int Renderbuffer = 0x8D41, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, DrawAndReadFramebuffer = 0x8D40;
    public const int ColorAttachment0 = 0x8CE0, DepthAttachment = 0x8D00, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const int MaxSamples = 0x8D57, TextureBaseLevel = 0x813C, Texture2D = 0x0DE1, Nearest = 0x2600;
    public const int ColorBit = 0x4000;
    public const int Texture2DMultisample = 0x9100, TextureSamples = 0x9106, SampleMask = 0x8E51;

    private static readonly nint library = NativeLibrary.TryLoad("raylib", typeof(Native).Assembly, null, out nint found) ? found : 0;

    private static readonly delegate* unmanaged<int, uint*, void> genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Entry("glGenRenderbuffers");
    private static readonly delegate* unmanaged<int, uint, void> bindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Entry("glBindRenderbuffer");
    private static readonly delegate* unmanaged<int, int, int, int, int, void> renderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Entry("glRenderbufferStorageMultisample");
    private static readonly delegate* unmanaged<int, int, int, uint, void> framebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Entry("glFramebufferRenderbuffer");
    private static readonly delegate* unmanaged<int, int*, void> getIntegerv =
        (delegate* unmanaged<int, int*, void>)Entry("glGetIntegerv");
    private static readonly delegate* unmanaged<int, int, int, void> texParameteri =
        (delegate* unmanaged<int, int, int, void>)Entry("glTexParameteri");

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> blitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Entry("glBlitFramebuffer");

    private static readonly delegate* unmanaged<int, uint*, void> genTextures = (delegate* unmanaged<int, uint*, void>)Entry("glGenTextures");
    private static readonly delegate* unmanaged<int, uint, void> bindTexture = (delegate* unmanaged<int, uint, void>)Entry("glBindTexture");
    private static readonly delegate* unmanaged<int, int, int, int, int, byte, void> texImage2DMultisample =
        (delegate* unmanaged<int, int, int, int, int, byte, void>)Entry("glTexImage2DMultisample");
    private static readonly delegate* unmanaged<int, int, int, uint, int, void> framebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Entry("glFramebufferTexture2D");
    private static readonly delegate* unmanaged<int, int, int, int*, void> getTexLevelParameteriv =
        (delegate* unmanaged<int, int, int, int*, void>)Entry("glGetTexLevelParameteriv");
    private static readonly delegate* unmanaged<uint, uint, void> sampleMaski = (delegate* unmanaged<uint, uint, void>)Entry("glSampleMaski");
    private static readonly delegate* unmanaged<int, void> enable = (delegate* unmanaged<int, void>)Entry("glEnable");
    private static readonly delegate* unmanaged<int, void> disable = (delegate* unmanaged<int, void>)Entry("glDisable");

    public static bool available => blitFramebuffer != null && genTextures != null && bindTexture != null
        && texImage2DMultisample != null && framebufferTexture2D != null && getTexLevelParameteriv != null && sampleMaski != null
        && enable != null && disable != null && genRenderbuffers != null && bindRenderbuffer != null
        && renderbufferStorageMultisample != null && framebufferRenderbuffer != null && getIntegerv != null && texParameteri != null;

    /// <summary>The most samples a pixel the device can draw, 1 where it cannot multisample at all.</summary>
    public static int maxSamples
    {
        get
        {
            if (!available) return 1;
            int most = 1;
            getIntegerv(MaxSamples, &most);
            return Math.Max(1, most);
        }
    }

    /// <summary>Storage for one framebuffer attachment with several samples a pixel, attached to the bound framebuffer.</summary>
    public static uint AttachMultisampled(int attachment, int format, int samples, int width, int height)
    {
        uint buffer;
        genRenderbuffers(1, &buffer);
        bindRenderbuffer(Renderbuffer, buffer);
        renderbufferStorageMultisample(Renderbuffer, samples, format, width, height);
        framebufferRenderbuffer(DrawAndReadFramebuffer, attachment, Renderbuffer, buffer);
        bindRenderbuffer(Renderbuffer, 0);
        return buffer;
    }

    /// <summary>
    /// A colour texture with at least that many samples a pixel, attached to the bound framebuffer, and the samples it got:
    /// a device may round the count up to one it supports.
    /// </summary>
    public static (uint texture, int samples) AttachMultisampledColors(int samples, int width, int height)
    {
        uint texture;
        genTextures(1, &texture);
        bindTexture(Texture2DMultisample, texture);
        texImage2DMultisample(Texture2DMultisample, samples, Rgba8, width, height, 1);
        int got = samples;
        getTexLevelParameteriv(Texture2DMultisample, 0, TextureSamples, &got);
        framebufferTexture2D(DrawAndReadFramebuffer, ColorAttachment0, Texture2DMultisample, texture, 0);
        bindTexture(Texture2DMultisample, 0);
        return (texture, Math.Max(got, samples));
    }

    /// <summary>Reads whole numbers of the device's state into the span; false where the device cannot be asked.</summary>
    public static bool TryRead(int name, Span<int> values)
    {
        if (getIntegerv == null) return false;
        fixed (int* first = values) getIntegerv(name, first);
        return true;
    }

    /// <summary>Binds a multisampled texture to the active slot.</summary>
    public static void BindMultisampled(uint texture) => bindTexture(Texture2DMultisample, texture);

    /// <summary>Lets draws write only the samples whose bits are set; null writes all.</summary>
    public static void MaskSamples(uint? bits)
    {
        if (bits is { } mask)
        {
            enable(SampleMask);
            sampleMaski(0, mask);
        }
        else disable(SampleMask);
    }

    /// <summary>Copies an area from the bound read framebuffer to the same place in the bound draw framebuffer.</summary>
    public static void Blit(int x, int y, int width, int height, int buffers) =>
        blitFramebuffer(x, y, x + width, y + height, x, y, x + width, y + height, buffers, Nearest);

    /// <summary>Copies (and averages, from several samples) the colours of an area from one framebuffer to another.</summary>
    public static void CopyColors(uint from, uint to, Rect area)
    {
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        (int x, int y, int w, int h) = ((int)area.x, (int)area.y, (int)area.width, (int)area.height);
        blitFramebuffer(x, y, x + w, y + h, x, y, x + w, y + h, ColorBit, Nearest);
    }

    /// <summary>Sets a whole-number parameter of the 2D texture bound to the active slot.</summary>
    public static void TextureParameter(int name, int value)
    {
        if (texParameteri != null) texParameteri(Texture2D, name, value);
    }

    // The table holds a pointer to each function, exported under the loader's prefix.
    private static nint Entry(string name) =>
        library != 0 && NativeLibrary.TryGetExport(library, "glad_" + name, out nint slot) ? *(nint*)slot : 0;
}
