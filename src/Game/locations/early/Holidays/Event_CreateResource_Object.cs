/// <summary>Holiday props to create under one parent: one pose per template, in the same order.</summary>
[Serializable]
public class Event_CreateResource_Object
{
    public Transform parent;
    public GameObject[] createTemplate = [];
    public List<Vector3> positions = [];
    public List<Vector3> rotations = [];
    public List<Vector3> scales = [];
}
