namespace VertexFragment;

/// <summary>An ink outline found from the edges of depth and normals, beside a post-processing volume.</summary>
public class SobelOutline : ImageEffect
{
    public float thickness = 1f;
    public float depthMultiplier = 1f;
    public float depthBias = 1f;
    public float normalMultiplier = 1f;
    public float normalBias = 10f;
    public Color color = Color.Black;

    private readonly SobelOutlineRenderer outlineRenderer = new();

    protected override void AddPasses(List<Material> passes) => outlineRenderer.Render(this, passes);
}
