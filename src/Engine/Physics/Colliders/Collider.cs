namespace Engine;

/// <summary>A shape that queries find and bodies bump into. It follows its transform, scale included.</summary>
public abstract partial class Collider : Behaviour
{
    private readonly Action markOutdated;
    private bool isOutdated;
    private bool isAltered;
    private Matrix4x4 placedAt;
    private int placedLayer;

    private protected Collider() => markOutdated = MarkOutdated;

    /// <summary>A trigger stops nothing; it reports the bodies that overlap it.</summary>
    [Serialized]
    public bool isTrigger
    {
        get;
        set
        {
            if (field != value) EndTouches();
            Alter(ref field, value);
        }
    }

    /// <summary>The box around the shape, in world space.</summary>
    public Bounds bounds
    {
        get
        {
            Bounds all = shapeCount == 0 ? new Bounds(transform.position, Vector3.Zero) : Shape(0).bounds;
            for (int i = 1; i < shapeCount; i++) all = all.Including(Shape(i).bounds);
            return all;
        }
    }

    /// <summary>What stands for this collider in the search tree; kept by <see cref="ColliderSet"/>.</summary>
    internal List<Piece> pieces { get; } = new(1);

    /// <summary>Pieces taken out of the tree, kept so that switching the collider off and on again allocates nothing.</summary>
    internal List<Piece> sparePieces { get; } = [];

    internal virtual int shapeCount => 1;

    /// <summary>Makes what joining the tree, touching others and leaving the tree would make the first time.</summary>
    internal void Prepare()
    {
        int count = shapeCount;
        pieces.EnsureCapacity(count);
        sparePieces.EnsureCapacity(count);
        for (int i = pieces.Count + sparePieces.Count; i < count; i++) sparePieces.Add(new Piece(this));
        touching.EnsureCapacity(4);
    }

    /// <summary>The point of the collider nearest to the given one, which is itself when inside. A mesh has no inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 closest = transform.position;
        for (int i = 0; i < shapeCount; i++)
        {
            Vector3 candidate = Shape(i).ClosestPoint(point);
            if (i == 0 || Vector3.DistanceSquared(candidate, point) < Vector3.DistanceSquared(closest, point)) closest = candidate;
        }
        return closest;
    }

    /// <summary>One of the convex solids the collider is made of, where the transform is now.</summary>
    internal abstract Convex Shape(int index);

    /// <summary>Whether anything really differs since the last call; scripts often set a pose to what it was.</summary>
    internal bool TakeChange()
    {
        isOutdated = false;
        if (!isActiveAndEnabled) return false;
        isAltered |= gameObject.layer != placedLayer;
        if (isAltered) solver?.Disturb();
        bool differs = isAltered || transform.localToWorldMatrix != placedAt;
        if (differs) attachedRigidbody?.distributionIsStale = true;
        (placedAt, placedLayer, isAltered) = (transform.localToWorldMatrix, gameObject.layer, false);
        return differs;
    }

    /// <summary>Has the collider placed and its contacts judged afresh, though it has not moved.</summary>
    internal void MarkAltered()
    {
        isAltered = true;
        MarkOutdated();
    }

    protected override void OnEnable()
    {
        Module<ColliderSet>.instance.Add(this);
        gameObject.placementChanged += markOutdated;
        Rebind();
        MarkAltered();
    }

    protected override void OnDisable()
    {
        gameObject.placementChanged -= markOutdated;
        EndTouches();
        Rebind();
        Module<ColliderSet>.instance.Remove(this);
    }

    private protected void Alter<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        MarkAltered();
    }

    private void MarkOutdated()
    {
        if (isOutdated || !isActiveAndEnabled) return;
        isOutdated = true;
        Module<ColliderSet>.instance.MarkOutdated(this);
    }
}
