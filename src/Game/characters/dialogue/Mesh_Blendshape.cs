/// <summary>Fixed blend-shape poses that scene events set by their number.</summary>
[RequireComponent(typeof(SkinnedMeshRenderer))]
public class Mesh_Blendshape : Behaviour
{
    public Mesh_BlendshapeSet[] shapes = [];

    public void SetBlendshape(int i)
    {
        if (i < 0 || i >= shapes.Length) return;
        GetComponent<SkinnedMeshRenderer>().SetBlendShapeWeight(shapes[i].indexBlend, shapes[i].weight);
    }
}
