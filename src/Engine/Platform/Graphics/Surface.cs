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
        color = Color.FromVector(Value(ShaderProperty.Color).numbers);
        texture = Value(program == ShaderProgram.Mirror ? ShaderProperty.Reflection : ShaderProperty.MainTexture).texture;
        // A block swaps the texture, but has no say in its placement.
        texturePlacement = material.Resolve(ShaderProperty.MainTexture, null, globals).numbers;
        emission = Color.FromVector(Value(ShaderProperty.EmissionColor).numbers);
        emissionMap = Value(ShaderProperty.EmissionMap).texture;
        cutoff = Number(ShaderProperty.Cutoff);
        outlineColor = Color.FromVector(Value(ShaderProperty.OutlineColor).numbers);
        outlineWidth = Number(ShaderProperty.OutlineWidth);
        reflection = Math.Max(0f, Number(ShaderProperty.ReflectionIntensity));
        sourceBlend = (BlendFactor)Number(ShaderProperty.SourceBlend);
        destinationBlend = (BlendFactor)Number(ShaderProperty.DestinationBlend);
        writesDepth = Number(ShaderProperty.DepthWrite) != 0f;
        cull = (CullMode)Number(ShaderProperty.Cull);
        return this;

        ShaderValue Value(ShaderProperty property) => material.Resolve(property, block, globals);

        float Number(ShaderProperty property) => Value(property).numbers.X;
    }
}
