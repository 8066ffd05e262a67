/// <summary>Fires its event once the player runs no body clip, then goes.</summary>
public class Player_EventWhenAnimationStop : Behaviour
{
    public GameEvent eventsAnimationPlayerStop = new();

    [NonSerialized] public bool play;
    [NonSerialized] public PlayerMove scrpm;

    public void Play()
    {
        gameObject.SetActive(true);
        play = true;
    }

    protected override void Update()
    {
        if (!scrpm) scrpm = PlayerScene.Registered;
        if (!play || !scrpm || scrpm.animationRun) return;
        play = false;
        eventsAnimationPlayerStop.Invoke();
        Destroy(this);
    }
}
