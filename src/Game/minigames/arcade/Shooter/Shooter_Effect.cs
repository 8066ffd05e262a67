/// <summary>A short effect of the arena (a spark, a splash, a burst): it plays each time it is switched on and switches itself off
/// after <see cref="seconds"/>, for the game to take it again.</summary>
public class Shooter_Effect : Behaviour
{
    public float seconds = 1f;

    private float left;
    private ParticleSystem particles;

    protected override void Awake() => particles = GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        left = seconds;
        if (!particles) return;
        particles.Clear();
        particles.Play();
    }

    protected override void Update()
    {
        if ((left -= Time.deltaTime) <= 0f) gameObject.SetActive(false);
    }
}
