/// <summary>On the built-in object "DataGame": the outline palettes and the world's line material.</summary>
public class DataMaterialShaders : Behaviour
{
    public Color[] colorsLine = [];

    /// <summary>Used while it is Halloween.</summary>
    public Color[] colorsLineHalloween = [];

    /// <summary>Its "_OutlineColor" is the outline colour.</summary>
    public Material materialLine;

    public static DataMaterialShaders Find()
    {
        GameObject data = Resources.Load<GameObject>("DataGame");
        return data ? data.GetComponent<DataMaterialShaders>() : null;
    }
}
