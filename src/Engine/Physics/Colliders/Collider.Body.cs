using Jitter2;

namespace Engine;

public abstract partial class Collider
{
    private HashSet<Collider>? ignored;

    /// <summary>Null for a plain surface that does not bounce.</summary>
    [Serialized]
    public PhysicsMaterial? material { get; set; }

    /// <summary>The nearest running body on this object or above it; null for a static or disabled collider.</summary>
    public Rigidbody? attachedRigidbody { get; private set; }

    /// <summary>The pairs this collider is in; kept by <see cref="TouchSet"/>.</summary>
    internal List<TouchingPair> touching { get; } = [];

    /// <summary>The last step for which this collider was due to look for contacts; kept by <see cref="ContactSearch"/>.</summary>
    internal int searchRound;

    internal SolverBody? solver => attachedRigidbody?.solver;

    internal Transform bodyTransform => attachedRigidbody?.transform ?? transform;

    internal bool isDynamic => attachedRigidbody is { isKinematic: false };

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.RemoveWhere(static collider => collider.isDestroyed);
        if (ignore ? ignored.Add(other) : ignored.Remove(other)) MarkAltered();
    }

    /// <summary>Joins the body it now belongs to.</summary>
    internal void Rebind()
    {
        Rigidbody? body = null;
        for (Transform? above = transform; isActiveAndEnabled && body is null && above is not null; above = above.parent)
            if (above.GetComponent<Rigidbody>() is { solver: not null } found) body = found;
        if (ReferenceEquals(body, attachedRigidbody)) return;

        EndTouches();
        if (attachedRigidbody is { } former)
        {
            former.colliders.Remove(this);
            former.distributionIsStale = true;
            former.solver?.Disturb();
        }
        attachedRigidbody = body;
        body?.colliders.Add(this);
        foreach (Piece piece in pieces) piece.id = World.RequestId();
        MarkAltered();
    }

    protected override void OnTransformParentChanged() => Rebind();

    private void EndTouches()
    {
        while (touching.Count > 0) touching[^1].End(disturb: true);
    }
}
