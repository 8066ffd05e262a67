/// <summary>Draws the camera's picture through a material of its own, such as the ink outline, widened by its dilate steps.</summary>
public class OutlinesPostprocessed : ImageEffect
{
    private static readonly ShaderProperty DilateProperty = "_DilateIterations";

    public Material PostprocessMaterial;

    /// <summary>How many steps the outline is widened by, each one more reach of its thickness on every side.</summary>
    public int dilateIterations;

    protected override void AddPasses(List<Material> passes)
    {
        if (!PostprocessMaterial) return;
        if (PostprocessMaterial.GetFloat(DilateProperty) != dilateIterations) PostprocessMaterial.SetFloat(DilateProperty, dilateIterations);
        passes.Add(PostprocessMaterial);
    }
}
