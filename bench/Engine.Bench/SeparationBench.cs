namespace Engine.Bench;

/// <summary>How deep two boxes meet: what the contact search asks for every pair of solids that overlap.</summary>
public class SeparationBench
{
    // A dropped letter's box (80 by 110 by 10, scaled down) beside its neighbour half a box along, as a line's letters stand.
    private static readonly Vector3 LetterHalf = new Vector3(40f, 55f, 5f) * 0.002f;
    private static readonly Quaternion Tilted = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);

    private readonly Convex letter = Convex.Box(default, LetterHalf, Quaternion.Identity);
    private readonly Convex neighbour = Convex.Box(new Vector3(LetterHalf.X, 0.01f, 0f), LetterHalf, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f));
    private readonly Convex tumbling = Convex.Box(new Vector3(0.05f, 0.09f, 0.01f), LetterHalf, Tilted);
    private readonly Convex floor = Convex.Box(new Vector3(0f, -0.5f, 0f), new Vector3(5f, 0.5f, 5f), Quaternion.Identity);
    private readonly Convex landed = Convex.Box(new Vector3(0.3f, 0.008f, 0.2f), LetterHalf, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));

    [Benchmark]
    public float LettersSideBySide() => Separation.Of(neighbour, letter).gap;

    [Benchmark]
    public float LettersTumbling() => Separation.Of(tumbling, letter).gap;

    [Benchmark]
    public float LetterSunkIntoTheFloor() => Separation.Of(landed, floor).gap;
}
