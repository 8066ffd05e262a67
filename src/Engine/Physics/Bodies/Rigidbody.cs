using Jitter2.LinearMath;

namespace Engine;

/// <summary>Hands an object over to the simulation. The colliders on it and below it, down to the next body, are its shape.</summary>
public sealed class Rigidbody : Behaviour
{
    private MassDistribution lastDistribution = MassDistribution.Default;

    public Rigidbody() => pose = new BodyPose(this);

    /// <summary>In kilograms.</summary>
    [Serialized]
    public float mass
    {
        get;
        set => Alter(ref field, value > 0f && float.IsFinite(value) ? value : throw new ArgumentException($"{value} is no mass."));
    } = 1f;

    /// <summary>Every fixed step multiplies the velocity by <c>max(0, 1 - drag * fixedDeltaTime)</c>.</summary>
    [Serialized]
    public float drag { get; set; }

    /// <summary>Does to the angular velocity what <see cref="drag"/> does to the velocity.</summary>
    [Serialized]
    public float angularDrag { get; set; } = 0.05f;

    [Serialized]
    public bool useGravity
    {
        get;
        set => Alter(ref field, value);
    } = true;

    /// <summary>A kinematic body goes where its transform is put, and pushes the others aside. Becoming one stops the body.</summary>
    [Serialized]
    public bool isKinematic
    {
        get;
        set
        {
            if (field == value) return;
            Alter(ref field, value);
            if (value) Stop();
            solver?.Restart();
            foreach (Collider collider in colliders) collider.MarkAltered();
        }
    }

    [Serialized]
    public RigidbodyConstraints constraints
    {
        get;
        set => Alter(ref field, value);
    }

    [Serialized]
    public RigidbodyInterpolation interpolation { get; set; }

    /// <summary>Of the centre of mass, in metres per second.</summary>
    public Vector3 velocity
    {
        get => motion.linear;
        set => motion.linear = Stirring(value);
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 angularVelocity
    {
        get => motion.angular;
        set => motion.angular = Stirring(value);
    }

    /// <summary>The simulated position, which an interpolated transform trails. Setting it teleports the body.</summary>
    public Vector3 position
    {
        get => currentPose.position;
        set => transform.position = value;
    }

    /// <inheritdoc cref="position"/>
    public Quaternion rotation
    {
        get => currentPose.rotation;
        set => transform.rotation = value;
    }

    public Vector3 worldCenterOfMass => position + rotation * distribution.center;

    internal (Vector3 linear, Vector3 angular) motion;

    /// <summary>What the forces added since the last step come to.</summary>
    internal (Vector3 linear, Vector3 angular) acceleration;

    internal bool distributionIsStale = true;

    internal BodyPose pose { get; }

    /// <summary>Null while the body is not running.</summary>
    internal SolverBody? solver { get; private set; }

    /// <summary>The solver's body while this one is switched off, kept to run again.</summary>
    private SolverBody? resting;

    /// <summary>The colliders found by a body switched on; rebinding them switches no other body on.</summary>
    private static readonly List<Collider> found = [];

    /// <summary>The enabled colliders that belong to this body; kept by <see cref="Collider"/>.</summary>
    internal List<Collider> colliders { get; } = [];

    internal MassDistribution distribution
    {
        get
        {
            Module<ColliderSet>.instance.CatchUp();
            if (!distributionIsStale) return lastDistribution;
            distributionIsStale = false;
            var now = MassDistribution.Of(transform, colliders);
            return lastDistribution = now.IsCloseTo(lastDistribution) ? lastDistribution : now;
        }
    }

    private BodyPose currentPose
    {
        get
        {
            pose.Adopt();
            return pose;
        }
    }

    /// <summary>Pushes at the centre of mass, along the world's axes. A kinematic body takes no forces.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Apply(mode is ForceMode.Force or ForceMode.Impulse ? force / mass : force, mode, ref motion.linear, ref acceleration.linear);

    /// <summary>Like <see cref="AddForce"/>, along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(rotation * force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (mode is ForceMode.Force or ForceMode.Impulse)
        {
            JSymmetricMatrix.Inverse(distribution.inertia, out JSymmetricMatrix inverse);
            torque = rotation * (Vector3)JVector.Transform(Quaternion.Conjugate(rotation) * torque, inverse.ToMatrix()) / mass;
        }
        Apply(torque, mode, ref motion.angular, ref acceleration.angular);
    }

    /// <summary>Adds the force and, in the same mode, its torque about the centre of mass.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - worldCenterOfMass, force), mode);
    }

    public bool IsSleeping() => solver is { isAwake: false };

    /// <summary>Stops the body and lets it rest until something disturbs it.</summary>
    public void Sleep()
    {
        Stop();
        solver?.Sleep();
    }

    public void WakeUp() => solver?.Wake();

    /// <summary>
    /// Makes now what switching the body and its colliders on would make the first time: the solver's body, asleep and touching
    /// nothing as a body switched off is, and the colliders' places in the search tree. For bodies kept switched off in a pool,
    /// whose first drop should allocate nothing; a body that runs or has run already is left as it is.
    /// </summary>
    public void Prepare()
    {
        if (solver is null) resting ??= Module<Simulation>.instance.Prepare(this);
        gameObject.GetComponentsInChildren(found, includeInactive: true);
        colliders.EnsureCapacity(found.Count);
        foreach (Collider collider in found) collider.Prepare();
        found.Clear();
    }

    protected override void OnEnable()
    {
        (solver, resting) = (Module<Simulation>.instance.Add(this, resting), null);
        RebindColliders();
    }

    protected override void OnDisable()
    {
        SolverBody running = solver!;
        (solver, acceleration) = (null, default);
        while (colliders.Count > 0) colliders[^1].Rebind();
        resting = Module<Simulation>.instance.Rest(running);
    }

    protected override void OnDestroy()
    {
        if (resting is not null) Module<Simulation>.instance.Remove(resting);
        resting = null;
    }

    protected override void OnTransformParentChanged() => Module<Simulation>.instance.MarkUnordered();

    private void RebindColliders()
    {
        gameObject.GetComponentsInChildren(found);
        foreach (Collider collider in found) collider.Rebind();
        found.Clear();
    }

    private void Stop() => (motion, acceleration) = (default, default);

    private void Apply(Vector3 change, ForceMode mode, ref Vector3 speed, ref Vector3 rate)
    {
        if (isKinematic) return;
        if (mode is ForceMode.Impulse or ForceMode.VelocityChange) speed += Stirring(change);
        else if (solver is not null) rate += Stirring(change);
    }

    /// <summary>Lets a vector into the simulation, which a single NaN would poison.</summary>
    private Vector3 Stirring(Vector3 value)
    {
        if (!float.IsFinite(value.LengthSquared())) throw new ArgumentException($"{value} cannot move a body.");
        if (value != Vector3.Zero) WakeUp();
        return value;
    }

    private void Alter<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        WakeUp();
    }
}
