/*
 * Checks the physics queries (casts, overlaps and closest points) against hand-worked distances,
 * points and normals. CastShape puts five kinds of cast behind one signature, so the theories fed
 * by Shapes hold them to the same numbers. The scenes consist of still colliders and no test steps
 * the engine, so a query must see colliders as they stand at the moment of the call.
 */
namespace Engine.Tests;

public class QueryTests : PhysicsFixture
{
    private static readonly Vector3 Ahead = new(0, 0, 5);

    /// <summary>Every shape reaches 0.25 ahead of the origin.</summary>
    private static bool CastShape(string shape, Vector3 origin, Vector3 direction, out RaycastHit hit, float reach = 100, int mask = ~0,
        QueryTriggerInteraction triggers = default) => shape switch
    {
        "ray" => Physics.Raycast(origin + direction * 0.25f, direction * 3, out hit, reach, mask, triggers),
        "line" => Physics.Linecast(origin + direction * 0.25f, origin + direction * (0.25f + reach), out hit, mask, triggers),
        "sphere" => Physics.SphereCast(origin, 0.25f, direction, out hit, reach, mask, triggers),
        "capsule" => Physics.CapsuleCast(
            origin - direction.perpendicular, origin + direction.perpendicular * 0.4f, 0.25f, direction, out hit, reach, mask, triggers),
        _ => Physics.BoxCast(origin, new(0.25f), direction, out hit, Quaternion.LookRotation(direction), reach, mask, triggers),
    };

    /// <summary>
    /// "box" has no arm of its own in CastShape but takes the default one, so a misspelt name here
    /// would quietly test the box again.
    /// </summary>
    public static TheoryData<string> Shapes => ["ray", "line", "sphere", "capsule", "box"];

    [Theory, MemberData(nameof(Shapes))]
    public void CastsMeetEveryKindOfColliderExactly(string shape)
    {
        // Target centres lie 5 ahead and reach 0.5 towards the caster, while the cast shape
        // reaches 0.25: 5 - 0.5 - 0.25 = 4.25. A reach of 4.24 must therefore miss. The odd origin
        // and turn keep the sums from being trivially axis-aligned.
        Vector3 origin = new(300, 20, -150);
        Quaternion turn = Quaternion.Euler(20, 50, 10);
        Vector3 direction = turn * Vector3.Forward, place = origin + direction * 5;
        // The three targets share one place, so they start disabled and are enabled one at a time;
        // otherwise they would hide each other.
        foreach (Collider target in new Collider[] { Box(place), Place<SphereCollider>(place), Place<CapsuleCollider>(place) })
            target.enabled = false;

        // The loop relies on the search returning disabled components. Were they left out, it
        // would run zero times and the test would pass unchecked.
        foreach (Collider target in Object.FindObjectsOfType<Collider>())
        {
            target.transform.rotation = turn;
            target.enabled = true;
            Assert.True(CastShape(shape, origin, direction, out RaycastHit hit));
            Assert.Same(target, hit.collider);
            Assert.Equal(4.25f, hit.distance, 2e-4f);
            Approx.Equal(-direction, hit.normal, 1e-3f);
            // From one unit out along the normal, the closest point comes back to the hit point
            // only if that point lies on the surface.
            Approx.Equal(target.ClosestPoint(hit.point + hit.normal), hit.point, 1e-3f);
            Assert.False(CastShape(shape, origin, direction, out _, reach: 4.24f));
            Assert.False(CastShape(shape, origin, -direction, out _));
            Assert.False(CastShape(shape, origin + turn * new Vector3(2, 0, 0), direction, out _));
            target.enabled = false;
        }
    }

    [Theory, MemberData(nameof(Shapes))]
    public void CastsRespectMasksAndTheTriggerOption(string shape)
    {
        BoxCollider trigger = Box(Ahead), wall = Box(Ahead * 2);
        trigger.isTrigger = true;
        wall.gameObject.layer = 9;
        Collider? Met(int mask, QueryTriggerInteraction triggers) =>
            CastShape(shape, default, Vector3.Forward, out RaycastHit hit, 100, mask, triggers) ? hit.collider : null;

        // The trigger stands in front of the wall, so meeting the wall means the trigger was
        // skipped. By default the global switch decides about triggers; Ignore and Collide
        // override it either way.
        Assert.Same(trigger, Met(~0, default));
        Assert.Same(wall, Met(~0, QueryTriggerInteraction.Ignore));
        Assert.Same(wall, Met(1 << 9, default));
        Assert.Null(Met(1, QueryTriggerInteraction.Ignore));
        Physics.queriesHitTriggers = false;
        Assert.Same(wall, Met(~0, default));
        Assert.Same(trigger, Met(~0, QueryTriggerInteraction.Collide));
    }

    [Fact]
    public void ASmallSphereMeetsAHugeFloorAndAnEdgeExactly()
    {
        Floor();
        Assert.True(Physics.SphereCast(new(83, 0.3f, -71), 0.05f, Vector3.Down, out RaycastHit hit, 0.6f));
        Approx.Equal(new Vector3(83, 0, -71), hit.point, 2e-5f);
        Approx.Equal(Vector3.Up, hit.normal, 1e-6f);

        Box(new(0, 0.5f, 0));
        // The sphere's centre passes 0.06 beyond the edge at (0.5, 1). With a radius of 0.1 it
        // touches when 0.08 above the edge, as 0.06² + 0.08² = 0.1². The centre thus stops at
        // 1.08, having travelled 0.92, with normal (0.6, 0.8).
        Assert.True(Physics.SphereCast(new(0.56f, 2, 0), 0.1f, Vector3.Down, out hit));
        Approx.Equal(new Vector3(0.5f, 1, 0), hit.point);
        Approx.Equal(new Vector3(0.6f, 0.8f, 0), hit.normal);
        Assert.Equal(0.92f, hit.distance, 1e-4f);
    }

    [Fact]
    public void ARayDownTheSeamOfTwoBoxesHits()
    {
        Box(new(-0.5f, 0, 0));
        Box(new(0.5f, 0, 0));
        // The ray runs exactly in the plane x = 0 that both boxes have as a face, so rounding must
        // not let it slip between them.
        Assert.True(Physics.Raycast(Vector3.Up, Vector3.Down, out RaycastHit hit));
        Assert.Equal(Vector3.Up, hit.normal);
    }

    [Fact]
    public void OnlyTheAllFormsOfShapeCastsReportWhatTheyStartInside()
    {
        Collider around = Box(default), ahead = Box(Ahead);
        Place<CapsuleCollider>(default).gameObject.layer = 1;

        Assert.Same(ahead, Assert.Single(Physics.RaycastAll(default, Vector3.Forward)).collider);
        Assert.True(Physics.SphereCast(default, 0.2f, Vector3.Forward, out RaycastHit hit));
        Assert.Same(ahead, hit.collider);
        // Mask 1 takes in layer 0 alone, which leaves out the capsule on layer 1. The box around
        // the start comes first, with distance 0, a zero point and a normal against the cast.
        RaycastHit[] hits = Physics.SphereCastAll(default, 0.2f, Vector3.Forward, layerMask: 1);
        Assert.Equal([around, ahead], hits.Select(each => each.collider));
        Assert.Equal((0f, Vector3.Zero, Vector3.Back), (hits[0].distance, hits[0].point, hits[0].normal));
    }

    [Fact]
    public void AllHitsComeNearestFirstAndAShortBufferKeepsTheNearest()
    {
        // As 17 and 41 share no factor, i * 17 % 41 runs through 1 to 40 in scrambled order. The
        // boxes stand at 2, 4, up to 80 but are created out of order, so creation order cannot
        // pass for sorting.
        Collider[] row = [.. Enumerable.Range(1, 40).Select(i => Box(new(0, 0, i * 17 % 41 * 2))).OrderBy(box => box.bounds.center.Z)];
        Box(Ahead).gameObject.layer = Layers.IgnoreRaycast;
        Assert.Equal(row, Physics.RaycastAll(default, Vector3.Forward).Select(hit => hit.collider));

        var buffer = new RaycastHit[3];
        Assert.Equal(3, Physics.SphereCastNonAlloc(default, 0.1f, Vector3.Forward, buffer));
        Assert.Equal(row[..3], buffer.Select(hit => hit.collider));
        Assert.Empty(Physics.RaycastAll(default, Vector3.Zero));
    }

    [Fact]
    public void OverlapsTestTheTrueShapesNotTheirBounds()
    {
        Collider box = Box(new(2, 0, 2)), ball = Place<SphereCollider>(new(-2, 0, 2), sphere => sphere.isTrigger = true);
        Vector3 beam = new(0.1f, 0.1f, 3);

        // The turned beam's bounds reach about 2.19 along x and z and would touch both colliders;
        // its true shape meets just the one it points at.
        Assert.Equal([box], Physics.OverlapBox(default, beam, Quaternion.Euler(0, 45, 0)));
        Assert.Equal([ball], Physics.OverlapBox(default, beam, Quaternion.Euler(0, -45, 0)));
        Assert.Equal([box], Physics.OverlapBox(new(2, 0, 2), new(0.1f)));
        Assert.Equal([box], Physics.OverlapCapsule(default, new(4, 0, 4), 0.1f));
        // The box corner at (1.5, 1.5) lies 0.5 / √2 = 0.354 from the capsule's axis, just outside
        // its radius of 0.3.
        Assert.Empty(Physics.OverlapCapsule(new(0, 0, 2.5f), new(2.5f, 0, 0), 0.3f));
        Assert.Equal([box, ball], Physics.OverlapSphere(default, 2.4f));
        Assert.Equal([box], Physics.OverlapSphere(default, 2.4f, triggers: QueryTriggerInteraction.Ignore));
        // The nearest box corner is 1.5 * √2 = 2.12 away, between the two radii. The ball begins
        // at 2.83 - 0.5 = 2.33, so only the box can answer here.
        Assert.False(Physics.CheckSphere(default, 2.1f));
        Assert.True(Physics.CheckSphere(default, 2.2f));
        Assert.False(Physics.CheckSphere(default, 2.2f, layerMask: 2));
    }

    [Fact]
    public void QueriesSeeEveryChangeWithoutAStep()
    {
        CapsuleCollider capsule = Place<CapsuleCollider>(default);
        Transform parent = new GameObject().transform;
        capsule.transform.parent = parent;
        // Drops a ray from height 50 and compares where it lands; null stands for hitting nothing.
        void TopIsAt(float? height) =>
            Assert.Equal(height, Physics.Raycast(new(0, 50, 0), Vector3.Down, out RaycastHit hit) ? MathF.Round(hit.point.Y, 3) : null);

        TopIsAt(1);
        capsule.height = 4;
        TopIsAt(2);
        parent.position = new(0, 10, 0);
        TopIsAt(12);
        parent.localScale = new(1, 2, 1);
        // The scale doubles heights: half of 4 becomes 4, and 10 + 4 = 14.
        TopIsAt(14);
        (capsule.direction, capsule.center, capsule.radius) = (0, Vector3.Up, 0.25f);
        // Lying along x, the capsule has its centre at 10 + 1 * 2 and its radius doubled to 0.5,
        // so the top is at 12.5.
        TopIsAt(12.5f);
        Assert.Equal(new Bounds(new(0, 12, 0), new(4, 1, 1)), capsule.bounds);
        // A position that is not a number takes the collider out of queries, and a valid one must
        // bring it back.
        parent.position = new(float.NaN);
        TopIsAt(null);
        parent.position = default;
        parent.gameObject.SetActive(false);
        TopIsAt(null);
        parent.gameObject.SetActive(true);
        TopIsAt(2.5f);
        Object.Destroy(capsule);
        TopIsAt(null);
    }
}
