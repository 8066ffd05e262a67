/*
 * Puts simulated fingers on the touch overlay, steps frames and reads what the rest of the game
 * would see through MobileInput: movement, look, pointer, mouse buttons and keys. Tests that need
 * the player or the parcel call Enter before StartOverlay; the others run the overlay alone. The
 * meaning of a touch depends on where it lands and on the cursor state: a locked pointer makes
 * free touches look around or tap to click, while a free pointer follows the finger. Buttons such
 * as E show only while their key is being offered, so tests repeat the offer before the frame in
 * which they touch one.
 */
namespace Game.Tests;

/// <summary>The touch overlay on a 1920 x 1080 screen, where one canvas unit is one pixel.</summary>
public class TouchOverlayTests : TestRoomTest
{
    /// <summary>
    /// Measured from the bottom left corner; the stick's handle travels 105 pixels from here at
    /// full lean.
    /// </summary>
    private static readonly Vector2 StickCentre = new(210f, 215f);
    private static readonly Vector2 ButtonE = new(1920f - 135f, 260f);

    private MobileControls overlay;

    /// <summary>
    /// Single throws when a name is missing or appears twice, so a renamed control fails here at
    /// once.
    /// </summary>
    private MobileControls.Control Control(string name) => overlay.controls.Single(control => control.name == name);

    private void StartOverlay()
    {
        overlay = new GameObject("Android Touch Controls", typeof(RectTransform)).AddComponent<MobileControls>();
        Step();
    }

    /// <summary>
    /// Puts the overlay in its looking mode, in which a touch on a free part of the screen turns
    /// the view instead of moving the pointer.
    /// </summary>
    private static void LockPointer() => (Cursor.lockState, Cursor.visible) = (CursorLockMode.Locked, false);

    /// <summary>
    /// The lean is the offset divided by 105: 50 pixels give 0.476, 12 pixels (0.11) fall in the
    /// dead zone and give 0, and 300 or 420 are cut to a full lean. The last two rows also take the
    /// finger far outside the stick, which must go on following it.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, 50f / 105f, 0f)]
    [InlineData(12f, 0f, 0f, 0f)]
    [InlineData(-300f, 0f, -1f, 0f)]
    [InlineData(0f, 420f, 0f, 1f)]
    public void TheStickGivesItsLeanWithADeadZoneAndKeepsItsFingerOffTheStick(float dx, float dy, float x, float y)
    {
        StartOverlay();
        input.Touch(1, StickCentre);
        Step();
        input.Touch(1, StickCentre + new Vector2(dx, dy));
        Step();

        Assert.Equal(x, MobileInput.Movement.X, 1e-4f);
        Assert.Equal(y, MobileInput.Movement.Y, 1e-4f);
        // The handle is drawn from the resulting lean, not from the raw finger, so it rests in the
        // centre inside the dead zone and stops at 105 pixels.
        Assert.Equal(new Vector2(x, y) * 105f, ((RectTransform)Control("Movement Stick").rect.Find("Stick Handle")).anchoredPosition);

        input.Lift(1);
        Step();
        Assert.Equal(Vector2.Zero, MobileInput.Movement);
        Assert.Equal(Vector2.Zero, ((RectTransform)Control("Movement Stick").rect.Find("Stick Handle")).anchoredPosition);
    }

    /// <summary>
    /// Finger 1 rests on the centre and owns the stick. If finger 2 were followed, its 100 pixels
    /// upwards would show as movement.
    /// </summary>
    [Fact]
    public void ASecondFingerOnTheStickIsIgnoredForItsWholeLife()
    {
        StartOverlay();
        input.Touch(1, StickCentre);
        input.Touch(2, StickCentre);
        Step();
        input.Touch(2, StickCentre + new Vector2(0f, 100f));
        Step();
        Assert.Equal(Vector2.Zero, MobileInput.Movement);
    }

    [Fact]
    public void TwoFingersWalkAndLookAtOnce()
    {
        Enter();
        StartOverlay();
        Vector3 startFeet = feet;
        float startYaw = player.transform.eulerAngles.Y;
        input.Touch(1, StickCentre);
        input.Touch(2, new Vector2(1400f, 600f));
        Step();

        // One drag of 108 pixels on a 1080-pixel screen is 18 units of look.
        input.Touch(1, StickCentre + new Vector2(0f, 200f));
        input.Touch(2, new Vector2(1508f, 600f));
        Step();
        Assert.Equal(new Vector2(18f, 0f), MobileInput.Look);
        // Finger 1 is held still for this second, and a stick finger that does not move must keep
        // the player walking.
        StepSeconds(1f);

        // The last argument is a tolerance, so the yaw has to change by more than one degree.
        Assert.NotEqual(startYaw, player.transform.eulerAngles.Y, 1f);
        Assert.True(Vector3.Distance(startFeet, feet) > 1f);
    }

    [Fact]
    public void OnlyTheFirstFingerOnTheFreeRightSideLooks()
    {
        StartOverlay();
        LockPointer();
        input.Touch(1, new Vector2(1400f, 600f));
        input.Touch(2, new Vector2(1600f, 600f));
        input.Touch(3, new Vector2(0.35f * 1920f, 600f));
        Step();
        input.Touch(1, new Vector2(1410f, 600f));
        input.Touch(2, new Vector2(1700f, 600f));
        input.Touch(3, new Vector2(0.35f * 1920f + 50f, 600f));
        Step();

        // Finger 1 moved 10 pixels, and 6 pixels make one unit of look on this screen. Had the
        // moves of all three fingers been added, 160 pixels would give 26.7.
        Assert.Equal(10f / 6f, MobileInput.Look.X, 1e-4f);
    }

    /// <summary>
    /// The first row is the double tap that clicks; each other row breaks one condition: the first
    /// touch lasts too long, the second comes too late, the first slides 60 pixels, or the second
    /// lands 60 pixels away. In the sliding row the second touch lands where the first was lifted,
    /// so only the slide can spoil it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 0f, 0f, true)]
    [InlineData(0.25f, 0.1f, 0f, 0f, false)]
    [InlineData(0.1f, 0.32f, 0f, 0f, false)]
    [InlineData(0.1f, 0.1f, 60f, 0f, false)]
    [InlineData(0.1f, 0.1f, 0f, 60f, false)]
    public void AQuickTapAndASecondTouchNearItClickWhileThePointerIsLocked(float held, float gap, float slide, float away, bool clicks)
    {
        StartOverlay();
        LockPointer();
        var at = new Vector2(900f, 500f);
        input.Touch(1, at);
        Step();
        // The first touch alone must not click, since it may still turn into a look.
        Assert.False(MobileInput.GetMouseButton(0));
        input.Touch(1, at + new Vector2(slide, 0f));
        StepSeconds(held);
        input.Lift(1);
        StepSeconds(gap);
        input.Touch(2, at + new Vector2(slide, away));
        Step();

        Assert.Equal(clicks, MobileInput.GetMouseButton(0));
        // The click lasts as long as the second touch, so it can also serve as a held mouse
        // button.
        input.Lift(2);
        Step();
        Assert.False(MobileInput.GetMouseButton(0));
    }

    [Fact]
    public void WithAFreePointerEveryTouchMovesItAndClicksAtOnce()
    {
        StartOverlay();
        (Cursor.lockState, Cursor.visible) = (CursorLockMode.None, true);
        input.Touch(1, new Vector2(700f, 400f));
        Step();
        Assert.Equal((new Vector2(700f, 400f), true, true), (MobileInput.Pointer, MobileInput.GetMouseButtonDown(0), (Vector2)MobileInput.mousePosition == new Vector2(700f, 400f)));

        // While finger 1 is down it alone steers the pointer, so a second finger leaves the
        // pointer where it is.
        input.Touch(2, new Vector2(100f, 900f));
        Step();
        Assert.Equal(new Vector2(700f, 400f), MobileInput.Pointer);
        // Finger 2 is still down and keeps the mouse button held after the finger that pressed it
        // has gone.
        input.Lift(1);
        Step();
        Assert.True(MobileInput.GetMouseButton(0));
    }

    [Fact]
    public void AButtonShowsInTheFramesItIsOfferedAndHoldsItsKey()
    {
        StartOverlay();
        GameObject e = Control("E").rect.gameObject;
        Assert.False(e.activeSelf);

        MobileActionAvailability.Offer(KeyCode.E);
        Step();
        Assert.True(e.activeSelf);
        // An offer does not last, so it is repeated here to keep the button on screen for the
        // frame of the touch.
        MobileActionAvailability.Offer(KeyCode.E);
        input.Touch(1, ButtonE);
        Step();
        Assert.True(MobileInput.GetButtonDown("Interactive"));

        // No offer is made in these two frames. The button hides and its key is let go although
        // the finger never lifted, so no key stays stuck.
        Step(2);
        Assert.False(e.activeSelf);
        Assert.False(MobileInput.GetKey(KeyCode.E));
    }

    /// <summary>
    /// One on-screen button serves several keys: offering Return puts it where E normally sits.
    /// When the offer changes under a resting finger, Return is released and E is not pressed in
    /// its place, so a change of offer cannot trigger the new action by itself.
    /// </summary>
    [Fact]
    public void AButtonRewiredWhileHeldLetsGoOfItsOldKey()
    {
        StartOverlay();
        MobileActionAvailability.Offer(KeyCode.Return);
        Step();
        MobileActionAvailability.Offer(KeyCode.Return);
        input.Touch(1, ButtonE);
        Step();
        Assert.Equal((true, false), (MobileInput.GetKey(KeyCode.Return), MobileInput.GetKey(KeyCode.E)));

        MobileActionAvailability.Offer(KeyCode.E);
        Step();
        Assert.Equal((false, false, true), (MobileInput.GetKey(KeyCode.Return), MobileInput.GetKey(KeyCode.E), Control("E").rect.gameObject.activeSelf));
    }

    [Fact]
    public void TheUseButtonShowsWhileTheCubeIsAimedAtAndUsesIt()
    {
        Enter();
        StartOverlay();
        var parcel = Find<ObjectInteractive>("Parcel");
        int clicks = 0;
        parcel.eventClick.AddListener(() => clicks++);
        Assert.False(Control("E").rect.gameObject.activeSelf);

        AimAt(parcel.transform.position, from: new Vector3(0.9f, 0f, -0.7f));
        // Key hints are searched for five times a second, so 0.3 seconds is sure to include a
        // search after the aim has changed.
        StepSeconds(0.3f);
        Assert.True(Control("E").rect.gameObject.activeSelf);
        input.Touch(1, ButtonE);
        Step(2);

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Time.timeScale at 0 counts as the pause. The finger stays on the stick throughout, so W has
    /// to be released by the pause and not by a lift.
    /// </summary>
    [Fact]
    public void APauseHidesTheGameplayControlsAndLetsGoOfEverything()
    {
        StartOverlay();
        input.Touch(1, StickCentre + new Vector2(0f, 100f));
        Step();
        Assert.True(MobileInput.GetKey(KeyCode.W));

        Time.timeScale = 0f;
        Step();
        Assert.Equal((false, false, true), (Control("Movement Stick").rect.gameObject.activeSelf, MobileInput.GetKey(KeyCode.W), Control("Performance Toggle").rect.gameObject.activeSelf));

        Time.timeScale = 1f;
        Step();
        Assert.Equal((true, false), (Control("Movement Stick").rect.gameObject.activeSelf, Control("Performance Toggle").rect.gameObject.activeSelf));
    }

    /// <summary>
    /// The 108 pixel drag gives 18 at the default sensitivity of 1. A stored 2 doubles it, 50 is
    /// cut to 10 and gives 180, and a missing or unreadable value falls back to 1.
    /// </summary>
    [Theory]
    [InlineData(null, 18f)]
    [InlineData("2", 36f)]
    [InlineData("50", 180f)]
    [InlineData("fast", 18f)]
    public void TheLookFollowsTheStoredSensitivityKeptInItsRange(string stored, float look)
    {
        if (stored != null)
        {
            // Text that is no number is stored as a string under the same key, which is how the
            // unreadable case arises. The invariant culture keeps the parsing independent of the
            // machine's language.
            if (float.TryParse(stored, System.Globalization.CultureInfo.InvariantCulture, out float value)) Prefs.SetFloat(StoredSettings.LookSensitivityKey, value);
            else Prefs.SetString(StoredSettings.LookSensitivityKey, stored);
        }
        StartOverlay();
        LockPointer();
        input.Touch(1, new Vector2(1400f, 600f));
        Step();
        input.Touch(1, new Vector2(1508f, 600f));
        Step();

        Assert.Equal(look, MobileInput.Look.X, 1e-3f);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEveryKey()
    {
        StartOverlay();
        MobileActionAvailability.Offer(KeyCode.E);
        Step();
        MobileActionAvailability.Offer(KeyCode.E);
        input.Touch(1, StickCentre + new Vector2(0f, 100f));
        input.Touch(2, ButtonE);
        Step();
        Assert.True(MobileInput.GetKey(KeyCode.W) && MobileInput.GetKey(KeyCode.E));

        // Both fingers stay down, so the keys can only be released by the loss of focus.
        platform.window.hasFocus = false;
        Step();
        Assert.False(MobileInput.GetKey(KeyCode.W) || MobileInput.GetKey(KeyCode.E));
    }

    [Fact]
    public void ATouchOnAButtonOfTheInterfaceIsLeftToItWhileThePointerIsLocked()
    {
        StartOverlay();
        LockPointer();
        var canvas = new GameObject("Menu", typeof(RectTransform)).AddComponent<Canvas>();
        // A 400 x 400 square around the screen's centre (960, 540), so both touch points below, x
        // 1000 and x 1050, lie on it.
        RectTransform area = MobileControls.Rect("Button", canvas.transform, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        area.gameObject.AddComponent<Image>();
        int clicks = 0;
        area.gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        Step();

        input.Touch(1, new Vector2(1000f, 540f));
        Step();
        input.Touch(1, new Vector2(1050f, 540f));
        Step();
        // On a free part of the screen the 50 pixel drag would have given a look of 8.3.
        Assert.Equal((Vector2.Zero, false), (MobileInput.Look, MobileInput.GetMouseButton(0)));
        input.Lift(1);
        Step();
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The same interface button covers the touch in each row. Without an active minigame it keeps
    /// the touch, so there is neither look nor click. With one, the parcel seen through the
    /// minigame's camera wins: the touch looks, and it also clicks when the parcel carries a
    /// MakeManeken_Interactive that is active; null adds no such component.
    /// </summary>
    [Theory]
    [InlineData(true, null, true, false)]
    [InlineData(false, null, false, false)]
    [InlineData(true, true, true, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    public void ATouchOverAUsableThingInTheMinigamesViewIsForTheWorldAndAnActiveButtonClicksAtOnce(
        bool minigameActive, bool? buttonActive, bool looks, bool clicks)
    {
        Enter();
        StartOverlay();
        LockPointer();
        var canvas = new GameObject("Menu", typeof(RectTransform)).AddComponent<Canvas>();
        RectTransform area = MobileControls.Rect("Button", canvas.transform, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        area.gameObject.AddComponent<Image>();
        area.gameObject.AddComponent<Button>();
        var game = new GameObject("Minigame").AddComponent<MinigamesController>();
        var parcelObject = Find<ObjectInteractive>("Parcel");
        if (buttonActive is bool active) parcelObject.gameObject.AddComponent<MakeManeken_Interactive>().active = active;
        Vector3 parcel = parcelObject.transform.position;
        // The camera stands 1.5 units before the parcel and faces +Z, so a touch near the screen's
        // centre falls on the parcel.
        game.cameraObject = new GameObject("Minigame Camera") { transform = { position = parcel - new Vector3(0f, 0f, 1.5f) } };
        game.cameraObject.AddComponent<Camera>().enabled = false;
        GlobalTag.minigame = game.gameObject;
        game.gameObject.SetActive(minigameActive);
        Step();

        input.Touch(1, new Vector2(1000f, 540f));
        Step();
        // Read before the drag, because the click is expected in the first frame of the touch.
        bool clicked = MobileInput.GetMouseButton(0);
        input.Touch(1, new Vector2(1050f, 540f));
        Step();
        Assert.Equal((looks, clicks), (MobileInput.Look != Vector2.Zero, clicked));
    }

    [Fact]
    public void ASceneWithoutAnEventSystemUsesTheOverlaysOwnUntilItHasOne()
    {
        StartOverlay();
        EventSystem own = overlay.GetComponentInChildren<EventSystem>();
        Assert.Same(own, EventSystem.current);

        new GameObject("EventSystem").AddComponent<EventSystem>();
        // The search for an event system runs once a second, so 1.1 seconds is enough for the
        // overlay to find the new one and switch its own off.
        StepSeconds(1.1f);
        Assert.False(own.gameObject.activeSelf);
    }

    [Fact]
    public void WalkingAndLookingByTouchAllocateNothingBetweenTheScans()
    {
        StartOverlay();
        LockPointer();
        int frame = 0;

        // Returns whether the frame allocated.
        bool Frame()
        {
            // Both fingers swing on sine curves so that stick and look have work in each frame.
            input.Touch(1, StickCentre + new Vector2(MathF.Sin(frame * 0.05f) * 120f, 60f));
            input.Touch(2, new Vector2(1400f + MathF.Sin(frame * 0.1f) * 200f, 600f));
            frame++;
            // Only Step is measured; the touches are set up before the count is taken.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            return GC.GetAllocatedBytesForCurrentThread() != before;
        }

        // Unmeasured warm-up, so that first-time compilation and buffers growing to their size do
        // not count.
        for (int i = 0; i < 300; i++) Frame();
        // The search for key hints five times a second, and for an event system once a second, make arrays (30 frames in five
        // seconds); no other frame may, though the runtime's own recompiling on a busy machine can show in one or two more.
        int allocating = Enumerable.Range(0, 300).Count(_ => Frame());
        // The lower bound matters too: a count of zero would mean that the scans did not run or
        // that the measurement sees nothing.
        Assert.InRange(allocating, 1, 32);
        Assert.NotEqual(Vector2.Zero, MobileInput.Look);
    }
}
