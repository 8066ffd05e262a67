/// <summary>
/// A flyer of the lift's shaft: it pops in, hovers about its spawn point, and lunges at the lift once it comes within 4 m of it
/// along the ride. Three body hits or one head hit kill it; a dead flyer drops, tumbling, and goes below -30 m.
/// </summary>
public class Location11_LiftEnemy : Behaviour
{
    /// <summary>
    /// AttackReach is measured along world x only, FleeSpeed in metres per second along z, and
    /// FloorOfTheWorld is a world height.
    /// </summary>
    private const float AttackReach = 4f, FleeSpeed = 5f, FloorOfTheWorld = -30f;

    /// <summary>
    /// The fixed centre of the hover. The flyer does not chase the lift: spawned 25 m ahead, it is
    /// reached by a lift climbing at 3 m/s after about 7 s.
    /// </summary>
    [NonSerialized] public Vector3 position;
    [NonSerialized] public float timeFly;

    public Curve animationFly = Curve.EaseInOut(0f, 0f, 1f, 0f);
    public Animator anim;
    public ParticleSystem particleShot, particleDeathShot;
    public Audio_Data audioScreeching;

    /// <summary>
    /// Takes precedence over everything else in Update. Attack sets it on the flyer itself, and the
    /// lift's DeathPlayer sets it on the whole list.
    /// </summary>
    [NonSerialized] public bool kill;

    public Transform positionAnimation;

    /// <summary>The hit zones: "B" for the body, "H" for the head.</summary>
    public GameObject[] colliders = [];

    [NonSerialized] public Location11_Lift main;
    [NonSerialized] public bool flyLose;
    [NonSerialized] public BoneCloth cloth;
    [NonSerialized] public int hp = 3;

    /// <summary>
    /// Must be called after the flyer has been placed, since the current position becomes its hover
    /// centre. Scale zero lets Update grow it into view.
    /// </summary>
    public void StartComponent(Location11_Lift lift)
    {
        cloth = GetComponentInChildren<BoneCloth>();
        main = lift;
        hp = 3;
        position = transform.position;
        transform.localScale = Vector3.Zero;
    }

    public void FlyLose() => flyLose = true;

    public void DamageBody()
    {
        Screech();
        if (hp <= 0) return;
        // Hits take hp from 3 to 2 to 1 with a flinch each time, and the third goes straight to
        // Die without one. Later hits end at the check above.
        if (--hp == 0)
        {
            Die();
            return;
        }
        if (particleShot) particleShot.Play();
        if (anim) anim.Play(Random.value < 0.5f ? "d1" : "d2", 0, 0f);
    }

    public void DamageHead()
    {
        Screech();
        if (hp > 0) Die();
    }

    /// <summary>
    /// A marked flyer lunges, a living one hovers, and a dead one is left to its rigid body until
    /// it falls below the floor. Growing to full size takes a third of a second.
    /// </summary>
    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (kill) Lunge(dt);
        else if (hp > 0) Hover(dt);
        if (!kill && transform.position.Y < FloorOfTheWorld)
        {
            Destroy(gameObject);
            return;
        }
        if (transform.localScale.X < 1f) transform.localScale = Vector3.One * MathF.Min(transform.localScale.X + 3f * dt, 1f);
    }

    /// <summary>
    /// Closes on the animated point by ten times the gap per second, and fades the cloth out at the
    /// same rate.
    /// </summary>
    private void Lunge(float dt)
    {
        float k = Mathf.Clamp(dt * 10f, 0f, 1f);
        if (cloth) cloth.blendWeight += (0f - cloth.blendWeight) * k;
        if (positionAnimation) transform.position += (positionAnimation.position - transform.position) * k;
    }

    private void Hover(float dt)
    {
        if (flyLose)
        {
            // The side of the band's middle decides the direction, so a fleeing flyer moves away
            // from the shaft's middle and does not cross it.
            float away = transform.position.Z >= Location11_Lift.BandMiddle ? FleeSpeed : -FleeSpeed;
            transform.position += new Vector3(0f, 0f, away * dt);
            return;
        }
        if (main && transform.position.X < main.transform.position.X + AttackReach)
        {
            Attack();
            return;
        }
        // Half a unit per second makes one pass through the curve last 2 s. The height is added to
        // the stored centre, so the bobbing does not drift.
        timeFly += dt * 0.5f;
        if (timeFly > 1f) timeFly = 0f;
        transform.position = position + Vector3.Up * animationFly.Evaluate(timeFly);
    }

    private void Attack()
    {
        if (main)
        {
            (main.noiseTube, main.turretUse) = (0.3f, false);
            // This flyer is on the list too and gets the flag, but kill is checked first in
            // Update, so it lunges while the others flee.
            foreach (GameObject other in main.enemys)
                if (other && other.TryGetComponent(out Location11_LiftEnemy flyer)) flyer.flyLose = true;
            main.eventStartKill.Invoke();
        }
        kill = true;
        // Keeping the world position avoids a jump on changing parent, and Lunge then eases over
        // the remaining distance.
        if (positionAnimation) transform.SetParent(positionAnimation, true);
        if (anim) anim.SetTrigger("a");
    }

    private void Screech()
    {
        if (audioScreeching && !(audioScreeching.audioSound && audioScreeching.audioSound.isPlaying)) audioScreeching.RandomPlayPitch();
    }

    private void Die()
    {
        // Without its zones the falling body can no longer be hit by the turret's ray.
        foreach (GameObject zone in colliders) if (zone) Destroy(zone);
        if (particleDeathShot) particleDeathShot.Play();
        if (TryGetComponent(out Rigidbody body))
        {
            // The body must stop being kinematic before it gets its velocities, as physics does
            // not move a kinematic body by them.
            body.isKinematic = false;
            body.velocity = new Vector3(Random.Between(3f, 6f), 1f, Random.Between(-3f, 3f));
            body.angularVelocity = new Vector3(Random.Between(-45f, 45f), Random.Between(-45f, 45f), Random.Between(-45f, 45f));
        }
        // A head hit arrives here with hp still above 0. Zero stops Hover, silences further damage
        // and lets the lift's sweep drop the flyer.
        hp = 0;
        if (anim) anim.SetBool("fall", true);
    }
}
