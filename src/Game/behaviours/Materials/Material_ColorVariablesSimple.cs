/// <summary>Sets a colour property on the first own material of its object's renderers, once at start.</summary>
public class Material_ColorVariablesSimple : Behaviour
{
    public string nameVariable = "_Color";
    public Color color = Color.White;

    protected override void Start()
    {
        if (nameVariable == "_LineColor")
        {
            Debug.Log("_LineColor -> _OutlineColor", this);
            nameVariable = "_OutlineColor";
        }
        foreach (Renderer rend in new Renderer[] { GetComponent<MeshRenderer>(), GetComponent<SkinnedMeshRenderer>() })
            if (rend && rend.sharedMaterials.Length > 0) rend.material.SetColor(nameVariable, color);
    }
}
