namespace Game.Tests;

/// <summary>The base of tests that use the television in "TestTelevision" as a player would.</summary>
public class TelevisionTest : TestRoomTest
{
    /// <summary>Where the television stands under the world.</summary>
    protected virtual string televisionPath => "Television";

    protected Transform television => GlobalTag.world.transform.Find(televisionPath);

    protected MinigamesTelevisionController console =>
        television.Find("Console").GetComponent<MinigamesTelevisionController>();

    protected MinigamesTelevisionController_Game fight => console.games[0];

    protected Location4Fight fightGame => fight.objectGame ? fight.objectGame.GetComponent<Location4Fight>() : null;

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

    /// <summary>Walks at Kavi's fighter crouching and sweeps with E; the crouch is taken again at each new bout.</summary>
    protected void FightCrouching(Func<bool> over)
    {
        input.Press(KeyCode.D);
        StepUntil(() =>
        {
            if (Time.frameCount % 60 == 0) input.Release(KeyCode.S);
            else if (Time.frameCount % 60 == 1) input.Press(KeyCode.S);
            else if (Time.frameCount % 12 == 0) Tap(KeyCode.E);
            return over();
        }, maxFrames: 60 * 240);
        input.Release(KeyCode.D);
        input.Release(KeyCode.S);
    }
}
