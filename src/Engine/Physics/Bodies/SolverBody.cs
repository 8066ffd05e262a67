using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A running <see cref="Rigidbody"/> as the solver knows it: a mass without shapes, placed at its centre.</summary>
internal sealed class SolverBody
{
    private const float FastestSpin = 50f;
    private const float RestingSpeed = 0.05f;

    // A body that has only crept for this long is at rest. Round bodies in a heap nudge each other for ever a little above the
    // speeds at which the solver lets them sleep, and would keep the whole heap awake.
    private const float CreepSpeed = 0.2f, CreepSpin = 2f, RestingTime = 2f;

    // A kinematic body that goes further in one step has been teleported, and passes no speed on to others.
    private const float LongestStride = 2f;

    private (MassDistribution distribution, float mass) applied;
    private (Vector3 position, Quaternion rotation) placed;
    private (JVector center, JQuaternion rotation) atStart;
    private bool? wantsToBeAwake = true;

    /// <summary>The velocities handed to the solver in this step.</summary>
    private (Vector3 linear, Vector3 angular) given;
    private bool contactsAreStale;
    private float restingFor;

    public SolverBody(Rigidbody owner, World world)
    {
        this.owner = owner;
        body = world.CreateRigidBody();
        body.Tag = this;
        // Gravity and drag are applied here, by the documented formula.
        body.AffectedByGravity = false;
        body.Damping = (0f, 0f);
        body.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        Restart();
    }

    public Rigidbody owner { get; }

    public RigidBody body { get; }

    /// <summary>Grows whenever the centre of mass has shifted within the body.</summary>
    public int centerVersion { get; private set; }

    public bool isAwake => wantsToBeAwake ?? body.IsActive;

    public bool isMovable => !owner.isKinematic && isAwake;

    /// <summary>True once the body has crept for a while, too slowly to be going anywhere, even if the solver still moves it.</summary>
    public bool isResting => restingFor >= RestingTime;

    public void Wake() => (wantsToBeAwake, restingFor) = (true, 0f);

    public void Sleep() => wantsToBeAwake = false;

    /// <summary>Wakes the body and has it forget where it was touching others.</summary>
    public void Disturb() => (wantsToBeAwake, contactsAreStale, restingFor) = (true, true, 0f);

    /// <summary>Out of the steps: still and asleep until <see cref="Resume"/>.</summary>
    public void Rest()
    {
        body.Data.Velocity = JVector.Zero;
        body.Data.AngularVelocity = JVector.Zero;
        body.SetActivationState(false);
    }

    /// <summary>Back in the steps as a new body would start: its mass taken again, from where its transform is.</summary>
    public void Resume()
    {
        (applied, given, restingFor) = (default, default, 0f);
        Restart();
    }

    /// <summary>Starts over from the transform, so that the way there counts as no motion.</summary>
    public void Restart()
    {
        owner.pose.Reset();
        placed = (owner.pose.position, owner.pose.rotation);
        Disturb();
    }

    /// <summary>Carries what scripts have done to the settings and the transform over to the solver.</summary>
    public void TakeChanges(float step)
    {
        MotionType type = owner.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        MotionAxes free = owner.isKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)owner.constraints;
        if (body.MotionType != type) body.MotionType = type;
        if (body.AllowedMotion != free) body.AllowedMotion = free;

        bool isNew = applied.mass == 0f;
        if (isNew || (!owner.isKinematic && applied != (owner.distribution, owner.mass))) TakeMass();
        owner.pose.Adopt();
        if (owner.isKinematic) HeadForPose(step);
        else if (placed != (owner.pose.position, owner.pose.rotation)) Place(owner.pose.position, owner.pose.rotation);
    }

    /// <summary>Gives the solver the velocities the body would have after this step if it met nothing.</summary>
    public void Accelerate(Vector3 gravity, float step)
    {
        if (contactsAreStale) body.ClearContactCache();
        if (wantsToBeAwake is { } awake) body.SetActivationState(awake);
        contactsAreStale = false;
        if (owner.isKinematic) return;

        (Vector3 linear, Vector3 angular) = owner.motion;
        if (isAwake)
        {
            linear += (owner.acceleration.linear + (owner.useGravity ? gravity : Vector3.Zero)) * step;
            angular += owner.acceleration.angular * step;
        }
        given = (linear * Kept(owner.drag, step) * FreeAxes((int)owner.constraints),
            Vector3.ClampMagnitude(angular * Kept(owner.angularDrag, step) * FreeAxes((int)owner.constraints >> 3), FastestSpin));
        // Written to the data, because the properties would keep the body from ever falling asleep.
        body.Data.Velocity = given.linear;
        body.Data.AngularVelocity = given.angular;
        owner.acceleration = default;
        atStart = (body.Position, body.Orientation);
    }

    public void GiveResults(float step)
    {
        // The solver may put a body to sleep in the very step in which it was set moving; it wakes again with what it was given.
        bool dropped = wantsToBeAwake == true && !body.IsActive && !owner.isKinematic;
        wantsToBeAwake = dropped ? true : null;
        if (owner.isKinematic) return;
        owner.motion = body.IsActive ? (body.Velocity, body.AngularVelocity) : dropped ? given : default;
        if (atStart != (body.Position, body.Orientation))
        {
            Quaternion rotation = (owner.constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation
                ? placed.rotation
                : body.Orientation;
            placed = ((Vector3)body.Position - rotation * applied.distribution.center, rotation);
        }
        owner.pose.Advance(placed.position, placed.rotation);
        NoteRest(step);
    }

    /// <summary>Puts the body to rest in the next step, as the solver does, with no speed left.</summary>
    public void Settle()
    {
        (owner.motion, restingFor) = (default, 0f);
        Sleep();
    }

    private void NoteRest(float step)
    {
        bool creeps = body.IsActive && ((Vector3)body.Velocity).Length() < CreepSpeed && ((Vector3)body.AngularVelocity).Length() < CreepSpin;
        restingFor = creeps ? restingFor + step : 0f;
    }

    public Vector3 VelocityAt(Vector3 point) =>
        (Vector3)body.Velocity + Vector3.Cross(body.AngularVelocity, point - (Vector3)body.Position);

    /// <summary>Where a point given along the body's own unscaled axes is for the solver.</summary>
    public Vector3 ToWorld(Vector3 point) => (Vector3)body.Position + (Quaternion)body.Orientation * (point - applied.distribution.center);

    private static float Kept(float drag, float step) => drag > 0f ? MathF.Max(0f, 1f - drag * step) : 1f;

    private static Vector3 FreeAxes(int frozen) => new(~frozen & 1, ~frozen >> 1 & 1, ~frozen >> 2 & 1);

    private void TakeMass()
    {
        applied = (owner.distribution, owner.mass);
        body.SetMassInertia(applied.distribution.inertia * applied.mass, applied.mass, setAsInverse: false);
        centerVersion++;
        Place(placed.position, placed.rotation);
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        placed = (position, rotation);
        body.Position = position + rotation * applied.distribution.center;
        body.Orientation = rotation;
        Wake();
    }

    /// <summary>A kinematic body starts the step where it was, at the speed that takes it to where its transform is now.</summary>
    private void HeadForPose(float step)
    {
        (Vector3 position, Quaternion rotation) = (owner.pose.position, owner.pose.rotation);
        if (Vector3.Distance(position, placed.position) > LongestStride) placed = (position, rotation);
        Vector3 center = applied.distribution.center, from = placed.position + placed.rotation * center;
        Quaternion turn = QuaternionProduct.Times(rotation, Quaternion.Conjugate(placed.rotation));
        Vector3 axis = new Vector3(turn.X, turn.Y, turn.Z).normalized * Mathf.Sign(turn.W);

        body.Data.Position = from;
        body.Data.Orientation = placed.rotation;
        body.Velocity = (position + rotation * center - from) / step;
        body.AngularVelocity = axis * (Quaternion.Angle(placed.rotation, rotation) * Mathf.Deg2Rad / step);
        placed = (position, rotation);
    }
}
