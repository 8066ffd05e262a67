/*
 * Checks what the game controller draws over the world, such as subtitles, hint and crosshair, and
 * how it lends out the camera and starts the idle game. The constructor enters the test room, so
 * every test begins with a live controller, player and world. Dialogue tests hand PrintDialogue a
 * line that does not change by itself. The timed ones step frames and compare the state just
 * before and just after a limit.
 */
namespace Game.Tests;

public class HudTests : TestRoomTest
{
    public HudTests() => Enter();

    /// <summary>
    /// An active frame may still be fully transparent, so both conditions are needed to call it
    /// visible.
    /// </summary>
    private static bool boxShows => controller.imageFrameDialogue.gameObject.activeSelf && controller.imageFrameDialogue.color.a > 0f;

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void TheBoxShowsALineThatCannotBeReadOrAnyWithSubtitlesOn(bool readable, int modeSub, bool shown)
    {
        GlobalGame.modeSub = modeSub;

        controller.PrintDialogue(Line("Hello"), readable);
        StepSeconds(0.5f);

        Assert.Equal(shown, boxShows);
        StepSeconds(1.1f);
        // Nothing has called PrintDialogue again for 1.6 seconds, so the box is put away although
        // the line object still exists.
        Assert.False(controller.imageFrameDialogue.gameObject.activeSelf);
    }

    [Fact]
    public void ASecondSpeakerTakesTheUpperRowAndKeepsItWhileTheirLineLives()
    {
        Dialogue_3DText first = Line("First"), second = Line("Second");
        Text a = controller.textDialogueA, b = controller.textDialogueB;
        controller.PrintDialogue(first, false);
        controller.PrintDialogue(second, false);
        // Changes the first line after it was mirrored, to show below whether its row is still
        // being updated.
        first.textPrintNow = "First, going on";

        controller.PrintDialogue(first, false);
        StepSeconds(0.9f);
        // The longer text is not taken over while the second speaker's line lives: row A keeps
        // "First".
        Assert.Equal(("Kavi: First", "Kavi: Second"), (a.text, b.text));
        // The rows need time to slide apart, hence the wait above: A ends at -20, below B at 20.
        Approx.Equal(new Vector2(-20f, 20f), new Vector2(a.rectTransform.anchoredPosition.Y, b.rectTransform.anchoredPosition.Y), 0.1f);

        Object.Destroy(second.gameObject);
        controller.PrintDialogue(first, false);
        // With the second line destroyed, the same call updates row A and puts it back at 20 at
        // once, with no frame between.
        Assert.Equal(("Kavi: First, going on", 20f), (a.text, a.rectTransform.anchoredPosition.Y));
    }

    [Theory]
    [InlineData(Dialogue3DTheme.KaviOld, "", "Kavi")]
    [InlineData(Dialogue3DTheme.Player, "Mira", "Mira")]
    [InlineData(Dialogue3DTheme.Player, "", "Player")]
    [InlineData(Dialogue3DTheme.Creepy, "Mira", "???")]
    public void TheSubtitleNamesItsSpeaker(Dialogue3DTheme theme, string playerName, string speaker)
    {
        // The stored name counts only for the Player theme, which falls back to "Player" when it
        // is empty. Creepy hides the speaker even if a name is set.
        GlobalGame.namePlayer = playerName;
        Dialogue_3DText line = Line("Hello");
        line.themeDialogue = theme;
        controller.PrintDialogue(line, false);
        Assert.Equal(speaker + ": Hello", controller.textDialogueA.text);
    }

    [Fact]
    public void TheNextCharacterFadesInAsAColourTag()
    {
        Dialogue_3DText line = Object.Instantiate(Resources.Load<Dialogue_3DText>("Dialogue/Line"));
        // Location and index are set while the line is still inactive, because it looks up its
        // text once it is activated.
        world.nameLocation = "TestHall";
        line.indexString = 1;
        line.gameObject.SetActive(true);

        Step(2, 0.025f);

        // After 0.05 seconds the first letter is complete and the second is half faded in: 80 in
        // hexadecimal is 128 of 255.
        Assert.Equal("Kavi: T<color=#FF78B580>h</color>", controller.textDialogueA.text);
    }

    [Fact]
    public void TheHintClosesAfterFiveSecondsAndTabBringsItBackUntilItIsWithdrawn()
    {
        GameObject panel = controller.hintScreen.gameObject;
        // StepUntil returns frames, so the product is in seconds: the hint closes 5.4 seconds
        // after Enter has finished.
        Assert.Equal(6f - 0.6f, StepUntil(() => !panel.activeSelf) * FrameTime, tolerance: 0.05f);

        Hold(KeyCode.Tab, 3f);
        Assert.Equal(1f, panel.GetComponent<CanvasGroup>().alpha);
        // Three seconds of holding and two more until it closes make five from the press.
        Assert.Equal(2f, StepUntil(() => !panel.activeSelf) * FrameTime, tolerance: 0.05f);

        // Once the hint is withdrawn, Tab has nothing to bring back.
        world.HintLocationHide();
        Hold(KeyCode.Tab, 0.2f);
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void TheCrosshairReturnsASecondAfterTheCursorAndLightsUpOnAUsableObject()
    {
        AimAt(Find<Transform>("Parcel").position, from: new Vector3(0.9f, 0f, -0.6f));
        controller.HideCrosshair(true);
        Step();
        controller.HideCrosshair(false);

        StepSeconds(0.95f);
        // Just under a second after the cursor is gone, neither of the two crosshair images may
        // show yet, so their alphas are added up.
        Assert.InRange(controller.imgMouse.color.a + controller.imgMouseCast.color.a, 0f, 0.01f);
        StepSeconds(1.5f);

        // On a usable object the plain image stays at half strength and the highlighted one is
        // fully opaque.
        Approx.Equal(new Vector2(0.5f, 1f), new Vector2(controller.imgMouse.color.a, controller.imgMouseCast.color.a), 0.01f);
    }

    [Fact]
    public void ThePointerCastFindsWhatIsUnderThePointerUntilSwitchedOff()
    {
        Transform parcel = Find<Transform>("Parcel");
        // Projects the parcel through the main camera, so the pointer lies on it wherever the room
        // places it.
        input.PlaceMouse(Camera.main.WorldToScreenPoint(parcel.position).xy);
        Step(2);
        Assert.Same(parcel.gameObject, controller.objectCast);

        controller.CastObjects(false);
        Step(2);
        Assert.Null(controller.objectCast);
    }

    [Fact]
    public void ACutsceneBorrowsTheCameraAndGivesItBack()
    {
        Transform dolly = new GameObject().transform, view = player.mainCamera.transform;

        controller.CutscenePlay(dolly);
        // The camera must leave the player before the player is switched off. As a child of an
        // inactive object it would be inactive too.
        Assert.True(view.parent == dolly && view.gameObject.activeInHierarchy && !player.gameObject.activeSelf);

        controller.CutsceneStop();
        // The local position must be zero again, or the view would keep an offset from the head.
        Assert.True(view.parent == player.head && view.localPosition == Vector3.Zero && player.gameObject.activeSelf);
    }

    [Fact]
    public void TheIdleGameStartsAfterTwoMinutesWithoutInputAndEscapePutsItAway()
    {
        StepSeconds(100f, frameTime: 0.25f);
        // One movement after 100 seconds restarts the count. Without that, the next 119 seconds
        // would pass the two-minute limit.
        input.MoveMouse(Vector2.One);
        StepSeconds(119f, frameTime: 0.25f);
        Assert.False(controller.tetrisPlay);

        StepSeconds(3f, frameTime: 0.25f);
        Assert.True(controller.tetrisPlay && player.animationRun && controller.tetrisComponent.autoPlay
            && !controller.keyEscapeTetris.hide);

        Tap(KeyCode.Escape);
        // The same key opens the pause menu, so this also checks that closing the idle game uses
        // up the press.
        Assert.False(controller.tetrisPlay || controller.isPaused);
        StepSeconds(0.5f, frameTime: 0.25f);
        Assert.False(player.animationRun || controller.tetrisObject.activeSelf);
        StepSeconds(113.5f, frameTime: 0.25f);
        // About 114 seconds after Escape the game is still away, and two seconds later it runs:
        // this wait is slightly shorter than the first.
        Assert.False(controller.tetrisPlay);
        StepSeconds(2f, frameTime: 0.25f);
        Assert.True(controller.tetrisPlay);
    }

    /// <summary>A line that stays as it is, so that the test decides when it is mirrored.</summary>
    private static Dialogue_3DText Line(string printed)
    {
        // The stop flag and the endless finish time keep the line from printing on or ending, and
        // the text is set before activation.
        Dialogue_3DText line = Object.Instantiate(Resources.Load<Dialogue_3DText>("Dialogue/Line"));
        (line.textPrintNow, line.stop, line.timeFinish) = (printed, true, float.PositiveInfinity);
        line.gameObject.SetActive(true);
        return line;
    }
}
