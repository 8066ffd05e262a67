/// <summary>One look that <see cref="Material_Random"/> can draw: materials, a mesh and an optional object to add.</summary>
[Serializable]
public class Material_Random_Data
{
    public Material[] materials = [];
    public Mesh mesh;
    public GameObject obejctInstantiate;
}
