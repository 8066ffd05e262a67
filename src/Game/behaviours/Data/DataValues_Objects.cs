/// <summary>A list of objects for scripts to read.</summary>
public class DataValues_Objects : Behaviour
{
    public GameObject[] dataObjects = [];
}
