/// <summary>Copies the pose of one skeleton onto another, bone by bone, after everything else in the frame has moved them.</summary>
public class KaviCore : Behaviour
{
    public Transform[] bones = [];
    public Transform[] copyPositionBones = [];

    protected override void LateUpdate()
    {
        int count = Math.Min(bones.Length, copyPositionBones.Length);
        for (int i = 0; i < count; i++)
            if (bones[i] && copyPositionBones[i]) copyPositionBones[i].SetPositionAndRotation(bones[i].position, bones[i].rotation);
    }
}
