/// <summary>Remembers a hierarchy's transforms, to copy the local poses of another hierarchy of the same layout onto them.</summary>
public class Transform_GetAllTransforms : Behaviour
{
    public Transform[] transforms = [];

    /// <summary>The own transform and every active one below it, depth first.</summary>
    public void Scan()
    {
        List<Transform> found = [];
        Collect(transform, found);
        transforms = [.. found];
    }

    public void CopyTransformPos(Transform_GetAllTransforms other)
    {
        for (int i = 0; i < transforms.Length && i < other.transforms.Length; i++)
            if (transforms[i] && other.transforms[i])
                (transforms[i].localPosition, transforms[i].localRotation) =
                    (other.transforms[i].localPosition, other.transforms[i].localRotation);
    }

    private static void Collect(Transform from, List<Transform> found)
    {
        found.Add(from);
        foreach (Transform child in from.children)
            if (child.gameObject.activeSelf) Collect(child, found);
    }
}
