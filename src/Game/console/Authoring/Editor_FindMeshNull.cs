/// <summary>A level designer's list of objects whose mesh filter has no mesh; filled in the editor, unused by the game.</summary>
public class Editor_FindMeshNull : Behaviour
{
    public List<GameObject> objects = [];
}
