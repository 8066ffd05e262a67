/// <summary>One level of the lines panel: its points, the first of which starts the stroke, and the bars the stroke may not cross.</summary>
[Serializable]
public class Location11_GameLinesMain_Level
{
    /// <summary>Anchored positions of the points on the panel.</summary>
    public Vector2[] points = [];

    /// <summary>Each bar from (x, y) to (z, w), in metres along the panel's right and up from its centre.</summary>
    public Vector4[] linesBlock = [];
}
