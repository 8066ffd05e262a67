/// <summary>
/// Runs its object along poses on a curve, one segment at a time; it can grow in and shrink out, and fade its sound with it.
/// </summary>
public class Transform_MovePointsStartFinish : Behaviour
{
    public bool onStart;
    public TransformPositionRotation[] points = [];
    public bool useRotation;

    /// <summary>The poses are local, not world.</summary>
    public bool local;

    public bool loop;

    /// <summary>Easing of each segment over the progress 0 to 1.</summary>
    public Curve animationMove = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Segments per second.</summary>
    public float speedMove = 1f;

    /// <summary>Grows from nothing on the first segment and shrinks to nothing on the last.</summary>
    public bool scaleAnimation;

    /// <summary>Fades the object's sound in on the first segment and out on the last.</summary>
    public bool audioAnimation;

    public float audioAnimationVolume = 1f;
    public GameEvent eventFinish = new();

    /// <summary>Shrinking and fading out before the object goes.</summary>
    public bool smoothDestroy;

    [NonSerialized] public Vector3 positionWas;
    [NonSerialized] public Quaternion rotationWas = Quaternion.Identity;
    [NonSerialized] public bool play;
    [NonSerialized] public int indexPoint;
    [NonSerialized] public float animationMoveTime;
    [NonSerialized] public AudioSource au;

    private Vector3 currentPosition => local ? transform.localPosition : transform.position;
    private Quaternion currentRotation => local ? transform.localRotation : transform.rotation;

    public void Loop(bool x) => loop = x;

    public void SmoothDestroy() => smoothDestroy = true;

    /// <summary>Starts over from point 0.</summary>
    public void StartMove()
    {
        if (points.Length == 0)
        {
            Debug.Warning("There are no points to move along.", this);
            return;
        }
        (indexPoint, animationMoveTime, play) = (1, 0f, true);
        Put(points[0].position, Quaternion.Euler(points[0].rotation));
        (positionWas, rotationWas) = (currentPosition, currentRotation);
        if (scaleAnimation) transform.localScale = Vector3.Zero;
        if (!audioAnimation) return;
        au = GetComponent<AudioSource>();
        if (au) au.volume = 0f;
    }

    protected override void Start()
    {
        if (onStart) StartMove();
    }

    protected override void Update()
    {
        if (play) Move();
        if (smoothDestroy) FadeOut();
    }

    private void Move()
    {
        animationMoveTime = MathF.Min(1f, animationMoveTime + Time.deltaTime * speedMove);
        if (!smoothDestroy) Fade(animationMoveTime);
        PutOnSegment(animationMoveTime);
        if (animationMoveTime >= 1f)
        {
            (indexPoint, animationMoveTime) = (indexPoint + 1, 0f);
            (positionWas, rotationWas) = (currentPosition, currentRotation);
            if (indexPoint < points.Length) return;
            (play, indexPoint) = (false, points.Length - 1);
            eventFinish.Invoke();
            if (loop) StartMove();
        }
    }

    /// <summary>Also in the frame that ends the segment, so that every point is reached exactly.</summary>
    private void PutOnSegment(float progress)
    {
        float h = Mathf.Clamp01(animationMove.Evaluate(progress));
        TransformPositionRotation point = points[indexPoint];
        Vector3 position = positionWas + (point.position - positionWas) * h;
        Put(position, useRotation ? Quaternion.LerpClamped(rotationWas, Quaternion.Euler(point.rotation), h) : currentRotation);
    }

    /// <summary>In the first segment things grow with the progress, in the last they shrink; with two points the last wins.</summary>
    private void Fade(float progress)
    {
        bool first = indexPoint == 1, last = indexPoint == points.Length - 1;
        if (!first && !last) return;
        float share = last ? 1f - progress : progress;
        if (scaleAnimation) transform.localScale = Vector3.One * share;
        if (audioAnimation && au) au.volume = share * audioAnimationVolume;
    }

    private void FadeOut()
    {
        if (scaleAnimation)
        {
            Vector3 scale = transform.localScale - Vector3.One * Time.deltaTime;
            transform.localScale = scale.X < 0f ? Vector3.Zero : scale;
        }
        if (audioAnimation && au) au.volume = MathF.Max(0f, au.volume - Time.deltaTime);
        bool shrunk = !scaleAnimation || transform.localScale.X == 0f;
        bool silent = !audioAnimation || au == null || au.volume == 0f;
        if (shrunk && silent) Destroy(gameObject);
    }

    private void Put(Vector3 position, Quaternion rotation)
    {
        if (local) (transform.localPosition, transform.localRotation) = (position, useRotation ? rotation : transform.localRotation);
        else transform.SetPositionAndRotation(position, useRotation ? rotation : transform.rotation);
    }
}
