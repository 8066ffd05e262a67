/// <summary>A holiday mesh for a renderer, and optionally its materials.</summary>
[Serializable]
public class Event_CreateResource_Mesh
{
    public Renderer rend;
    public Mesh mesh;
    public Material[] materials = [];
}
