/*
 * Plays the shooter minigame from its intro to a moment of combat in a real window and checks that
 * the pictures are neither flat nor alike. The test waits on the game's own state before each key
 * press, then moves the player and turns its aim directly, the latter through AimPast.
 */
namespace App.Tests;

public sealed class ShooterWindowTests
{
    [WindowFact]
    public void TheArenaShowsTracersAndAnEnemyJumpingTheLava()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("TestArcade");
        app.StepSeconds(1.5f);
        app.Play("Cabinets/Shooter");
        Shooter_Main main = GlobalTag.minigame!.GetComponent<Shooter_Main>()!;
        app.StepUntil(() => main.anykey, 10f);
        Screenshot intro = app.Capture("shooter-intro");
        Assert.False(intro.isFlat);
        app.Tap(KeyCode.Return);
        Shooter_Player hero = main.player;
        hero.win = true;
        app.StepUntil(() => main.game, 5f);
        app.StepSeconds(0.5f);
        // Near the lava, so that the enemies notice the player and come across.
        hero.rb.position += new Vector3(2f, 0f, 5f);

        // Shots go past whichever enemy is in the air over the lava, until one is halfway across.
        int frame = 0;
        app.StepUntil(() =>
        {
            Shooter_Enemy? jumper = main.objectLife.GetComponentsInChildren<Shooter_Enemy>().FirstOrDefault(enemy => enemy.nma.isOnOffMeshLink);
            Shooter_Enemy? target = jumper ?? main.objectLife.GetComponentsInChildren<Shooter_Enemy>().FirstOrDefault();
            if (target) AimPast(hero, target!.transform.position + new Vector3(1.3f, 1.2f, 0f));
            // Pressed on one call in six and released on the other five, so that each shot comes
            // from a fresh press.
            if (frame++ % 6 == 0) app.input.Press(KeyCode.Mouse0);
            else app.input.Release(KeyCode.Mouse0);
            // The picture needs both at once: an enemy midway through its jump and a bullet still
            // in flight.
            return jumper && jumper!.timeAniamtionJump is > 0.35f and < 0.6f && main.objectLife.GetComponentsInChildren<Shooter_Bullet>().Length > 0;
        }, 40f);
        Screenshot jump = app.Capture("shooter-tracers-and-jump");
        Assert.False(jump.isFlat);
        Assert.True(jump.DifferenceFrom(intro) > 0.01f);
    }

    private static void AimPast(Shooter_Player hero, Vector3 point)
    {
        // Yaw is measured from +Z towards +X and wrapped to 0 up to 360, so a point straight along
        // -X gives -90 and then 270. Pitch is negative for a point above the head: one unit up and
        // one ahead gives -45.
        Vector3 to = point - hero.head.position;
        hero.rotX = (MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg + 360f) % 360f;
        hero.rotY = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * Mathf.Rad2Deg;
    }
}
