/*
 * Checks how scripted clips take the player over and give control back: whole-body clips played at
 * an anchor, holds that end a loop, clips for the arms alone, and items taken in hand. Most tests
 * enter the room, make an anchor with clips of chosen lengths, start it and step to moments picked
 * around those lengths. At each moment they read the player's flags, the camera's parent and the
 * number of events fired. While a loop runs, the remaining clip time is -1, which several tests
 * rely on.
 */
namespace Game.Tests;

public class ScriptedClipTests : TestBodyTest
{
    /// <summary>
    /// Looked up again on each use, so the room has to be entered first.
    /// </summary>
    private static ObjectAnimationPlayer chair => Find<ObjectAnimationPlayer>("Chair/SitAnchor");

    /// <summary>An anchor of its own in open floor, with clips of the given lengths (0: none).</summary>
    private static ObjectAnimationPlayer Anchor(float start, float loop = 0f, float stop = 0f)
    {
        var anchor = new GameObject("Anchor").AddComponent<ObjectAnimationPlayer>();
        anchor.transform.SetPositionAndRotation(new Vector3(1f, 0f, -2f), Quaternion.Euler(0f, 90f, 0f));
        // A length of 0 leaves that clip unset, so Anchor(start: 0f, loop: 1f) has a loop and
        // neither a start nor a stop clip.
        if (start > 0f) anchor.animationStart = Clip("Start", start);
        if (loop > 0f) anchor.animationLoop = Clip("Loop", loop);
        if (stop > 0f) anchor.animationStop = Clip("Stop", stop);
        return anchor;
    }


    [Fact]
    public void SittingTakesControlAndStandingUpGivesItBack()
    {
        Enter();
        Vector3 start = player.transform.position;
        int finished = 0;
        chair.eventFinish.AddListener(() => finished++);

        chair.AnimationPlay();
        StepSeconds(0.3f);
        Assert.True(player.animationRun && player.rb.isKinematic);
        // A script that scrubs the running clip finds it by this name, in the start clip and in the loop.
        Assert.Equal(player.animPerson.GetCurrentStateInfo(0).name, player.nameStatePlayNow);
        Assert.Same(player.fixHead, view.parent);
        // W is held all through the sitting down to show that input cannot pull the player away
        // from the chair.
        input.Press(KeyCode.W);
        StepSeconds(1.2f);
        input.Release(KeyCode.W);
        Approx.Equal(chair.transform.position, player.transform.position, 0.01f);
        Assert.True(player.animationLoopRun);
        Assert.Equal("AnimationOtherB", player.animPerson.GetCurrentStateInfo(0).name);
        Assert.Equal("AnimationOtherB", player.nameStatePlayNow);

        // Hold E until the hold is ready: it stops the loop and the stand-up clip plays.
        input.Press(KeyCode.E);
        // The time leaves -1 as soon as the loop ends, which marks the beginning of the stand-up
        // clip.
        StepUntil(() => player.timeAnimationNow != -1f, 300);
        input.Release(KeyCode.E);
        Assert.True(chair.GetComponent<ObjectAnimationPlayerHold>().ready);
        StepSeconds(1.4f);
        Assert.False(player.animationRun || player.rb.isKinematic);
        Assert.Equal(1, finished);
        Assert.Same(player.head, view.parent);
        // The camera returns to the head's transform first and only then eases its offset to zero,
        // so this needs more time than the parent check.
        StepSeconds(1f);
        Approx.Equal(Vector3.Zero, view.localPosition, 0.01f);

        // Walking away from the seat proves that control is really back, beyond the flags having
        // been cleared.
        Vector3 seat = player.transform.position;
        input.Press(KeyCode.W);
        StepSeconds(0.5f);
        Assert.True(Vector3.Distance(seat, player.transform.position) > 0.3f, $"{start} {seat} {player.transform.position}");
    }

    [Fact]
    public void AStartClipAloneBlendsOutBeforeItsEndAndFinishesOnce()
    {
        Enter();
        ObjectAnimationPlayer anchor = Anchor(start: 1f);
        int started = 0, finished = 0;
        anchor.eventStartAnimaiton.AddListener(() => started++);
        anchor.eventFinish.AddListener(() => finished++);

        anchor.AnimationPlay();
        // No frame has passed yet: the start event fires inside AnimationPlay itself.
        Assert.Equal(1, started);
        StepSeconds(0.8f);
        Assert.True(player.animationRun && player.animationPosition);
        // For a clip of 1 second, the hold on the position ends between 0.8 and 0.9 seconds while
        // the clip still counts as running. Finish comes later, once the run is over.
        StepSeconds(0.1f);
        Assert.True(player.animationRun && !player.animationPosition);
        Assert.Equal(0, finished);
        StepSeconds(0.3f);
        Assert.False(player.animationRun);
        Assert.Equal(1, finished);
        // The player keeps the anchor's yaw of 90 after the clip.
        Assert.Equal(90f, player.rotX, 0.5f);
    }

    [Fact]
    public void TheLoopFreesTheLookWithinItsRangeAndTheStopClipEndsIt()
    {
        Enter();
        GlobalGame.mouseSpeed = 0f;
        ObjectAnimationPlayer anchor = Anchor(start: 0.5f, loop: 1f, stop: 0.6f);
        int loops = 0;
        anchor.eventStartLoop.AddListener(() => loops++);

        anchor.AnimationPlay();
        StepUntil(() => player.animationLoopRun, 60);
        Assert.Equal(0.15f, player.timeAnimationAfter, 0.02f);
        Assert.Equal(1, loops);

        // The move is far larger than the allowed range, so the look must stop at its ends, 30 and
        // -15, and it must get there even with mouseSpeed at 0.
        input.MoveMouse(new Vector2(5000f, 5000f));
        Step(2);
        Assert.Equal((30f, -15f), (player.rotXAnim, player.rotYAnim));
        // Two seconds cover more than one round of the 1 second loop, yet the event counts
        // entering the loop and not each round.
        StepSeconds(2f);
        Assert.True(player.animationRun);
        Assert.Equal(1, loops);

        anchor.AnimationStop();
        // The stop clip's whole length is set at once, before any frame. The position is then held
        // at 0.4 seconds and free at 0.5, shortly before the clip's end at 0.6.
        Assert.Equal(0.6f, player.timeAnimationNow, 0.001f);
        StepSeconds(0.4f);
        Assert.True(player.animationPosition);
        StepSeconds(0.1f);
        Assert.False(player.animationPosition);
    }

    /// <summary>
    /// The flag only moves the moment: with it finish fires as the stop begins, without it at the
    /// end. The total stays 1 in both rows, so the early event must not be repeated.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 1, 1)]
    public void FinishFiresOncePerPlayAtTheEndOrWhenTheStopBegins(bool firstEventFinish, int atEnd, int atStop)
    {
        Enter();
        ObjectAnimationPlayer anchor = Anchor(start: 0f, loop: 1f);
        anchor.firstEventFinish = firstEventFinish;
        int finished = 0;
        anchor.eventFinish.AddListener(() => finished++);

        anchor.AnimationPlay();
        StepSeconds(0.5f);
        anchor.AnimationStop();
        Assert.Equal(atStop, finished);
        StepSeconds(0.5f);
        Assert.Equal(atEnd, finished);
        Assert.False(player.animationRun);
    }

    [Fact]
    public void AnInterruptedClipEndsAtOnceAndTheNextPlayBlendsInAfresh()
    {
        Enter();
        ObjectAnimationPlayer first = Anchor(start: 2f), second = Anchor(start: 2f);
        int finished = 0;
        first.eventFinish.AddListener(() => finished++);

        first.AnimationPlay();
        StepSeconds(0.1f);
        // Only the first clip's finish is counted, so the later 0 shows that being replaced does
        // not fire it.
        second.AnimationPlay();
        Assert.True(player.animationBlendTime is > 0f and < 1f, "a clip that replaces another goes on with its blend");
        StepSeconds(0.5f);

        player.AnimationFastStop();
        Assert.False(player.animationRun || player.animationPosition);
        Assert.Same(player.head, view.parent);
        Assert.Equal(0, finished);
        // The flags and the camera are right as soon as the stop returns, but the body is only
        // checked for leaving its kinematic state after a frame.
        Step();
        Assert.False(player.rb.isKinematic);

        first.AnimationPlay();
        // Nothing was playing this time, so the blend starts from 0 instead of carrying on.
        Assert.Equal(0f, player.animationBlendTime);
        // Resetting the player ends the running clip and does fire its finish.
        player.ResetPlayer();
        Assert.Equal(1, finished);
    }

    /// <summary>
    /// The second clip starts from inside the first one's ending, whether that comes by itself or
    /// through a fast stop. The rest of the ending must not undo what the new clip has just set,
    /// above all the camera on fixHead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipStartedFromTheFinishOfAnotherRidesTheHead(bool fastStop)
    {
        Enter();
        ObjectAnimationPlayer sit = Anchor(start: 1f), stand = Anchor(start: 2f);
        // Moving the second anchor 1 unit aside lets the final position tell which clip the player
        // follows.
        stand.transform.position += new Vector3(1f, 0f, 0f);
        sit.eventFinish.AddListener(stand.AnimationPlay);

        sit.AnimationPlay();
        StepSeconds(0.5f);
        if (fastStop) player.AnimationFastStop();
        else StepSeconds(0.9f);
        Assert.True(player.animationRun && player.scrAnimationNow == stand);
        StepSeconds(0.4f);

        Assert.Same(player.fixHead, view.parent);
        Approx.Equal(stand.transform.position, player.transform.position, 0.01f);
    }

    /// <summary>
    /// No frame is stepped between the call and the checks, so the position, the camera and the
    /// full blend must all be set by the call. The animationFast flag is used up by then and must
    /// not affect a later play.
    /// </summary>
    [Fact]
    public void AFastPlayIsAtTheAnchorWithTheCameraOnTheHeadInTheSameFrame()
    {
        Enter();
        ObjectAnimationPlayer anchor = Anchor(start: 1f);

        anchor.AnimationPlayFast();
        Approx.Equal(anchor.transform.position, player.transform.position);
        Assert.Same(player.fixHead, view.parent);
        Assert.Equal(1f, player.animationBlendTime);
        Assert.Equal(0f, hands.scrfbbik.rightArm.mappingWeight);
        Assert.False(player.animationFast);
    }

    [Fact]
    public void PressesBuildTheHoldAndItFallsBackWithoutThem()
    {
        Enter();
        ObjectAnimationPlayer anchor = Anchor(start: 0f, loop: 1f);
        var hold = anchor.gameObject.AddComponent<ObjectAnimationPlayerHold>();
        hold.key = "q";
        int ready = 0;
        hold.eventReady.AddListener(() => ready++);
        anchor.AnimationPlay();
        Step();

        // One tap raises the target to about 0.1, and without more presses it falls back to 0; the
        // shown value has to come down with it.
        Tap(KeyCode.Q);
        StepSeconds(0.1f);
        Assert.Equal(0.1f, hold.animationTimeHoldNow, 0.02f);
        StepSeconds(0.5f);
        Assert.Equal(0f, hold.animationTimeHoldNow);
        Assert.True(hold.animationTimeHold < 0.1f);

        // Presses only three frames apart outrun the fall. The limit of 14 keeps the loop finite
        // if the hold never becomes ready.
        for (int press = 0; press < 14 && ready == 0; press++)
        {
            Tap(KeyCode.Q);
            Step(3);
        }
        // A further second shows that the ready event is not repeated.
        StepSeconds(1f);
        Assert.Equal(1, ready);
        Assert.True(hold.ready);
        Assert.True(player.animPerson.GetBool("AnimationHold"));

        // A new play while the hold shows: the hold goes off, and no trigger waits.
        anchor.AnimationPlay();
        Assert.False(player.animPerson.GetBool("AnimationHold") || player.animPerson.GetBool("OtherAnimationNext"));
    }

    /// <summary>
    /// The 18 moves span 17 turns of 11 degrees, 187 in all, which holds nine full twenties. A
    /// mouseRotate of 1 counts clockwise circling and -1 the other way; circling against the wanted
    /// way gives nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, 9)]
    [InlineData(1, false, 0)]
    [InlineData(-1, false, 9)]
    public void EveryTwentyDegreesOfCirclingTheWantedWayIsAPress(int mouseRotate, bool clockwise, int presses)
    {
        Enter();
        ObjectAnimationPlayer anchor = Anchor(start: 0f, loop: 1f);
        var hold = anchor.gameObject.AddComponent<ObjectAnimationPlayerHold>();
        hold.mouseRotate = mouseRotate;
        // Its first enable saw no circling asked for.
        hold.enabled = false;
        hold.enabled = true;
        int downs = 0;
        hold.eventDown.AddListener(() => downs++);
        anchor.AnimationPlay();
        Step();

        for (int step = 1; step <= 18; step++)
        {
            // Angles grow counterclockwise here, so the clockwise rows negate them.
            float angle = (clockwise ? -step : step) * 11f * MathF.PI / 180f;
            input.MoveMouse(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 50f);
            Step();
        }
        Assert.Equal(presses, downs);
    }

    [Fact]
    public void AnArmsClipLoopsUntilStoppedWhileThePlayerWalks()
    {
        Enter();
        var arms = new GameObject("Arms").AddComponent<ObjectAnimationPlayerHands>();
        (arms.animationStart, arms.animationLoop) = (Clip("Start", 1f), Clip("Loop", 1f));
        int loops = 0;
        arms.eventStartLoop.AddListener(() => loops++);

        arms.AnimationPlay();
        Assert.True(player.animationHandRun);
        input.Press(KeyCode.W);
        StepSeconds(0.6f);
        // The loop has to be reached by 0.6 seconds, although the start clip is 1 second long.
        Assert.Equal(1, loops);
        Assert.Equal(-1f, player.timeAnimationHandNow);
        Assert.True(player.animPerson.GetLayerWeight(1) > 0.9f);
        Assert.True(player.transform.position.Z > -3.2f, "walking goes on");
        input.Release(KeyCode.W);

        arms.AnimationStop();
        // The run flag drops at once, while the weight of the arms layer fades out over the
        // following frames.
        Assert.False(player.animationHandRun);
        StepSeconds(1f);
        Assert.True(player.animPerson.GetLayerWeight(1) < 0.01f);
    }

    [Fact]
    public void AFaceClipDrawsTheArmsModelWithItsHandsOnTheClipsTargetsAndTheBodysArmsFollow()
    {
        Enter();
        Transform model = player.animArmsFace.transform.Find("Model");
        var drawn = model.Find("Arms").GetComponent<Renderer>();
        // The arms model and the body share the same bone names, so one path finds the wrist in
        // both.
        const string wristPath = "Armature/Hips/Spine/Chest/Right shoulder/Right arm/Right elbow/Right wrist";
        Transform target = player.animArmsFace.transform.Find("RightHand"), modelWrist = model.Find(wristPath);
        Transform bodyWrist = player.animPerson.transform.Find(wristPath);
        Assert.False(drawn.enabled);

        var arms = new GameObject("Arms").AddComponent<ObjectAnimationPlayerHands>();
        (arms.animationStart, arms.animationLoop, arms.face) = (Clip("Start", 1f), Clip("Loop", 1f), true);
        arms.AnimationPlay();
        StepSeconds(1.5f);
        Assert.True(drawn.enabled);
        // The model must meet the target within 0.01, while the body's arm, which follows it, is
        // allowed 0.05.
        Assert.True(Vector3.Distance(target.position, modelWrist.position) < 0.01f, "the model's hand is on its target");
        Assert.True(Vector3.Distance(target.position, bodyWrist.position) < 0.05f, "and so is the body's");

        arms.AnimationStop();
        StepSeconds(0.5f);
        Assert.False(drawn.enabled);
    }

    [Fact]
    public void TakingTheItemInHandChangesNothingAndRemovingItPlaysTheChange()
    {
        Enter();
        var item = new GameObject("Cup").AddComponent<ObjectItem>();
        item.mainHand = new GameObject("Grip").AddComponent<PlayerHandIK_Prefab>();
        item.mainHand.rightHand = true;

        player.TakeItem(item);
        Assert.Same(item, player.item);
        // The player's item changes at once, but the hands take it over only when this 0.3 second
        // change has played.
        Assert.Equal(0.3f, player.timeAnimationHandNow);
        StepSeconds(0.5f);
        Assert.Same(item, hands.itemInHand);
        Assert.False(player.animationArmsRechangeItem);

        // Taking the same item again must not start the change, so the timer stays at 0.
        player.TakeItem(item);
        Assert.Equal(0f, player.timeAnimationHandNow);

        player.TakeItem(null);
        Assert.True(player.item == null && player.animationArmsRechangeItem);
        StepSeconds(0.5f);
        Assert.True(hands.itemInHand == null);
    }

    [Fact]
    public void ABodyClipGivesAHeldTorchsSoftLightBackToTheCamera()
    {
        Enter();
        var model = new GameObject("Torch");
        var torch = model.AddComponent<FlashLight>();
        torch.lightSphere = new GameObject("Sphere").AddComponent<Light>();
        torch.lightSphere.transform.SetParent(model.transform);
        var item = new GameObject("Item").AddComponent<ObjectItem>();
        (item.mainHand, item.itemInHand) = (Object.Instantiate(Resources.Load<PlayerHandIK_Prefab>("Player/Hands/RightGrip")), model);
        player.TakeItem(item);
        // The wait lets the change of hands finish, so that objectInHand is set before the clip
        // starts.
        StepSeconds(0.5f);

        Anchor(start: 1f).AnimationPlay();
        // Checked without a step: starting the body clip moves the light to the camera in the same
        // call.
        Assert.Same(view, hands.objectInHand.GetComponent<FlashLight>().lightSphere.transform.parent);
    }
}
