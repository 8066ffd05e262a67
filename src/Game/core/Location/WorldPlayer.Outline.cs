/// <summary>The outline colour of the world's line material, from the palettes of "DataGame".</summary>
public partial class WorldPlayer
{
    private const string OutlineColor = "_OutlineColor";

    /// <summary>The speed of the outline colour fade.</summary>
    public float speed = 1f;

    /// <summary>The palette entry applied at start; negative for none.</summary>
    public int colorStart = -1;

    [NonSerialized] public Material materialLine;
    /// <summary>
    /// Progress from 0 to 1; at 1 no fade runs and UpdateOutline does not touch the material.
    /// </summary>
    [NonSerialized] public float timeColorLine = 1f;
    [NonSerialized] public Color colorLineWas, colorLineNeed, colorLine;

    private static Color[] palette
    {
        get
        {
            // Looked up at each read, so the holiday flag counts as it stands at the call. Without
            // a holder the empty list makes InRange refuse every index, with its warning.
            DataMaterialShaders holder = DataMaterialShaders.Find();
            if (holder == null) return [];
            return GlobalGame.halloween ? holder.colorsLineHalloween : holder.colorsLine;
        }
    }

    /// <summary>Fades the outline to entry i of the palette.</summary>
    public void LineColor(int i)
    {
        // The material is checked first because the fade starts from the colour it has now, even
        // in the middle of another fade.
        if (!FindLineMaterial(nameof(LineColor)) || !InRange(palette, i, nameof(LineColor))) return;
        (colorLineWas, colorLineNeed, timeColorLine) = (materialLine.GetColor(OutlineColor), palette[i], 0f);
    }

    public void LineColorFast(int i)
    {
        if (!FindLineMaterial(nameof(LineColorFast)) || !InRange(palette, i, nameof(LineColorFast))) return;
        colorLine = palette[i];
        materialLine.SetColor(OutlineColor, colorLine);
        MatchSobelOutline(colorLine);
        // Ends a running fade, which would otherwise paint over this colour in the next frame.
        timeColorLine = 1f;
    }

    private void StartOutline()
    {
        timeColorLine = 1f;
        DataMaterialShaders holder = DataMaterialShaders.Find();
        materialLine = holder ? holder.materialLine : null;
        // Comes after the material is found. A negative entry leaves the material with the colour
        // it already has.
        if (colorStart >= 0) LineColorFast(colorStart);
    }

    private void UpdateOutline()
    {
        if (timeColorLine >= 1f || materialLine == null) return;
        timeColorLine = MathF.Min(1f, timeColorLine + Time.deltaTime * speed);
        // At speed 0.5 half a second brings progress to 0.25, a quarter of the way from the old
        // colour to the new. Both outlines get the same value, so switching between them in a fade
        // shows no jump.
        colorLine = colorLineWas + (colorLineNeed - colorLineWas) * timeColorLine;
        materialLine.SetColor(OutlineColor, colorLine);
        MatchSobelOutline(colorLine);
    }

    /// <summary>Looked up again when missing.</summary>
    private bool FindLineMaterial(string operation)
    {
        if (materialLine) return true;
        DataMaterialShaders holder = DataMaterialShaders.Find();
        materialLine = holder ? holder.materialLine : null;
        return !Missing(materialLine, "line material in \"DataGame\"", operation);
    }
}
