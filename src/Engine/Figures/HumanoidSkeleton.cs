/*
 * Builds the humanoid rig from a handful of lengths, from the hips up to the head, then the arms
 * with their hands, then the legs. Each bone is placed by an offset from its parent, and as no
 * bone is rotated, those offsets run along the figure's own axes. Left and right share one method
 * and differ in the sign of X. The order of the Add calls fixes the bone indices that skinned
 * meshes store, so moving one changes which bone a swapped mesh follows.
 */
namespace Engine;

/// <summary>
/// Places the standard humanoid bones, facing +Z in a T-pose with every rotation the identity, so that clips and solvers
/// see the same rig on every figure. docs/content.md lists the names.
/// </summary>
internal static class HumanoidSkeleton
{
    private static readonly (string name, float across, float length)[] Fingers =
        [("index", 0.14f, 1f), ("middle", 0.045f, 1.08f), ("ring", -0.05f, 1f), ("little", -0.14f, 0.8f)];

    public static HumanoidBones Build(FigureSkeleton skeleton, HumanoidProportions size)
    {
        var bones = new HumanoidBones();
        Transform armature = skeleton.Add("Armature", skeleton.root, Vector3.Zero);
        const float hipDrop = 0.06f;
        // The hips sit above the leg joints by hipDrop, which Leg takes off again: by default 0.92
        // m less 0.06 puts the joints at 0.86, the leg length above the floor.
        bones.hips = skeleton.Add("Hips", armature, Up(size.legLength + hipDrop));
        bones.spine = skeleton.Add("Spine", bones.hips, Up(size.torso * 0.22f));
        bones.chest = skeleton.Add("Chest", bones.spine, Up(size.torso * 0.33f));
        // The three torso shares add up to 1, so the neck's base is exactly one torso length above
        // the hips.
        bones.neck = skeleton.Add("Neck2", bones.chest, Up(size.torso * 0.45f));
        Transform upperNeck = skeleton.Add("Neck1", bones.neck, Up(size.neck * 0.5f));
        bones.head = skeleton.Add("Head", upperNeck, Up(size.neck * 0.5f));
        (bones.leftArm, bones.leftFingers) = Arm(skeleton, bones.chest, "Left", -1f, size);
        (bones.rightArm, bones.rightFingers) = Arm(skeleton, bones.chest, "Right", 1f, size);
        bones.leftLeg = Leg(skeleton, bones.hips, "Left", -1f, size, hipDrop);
        bones.rightLeg = Leg(skeleton, bones.hips, "Right", 1f, size, hipDrop);
        return bones;
    }

    private static Vector3 Up(float height) => new(0f, height, 0f);

    private static (LimbBones, Transform[]) Arm(FigureSkeleton skeleton, Transform chest, string side, float outward, HumanoidProportions size)
    {
        // The collar's part is taken off the next offset, so the arm joint ends at half the
        // shoulder width: 0.04 + 0.13 = 0.17 m by default.
        float shoulderHeight = size.torso * 0.36f, collar = Math.Min(0.04f, size.shoulderWidth * 0.2f);
        Transform shoulder = skeleton.Add(side + " shoulder", chest, new Vector3(outward * collar, shoulderHeight, 0f));
        Transform upper = skeleton.Add(side + " arm", shoulder, new Vector3(outward * (size.shoulderWidth * 0.5f - collar), 0f, 0f));
        Transform lower = skeleton.Add(side + " elbow", upper, new Vector3(outward * size.upperArm, 0f, 0f));
        Transform wrist = skeleton.Add(side + " wrist", lower, new Vector3(outward * size.forearm, 0f, 0f));
        float palm = size.hand * 0.45f, finger = size.hand - palm, width = size.hand * 0.5f;

        List<Transform> fingers = [];
        Vector3 thumbWay = Vector3.Normalize(new Vector3(outward * 0.6f, -0.25f, 0.75f));
        Chain(side + " thumb", new Vector3(outward * size.hand * 0.12f, -0.01f, width * 0.3f), thumbWay, finger * 0.95f);
        foreach ((string name, float across, float length) in Fingers)
            Chain($"{side} {name}", new Vector3(outward * palm, 0f, across * width), new Vector3(outward, 0f, 0f), finger * length * 0.88f);

        skeleton.Add(side + " item", wrist, new Vector3(outward * palm * 0.75f, -0.035f, 0.01f));
        skeleton.Add(side + " item2", wrist, new Vector3(outward * palm * 0.75f, -0.035f, 0.05f));
        return (new LimbBones { upper = upper, lower = lower, end = wrist }, [.. fingers]);

        void Chain(string name, Vector3 start, Vector3 way, float length)
        {
            // The three joints go into the list in order, thumb first, so each finger fills three
            // places in a row: thumb 0 to 2, index 3 to 5.
            Transform bone = skeleton.Add(name + "1", wrist, start);
            fingers.Add(bone);
            // Each new bone becomes the parent of the next. The shares leave 0.26 of the length
            // beyond the last joint for the fingertip, which has no bone.
            foreach ((int index, float share) in new[] { (2, 0.42f), (3, 0.32f) })
                fingers.Add(bone = skeleton.Add(name + index, bone, way * length * share));
        }
    }

    private static LimbBones Leg(FigureSkeleton skeleton, Transform hips, string side, float outward, HumanoidProportions size, float hipDrop)
    {
        Transform thigh = skeleton.Add(side + " leg", hips, new Vector3(outward * size.hipWidth * 0.5f, -hipDrop, 0f));
        Transform knee = skeleton.Add(side + " knee", thigh, Up(-size.thigh));
        Transform ankle = skeleton.Add(side + " ankle", knee, Up(-size.shin));
        // What thigh and shin leave of the leg, 0.06 m by default. Taking it off below puts the
        // toe 0.025 m above the floor however the leg is divided.
        float ankleHeight = size.legLength - size.thigh - size.shin;
        skeleton.Add(side + " toe", ankle, new Vector3(0f, 0.025f - ankleHeight, size.footLength * 0.62f));
        return new LimbBones { upper = thigh, lower = knee, end = ankle };
    }
}
