/*
 * Builds the monitor wall and the chair machine from bare objects, without loading a scene, and
 * checks them through the simulated clock. Wall and Chair assemble the objects a component needs;
 * the tests then step frames or seconds and read back positions, active flags, rotations and
 * sound. Timing carries the meaning here: a change is expected at once on the main monitor, but
 * spread over later frames on the copies and on the chair's motor. The expected numbers come from
 * the values that the two builders set, so builders and tests have to be changed together.
 */
namespace Game.Tests;

/// <summary>The pieces of the game core's room: the monitor wall lighting and darkening in turn, and the chair machine's joints and motor.</summary>
public class CoreRoomRulesTests : BehaviourTest
{
    /// <summary>A monitor with its lit face and label, copied five times by the wall.</summary>
    private static CoreScreens Wall(bool onlyBlink)
    {
        GameObject monitor = At("Monitor", Vector3.Zero);
        GameObject face = At("Screen", Vector3.Zero, monitor.transform);
        At("TextIndex", Vector3.Zero, face.transform).AddComponent<Text>();
        // The face starts inactive, so the wall begins dark and the copies taken from this monitor
        // do too. The label sits under the face, yet Find still reaches it while it is hidden,
        // which is why LabelOf works on a dark monitor.
        face.SetActive(false);
        At("Blink", Vector3.Zero, monitor.transform);
        return Add<CoreScreens>("Wall", wall =>
        {
            (wall.mainScreen, wall.onlyBlink) = (monitor, onlyBlink);
            // Copy i gets x = i + 1, so a position identifies its copy: monitors[2] must stand at
            // x = 3. The mirror scale of -1 on x is looked for on the copy's Blink child, not on
            // the copy itself.
            wall.addonPosition = [.. Enumerable.Range(1, 5).Select(i => new Vector3(i, 0f, 0f))];
            wall.addonRotation = [.. Enumerable.Range(1, 5).Select(i => new Vector3(0f, 0f, i))];
            wall.addonScaleMirror = [.. Enumerable.Range(1, 5).Select(i => new Vector3(-1f, 1f, 1f))];
        });
    }

    private static bool Lit(GameObject monitor) => monitor.transform.Find("Screen").gameObject.activeSelf;

    private static string LabelOf(GameObject monitor) => monitor.transform.Find("Screen/TextIndex").GetComponent<Text>().text;

    [Fact]
    public void TheCopiesLightInBuildOrderATenthOfASecondApartAndGoDarkInReverse()
    {
        CoreScreens wall = Wall(onlyBlink: false);
        Step();
        Assert.Equal(5, wall.monitors.Count);
        // Prepending the main monitor puts it under the same label check as its five copies.
        Assert.All(wall.monitors.Prepend(wall.mainScreen), monitor => Assert.Matches(@"^index \[\d\d\]$", LabelOf(monitor)));
        Assert.Equal((new Vector3(3f, 0f, 0f), new Vector3(-1f, 1f, 1f)), (wall.monitors[2].transform.localPosition, wall.monitors[2].transform.Find("Blink").localScale));

        wall.ShowScreens(true);
        Assert.True(Lit(wall.mainScreen));
        var litAt = new List<int>();
        for (int frame = 1; frame <= 60; frame++)
        {
            Step();
            int lit = wall.monitors.Count(Lit);
            // Notes the frame at which the count of lit copies grew. Two copies lighting in the
            // same frame would add their entries one frame apart, and that gap of 1 fails the
            // range check below.
            if (lit > litAt.Count) litAt.Add(frame);
            // The lit copies must form an unbroken run from the start of the list: with lit = 2
            // the expected pattern is on, on, off, off, off.
            Assert.Equal(Enumerable.Range(0, 5).Select(i => i < lit), wall.monitors.Select(Lit));
            // Stopping at three leaves two copies unlit, so the switch-off below is tested on a
            // wall that is still partway through lighting up.
            if (lit == 3) break;
        }
        // A tenth of a second is six frames, or seven where the countdown's rounding leaves a sliver; it starts when the wall is told.
        Assert.All(litAt.Zip(litAt.Prepend(0), (at, before) => at - before), gap => Assert.InRange(gap, 6, 7));
        wall.ShowScreens(false);
        Assert.False(Lit(wall.mainScreen));
        // Just over a tenth of a second lets one copy go dark, the third, as it was lit last. The
        // next 0.3 s covers the remaining two and also shows that the fourth and fifth no longer
        // come on.
        StepSeconds(0.11f);
        Assert.Equal([true, true, false, false, false], wall.monitors.Select(Lit));
        StepSeconds(0.3f);
        Assert.All(wall.monitors, monitor => Assert.False(Lit(monitor)));
    }

    [Fact]
    public void AWallThatOnlyBlinksIsBuiltButSwitchesOnlyTheMainMonitor()
    {
        CoreScreens wall = Wall(onlyBlink: true);
        Step();
        Assert.Equal(5, wall.monitors.Count);
        Assert.All(wall.monitors.Prepend(wall.mainScreen), monitor => Assert.Equal("", LabelOf(monitor)));
        wall.ShowScreens(true);
        // One second is twice what five copies at a tenth each would take, so copies still dark by
        // then are not merely waiting for their turn.
        StepSeconds(1f);
        Assert.True(Lit(wall.mainScreen));
        Assert.All(wall.monitors, monitor => Assert.False(Lit(monitor)));
    }

    /// <summary>
    /// Angles are in degrees, and 345 is 360 - 15. Pitches of 350 and 359 lie within the limit and
    /// pass through unchanged, while 10, 200 and -20 (the same direction as 340) all come out as
    /// 345.
    /// </summary>
    [Theory]
    [InlineData(10f, 345f)]
    [InlineData(-20f, 345f)]
    [InlineData(350f, 350f)]
    [InlineData(359f, 359f)]
    [InlineData(200f, 345f)]
    public void TheChairTiltsNoFurtherThanFifteenDegrees(float pitch, float target) => Assert.Equal(target, Core_Chair.TargetPitch(pitch));

    /// <summary>A chair at the origin with its two joints and motor, and the player's camera.</summary>
    private static (Core_Chair chair, Transform camera) Chair(Vector3 cameraAt)
    {
        var chair = Add<Core_Chair>("Chair");
        // Zero volume and 0.75 pitch are the motor's resting values, and the chair must return to
        // them at the end of the test.
        chair.gameObject.AddComponent<AudioSource>(source => (source.volume, source.pitch) = (0f, 0.75f));
        Transform horizontal = At("Horizontal", Vector3.Zero, chair.transform).transform;
        (chair.chairHorizontal, chair.chairVertical) = (horizontal, At("Vertical", Vector3.Zero, horizontal).transform);
        Transform camera = At("Camera", cameraAt).transform;
        return (chair, camera);
    }

    [Fact]
    public void TheChairTurnsAfterAFarPlayerStandsForANearOneAndFallsSilentWhenOff()
    {
        (Core_Chair chair, Transform camera) = Chair(new Vector3(5f, 1.6f, 0f));
        Step();
        chair.cameraPlayer = camera;
        chair.Activation(true);
        StepSeconds(0.5f);
        Assert.True(chair.move);
        Assert.InRange(chair.speed, 12f, 13f);
        Assert.True(chair.audioMove.volume > 0.4f && chair.audioMove.pitch > 0.9f, $"{chair.audioMove.volume} {chair.audioMove.pitch}");
        // Ten seconds give the joint time to arrive. The check takes the absolute dot product
        // because a quaternion and its negative are the same rotation; above 0.9999 means within
        // about 1.6 degrees.
        StepSeconds(10f);
        // Looking from the camera (east) at the chair is west: a yaw of 270 degrees, about the joint's own z.
        Assert.True(MathF.Abs(Quaternion.Dot(Quaternion.Euler(0f, 0f, 270f), chair.chairHorizontal.localRotation)) > 0.9999f,
            $"{chair.chairHorizontal.localEulerAngles}");

        // About 1.4 m from the chair on the floor, against 5 m before. The joints and the move
        // flag are compared with their values from just before the wait, so the test asks for no
        // change rather than for a particular pose.
        camera.position = new Vector3(1f, 1.6f, 1f);
        (Quaternion turn, Quaternion tilt, float volume) = (chair.chairHorizontal.localRotation, chair.chairVertical.localRotation, chair.audioMove.volume);
        bool moving = chair.move;
        StepSeconds(1f);
        Assert.Equal((turn, tilt, moving), (chair.chairHorizontal.localRotation, chair.chairVertical.localRotation, chair.move));

        // The far side gives the chair a long way to turn, so after 0.3 s it is still under way
        // when it is switched off. The rotation read right after that must hold, which rules out
        // coasting on to the target.
        camera.position = new Vector3(-6f, 1.6f, 0f);
        StepSeconds(0.3f);
        chair.Activation(false);
        Quaternion stopped = chair.chairHorizontal.localRotation;
        StepSeconds(1f);
        Assert.Equal((stopped, false), (chair.chairHorizontal.localRotation, chair.move));
        // The joints stop at once but the motor is given two seconds in all to run down to its
        // resting volume, pitch and zero speed.
        StepSeconds(1f);
        Assert.Equal((0f, 0.75f, 0f), (chair.audioMove.volume, chair.audioMove.pitch, chair.speed));
    }
}
