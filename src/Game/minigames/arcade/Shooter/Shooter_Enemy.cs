/// <summary>
/// An enemy of the arena shooter: a fighter, a shooter, a healer or a boss walking the arena's navigation mesh between the
/// standing points, jumping its off-mesh links in an arc. This file holds the fields, the frame and the link jumps; the
/// behaviour of each kind and health have files of their own.
/// </summary>
public partial class Shooter_Enemy : Behaviour
{
    public enum TypeShooterEnemy { fight, shoot, health, boss }

    public const float LinkHeldCost = 1000f;

    public LayerMask layerShoot;
    public bool agressive;
    public float timeRandomWalk;
    public int shield;
    public float timeShield, healthOriginal, health = 100f, speedRun = 3f;
    public TypeShooterEnemy typeEnemy;
    public GameObject itemDrop;
    public GameObject shieldObject;
    public GameObject objectDeath;
    public float timeCheckShoot;
    public Transform pointShoot;
    public bool needHeal;
    public Animator anim;
    public Vector2 animMove;
    [NonSerialized] public OffMeshLink link;
    public float oldLinkCost;
    public bool move;
    [NonSerialized] public NavMeshAgent nma;
    public float timeAniamtionJump;
    public Curve animationJumpUp = new([new Keyframe(0f, 0f), new Keyframe(0.5f, 1.5f), new Keyframe(1f, 0f)]);
    public float speedJumpMove = 1.5f;
    public ParticleSystem particleJumpFall;
    public float timeAnimationAttackNow, timeAnimationAttack = 1f;
    public Transform targetAttack;
    [NonSerialized] public Transform playerT;
    [NonSerialized] public Shooter_Main componentMain;
    public LayerMask layerFloor;
    public List<Shooter_Enemy_BodyPart> bodyCollider = [];

    [NonSerialized] public int indexWasStep, indexWasJump, indexWasFall, indexWasShield;
    public AudioSource audios, audioJump, audioShield, audioHeal;
    public AudioClip[] soundsStep = [], soundsJump = [], soundsFall = [], soundsShield = [], soundsShieldDestroy = [];
    public Audio_Data audioAttack;

    /// <summary>The attack effect; an <see cref="Audio_Data"/> on it sounds the blow.</summary>
    public ParticleSystem particleAttack;

    /// <summary>The controller is found on waking, so an enemy killed before its first frame still reports its death.</summary>
    protected override void Awake()
    {
        healthOriginal = health;
        nma = GetComponent<NavMeshAgent>();
        if (GlobalTag.minigame) componentMain = GlobalTag.minigame.GetComponent<Shooter_Main>();
    }

    protected override void Start()
    {
        needHeal = true;
        if (!GlobalTag.minigame) return;
        MinigamesController root = GlobalTag.minigame.GetComponent<MinigamesController>();
        if (!componentMain || !root || !root.playerObject) return;
        playerT = root.playerObject.transform;
        layerFloor = root.layerDefault;
        nma.speed = speedRun;
        nma.autoTraverseOffMeshLink = false;
        if (anim) anim.SetInteger("Kind", (int)typeEnemy);
        MoveToPoint(RandomPoint());
    }

    protected override void Update()
    {
        if (!playerT || Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        bool attacking = timeAnimationAttackNow > 0f;
        if (attacking) CountAttack(dt);
        else
        {
            move = nma.hasPath && Vector3.Distance(nma.destination, transform.position) > 0.1f;
            if (anim) anim.SetBool("Run", move);
        }
        bool jumping = nma.isOnOffMeshLink;
        if (jumping && !attacking) CrossLink(dt);
        HoldLink();
        MoveByClip(dt);
        if (!jumping && !attacking) Behave(DistanceFloor(transform.position, playerT.position), dt);
        if (typeEnemy == TypeShooterEnemy.shoot && attacking && !jumping) LookAtPlayer(dt);
        CountShield(dt);
    }

    protected override void LateUpdate()
    {
        foreach (Shooter_Enemy_BodyPart part in bodyCollider)
        {
            if (!part.colliderObject || !part.targetObject) continue;
            part.colliderObject.position = part.targetAddObject
                ? (part.targetObject.position + part.targetAddObject.position) / 2f
                : part.targetObject.position;
            part.colliderObject.rotation = transform.rotation;
        }
    }

    protected override void OnDestroy() => ReleaseOffmeshLink();

    private void CountAttack(float dt)
    {
        timeAnimationAttackNow -= dt;
        if (timeAnimationAttackNow >= 0f) return;
        timeAnimationAttackNow = 0f;
        nma.ResetPath();
    }

    private void StartAttack()
    {
        if (anim) anim.SetTrigger("Attack");
        timeAnimationAttackNow = timeAnimationAttack;
    }

    /// <summary>Across a link in an arc: up along the arc's curve, facing from its start to its end.</summary>
    private void CrossLink(float dt)
    {
        OffMeshLinkData data = nma.currentOffMeshLinkData;
        if (timeAniamtionJump == 0f)
        {
            Shooter_Sound.PlayVaried(audioJump, soundsJump, ref indexWasJump);
            if (anim) anim.SetTrigger("Jump");
        }
        if (timeAniamtionJump < 1f)
        {
            timeAniamtionJump = MathF.Min(1f, timeAniamtionJump + dt * speedJumpMove);
            transform.position = Vector3.Lerp(data.startPos, data.endPos, timeAniamtionJump) + new Vector3(0f, animationJumpUp.Evaluate(timeAniamtionJump), 0f);
            Vector3 facing = (data.endPos - data.startPos) with { Y = 0f };
            if (facing != Vector3.Zero) transform.rotation = Quaternion.LookRotation(facing.normalized);
            return;
        }
        timeAniamtionJump = 0f;
        nma.CompleteOffMeshLink();
        if (particleJumpFall) particleJumpFall.Play();
        Shooter_Sound.PlayVaried(audioJump, soundsFall, ref indexWasFall);
        if (anim) anim.SetTrigger("JumpStop");
        float near = typeEnemy == TypeShooterEnemy.boss ? 12f : 4f;
        if (Vector3.Distance(transform.position, playerT.position) < near) PlayerShake(2f);
    }

    /// <summary>A clip that drives "r" and "f" (a lunge) moves the enemy itself, turned to the player, while the agent waits.</summary>
    private void MoveByClip(float dt)
    {
        animMove = anim ? new Vector2(anim.GetFloat("r"), anim.GetFloat("f")) : Vector2.Zero;
        if (animMove.Length() <= 0.1f)
        {
            nma.speed = speedRun;
            return;
        }
        nma.speed = 0f;
        transform.position += (transform.forward * animMove.Y + transform.right * animMove.X) * dt * 10f;
        LookAtPlayer(dt);
    }

    /// <summary>A link being crossed costs 1000 for every agent until this one leaves it.</summary>
    private void HoldLink()
    {
        OffMeshLinkData data = nma.currentOffMeshLinkData;
        if (!data.valid) ReleaseOffmeshLink();
        else if (!link) AcquireOffmeshLink(data.offMeshLink);
    }

    private void AcquireOffmeshLink(OffMeshLink crossing)
    {
        link = crossing;
        oldLinkCost = link.costOverride;
        link.costOverride = LinkHeldCost;
    }

    private void ReleaseOffmeshLink()
    {
        if (!link) return;
        link.costOverride = oldLinkCost;
        link = null;
    }

    private void PlayerShake(float amount)
    {
        if (playerT.TryGetComponent(out Shooter_Player player)) player.cameraHit = amount;
    }

    private static float DistanceFloor(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
