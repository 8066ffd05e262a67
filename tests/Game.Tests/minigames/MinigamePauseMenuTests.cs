/*
 * Checks the pause menu of a running cabinet game: when it may open, how its marker moves, and in
 * what order a chosen case changes the game and raises its event. The constructor starts the
 * Platformer cabinet and keeps its controller and menu for the tests. Tests about opening use
 * Escape, the others call FastMenu directly. The cases are indexed 0 Continue, 1 Restart and 2
 * Exit.
 */
namespace Game.Tests;

public class MinigamePauseMenuTests : ArcadeTest
{
    private readonly MinigamesController root;
    private readonly MinigamesFastMenu menu;

    public MinigamePauseMenuTests()
    {
        Play(Cabinet("Platformer"));
        root = game;
        menu = root.fastMenuMain.GetComponent<MinigamesFastMenu>();
    }

    [Theory]
    [InlineData("in the first second", false)]
    [InlineData("while leaving", false)]
    [InlineData("later", true)]
    public void CancelOpensTheMenuOnlyAfterTheFirstSecondAndNotWhileLeaving(string when, bool opens)
    {
        // Starting the game may have used up some of the first second, so its clock is set back to
        // 0.
        if (when == "in the first second") root.timeGame = 0f;
        else StepSeconds(1f);
        if (when == "while leaving") root.exitGameGo = true;

        Tap(KeyCode.Escape);

        Assert.Equal((opens, opens), (root.fastMenu, root.fastMenuMain.activeSelf));
        // A refused Escape must not fall through to the room's own pause either.
        Assert.False(GameController.current.isPaused);
    }

    [Fact]
    public void OpeningAndClosingRestoresTimeCursorAndExactlyTheSoundsThatPlayed()
    {
        StepSeconds(1f);
        AudioSource playing = root.worldObject.AddComponent<AudioSource>(), silent = root.worldObject.AddComponent<AudioSource>();
        playing.clip = silent.clip = Resources.Load<AudioClip>("MiniGames/Sounds/Hum");
        playing.loop = true;
        playing.Play();
        // Half speed instead of 1, so that a menu which simply put back 1 would fail.
        Time.timeScale = 0.5f;
        int closed = 0;
        root.eventExitFastmenu.AddListener(() => closed++);

        Tap(KeyCode.Escape);
        Assert.Equal((0f, CursorMode.Free, false), (Time.timeScale, CursorMode.current, playing.isPlaying));

        Tap(KeyCode.Escape);
        Assert.Equal((0.5f, CursorMode.Locked, true, false), (Time.timeScale, CursorMode.current, playing.isPlaying, silent.isPlaying));
        // The time since closing starts anew and holds one frame at half speed.
        Assert.Equal((1, TestEngine.FrameTime * 0.5f), (closed, root.timeAfterFastmenu));
    }

    [Fact]
    public void UpAndDownWalkTheCasesRoundWithTheFocusSound()
    {
        root.FastMenu();
        AudioSource focusSound = menu.GetComponent<AudioSource>();

        // The marker starts at 0, so Up wraps to the last case, 2, and Down from there wraps to 0.
        Tap(KeyCode.UpArrow);
        Assert.Equal((2, true), (menu.indexChangeButton, focusSound.isPlaying));
        Assert.Equal(menu.cases[2].caseRect.anchoredPosition + new Vector2(0f, 20f), menu.changer.anchoredPosition);

        Tap(KeyCode.DownArrow);
        Assert.Equal(0, menu.indexChangeButton);
    }

    [Fact]
    public void ALockedCaseTakesThePointersFocusButNoClick()
    {
        int clicked = 0;
        menu.cases[2].isLock = true;
        menu.cases[2].eventClick.AddListener(() => clicked++);
        root.FastMenu();
        Step();
        var pointer = menu.cases[2].caseRect.GetComponent<MinigamesFastMenu_CaseMouse>();
        Assert.Equal(0.5f, menu.cases[2].caseRect.GetComponent<Image>().color.a);

        // The handlers get no event data, so they must work without it.
        pointer.OnPointerEnter(null);
        pointer.OnPointerDown(null);
        Tap(KeyCode.E);

        // The pointer moves the marker to the locked case, but neither its press nor E clicks it:
        // no event, no leaving, menu still open.
        Assert.Equal((2, 0, false, true), (menu.indexChangeButton, clicked, root.exitGameGo, root.fastMenu));
    }

    [Fact]
    public void ExitLeavesTheGameBeforeItsEventAndThenTakesNoInput()
    {
        // The listener notes the state at the moment of the event, which proves the order: leaving
        // had already begun and the cabinet's screen was at 2.
        var seen = new List<(bool leaving, int screenNext)>();
        menu.cases[2].eventClick.AddListener(() => seen.Add((root.exitGameGo, root.gameAutomate.screenNext)));
        root.FastMenu();
        menu.indexChangeButton = 2;

        Tap(KeyCode.E);
        Tap(KeyCode.DownArrow);

        Assert.Equal([(true, 2)], seen);
        // The menu stays visible while the game is left, yet time runs again and the later Down
        // has not moved the marker.
        Assert.Equal((1f, 2, true), (Time.timeScale, menu.indexChangeButton, root.fastMenuMain.activeSelf));
    }

    [Fact]
    public void RestartResumesTheGameBeforeItsEventActs()
    {
        Time.timeScale = 0.8f;
        var seen = new List<(float scale, bool open)>();
        menu.cases[1].eventClick.AddListener(() => seen.Add((Time.timeScale, root.fastMenu)));
        root.FastMenu();
        menu.indexChangeButton = 1;

        menu.FastMenuClickButton();

        // The listener must find the earlier time scale restored and the menu closed, so that a
        // restart does not act on a halted game.
        Assert.Equal([(0.8f, false)], seen);
    }
}
