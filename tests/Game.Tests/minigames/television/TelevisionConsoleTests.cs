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
}
