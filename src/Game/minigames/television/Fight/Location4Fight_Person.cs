/// <summary>
/// One fighter of the television fight: walks, crouches, jumps and kicks; a kick that lands costs the other fighter health,
/// knocks it up and back and flashes it white.
/// </summary>
public partial class Location4Fight_Person : Behaviour
{
    private const float StandHeight = 1.25f, SitHeight = 0.25f, Separation = 0.8f;
    /// <summary>
    /// Half extents, so the kick's box is 2.5 long and 0.5 high. Centred 0.9 ahead by default, it
    /// reaches 2.15 in front and 0.35 behind.
    /// </summary>
    private static readonly Vector3 KickHalfSize = new(1.25f, 0.25f, 0.25f);

    [NonSerialized] public Location4Fight main;

    /// <summary>Facing left.</summary>
    public bool side;

    public ParticleSystem getDamageParticle, fallParticle;
    public Transform enemy;

    /// <summary>The model flipped to face either way: scale z 1 faces left, -1 right.</summary>
    public Transform model;

    /// <summary>
    /// Runs for 1 s from each kick: it blocks the next kick and tells Opponent that a kick is under
    /// way.
    /// </summary>
    [NonSerialized] public float timeAttack;
    [NonSerialized] public bool sit;
    [NonSerialized] public float sitF, moveF, gravityY, moveDamage;
    [NonSerialized] public int move;
    /// <summary>
    /// timeStopMove blocks jumps and kicks after a kick or a landing; timeDamage is the short time
    /// after a hit in which a jump from the air is allowed.
    /// </summary>
    [NonSerialized] public float timeStopMove, timeDamage, timeJumping, timeRendLight;
    public Animator anim;
    public Renderer rend;
    [NonSerialized] public BoxCollider box;
    [NonSerialized] public bool death;
    public int damage = 8;
    public float health = 100f;
    public Vector3 positionAttack = new(0.9f, StandHeight, 0f);
    /// <summary>
    /// A mask of -1 tests all layers.
    /// </summary>
    public int layerAttack = -1;
    public float jump = 10f, gravitySpeed = 10f, speed = 0.5f;
    public AudioSource audioDeath, audioStep, audioMove, audioWing;
    public AudioClip[] soundsStep = [];
    public AudioClip soundJump, soundFall, soundWing, soundHit;
    public Transform shadow;

    /// <summary>
    /// Reused by each kick to avoid allocation; at most eight colliders are reported per kick.
    /// </summary>
    private readonly Collider[] found = new Collider[8];

    /// <summary>The fighter's own copy of its material, taken once.</summary>
    private Material flashMaterial;

    private bool inAir => transform.localPosition.Y > 0f;

    private Location4Fight_Person other => enemy ? enemy.GetComponent<Location4Fight_Person>() : null;

    public void Move(int x)
    {
        if (death) return;
        // Callers send the direction every frame, so the gamepad click sounds only when it
        // changes.
        if (x != move) Click();
        move = x;
    }

    public void Sit(bool x)
    {
        if (x != sit)
        {
            sit = x;
            Click();
        }
        // Applied even when the pose is unchanged, so Place can restore the standing shape.
        // Unscaled, the crouched box ends at 0.775, below the standing kick's span of 1.0 to 1.5,
        // which is why ducking avoids it.
        if (box) (box.size, box.center) = sit ? (new Vector3(1f, 0.75f, 1f), new Vector3(0f, 0.4f, 0f)) : (new Vector3(1f, 1.5f, 1f), new Vector3(0f, 0.75f, 0f));
        positionAttack = positionAttack with { Y = sit ? SitHeight : StandHeight, Z = 0f };
    }

    public void Jump()
    {
        // A jump normally starts on the ground. A fighter knocked into the air may also jump for
        // 0.25 s after the hit, and timeJumping keeps two jumps at least 0.3 s apart.
        if (death || timeStopMove > 0f || (inAir && timeDamage <= 0f) || timeJumping > 0f) return;
        Click();
        timeJumping = 0.3f;
        Trigger("Jump");
        gravityY = jump;
        // Drops a kick still waiting in the animator, so that it does not play during the jump.
        ClearMoves();
        PlayPitched(audioMove, soundJump);
    }

    /// <summary>
    /// Starts only the animation and the timers; the damage is dealt when the animation's event
    /// calls AttackTrigger or AttackTriggerSit.
    /// </summary>
    public void Kick()
    {
        if (death || inAir || timeAttack > 0f || timeStopMove > 0f) return;
        Click();
        Trigger(sit ? "KickSit" : "Kick");
        moveF = 0f;
        timeAttack = 1f;
        if (anim) anim.SetFloat("Forward", 0f);
        timeStopMove = 0.3f;
    }

    public void ReSide(bool x)
    {
        // A dead fighter keeps its facing, so ResetGame has to call ResetPerson before Place turns
        // it.
        if (death) return;
        side = x;
        if (model) model.localScale = model.localScale with { Z = x ? 1f : -1f };
        // Taking the absolute value first makes repeated calls with the same side harmless.
        positionAttack = positionAttack with { X = x ? -MathF.Abs(positionAttack.X) : MathF.Abs(positionAttack.X) };
    }

    public void Damage(int d)
    {
        Location4Fight_Person rival = other;
        // Once either fighter is down no more hits count, so a late kick cannot change the result.
        if (death || (rival && rival.death)) return;
        // At the default damage of 8, twelve hits leave 4 health and the thirteenth knocks out; at
        // 10 it takes ten.
        health -= d;
        if (health > 0f)
        {
            Trigger("Damage");
            // This may make the fighter jump at once. The jump sets timeJumping, so the knock-up
            // below leaves its higher speed alone.
            if (main && main.playerEnemy == this) main.EnemyGetDamage();
            timeDamage = 0.25f;
        }
        else
        {
            (health, move, death) = (0f, 0, true);
            Trigger("Death");
            if (audioDeath) audioDeath.Play();
        }
        timeRendLight = 1f;
        Flash(1f);
        if (getDamageParticle) getDamageParticle.Play();
        if (timeJumping <= 0f) gravityY = 5f;
        // The push is opposite to the facing: a fighter facing left is thrown right.
        moveDamage = side ? 2f : -2f;
        // Must follow the health change, because UpdateInterface reads the health to decide the
        // bout.
        if (main) main.UpdateInterface();
    }

    /// <summary>
    /// Restores health and motion only; position, facing and crouch are set by ResetGame through
    /// Place.
    /// </summary>
    public void ResetPerson()
    {
        health = 100f;
        death = false;
        (moveDamage, timeStopMove, moveF, gravityY) = (0f, 0f, 0f, 0f);
        if (!anim) return;
        anim.SetFloat("Forward", 0f);
        // A trigger stays set until the animator uses it, so one left from the last bout would
        // interrupt the restarted Move state.
        foreach (string trigger in (string[])["Death", "Kick", "KickSit", "Fall", "Damage", "Jump"]) anim.ResetTrigger(trigger);
        anim.Play("Move", 0, 0f);
    }

    /// <summary>Animation event of the standing kick.</summary>
    public void AttackTrigger() => Hit(positionAttack);

    /// <summary>
    /// Animation event of the crouching kick: a sweep at the crouch's height, low enough for a crouched fighter and the legs
    /// of a standing one. Half a metre under the crouch it would pass below the floor and never land.
    /// </summary>
    public void AttackTriggerSit() => Hit(positionAttack with { Y = SitHeight });

    public void Step()
    {
        // Silent when no walking is asked for; the length test also keeps the random index from
        // being drawn from an empty array.
        if (move == 0 || !audioStep || soundsStep.Length == 0) return;
        audioStep.clip = soundsStep[Random.Between(0, soundsStep.Length - 1)];
        audioStep.pitch = Random.Between(0.95f, 1.05f);
        audioStep.Play();
    }

    public void Wing() => PlayPitched(audioWing, soundWing, 1f);

    protected override void Start()
    {
        box = GetComponent<BoxCollider>();
        if (rend) flashMaterial = rend.material;
        Flash(0f);
    }

    private void Hit(Vector3 offset)
    {
        int count = Physics.OverlapBoxNonAlloc(transform.position + offset, KickHalfSize, found, null, layerAttack);
        for (int i = 0; i < count; i++)
        {
            // The box reaches behind the kicker and can find its own collider, so it is skipped,
            // as are colliders without a fighter and fighters already down.
            if (!found[i].TryGetComponent(out Location4Fight_Person target) || target == this || target.death) continue;
            target.Damage(damage);
            PlayPitched(audioWing, soundHit);
        }
    }

    private void Click()
    {
        if (main && main.gameController) main.gameController.AudioGamepad(false);
    }

    private void Trigger(string name)
    {
        if (anim) anim.SetTrigger(name);
    }

    private void ClearMoves()
    {
        if (!anim) return;
        anim.SetFloat("Forward", 0f);
        anim.ResetTrigger("KickSit");
        anim.ResetTrigger("Kick");
    }

    private void Flash(float t)
    {
        if (flashMaterial) flashMaterial.SetColor("_addColor", new Color(t, t, t, 1f));
    }

    /// <summary>
    /// Without a given pitch each sound varies between 0.95 and 1.05, so repeats do not sound
    /// identical. Setting the clip replaces whatever the source was playing.
    /// </summary>
    private static void PlayPitched(AudioSource source, AudioClip clip, float? pitch = null)
    {
        if (!source || !clip) return;
        source.clip = clip;
        source.pitch = pitch ?? Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
