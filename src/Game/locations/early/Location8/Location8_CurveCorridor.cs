/// <summary>
/// A corridor of the looping house that bends as the player nears its end: the bend follows the nearest he has come to the finish,
/// so walking back never straightens it, and at 2 m from the finish it is fully bent and done.
/// </summary>
public class Location8_CurveCorridor : Behaviour
{
    private const float StartWithin = 2f, DoneWithin = 2f, Louder = 0.2f, Quieter = 0.5f, Fade = 0.1f, MaxVolume = 0.15f;

    public Vector3 pointStart, pointFinish;
    public Curve animationCruve = Curve.Linear(0f, 0f, 1f, 1f);

    [NonSerialized] public float distanceMax, lastDistancePlayerPoint;
    [NonSerialized] public bool play, destroyMe;
    [NonSerialized] public Transform playerT;
    [NonSerialized] public Animator anim;
    [NonSerialized] public AudioSource au;

    /// <summary>Starts following from wherever the player is.</summary>
    public void Play()
    {
        if (!playerT) return;
        anim = GetComponent<Animator>();
        distanceMax = lastDistancePlayerPoint = Vector3.Distance(playerT.position, pointFinish) - DoneWithin;
        play = true;
        // Started within 2 m of the finish, there is no way left to cover: the corridor bends at once.
        if (distanceMax <= 0f) Finish();
    }

    protected override void Start()
    {
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        au = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (destroyMe)
        {
            if (au) au.volume -= Fade * dt;
            if (!au || au.volume <= 0f) Destroy(this);
            return;
        }
        if (!playerT) return;
        if (!play)
        {
            if (Vector3.Distance(playerT.position, pointStart) <= StartWithin) Play();
            return;
        }
        Follow(Vector3.Distance(playerT.position, pointFinish), dt);
    }

    private void Finish()
    {
        if (anim)
        {
            anim.SetFloat("Curve", 1f);
            anim.enabled = false;
        }
        (play, destroyMe) = (false, true);
    }

    private void Follow(float distance, float dt)
    {
        if (distance >= lastDistancePlayerPoint)
        {
            if (au) au.volume = MathF.Max(au.volume - Quieter * dt, 0f);
            return;
        }
        lastDistancePlayerPoint = distance;
        if (anim) anim.SetFloat("Curve", animationCruve.Evaluate(1f - distance / distanceMax));
        if (lastDistancePlayerPoint < DoneWithin) Finish();
        if (au)
        {
            if (!au.isPlaying) au.Play();
            au.volume = MathF.Min(au.volume + Louder * dt, MaxVolume);
        }
    }
}
