/// <summary>Switches the emission colour of its own materials on and off, or to a preset.</summary>
public class Material_Emission : Behaviour
{
    public Color colorEmission = Color.White;
    public bool activeOnStart, deactiveOnStart;
    public Color[] colors = [];

    /// <summary>Own material slots; none means the first.</summary>
    public int[] indexMaterials = [];

    public void Activation(bool x) => Write(x ? colorEmission : Color.Black);

    public void SetColor(int i) => Write(colors[i]);

    protected override void Start()
    {
        if (activeOnStart) Write(colorEmission);
        if (deactiveOnStart) Write(Color.Black);
    }

    private void Write(Color c)
    {
        if (MaterialSlots.RendererOf(gameObject) is not { } rend || !rend) return;
        if (indexMaterials == null || indexMaterials.Length == 0) rend.material.SetColor("_EmissionColor", c);
        else
            foreach (int slot in indexMaterials) rend.materials[slot].SetColor("_EmissionColor", c);
    }
}
