/*
 * Checks how an interactive object in the test room is aimed at, highlighted, clicked and switched
 * off. Most tests call EnterWithParcel, which enters the room, fills the shared fields and starts
 * counting clicks; AimAtParcel then turns the player to the parcel and frames are stepped until
 * the outline, plaque and click count can be compared. EnterWithParcel has to run before
 * AimAtParcel, which reads the parcel field. The hand-target test builds its own box instead.
 */
namespace Game.Tests;

public class InteractiveTests : TestRoomTest
{
    private ObjectInteractive parcel;
    private OutlineHighlighter outline;
    private ObjectInteractive_CaseInfo plaque;
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the count starts at zero.
    /// </summary>
    private int clicks;

    [Fact]
    public void TheOutlineAndThePlaqueFollowTheAim()
    {
        EnterWithParcel();
        Assert.False(outline.enabled || plaque.frameIcon.gameObject.activeSelf);
        // The hidden plaque is scaled by its distance from the head, so at a distance of 2 the
        // factor gives 2 × 0.000375 = 0.00075, the value checked again once the parcel is aimed
        // at.
        Assert.Equal(Vector3.Distance(plaque.transform.position, player.head.position) * 0.000375f, plaque.transform.localScale.X, 1e-6f);

        AimAtParcel();
        player.ResetCast();
        StepUntil(() => !outline.enabled, 4);
        StepUntil(() => parcel.castNow, 5);
        // One aimed frame has added ten times the frame time to the alpha. The exact comparison
        // 0.4 s later requires the fade to have finished.
        Assert.Equal(10f * FrameTime, outline.outlineColor.a, 0.001f);
        StepSeconds(0.4f);
        Assert.Equal((true, 1f, 1f, 1f), (outline.enabled, outline.outlineColor.a, plaque.text.color.a, plaque.icon.color.a));
        Assert.Equal(("Take", 300f), (plaque.text.text, plaque.frameText.rectTransform.sizeDelta.X));
        Assert.Equal(0.00075f, plaque.transform.localScale.X, 1e-6f);

        player.TeleportRotate(180f);
        StepSeconds(0.5f);
        // Looking away fades the text to zero but leaves the icon's alpha at 1, so the icon's
        // colour can't be used to tell whether the plaque is in use.
        Assert.Equal((false, 0f, 1f), (outline.enabled, plaque.text.color.a, plaque.icon.color.a));
    }

    /// <summary>
    /// A cool-down of -1 allows a single click for good, 0 lets each press count (1, 2, 3), and 2
    /// refuses the press right after the first click but accepts the one about 2.1 s later, from
    /// 0.5 s of holding plus 1.6 s of waiting.
    /// </summary>
    [Theory]
    [InlineData(-1f, KeyCode.Mouse0, 1, 1)]
    [InlineData(0f, KeyCode.Mouse0, 2, 3)]
    [InlineData(2f, KeyCode.E, 1, 2)]
    public void AClickCountsWhenTheKeyGoesDownAndTheCoolDownIsOver(float timeDeactive, KeyCode key, int soon, int later)
    {
        EnterWithParcel();
        parcel.timeDeactive = timeDeactive;
        AimAtParcel();
        // The key stays down for half a second and must still count once, because only the press
        // counts.
        Hold(key, 0.5f);
        Assert.Equal(1, clicks);

        Step();
        Tap(key);
        Assert.Equal(soon, clicks);
        StepSeconds(1.6f);
        Tap(key);
        Assert.Equal(later, clicks);
        Assert.True(plaque == null);
    }

    [Fact]
    public void SwitchingAGroupOffCancelsACoolDown()
    {
        EnterWithParcel();
        parcel.timeDeactive = 0.5f;
        parcel.Click();
        // The null entry comes first, so the group has to step over it to reach the parcel.
        var group = new GameObject("Group").AddComponent<ObjectInteractiveGroup>(added => added.interactives = [null, parcel]);
        // This wait is twice the 0.5 s cool-down, so a cool-down still running would have made the
        // parcel active again by now.
        StepSeconds(1f);
        Assert.False(parcel.active);
        group.Activation(true);
        Assert.True(parcel.active);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void AClickRemovesWhatItShould(bool wholeObject, bool component, bool deactivate)
    {
        EnterWithParcel();
        // Taken before the click, as the parcel may be destroyed by the time its owner is checked.
        GameObject owner = parcel.gameObject;
        (parcel.destroyObjectInteractive, parcel.destroyComponent, parcel.deactiveObject) = (wholeObject, component, deactivate);
        AimAtParcel();
        Tap(KeyCode.Mouse0);
        StepSeconds(1f);

        // Destroying the owner takes the component with it, so the parcel is gone in the first two
        // rows; only deactivation keeps both.
        Assert.Equal((1, wholeObject, !deactivate), (clicks, owner == null, parcel == null));
        Assert.False(outline.isActiveAndEnabled || plaque.isActiveAndEnabled);
    }

    /// <summary>
    /// Blocking stops the click but not the outline, a trailer hides the outline but lets the click
    /// through, and too great a distance stops both.
    /// </summary>
    [Theory]
    [InlineData("blocked", true, 0)]
    [InlineData("trailer", false, 1)]
    [InlineData("too far", false, 0)]
    public void ShowingAndClickingAreHeldBackSeparately(string state, bool outlined, int expectedClicks)
    {
        EnterWithParcel();
        GlobalGame.trailer = state == "trailer";
        if (state == "too far") parcel.distanceFloor = 0.5f;
        AimAtParcel();
        if (state == "blocked") player.BlockInteractive();
        MobileInput.Enabled = true;
        input.Tap(KeyCode.Mouse0);
        Step();

        Assert.Equal((outlined, expectedClicks), (outline.enabled, clicks));
        // The on-screen action must be offered exactly when the click was accepted.
        Assert.Equal(expectedClicks > 0, MobileActionAvailability.Available(KeyCode.E));
    }

    [Theory]
    [InlineData(0.5f, 0, true)]
    [InlineData(0.5f, 1, false)]
    [InlineData(0.8f, 0, false)]
    public void AHandTargetIsAimedOnlyWithinReachAndFromItsSide(float distance, int axis, bool aimed)
    {
        Enter();
        // The box is 0.1 thick, so a centre at distance + 0.05 puts its near face exactly at the
        // given distance.
        GameObject handle = AddBox(OpenFloor + new Vector3(0f, 1.6f, distance + 0.05f), new Vector3(0.5f, 0.5f, 0.1f));
        handle.AddComponent<ObjectInteractiveReqIK>(request => (request.transformRotation, request.rotate) = (handle.transform, axis));
        var interactive = handle.AddComponent<ObjectInteractive>(added => added.objectInteractive = handle);
        Step(7);

        // The ray hits the handle in all three rows; reach and side decide only whether it counts
        // as aimed at.
        Assert.Same(handle, player.objectCastInteractive);
        Assert.Equal(aimed, interactive.castNow);
    }

    private void EnterWithParcel()
    {
        // The language is fixed because the plaque's text is compared with an English word.
        Prefs.SetString("Language", "English");
        Enter();
        parcel = Find<ObjectInteractive>("Parcel");
        (outline, plaque) = (parcel.GetComponent<OutlineHighlighter>(), parcel.caseInfo);
        // Kept alive after a click so that later presses can be counted; the removal test sets
        // this flag again for its own rows.
        parcel.destroyObjectInteractive = false;
        parcel.eventClick.AddListener(() => clicks++);
    }

    private void AimAtParcel() => AimAt(parcel.transform.position, from: new Vector3(0.9f, 0f, -0.7f));
}
