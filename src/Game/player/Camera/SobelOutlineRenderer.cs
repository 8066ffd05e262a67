namespace VertexFragment;

/// <summary>Draws a <see cref="SobelOutline"/>; without its shader on the device the picture passes unchanged.</summary>
public class SobelOutlineRenderer
{
    public const string ShaderName = "Korvane/SobelOutlineCg";

    /// <summary>Finds the shader; a device without it gets null.</summary>
    public static Func<Shader> findShader = () => Shader.Find(ShaderName);

    private Material material;

    public void Render(SobelOutline settings, List<Material> passes)
    {
        Shader shader = findShader();
        if (!shader)
        {
            material = null;
            return;
        }
        if (!material || material.shader != shader) material = new Material(shader);
        material.SetFloat("_OutlineThickness", settings.thickness);
        material.SetFloat("_OutlineDepthMultiplier", settings.depthMultiplier);
        material.SetFloat("_OutlineDepthBias", settings.depthBias);
        material.SetFloat("_OutlineNormalMultiplier", settings.normalMultiplier);
        material.SetFloat("_OutlineNormalBias", settings.normalBias);
        material.SetColor("_OutlineColor", settings.color);
        passes.Add(material);
    }
}
