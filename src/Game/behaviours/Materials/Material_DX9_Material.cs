/// <summary>One object of a <see cref="Material_DX9"/> and the materials it takes on an old graphics device.</summary>
[Serializable]
public class Material_DX9_Material
{
    public List<Material> materials = [];
    public GameObject mesh;
}
