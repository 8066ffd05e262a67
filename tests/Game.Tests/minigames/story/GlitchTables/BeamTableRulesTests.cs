/*
 * These tests stand the cases at chosen depths with Place, call Fire and read the drawn line back
 * through BeamPoints. DepthOnBeam supplies the solving depths from the slopes the loaded table
 * holds, so it must be asked after LoadTables. The slope test needs no scene, because RollSlopes
 * only fills the array it is given. The drag test leaves the beam alone and feeds mouse movement
 * between ClickCaseDown and ClickCaseUp.
 */
namespace Game.Tests;

/// <summary>The first table: the slopes it rolls, the beam's bend at each case, the target, the five-case solve and sliding a case.</summary>
public class BeamTableRulesTests : GlitchTableTest
{
    /// <summary>Half the width of a case across the beam's way.</summary>
    private const float CaseHalfWidth = 0.015f;

    private static Location19_Game1 beam => Puzzle<Location19_Game1>(1);

    /// <summary>Where case <paramref name="index"/> must stand for the beam to meet it, its cases before it standing on the beam.</summary>
    internal static float DepthOnBeam(Location19_Game1 table, int index)
    {
        float z = Location19_Game1.BeamStart.Z;
        for (int i = 1; i <= index; i++)
        {
            // The bent beam starts at the centre of the case before and meets the next one at its
            // near face, half a width short of its centre. With slope 1 and centres 0.2 apart the
            // depth changes by 1 * (0.2 - 0.015) = 0.185. For index 0 the loop does not run and
            // the depth is the beam's start.
            float from = table.cases[i - 1].position.X, to = table.cases[i].position.X - CaseHalfWidth;
            z += table.shotCurve[i - 1] * (to - from);
        }
        return z;
    }

    /// <summary>
    /// Subtracting the parent's world Z turns a world depth into a local one, which holds only
    /// while the parent is neither turned nor scaled along Z.
    /// </summary>
    private static void Place(Transform @case, float worldZ) =>
        @case.localPosition = new Vector3(0f, 0f, worldZ - @case.parent.position.Z);

    private static Vector3[] BeamPoints() => [.. Enumerable.Range(0, beam.beamPoints).Select(i => beam.lineShot.GetPosition(i))];

    [Fact]
    public void TheSlopesSwingOutAndBackRunNearlyStraightThenMirrorTheFirstTwo()
    {
        float[] slopes = new float[5];
        for (int roll = 0; roll < 40; roll++)
        {
            Location19_Game1.RollSlopes(slopes);
            Assert.InRange(MathF.Abs(slopes[0]), 0.5f, 1.5f);
            Assert.InRange(MathF.Abs(slopes[1]), 0.5f, 1.5f);
            Assert.True(MathF.Sign(slopes[0]) == -MathF.Sign(slopes[1]));
            Assert.InRange(slopes[2], -0.5f, 0.5f);
            // Negating a float is exact, so the mirrored slopes are compared without a tolerance.
            Assert.Equal(-slopes[0], slopes[3]);
            Assert.Equal(-slopes[1], slopes[4]);
        }
    }

    /// <summary>
    /// Case 4 has no row: with all five cases on the beam the table is solved, and the last
    /// assertion would fail.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheBeamLeavesEachCaseAtThatCasesSlope(int index)
    {
        LoadTables();
        Sit(1);
        float onBeam = DepthOnBeam(beam, index);
        for (int i = 0; i < 5; i++)
        {
            if (i <= index)
            {
                Place(beam.cases[i], DepthOnBeam(beam, i));
                continue;
            }
            // Out of the way: at the end of its slide farther from where the straight beam would cross it.
            float crossing = onBeam + beam.shotCurve[index] * (beam.cases[i].position.X - beam.cases[index].position.X);
            float rail = beam.cases[i].parent.position.Z;
            // If the beam would cross 0.05 beyond the rail's middle, the case goes to -0.174 and
            // stands 0.224 clear of it.
            Place(beam.cases[i], crossing > rail ? rail - 0.174f : rail + 0.174f);
        }
        Step(2);
        beam.Fire();

        Vector3[] points = BeamPoints();
        // Point 0 is the beam's start, so the bend at case 0 is point 1 and the next point shows
        // the slope it left with.
        Vector3 atCase = points[index + 1], after = points[index + 2];
        Assert.Equal(beam.cases[index].position.X, atCase.X, 4);
        Assert.Equal(beam.shotCurve[index], (after.Z - atCase.Z) / (after.X - atCase.X), 3);
        Assert.False(beam.finish);
    }

    [Fact]
    public void ABeamThroughAllFiveCasesSolvesTheTableAndOneStraightIntoTheTargetOnlyLightsIt()
    {
        LoadTables();
        Sit(1);
        Place(beam.cases[0], 0.2f);
        for (int i = 1; i < 5; i++) Place(beam.cases[i], -0.09f);
        Step(2);
        beam.Fire();
        // The ray starts 0.01 before the beam's last point and reaches 0.04 past it, so it names
        // what the beam ended on; a miss gives an empty name and fails the comparison.
        Assert.Equal("FinishGun", Physics.Raycast(BeamPoints()[^1] - new Vector3(0.01f, 0f, 0f), Vector3.UnitX, out RaycastHit hit, 0.05f) ? hit.collider.name : "");
        Assert.True(beam.bulletFinish.gameObject.activeSelf, "the target lights");
        Assert.False(beam.finish);

        for (int i = 0; i < 5; i++) Place(beam.cases[i], DepthOnBeam(beam, i));
        Step(2);
        beam.Fire();
        Assert.True(beam.finish);
        Assert.Equal(Location19_Game1.BeamEnd, BeamPoints()[^1]);
        Assert.True(Frame(1).finish);
        Assert.All(beam.cases, @case => Assert.False(@case.GetComponent<Location19_TriggerClick>().active));
    }

    [Fact]
    public void AGrabbedCaseSlidesOnlyOnceTheHandIsOnItAndOnlyWithLookBeyondTheDeadZone()
    {
        LoadTables();
        Sit(1);
        Transform @case = beam.cases[2];
        float z = @case.localPosition.Z;
        beam.ClickCaseDown(2);
        // This movement comes in the frame right after the grab, before the hand has settled on
        // the case, so it must be lost.
        input.MoveMouse(new Vector2(0f, 50f));
        Step();
        Assert.Equal(z, @case.localPosition.Z);

        StepSeconds(0.3f);
        // The hand has arrived by now, so only the dead zone can hold back a movement of 0.4
        // pixels.
        input.MoveMouse(new Vector2(0f, 0.4f));
        Step();
        Assert.Equal(z, @case.localPosition.Z);
        Assert.Equal(0f, @case.parent.GetComponent<AudioSource>().volume);

        // Far more movement than the slide is long, so the depth checked below is the end stop and
        // not just where the drag ran out.
        for (int i = 0; i < 300; i++)
        {
            input.MoveMouse(new Vector2(0f, 60f));
            Step();
        }
        Assert.Equal(0.174f, @case.localPosition.Z, 4);
        beam.ClickCaseUp();
        Assert.Equal(-1, beam.indexCaseChangeNow);
        Assert.False(Frame(1).handUse);
    }
}
