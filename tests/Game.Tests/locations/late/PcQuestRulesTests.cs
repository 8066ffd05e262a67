/*
 * Tests the rules behind chapter 14's PC quest on small hand-built objects instead of the loaded
 * scene. Avatar gives a lone walker, Quest a quest with a hotspot and a monitor, and Box adds the
 * dialogue parts to that quest. Tests set fields, call the entry points or tap keys, let simulated
 * time pass and compare the state. Many waits are chosen to fall just before or just after a
 * timing limit, so a changed duration in the game code shows up here.
 */
namespace Game.Tests;

/// <summary>The PC quest of chapter 14: the avatar's stepping turns, the levels in and out, the dialogue box's typing, hurrying and choices, and the monitor's pictures.</summary>
public class PcQuestRulesTests : GameTest
{
    /// <summary>
    /// Angles are measured from straight ahead, positive to the right. No step is made at 30, a
    /// quarter turn from 45 to 110, and a half turn from 120. Straight behind has no natural side,
    /// and the table fixes it as left.
    /// </summary>
    [Theory]
    [InlineData(0f, null)]
    [InlineData(30f, null)]
    [InlineData(45f, "r90")]
    [InlineData(-45f, "l90")]
    [InlineData(90f, "r90")]
    [InlineData(-110f, "l90")]
    [InlineData(120f, "r180")]
    [InlineData(-150f, "l180")]
    [InlineData(180f, "l180")]
    public void TheAvatarStepsRoundForPointsToTheSideAndBehind(float angle, string turn)
    {
        float radians = angle * Mathf.Deg2Rad;
        // Sine goes to X and cosine to Z, so 90 degrees gives a point two metres to the right of
        // an avatar facing along Z.
        var point = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * 2f;
        Assert.Equal(turn, Location14_PlayerQuest.StepTurn(Vector3.Zero, Vector3.UnitZ, point));
    }

    private static Location14_PlayerQuest Avatar()
    {
        var avatar = new GameObject("Avatar").AddComponent<Location14_PlayerQuest>();
        return avatar;
    }

    [Fact]
    public void APointBehindWaitsForTheStepTurnAndItsPauseBeforeWalking()
    {
        Location14_PlayerQuest avatar = Avatar();
        avatar.positionMove = new Vector3(0f, 0f, -2f);
        avatar.go = true;
        // The turn takes its target from a transform, so an object is placed at the same point as
        // positionMove.
        avatar.RotateOnTarget(new GameObject("Behind") { transform = { position = new Vector3(0f, 0f, -2f) } }.transform);
        // A turn speed of 1.25 a second makes the turn last 1 / 1.25 = 0.8 s; with the 0.5 s
        // pause, walking starts after 1.3 s.
        Assert.Equal((1.25f, 0.5f), (avatar.speedRotate, avatar.timeDontMove));

        // 1.2 s is still inside the 1.3 s of turning and waiting, so the position must be exactly
        // the start.
        StepSeconds(1.2f);
        Assert.Equal(Vector3.Zero, avatar.transform.position);
        // The total is now 1.5 s, which leaves about 0.2 s of walking to measure.
        StepSeconds(0.3f);
        Assert.True(avatar.transform.position.Z < -0.01f, "after 0.8 s of turning and 0.5 s of waiting he walks");
        Assert.Equal(180f, avatar.transform.eulerAngles.Y, 1);
    }

    [Fact]
    public void ANearPointIsReachedAtTheSlowSpeedAndTheArrivalFiresOnce()
    {
        Location14_PlayerQuest avatar = Avatar();
        int arrivals = 0;
        var arrival = new GameEvent();
        arrival.AddListener(() => arrivals++);
        (avatar.positionMove, avatar.go, avatar.eventMoveFinish) = (new Vector3(0f, 0f, 0.2f), true, arrival);
        // The highest speed is kept over the whole walk, since the speed at the end says nothing
        // about a faster moment on the way.
        float fastest = 0f;
        // The loop goes on for all 120 frames whether or not he has arrived, so an arrival event
        // fired twice would be counted.
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            fastest = MathF.Max(fastest, avatar.speedWalk);
        }

        Assert.Equal((1, false), (arrivals, avatar.go));
        Assert.True(fastest <= Location14_PlayerQuest.SpeedSlow, $"walked at {fastest} m/s");
        // Arrival is a matter of distance: he may stop up to 0.1 m short of the point.
        Assert.True(Vector3.Distance(avatar.transform.position, avatar.positionMove) < 0.1f);
    }

    /// <summary>A quest with its hotspots and monitor, no scene around it.</summary>
    private (Location14_GameQuestPlayer quest, Location14_QuestInteractive hotspot, Location14_MonitorScreenLoad monitor) Quest()
    {
        var quest = new GameObject("Quest").AddComponent<Location14_GameQuestPlayer>();
        quest.blackScreen = new GameObject("Black").AddComponent<Image>();
        // The black screen starts opaque, so the quest begins from a covered picture.
        quest.blackScreen.color = Color.Black;
        var hotspot = new GameObject("Hotspot").AddComponent<Location14_QuestInteractive>();
        quest.interactives = [hotspot.gameObject];
        quest.interactiveChair = new GameObject("Chair").AddComponent<Location14_QuestInteractive>();
        var monitor = new GameObject("Monitor").AddComponent<Location14_MonitorScreenLoad>();
        monitor.screenImage = new GameObject("Picture").AddComponent<Image>();
        // Readiness is set by hand and the four pictures are supplied below, as this monitor is
        // given no camera to capture them with.
        monitor.screensReady = true;
        (monitor.spritePlayerOne, monitor.spritePlayerKavi, monitor.spritePlayerSit, monitor.spritePlayerSpeakKavi) =
            (Picture("One"), Picture("Kavi"), Picture("Sit"), Picture("Speak"));
        quest.screenMonitor = monitor;
        Step();
        return (quest, hotspot, monitor);
    }

    private static Sprite Picture(string name) => Sprite.Create(new Texture2D(4, 4) { name = name });

    /// <summary>
    /// The pictures are told apart by their texture names. "live" means that the image object is
    /// switched off, so none of the four covers the monitor.
    /// </summary>
    private static string Shown(Location14_MonitorScreenLoad monitor) =>
        monitor.screenImage.gameObject.activeSelf ? monitor.screenImage.sprite.texture.name : "live";

    [Fact]
    public void TheLevelsGoInToTheFourthAndOutOneByOneToTheDesk()
    {
        (Location14_GameQuestPlayer quest, Location14_QuestInteractive hotspot, Location14_MonitorScreenLoad monitor) = Quest();
        int deepest = 0, backFromDeepest = 0, atDesk = 0;
        quest.event3Inside.AddListener(() => deepest++);
        quest.eventBackDayLite.AddListener(() => backFromDeepest++);
        quest.eventBackDayLast.AddListener(() => atDesk++);
        List<(int level, int state, string picture, bool hotspot)> seen = [];

        for (int level = 1; level <= 4; level++)
        {
            quest.NewDay();
            // The state is read straight after NewDay, before any frame runs, so level, state and
            // picture must change within the call. The hotspot is tested for existence first
            // because it is gone at the fourth level.
            seen.Add((quest.indexInside, quest.indexAnimation, Shown(monitor), (bool)hotspot && hotspot.active));
            // Time for the change of level to finish before the next one is asked for.
            StepSeconds(1.2f);
        }
        quest.StopQuestGame();
        // The first way back, out of the fourth level, needs time before its result can be read;
        // the three calls in the loop below are read at once.
        StepSeconds(0.4f);
        seen.Add((quest.indexInside, quest.indexAnimation, Shown(monitor), (bool)hotspot));
        for (int back = 0; back < 3; back++)
        {
            quest.StopQuestGame();
            seen.Add((quest.indexInside, quest.indexAnimation, Shown(monitor), (bool)hotspot));
        }

        // State 1 holds on the way in, 3 on the way out and 4 at the desk. Going in shows "One"
        // twice, then "Kavi", then no picture at level four; coming back shows "Sit" until level 0
        // clears it.
        Assert.Equal([
            (1, 1, "One", true), (2, 1, "One", true), (3, 1, "Kavi", true), (4, 1, "live", false),
            (3, 3, "Sit", false), (2, 3, "Sit", false), (1, 3, "Sit", false), (0, 4, "live", false)], seen);
        // The counters run over the whole trip, so an event fired at a wrong level as well would
        // make its count 2.
        Assert.Equal((1, 1, 1), (deepest, backFromDeepest, atDesk));
    }

    [Fact]
    public void LeavingFromTheFirstLevelComesBackToTheDeskAndTheFirstClickWaitsHalfASecond()
    {
        (Location14_GameQuestPlayer quest, _, _) = Quest();
        int clicks = 0;
        quest.eventLastClickPlayer.AddListener(() => clicks++);
        quest.NewDay();
        StepSeconds(1.2f);
        quest.StopQuestGame();
        // From level one there is no level between, so a single call and this wait lead to the
        // desk.
        StepSeconds(0.4f);
        Assert.Equal((0, Location14_GameQuestPlayer.StateAtDesk), (quest.indexInside, quest.indexAnimation));

        // Only 0.4 s have passed since the quest was told to stop, so this tap falls inside the
        // half second and is ignored.
        Tap(KeyCode.Mouse0);
        Assert.Equal(0, clicks);
        StepSeconds(0.5f);
        Tap(KeyCode.Mouse0);
        // The first of the two taps ends the quest; the second finds it done and must not fire the
        // event again.
        Tap(KeyCode.Mouse0);
        Assert.Equal((1, Location14_GameQuestPlayer.StateDone), (clicks, quest.indexAnimation));
    }

    /// <summary>A talk of blocks of table lines.</summary>
    private static Location14_Dialogue Talk(Location14_GameQuestPlayer quest, params (Location14_Dialogue.Loc14WhioSpeak who, int[] lines)[] blocks)
    {
        // Each tuple becomes one block with one speaker, and each number in it one line of the
        // dialogue table. The talk does nothing until the test calls Play.
        var talk = new GameObject("Talk").AddComponent<Location14_Dialogue>();
        talk.main = quest;
        talk.dialogue = [.. blocks.Select(block => new Loc14_Dialogue
            { speaker = block.who, text = [.. block.lines.Select(line => new Loc14_DialogueText { indexFile = line })] })];
        return talk;
    }

    /// <summary>
    /// The language is set before the quest is made, so the box and the expected texts read the
    /// same table.
    /// </summary>
    private Location14_GameQuestPlayer Box()
    {
        Prefs.SetString("Language", "English");
        (Location14_GameQuestPlayer quest, _, _) = Quest();
        quest.frameDialogue = new GameObject("Frame").AddComponent<Image>();
        quest.textDialogue = new GameObject("Text").AddComponent<Text>();
        quest.gradientDialogue = quest.textDialogue.gameObject.AddComponent<Gradient>();
        // The first colour is the one the choice test later looks for in the gradient's color1.
        quest.colorKavi = [Color.Red, Color.Blue, Color.Green];
        quest.changeDialogueLeft = Button(quest, false);
        quest.changeDialogueRight = Button(quest, true);
        return quest;
    }

    /// <summary>
    /// The button starts inactive, as there is no choice to offer until a talk brings one.
    /// </summary>
    private static Location14_ButtonChangeDialogue Button(Location14_GameQuestPlayer quest, bool right)
    {
        var button = new GameObject(right ? "Right" : "Left").AddComponent<Location14_ButtonChangeDialogue>();
        (button.main, button.sideChange) = (quest, right);
        button.text = new GameObject("Label").AddComponent<Text>();
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// Spoken lines are compared after TextRule, as the box shows them, while the choice labels are
    /// compared with the plain table text.
    /// </summary>
    private static string Line(int line) => DialogueGlobal.TextRule(GlobalLanguage.GetString(Location14_GameQuestPlayer.DialogueTable, line));

    [Fact]
    public void AClickShowsAPrintingLineWholeTheNextStartsTheNextAndTheLastClosesTheBox()
    {
        Location14_GameQuestPlayer quest = Box();
        int finished = 0;
        Location14_Dialogue talk = Talk(quest, (Location14_Dialogue.Loc14WhioSpeak.player, [1, 2, 3]));
        talk.eventFinish.AddListener(() => finished++);
        talk.Play();
        // While a talk is open, the objects of the room can't be clicked.
        Assert.False(quest.canObjectMouse);

        StepSeconds(0.3f);
        string typed = quest.textDialogue.text;
        // Fewer than six letters after 0.3 s proves that the line is still printing, which the
        // next tap relies on.
        Assert.True(typed.Length is > 0 and < 6, $"typed \"{typed}\" in 0.3 s");
        Tap(KeyCode.Mouse0);
        Assert.Equal((Line(1), false, 0), (quest.textDialogue.text, quest.dialoguePrint, quest.indexDialogue));
        // This tap follows the last one with no time between them and must be swallowed; after the
        // 0.1 s below, a press counts again.
        Tap(KeyCode.Mouse0);
        Assert.Equal((Line(1), 0), (quest.textDialogue.text, quest.indexDialogue));

        StepSeconds(0.1f);
        Tap(KeyCode.Space);
        // The index counts from 0, so 1 is the talk's second line, now printing.
        Assert.Equal((1, true), (quest.indexDialogue, quest.dialoguePrint));
        StepSeconds(0.1f);
        // The taps from here alternate: this one completes the second line, the next starts the
        // third, and the one after completes that. The last tap then closes the box.
        Tap(KeyCode.Mouse0);
        StepSeconds(0.1f);
        Tap(KeyCode.Mouse0);
        StepSeconds(0.1f);
        Tap(KeyCode.Mouse0);
        Assert.Equal(Line(3), quest.textDialogue.text);
        StepSeconds(0.1f);
        Tap(KeyCode.Mouse0);

        Assert.Equal((1, true), (finished, quest.canObjectMouse));
        Assert.False(quest.componentDialogue);
    }

    [Fact]
    public void KavisBlockTakesHerColoursAndAChoiceHoldsTheBoxUntilAButtonIsPressed()
    {
        Location14_GameQuestPlayer quest = Box();
        int right = 0, left = 0;
        Location14_Dialogue talk = Talk(quest, (Location14_Dialogue.Loc14WhioSpeak.player, [1]), (Location14_Dialogue.Loc14WhioSpeak.kavi, [2]));
        (talk.indexFileLeft, talk.indexFileRight) = (4, 5);
        talk.eventRight.AddListener(() => right++);
        talk.eventLeft.AddListener(() => left++);
        talk.Play();
        StepSeconds(0.2f);
        Tap(KeyCode.Mouse0);
        // The first block's line is complete here, but a choice waits for the end of the last
        // block.
        Assert.False(quest.waitQuest);
        StepSeconds(0.2f);
        Tap(KeyCode.Mouse0);
        Assert.Equal(1, quest.whoSpeak);
        // Long enough for the line to print by itself and for the colours to ease over.
        StepSeconds(5f);
        Color eased = quest.gradientDialogue.color1;
        // The components are rounded to two places because easing may leave them a little off pure
        // red.
        Assert.Equal((1f, 0f, 0f), (MathF.Round(eased.r, 2), MathF.Round(eased.g, 2), MathF.Round(eased.b, 2)));

        Assert.True(quest.waitQuest);
        Assert.Equal((Line(2), GlobalLanguage.GetString(Location14_GameQuestPlayer.DialogueTable, 4), GlobalLanguage.GetString(Location14_GameQuestPlayer.DialogueTable, 5)),
            (quest.textDialogue.text, quest.changeDialogueLeft.text.text, quest.changeDialogueRight.text.text));
        // With a choice open, neither the click nor the space key may close the talk; only a
        // button's handler does so below.
        Tap(KeyCode.Mouse0);
        Tap(KeyCode.Space);
        Assert.True(quest.componentDialogue);

        // The handler is called directly with no event data, so the test does not depend on where
        // the button is drawn.
        quest.changeDialogueRight.OnPointerDown(null);
        StepSeconds(0.5f);
        Assert.Equal((1, 0, false, false), (right, left, (bool)quest.componentDialogue, quest.changeDialogueRight.gameObject.activeSelf));
    }

    [Fact]
    public void TheMonitorPosesAndCapturesItsFourPicturesOnceThenIsReady()
    {
        var monitor = new GameObject("Monitor").AddComponent<Location14_MonitorScreenLoad>();
        monitor.cameraRender = new GameObject("Render").AddComponent<Camera>();
        // The small, uneven size lets the last check tell width from height in the captured
        // pictures.
        monitor.rendererCamera = new RenderTexture(64, 36);
        List<string> poses = [];
        monitor.eventPlayerOne.AddListener(() => poses.Add("one"));
        monitor.eventPlayerKavi.AddListener(() => poses.Add("kavi"));
        monitor.eventPlayerSit.AddListener(() => poses.Add("sit"));
        monitor.eventPlayerSpeakKavi.AddListener(() => poses.Add("speak"));
        monitor.eventLoadReady.AddListener(() => poses.Add("ready"));

        StepSeconds(5f);
        // Switching the component off and on gives it a chance to start over; the two seconds
        // after it would let repeated poses enter the list.
        monitor.enabled = false;
        monitor.enabled = true;
        StepSeconds(2f);

        // One exact list checks the order, the single run and that readiness comes after the
        // fourth pose.
        Assert.Equal(["one", "kavi", "sit", "speak", "ready"], poses);
        Assert.True(monitor.spritePlayerOne && monitor.spritePlayerSpeakKavi, "each pose is kept as a picture");
        Assert.Equal((64, 36), (monitor.spritePlayerKavi.texture.width, monitor.spritePlayerKavi.texture.height));
    }
}
