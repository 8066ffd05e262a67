using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Colours and depths with several samples a pixel, where a camera draws its scene before they are averaged into the picture:
/// edges then get the coverage of each sample, and more samples give finer steps. Where the device rounds the count up, draws
/// write and the average reads only as many of its samples as were asked for, so 2 stays 2.
/// </summary>
internal sealed class Multisampling : IDisposable
{
    private const int DepthBit = 0x100;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint colors;
    private readonly int stored;
    private readonly uint used;

    public Multisampling(int samples, int width, int height)
    {
        (this.samples, this.width, this.height) = (samples, width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        (colors, stored) = GlEntries.AttachMultisampledColors(samples, width, height);
        GlEntries.AttachMultisampled(GlEntries.DepthAttachment, GlEntries.Depth24, stored, width, height);
        if (!Rlgl.FramebufferComplete(framebuffer)) Debug.Error($"The graphics device cannot draw {samples} samples a pixel.");
        // Samples spread evenly over those stored, which lie spread over the pixel.
        for (int i = 0; i < samples; i++) used |= 1u << (i * stored / samples);
    }

    public int samples { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>Until <see cref="Resolve"/>, draws go here and write only the samples in use.</summary>
    public void Bind(Rect viewport)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        GpuState.Viewport(viewport);
        GpuState.Clip(viewport);
        GlEntries.MaskSamples(stored == samples ? null : used);
    }

    /// <summary>Averages the area's colours so far into another target, and leaves this one bound for more draws.</summary>
    public void CopyColorsInto(RenderTarget into, Rect area)
    {
        GlEntries.MaskSamples(null);
        GlEntries.CopyColors(framebuffer, into.framebuffer, area);
    }

    /// <summary>Averages the samples of the area into the target's colours, and takes one sample's depth into its depths.</summary>
    public void Resolve(GpuResources resources, RenderTarget into, Rect area)
    {
        GlEntries.MaskSamples(null);
        (int x, int y, int w, int h) = ((int)area.x, (int)area.y, (int)area.width, (int)area.height);
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlEntries.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(GlEntries.DrawFramebuffer, into.framebuffer);
        GlEntries.Blit(x, y, w, h, DepthBit);

        into.Bind(area);
        GpuProgram average = resources.Program("Screen", "Resolve").Use();
        Rlgl.ActiveTextureSlot(0);
        GlEntries.BindMultisampled(colors);
        average.Set("source", 0);
        average.Set("stored", stored);
        average.Set("used", (int)used);
        average.Set("share", 1f / samples);
        GpuState.Opaque();
        resources.FillViewport();
        GlEntries.BindMultisampled(0);
    }

    public void Dispose()
    {
        // This frees the depths as well.
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(colors);
    }
}
