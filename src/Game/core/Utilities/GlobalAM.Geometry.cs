/// <summary>Vector helpers. "Floor" means the plane of x and z, with heights ignored.</summary>
public static partial class GlobalAM
{
    private const float ShortestDirection = 0.00001f;

    /// <summary>How much two numbers differ in size, whatever their signs.</summary>
    public static float Distance(float a, float b) => MathF.Abs(MathF.Abs(a) - MathF.Abs(b));

    public static float DistanceFloor(Vector3 p1, Vector3 p2) => VectorFloor(p1 - p2).Length();

    public static Vector3 Direction(Vector3 start, Vector3 end) => UnitOrZero(end - start);

    public static Vector3 DirectionFloor(Vector3 start, Vector3 end) => NormalizeFloor(end - start);

    public static Vector3 VectorFloor(Vector3 v) => v with { Y = 0f };

    public static Vector3 NormalizeFloor(Vector3 v) => UnitOrZero(VectorFloor(v));

    public static Vector2 Vector2Normalize(Vector2 v) => UnitOrZero(v.xy0).xy;

    /// <summary>The world point at an offset along the transform's axes, ignoring its scale.</summary>
    public static Vector3 TransformPivot(Transform t, Vector3 v) => t.position + TransformDirection(t, v);

    public static Vector3 TransformPivotLocal(Transform t, Vector3 v) => TransformDirection(t, v);

    public static Vector3 TransformDirection(Transform t, Vector3 v) => t.rotation * v;

    public static Vector2 Vector2Clamp(Vector2 v, float min, float max) => new(Mathf.Clamp(v.X, min, max), Mathf.Clamp(v.Y, min, max));

    public static Vector3 Vector3Clamp2D(Vector2 v, float min, float max) => Vector2Clamp(v, min, max).xy0;

    public static Vector3 Vector3Random(float min, float max) =>
        new(Random.Between(min, max), Random.Between(min, max), Random.Between(min, max));

    public static Quaternion RotationDirection(Vector3 start, Vector3 end) => Quaternion.LookRotation(end - start);

    /// <summary>The yaw from start toward end, from 0 up to but not including 360 degrees.</summary>
    public static float RotationFloor(Vector3 start, Vector3 end) =>
        (MathF.Atan2(end.X - start.X, end.Z - start.Z) * Mathf.Rad2Deg + 360f) % 360f;

    public static Quaternion RotationFloorQuaternion(Vector3 start, Vector3 end) => Quaternion.Euler(0f, RotationFloor(start, end), 0f);

    /// <summary>Where two lines cross; false, with a zero point, when they are parallel or pass each other.</summary>
    /// <param name="radiusIntersection">The tolerance of both tests.</param>
    /// <param name="checkDistance">Also false, but with the point, when it lies outside either segment.</param>
    public static bool LinesIntersection(
        out Vector3 intersection, float radiusIntersection, bool checkDistance, Vector3 start1, Vector3 end1, Vector3 start2, Vector3 end2)
    {
        Vector3 first = end1 - start1, second = end2 - start2, between = start2 - start1;
        Vector3 normal = Vector3.Cross(first, second);
        intersection = Vector3.Zero;
        if (MathF.Abs(Vector3.Dot(between, normal)) >= radiusIntersection || normal.LengthSquared() <= radiusIntersection) return false;

        intersection = start1 + first * (Vector3.Dot(Vector3.Cross(between, second), normal) / normal.LengthSquared());
        return !checkDistance || (LiesBetween(intersection, start1, end1) && LiesBetween(intersection, start2, end2));
    }

    private static bool LiesBetween(Vector3 point, Vector3 start, Vector3 end) =>
        MathF.Max(Vector3.DistanceSquared(point, start), Vector3.DistanceSquared(point, end)) <= Vector3.DistanceSquared(start, end);

    private static Vector3 UnitOrZero(Vector3 v) => v.Length() > ShortestDirection ? Vector3.Normalize(v) : Vector3.Zero;
}
