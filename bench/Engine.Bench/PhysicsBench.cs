/*
 * Compares the engine's physics queries with a ray cast made straight on the library, and times a
 * physics frame with moving bodies. Build puts the same 1,000 boxes into the engine's scene and
 * into a separate World, which only RawRaycast queries. The floor and the walkers exist in the
 * engine alone. The query benchmarks draw from one table of rays through one counter.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine.Bench;

/// <summary>Queries among 1,000 static boxes, and the same rays on the bare library.</summary>
public class PhysicsBench
{
    private const int RayCount = 256;
    private const float Reach = 50f;

    private readonly Ray[] rays = new Ray[RayCount];
    private readonly RaycastHit[] hits = new RaycastHit[16];
    private readonly Collider[] overlaps = new Collider[16];
    private TestEngine engine = null!;
    private World world = null!;
    private Rigidbody[] walkers = [];
    private int next;

    /// <summary>
    /// Each read moves the counter on, so a caller that needs both origin and direction copies the
    /// ray first. The mask wraps 256 to 0 and still gives a valid index once the counter overflows,
    /// but only while RayCount is a power of two.
    /// </summary>
    private ref readonly Ray nextRay => ref rays[next++ & (RayCount - 1)];

    [GlobalSetup]
    public void Build()
    {
        (engine, world) = (new TestEngine(), new World());
        var chance = new System.Random(1);
        // Maps each random number from 0..1 to -half..half: 0.75 with a half of 15 gives 7.5.
        Vector3 Within(float half) =>
            (new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * 2f - Vector3.One) * half;

        for (int i = 0; i < 1000; i++)
        {
            Transform box = new GameObject("Box", typeof(BoxCollider)).transform;
            box.SetPositionAndRotation(Within(15f), Quaternion.Euler(Within(180f)));
            RigidBody body = world.CreateRigidBody();
            (body.Position, body.Orientation, body.MotionType) = (box.position, box.rotation, MotionType.Static);
            body.AddShape(new BoxShape(1f));
        }
        for (int i = 0; i < RayCount; i++) rays[i] = new Ray(Within(15f), Within(1f));

        // Rays start within 15 m of the centre on each axis and reach 50 m, so they can't hit this
        // floor, which begins at x = 450.
        Transform floor = new GameObject("Floor", typeof(BoxCollider)).transform;
        (floor.position, floor.localScale) = (new Vector3(500f, -1.5f, 0f), new Vector3(100f, 1f, 100f));
        walkers = [.. Enumerable.Range(0, 20).Select(i => Walker(new Vector3(470f + i * 3f, 0f, 0f)))];
    }

    [GlobalCleanup]
    public void Clear()
    {
        engine.Dispose();
        world.Dispose();
    }

    [Benchmark(Baseline = true)]
    public bool RawRaycast()
    {
        Ray ray = nextRay;
        return world.DynamicTree.RayCast(ray.origin, ray.direction, Reach, null, null, out _, out _, out _);
    }

    [Benchmark]
    public bool Raycast() => Physics.Raycast(nextRay, out _, Reach);

    [Benchmark]
    public int RaycastNonAlloc()
    {
        Ray ray = nextRay;
        return Physics.RaycastNonAlloc(ray.origin, ray.direction, hits, Reach);
    }

    [Benchmark]
    public int SphereCastNonAlloc()
    {
        Ray ray = nextRay;
        return Physics.SphereCastNonAlloc(ray.origin, 0.2f, ray.direction, hits, 2f);
    }

    [Benchmark]
    public int OverlapBoxNonAlloc() => Physics.OverlapBoxNonAlloc(nextRay.origin, Vector3.One, overlaps);

    [Benchmark]
    public void StepTwentyWalkers()
    {
        // The direction turns by one degree per call, so the walkers go round in circles and stay
        // on the floor.
        Vector3 velocity = Quaternion.Euler(0f, next++ % 360, 0f) * Vector3.Forward;
        foreach (Rigidbody walker in walkers) walker.velocity = velocity;
        engine.host.Step(Time.fixedDeltaTime);
    }

    private static Rigidbody Walker(Vector3 position)
    {
        var walker = new GameObject("Walker", typeof(CapsuleCollider));
        walker.transform.position = position;
        return walker.AddComponent<Rigidbody>(body => body.constraints = RigidbodyConstraints.FreezeRotation);
    }
}
