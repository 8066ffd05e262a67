namespace Game.Tests;

/// <summary>A player at the lift's turret: the view turned onto the nearest flyer's head, a click once the crosshair rests on it.</summary>
public sealed class TurretGunner(GameTest test, Func<Location11_Lift> lift)
{
    private int framesSinceShot;

    public int shots { get; private set; }

    private IEnumerable<Location11_LiftEnemy> Living => lift().enemys.Where(enemy => enemy)
        .Select(enemy => enemy.GetComponent<Location11_LiftEnemy>()).Where(flyer => flyer.hp > 0 && !flyer.kill);

    /// <summary>One frame of aiming; fires when the aim is on a head.</summary>
    public void AimAndShoot()
    {
        Location11_LiftEnemy target = Living.OrderBy(flyer => flyer.transform.position.X).FirstOrDefault();
        Transform crosshair = lift().targetTurret, eye = GlobalTag.cameraPlayer.transform;
        if (!target || !crosshair) return;
        Vector3 head = target.transform.Find("H").position;
        Vector2 pixel = PlayerPointer.PixelOf(head), centre = new(Screen.width / 2f, Screen.height / 2f);
        test.input.MoveMouse((pixel - centre) * 0.8f);
        Vector3 aim = crosshair.position - eye.position, toward = head - eye.position;
        if (++framesSinceShot < 4 || crosshair.localScale.X < 0.05f || Vector3.Angle(aim, toward) > 0.25f) return;
        framesSinceShot = 0;
        test.input.Tap(KeyCode.Mouse0);
        shots++;
    }
}
