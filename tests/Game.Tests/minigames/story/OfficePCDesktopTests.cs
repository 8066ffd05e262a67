/*
 * Plays the tasks of the office PC in the scene TestOfficeDesk: printing, sorting files, matching
 * circles in the tree, and the snake and minesweeper games. The constructor enters the scene, so
 * each test starts with a fresh desk. Most tests set softGame, the day, and open a task directly;
 * others sit down through the desk's event and use the pointer, a finger or the keys. Finishing a
 * task is seen by which cursor script is current: the files script follows printing, the tree
 * script follows the files, and the script that turns the PC off follows the tree. Files are
 * checked through four lists, one for each window, whose order differs from that of the colour
 * indexes.
 */
namespace Game.Tests;

/// <summary>The office PC on the developers' desk, with the real player sitting at it.</summary>
public class OfficePCDesktopTests : GameTest
{
    private Location14_PCGames pc;

    public OfficePCDesktopTests() => pc = Enter();

    /// <summary>
    /// Loading the scene again replaces the desk, so the returned component must take the place of
    /// the one held before.
    /// </summary>
    private Location14_PCGames Enter()
    {
        SceneManager.LoadScene("TestOfficeDesk");
        StepSeconds(0.6f);
        return GlobalTag.world.transform.Find("Office/Desktop").GetComponent<Location14_PCGames>();
    }

    private Location14_PCSnaker snake => pc.snakerGame;

    /// <summary>
    /// Fires the first event of the desk directly, without walking up to it or aiming at it.
    /// </summary>
    private void SitDown() => pc.transform.parent.GetComponent<Events_Data>().EV(0);

    /// <summary>
    /// The result holds for the camera's present position, so tests that use it let the view settle
    /// after sitting down.
    /// </summary>
    private Vector2 ScreenPointOf(Component target) => Camera.main.WorldToScreenPoint(target.transform.position).AsVector2();

    /// <summary>
    /// The order matters: the index of the asked key picks its entry here, so 0 asks for S and 3
    /// for D.
    /// </summary>
    private static readonly KeyCode[] PrintKeys = [KeyCode.S, KeyCode.W, KeyCode.A, KeyCode.D];

    private void PressAskedKey() => Tap(PrintKeys[pc.indexKeyPrintNeed]);

    private static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"{actual} is not within {tolerance} of {expected}");

    /// <summary>
    /// Stands in for a drag without the pointer. The window is set between taking and letting go,
    /// because letting go reads it. Windows count from 1 in the order red, yellow, green, blue, and
    /// 0 means outside them all.
    /// </summary>
    private void Drop(GameObject file, int window)
    {
        pc.FileHold(file);
        pc.windowFileChange = window;
        pc.FileUnhold();
    }

    /// <summary>
    /// Days past the end of the table, here 7 and 999, ask for 40 presses again, as day 0 does.
    /// </summary>
    [Theory]
    [InlineData(0, 40)]
    [InlineData(1, 25)]
    [InlineData(2, 18)]
    [InlineData(3, 13)]
    [InlineData(4, 8)]
    [InlineData(5, 4)]
    [InlineData(6, 2)]
    [InlineData(7, 40)]
    [InlineData(999, 40)]
    public void ThePrintTaskAsksFewerPressesEachDayAndThenSendsTheCursorToTheFiles(int day, int presses)
    {
        pc.softGame = day;
        pc.OpenPrintGame();
        Step();

        AudioSource keySound = pc.audioKeySpray.audioSound;
        int pressed = 0;
        // The cap of 50 lies above the largest count, 40, so a task that does not finish fails on
        // the count instead of looping on.
        while (!pc.animationMousePlay && pressed < 50)
        {
            (int asked, int left) = (pc.indexKeyPrintNeed, pc.countNeedText);
            // The sound is silenced first, or the click of the press before could be taken for one
            // made by the wrong key. The key after the asked one is wrong for each index, as 3
            // wraps round to 0.
            keySound.Stop();
            Tap(PrintKeys[(asked + 1) % 4]);
            Assert.Equal((asked, left, false), (pc.indexKeyPrintNeed, pc.countNeedText, keySound.isPlaying));
            PressAskedKey();
            Assert.NotEqual(asked, pc.indexKeyPrintNeed);
            Assert.True(keySound.isPlaying && keySound.pitch is >= 0.9f and <= 1.1f, "a press clicks");
            pressed++;
        }

        Assert.Equal(presses, pressed);
        Assert.Same(pc.animationMouseFiles, pc.animationMouseClass);
        // The text shows three characters for each press and three more: the 2 presses of day 6
        // give 9, unless the code is shorter.
        Assert.Equal(pc.code[..Math.Min(pc.code.Length, 3 * (presses + 1))], pc.textPrint.text);
    }

    [Theory]
    [InlineData(0, 24)]
    [InlineData(1, 12)]
    [InlineData(2, 9)]
    [InlineData(3, 6)]
    [InlineData(4, 3)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 24)]
    [InlineData(999, 24)]
    public void TheFileTaskDealsFewerFilesEachDayAndSortingThemSendsTheCursorToTheTree(int day, int files)
    {
        pc.softGame = day;
        pc.OpenFilesGame();
        Step();

        // This is a snapshot; dropping a file moves it between the lists, which must not be walked
        // while they change.
        List<GameObject> dealt = [.. pc.filesRed, .. pc.filesYellow, .. pc.filesGreen, .. pc.filesBlue];
        Assert.Equal(files, dealt.Count);
        // Indexed by colour: red 0 belongs in window 1, green 1 in window 3, blue 2 in window 4
        // and yellow 3 in window 2.
        int[] windowOfColour = [1, 3, 4, 2];
        foreach (GameObject file in dealt) Drop(file, windowOfColour[file.GetComponent<Location14_PCFiles>().indexColor]);

        Assert.Same(pc.animationMouseTree, pc.animationMouseClass);
        Assert.True(Location14_PCGames.AllColor(pc.filesYellow, 3));
    }

    /// <summary>A lone file dealt straight into its own window leaves nothing to drop: the cursor moves on by itself.</summary>
    [Fact]
    public void ADealAlreadySortedMovesOnAtOnce()
    {
        pc.softGame = 6;
        // The same mapping counted from 0, to index the four lists: colour 1, green, belongs in
        // list 2.
        int[] listOfColour = [0, 2, 3, 1];
        // The seeds run on until one deals the file into its own window. Each seed before that
        // must leave the cursor where it was, so both outcomes are checked.
        for (int seed = 0; ; seed++)
        {
            Random.Seed(seed);
            pc.OpenFilesGame();
            List<GameObject>[] lists = [pc.filesRed, pc.filesYellow, pc.filesGreen, pc.filesBlue];
            int colour = lists.SelectMany(list => list).Single().GetComponent<Location14_PCFiles>().indexColor;
            bool inPlace = lists[listOfColour[colour]].Count == 1;
            Assert.Equal(inPlace, pc.animationMouseClass == pc.animationMouseTree && pc.animationMousePlay);
            if (inPlace) break;
        }
    }

    /// <summary>With the pointer alone: each file pressed on screen, dragged onto the window of its colour and let go, until the cursor moves on.</summary>
    [Fact]
    public void FilesDraggedByThePointerIntoTheirWindowsSendTheCursorOn()
    {
        pc.OtherDayActive();
        // On the later days the first sitting down brings the scare and the second gives the
        // cursor free, so both are needed before dragging.
        SitDown();
        SitDown();
        StepSeconds(2f);
        pc.softGame = 4;
        pc.OpenFilesGame();
        StepSeconds(1f);
        // Sorted by their index, so that a place in this array agrees with the lists and with the
        // mapping below.
        Location14_PCFilesWindow[] windows = [.. Object.FindObjectsOfType<Location14_PCFilesWindow>().OrderBy(window => window.indexWindow)];
        int[] windowOfColour = [0, 2, 3, 1];
        for (int drags = 0; !(pc.animationMousePlay && pc.animationMouseClass == pc.animationMouseTree); drags++)
        {
            Assert.True(drags < 10, "the files are sorted within ten drags");
            List<GameObject>[] lists = [pc.filesRed, pc.filesYellow, pc.filesGreen, pc.filesBlue];
            // Takes the first file that lies in a wrong window, so files dealt into their own
            // window are left alone.
            GameObject file = Enumerable.Range(0, 4).SelectMany(window => lists[window]
                .Where(each => windowOfColour[each.GetComponent<Location14_PCFiles>().indexColor] != window)).First();
            Vector2 from = ScreenPointOf(file.transform);
            input.PlaceMouse(from);
            StepSeconds(0.3f);
            input.Press(KeyCode.Mouse0);
            StepSeconds(0.2f);
            Location14_PCFilesWindow target = windows[windowOfColour[file.GetComponent<Location14_PCFiles>().indexColor]];
            var area = (RectTransform)target.transform;
            // The mouse is moved by a difference, hence the subtraction. The aim is the middle of
            // the window's rectangle, which need not be where its transform stands.
            input.MoveMouse(Camera.main.WorldToScreenPoint(area.TransformPoint(new Vector3(area.rect.center, 0f))).AsVector2() - from);
            StepSeconds(0.4f);
            input.Release(KeyCode.Mouse0);
            StepSeconds(0.5f);
        }
    }

    [Fact]
    public void FilesLieSixToARowAndADropOutsideEveryWindowGlidesBack()
    {
        pc.softGame = 0;
        pc.OpenFilesGame();
        pc.animationMouseTree = [];
        // Seven files are needed to see a full row and the start of the next; they come from
        // whichever other window still has one, whatever their colour.
        List<GameObject> red = pc.filesRed;
        while (red.Count < 7) Drop(pc.filesYellow.Count > 0 ? pc.filesYellow[0] : pc.filesGreen.Count > 0 ? pc.filesGreen[0] : pc.filesBlue[0], 1);
        StepSeconds(1f);

        Vector2[] slots = [.. red.Take(7).Select(file => ((RectTransform)file.transform).anchoredPosition)];
        // Slots lie 120 apart across and 115 down from (75, -75): index 5 is at 75 + 5 × 120 =
        // 675, and index 6 starts the second row at -75 - 115 = -190.
        Near(new Vector3(675f, -75f, 0f), new Vector3(slots[5], 0f), 0.5f);
        Near(new Vector3(75f, -190f, 0f), new Vector3(slots[6], 0f), 0.5f);

        GameObject moved = red[6];
        // Window 0 is no window, so the file must keep both its place in the list and its parent.
        Drop(moved, 0);
        Assert.Same(moved, red[6]);
        Assert.Same(red[6].transform.parent, pc.windowRed);
    }

    [Fact]
    public void AFileDroppedIntoAnotherWindowGlidesFromWhereItWas()
    {
        pc.softGame = 0;
        pc.OpenFilesGame();
        pc.animationMouseTree = [];
        StepSeconds(1f);
        GameObject file = pc.filesYellow.Count > 0 ? pc.filesYellow[^1] : pc.filesGreen.Count > 0 ? pc.filesGreen[^1] : pc.filesBlue[^1];
        Vector3 before = file.transform.position;

        Drop(file, 1);
        // No frame has run since the drop, so the file must still be seen where it was although
        // its window has changed; the glide comes after.
        Near(before, file.transform.position, 0.001f);
        StepSeconds(1f);

        Assert.Same(pc.windowRed, file.transform.parent);
        int place = pc.filesRed.IndexOf(file);
        // The place in the list gives column and row: place 8 is column 2 of row 1, at (315,
        // -190).
        Near(new Vector3(75f + 120f * (place % 6), -75f - 115f * (place / 6), 0f), new Vector3(((RectTransform)file.transform).anchoredPosition, 0f), 0.5f);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 1f)]
    [InlineData(0.9f, 0.5f, 1f)]
    [InlineData(0.1f, 0.5f, 1f)]
    [InlineData(0.95f, 0.5f, 0.5f)]
    [InlineData(0.05f, 0.5f, 0.5f)]
    [InlineData(1f, 0.5f, 0f)]
    [InlineData(0f, 0.5f, 0f)]
    [InlineData(1f, 0.8f, 1f)]
    [InlineData(0f, 0.2f, 1f)]
    public void ASliderGivesTheFullValueWithinItsBandAndFallsOffBeyond(float value, float target, float expected)
    {
        var circle = pc.circles[0].GetComponent<Location14_PCTreeSphere>();
        // A straight curve replaces the one in the scene, so that the expected values are plain
        // arithmetic.
        circle.animationIntensity = Curve.Linear(0f, 0f, 1f, 1f);

        // Up to 0.4 from the target the value is 1, then it falls to 0 at a distance of 0.5: 0.95
        // against 0.5 is 0.45 away and gives 0.5.
        Assert.Equal(expected, circle.SliderK(value, target), 4);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(999, 5)]
    public void TheTreeTaskMarksCirclesDoneByDayAndTheLastGreenClickTurnsThePCOff(int day, int readyAtStart)
    {
        pc.softGame = day;
        pc.OpenTreeGame();
        Location14_PCTreeSphere[] circles = [.. pc.circles.Select(circle => circle.GetComponent<Location14_PCTreeSphere>())];
        Assert.Equal(readyAtStart, circles.Count(circle => circle.ready));

        foreach (Location14_PCTreeSphere circle in circles.Where(circle => !circle.ready))
        {
            Assert.NotSame(pc.animationMouseOffPC, pc.animationMouseClass);
            // The slider goes to the end farther from the wanted value, at least 0.5 away, where
            // its share is 0; the click on the red circle must then not count.
            pc.treeSliderComponentX.value = circle.x < 0.5f ? 1f : 0f;
            circle.OnPointerDown(null);
            Assert.Equal((false, Color.Red), (circle.ready, circle.imgSub.color));
            pc.treeSliderComponentX.value = circle.x;
            pc.treeSliderComponentY.value = circle.y;
            pc.treeSliderComponentZ.value = circle.z;
            // No frame runs after the sliders are set, so the colour and the click mark have to
            // follow from the change of value itself.
            Assert.Equal((Color.Green, true), (circle.imgSub.color, circle.mouseClick.gameObject.activeSelf));
            circle.OnPointerDown(null);
            Assert.True(circle.ready);
        }

        Assert.Same(pc.animationMouseOffPC, pc.animationMouseClass);
        Assert.True(pc.animationMousePlay);
    }

    [Fact]
    public void SittingDownTheCursorGlidesToThePrintIconAndClicksItAfterItsPause()
    {
        pc.softGame = 1;
        SitDown();
        Vector3 icon = pc.animationMouseStartPCPrint[0].targetMouse.transform.position;

        // After 0.3 seconds the cursor is on the icon but has not clicked; the click falls within
        // the next half second and opens the task of day 1 with its 25 presses.
        StepSeconds(0.3f);
        Near(icon, pc.mouse.position, 1e-4f);
        Assert.Equal(0, pc.indexGame);
        StepSeconds(0.5f);

        Assert.Equal((1, 25, false, true), (pc.indexGame, pc.countNeedText, pc.animationMousePlay, pc.canMouseMove));
        Assert.True(pc.windowPrint.activeSelf);
    }

    [Fact]
    public void AClickThatStartsTheNextScriptLeavesItAtItsFirstStep()
    {
        pc.softGame = 999;
        pc.PlayAnimationMouse(pc.animationMouseTree);

        // On this day the tree opens with its circles already done, so the click that opens it
        // also starts the next script. Stepping the old script on after that click would skip the
        // first step of the new one, hence the check for index 0.
        StepUntil(() => pc.indexGame == 3);

        Assert.Same(pc.animationMouseOffPC, pc.animationMouseClass);
        Assert.Equal((0, true), (pc.indexAnimationMouse, pc.animationMousePlay));
        StepUntil(() => !pc.animationMousePlay);
        Assert.False(pc.windowTree.activeSelf);
        Assert.False(pc.gamePlay);
    }

    [Fact]
    public void OnTheLaterDaysTheFirstSittingDownScaresAndTheNextFreesTheCursorAtOnce()
    {
        pc.OtherDayActive();
        Assert.True(pc.iconOtherGame.activeSelf);

        SitDown();
        Assert.False(pc.gamePlay);
        Assert.True(pc.transform.parent.Find("Scare").gameObject.activeSelf);

        SitDown();
        Assert.Equal((true, true, false), (pc.gamePlay, pc.canMouseMove, pc.animationMousePlay));
    }

    [Fact]
    public void ThePointerAimedAtTheMonitorMovesTheCursorAndClicksTheSnakeIcon()
    {
        pc.OtherDayActive();
        SitDown();
        SitDown();
        StepSeconds(2f);
        RectTransform icon = (RectTransform)pc.iconSnakeGame.transform;

        input.PlaceMouse(ScreenPointOf(icon));
        StepSeconds(0.6f);
        Near(icon.position, pc.mouse.position, 0.002f);
        Tap(KeyCode.Mouse0);

        Assert.True(snake.gameObject.activeSelf);
        Assert.False(pc.iconSnakeGame.GetComponent<Button>().interactable);
        Tap(KeyCode.UpArrow);
        StepSeconds(0.55f);
        Assert.Equal(3, snake.snakePositionY[0]);

        // While the snake is open the backdrop is half opaque; after closing, half a second is
        // enough for it to be switched off and for the icons to answer again.
        Assert.Equal(0.5f, pc.screenBack.img.color.a);
        pc.ClickSnakerClose();
        StepSeconds(0.5f);
        Assert.True(pc.iconOtherGame.GetComponent<Button>().interactable);
        Assert.False(pc.screenBack.gameObject.activeSelf);
    }

    [Fact]
    public void TheMinesweeperOnTheDeskIsDealtAndAimedThroughThePlayersCamera()
    {
        // The board is searched for among inactive objects too, and no task is opened first: its
        // 50 cells must already be dealt.
        var board = pc.GetComponentInChildren<Location14_Saper>(includeInactive: true);

        Assert.Equal((50, true), (board.casesComponents.Count, board.play));
        Assert.Same(GlobalTag.cameraPlayer.GetComponent<Camera>(), board.cameraMain);
    }

    [Fact]
    public void QStandsThePlayerUpAndTheDeskCanBeUsedAgain()
    {
        SitDown();
        StepSeconds(1f);
        var sitDown = pc.transform.parent.Find("SitDown").GetComponent<ObjectInteractive>();
        Assert.False(sitDown.active);

        Tap(KeyCode.Q);

        Assert.False(pc.gamePlay);
        Assert.True(sitDown.active);
        Assert.False(pc.transform.parent.Find("StandUp").gameObject.activeSelf);
    }

    [Fact]
    public void WhileTimeStandsStillTheCursorAndThePrintTaskWait()
    {
        pc.softGame = 1;
        SitDown();
        Vector3 start = pc.mouse.position;
        // Frames go on while scaled time stands still. With time running, this second would be
        // enough for the cursor to reach the icon and open the print task.
        Time.timeScale = 0f;

        StepSeconds(1f);
        PressAskedKey();

        Assert.Equal((start, 0), (pc.mouse.position, pc.indexGame));
    }

    [Fact]
    public void OnThePhoneAFingerDragsAFileIntoTheWindowOfItsColour()
    {
        UsePhone();
        // The constructor entered the scene before the phone was set, so it is entered again and
        // the old component is given up.
        pc = Enter();
        pc.OtherDayActive();
        SitDown();
        SitDown();
        StepSeconds(2f);
        pc.softGame = 6;
        pc.OpenFilesGame();
        StepSeconds(0.5f);
        GameObject file = pc.filesRed.Concat(pc.filesYellow).Concat(pc.filesGreen).Concat(pc.filesBlue).Single();
        // Ordered by colour index, red, green, blue, yellow, unlike the lists, which follow the
        // order of the windows.
        RectTransform[] windows = [pc.windowRed, pc.windowGreen, pc.windowBlue, pc.windowYellow];
        RectTransform target = windows[file.GetComponent<Location14_PCFiles>().indexColor];

        Vector2 from = ScreenPointOf(file.transform);
        Vector2 to = Camera.main.WorldToScreenPoint(target.TransformPoint(new Vector3(target.rect.center, 0f))).AsVector2();
        input.PlaceMouse(from);
        // Finger and mouse are moved together to the same pixels, and both are let go at the end.
        input.Touch(0, from);
        input.Press(KeyCode.Mouse0);
        Step(2);
        for (int i = 1; i <= 10; i++)
        {
            Vector2 at = Vector2.Lerp(from, to, i / 10f);
            input.PlaceMouse(at);
            input.Touch(0, at);
            Step();
        }
        input.Lift(0);
        input.Release(KeyCode.Mouse0);
        Step(2);

        Assert.Same(target, file.transform.parent);
        Assert.Same(pc.animationMouseTree, pc.animationMouseClass);
    }
}
