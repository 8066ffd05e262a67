/// <summary>
/// An enemy of the space shooter: it comes down the field, weaving along its curve if it has one, holds at its lowest line or
/// flies out below, fires its cycle of shots, shakes when hit and explodes when its health is spent.
/// </summary>
public class MT_GameFly_ShipEnemy : Behaviour
{
    private const float OutBelow = -12f;

    /// <summary>
    /// Set by StartComponent and cleared by DeleteShip; while it is null, Update does nothing.
    /// </summary>
    [NonSerialized] public MT_GameFly main;
    public int health = 1;
    /// <summary>
    /// Place on the weaving curve, from 0 to 1. It grows by 0.1 a second, so one pass takes ten
    /// seconds before it wraps.
    /// </summary>
    [NonSerialized] public float timeMoveX;
    [NonSerialized] public Curve animationMoveX;
    [NonSerialized] public float speed;
    [NonSerialized] public float limitDown = -100f;
    [NonSerialized] public int indexShot;
    /// <summary>
    /// Clock of the shot cycle, compared with each entry's own time. It starts below zero, which
    /// puts the restart pause in front of the first shot.
    /// </summary>
    [NonSerialized] public float timeShot;
    public GameObject bulletTemplate;
    /// <summary>
    /// Entries are fired in list order and only the one at indexShot is tested, so their times
    /// should rise. One with an earlier time than its predecessor simply fires a frame after it.
    /// </summary>
    public List<MT_GameFly_ShipEnemy_Shooting> shooting = [];
    public float timeRestartShot = 0.2f;
    [NonSerialized] public Transform ship;
    [NonSerialized] public float snaking;
    /// <summary>
    /// Kavi's pilot sidesteps when the enemy's predicted place is closer than this plus 3.
    /// </summary>
    public float radiusShip = 1f;
    public float snakingDamage = 0.5f;
    public ParticleSystem particleDamage;
    public GameObject explodeTemplate;

    /// <summary>Made by a wave; -2 as the lowest line means none. The x position is where the wave placed it already.</summary>
    public void StartComponent(MT_GameFly game, float x, Curve moveX, float moveDown, float lowest)
    {
        ship = transform.childCount > 0 ? transform.GetChild(0) : null;
        gameObject.layer = MT_GameFly.EnemyLayer;
        main = game;
        animationMoveX = moveX;
        speed = moveDown;
        timeShot = -timeRestartShot;
        // -100 lies far below OutBelow, so an enemy without a limit is removed at -12 first. One
        // with a limit above -12 stays at that line until it is destroyed.
        limitDown = lowest == -2f ? -100f : lowest;
    }

    public void Damage(int d)
    {
        MobileHaptics.Pulse(0.35f, 14, MobileHaptics.Kind.Action);
        health -= d;
        if (health <= 0)
        {
            if (main)
            {
                main.Burst(explodeTemplate, transform);
                main.ShakingCamera(0.3f);
            }
            DeleteShip();
            Play(main ? main.audioEnemyExplode : null);
            return;
        }
        // Hits in quick succession add up to a stronger shake, which Shake then lets die away.
        snaking += snakingDamage;
        if (particleDamage) particleDamage.Play();
        Play(main ? main.audioEnemyDamage : null);
    }

    public void DeleteShip()
    {
        if (main) main.DeleteShip(gameObject);
        // Destroying takes effect only at the end of the frame; clearing this keeps Update from
        // moving or firing the enemy until then.
        main = null;
        Destroy(gameObject);
    }

    protected override void Update()
    {
        if (!main) return;
        float dt = Time.deltaTime;
        Vector3 p = transform.localPosition;
        if (animationMoveX != null)
        {
            timeMoveX += 0.1f * dt;
            if (timeMoveX > 1f) timeMoveX -= 1f;
            p.X = 9f * animationMoveX.Evaluate(timeMoveX);
            // Banks by the step the curve takes next: moving 0.03 to the right gives -0.03 times
            // -200, a bank of 6 degrees.
            float bank = (p.X - 9f * animationMoveX.Evaluate(timeMoveX + dt * 0.1f)) * -200f;
            transform.localRotation = Quaternion.Slerp(transform.localRotation, Quaternion.Euler(0f, 180f, bank), Mathf.Clamp01(dt * 8f));
        }
        p.Z -= speed * dt;
        if (p.Z < limitDown) (p.Y, p.Z) = (0f, limitDown);
        transform.localPosition = p;
        if (p.Z < OutBelow)
        {
            DeleteShip();
            // Shoot uses main without a check, so it must not run once DeleteShip has cleared it.
            return;
        }
        Shoot(dt);
        Shake(dt);
    }

    private void Shoot(float dt)
    {
        if (shooting.Count == 0) return;
        timeShot += dt;
        MT_GameFly_ShipEnemy_Shooting next = shooting[indexShot];
        // At most one shot leaves per frame. With entries at 0.5 and 1 and a restart of 0.2, shots
        // come about 0.7 and 1.2 seconds after the start, and the next cycle begins at 1.9.
        if (timeShot < next.timeShot) return;
        if (bulletTemplate)
        {
            Vector3 o = next.positionShot;
            // The offset follows the enemy's own axes, so the muzzle turns with it as it banks.
            Vector3 at = transform.position + transform.right * o.X + transform.up * o.Y + transform.forward * o.Z;
            GameObject bullet = main.pool.Take(bulletTemplate, at, Quaternion.Identity, transform.parent);
            if (bullet.TryGetComponent(out MT_GameFly_Bullet shot)) shot.StartComponent(false, main, speed / 3f);
        }
        if (next.particleShot) next.particleShot.Play();
        Play(main.audioEnemyShot);
        if (++indexShot < shooting.Count) return;
        indexShot = 0;
        timeShot = -timeRestartShot;
    }

    private void Shake(float dt)
    {
        if (snaking <= 0f || !ship) return;
        snaking += (0f - snaking) * Mathf.Clamp01(dt * 5f);
        // The easing alone would never reach 0, so the rest is cut off; a single hit of 0.5 lasts
        // about 0.8 seconds. Only the child is shaken, which leaves the enemy's path untouched.
        if (snaking <= 0.01f) snaking = 0f;
        float s = snaking;
        var target = new Vector3(Random.Between(-s, s), Random.Between(-s, s), Random.Between(-s, s));
        ship.localPosition = Vector3.Lerp(ship.localPosition, target, Mathf.Clamp01(dt * 20f));
    }

    private static void Play(AudioSource source)
    {
        if (!source) return;
        source.pitch = Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
