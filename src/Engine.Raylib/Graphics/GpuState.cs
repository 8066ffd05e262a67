using Raylib_cs;

namespace Engine.Raylib;

/// <summary>OpenGL's switches, in the engine's words.</summary>
internal static class GpuState
{
    private const int AddEquation = 0x8006, CurrentProgram = 0x8B8D;

    // OpenGL's numbers, in the order of BlendFactor.
    private static ReadOnlySpan<int> blendFactors => [0, 1, 0x306, 0x300, 0x307, 0x302, 0x301, 0x304, 0x305, 0x308, 0x303];

    public static void Viewport(Rect area) => Rlgl.Viewport((int)area.x, (int)area.y, (int)area.width, (int)area.height);

    /// <summary>Nothing outside the area is drawn or cleared.</summary>
    public static void Clip(Rect area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.x, (int)area.y, (int)area.width, (int)area.height);
    }

    /// <summary>Clears the depths, and the colours too if given one.</summary>
    public static void Clear(Color? color)
    {
        Rlgl.EnableDepthMask();
        if (color is var (r, g, b, a)) Rlgl.ClearColor(Color.ToByte(r), Color.ToByte(g), Color.ToByte(b), Color.ToByte(a));
        else Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public static void Depth(bool test, bool write)
    {
        if (test) Rlgl.EnableDepthTest();
        else Rlgl.DisableDepthTest();
        if (write) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }

    /// <param name="mirrored">The geometry or the view is mirrored, which turns every triangle over.</param>
    public static void Cull(CullMode mode, bool mirrored = false)
    {
        if (mode == CullMode.Off)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }
        Rlgl.EnableBackfaceCulling();
        // Our fronts run clockwise, which to OpenGL (0 front, 1 back) are backs.
        Rlgl.SetCullFace(mode == CullMode.Back != mirrored ? 0 : 1);
    }

    public static void Opaque() => Rlgl.DisableColorBlend();

    public static void AlphaBlend() => Blend(BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha);

    public static void Blend(BlendFactor source, BlendFactor destination)
    {
        if ((source, destination) is (BlendFactor.One, BlendFactor.Zero))
        {
            Opaque();
            return;
        }
        Rlgl.EnableColorBlend();
        // Alpha adds up as coverage, so that glass makes no hole in a render texture.
        Rlgl.SetBlendFactorsSeparate(
            Number(source), Number(destination), Number(BlendFactor.One), Number(BlendFactor.OneMinusSrcAlpha), AddEquation, AddEquation);
        // When the factors change, Raylib first draws its own batch, after which no program is in use: put ours back, or the next
        // draw would make no pixels.
        Span<int> program = stackalloc int[1];
        bool known = GlEntries.TryRead(CurrentProgram, program);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        if (known) Rlgl.EnableShader((uint)program[0]);
    }

    private static int Number(BlendFactor factor) => blendFactors[Math.Clamp((int)factor, 0, blendFactors.Length - 1)];
}
