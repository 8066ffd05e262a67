/// <summary>
/// The anchor of a scripted clip on the player's whole body: the player's root is carried to this object while its start, loop and
/// stop clips play, and its events tell the scene how far the clip has got.
/// </summary>
public class ObjectAnimationPlayer : Behaviour
{
    public AnimationClip animationStart, animationLoop, animationStop;

    /// <summary>Started with the clip, when set.</summary>
    public PlayableDirector playableDirector;

    /// <summary>The clip ends with the player standing where the hips are, not at the anchor.</summary>
    public bool stopPositionHips;

    /// <summary>At the stop the body goes back to walking at once.</summary>
    public bool fastPortBody;

    public bool keepItem;

    /// <summary>How far the view may turn around the animated head in the loop.</summary>
    public float angleHeadRotate = 30f;

    /// <summary>Fired by the body's animation events by index.</summary>
    public GameEvent[] eventsPlayer = [];

    public GameEvent eventStartLoop = new();
    public GameEvent eventFinish = new();
    public GameEvent eventStartAnimaiton = new();

    /// <summary><see cref="eventFinish"/> fires when the stop begins, not when the body has blended back.</summary>
    public bool firstEventFinish;

    [NonSerialized] public bool firstEventFinishReady;

    [NonSerialized] public PlayerMove scrpm;

    /// <summary>A player was found.</summary>
    [NonSerialized] public bool fs;

    public void AnimationPlay()
    {
        if (!FindPlayer()) return;
        firstEventFinishReady = false;
        scrpm.AnimationPlay(animationStart, animationLoop, animationStop, transform, eventStartLoop, eventsPlayer, keepItem, this);
        scrpm.angleHeadRotateAnimation = angleHeadRotate;
        if (TryGetComponent(out ObjectAnimationPlayerHold hold)) hold.RecoveryResetHoldState();
        if (playableDirector) playableDirector.Play();
        eventStartAnimaiton.Invoke();
    }

    /// <summary>The player is at the anchor and the camera on the animated head in this very frame.</summary>
    public void AnimationPlayFast()
    {
        if (!FindPlayer()) return;
        scrpm.animationFast = true;
        AnimationPlay();
    }

    public void AnimationStop()
    {
        if (FindPlayer()) scrpm.AnimationPlayStop();
    }

    /// <summary>Plays where the player stands now.</summary>
    public void AnimationPlayOnPlayer()
    {
        if (!FindPlayer()) return;
        transform.SetPositionAndRotation(scrpm.transform.position, scrpm.transform.rotation);
        AnimationPlay();
    }

    private bool FindPlayer()
    {
        if (!scrpm && GlobalTag.player) scrpm = GlobalTag.player.GetComponent<PlayerMove>();
        return fs = scrpm;
    }
}
