namespace Game.Tests;

/// <summary>The base of tests that use the television in "TestTelevision" as a player would.</summary>
public class TelevisionTest : TestRoomTest
{
    protected static Transform television => GlobalTag.world.transform.Find("Television");

    protected static MinigamesTelevisionController console =>
        television.Find("Console").GetComponent<MinigamesTelevisionController>();

    protected static MinigamesTelevisionController_Game fight => console.games[0];

    protected static Location4Fight fightGame => fight.objectGame ? fight.objectGame.GetComponent<Location4Fight>() : null;

    protected void EnterTelevision()
    {
        Prefs.SetString("Language", "English");
        SceneManager.LoadScene("TestTelevision");
        StepSeconds(0.6f);
    }

    /// <summary>Looks at the television and switches it on with E.</summary>
    protected void SwitchOn()
    {
        AimAt(television.Find("Use").position, new Vector3(0f, 0f, 0.5f));
        Tap(KeyCode.E);
        StepUntil(() => console.activation, maxFrames: 30);
    }

    /// <summary>Waits for the menu and Kavi's greeting, until the menu's keys take presses.</summary>
    protected void WaitForMenuKeys() =>
        StepUntil(() => console.menuActive && console.canTalkAboutGame && !console.keysMenu[0].hide, maxFrames: 900);
}
