using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The switches a pass drawn between others may touch, read from the device and put back on <see cref="Dispose"/>: blending,
/// depth test and write, culling, scissor, viewport, the bound framebuffer, program, vertex array and the texture of slot 0.
/// A pass that leaves these as it found them cannot change how the passes after it draw. Raylib's matrices and batch are not
/// saved: no pass of ours uses them.
/// </summary>
internal readonly struct SavedGpuState : IDisposable
{
    private const int Blend = 0x0BE2, DepthTest = 0x0B71, CullFace = 0x0B44, ScissorTest = 0x0C11, DepthWriteMask = 0x0B72;
    private const int BlendSourceRgb = 0x80C9, BlendDestinationRgb = 0x80C8, BlendSourceAlpha = 0x80CB, BlendDestinationAlpha = 0x80CA;
    private const int BlendEquationRgb = 0x8009, BlendEquationAlpha = 0x883D, CullFaceMode = 0x0B45, Back = 0x0405;
    private const int CurrentProgram = 0x8B8D, ActiveTexture = 0x84E0, TextureBinding2D = 0x8069, Texture0 = 0x84C0;
    private const int ViewportBox = 0x0BA2, ScissorBox = 0x0C10, DrawFramebufferBinding = 0x8CA6, VertexArrayBinding = 0x85B5;

    // Names, in the order of the values kept.
    private static ReadOnlySpan<int> Single =>
    [
        Blend, DepthTest, DepthWriteMask, CullFace, ScissorTest, BlendSourceRgb, BlendDestinationRgb, BlendSourceAlpha,
        BlendDestinationAlpha, BlendEquationRgb, BlendEquationAlpha, CullFaceMode, CurrentProgram, ActiveTexture,
        DrawFramebufferBinding, VertexArrayBinding,
    ];

    private readonly int[]? values;

    private SavedGpuState(int[]? values) => this.values = values;

    /// <summary>Reads the state now; where the device cannot be asked, <see cref="Dispose"/> does nothing.</summary>
    /// <param name="kept">Reused from take to take, so that saving allocates nothing: one for each pass.</param>
    public static SavedGpuState Take(int[] kept)
    {
        Span<int> four = stackalloc int[4];
        for (int i = 0; i < Single.Length; i++)
        {
            if (!GlEntries.TryRead(Single[i], four)) return new SavedGpuState(null);
            kept[i] = four[0];
        }
        Rlgl.ActiveTextureSlot(0);
        GlEntries.TryRead(TextureBinding2D, four);
        kept[Single.Length] = four[0];
        Rlgl.ActiveTextureSlot(kept[13] - Texture0);
        GlEntries.TryRead(ViewportBox, four);
        four.CopyTo(kept.AsSpan(Single.Length + 1));
        GlEntries.TryRead(ScissorBox, four);
        four.CopyTo(kept.AsSpan(Single.Length + 5));
        return new SavedGpuState(kept);
    }

    /// <summary>How many numbers <see cref="Take"/> keeps.</summary>
    public static int size => Single.Length + 9;

    public void Dispose()
    {
        if (values is not { } v) return;
        // First, since Raylib may draw its batch when the factors change, which leaves no program or vertex array bound.
        Rlgl.SetBlendFactorsSeparate(v[5], v[6], v[7], v[8], v[9], v[10]);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        Rlgl.BindFramebuffer(GlEntries.DrawFramebuffer, (uint)v[14]);
        Rlgl.EnableVertexArray((uint)v[15]);
        Rlgl.EnableShader((uint)v[12]);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture((uint)v[Single.Length]);
        Rlgl.ActiveTextureSlot(v[13] - Texture0);
        if (v[0] != 0) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        if (v[1] != 0) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        if (v[2] != 0) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
        if (v[3] != 0) Rlgl.EnableBackfaceCulling();
        else Rlgl.DisableBackfaceCulling();
        Rlgl.SetCullFace(v[11] == Back ? 1 : 0);
        Rlgl.Viewport(v[Single.Length + 1], v[Single.Length + 2], v[Single.Length + 3], v[Single.Length + 4]);
        Rlgl.Scissor(v[Single.Length + 5], v[Single.Length + 6], v[Single.Length + 7], v[Single.Length + 8]);
        if (v[4] != 0) Rlgl.EnableScissorTest();
        else Rlgl.DisableScissorTest();
    }
}
