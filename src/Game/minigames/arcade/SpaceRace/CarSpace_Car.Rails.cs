/// <summary>
/// The rails along the road's edges. A car whose nose or side would pass an edge loses the speed that carries it out, and is
/// turned along the rail: a glancing touch keeps its heading's side, a head-on one (the outer wall of a corner) turns it the way
/// the race goes. So a car can neither leave the road nor stick at its edge, and one that only holds the throttle rounds every corner.
/// </summary>
public partial class CarSpace_Car
{
    private const float NoseReach = 2f, SideReach = 1.3f, RailTurnDegrees = 360f, HeadOn = 0.3f;

    /// <summary>Touches a rail this step.</summary>
    [NonSerialized] public bool onRail;

    private void FollowRails(float step)
    {
        if (hit.collider is not BoxCollider road) return;
        onRail = false;
        Vector3 up = car.up, side = car.right * SideReach;
        RailAt(road, car.position + car.forward * NoseReach, up, step, turn: true);
        RailAt(road, car.position + side, up, step, turn: !onRail);
        RailAt(road, car.position - side, up, step, turn: !onRail);
    }

    /// <summary>When the point is off the road, the edge of the last road it crossed acts as a rail.</summary>
    private void RailAt(BoxCollider road, Vector3 point, Vector3 up, float step, bool turn)
    {
        if (Physics.Raycast(point + up * ProbeLift, -up, out RaycastHit _, ProbeReach, layerRoad)) return;
        onRail = true;
        Vector3 outward = EdgeNormal(road, point);
        float outSpeed = Vector3.Dot(physicCar.velocity, outward);
        if (outSpeed > 0f) physicCar.velocity -= outward * outSpeed;
        if (!turn) return;

        Vector3 along = Vector3.ProjectOnPlane(Vector3.ProjectOnPlane(car.forward, up), outward);
        if (along.Length() < HeadOn) along = Vector3.ProjectOnPlane(RaceDirection(), outward);
        if (along.normalized == Vector3.Zero) return;
        car.rotation = Quaternion.RotateTowards(car.rotation, Quaternion.LookRotation(along.normalized, up), RailTurnDegrees * step);
    }

    /// <summary>The outward normal of the road box's side that a point beyond it overshoots the most, in metres.</summary>
    private static Vector3 EdgeNormal(BoxCollider road, Vector3 point)
    {
        Transform box = road.transform;
        Vector3 local = box.InverseTransformDirection(point - box.TransformPoint(road.center));
        Vector3 half = road.size * box.lossyScale * 0.5f;
        float beyondX = MathF.Abs(local.X) - half.X, beyondZ = MathF.Abs(local.Z) - half.Z;
        return beyondX >= beyondZ ? box.right * MathF.Sign(local.X) : box.forward * MathF.Sign(local.Z);
    }

    /// <summary>Which way the race goes here: along the road's segment nearest to the car, or the road box's length off the race road.</summary>
    private Vector3 RaceDirection()
    {
        if (!main || main.boss || main.vectorRoad.Count < 2)
            return hit.collider ? hit.collider.transform.forward : car.forward;
        return main.transform.TransformDirection(RoadDirection(main.vectorRoad, main.RoadOf(car.position)));
    }

    /// <summary>The unit direction of the polyline's segment nearest to a point.</summary>
    public static Vector3 RoadDirection(List<Vector3> road, Vector3 point)
    {
        float best = float.MaxValue;
        Vector3 direction = Vector3.UnitZ;
        for (int i = 0; i + 1 < road.Count; i++)
        {
            Vector3 segment = road[i + 1] - road[i];
            float t = Mathf.Clamp01(Vector3.Dot(point - road[i], segment) / MathF.Max(segment.LengthSquared(), 1e-6f));
            float distance = Vector3.DistanceSquared(road[i] + segment * t, point);
            if (distance >= best) continue;
            (best, direction) = (distance, segment.normalized);
        }
        return direction;
    }
}
