/// <summary>A scripted clip on the player's arms only: the player keeps walking and looking.</summary>
public class ObjectAnimationPlayerHands : Behaviour
{
    public AnimationClip animationStart, animationLoop, animationStop;
    public GameEvent eventStartLoop = new();

    /// <summary>Fired by the arms' animation events by index.</summary>
    public GameEvent[] eventsPlayer = [];

    /// <summary>Play on the arms-and-face model, for close-ups.</summary>
    public bool face;

    public bool keepItem;

    [NonSerialized] public PlayerMove scrpm;

    public void AnimationPlay()
    {
        if (FindPlayer())
            scrpm.AnimationHandPlay(animationStart, animationLoop, animationStop, eventStartLoop, eventsPlayer, face, keepItem);
    }

    public void AnimationPlayFast()
    {
        AnimationPlay();
        if (scrpm) scrpm.AnimationHandPlayFast();
    }

    public void AnimationStop()
    {
        if (FindPlayer()) scrpm.AnimationHandPlayStop();
    }

    protected override void OnEnable() => FindPlayer();

    private bool FindPlayer()
    {
        GameObject player = scrpm ? null : GameObject.FindWithTag("Player");
        if (player) scrpm = player.GetComponent<PlayerMove>();
        return scrpm;
    }
}
