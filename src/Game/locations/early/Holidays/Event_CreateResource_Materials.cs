/// <summary>Holiday materials for a renderer.</summary>
[Serializable]
public class Event_CreateResource_Materials
{
    public Renderer rend;
    public Material[] materials = [];
}
