/*
 * Holds the engine's fixed table of shaders, each with its program, default queue and default
 * property values. Shader.Find searches the table by name, and Of searches it by program. Two
 * shared property lists, Opaque and Blended, serve the general shaders, while Effect builds the
 * entries named after their program. The static fields depend on one another and are initialised
 * from top to bottom, so their order matters.
 */
using Engine.Platform;

namespace Engine;

internal static class BuiltInShaders
{
    /// <summary>
    /// Base defaults: the new colour replaces the old one, depth is written and back faces are left
    /// out.
    /// </summary>
    private static readonly (string, ShaderValue)[] Opaque =
    [
        ("_Color", Color.White), ("_MainTex", ShaderValue.NoTexture), ("_Cutoff", 0f),
        ("_EmissionColor", Color.Black), ("_EmissionMap", ShaderValue.NoTexture),
        ("_OutlineColor", Color.Black), ("_OutlineWidth", 0f), ("_OutlineZPostionInCamera", 0f),
        ("_MainColor", Color.White), ("_Offset", 0f), ("_addColor", Color.Clear), ("_Opacity", 1f),
        ("_SelfLitColor", Color.Black), ("_SelfLitIntensity", 1f), ("_RefractionIntensity", 0f),
        ("_SrcBlend", (int)BlendFactor.One), ("_DstBlend", (int)BlendFactor.Zero), ("_ZWrite", 1f), ("_Cull", (int)CullMode.Back),
    ];

    /// <summary>
    /// Repeats three names from Opaque on purpose. The Shader constructor stores the pairs in
    /// order, so the last one wins: "_ZWrite" is first 1, then 0, and ends as 0, yet is listed once
    /// among the properties. At an alpha of 0.25 the new colour is weighted 0.25 and the old 0.75.
    /// </summary>
    private static readonly (string, ShaderValue)[] Blended =
        [.. Opaque, ("_SrcBlend", (int)BlendFactor.SrcAlpha), ("_DstBlend", (int)BlendFactor.OneMinusSrcAlpha), ("_ZWrite", 0f)];

    public static readonly Shader Standard = new("Standard", ShaderProgram.Lit, RenderQueue.Geometry, Opaque);

    /// <summary>
    /// Adds a further "_Cull" after the one in Blended, so both sides of a particle's triangles are
    /// drawn.
    /// </summary>
    public static readonly Shader Particles =
        new("Particles/Standard Unlit", ShaderProgram.Unlit, RenderQueue.Transparent, [.. Blended, ("_Cull", (int)CullMode.Off)]);

    /// <summary>
    /// Must stay below Standard and Particles, or it would pick them up while they are still null.
    /// Names should be unique, as Shader.Find returns the first match.
    /// </summary>
    public static readonly Shader[] All =
    [
        Standard,
        new("Standard/Transparent", ShaderProgram.Lit, RenderQueue.Transparent, Blended),
        new("Unlit", ShaderProgram.Unlit, RenderQueue.Geometry, Opaque),
        new("Unlit/Transparent", ShaderProgram.Unlit, RenderQueue.Transparent, Blended),
        Particles,
        // Draws world markers unlit over the scene, tinted by the vertices' colour where "_UseVertexColor" is 1.
        new("UI/RecoveryWorldMarker", ShaderProgram.Unlit, RenderQueue.Transparent, [.. Blended, ("_UseVertexColor", 0f)]),
        new("FX/MirrorReflection", ShaderProgram.Mirror, RenderQueue.Geometry, [.. Opaque, ("_ReflectionTex0", ShaderValue.NoTexture)]),

        Effect(ShaderProgram.Vignette, ("_Darkness", 0f), ("_Color", Color.Black)),
        Effect(ShaderProgram.Noise, ("_Strength", 0f)),
        Effect(ShaderProgram.Negative, ("_Amount", 1f)),
        Effect(ShaderProgram.Blur, ("_Reach", 0f)),
        Effect(ShaderProgram.BrightnessContrastGamma, ("_Brightness", 0f), ("_Contrast", 0f), ("_Gamma", 1f)),
        Effect(ShaderProgram.Sharpen, ("_Strength", 0f)),
        Effect(ShaderProgram.AnalogTV, ("_Noise", 0f), ("_Scanlines", 0f), ("_ScanlineCount", 0f), ("_Lens", 0f)),
        Effect(ShaderProgram.Glitch, ("_Strength", 0f)),
        Effect(ShaderProgram.Datamosh, ("_BlockSize", 16f), ("_Decay", 0f)),
        Effect(ShaderProgram.ColorGrading, ("_Lift", 0f), ("_Gain", Color.White), ("_Saturation", 1f)),
        Effect(ShaderProgram.Bloom, ("_Intensity", 0f), ("_Threshold", 1f)),
        Effect(ShaderProgram.AmbientOcclusion, ("_Intensity", 0f), ("_Radius", 0f)),
        Effect(ShaderProgram.Antialiasing),
        Effect(ShaderProgram.RadialBlur, ("_Strength", 0f), ("_Center", new ShaderValue(new Vector4(0.5f, 0.5f, 0f, 0f)))),
        Effect(ShaderProgram.ComicBook, ("_Levels", 4f), ("_Ink", 1f), ("_Dots", 6f)),
        Effect(ShaderProgram.Vintage, ("_Amount", 1f)),
        Effect(ShaderProgram.Palette, ("_Count", 2f), ("_Pixel", 1f), ("_Dither", 0f),
            ("_Color0", Color.Black), ("_Color1", Color.White), ("_Color2", Color.Black), ("_Color3", Color.Black),
            ("_Color4", Color.Black), ("_Color5", Color.Black), ("_Color6", Color.Black), ("_Color7", Color.Black)),
        new("Korvane/SobelOutlineCg", ShaderProgram.SobelOutline, RenderQueue.Overlay,
            ("_OutlineThickness", 1f), ("_OutlineDepthMultiplier", 1f), ("_OutlineDepthBias", 1f),
            ("_OutlineNormalMultiplier", 1f), ("_OutlineNormalBias", 10f), ("_OutlineColor", Color.Black), ("_DilateIterations", 0f)),
    ];

    /// <summary>
    /// Where entries share a program the first one wins: Lit gives Standard, and Unlit gives
    /// "Unlit", not the particle shader. Throws when no entry has the program.
    /// </summary>
    public static Shader Of(ShaderProgram program) => All.First(shader => shader.program == program);

    /// <summary>
    /// The name comes from the enum member, so Blur becomes "Effects/Blur"; renaming the member
    /// changes the name that Shader.Find needs.
    /// </summary>
    private static Shader Effect(ShaderProgram program, params ReadOnlySpan<(string, ShaderValue)> properties) =>
        new($"Effects/{program}", program, RenderQueue.Overlay, properties);
}
