/// <summary>One object of the inspector's tree.</summary>
public class ConsoleEditor_HierarchyCase
{
    /// <summary>Its children are shown.</summary>
    public bool open;

    public GameObject obj;

    /// <summary>Its row while one is shown.</summary>
    public GameObject caseObj;

    /// <summary>Its children's records in child order; null for an object without children.</summary>
    public List<ConsoleEditor_HierarchyCase> casesMe;
}
