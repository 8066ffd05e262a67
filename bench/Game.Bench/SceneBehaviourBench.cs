/*
 * Measures one engine step over a crowd of small scene components sharing a single moving player.
 * Setup registers the player globally, lays the components out on two overlapping grids and warms
 * up with 120 calls of Frame. Frame advances its own clock, places the player from it and only
 * then steps the engine, so the step runs with the new position.
 */
namespace Game.Bench;

/// <summary>
/// A frame of a busy chapter built from scene components: 500 each of easing magnets, looping paths, floor triggers, spinners
/// and looping clocks, and 100 box-tested triggers, all following or watching a moving player.
/// </summary>
public class SceneBehaviourBench
{
    private const int Each = 500;

    private TestEngine engine;
    private Transform player;
    private float clock;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine(options => options with { scriptAssemblies = [typeof(Transform_Magnet).Assembly] });
        var body = new GameObject("Player");
        body.AddComponent<SphereCollider>().radius = 0.3f;
        body.AddComponent<Rigidbody>().isKinematic = true;
        player = body.transform;
        GlobalTag.player = body;
        for (int i = 0; i < Each; i++)
        {
            // A grid of 25 columns and 20 rows, 2 apart, covering x 0 to 48 and z 0 to 38; i = 26
            // gives (2, 0, 2). Declared inside the loop, so each lambda below captures its own
            // place.
            Vector3 place = new(i % 25 * 2f, 0f, i / 25 * 2f);
            var target = new GameObject("Target").transform;
            // Each magnet has a target of its own, while the player is the magnet they share.
            new GameObject("Magnet").AddComponent<Transform_Magnet>(magnet =>
                (magnet.transformTarget, magnet.transformMagnet, magnet.local, magnet.localMagnet, magnet.position) =
                    (target, player, false, true, place));
            new GameObject("Path").AddComponent<Transform_MovePoints>(path =>
                (path.points, path.speed, path.loop) = ([place, place + Vector3.UnitY, place + Vector3.UnitX], 1f, true));
            new GameObject("Circle").AddComponent<Trigger_DistanceCircle>(circle =>
                (circle.radius, circle.loop) = (1f, true)).transform.position = place;
            new GameObject("Spinner").AddComponent<Transform_Rotation>().speed = new Vector3(0f, 90f, 0f);
            new GameObject("Clock").AddComponent<Time_UpdateEvents>(updates =>
                (updates.active, updates.loop, updates.eventsOnTime) =
                    (true, true, [new TimePointBool { time = 0.5f }, new TimePointBool { time = 1f }]));
        }
        for (int i = 0; i < 100; i++)
        {
            var box = new GameObject("Box");
            // Ten by ten, 5 apart, from 0 to 45 both ways; boxes 2 wide leave gaps of 3 between
            // them.
            box.transform.position = new Vector3(i % 10 * 5f, 0f, i / 10 * 5f);
            box.AddComponent<BoxCollider>(collider => (collider.isTrigger, collider.size) = (true, Vector3.One * 2f));
            box.AddComponent<Trigger_Event>(trigger => (trigger.updateCast, trigger.loop) = (true, true));
        }
        for (int i = 0; i < 120; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame()
    {
        clock += TestEngine.FrameTime;
        // A circle of radius 20 round (25, 25), one lap per 2π of the clock, which keeps the
        // player crossing the grids.
        player.position = new Vector3(25f + 20f * MathF.Sin(clock), 0f, 25f + 20f * MathF.Cos(clock));
        engine.host.Step(TestEngine.FrameTime);
    }
}
