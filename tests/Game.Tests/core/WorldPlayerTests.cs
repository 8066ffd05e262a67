/*
 * Drives the WorldPlayer component of the test room and checks that each call arrives at the
 * player, the cameras, the controller or the outline material. Tests whose settings must be in
 * place before the world's first frames call Load, set them and then step; the others call Enter
 * and start with a player ready to use. Fades and animations are sampled halfway and again after
 * their end, so the speeds set beforehand matter.
 */
namespace Game.Tests;

public class WorldPlayerTests : TestRoomTest
{
    /// <summary>
    /// Looked up on each use, because a test may load the room again and would otherwise hold the
    /// component of the previous world.
    /// </summary>
    private static WorldPlayer facade => world.GetComponent<WorldPlayer>();

    private static Camera view => GlobalTag.cameraPlayer.GetComponent<Camera>();

    [Fact]
    public void AFieldOfViewAnimationReturnsToTheOptionAndOnlyThenGivesItBackToTheLookZoom()
    {
        Enter();
        GlobalGame.playerFov = 70f;
        // A speed of 2 finishes in half a second, so after 0.25 seconds the view is halfway from
        // 70 to 40, at 55. The tolerance allows for whole frames.
        facade.speedAnimationFOV = 2f;
        facade.CameraAnimationFOV(40f);
        StepSeconds(0.25f);
        Assert.Equal(55f, view.fieldOfView, 0.5f);
        // While zoomControl is true the facade holds the field of view. It stays true after the
        // animation has ended at 40 and is released only once the reset has arrived at the
        // option's 70.
        Assert.True(player.zoomControl);
        StepSeconds(0.5f);
        Assert.Equal(40f, view.fieldOfView);

        facade.CameraFOVLerpReset();
        StepSeconds(0.25f);
        Assert.Equal(55f, view.fieldOfView, 0.5f);
        Assert.True(player.zoomControl);
        StepSeconds(0.3f);
        Assert.Equal(70f, view.fieldOfView);
        Assert.False(player.zoomControl);
    }

    [Theory]
    [InlineData(false, 30f, true)]
    [InlineData(true, 70f, false)]
    public void ASharpFieldOfViewKeepsOrReturnsTheLookZoom(bool reset, float degrees, bool zoomControl)
    {
        Enter();
        GlobalGame.playerFov = 70f;
        facade.CameraAnimationFOV(50f);
        // One frame gets the animation under way, so the sharp change has to stop it. The second
        // that follows gives an animation still running time to move the view away again.
        Step();
        if (reset) facade.CameraFOVSharplyReset();
        else facade.CameraFOVSharply(30f);
        StepSeconds(1f);
        Assert.Equal((degrees, zoomControl), (view.fieldOfView, player.zoomControl));
        // The body is drawn by a camera of its own, which must show the same angle as the main
        // one.
        Assert.Equal(degrees, player.mainCamera.GetComponent<PlayerCameraEffects>().cameraPerson.fieldOfView);
    }

    [Fact]
    public void TheBackgroundFadesToTheChosenColour()
    {
        Load();
        facade.colorCamera = [Color.Black, new Color(1f, 0.5f, 0f)];
        StepSeconds(0.6f);
        // Gives the fade a known start once the opening frames are over. At speed 2, red is
        // halfway to 1 after 0.25 seconds.
        view.backgroundColor = Color.Black;
        facade.speedColorCamera = 2f;
        facade.CameraLerpColor(1);
        StepSeconds(0.25f);
        Assert.Equal(0.5f, view.backgroundColor.r, 0.05f);
        StepSeconds(0.5f);
        Assert.Equal(new Color(1f, 0.5f, 0f), view.backgroundColor);
    }

    [Theory]
    [InlineData(false, "#FF3050")]
    [InlineData(true, "#8000FF")]
    public void TheOutlineFadesToTheEntryOfTheSeasonsPalette(bool halloween, string hex)
    {
        Enter();
        // Chosen before either colour call, since the same index 2 leads to a different colour in
        // each season's palette.
        GlobalGame.halloween = halloween;
        Material line = DataMaterialShaders.Find().materialLine;
        // Sets the first entry at once, so the fade to entry 2 starts from a known colour.
        facade.LineColorFast(0);
        facade.LineColor(2);
        StepSeconds(1.1f);
        Color.TryParseHex(hex, out Color expected);
        Assert.Equal(expected, line.GetColor("_OutlineColor"));
    }

    [Fact]
    public void AFreshStartDressesThePlayerAndAContinuationLeavesThemAsTheyWere()
    {
        // Load is used here instead of Enter so that the three settings are in place when the
        // world starts and dresses the player.
        Load();
        (facade.ringOnPlayer, facade.scarOnPlayer, facade.timeFace) = (true, 2, 1);
        StepSeconds(0.2f);
        Player_Ring ring = GlobalTag.player.GetComponent<Player_Ring>();
        Assert.Equal((true, 2, 1), (ring.ring.activeSelf, ring.typeScar, ring.timeFace));
        // Changed by hand so that a second dressing would be noticed: the next world asks for the
        // ring, scar 0 and face 2, yet the player must keep no ring, scar 2 and face 1.
        ring.ring.SetActive(false);

        // The player of the first load is still there, which makes this one a continuation.
        Load();
        (facade.ringOnPlayer, facade.scarOnPlayer, facade.timeFace) = (true, 0, 2);
        StepSeconds(0.2f);
        ring = GlobalTag.player.GetComponent<Player_Ring>();
        Assert.Equal((false, 2, 1), (ring.ring.activeSelf, ring.typeScar, ring.timeFace));
    }

    [Fact]
    public void SwitchesReachThePlayerAndTheController()
    {
        Enter();
        // The argument is the active state the player gets, so false hides and true shows,
        // contrary to what the name suggests.
        facade.PlayerFullHide(false);
        Assert.False(GlobalTag.player.activeSelf);
        facade.PlayerFullHide(true);
        Assert.True(GlobalTag.player.activeSelf);

        facade.PlayerDontMove(true);
        facade.PlayerDontMouseMove(true);
        facade.PlayerNeedRun(true);
        facade.HideCrosshairOnly(true);
        facade.AudioBrain(0.4f);
        facade.CameraFar(55f);
        facade.PlayerSafeFloorDeactive();
        Assert.True(player.dontMove && player.stopMouseMove && controller.crosshairHideOnly);
        // Needing to run also brings up the object that shows the run key.
        Assert.True(player.needRun && player.keyRun.gameObject.activeSelf);
        Camera bodyCamera = player.mainCamera.GetComponent<PlayerCameraEffects>().cameraPerson;
        Assert.Equal((0.4f, 55f), (controller.audioBrainIntensity, bodyCamera.farClipPlane));
        Assert.True(GlobalGame.safeFloor == null);
    }

    [Fact]
    public void TheBodysLooksAndTheItemsInHandAndBarGoThroughTheFacade()
    {
        // Recording starts before the room is entered, so the count of two below also covers the
        // entry: one vibration for each of the two items taken and none besides.
        List<RecordingVibrator.Vibration> played = RecordVibrations();
        Enter();
        Player_Ring ring = GlobalTag.player.GetComponent<Player_Ring>();
        facade.Scar(1);
        facade.TimeFace(2);
        facade.PlayerShowShadow(true);
        facade.PlayerBlinkPlay(false);
        Assert.Equal((1, 2, 0), (ring.typeScar, ring.timeFace, ring.meshArms.gameObject.layer));
        Assert.False(player.animPerson.GetComponent<PlayerPerson>().blinkPlay);

        var torch = new GameObject("Torch").AddComponent<ObjectItem>();
        var key = new GameObject("Key");
        facade.TakeHandItem(torch);
        facade.AddKeyItem(key);
        Assert.Equal(2, played.Count);
        Assert.Same(torch, player.item);
        // GetKeyItem returns a position in the bar, 0 for the first item, and -1 for an item that
        // is not there.
        Assert.Equal(0, controller.GetKeyItem(key));
        facade.RemoveHandItem();
        facade.RemoveKeyItem(key);
        Assert.True(player.item == null);
        Assert.Equal(-1, controller.GetKeyItem(key));

        facade.colorsPlayer = [Color.Black, Color.Red];
        facade.PlayerColorLine(1);
        // The fade to the chosen entry of colorsPlayer must be complete by now, as the colour is
        // compared exactly.
        StepSeconds(1.1f);
        Assert.Equal(Color.Red, ring.meshArms.material.GetColor("_OutlineColor"));
    }

    [Fact]
    public void PictureEffectsReachTheCameraAndTheEdgeOutlineTakesTheLineColour()
    {
        Enter();
        var effects = GlobalTag.cameraPlayer.GetComponent<PlayerCameraEffects>();
        facade.CameraVignetteActive(true);
        facade.CameraNoise(0.5f);
        facade.CameraFish(true);
        facade.CameraSharpen(0.7f);
        facade.CameraClickTelevision();
        // No frame runs between the calls and these checks, so they see the values as set, before
        // any countdown such as timeClickTelevision can move.
        Assert.Equal((true, 0.5f, true), (effects.fxFV, effects.fxNoiseInensity, effects.fishEye));
        Assert.Equal((0.7f, 1f), (effects.fxSharpenIntensity, effects.timeClickTelevision));

        var edges = GlobalTag.cameraPostProcessing.GetComponent<VertexFragment.SobelOutline>();
        var material = GlobalTag.cameraPlayer.GetComponent<OutlinesPostprocessed>();
        facade.CameraSwitchTypeOutline(true);
        // The two outline components exclude each other: switching one on turns the other off.
        Assert.Equal((true, false), (edges.enabled, material.enabled));
        facade.CameraSwitchTypeOutline(false);
        Assert.Equal((false, true), (edges.enabled, material.enabled));

        facade.LineColorFast(1);
        Color line = DataMaterialShaders.Find().materialLine.GetColor("_OutlineColor");
        // The edge outline is disabled at this point and still takes the colour. Its alpha is
        // forced to 1, whatever the material's own alpha is.
        Assert.Equal(line with { a = 1f }, edges.color);
    }

    [Fact]
    public void AnOperationThatFindsNothingWarnsByNameAndTheSceneGoesOn()
    {
        Enter();
        facade.CameraLerpColor(5);
        // Removed at once, so the very next call already finds no effect.
        Object.DestroyImmediate(GlobalTag.cameraPlayer.GetComponent<GlitchEffect>());
        facade.CameraGlitch(true);
        Object.Destroy(GlobalTag.player);
        // Destroy takes effect only as the frame ends, so a step has to pass before the player
        // counts as gone.
        Step();
        facade.PlayerDontMove(true);
        Step();

        string[] warnings = TakeWarnings();
        // The warning carries the object's path, the component and the operation, enough to find
        // the call in a scene.
        Assert.Contains(warnings, line => line.Contains("/World (WorldPlayer): CameraLerpColor: there is no entry 5."));
        Assert.Contains(warnings, line => line.Contains("CameraGlitch: there is no GlitchEffect on the player camera."));
        Assert.Contains(warnings, line => line.Contains("PlayerDontMove: there is no player."));
    }

    [Fact]
    public void AOneShotGivesTheFacadeItsSettingsAndLeaves()
    {
        Enter();
        // The callback fills in the speed while the component is being added, before Rechange
        // hands it to the facade.
        var settings = world.gameObject.AddComponent<WorldPlayer_AnimationFOV>(added => added.speedAnimationFOV = 4f);
        settings.Rechange();
        Step();
        // The variable still refers to the component, but the engine's comparison treats a
        // destroyed object as null.
        Assert.True(settings == null);
        Assert.Equal(4f, facade.speedAnimationFOV);
    }
}
