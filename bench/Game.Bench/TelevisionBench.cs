namespace Game.Bench;

/// <summary>
/// A frame of Kavi's television in "TestTelevision" while one of its games runs on the screen, kept going for the whole run:
/// the fight with the player's fighter never running out of health; the race with snowballs nobody can take, so Kavi's penguin
/// chases the nearest for ever while the player's slides along; the shooter at its last wave with an enemy that never dies,
/// firing at ships that are always safe while the player fires back.
/// </summary>
public class TelevisionBench
{
    private TestEngine engine;

    [Params("Fight", "Snowballs", "Fly")]
    public string game;

    [GlobalSetup]
    public void Setup()
    {
        engine = BenchGame.Start();
        SceneManager.LoadScene("TestTelevision");
        engine.StepSeconds(1f);
        var console = GlobalTag.world.transform.Find("Television/Console").GetComponent<MinigamesTelevisionController>();
        console.StartTelevision();
        engine.StepUntil(() => console.menuActive && console.canTalkAboutGame, maxFrames: 900);
        int index = console.games.FindIndex(each => each.nameResource == game);
        for (int i = 0; i < index; i++) console.CaseMove(1);
        console.ChangeGame();
        MinigamesTelevisionController_Game chosen = console.games[index];
        engine.StepUntil(() => chosen.objectGame, maxFrames: 900);
        GameObject running = chosen.objectGame;
        if (running.TryGetComponent(out Location4Fight fight))
        {
            engine.StepUntil(() => fight.play, maxFrames: 900);
            fight.playerMain.health = float.MaxValue;
        }
        else if (running.TryGetComponent(out MT_GameCnowballs race))
        {
            engine.StepUntil(() => race.play, maxFrames: 900);
            foreach (GameObject ball in race.ballsObjects) ball.GetComponent<MT_GameCnowballs_Ball>().kaviT = ball.GetComponent<MT_GameCnowballs_Ball>().playerT = null;
            engine.input.Press(KeyCode.D);
            engine.input.Press(KeyCode.W);
        }
        else if (running.TryGetComponent(out MT_GameFly fly))
        {
            foreach (GameObject ship in (GameObject[])[fly.playerShip, fly.kaviShip]) ship.GetComponent<MT_GameFly_Ship>().timeImmortal = float.MaxValue;
            engine.input.Press(KeyCode.E);
            engine.StepUntil(() => fly.indexWaveNow == fly.waves.Count - 1 && !fly.waveNow, maxFrames: 60 * 120);
            foreach (GameObject enemy in fly.shipsEnemy) enemy.GetComponent<MT_GameFly_ShipEnemy>().health = int.MaxValue;
        }
        // Past Kavi's call to start, whose letters fall away.
        engine.StepSeconds(10f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);
}
