/*
 * Tests the player's view: turning with the mouse, scripted looks, camera glides, the aim's ray
 * and zooming. Most tests enter the room ready to play, but the mouse tests load it and wait,
 * because the view is frozen at the start. MoveMouse feeds a movement in and steps one frame, so
 * its effect can be read directly after it.
 */
namespace Game.Tests;

public class PlayerLookTests : TestRoomTest
{
    private static Transform view => player.mainCamera.transform;

    [Fact]
    public void TheMouseTurnsTheViewAfterTheFreezeAndWithinThePitchLimits()
    {
        Load();
        GlobalGame.mouseSpeed = 0f;
        // During the freeze the movement leaves the yaw alone but still sways the hands.
        MoveMouse(100f, 0f);
        Assert.Equal(0f, player.rotX);
        Assert.True(player.scrppik.handsInertia.X < 0f);

        StepSeconds(0.6f);
        MoveMouse(-300f, 150f);
        Approx.Equal(Quaternion.Euler(-10f, 330f, 0f), view.rotation, 0.5f);
        // The view must stay put in the next frames, without drifting or catching up.
        Step(2);
        Approx.Equal(Quaternion.Euler(-10f, 330f, 0f), view.rotation, 0.5f);

        MoveMouse(0f, -5000f);
        // The pitch is clamped to 89 degrees looking down; running with the hand animation narrows
        // the limit to 80 and pulls the view back to it.
        Assert.Equal(89f, player.rotY);
        player.animationHandRun = true;
        StepSeconds(0.5f);
        Assert.Equal(80f, player.rotY);

        player.stopMouseMove = true;
        MoveMouse(300f, 0f);
        Assert.Equal(330f, player.rotX, 0.01f);
    }

    /// <summary>
    /// Running out of time fires the event with the view on the target at 90 degrees. Losing the
    /// target also fires it, but the view stays about halfway. Stopping fires nothing and the view
    /// ends up at 0.
    /// </summary>
    [Theory]
    [InlineData("time", 1, 90f)]
    [InlineData("target lost", 1, 45f)]
    [InlineData("stop", 0, 0f)]
    public void ALookAtEnds(string by, int events, float yaw)
    {
        Enter();
        GameObject target = AddBox(OpenFloor + new Vector3(3f, 3f, 0f), Vector3.One);
        int fired = 0;
        var ended = new GameEvent();
        ended.AddListener(() => fired++);
        player.Look(target.transform, 0.1f, ended);
        StepSeconds(0.25f);
        // The look was given only 0.1 s, yet at 0.25 s it is still turning and has not ended.
        Assert.Equal(0, fired);

        if (by == "target lost") Object.Destroy(target);
        if (by == "stop") player.LookStop();
        StepSeconds(0.5f);
        Assert.Equal(events, fired);
        Assert.Equal(0f, Mathf.DeltaAngle(yaw, view.eulerAngles.Y), 6f);
        if (by == "time") Assert.Equal(-24f, player.rotY, 1f);
    }

    [Fact]
    public void TheCameraGlidesToAnotherObjectAndHome()
    {
        Enter();
        Transform target = new GameObject("Target").transform;
        target.SetPositionAndRotation(view.position + Vector3.Right * 2f, Quaternion.Euler(0f, 90f, 0f));
        Curve line = Curve.Linear(0f, 0f, 1f, 1f);

        player.CameraTargetOther(target, line, 2f);
        StepSeconds(0.25f);
        // Speed 2 makes the glide last 0.5 s, so after 0.25 s on a straight curve the camera is
        // halfway along the 2 m.
        Assert.Equal(1f, view.position.X, 0.01f);
        StepSeconds(0.3f);
        Approx.Equal(target.rotation, view.rotation);

        // A null target means home: the camera returns to the head and becomes its child again
        // with no offset.
        player.CameraTargetOther(null, line, 2f);
        StepSeconds(0.25f);
        Assert.Equal(1f, view.position.X, 0.01f);
        StepSeconds(0.3f);
        Assert.Same(player.head, view.parent);
        Approx.Equal(Vector3.Zero, view.localPosition);
    }

    /// <summary>
    /// Without an interactive object the default reach applies, which lies between 0.9 and 1.5.
    /// With one, its own distanceFloor of 2 takes over, so 1.5 is usable and 2.1 is not.
    /// </summary>
    [Theory]
    [InlineData(0.9f, null, true)]
    [InlineData(1.5f, null, false)]
    [InlineData(1.5f, 2f, true)]
    [InlineData(2.1f, 2f, false)]
    public void EveryFifthFrameCastsTheAimWhichIsUsableWithinTheFloorDistance(float distance, float? limit, bool usable)
    {
        Enter();
        GameObject wall = AddBox(OpenFloor + new Vector3(0f, 1.5f, distance + 0.05f), new Vector3(1f, 1f, 0.1f));
        if (limit.HasValue) wall.AddComponent<ObjectInteractive>().distanceFloor = limit.Value;
        player.ResetCast();

        // The reset restarts the five-frame count, so the hit arrives on exactly the fifth frame;
        // hiding the wall below is likewise noticed only at the next cast.
        Assert.Equal(5, StepUntil(() => player.objectCast == wall));
        Assert.Equal(usable, player.objectCastInteractive == wall);
        // The cast reports 0.125 less than the distance over the floor to the wall's face.
        Assert.Equal(distance - 0.125f, player.distanceCast, 0.02f);
        wall.SetActive(false);
        Assert.Equal(5, StepUntil(() => player.objectCast != wall));
    }

    [Fact]
    public void AimingAtAZoomTargetFromNearByZoomsBothCameras()
    {
        Enter();
        float normal = GlobalGame.playerFov;
        // The distance is measured to the trigger's centre: 2.9 is within 3, but moving it by 0.2
        // makes 3.1 and ends the zoom, although the cube's face is still nearer than 3.
        var trigger = AddBox(view.position + Vector3.Forward * 2.9f, Vector3.One).AddComponent<Trigger_Zoom>();
        (trigger.zoom, trigger.distance) = (30f, 3f);
        StepUntil(() => player.zoom, 6);
        Step(14);
        Assert.Equal((normal + 30f) / 2f, player.mainCamera.fieldOfView, 0.5f);
        Step(16);
        // Applying the camera settings in mid-zoom must not put the normal field of view back on
        // the second camera.
        player.UpdateSettingsCamera();
        Assert.Equal(30f, player.mainCamera.GetComponent<PlayerCameraEffects>().cameraPerson.fieldOfView, 0.01f);

        trigger.transform.position += Vector3.Forward * 0.2f;
        StepSeconds(0.55f);
        Assert.Equal(normal, player.mainCamera.fieldOfView, 0.01f);
    }

    /// <summary>The look-speed row keeps its gentle default, and at its top a thousand pixels of travel turn the view most of the way round, both ways.</summary>
    [Theory]
    [InlineData(false, 30f)]
    [InlineData(true, 300f)]
    public void TheLookSpeedRowReachesADesktopSpeed(bool atTop, float degreesPerThousandPixels)
    {
        Load();
        StoredSettings.Setting row = StoredSettings.Of("MouseSpeed");
        GlobalGame.mouseSpeed = atTop ? row.max : row.defaultValue;
        StepSeconds(0.6f);
        float yaw = player.rotX, pitch = player.rotY;
        // Ten moves add up to 200 pixels across and 50 down, hence the factors 0.2 and 0.05: 6 and
        // 1.5 degrees at the default, 60 and 15 at the top.
        for (int i = 0; i < 10; i++) MoveMouse(20f, -5f);
        // DeltaAngle keeps the difference right if the yaw passes 360.
        Assert.Equal(degreesPerThousandPixels * 0.2f, Mathf.DeltaAngle(yaw, player.rotX), 0.5f);
        Assert.Equal(degreesPerThousandPixels * 0.05f, player.rotY - pitch, 0.5f);
    }

    private void MoveMouse(float x, float y)
    {
        input.MoveMouse(new Vector2(x, y));
        Step();
    }
}
