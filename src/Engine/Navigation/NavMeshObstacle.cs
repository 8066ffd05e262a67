namespace Engine;

/// <summary>Something agents must go round while it is enabled. It follows its transform but always stands upright.</summary>
public sealed class NavMeshObstacle : Behaviour
{
    /// <summary>How far it may move before its hole is cut again.</summary>
    private const float RecarveDistance = 0.1f;

    public NavMeshObstacleShape shape;
    public Vector3 center;

    /// <summary>Of a box.</summary>
    public Vector3 size = Vector3.One;

    /// <summary>Of a capsule.</summary>
    public float radius = 0.5f, height = 2f;

    /// <summary>Cuts a hole that paths lead round. Off, agents only dodge and are held back, as suits things on the move.</summary>
    public bool carving = true;

    private Footprint? hole;

    internal Footprint footprint { get; private set; }

    private static NavWorld world => Module<NavWorld>.instance;

    internal void Refit()
    {
        footprint = shape == NavMeshObstacleShape.Box ? MeasureBox() : MeasureCapsule();
        bool isUpToDate = hole is { } cut ? carving && cut.Deviation(footprint) <= RecarveDistance : !carving;
        if (!isUpToDate) SetHole(carving ? footprint : null);
    }

    protected override void OnEnable()
    {
        world.obstacles.Add(this);
        if (carving) world.MarkRefitDue();
    }

    protected override void OnDisable()
    {
        world.obstacles.Remove(this);
        if (hole is not null) SetHole(null);
    }

    private void SetHole(Footprint? wanted)
    {
        world.ReplaceHole(hole, wanted);
        hole = wanted;
    }

    private Footprint MeasureBox()
    {
        Vector2 right = transform.right.xz, forward = transform.forward.xz;
        Vector2 axis = (right.LengthSquared() > 0.5f ? right : forward.turnedRight).normalized;
        var toUpright = Matrix4x4.CreateRotationY(MathF.Atan2(axis.Y, axis.X));
        Vector3 extents = new Bounds(center, Vector3.Abs(size)).Transformed(transform.localToWorldMatrix * toUpright).extents;
        return new Footprint(transform.TransformPoint(center), axis, extents, 0f);
    }

    private Footprint MeasureCapsule()
    {
        Vector3 scale = Vector3.Abs(transform.lossyScale);
        float rounding = radius * MathF.Max(scale.X, scale.Z);
        Vector3 extents = Vector3.Up * MathF.Max(height * scale.Y / 2f, rounding);
        return new Footprint(transform.TransformPoint(center), Vector2.UnitX, extents, rounding);
    }
}
