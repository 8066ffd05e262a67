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
        SwitchOn();
        WaitForMenuKeys();
        int playedAll = 0;
        console.eventPlayedAll.AddListener(() => playedAll++);

        Tap(KeyCode.E);
        Assert.True(fight.playead);
        Assert.True(console.screenLoading.activeSelf);
        StepUntil(() => fightGame && fightGame.play, maxFrames: 900);
        Transform picture = fightGame.gameController.objectInterface.transform;
        Assert.True(picture.IsChildOf(console.screenGame), "the fight is shown on the television's screen");

        input.Press(KeyCode.D);
        StepUntil(() =>
        {
            if (Time.frameCount % 12 == 0) Tap(KeyCode.E);
            return !fightGame;
        }, maxFrames: 60 * 240);
        input.Release(KeyCode.D);

        Assert.True(fight.countWin == 4 || fight.countLose == 4, $"{fight.countWin} wins and {fight.countLose} losses");
        Assert.True(fight.countWin + fight.countLose <= 7);
        StepUntil(() => playedAll == 1, maxFrames: 120);
        Tap(KeyCode.E);
        Assert.False(console.loadResources != null, "a played game is never loaded again");
        StepSeconds(4.2f);
        Assert.False(console.gameObject.activeSelf, "the television powers off after the last game");
        Assert.False(GlobalTag.player.GetComponent<PlayerMove>().dontMove);
        Assert.Empty(TakeErrors());
    }
}
