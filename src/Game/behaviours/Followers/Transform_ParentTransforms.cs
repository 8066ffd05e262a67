/// <summary>At start, puts transforms under one parent, keeping their world poses, and leaves.</summary>
public class Transform_ParentTransforms : Behaviour
{
    public Transform[] transforms = [];
    public Transform parent;

    protected override void Start()
    {
        foreach (Transform each in transforms)
            if (each) each.SetParent(parent);
        Destroy(this);
    }
}
