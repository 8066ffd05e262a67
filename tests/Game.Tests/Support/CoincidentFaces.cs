namespace Game.Tests;

/// <summary>
/// Finds seams that flicker: two axis-aligned boxes with faces in one plane, facing the same way, over a real area. Boxes that
/// butt against each other face to face hide both faces and are fine, as are boxes that only touch along an edge.
/// </summary>
public static class CoincidentFaces
{
    /// <summary>How far apart two faces may be and still count as one plane: closer than the depth buffer can tell apart.</summary>
    public const float PlaneTolerance = 0.0005f;

    /// <summary>
    /// The least width of a shared rectangle in both its directions. Thinner strips are a touch along an edge, or a lap of a
    /// millimetre or two left on purpose so that no crack opens between two blocks, too thin to show.
    /// </summary>
    public const float LeastWidth = 0.003f;

    public readonly record struct Box(string name, Bounds bounds);

    /// <summary>
    /// One line for each pair of boxes that share a face, naming both, the face and the size of the overlap; a shared face that
    /// lies wholly within a third box, such as the feet of two walls standing on a floor, is hidden and left out.
    /// </summary>
    public static List<string> Find(IReadOnlyList<Box> boxes)
    {
        List<string> seams = [];
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                for (int axis = 0; axis < 3; axis++)
                    foreach (bool high in (bool[])[false, true])
                        if (Shared(boxes[i].bounds, boxes[j].bounds, axis, high) is { } area
                            && !HiddenByAnother(boxes, i, j, SharedFace(boxes[i].bounds, boxes[j].bounds, axis, high)))
                            seams.Add($"{boxes[i].name} and {boxes[j].name} share the {(high ? '+' : '-')}{"xyz"[axis]} face at " +
                                $"{"xyz"[axis]} = {Side(boxes[i].bounds, axis, high):0.###} over {area.X:0.###} x {area.Y:0.###} m");
        return seams;
    }

    /// <summary>The boxes drawn in the loaded scenes: active cubes turned only by quarter turns, if at all.</summary>
    public static List<Box> InScene()
    {
        List<Box> boxes = [];
        foreach (MeshRenderer renderer in Object.FindObjectsOfType<MeshRenderer>())
        {
            MeshFilter filter = renderer.GetComponent<MeshFilter>();
            if (!renderer.enabled || !filter || !filter.sharedMesh || filter.sharedMesh.name != "Cube") continue;
            if (!TurnedByQuarters(renderer.transform.localToWorldMatrix)) continue;
            boxes.Add(new Box(PathOf(renderer.transform), renderer.bounds));
        }
        return boxes;
    }

    // The two widths of the rectangle where both boxes have their face on the given side, or null where there is none.
    private static Vector2? Shared(Bounds a, Bounds b, int axis, bool high)
    {
        if (MathF.Abs(Side(a, axis, high) - Side(b, axis, high)) > PlaneTolerance) return null;
        int u = (axis + 1) % 3, v = (axis + 2) % 3;
        var widths = new Vector2(Overlap(a, b, u), Overlap(a, b, v));
        return widths.X >= LeastWidth && widths.Y >= LeastWidth ? widths : null;
    }

    // The shared rectangle as a flat box in its plane.
    private static Bounds SharedFace(Bounds a, Bounds b, int axis, bool high)
    {
        Vector3 min = Vector3.Max(a.min, b.min), max = Vector3.Min(a.max, b.max);
        min[axis] = max[axis] = Side(a, axis, high);
        return Bounds.FromMinMax(min, max);
    }

    private static bool HiddenByAnother(IReadOnlyList<Box> boxes, int first, int second, Bounds face)
    {
        for (int k = 0; k < boxes.Count; k++)
            if (k != first && k != second && Holds(boxes[k].bounds, face)) return true;
        return false;
    }

    private static bool Holds(Bounds box, Bounds face) =>
        Vector3.LessThanOrEqualAll(box.min - new Vector3(PlaneTolerance), face.min)
        && Vector3.LessThanOrEqualAll(face.max, box.max + new Vector3(PlaneTolerance));

    private static float Side(Bounds box, int axis, bool high) => high ? box.max[axis] : box.min[axis];

    private static float Overlap(Bounds a, Bounds b, int axis) => MathF.Min(a.max[axis], b.max[axis]) - MathF.Max(a.min[axis], b.min[axis]);

    private static bool TurnedByQuarters(Matrix4x4 m)
    {
        foreach (Vector3 column in (Vector3[])[new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23), new(m.M31, m.M32, m.M33)])
        {
            Vector3 size = Vector3.Abs(column);
            float largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            if (size.X + size.Y + size.Z - largest > 1e-4f * largest) return false;
        }
        return true;
    }

    private static string PathOf(Transform transform) =>
        transform.parent ? $"{PathOf(transform.parent)}/{transform.gameObject.name}" : transform.gameObject.name;
}
