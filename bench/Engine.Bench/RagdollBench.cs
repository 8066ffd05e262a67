/*
 * Times a single fixed step of a crowd of ragdolls whose fall repeats without end. Build sets up
 * the floor and figures, records every part's pose before anything moves, and runs one whole fall
 * unmeasured. StepTwentyRagdolls counts its calls and, through LiftUp, puts the recorded poses
 * back at the end of each fall.
 */
namespace Engine.Bench;

/// <summary>Twenty figures' ragdolls falling onto a floor and tumbling together, lifted back up every four seconds.</summary>
public class RagdollBench
{
    private const int Count = 20, StepsPerFall = 200;

    private TestEngine engine = null!;
    private Transform[] parts = [];
    private Rigidbody[] bodies = [];
    /// <summary>
    /// Index i means the same part in parts, bodies and start; LiftUp relies on it.
    /// </summary>
    private (Vector3 position, Quaternion rotation)[] start = [];
    private int steps;

    [GlobalSetup]
    public void Build()
    {
        engine = new TestEngine();
        Transform floor = new GameObject("Floor", typeof(BoxCollider)).transform;
        (floor.position, floor.localScale) = (new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f));
        GameObject model = FigureBuilder.Build(new FigureDescription { proportions = new HumanoidProportions() }, "Doll");
        List<GameObject> all = [];
        for (int i = 0; i < Count; i++)
        {
            // Five figures to a row, each row 2.5 further along and 0.5 higher: figure 7 starts at
            // (5, 2, 2.5), turned by 280 degrees.
            GameObject figure = Object.Instantiate(model, new Vector3(i % 5 * 2.5f, 1.5f + i / 5 * 0.5f, i / 5 * 2.5f), Quaternion.Euler(0f, i * 40f, 15f));
            all.AddRange(figure.AddComponent<FigureRagdoll>().parts);
        }
        (parts, bodies) = ([.. all.Select(part => part.transform)], [.. all.Select(part => part.GetComponent<Rigidbody>()!)]);
        start = [.. parts.Select(part => (part.position, part.rotation))];
        // The 200th call already lifts the figures, so Build ends one step into a fresh fall.
        for (int i = 0; i < StepsPerFall; i++) StepTwentyRagdolls();
    }

    [GlobalCleanup]
    public void Clear() => engine.Dispose();

    [Benchmark]
    public void StepTwentyRagdolls()
    {
        if (++steps % StepsPerFall == 0) LiftUp();
        engine.host.Step(Time.fixedDeltaTime);
    }

    private void LiftUp()
    {
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].SetPositionAndRotation(start[i].position, start[i].rotation);
            (bodies[i].velocity, bodies[i].angularVelocity) = (Vector3.Zero, Vector3.Zero);
            // A body that came to rest may be asleep, and would hang at its restored pose.
            bodies[i].WakeUp();
        }
    }
}
