using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Engine;

/// <summary>Pins this object's body to another, or to the world, as the two stand when the joint is enabled.</summary>
[RequireComponent(typeof(Rigidbody))]
public abstract class Joint : Behaviour
{
    private readonly List<Constraint> constraints = [];
    private (SolverBody? own, int ownCenter, SolverBody? other, int otherCenter) builtFor;
    private Vector3 ownAnchor, otherAnchor;

    private protected Joint() { }

    /// <summary>Null for the world. The joint lets go while that body is inactive or destroyed.</summary>
    [Serialized]
    public Rigidbody? connectedBody
    {
        get;
        set
        {
            field = value;
            Reanchor();
        }
    }

    /// <summary>Where the two are pinned together, in this object's local space.</summary>
    [Serialized]
    public Vector3 anchor
    {
        get;
        set
        {
            field = value;
            Reanchor();
        }
    }

    /// <summary>Whether the two joined bodies still bump into each other.</summary>
    [Serialized]
    public bool enableCollision { get; set; }

    private protected Rigidbody? body { get; private set; }

    /// <summary>This body's rotation within the other's when they were joined.</summary>
    private protected Quaternion restRotation { get; private set; } = Quaternion.Identity;

    private protected Quaternion otherRotation => connectedBody?.rotation ?? Quaternion.Identity;

    /// <summary>Whether the anchor is pinned to its place on the other body; a joint that only pulls leaves it free.</summary>
    private protected virtual bool pinsAnchor => true;

    /// <summary>Where the anchor is on this body and where it was joined on the other, in the solver's world, for a step.</summary>
    private protected (Vector3 own, Vector3 other) anchorsNow
    {
        get
        {
            SolverBody own = body!.solver!;
            SolverBody? other = connectedBody?.solver;
            return (own.ToWorld(ownAnchor), other?.ToWorld(otherAnchor) ?? otherAnchor);
        }
    }

    /// <summary>
    /// This body's turn since it was joined, within the other's frame and about this body's own axes: identity as joined.
    /// </summary>
    private protected Quaternion turnSinceJoined =>
        body is null ? Quaternion.Identity
        : QuaternionProduct.Times(Quaternion.Conjugate(QuaternionProduct.Times(otherRotation, restRotation)), body.rotation);

    /// <summary>Joins the two anew as they stand now. Call it after moving a joined object somewhere else.</summary>
    public void Reanchor()
    {
        if (!isActiveAndEnabled || body is null) return;
        Quaternion intoOther = Quaternion.Conjugate(otherRotation);
        ownAnchor = anchor * transform.lossyScale;
        otherAnchor = intoOther * (body.position + body.rotation * ownAnchor - (connectedBody?.position ?? Vector3.Zero));
        restRotation = intoOther * body.rotation;
        Release();
    }

    /// <summary>Brings the solver's constraints up to date before a step.</summary>
    internal void Prepare(World world, float step)
    {
        (SolverBody? own, SolverBody? other) = (body?.solver, connectedBody?.solver);
        if (own is null || own == other || (other is null && connectedBody is not null))
        {
            if (constraints.Count > 0) Release();
            return;
        }

        var wanted = (own, own.centerVersion, other, other?.centerVersion ?? 0);
        if (builtFor != wanted)
        {
            Release();
            builtFor = wanted;
            Build(own, other, other?.body ?? world.NullBody);
        }
        Drive(own.body, other?.body ?? world.NullBody, step);
    }

    protected override void OnEnable()
    {
        body = GetComponent<Rigidbody>();
        Module<Simulation>.instance.Add(this);
        Reanchor();
    }

    protected override void OnDisable()
    {
        Module<Simulation>.instance.Remove(this);
        Release();
    }

    /// <summary>Adds what governs turning. For the length of the call the body is turned as it was when joined.</summary>
    private protected abstract void ConstrainRotation(RigidBody own, RigidBody other);

    private protected virtual void Drive(RigidBody own, RigidBody other, float step) { }

    private protected T Constrain<T>(RigidBody own, RigidBody other) where T : Constraint, new()
    {
        T constraint = own.World.CreateConstraint<T>(other, own);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void WakeBodies()
    {
        body?.WakeUp();
        connectedBody?.WakeUp();
    }

    private void Build(SolverBody own, SolverBody? other, RigidBody otherBody)
    {
        if (pinsAnchor)
        {
            var pin = Constrain<BallSocket>(own.body, otherBody);
            pin.Initialize(own.ToWorld(ownAnchor));
            pin.Anchor1 = other?.ToWorld(otherAnchor) ?? otherAnchor;
        }

        Quaternion actual = own.body.Orientation;
        own.body.Data.Orientation = (Quaternion)otherBody.Orientation * restRotation;
        ConstrainRotation(own.body, otherBody);
        own.body.Data.Orientation = actual;
    }

    private void Release()
    {
        // Those of a body that has left the world have gone with it.
        foreach (Constraint constraint in constraints)
            if (constraint.IsValid) constraint.Body1.World.Remove(constraint);
        constraints.Clear();
        builtFor = default;
        WakeBodies();
    }
}
