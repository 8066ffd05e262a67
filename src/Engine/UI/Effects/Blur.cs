namespace Engine.UI;

/// <summary>Softens an image's texture.</summary>
public sealed class Blur : MeshEffect
{
    /// <summary>0 is sharp; 1 spreads each pixel over <see cref="radius"/>.</summary>
    public float blurFactor = 1f;

    /// <summary>In pixels of the texture.</summary>
    public float radius = 8f;

    public override void ModifyMesh(UIMesh mesh)
    {
        foreach (ref UIVertex vertex in mesh.vertices) vertex.blur = Mathf.Clamp01(blurFactor) * radius;
    }
}
