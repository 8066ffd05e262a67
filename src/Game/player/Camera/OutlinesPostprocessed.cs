/// <summary>Draws the camera's picture through a material of its own, such as the ink outline.</summary>
public class OutlinesPostprocessed : ImageEffect
{
    public Material PostprocessMaterial;

    protected override void AddPasses(List<Material> passes)
    {
        if (PostprocessMaterial) passes.Add(PostprocessMaterial);
    }
}
