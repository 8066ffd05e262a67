/// <summary>One component row of the inspector's selected object.</summary>
public class ConsoleEditor_HierarchyComponent
{
    public GameObject objCase;

    /// <summary>The row above; null for the first.</summary>
    public RectTransform rectUp;

    public bool open;
}
