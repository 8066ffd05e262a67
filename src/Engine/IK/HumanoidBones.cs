namespace Engine;

/// <summary>Which transform is which bone of a humanoid. A rig leaves out what it lacks.</summary>
public sealed class HumanoidBones
{
    public Transform? hips;
    public Transform? spine;
    public Transform? chest;
    public Transform? neck;
    public Transform? head;
    public LimbBones leftArm = new();
    public LimbBones rightArm = new();
    public LimbBones leftLeg = new();
    public LimbBones rightLeg = new();
    public Transform[] leftFingers = [];
    public Transform[] rightFingers = [];
}
