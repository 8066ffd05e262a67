/*
 * Checks how MobileActionContext answers for a key: whether its touch button is shown, with which
 * glyph, and which key a press sends. What decides is set up first, as offers through
 * MobileActionAvailability or as key hints on screen, and the private Resolve then refreshes the
 * context and asks it. The first class works with no player in the scene. The second enters a
 * room, where the player's own state brings or removes the crouch and sprint buttons.
 */
namespace Game.Tests;

public class ActionContextTests : GameTest
{
    private readonly MobileActionContext context = new();

    public ActionContextTests()
    {
        MobileInput.Enabled = true;
        Step();
    }

    /// <summary>
    /// Refreshes before asking, so the callers must have made their offers and hints by then.
    /// </summary>
    private (bool shown, MobileGlyph glyph, KeyCode binding) Resolve(KeyCode key)
    {
        context.Refresh();
        bool shown = context.Resolve(key, out MobileGlyph glyph, out KeyCode binding);
        return (shown, glyph, binding);
    }

    /// <summary>Shows a hint, and gives it its words once its table has filled them.</summary>
    private void Hint(string key, string description, bool waits = false)
    {
        GlobalLanguage.LoadLanguage("English");
        var hint = Object.Instantiate(Resources.Load<GameObject>("Interaction/KeyHint")).GetComponent<Interface_KeyHint_Key>();
        hint.StartComponent(key, Interface_KeyHint_Key.GeneralTable, 0);
        hint.keyDown = waits;
        StepSeconds(0.3f);
        hint.textDescription.text = description;
    }

    // Offers are "key" or "key:glyph".
    [Theory]
    [InlineData("", KeyCode.Escape, true, MobileGlyph.Pause, KeyCode.Escape)]
    [InlineData("", KeyCode.Mouse0, false, MobileGlyph.Attack, KeyCode.Mouse0)]
    [InlineData("Mouse0", KeyCode.Mouse0, true, MobileGlyph.Attack, KeyCode.Mouse0)]
    [InlineData("", KeyCode.E, false, MobileGlyph.Interact, KeyCode.E)]
    [InlineData("E:Attack", KeyCode.E, true, MobileGlyph.Attack, KeyCode.E)]
    [InlineData("Return", KeyCode.E, true, MobileGlyph.Interact, KeyCode.Return)]
    [InlineData("Return E", KeyCode.E, true, MobileGlyph.Interact, KeyCode.E)]
    [InlineData("", KeyCode.Q, false, MobileGlyph.Choice, KeyCode.Q)]
    [InlineData("Space", KeyCode.Space, true, MobileGlyph.Jump, KeyCode.Space)]
    [InlineData("", KeyCode.LeftShift, false, MobileGlyph.Sprint, KeyCode.LeftShift)]
    [InlineData("LeftShift:Up", KeyCode.LeftShift, true, MobileGlyph.Up, KeyCode.LeftShift)]
    public void OffersDecideWithoutAPlayer(string offers, KeyCode key, bool shown, MobileGlyph glyph, KeyCode binding)
    {
        // Dropping empty entries turns "" into no offers at all; otherwise Enum.Parse would be
        // given an empty name and throw.
        foreach (string offer in offers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "E:Attack" gives two parts, a key and a glyph; a bare "Return" gives one, and the
            // offer is made with a null glyph. With "Return" alone the E button shows and sends
            // Return, but with "Return E" the key's own offer wins and it sends E.
            string[] parts = offer.Split(':');
            MobileActionAvailability.Offer(Enum.Parse<KeyCode>(parts[0]), parts.Length > 1 ? Enum.Parse<MobileGlyph>(parts[1]) : null);
        }
        Assert.Equal((shown, glyph, binding), Resolve(key));
        // These hold for each row, whatever was offered: even "LeftShift:Up", which shows the
        // sprint button, leaves CanSprint false without a player.
        Assert.True(context.CanMove);
        Assert.False(context.CanSprint);
    }

    /// <summary>
    /// The rows rank the sources of a glyph. "go left" beside a plain E offer gives Left, so the
    /// words count when the offer names no glyph, while "E:Attack" beats the words. "JUMP over"
    /// shows that case is ignored.
    /// </summary>
    [Theory]
    [InlineData("E", "open the door", "", KeyCode.E, MobileGlyph.Interact)]
    [InlineData("E", "go left", "E", KeyCode.E, MobileGlyph.Left)]
    [InlineData("E", "open the door", "E:Attack", KeyCode.E, MobileGlyph.Attack)]
    [InlineData("interactive", "JUMP over", "", KeyCode.E, MobileGlyph.Jump)]
    [InlineData("jump", "", "", KeyCode.Space, MobileGlyph.Jump)]
    [InlineData("shift", "", "LeftShift", KeyCode.LeftShift, MobileGlyph.Sprint)]
    public void AVisibleHintShowsItsButtonWithItsGlyph(string hintKey, string description, string offer, KeyCode key, MobileGlyph glyph)
    {
        Hint(hintKey, description);
        if (offer != "")
        {
            string[] parts = offer.Split(':');
            MobileActionAvailability.Offer(Enum.Parse<KeyCode>(parts[0]), parts.Length > 1 ? Enum.Parse<MobileGlyph>(parts[1]) : null);
        }
        Assert.Equal((true, glyph, key), Resolve(key));
    }

    [Fact]
    public void AHintThatWaitsForItsKeySpeaksBeforeTheOthers()
    {
        Hint("E", "turn left");
        Hint("E", "turn right", waits: true);
        // Both hints are for E, so just one glyph can win: Right, from the hint whose keyDown is
        // set.
        Assert.Equal((true, MobileGlyph.Right, KeyCode.E), Resolve(KeyCode.E));
    }

    [Fact]
    public void TheHelpHintHasNoButtonAndTheFreeCameraHidesTheUseButton()
    {
        MobileActionAvailability.Offer(KeyCode.Q, MobileGlyph.Help);
        // ResolveCore still reports the Help offer; it is Resolve that turns the answer into no
        // button.
        Assert.True(context.ResolveCore(KeyCode.Q, out _, out _));
        Assert.False(Resolve(KeyCode.Q).shown);
        // The offer for E comes after this and would show the button by itself, so the hidden
        // button is due to the camera flag.
        ConsoleMain.cameraFly = true;
        MobileActionAvailability.Offer(KeyCode.E);
        Assert.False(Resolve(KeyCode.E).shown);
    }
}

public class ActionContextWithPlayerTests : TestRoomTest
{
    [Fact]
    public void ThePlayerBringsTheSprintAndCrouchButtons()
    {
        MobileInput.Enabled = true;
        Enter();
        var context = new MobileActionContext();
        context.Refresh();
        player.canSit = true;

        // The button asked for as Q answers with C, so a press on it crouches.
        Assert.True(context.ResolveCore(KeyCode.Q, out MobileGlyph glyph, out KeyCode binding));
        Assert.Equal((MobileGlyph.Down, KeyCode.C), (glyph, binding));
        Assert.Equal(player.MobileCanSprint, context.ResolveCore(KeyCode.LeftShift, out _, out _));

        // No Refresh comes between this and the asserts, so ResolveCore and CanMove must read
        // dontMove when they are called, not a copy taken earlier.
        player.dontMove = true;
        Assert.False(context.ResolveCore(KeyCode.Q, out _, out _));
        Assert.False(context.CanMove);
    }
}
