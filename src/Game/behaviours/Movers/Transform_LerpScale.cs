/// <summary>Eases its object's scale axis by axis; grows it in at start, and shrinks it away before destroying it.</summary>
public class Transform_LerpScale : Behaviour
{
    /// <summary>The easing over the progress 0 to 1.</summary>
    public Curve animationScale = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Progress per second.</summary>
    public float speed = 1f;

    /// <summary>Grows from <see cref="startScale"/> to the authored scale when it starts.</summary>
    public bool onStart;

    public Vector3 startScale;

    [NonSerialized] public Vector3 scaleOrigin, scaleWas, scaleNeed;
    [NonSerialized] public bool destroyTime;
    [NonSerialized] public float timeAnimationScale = 1f;

    public void ScaleOneLerp(float x) => Begin(Vector3.One * x, false);

    public void ScaleZeroDestroy() => Begin(Vector3.Zero, true);

    protected override void Start()
    {
        scaleOrigin = transform.localScale;
        if (!onStart) return;
        transform.localScale = startScale;
        Begin(scaleOrigin, false);
    }

    protected override void Update()
    {
        if (timeAnimationScale >= 1f) return;
        timeAnimationScale += Time.deltaTime * speed;
        if (timeAnimationScale >= 1f)
        {
            timeAnimationScale = 1f;
            if (destroyTime) Destroy(gameObject);
        }
        transform.localScale = scaleWas + (scaleNeed - scaleWas) * Mathf.Clamp01(animationScale.Evaluate(timeAnimationScale));
    }

    private void Begin(Vector3 need, bool destroy) =>
        (scaleWas, scaleNeed, timeAnimationScale, destroyTime) = (transform.localScale, need, 0f, destroy);
}
