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

    /// <summary>Plays whichever game the console has made, by keys alone, until it leaves the screen.</summary>
    protected void PlayByKeys(MinigamesTelevisionController_Game game)
    {
        if (game.objectGame.TryGetComponent(out MT_GameCnowballs race)) RaceForSnowballs(race, () => !game.objectGame);
        else if (game.objectGame.TryGetComponent(out MT_GameFly fly)) FlyAndFire(() => !game.objectGame);
        else FightCrouching(() => !game.objectGame);
    }

    /// <summary>Steers the player's penguin with WASD at the snowball nearest to it, match after match.</summary>
    protected void RaceForSnowballs(MT_GameCnowballs race, Func<bool> over)
    {
        StepUntil(() =>
        {
            if (!race) return over();
            Vector3 me = race.playerRb.transform.position, to = me;
            float best = float.MaxValue;
            foreach (GameObject ball in race.ballsObjects)
                if (ball && Vector3.DistanceSquared(ball.transform.position, me) < best)
                    (best, to) = (Vector3.DistanceSquared(ball.transform.position, me), ball.transform.position);
            bool steer = race.play && best < float.MaxValue;
            Hold(KeyCode.D, steer && to.X - me.X > 0.2f);
            Hold(KeyCode.A, steer && to.X - me.X < -0.2f);
            Hold(KeyCode.W, steer && to.Z - me.Z > 0.2f);
            Hold(KeyCode.S, steer && to.Z - me.Z < -0.2f);
            return over();
        }, maxFrames: 60 * 300);
        foreach (KeyCode key in (KeyCode[])[KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D]) input.Release(key);
    }

    /// <summary>Holds E to fire and sweeps the ship from side to side under the waves.</summary>
    protected void FlyAndFire(Func<bool> over)
    {
        input.Press(KeyCode.E);
        StepUntil(() =>
        {
            bool right = Time.frameCount / 90 % 2 == 0;
            Hold(KeyCode.D, right);
            Hold(KeyCode.A, !right);
            return over();
        }, maxFrames: 60 * 300);
        foreach (KeyCode key in (KeyCode[])[KeyCode.E, KeyCode.A, KeyCode.D]) input.Release(key);
    }

    private void Hold(KeyCode key, bool down)
    {
        if (down) input.Press(key);
        else input.Release(key);
    }
}
