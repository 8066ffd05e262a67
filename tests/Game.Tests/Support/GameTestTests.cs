/*
 * Fills static fields and one save, launches a second time, and checks that only the save
 * survives.
 */
namespace Game.Tests;

public class GameTestTests : GameTest
{
    [Fact]
    public void ALaunchForgetsStaticStateButKeepsSaves()
    {
        GlobalGame.namePlayer = "Tester";
        ConsoleMain.console_lastCodes[3] = "help";
        MobileInput.Enabled = true;
        MobileInput.SetKey(KeyCode.E, 1, true);
        GlobalAM.SaveData("FinishGame", "");

        Restart();

        Assert.Equal(("", "", false), (GlobalGame.namePlayer, ConsoleMain.console_lastCodes[3], MobileInput.Enabled));
        MobileInput.Enabled = true;
        // Input is enabled again beforehand, so this false cannot come merely from the switch
        // being off.
        Assert.False(MobileInput.GetKey(KeyCode.E));
        Assert.True(GlobalAM.ExistsData("FinishGame"));
    }
}
