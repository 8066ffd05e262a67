/// <summary>One object of a <see cref="Material_EmissionObjects"/> and its saved emission colour per material slot.</summary>
[Serializable]
public class Material_EmissionObjectsObject
{
    public GameObject objectMesh;
    public Color[] colorsWas = [];
}
