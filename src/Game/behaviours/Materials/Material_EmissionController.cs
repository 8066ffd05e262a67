/// <summary>Holds one own material's emission colour after every frame's updates, against whatever else writes it.</summary>
public class Material_EmissionController : Behaviour
{
    public bool active = true;
    public Renderer rend;
    public int indexMaterial;
    public Color colorEmission = Color.White;

    public void UpdateMaterials()
    {
        if (rend && MaterialSlots.Own(rend, indexMaterial) is var own && own) own.SetColor("_EmissionColor", colorEmission);
    }

    protected override void LateUpdate()
    {
        if (active) UpdateMaterials();
    }
}
