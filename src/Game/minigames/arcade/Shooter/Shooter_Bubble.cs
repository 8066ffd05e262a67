/// <summary>A lava bubble: it swells for 2 s and bursts, hurting the player within 2 m and shaking the view within 4 m.</summary>
public class Shooter_Bubble : Behaviour
{
    public const float HurtReach = 2f, ShakeReach = 4f;

    public float timeAnimation;
    public Curve animationScale = new([new Keyframe(0f, 0f), new Keyframe(0.8f, 1f), new Keyframe(1f, 1.2f)]);
    public GameObject particleSplash;
    [NonSerialized] public Shooter_Player player;

    protected override void Start()
    {
        MinigamesController root = GlobalTag.minigame ? GlobalTag.minigame.GetComponent<MinigamesController>() : null;
        if (root && root.playerObject) player = root.playerObject.GetComponent<Shooter_Player>();
    }

    protected override void Update()
    {
        timeAnimation += 0.5f * Time.deltaTime;
        transform.localScale = Vector3.One * animationScale.Evaluate(timeAnimation);
        if (timeAnimation > 1f) Explode();
    }

    /// <summary>Bursts now: at the end of its life or when a shot goes through it.</summary>
    public void Explode()
    {
        if (particleSplash) Instantiate(particleSplash, transform.position, Quaternion.Identity, transform.parent).SetActive(true);
        if (player)
        {
            float d = Vector3.Distance(transform.position, player.transform.position);
            if (d < HurtReach) player.Damage(transform.position);
            if (d < ShakeReach) player.cameraHit = 1f;
        }
        Destroy(gameObject);
    }
}
