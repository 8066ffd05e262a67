/// <summary>
/// On a costume's template of extra bones: the roots of its chains (each the child of a bone named as one of her skeleton's), all
/// its bones, and the bone order its meshes expect. On a costume figure the three are taken from the figure when left empty.
/// </summary>
public class KaviClothesPrefab : Behaviour
{
    public Transform[] newRootBones = [];
    public Transform[] newBones = [];
    public string[] bonesPosition = [];

    /// <summary>Fills what scene data left empty from the figure on this object: its own bones and its parts' bone order.</summary>
    public void TakeFromFigure()
    {
        var figure = GetComponent<Figure>();
        if (figure == null) return;
        if (newBones.Length == 0) newBones = figure.extraBones;
        if (newRootBones.Length == 0) newRootBones = [.. figure.extraBones.Where(bone => !figure.extraBones.Contains(bone.parent))];
        SkinnedMeshRenderer part = GetComponentInChildren<SkinnedMeshRenderer>();
        if (bonesPosition.Length == 0 && part) bonesPosition = [.. part.bones.Select(static bone => bone ? bone.name : "")];
    }
}
