/// <summary>The shooter's projectile: flies at 20 m/s toward where the player's camera was, and hurts the player it meets.</summary>
public class Shooter_BulletEnemy : Behaviour
{
    private const float Speed = 20f, Lifetime = 10f, SafeStart = 0.05f;

    public LayerMask layerWall;
    public float timeDestroy;
    public Vector3 direction;
    public float timeDontExplosion;

    /// <summary>The burst where it ends, with its explosion sound.</summary>
    public GameObject particleExplosion;

    public AudioClip soundExplosion;

    [NonSerialized] public Transform myEnemy;
    [NonSerialized] public Shooter_Main main;

    /// <summary>
    /// Starts every flight, including that of a reused projectile: both timers and the shooter are
    /// set anew before the object is switched on.
    /// </summary>
    public void StartComponent(Vector3 start, Transform shooter)
    {
        (myEnemy, timeDontExplosion, timeDestroy) = (shooter, SafeStart, 0f);
        transform.position = start;
        main = GlobalTag.minigame ? GlobalTag.minigame.GetComponent<Shooter_Main>() : null;
        MinigamesController root = GlobalTag.minigame ? GlobalTag.minigame.GetComponent<MinigamesController>() : null;
        // The aim is taken once, so the ball does not follow a player who moves away. Without a
        // camera the direction keeps its former value.
        if (root && root.cameraObject) direction = (root.cameraObject.transform.position - start).normalized;
        // A zero direction has no rotation to look along, so the old one stays.
        if (direction != Vector3.Zero) transform.rotation = Quaternion.LookRotation(direction);
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        if ((timeDestroy += Time.deltaTime) > Lifetime) Explosion();
        // Clamped to exactly 0, because Explosion compares with 0 and would otherwise refuse for
        // good.
        timeDontExplosion = MathF.Max(0f, timeDontExplosion - Time.deltaTime);
    }

    protected override void FixedUpdate()
    {
        float t = Time.fixedDeltaTime;
        transform.position += direction * Speed * t;
        // The ray looks ahead from the new position. With a step of 0.02 s the ball moves 0.4 m
        // and the ray reaches 0.7 m, so a wall within the next step is met before the ball passes
        // it. Raising Speed alone eats into that margin.
        if (!Physics.Raycast(transform.position, direction, out RaycastHit hit, t * 10f + 0.5f, layerWall)) return;
        // The shooter may have been destroyed while the ball was in flight; the hit then carries
        // no direction.
        if (hit.collider.TryGetComponent(out Shooter_Player player))
            player.Damage(myEnemy ? myEnemy.position : Shooter_Player.NoDirection);
        Explosion();
    }

    /// <summary>The ball bursts, unless it has only just left the muzzle, and is free for the next shot.</summary>
    public void Explosion()
    {
        // In the first 0.05 s the call does nothing and the ball flies on.
        if (timeDontExplosion != 0f) return;
        if (particleExplosion && main)
        {
            GameObject burst = main.Make(particleExplosion, transform.position, Quaternion.Identity);
            if (soundExplosion && burst.TryGetComponent(out AudioSource sound))
            {
                (sound.clip, sound.loop, sound.pitch) = (soundExplosion, false, Random.Between(0.95f, 1.05f));
                sound.Play();
            }
        }
        gameObject.SetActive(false);
    }
}
