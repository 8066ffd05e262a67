/// <summary>One pose of a <see cref="Mesh_Blendshape"/>: a blend shape and its weight.</summary>
public class Mesh_BlendshapeSet
{
    public int indexBlend;
    public float weight;
}
