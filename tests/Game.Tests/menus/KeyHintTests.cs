/*
 * Checks Interface_KeyHint_Key, a prompt that shows a key and raises eventKeyDown when that key is
 * taken. Show enters the test room, builds a hint from its prefab and counts the event in taken,
 * so a test can tell an accepted tap from an ignored one. One test uses a hint that already stands
 * in the room, and another a hint with no parts.
 */
namespace Game.Tests;

public class KeyHintTests : TestRoomTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at 0 without a reset.
    /// </summary>
    private int taken;

    [Theory]
    [InlineData("e", "E", KeyCode.E)]
    [InlineData("escape", "ESC", KeyCode.Escape)]
    [InlineData("Interactive", "INTERACTIVE", KeyCode.E)]
    public void AHintShowsItsKeyAndTakesItOnlyWhenShownAndThePlayerIsReady(string name, string letters, KeyCode key)
    {
        Interface_KeyHint_Key hint = Show(name, index: 1);
        Assert.Equal((letters, "TAKE"), (hint.textKey.text, hint.textDescription.text));

        // Two taps must be refused, one while the hint is hidden and one while the player's 0.15
        // second animation timer runs.
        hint.hide = true;
        Tap(key);
        hint.hide = false;
        player.timeAnimationAfter = 0.15f;
        Tap(key);
        Assert.Equal(0, taken);

        // 0.2 seconds outlast the 0.15 second timer, so the next tap counts; downHide then makes
        // the hint hide itself.
        StepSeconds(0.2f);
        hint.downHide = true;
        Tap(key);
        Assert.Equal((1, true), (taken, hint.hide));
    }

    [Fact]
    public void ATakenHintFadesFromWhiteBeforeItIsDestroyed()
    {
        Interface_KeyHint_Key hint = Show("E");
        hint.destroyAfter = true;
        Assert.True(hint.MobileVisible);
        hint.KeyDown();
        // The second call comes after the hint is taken and must not raise the event again.
        hint.KeyDown();

        Assert.Equal((1, false, Color.White), (taken, hint.MobileVisible, hint.frameAddon.color));
        Assert.InRange(StepUntil(() => hint == null), 36, 40);
    }

    [Fact]
    public void AFlashReturnsToTheAuthoredColoursAndTheOutlineKeepsPulsing()
    {
        Interface_KeyHint_Key hint = Show("E");
        var gradient = hint.caseKey.GetComponent<Gradient>();
        Color authored = gradient.color2;
        hint.Blind();
        StepSeconds(0.25f);
        // A quarter of a second in, the colour is halfway between authored and white; by 0.55
        // seconds it is back.
        Approx.Equal(Color.Lerp(authored, Color.White, 0.5f), gradient.color2);
        StepSeconds(0.3f);
        Approx.Equal(authored, gradient.color2);

        StepUntil(() => hint.edgeFrame.sizeDelta.X > 198f, 41);
        StepUntil(() => hint.edgeFrame.sizeDelta == new Vector2(190f, 40f), 6);
    }

    [Theory]
    [InlineData(-4.5f, true)]
    [InlineData(-3f, false)]
    public void AHintInTheWorldShowsByDistanceWhateverItsOwnerSays(float z, bool hidden)
    {
        Enter();
        var hint = Find<Interface_KeyHint_Key>("Table/KeyHint3D");
        player.TeleportPlayer(new Vector3(1.5f, 0f, z));
        // The owner's flag is set to the opposite of the expected result, so only distance can
        // decide it.
        hint.hide = !hidden;
        StepSeconds(0.3f);

        Vector3 away = hint.transform.position - player.head.position;
        Assert.Equal(!hidden, hint.MobileVisible);
        // The scale grows in proportion to the distance from the head, which keeps the apparent
        // size steady.
        Assert.Equal(away.Length() * hint.size / 800f, hint.transform.localScale.X, 1e-5f);
        Approx.Equal(away.normalized, hint.transform.forward, 0.01f);
    }

    [Theory]
    [InlineData("E", 17, MobileGlyph.Down)]
    [InlineData("Q", 0, MobileGlyph.Choice)]
    [InlineData("Tab ", 0, MobileGlyph.Help)]
    [InlineData("A", 94, MobileGlyph.Jump)]
    [InlineData("F", 0, null)]
    public void OnATouchScreenAGlyphReplacesTheLetters(string key, int index, MobileGlyph? glyph)
    {
        Interface_KeyHint_Key hint = Show(key, index, waits: false);
        MobileInput.Enabled = true;
        Step(2);

        // F has no glyph, so no icon is found and its letters stay. "Tab " must get its glyph in
        // spite of the trailing space.
        Assert.Equal(glyph, hint.GetComponentsInChildren<MobileActionIcon>().SingleOrDefault()?.glyph);
        Assert.Equal(glyph.HasValue ? "" : key, hint.textKey.text);
    }

    [Fact]
    public void AHintWithoutAnyPartsStillWorks()
    {
        var hint = new GameObject("Bare").AddComponent<Interface_KeyHint_Key>();
        Step();
        hint.Blind();
        hint.BlindAndDestroy();
        Step();
        Assert.True(hint == null);
    }

    private Interface_KeyHint_Key Show(string key, int index = 0, bool waits = true)
    {
        Enter();
        GlobalLanguage.LoadLanguage("English");
        var hint = Object.Instantiate(Resources.Load<GameObject>("Interaction/KeyHint")).GetComponent<Interface_KeyHint_Key>();
        hint.StartComponent(key, Interface_KeyHint_Key.GeneralTable, index);
        hint.keyDown = waits;
        hint.eventKeyDown.AddListener(() => taken++);
        StepSeconds(0.3f);
        return hint;
    }
}
