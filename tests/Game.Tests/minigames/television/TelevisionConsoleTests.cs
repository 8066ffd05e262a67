/*
 * Checks the television console from switching on to powering off: its carousel, Kavi's lines, the
 * reporting of results and the pause menu. Tests enter the room, change the list of games where
 * needed, switch the set on and wait for the menu keys, then act by key taps as a player would.
 * The list has to be cut before switching on, so that the menu is built from the shortened one.
 * The fight is the first game, so it is selected when the menu opens.
 */
namespace Game.Tests;

public class TelevisionConsoleTests : TelevisionTest
{
    [Fact]
    public void SwitchedOnItPowersUpForFourSecondsThenGreetsAndShowsTheCarouselWithItsKeys()
    {
        EnterTelevision();
        SwitchOn();
        Assert.True(GlobalTag.player.GetComponent<PlayerMove>().dontMove, "the player stays at the television");
        Assert.True(console.transform.Find("Screen/Starting").gameObject.activeSelf);
        // Together the two steps reach 4.1 s, which brackets the four-second start.
        StepSeconds(3.8f);
        Assert.False(console.menuActive);
        StepSeconds(0.3f);
        Assert.True(console.menuActive);
        Assert.True(fight.caseMenu, "each game has its case on the screen");
        Assert.True(console.keysMenu[0].hide, "the keys wait for Kavi's greeting");

        WaitForMenuKeys();
        Assert.Equal("KICK CLUB", console.nameGame.text);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ThePlayerPlaysTheFightByKeysToItsEndAndTheTelevisionSwitchesOffOncePlayedAll()
    {
        EnterTelevision();
        // With the fight as the one game left, finishing it means that all have been played.
        KeepGames(1);
        SwitchOn();
        WaitForMenuKeys();
        int playedAll = 0;
        console.eventPlayedAll.AddListener(() => playedAll++);

        Tap(KeyCode.E);
        // The game is marked as played as soon as it is chosen, before it has loaded.
        Assert.True(fight.playead);
        Assert.True(console.screenLoading.activeSelf);
        StepUntil(() => fightGame && fightGame.play, maxFrames: 900);
        Transform picture = fightGame.gameController.objectInterface.transform;
        Assert.True(picture.IsChildOf(console.screenGame), "the fight is shown on the television's screen");

        FightCrouching(() => !fightGame);

        Assert.True(fight.countWin == 4 || fight.countLose == 4, $"{fight.countWin} wins and {fight.countLose} losses");
        // One side needs four, so the other has three at most: 4 + 3 = 7 bouts.
        Assert.True(fight.countWin + fight.countLose <= 7);
        StepUntil(() => playedAll == 1, maxFrames: 120);
        Tap(KeyCode.E);
        Assert.False(console.loadResources != null, "a played game is never loaded again");
        StepSeconds(4.2f);
        Assert.False(console.gameObject.activeSelf, "the television powers off after the last game");
        Assert.False(GlobalTag.player.GetComponent<PlayerMove>().dontMove);
        Assert.Empty(TakeErrors());
    }

    /// <summary>The first games of the carousel alone, so that a test sees the console's end or its wrapping soon.</summary>
    private void KeepGames(int count) => console.games.RemoveRange(count, console.games.Count - count);

    [Fact]
    public void MovingTheSelectionWrapsDelaysTheIntroductionAndAlwaysEndsOnTheNewTitle()
    {
        EnterTelevision();
        KeepGames(2);
        SwitchOn();
        WaitForMenuKeys();
        Assert.Equal(1f, fight.timeTalk, 2);

        Tap(KeyCode.A);
        // Left from index 0 wraps round to the last of the two games, index 1.
        Assert.Equal(1, console.indexCaseChange);
        // A newly selected game waits a fresh two seconds before its introduction; the range
        // allows for the frames already run.
        Assert.InRange(console.games[1].timeTalk, 1.95f, 2f);
        Step(2);
        Tap(KeyCode.D);
        Step(2);
        // The two moves go 1 to 0 and 0 to 1, just frames apart, so the title is changed again
        // before the earlier change has finished; the last selection has to win.
        Tap(KeyCode.D);
        Assert.Equal(1, console.indexCaseChange);
        StepSeconds(1f);
        Assert.Equal(("SNOW DASH", 1f), (console.nameGame.text, console.nameGame.color.a));
        var selected = (RectTransform)console.games[1].caseMenu.transform;
        Assert.Equal(new Vector2(0f, 15f), selected.anchoredPosition, new VectorNear());
        Assert.Equal(new Vector2(-18f, 13f), ((RectTransform)fight.caseMenu.transform).anchoredPosition, new VectorNear());
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void KaviIntroducesTheSelectedGameOnceAndRemarksOnceOnAPlayedOne()
    {
        EnterTelevision();
        SwitchOn();
        WaitForMenuKeys();
        // Both dialogues are fetched beforehand, because the console clears its reference once a
        // dialogue has been used.
        GameObject info = fight.dialogueInfo, played = fight.dialoguePlayed;
        StepSeconds(1.1f);
        Assert.True(info.activeSelf);
        Assert.Null(fight.dialogueInfo);
        Assert.False(console.canTalkAboutGame, "no other dialogue starts while Kavi talks");

        // Marked by hand, so that E brings the remark on a played game instead of loading it.
        fight.playead = true;
        StepUntil(() => console.canTalkAboutGame, maxFrames: 300);
        Tap(KeyCode.E);
        Assert.True(played.activeSelf);
        Assert.Null(console.loadResources);
        StepUntil(() => console.canTalkAboutGame, maxFrames: 300);
        // The remark is used up by now, and the second press still must not load anything.
        Tap(KeyCode.E);
        Assert.Null(console.loadResources);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void WithPlayerWaitTheCasesShowButTheGreetingAndKeysWaitForTheReadyPlayer()
    {
        EnterTelevision();
        // Set before switching on, since the console must know it by the time the menu appears.
        console.playerWait = true;
        SwitchOn();
        StepSeconds(4.5f);
        Assert.True(fight.caseMenu);
        Assert.False(console.transform.Find("Lines/Greeting").gameObject.activeSelf);
        Assert.True(console.keysMenu[0].hide);
        console.PlayerReady();
        // Checked without a step in between: the greeting starts within the call itself.
        Assert.True(console.transform.Find("Lines/Greeting").gameObject.activeSelf);
    }

    [Fact]
    public void AConsoleWithNoGamesFiresPlayedAllAsSoonAsTheMenuShows()
    {
        EnterTelevision();
        console.games.Clear();
        int playedAll = 0;
        console.eventPlayedAll.AddListener(() => playedAll++);
        SwitchOn();
        StepSeconds(3.9f);
        Assert.Equal(0, playedAll);
        StepSeconds(0.2f);
        Assert.Equal(1, playedAll);
    }

    /// <summary>The fight can report four wins: a list of two speaks its last line again, and an empty one goes on at once.</summary>
    [Fact]
    public void EveryResultGetsALineEvenPastTheEndOfItsListSoTheGameNeverWaitsForEver()
    {
        EnterTelevision();
        // Leaves two of the four winning lines, so the third and fourth wins run past the end of
        // the list.
        fight.dialogueWin.RemoveRange(2, 2);
        fight.dialogueLose.Clear();
        SwitchOn();
        WaitForMenuKeys();
        int continued = 0;
        for (int result = 0; result < 4; result++)
        {
            console.GameWin(() => continued++);
            // The callback comes after the spoken line, so each win is reported once the previous
            // one has gone on.
            StepUntil(() => continued == result + 1, maxFrames: 300);
        }
        Assert.Equal(4, fight.countWin);
        Transform lines = console.transform.Find("Lines/Fight");
        int lastLineCopies = Enumerable.Range(0, lines.childCount).Count(i => lines.GetChild(i).name.StartsWith("Win1"));
        Assert.Equal(4, lastLineCopies); // the line itself, its untouched spare and one copy for each result past the list

        console.GameLose(() => continued++);
        // No time is stepped here: with an empty list the callback runs inside GameLose itself,
        // bringing 4 to 5.
        Assert.Equal(5, continued);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void AfterAGameQSwitchesOffAndSwitchedOnAgainTheMenuHasOneCasePerGame()
    {
        EnterTelevision();
        KeepGames(2);
        SwitchOn();
        WaitForMenuKeys();
        Tap(KeyCode.E);
        StepUntil(() => fightGame, maxFrames: 900);
        FightCrouching(() => !fightGame);
        // The menu has to be back and Kavi silent before the keys can be judged.
        StepUntil(() => console.menuActive && console.canTalkAboutGame, maxFrames: 600);
        Interface_KeyHint_Key enough = console.keysMenu[3];
        Assert.True(enough.gameObject.activeSelf && !enough.hide, "the fourth key shows from the second menu on");

        Tap(KeyCode.Q);
        // The menu closes at once, while the set itself takes about four seconds to power off.
        Assert.False(console.menuActive);
        StepSeconds(4.2f);
        Assert.False(console.gameObject.activeSelf);
        Assert.False(player.dontMove);
        Assert.True(television.Find("Use").gameObject.activeSelf, "the television can be used again");

        SwitchOn();
        StepUntil(() => console.menuActive, maxFrames: 300);
        Transform cases = console.caseTemplate.transform.parent;
        // The cases sit beside their template, so active children are counted; cases left over
        // from the first menu would push the number above 2.
        int shown = Enumerable.Range(0, cases.childCount).Count(i => cases.GetChild(i).gameObject.activeSelf);
        Assert.Equal(2, shown);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheGameControllersPauseMenuStopsTheFightOnTheTelevision()
    {
        EnterTelevision();
        SwitchOn();
        WaitForMenuKeys();
        Tap(KeyCode.E);
        StepUntil(() => fightGame && fightGame.play, maxFrames: 900);
        Assert.False(GlobalTag.minigame, "a television game is no cabinet game");

        Tap(KeyCode.Escape);
        Assert.True(controller.isPaused);
        // Taken after pausing, so any movement in the next 1.5 s would break the exact comparison.
        Vector3 kavi = fightGame.playerEnemy.transform.localPosition;
        float playerX = fightGame.playerMain.transform.localPosition.X;
        StepSeconds(1.5f);
        Assert.Equal((kavi, playerX), (fightGame.playerEnemy.transform.localPosition, fightGame.playerMain.transform.localPosition.X));

        Tap(KeyCode.Escape);
        Assert.False(controller.isPaused);
        StepSeconds(2.5f);
        // Kavi's fighter moves by itself, so a changed position shows the fight running again
        // without any key from the player.
        Assert.NotEqual(kavi, fightGame.playerEnemy.transform.localPosition);
        Assert.Empty(TakeErrors());
    }

    private sealed class VectorNear : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.05f;

        /// <summary>
        /// Vectors within 0.05 of each other count as equal and so must share a hash; a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
