/*
 * Creates bones as game objects and numbers them in the order they are added. That number is the
 * bone's place in the list, in the bind poses and in the skin weights, so bones are only ever
 * appended. Poses are measured relative to the root, so where the root stands in the world does
 * not matter.
 */
namespace Engine;

/// <summary>The bones of a figure being built, found by name, with their poses in the figure's space.</summary>
internal sealed class FigureSkeleton(Transform root)
{
    private readonly Dictionary<string, int> indices = [];

    public Transform root { get; } = root;

    public List<Transform> bones { get; } = [];

    public Transform Add(string name, Transform parent, Vector3 localPosition, Quaternion localRotation = default)
    {
        if (name == "" || indices.ContainsKey(name)) throw new ArgumentException($"the bone name \"{name}\" is empty or taken");
        var bone = new GameObject(name, new Transform()).transform;
        bone.SetParent(parent, keepWorld: false);
        bone.localPosition = localPosition;
        // A left-out rotation arrives as (0, 0, 0, 0), which turns nothing properly, so it is read
        // as no rotation.
        bone.localRotation = localRotation == default ? Quaternion.Identity : localRotation;
        indices[name] = bones.Count;
        bones.Add(bone);
        return bone;
    }

    public Transform this[string name] => bones[IndexOf(name)];

    public bool Has(string name) => indices.ContainsKey(name);

    /// <summary>
    /// Throws ArgumentException because that is the type FigureBuilder catches to add the entry's
    /// name.
    /// </summary>
    public int IndexOf(string name) =>
        indices.TryGetValue(name, out int index) ? index : throw new ArgumentException($"there is no bone \"{name}\"");

    /// <summary>From the bone's space into the figure's, as the skeleton stands now.</summary>
    public Matrix4x4 BoneToFigure(int bone) => bones[bone].localToWorldMatrix * root.worldToLocalMatrix;

    public Vector3 PointOf(int bone, Vector3 local) => Vector3.Transform(local, BoneToFigure(bone));

    public Matrix4x4[] BindPoses()
    {
        var poses = new Matrix4x4[bones.Count];
        for (int bone = 0; bone < poses.Length; bone++)
            poses[bone] = Matrix4x4.Invert(BoneToFigure(bone), out Matrix4x4 inverse) ? inverse : default;
        return poses;
    }
}
