/*
 * Checks the input layer that merges on-screen controls with the real keyboard and mouse. Virtual
 * keys are held by numbered owners, and down and up edges last for one frame, so tests call Step
 * to move past an edge. The constructor switches touch on, and some tests switch it off again to
 * see the real devices alone. Offers tell the overlay which actions are usable now, and lapse
 * unless they are repeated.
 */
namespace Game.Tests;

public class MobileInputTests : GameTest
{
    public MobileInputTests()
    {
        MobileInput.Enabled = true;
        Step();
    }

    /// <summary>
    /// Reads all three states together, since a wrong edge can hide behind a right held state.
    /// </summary>
    private static (bool held, bool down, bool up) Read(KeyCode key) =>
        (MobileInput.GetKey(key), MobileInput.GetKeyDown(key), MobileInput.GetKeyUp(key));

    [Fact]
    public void AKeyIsHeldUntilItsLastOwnerLetsGo()
    {
        MobileInput.SetKey(KeyCode.E, 1, true);
        Assert.Equal((true, true, false), Read(KeyCode.E));
        Assert.True(MobileInput.anyKeyDown);
        Step();
        // The same owner presses twice, which counts once: a single release of owner 1 is enough
        // later on.
        MobileInput.SetKey(KeyCode.E, 1, true);
        MobileInput.SetKey(KeyCode.E, 2, true);
        MobileInput.SetKey(KeyCode.E, 1, false);
        // Owner 2 still holds the key, so the release of owner 1 gives no up edge, and the second
        // press gave no new down edge.
        Assert.Equal((true, false, false), Read(KeyCode.E));
        Assert.False(MobileInput.anyKeyDown);
        MobileInput.ReleaseOwner(2);
        Assert.Equal((false, false, true), Read(KeyCode.E));
        Step();
        // Releasing an owner that holds nothing must not produce another up edge.
        MobileInput.ReleaseOwner(2);
        Assert.Equal((false, false, false), Read(KeyCode.E));
    }

    [Fact]
    public void ATapWithinOneFrameShowsBothEdges()
    {
        MobileInput.SetKey(KeyCode.Space, 1, true);
        MobileInput.SetKey(KeyCode.Space, 1, false);

        // The key is no longer held, but the press is not lost: both edges stay readable until the
        // frame ends.
        Assert.Equal((false, true, true), Read(KeyCode.Space));
        Assert.All(["Jump", "Space"], name => Assert.True(MobileInput.GetButtonDown(name) && MobileInput.GetButtonUp(name)));
    }

    [Theory]
    [InlineData(0.3f, 0.9f, "W UpArrow", 0.9f)]
    [InlineData(0.36f, 0f, "D RightArrow", 0f)]
    [InlineData(0.35f, -0.35f, "", -0.35f)]
    [InlineData(-3f, -4f, "A S DownArrow LeftArrow", -0.8f)]
    public void TheStickHoldsTheKeysItLeansToward(float x, float y, string held, float vertical)
    {
        // Leans the opposite way first, so the call below must also let go of the keys that no
        // longer apply.
        MobileInput.SetMovement(new Vector2(-x, -y));
        MobileInput.SetMovement(new Vector2(x, y));

        // A lean must exceed 0.35: 0.36 holds the key, 0.35 does not. The stick (-3, -4) has
        // length 5 and is scaled to (-0.6, -0.8), so both directions are held. Keys are listed in
        // enum order.
        Assert.Equal(held, string.Join(' ', Enum.GetValues<KeyCode>().Where(MobileInput.GetKey)));
        Assert.Equal(vertical, MobileInput.GetAxis("Vertical"), 1e-5f);
    }

    [Theory]
    [InlineData("esc", KeyCode.Escape)]
    [InlineData("Enter", KeyCode.Return)]
    [InlineData("SHIFT", KeyCode.LeftShift)]
    [InlineData("left shift", KeyCode.LeftShift)]
    [InlineData("left ctrl", KeyCode.LeftControl)]
    [InlineData("mouse 1", KeyCode.Mouse1)]
    [InlineData("8", KeyCode.Alpha8)]
    public void KeyNamesReachVirtualAndRealKeys(string name, KeyCode key)
    {
        MobileInput.SetKey(key, 1, true);
        Assert.True(MobileInput.GetKeyDown(name));

        MobileInput.Enabled = false;
        // Switching touch off hides the virtual key even though no owner has released it.
        Assert.False(MobileInput.GetKey(name));
        input.Tap(key);
        Step();
        // The same name now answers to the real key.
        Assert.True(MobileInput.GetKey(name));
    }

    [Fact]
    public void EveryNamedButtonHasTheSameKeysOnTheKeyboardAndTheOverlay()
    {
        string[] buttons = "Up Down Left Right Sit Shift Jump Space Submit Cancel Interactive MouseClick Q Tab".Split(' ');
        // Takes the keys one by one and stops short of the joystick buttons.
        foreach (KeyCode key in Enum.GetValues<KeyCode>().Where(key => key < KeyCode.JoystickButton0))
        {
            input.Tap(key);
            Step();
            string[] real = [.. buttons.Where(MobileInput.GetButtonDown)];
            // Lets the keyboard's down edge pass, so that only the virtual key can answer in the
            // comparison.
            Step();
            MobileInput.SetKey(key, 1, true);
            Assert.Equal(real, buttons.Where(MobileInput.GetButtonDown));
        }
        // An unknown button name would leave a warning, so this also proves that the names in the
        // list are all known.
        Assert.Empty(TakeWarnings());
    }

    [Theory]
    [InlineData(true, 1f, 7f, 3f, "ab")]
    [InlineData(false, 0.3f, 2f, 1f, "a")]
    public void TouchValuesCountOnlyWhileTouchIsOn(bool touch, float horizontal, float look, float scroll, string typed)
    {
        input.Press(KeyCode.D);
        input.MoveMouse(new Vector2(20f, 0f));
        input.Scroll(1f);
        input.Type("a");
        Step(1, 0.025f);
        MobileInput.Enabled = touch;
        MobileInput.SetMovement(new Vector2(0.9f, 0f));
        (MobileInput.Look, MobileInput.Scroll, MobileInput.TypedText) = (new Vector2(7f, 0f), new Vector2(0f, 2f), "b");

        // The real D key has reached 0.3 after 0.025 seconds. With the stick's 0.9 the sum is
        // capped at 1.
        Assert.Equal(horizontal, MobileInput.GetAxis("Horizontal"), 1e-5f);
        // Scroll adds up (1 + 2) and typed text is joined, but the touch look of 7 replaces the
        // mouse's 2. With touch off only the real values remain.
        Assert.Equal((look, scroll, typed), (MobileInput.GetAxis("Mouse X"), MobileInput.mouseScrollDelta.Y, MobileInput.inputString));
    }

    [Fact]
    public void GameplayReadsAndOffersCountForThisFrameAndTheNext()
    {
        MobileInput.GetGameplayAxis("Horizontal");
        MobileActionAvailability.Offer(KeyCode.E, MobileGlyph.Attack);
        // One read and one offer are made before the loop and not repeated: they count in their
        // own frame and the next, and have lapsed in the third.
        foreach (bool fresh in (bool[])[true, true, false])
        {
            Assert.Equal((fresh, fresh), (MobileInput.GameplayMovementRequested, MobileActionAvailability.Available(KeyCode.E)));
            Step();
        }

        // The glyph outlives the offer that brought it, until a new offer for the key comes
        // without one.
        Assert.True(MobileActionAvailability.Glyph(KeyCode.E, out MobileGlyph glyph));
        Assert.Equal(MobileGlyph.Attack, glyph);
        MobileActionAvailability.Offer(KeyCode.E);
        Assert.False(MobileActionAvailability.Glyph(KeyCode.E, out _));
    }

    [Theory]
    [InlineData(true, " Interactive ", "E")]
    [InlineData(true, "Up", "W")]
    [InlineData(true, "space", "Space")]
    [InlineData(true, "MouseClick", "")]
    [InlineData(true, null, "")]
    [InlineData(false, "Up", "")]
    public void OffersByName(bool touch, string name, string offered)
    {
        MobileInput.Enabled = touch;
        // Names are trimmed and matched without regard to case. "MouseClick" and null offer
        // nothing, and neither does a name while touch is off.
        MobileActionAvailability.Offer(name);

        Assert.Equal(offered, string.Join(' ', Enum.GetValues<KeyCode>().Where(MobileActionAvailability.Available)));
        // Of these names only "Up" is a direction, and it is offered as the W key.
        Assert.Equal(offered == "W", MobileActionAvailability.DirectionAvailable);
    }
}
