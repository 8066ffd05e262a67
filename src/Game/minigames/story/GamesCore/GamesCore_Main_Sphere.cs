/// <summary>
/// One node of the core console's entry lock. Element 0 of the lock's list is the template; the others are built from it. Index 0
/// never names a neighbour or a parent, so 0 means "none".
/// </summary>
public class GamesCore_Main_Sphere
{
    public RectTransform sphere;
    public Vector2 position;

    /// <summary>The node this one draws its line to.</summary>
    public int indexParent;

    public int indexSphereRight, indexSphereLeft, indexSphereUp, indexSphereDown;

    /// <summary>A bend of the lines, built without a node picture.</summary>
    public bool isLine;
}
