/// <summary>Saved emission colours for a set of objects, put back or blacked out; the holiday dressing swaps the set.</summary>
public class Material_EmissionObjects : Behaviour
{
    public Material_EmissionObjectsObject[] objects = [];
    public bool startColorPrint, deactiveStart;

    /// <summary>
    /// Set once the start options have been applied, whether by Start or by an earlier ColorPrint.
    /// </summary>
    [NonSerialized] public bool fs;

    public void ColorPrint()
    {
        // Runs the start options first, so a later Start can't black out the colours printed here.
        FirstUse();
        foreach (Material_EmissionObjectsObject entry in objects)
            if (RendererOf(entry) is { } rend && rend)
            {
                Material[] own = rend.materials;
                // Slots beyond the saved colours keep what they have.
                for (int j = 0; j < own.Length && j < entry.colorsWas.Length; j++) own[j].SetColor("_EmissionColor", entry.colorsWas[j]);
            }
    }

    public void Activation(bool x)
    {
        foreach (Material_EmissionObjectsObject entry in objects)
            if (RendererOf(entry) is { } rend && rend)
            {
                Material[] own = rend.materials;
                // Unlike ColorPrint, this writes every slot: with three slots and two saved
                // colours, switching on turns the third black.
                for (int j = 0; j < own.Length; j++) own[j].SetColor("_EmissionColor", x && j < entry.colorsWas.Length ? entry.colorsWas[j] : Color.Black);
            }
    }

    protected override void Start() => FirstUse();

    private void FirstUse()
    {
        if (fs) return;
        // Set before the calls below because ColorPrint comes back here; otherwise the two would
        // call each other endlessly.
        fs = true;
        if (startColorPrint) ColorPrint();
        // Comes last, so black wins when both options are set.
        if (deactiveStart) Activation(false);
    }

    private static Renderer RendererOf(Material_EmissionObjectsObject entry) =>
        entry.objectMesh ? entry.objectMesh.GetComponent<Renderer>() : null;
}
