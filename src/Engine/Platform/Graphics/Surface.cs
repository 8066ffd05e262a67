namespace Engine.Platform;

/// <summary>A material's values as they are drawn, with property block, globals and defaults worked in.</summary>
public sealed class Surface
{
    private (ShaderValues? material, int, ShaderValues? block, int, ShaderValues? globals, int) resolvedFrom;

    public ShaderProgram program { get; private set; }

    public Color color { get; private set; }

    public Texture? texture { get; private set; }

    /// <summary>Scale (X, Y) and offset (Z, W) of the texture coordinates.</summary>
    public Vector4 texturePlacement { get; private set; }

    public Color emission { get; private set; }

    public Texture? emissionMap { get; private set; }

    /// <summary>Pixels with less alpha than this are left out.</summary>
    public float cutoff { get; private set; }

    public Color outlineColor { get; private set; }

    /// <summary>In metres.</summary>
    public float outlineWidth { get; private set; }

    /// <summary>How much of a reflection probe's picture a lit surface adds to its colour: 0 none, 1 all.</summary>
    public float reflection { get; private set; }

    /// <summary>"_addColor": added to the finished colour, lights and fog aside, as a flash.</summary>
    public Color addColor { get; private set; }

    /// <summary>"_SelfLitColor" times "_SelfLitIntensity": light of its own, added to what the scene's lights give a lit surface.</summary>
    public Color selfLit { get; private set; }

    /// <summary>"_Opacity": below 1 the surface blends over what lies behind it and is sorted with the blended items.</summary>
    public float opacity { get; private set; }

    public bool fades => opacity < 1f;

    /// <summary>"_RefractionIntensity": how far a blended surface bends the picture behind it, as a share of the view.</summary>
    public float refraction { get; private set; }

    /// <summary>"_OutlineZPostionInCamera": the outline is pushed that many centimetres away from the camera (toward it below 0).</summary>
    public float outlineShift { get; private set; }

    public BlendFactor sourceBlend { get; private set; }

    public BlendFactor destinationBlend { get; private set; }

    public bool writesDepth { get; private set; }

    public CullMode cull { get; private set; }

    internal Surface Resolve(Material material, ShaderValues? block, ShaderValues globals)
    {
        var sources = (material, material.version, block, block?.version ?? 0, globals, globals.version);
        if (sources == resolvedFrom) return this;
        resolvedFrom = sources;

        program = material.shader.program;
        opacity = Math.Clamp(Number(ShaderProperty.Opacity), 0f, 1f);
        Vector4 tint = Value(ShaderProperty.Color).numbers * Value(ShaderProperty.MainColor).numbers;
        color = Color.FromVector(tint with { W = tint.W * opacity });
        texture = Value(program == ShaderProgram.Mirror ? ShaderProperty.Reflection : ShaderProperty.MainTexture).texture;
        // A block swaps the texture, but has no say in its placement.
        float offset = Number(ShaderProperty.Offset);
        texturePlacement = material.Resolve(ShaderProperty.MainTexture, null, globals).numbers + new Vector4(0f, 0f, offset, offset);
        emission = Color.FromVector(Value(ShaderProperty.EmissionColor).numbers);
        emissionMap = Value(ShaderProperty.EmissionMap).texture;
        cutoff = Number(ShaderProperty.Cutoff);
        outlineColor = Color.FromVector(Value(ShaderProperty.OutlineColor).numbers);
        outlineWidth = Number(ShaderProperty.OutlineWidth);
        reflection = Math.Max(0f, Number(ShaderProperty.ReflectionIntensity));
        addColor = Color.FromVector(Value(ShaderProperty.AddColor).numbers);
        selfLit = Color.FromVector(Value(ShaderProperty.SelfLitColor).numbers * Number(ShaderProperty.SelfLitIntensity));
        refraction = Math.Max(0f, Number(ShaderProperty.RefractionIntensity));
        outlineShift = Number(ShaderProperty.OutlineDepthShift);
        sourceBlend = (BlendFactor)Number(ShaderProperty.SourceBlend);
        destinationBlend = (BlendFactor)Number(ShaderProperty.DestinationBlend);
        writesDepth = Number(ShaderProperty.DepthWrite) != 0f;
        // An opaque surface that fades blends as a transparent one would; what already blends keeps its own way.
        if (fades && destinationBlend == BlendFactor.Zero)
            (sourceBlend, destinationBlend, writesDepth) = (BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, false);
        cull = (CullMode)Number(ShaderProperty.Cull);
        return this;

        ShaderValue Value(ShaderProperty property) => material.Resolve(property, block, globals);

        float Number(ShaderProperty property) => Value(property).numbers.X;
    }
}
