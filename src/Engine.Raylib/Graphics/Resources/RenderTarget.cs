using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Colours and depths to draw into.</summary>
internal sealed class RenderTarget : IDisposable
{

    public RenderTarget(int width, int height)
    {
        (color, depth) = (GpuTexture.CreateColor(width, height), GpuTexture.CreateDepth(width, height));
        Rlgl.FramebufferAttach(framebuffer, color.id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(framebuffer, depth.id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) Debug.Error($"The graphics device cannot draw into a picture of {width} x {height}.");
        Bind();
        GpuState.Clear(Color.Clear);
    }

    private Multisampling? multisampling;

    public uint framebuffer { get; } = Rlgl.LoadFramebuffer();

    public GpuTexture color { get; }

    public GpuTexture depth { get; }

    public Rect area => new(0f, 0f, color.width, color.height);

    /// <summary>Where to draw a scene with that many samples a pixel, or null to draw straight into this target.</summary>
    public Multisampling? Multisampled(int samples)
    {
        samples = Math.Min(samples, GlEntries.maxSamples);
        if (samples < 2) return null;
        if (multisampling is { } kept && kept.samples == samples) return kept;
        multisampling?.Dispose();
        return multisampling = new Multisampling(samples, color.width, color.height);
    }

    public void Bind() => Bind(area);

    public void Bind(Rect viewport)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        GpuState.Viewport(viewport);
        GpuState.Clip(viewport);
    }

    /// <summary>Copies the area's colours to the same place in another target of the same size.</summary>
    public void CopyColorsInto(RenderTarget into, Rect area) => GlEntries.CopyColors(framebuffer, into.framebuffer, area);

    /// <summary>A rectangle of pixels in texture coordinates: its corner (X, Y) and size (Z, W).</summary>
    public Vector4 Share(Rect pixels) =>
        new(pixels.x / area.width, pixels.y / area.height, pixels.width / area.width, pixels.height / area.height);

    public void Dispose()
    {
        multisampling?.Dispose();
        // This frees the depths as well.
        Rlgl.UnloadFramebuffer(framebuffer);
        color.Dispose();
    }
}
