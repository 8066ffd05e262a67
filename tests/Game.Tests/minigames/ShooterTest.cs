namespace Game.Tests;

/// <summary>The base of the arena shooter's tests: the game from its cabinet, past the intro and its key prompt.</summary>
public class ShooterTest : ArcadeTest
{
    protected readonly Shooter_Main main;
    protected readonly Shooter_Player hero;

    protected ShooterTest()
    {
        Play(Cabinet("Shooter"));
        main = game.GetComponent<Shooter_Main>();
        hero = main.player;
        StepUntil(() => main.anykey, maxFrames: 600);
        Tap(KeyCode.Return);
        StepUntil(() => main.game, maxFrames: 600);
        Step(2);
    }

    protected Transform arena(string name) => game.worldObject.transform.Find(name);

    protected List<Shooter_Enemy> enemies => [.. main.objectLife.GetComponentsInChildren<Shooter_Enemy>()];

    /// <summary>Waits for the wave's spawns to come out of the door.</summary>
    protected void WaitForSpawns(int count) =>
        StepUntil(() => main.enemys.Count(enemy => enemy) >= count || !main.playWave && main.indexEnemy > 0, maxFrames: 2400);

    protected void PutHero(Vector3 local)
    {
        Vector3 at = game.transform.position + local;
        hero.rb.position = at;
        hero.transform.position = at;
        hero.rb.velocity = Vector3.Zero;
    }

    /// <summary>Turns the head to look at a world point.</summary>
    protected void Aim(Vector3 point)
    {
        Vector3 to = point - hero.head.position;
        hero.rotX = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        if (hero.rotX < 0f) hero.rotX += 360f;
        hero.rotY = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Mathf.Rad2Deg;
        hero.rotNoise = Vector2.Zero;
        hero.timeCameraFreeze = 0f;
        hero.head.localRotation = Quaternion.Euler(hero.rotY, hero.rotX, 0f);
    }
}
