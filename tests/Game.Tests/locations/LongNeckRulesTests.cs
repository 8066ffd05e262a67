namespace Game.Tests;

/// <summary>The rules of chapter 12's long neck: where its head settles before the player's face, at its reach, or at a wall.</summary>
public class LongNeckRulesTests : BehaviourTest
{
    private static readonly Vector3 Rest = new(-28f, 13.5f, -99f);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");

    /// <summary>A neck of 22 segments in a line from its base to its rest place, a camera, and an optional wall between.</summary>
    private static (Location12_LongNeck neck, Transform camera) Neck(Vector3 cameraAt, float? wallX = null)
    {
        Transform camera = At("Camera", cameraAt).transform;
        if (wallX is { } x) At("Wall", new Vector3(x, Rest.Y, Rest.Z)).AddComponent<BoxCollider>(added => added.size = new Vector3(0.2f, 4f, 4f));
        Transform[] segments = [.. Enumerable.Range(0, 22).Select(i => At($"Segment {i}", Rest + new Vector3(0f, -1.5f + i * 1.5f / 21f, 0f)).transform)];
        var neck = Add<Location12_LongNeck>("Neck", added =>
        {
            (added.neck, added.neckStart, added.target) = (segments, segments[0], At("Target", Rest).transform);
            (added.layerWall, added.curveNeck) = (Physics.DefaultRaycastLayers, Curve.Linear(0f, 0f, 1f, 0.3f));
        });
        neck.targetFollow = camera;
        return (neck, camera);
    }

    [Theory]
    // The player 2 m away: the head stops 0.35 m before his face, on the line toward the rest place.
    [InlineData(2f, null, 1.65f)]
    // The player 10 m away: the neck stretches no further than 3 m.
    [InlineData(10f, null, 3f)]
    // A wall 1.2 m along the way stops the head at its face.
    [InlineData(10f, -1.2f, 1.1f)]
    public void TheHeadSettlesBeforeTheFaceAtTheReachOrAtAWall(float playerDistance, float? wallAlong, float settlesAlong)
    {
        (Location12_LongNeck neck, _) = Neck(Rest + new Vector3(playerDistance, 0f, 0f), wallAlong is { } w ? Rest.X - w : null);
        StepSeconds(2.5f);
        neck.targetRandomMove = Vector3.Zero;
        AssertNear(Rest + new Vector3(settlesAlong, 0f, 0f), neck.target.position, 0.05f);
    }

    [Fact]
    public void TheAimIsTheRestPlaceWhenTheFaceIsCloserThanTheGap()
    {
        AssertNear(Rest, Location12_LongNeck.AimPoint(Rest, Rest + new Vector3(0.2f, 0f, 0f), null), 1e-4f);
        AssertNear(Rest + new Vector3(3f, 0f, 0f), Location12_LongNeck.AimPoint(Rest, Rest + new Vector3(3f, 0f, 0f), null), 1e-4f);
    }

    [Fact]
    public void TheFirstSegmentNeverTurnsAndTheLastCopiesTheTarget()
    {
        (Location12_LongNeck neck, _) = Neck(Rest + new Vector3(2f, 0.3f, 1f));
        Quaternion first = neck.neck[0].rotation;
        StepSeconds(1f);
        Assert.Equal(first, neck.neck[0].rotation);
        Assert.True(Quaternion.Dot(neck.target.rotation, neck.neck[^1].rotation) > 0.9999f);
        Vector3 up = neck.neck[10].rotation * Vector3.UnitY, along = Vector3.Normalize(neck.neck[10].position - neck.neck[9].position);
        Assert.True(Vector3.Dot(up, along) > 0.999f, $"segment 10 points {up}, not along {along}");
    }
}
