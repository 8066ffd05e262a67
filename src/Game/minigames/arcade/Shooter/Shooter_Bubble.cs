/// <summary>A lava bubble: it swells for 2 s and bursts, hurting the player within 2 m and shaking the view within 4 m.</summary>
public class Shooter_Bubble : Behaviour
{
    public const float HurtReach = 2f, ShakeReach = 4f;

    public float timeAnimation;
    public Curve animationScale = new([new Keyframe(0f, 0f), new Keyframe(0.8f, 1f), new Keyframe(1f, 1.2f)]);
    public GameObject particleSplash;
    public AudioClip[] soundsSplash = [];
    [NonSerialized] public AudioSource audios;
    [NonSerialized] public Shooter_Player player;
    [NonSerialized] public Shooter_Main main;

    protected override void Awake() => audios = GetComponent<AudioSource>();

    protected override void Start()
    {
        if (!GlobalTag.minigame) return;
        main = GlobalTag.minigame.GetComponent<Shooter_Main>();
        MinigamesController root = GlobalTag.minigame.GetComponent<MinigamesController>();
        if (root && root.playerObject) player = root.playerObject.GetComponent<Shooter_Player>();
    }

    /// <summary>Each time the game takes it, the bubble starts small again.</summary>
    protected override void OnEnable()
    {
        timeAnimation = 0f;
        transform.localScale = Vector3.Zero;
        if (audios) audios.volume = 0f;
    }

    protected override void Update()
    {
        if (audios && audios.volume < 0.4f) audios.volume = MathF.Min(0.4f, audios.volume + 0.05f * Time.deltaTime);
        timeAnimation += 0.5f * Time.deltaTime;
        transform.localScale = Vector3.One * animationScale.Evaluate(timeAnimation);
        if (timeAnimation > 1f) Explode();
    }

    /// <summary>Bursts now: at the end of its life or when a shot goes through it.</summary>
    public void Explode()
    {
        if (particleSplash && main)
        {
            GameObject splash = main.Make(particleSplash, transform.position, Quaternion.Identity);
            if (soundsSplash.Length > 0 && splash.TryGetComponent(out AudioSource sound))
            {
                sound.clip = soundsSplash[Random.Between(0, soundsSplash.Length - 1)];
                sound.Play();
            }
        }
        if (player)
        {
            float d = Vector3.Distance(transform.position, player.transform.position);
            if (d < HurtReach) player.Damage(transform.position);
            if (d < ShakeReach) player.cameraHit = 1f;
        }
        gameObject.SetActive(false);
    }
}
