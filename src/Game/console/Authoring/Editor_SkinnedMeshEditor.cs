/// <summary>A level designer's view of a skinned mesh's bones; edited in the editor, unused by the game.</summary>
public class Editor_SkinnedMeshEditor : Behaviour
{
    public SkinnedMeshRenderer mesh;
    public Transform[] bones = [];
    public SkinnedMeshRenderer meshCheck;
    public Transform[] meshCheckBones = [];
}
