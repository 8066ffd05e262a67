using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The solvers' only way to move bones. It remembers the pose they found, because on a bone that no animator rewrites
/// their corrections would otherwise pile up from frame to frame.
/// </summary>
internal sealed class SolvedPose
{
    private readonly HashSet<Transform> touched = [];
    private readonly List<Change> changes = [];

    public void SetLocalRotation(Transform bone, Quaternion rotation) => Remember(bone).localRotation = rotation;

    public void SetRotation(Transform bone, Quaternion rotation) => Remember(bone).rotation = rotation;

    /// <summary>Turns the bone about its own pivot; the turn is in world space.</summary>
    public void Turn(Transform bone, Quaternion turn) => SetRotation(bone, QuaternionProduct.Times(turn, bone.rotation));

    public void Move(Transform bone, Vector3 worldOffset) => Remember(bone).position += worldOffset;

    /// <summary>Keeps only a share of what the bone has turned since it had the given local rotation.</summary>
    public void Fade(Transform bone, Quaternion from, float share)
    {
        if (share < 1f) SetLocalRotation(bone, Quaternion.SlerpClamped(from, bone.localRotation, share));
    }

    /// <summary>Notes how the solvers left the bones, to tell later whether anyone else has moved them.</summary>
    public void Seal()
    {
        foreach (ref Change change in CollectionsMarshal.AsSpan(changes)) change.after = new LocalPose(change.bone);
    }

    /// <summary>Puts back each position and rotation that is still as the solvers left it.</summary>
    public void Undo()
    {
        foreach ((Transform bone, LocalPose before, LocalPose after) in changes)
        {
            if (!bone) continue;
            if (before.position != after.position && bone.localPosition == after.position) bone.localPosition = before.position;
            if (before.rotation != after.rotation && bone.localRotation == after.rotation) bone.localRotation = before.rotation;
        }
        changes.Clear();
        touched.Clear();
    }

    private Transform Remember(Transform bone)
    {
        if (touched.Add(bone)) changes.Add(new Change(bone, new LocalPose(bone), default));
        return bone;
    }

    private readonly record struct LocalPose(Vector3 position, Quaternion rotation)
    {
        public LocalPose(Transform bone) : this(bone.localPosition, bone.localRotation) { }
    }

    private record struct Change(Transform bone, LocalPose before, LocalPose after);
}
