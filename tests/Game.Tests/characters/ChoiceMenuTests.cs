/*
 * Builds choice menus from the template and drives them by number keys, pointer, Escape or direct
 * calls. The constructor enters the room and puts a speaker in front of the camera; Menu then
 * creates a menu whose cases add their index to the chosen list when clicked. Tests open it with
 * Play and compare that list, the offered indices and the flags that hold the player. Case indices
 * count closed cases too, whereas the number keys count only the offered ones.
 */
namespace Game.Tests;

/// <summary>The choice menu, built from its template in the test room with the answers of "TestDialogue".</summary>
public class ChoiceMenuTests : TestRoomTest
{
    /// <summary>
    /// Case indices in the order they were chosen. xUnit creates a new instance of the class for
    /// each test, so the list starts empty.
    /// </summary>
    private readonly List<int> chosen = [];
    private readonly Transform speaker;

    public ChoiceMenuTests()
    {
        Enter();
        world.nameLocation = "TestDialogue";
        speaker = new GameObject("Speaker").transform;
        // A floor distance of 1.5 is inside the range in which a menu reopens, so tests that need
        // a far speaker move it.
        speaker.position = player.mainCamera.transform.position + new Vector3(0f, 0f, 1.5f);
    }

    [Fact]
    public void OfferedCasesAreNumberedFromOneAndStackedInAFrameThatFitsThem()
    {
        DialogueChanger menu = Menu(new(), new() { isClose = true }, new(), new());
        menu.Play();

        // Case 1 is closed and skipped, so the keys 1, 2 and 3 stand for the cases 0, 2 and 3.
        Assert.Equal([0, 2, 3], menu.indexButtons);
        DialogueChange_Button[] buttons = [.. menu.indexButtons.Select(i => menu.buttons[i].button.GetComponent<DialogueChange_Button>())];
        // Buttons are 55 apart starting at 5: 5, 60, 115. The frame height of 170 checked below is
        // one more step of 55 past the last.
        Assert.Equal([("[1]", 5f), ("[2]", 60f), ("[3]", 115f)],
            buttons.Select(button => (button.txtKey.text, ((RectTransform)button.transform).anchoredPosition.Y)));
        Assert.Equal("Yes, tell me!", buttons[0].txt.text);
        Assert.Equal(new Vector2(565f, 170f), menu.frameDialogue.sizeDelta);
        Assert.True(player.dontMove && player.stopMouseMove && CursorMode.current == CursorMode.Free);
    }

    [Theory]
    [InlineData(KeyCode.Alpha1, false, 0)]
    [InlineData(KeyCode.Keypad2, false, 1)]
    [InlineData(KeyCode.Alpha1, true, 1)]
    [InlineData(KeyCode.Alpha4, false, -1)]
    public void ANumberKeyChoosesTheOfferedCaseAtItsPlace(KeyCode key, bool firstClosed, int expected)
    {
        DialogueChanger menu = Menu(new() { isClose = firstClosed }, new(), new());
        menu.Play();
        Step();

        Tap(key);

        // An expected value of -1 stands for no choice: key 4 has no case among three offers, so
        // the menu stays open. With case 0 closed, key 1 picks case 1.
        Assert.Equal(expected < 0 ? [] : [expected], chosen);
        Assert.Equal(expected < 0, menu.play);
    }

    [Fact]
    public void ThePointerChoosesTheButtonItPresses()
    {
        DialogueChanger menu = Menu(new(), new());
        menu.Play();
        StepSeconds(0.5f);

        input.PlaceMouse(((RectTransform)menu.buttons[1].button.transform).screenRect.center);
        // Lets the menu see the pointer over the button for a frame before the press arrives.
        Step();
        Tap(KeyCode.Mouse0);

        Assert.Equal([1], chosen);
        Assert.True(menu.buttons[1].button.GetComponent<DialogueChange_Button>().click);
    }

    [Fact]
    public void APointerLightsAButtonUpLeavingPutsItBackAndAHiddenOneIgnoresIt()
    {
        DialogueChanger menu = Menu(new DialogueChangerCase());
        menu.Play();
        StepSeconds(0.5f);
        DialogueChange_Button button = menu.buttons[0].button.GetComponent<DialogueChange_Button>();
        Color rest = button.img.color;

        // The handlers are called directly, without a mouse. They get no event data, so they must
        // work with null.
        button.OnPointerEnter(null);
        StepSeconds(0.3f);
        Assert.Equal(new Color(1f, 0.4f, 0.6f), button.img.color);
        button.OnPointerExit(null);
        StepSeconds(0.3f);
        Assert.Equal(rest, button.img.color);

        // Once hidden, the button must stay fully transparent even though the pointer enters it.
        button.HideButton(true);
        button.OnPointerEnter(null);
        StepSeconds(0.3f);
        Assert.Equal(0f, button.img.color.a);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void EscapeTakesTheWayOutOrElseTheFirstCase(bool hasExit, int expected)
    {
        var interactive = new GameObject("Talk");
        DialogueChanger menu = Menu(new() { closeClick = true }, new() { exitButton = hasExit, closeClick = true });
        (menu.objectInteractive, menu.positionDialogue) = (interactive, speaker);
        bool exited = false;
        menu.eventExit.AddListener(() => exited = true);
        menu.Play();
        Assert.False(interactive.activeSelf);
        StepSeconds(2.5f);

        Tap(KeyCode.Escape);

        // Escape picks the case marked as exit, here index 1, and falls back to case 0 when there
        // is none.
        Assert.Equal([expected], chosen);
        Assert.Equal(hasExit, exited && interactive.activeSelf);
        // The same Escape press must not also open the pause.
        Assert.False(controller.isPaused || player.dontMove || menu.play);
        StepSeconds(1.1f);
        Assert.False(menu.canvas.activeSelf);
    }

    [Theory]
    [InlineData("none")]
    [InlineData("all closed")]
    [InlineData("all used")]
    [InlineData("first closed")]
    public void AMenuWithNothingToChooseNeverHoldsThePlayer(string cases)
    {
        DialogueChanger menu = cases switch
        {
            "none" => Menu(),
            "all closed" => Menu(new() { isClose = true }, new() { isClose = true }),
            "all used" => Menu(new DialogueChangerCase { oneTimeUse = true }),
            _ => Menu(new() { isClose = true }, new()),
        };
        menu.Play();
        StepSeconds(2.5f);

        Tap(KeyCode.Escape);

        Assert.False(menu.play || player.dontMove || player.stopMouseMove);
        Assert.Empty(chosen);
        // The three menus without any offer warn once each. "first closed" does offer case 1, so
        // it gives no warning, but Escape aims at the closed case 0 and leaves without choosing
        // anything.
        Assert.Equal(cases == "first closed" ? 0 : 1, TakeWarnings().Length);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void OpeningOrClosingACaseThatIsNotThereWarnsAndChangesNothing(int index)
    {
        DialogueChanger menu = Menu(new(), new() { isClose = true });

        menu.OpenCase(index);
        menu.CloseCase(index);

        Assert.Equal((false, true), (menu.buttons[0].isClose, menu.buttons[1].isClose));
        // The open and the close call each warn once about the bad index.
        Assert.Equal(2, TakeWarnings().Length);
    }

    [Fact]
    public void TheTalkMarkerShowsFromTheStartHidesWhileTalkingAndComesBackWithTheWayOut()
    {
        var marker = new GameObject("Marker").AddComponent<Location21_IconQuest>();
        DialogueChanger menu = Menu(new(), new() { exitButton = true });
        menu.iconQeust = marker;
        Step();
        Assert.False(marker.hide);

        menu.Play();
        Assert.True(marker.hide);
        // Case 1 is the way out, so choosing it ends the talk and the marker returns.
        menu.ClickButton(1);
        Assert.False(marker.hide);
        menu.InteractiveActivation(false);
        Assert.True(marker.hide);
        menu.InteractiveActivation(true);
        Assert.False(marker.hide);
    }

    [Fact]
    public void AOneTimeCaseGoesAndWhenOnlyTheWayOutIsLeftTheTalkIsOver()
    {
        DialogueChanger menu = Menu(new() { oneTime = true, closeClick = true }, new() { exitButton = true });
        menu.positionDialogue = speaker;
        int over = 0, far = 0;
        menu.eventLastStop.AddListener(() => over++);
        menu.eventAgainFarAway.AddListener(() => far++);
        menu.Play();
        Step();

        Tap(KeyCode.Alpha1);
        StepSeconds(1.1f);
        Assert.Equal((1, true), (over, menu.overQuest));

        // The speaker is near enough to reopen, but the talk is over, so the far-away event fires
        // and the menu stays shut.
        menu.PlayDistanceAgain();
        Assert.Equal((1, false), (far, menu.play));
        // Opening a used one-time case does not bring it back; only the way out is offered.
        menu.OpenCase(0);
        menu.Play();
        Assert.Equal([1], menu.indexButtons);
    }

    /// <summary>
    /// The limit lies between 2.2 and 2.3. The first row is about 3.72 away in a straight line, the
    /// root of 2.2² + 3², yet opens because height is left out.
    /// </summary>
    [Theory]
    [InlineData(2.2f, 3f, true)]
    [InlineData(2.3f, 0f, false)]
    public void ReopeningByDistanceCountsOnlyTheFloorDistance(float distance, float height, bool opens)
    {
        DialogueChanger menu = Menu(new DialogueChangerCase());
        menu.positionDialogue = speaker;
        speaker.position = player.mainCamera.transform.position + new Vector3(0f, height, distance);
        bool far = false;
        menu.eventAgainFarAway.AddListener(() => far = true);

        menu.PlayDistanceAgain();

        Assert.Equal((opens, !opens), (menu.play, far));
    }

    [Fact]
    public void NoKeyIsTakenWhileTheGameIsPaused()
    {
        DialogueChanger menu = Menu(new DialogueChangerCase());
        menu.Play();
        controller.Pause(true, loading: true);

        Tap(KeyCode.Alpha1);

        Assert.Empty(chosen);
        controller.Pause(false, loading: true);
        Tap(KeyCode.Alpha1);
        // A single entry shows that the key pressed during the pause was dropped, not stored for
        // later.
        Assert.Equal([0], chosen);
    }

    /// <summary>A menu whose cases answer with lines 4, 5, 4, ... of the table and report their index when chosen.</summary>
    private DialogueChanger Menu(params DialogueChangerCase[] cases)
    {
        DialogueChanger menu = Object.Instantiate(Resources.Load<DialogueChanger>("Dialogue/Choice"));
        foreach ((int i, DialogueChangerCase answer) in cases.Index())
        {
            answer.stringFile = 4 + i % 2;
            // The loop variable is new in each pass, so every handler keeps its own index.
            answer.eventClick.AddListener(() => chosen.Add(i));
        }
        // The array is handed over as it is, so it must be assigned before Play, which works out
        // the offers from it.
        menu.buttons = cases;
        return menu;
    }
}
