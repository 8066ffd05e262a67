/// <summary>A level designer's tool for mending the bone lists of skinned meshes; its work is done in the editor, not in the game.</summary>
public class Editor_CheckBonesMesh : Behaviour
{
    public SkinnedMeshRenderer meshA;
    public SkinnedMeshRenderer meshB;
    public Transform[] bonesA = [];
    public Transform[] bonesB = [];
    public bool checkNames;
    public bool meshACopymeshB;
    public bool justUpdate;
    public bool destroyEmptyBones;
    public bool applyA;
    public Transform[] applyNewBonesForA = [];
    public Transform findNamesTransform;
    public List<Transform> bonesNew = [];
}
