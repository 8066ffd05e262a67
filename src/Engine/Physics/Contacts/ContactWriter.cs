using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Turns two pieces that touch, or may within the step, into contact points for the solver. A point with a gap lets the bodies
/// close just that gap, which is why nothing sinks in on landing or passes through a thin wall.
/// </summary>
internal sealed class ContactWriter(World world)
{
    // Slower than this, nothing bounces.
    private const float BouncingSpeed = 1f;

    private readonly Separation[] points = new Separation[8];

    /// <summary>The first piece is of a dynamic body. Returns the points that touch by the end of the step, until the next call.</summary>
    public ReadOnlySpan<Separation> Write(Piece own, Piece other, in Separation apart, float step)
    {
        SolverBody body = own.collider.solver!;
        SolverBody? otherBody = other.collider.solver;
        (float friction, float bounciness) = PhysicsMaterial.Between(own.collider.material, other.collider.material);
        bool isRound = own.shape.isRound || other.shape.isRound;
        int count = isRound ? SpreadAlongCapsule(own.shape, other.shape, apart) : SpreadOverFaces(own.shape, other.shape, apart);

        Arbiter? arbiter = null;
        int touching = 0;
        foreach (Separation point in points.AsSpan(0, count))
        {
            float otherSpeed = Vector3.Dot(otherBody?.VelocityAt(point.point) ?? Vector3.Zero, point.normal);
            float approach = otherSpeed - Vector3.Dot(body.VelocityAt(point.point), point.normal);
            // A kinematic collider already stands where its body will only be after the step.
            float gap = other.collider.isDynamic ? point.gap : point.gap + otherSpeed * step;
            bool meets = gap - MathF.Max(approach, 0f) * step <= ContactSearch.Skin;
            if (meets) points[touching++] = point;
            // Near misses would keep resting bodies awake.
            if (gap > ContactData.Contact.BreakThreshold * 0.1f && approach * step < gap * 0.5f) continue;

            Vector3 onOwn = point.point + point.normal * point.gap;
            // The solver bounces only what touches already, and pushes out only what has sunk deeper than it tolerates.
            if (bounciness > 0f && approach > BouncingSpeed && gap < approach * step) gap = MathF.Min(gap, -1e-4f);
            else if (isRound && gap < 0f) gap -= ContactData.Contact.AllowedPenetration;
            arbiter ??= Open(own, other, friction, bounciness, forget: isRound);
            Vector3 onOther = onOwn - point.normal * gap;
            if (arbiter.Body1 == body.body) Register(arbiter, onOwn, onOther, -point.normal, gap / step);
            else Register(arbiter, onOther, onOwn, point.normal, gap / step);
        }
        return points.AsSpan(0, touching);
    }

    /// <summary>Left to itself the solver takes a gap of a centimetre for a touch, and bodies would hover that high.</summary>
    private void Register(Arbiter arbiter, Vector3 onFirst, Vector3 onSecond, Vector3 normal, float closingSpeed)
    {
        world.RegisterContact(arbiter, onFirst, onSecond, normal);
        if (closingSpeed <= 0f) return;

        ref ContactData data = ref arbiter.Handle.Data;
        Vector3 arm = onFirst - (Vector3)arbiter.Body1.Position;
        Allow(ref data.Contact0);
        Allow(ref data.Contact1);
        Allow(ref data.Contact2);
        Allow(ref data.Contact3);

        void Allow(ref ContactData.Contact contact)
        {
            if (Vector3.DistanceSquared(contact.RelativePosition1, arm) < 1e-6f) contact.Bias = -closingSpeed;
        }
    }

    /// <param name="forget">Round shapes roll off their contact points, so old ones would only hold them up.</param>
    private Arbiter Open(Piece a, Piece b, float friction, float bounciness, bool forget)
    {
        if (a.id > b.id) (a, b) = (b, a);
        world.GetOrCreateArbiter(a.id, b.id, BodyOf(a), BodyOf(b), out Arbiter arbiter);
        ref ContactData data = ref arbiter.Handle.Data;
        (data.Friction, data.Restitution) = (friction, bounciness);
        if (forget) data.UsageMask = 0;
        return arbiter;
    }

    private RigidBody BodyOf(Piece piece) => piece.collider.solver?.body ?? world.NullBody;

    /// <summary>A capsule lying on something rests on its two ends as well as on its nearest point.</summary>
    private int SpreadAlongCapsule(in Convex own, in Convex other, in Separation apart)
    {
        int count = 0;
        points[count++] = apart;
        bool ownIsCapsule = own.core == ConvexCore.Segment;
        Convex capsule = ownIsCapsule ? own : other;
        for (int side = -1; side <= 1 && capsule.core == ConvexCore.Segment; side += 2)
        {
            var ball = Convex.Sphere(capsule.center + capsule.u * side, capsule.radius);
            Separation end = ownIsCapsule ? Separation.Of(ball, other) : Separation.Of(own, ball);
            bool isElsewhere = Vector3.Distance(end.point, apart.point) > ContactSearch.Skin;
            if (isElsewhere && Vector3.Dot(end.normal, apart.normal) > 0.99f) points[count++] = end with { normal = apart.normal };
        }
        return count;
    }

    private int SpreadOverFaces(in Convex own, in Convex other, in Separation apart)
    {
        // Laid against each other, and around the origin, for the library to find the corners of the area they share.
        JVector shift = own.center - other.center - apart.normal * (apart.gap + ContactSearch.Skin), point = apart.point - other.center;
        CollisionManifold manifold = default;
        manifold.BuildManifold(other, own, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, shift,
            point, point - (JVector)(apart.normal * ContactSearch.Skin), apart.normal);

        int count = Math.Min(manifold.Count, points.Length);
        for (int i = 0; i < count; i++)
        {
            float gap = Vector3.Dot(manifold.ManifoldB[i] - manifold.ManifoldA[i], apart.normal) + apart.gap + ContactSearch.Skin;
            points[i] = new Separation(other.center + (Vector3)manifold.ManifoldA[i], apart.normal, gap);
        }
        return count;
    }
}
