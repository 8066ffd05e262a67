/*
 * Keeps a row of points and turns them into a band-shaped mesh in world space, rebuilt for each
 * camera that asks for it. WorldPoint settles whether a point is stored in world space or relative
 * to the transform, and both the bounds and the mesh go through it, so they agree.
 */
namespace Engine;

/// <summary>Draws a band through a row of points, turned to face each camera.</summary>
public sealed class LineRenderer : Renderer
{
    public bool useWorldSpace = true;

    /// <summary>The width in metres, multiplied by <see cref="widthCurve"/> if there is one.</summary>
    public float widthMultiplier = 1f;

    /// <summary>From 0 at the first point to 1 at the last.</summary>
    public Curve? widthCurve;

    public Color startColor = Color.White;
    public Color endColor = Color.White;

    private readonly Ribbon ribbon = new();

    [Serialized]
    private Vector3[] positions = [];

    public int positionCount
    {
        get => positions.Length;
        // Points that remain keep their values; added ones start at zero.
        set => Array.Resize(ref positions, value);
    }

    /// <summary>
    /// The ribbon is built from world points, so applying the transform here would move them twice.
    /// </summary>
    protected internal override Matrix4x4 meshToWorld => Matrix4x4.Identity;

    protected override Bounds meshBounds
    {
        get
        {
            // Starts at the first point, since a default box would stretch the bounds to the
            // world's origin.
            var box = new Bounds(positions.Length > 0 ? WorldPoint(0) : transform.position, Vector3.Zero);
            for (int i = 0; i < positions.Length; i++) box = box.Including(new Bounds(WorldPoint(i), new Vector3(MathF.Abs(WidthAt(i)))));
            return box;
        }
    }

    internal override Material fallbackMaterial => Module<RenderWorld>.instance.lineMaterial;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    /// <summary>Replaces all points, and their number with them.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positionCount = points.Length;
        points.CopyTo(positions);
    }

    protected internal override Mesh? GetMeshToDraw(Camera camera)
    {
        if (positions.Length < 2) return null;
        ribbon.Begin(1, positions.Length);
        for (int i = 0; i < positions.Length; i++)
        {
            Vector3 point = WorldPoint(i);
            // Runs from the previous point to the next, clamped at the ends: of three points, the
            // middle one takes point 2 minus point 0.
            Vector3 direction = WorldPoint(Math.Min(i + 1, positions.Length - 1)) - WorldPoint(Math.Max(i - 1, 0));
            ribbon.SetPoint(i, point, direction, camera.DirectionFrom(point), WidthAt(i), Color.Lerp(startColor, endColor, Along(i)));
        }
        return ribbon.mesh;
    }

    private Vector3 WorldPoint(int index) => useWorldSpace ? positions[index] : transform.TransformPoint(positions[index]);

    /// <summary>
    /// With five points, index 1 gives 0.25. The minimum of 1 avoids 0 / 0 for a single point,
    /// which meshBounds does measure.
    /// </summary>
    private float Along(int index) => index / MathF.Max(1f, positions.Length - 1);

    private float WidthAt(int index) => widthMultiplier * (widthCurve?.Evaluate(Along(index)) ?? 1f);
}
