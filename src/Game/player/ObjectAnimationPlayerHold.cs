/// <summary>
/// Beside an <see cref="ObjectAnimationPlayer"/>: turns its loop into progress that the player builds by pressing or holding a key,
/// or by circling the look, and that falls back without them. At full progress the hold is ready.
/// </summary>
public class ObjectAnimationPlayerHold : Behaviour
{
    /// <summary>The degrees of circling that count as one press.</summary>
    private const float CircleStep = 20f;

    /// <summary>Posed by the progress, in the slot "OtherAnimationHold".</summary>
    public AnimationClip animationHold;

    public AnimationHoldOtherAnimator[] otherAnimatons = [];

    public GameEvent eventReady = new(), eventHold = new(), eventStopHold = new(), eventDown = new();

    /// <summary>Target progress added per press.</summary>
    public float keyForward = 0.1f;

    public float speedForward = 1f, speedBack = 1f;

    /// <summary>The key must be held, not pressed.</summary>
    public bool hold;

    public string key = "e";

    /// <summary>0 the key; above 0 circling the look clockwise, below 0 counter-clockwise.</summary>
    public int mouseRotate;

    /// <summary>A looping sound that swells while the progress grows.</summary>
    public AudioSource audioHold;

    [NonSerialized] public Vector2 previousDirection;
    [NonSerialized] public float totalAngle;

    /// <summary>The progress shown, and the progress it moves toward, both 0..1.</summary>
    [NonSerialized] public float animationTimeHold, animationTimeHoldNow;

    /// <summary>Seconds of push left from the last press.</summary>
    [NonSerialized] public float timeAddKey;

    [NonSerialized] public bool ready, holdMove;
    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public ObjectAnimationPlayer scroap;

    public void Restart() => (ready, animationTimeHold, animationTimeHoldNow) = (false, 0f, 0f);

    public void RecoveryResetHoldState() => (ready, animationTimeHold) = (false, 0f);

    public void AnimationDown()
    {
        eventDown.Invoke();
        timeAddKey = keyForward;
        if (audioHold && !audioHold.isPlaying && audioHold.clip)
        {
            audioHold.time = audioHold.clip.length * animationTimeHold;
            audioHold.Play();
        }
    }

    protected override void Awake() => key = key.ToLowerInvariant();

    protected override void OnEnable()
    {
        GameObject player = scrpm ? null : GameObject.FindWithTag("Player");
        if (player) scrpm = player.GetComponent<PlayerMove>();
        scroap = GetComponent<ObjectAnimationPlayer>();
        if (mouseRotate != 0) (totalAngle, previousDirection) = (0f, new Vector2(1f, 0f));
    }

    protected override void Update()
    {
        if (ready)
        {
            FadeSound(-1f);
            if (audioHold && audioHold.volume <= 0f) Destroy(audioHold);
            return;
        }
        if (isPlayedInLoop) TakeInput();
        if (ready) return;
        PushProgress();
    }

    private bool isPlayedInLoop => scrpm && scrpm.animationRun && scrpm.animationLoopRun && scroap && scrpm.scrAnimationNow == scroap;

    private void TakeInput()
    {
        if (mouseRotate != 0) CountCircling();
        else
        {
            MobileActionAvailability.Offer(key);
            if (hold ? MobileInput.GetKey(key) : MobileInput.GetKeyDown(key)) AnimationDown();
        }
        foreach (AnimationHoldOtherAnimator other in otherAnimatons)
            if (other.anim) other.anim.SetFloat(other.nameFloat, animationTimeHold);

        float target = animationTimeHoldNow;
        if (target > 0f && target < 1f) animationTimeHold = Mathf.Lerp(animationTimeHold, target, Mathf.Clamp01(Time.deltaTime * 8f));
        else if (target <= 0f) animationTimeHold = MathF.Max(0f, animationTimeHold - Time.deltaTime * speedBack);
        else animationTimeHold += Time.deltaTime * speedForward;
        if (animationTimeHold >= 1f)
        {
            animationTimeHold = 1f;
            Ready();
        }
    }

    private void PushProgress()
    {
        if (animationTimeHoldNow >= 1f) return;
        if (timeAddKey > 0f)
        {
            if (!holdMove)
            {
                holdMove = true;
                eventHold.Invoke();
            }
            timeAddKey = MathF.Max(0f, timeAddKey - Time.deltaTime * speedForward);
            animationTimeHoldNow = MathF.Min(1f, animationTimeHoldNow + Time.deltaTime * speedForward);
            FadeSound(1f);
            return;
        }
        StopHoldMove();
        if (animationTimeHoldNow > 0f) animationTimeHoldNow = MathF.Max(0f, animationTimeHoldNow - Time.deltaTime * speedBack);
        FadeSound(-1f);
    }

    private void Ready()
    {
        StopHoldMove();
        eventReady.Invoke();
        ready = true;
    }

    private void StopHoldMove()
    {
        if (!holdMove) return;
        holdMove = false;
        eventStopHold.Invoke();
    }

    private void FadeSound(float direction)
    {
        if (audioHold) audioHold.volume = Mathf.Clamp01(audioHold.volume + direction * Time.deltaTime);
    }

    /// <summary>Every 20 degrees of circling the wanted way is a press; circling the other way only starts the count again.</summary>
    private void CountCircling()
    {
        var look = new Vector2(MobileInput.GetAxis("Mouse X"), MobileInput.GetAxis("Mouse Y"));
        if (look == Vector2.Zero) return;
        Vector2 direction = Vector2.Normalize(look);
        totalAngle += SignedAngle(previousDirection, direction);
        previousDirection = direction;
        if (MathF.Abs(totalAngle) < CircleStep) return;
        if (mouseRotate > 0 ? totalAngle < 0f : totalAngle > 0f) AnimationDown();
        totalAngle = 0f;
    }

    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        if (from == Vector2.Zero || to == Vector2.Zero) return 0f;
        return MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * (180f / MathF.PI);
    }
}
