/// <summary>A look target: fires as the player's aim comes onto it and leaves it, and after it has been looked at for a while.</summary>
public class Trigger_MouseEvent : Behaviour
{
    private const float Unlimited = 1000f;

    public GameEvent eventEnter = new();
    public GameEvent eventExit = new();
    [NonSerialized] public bool enterVoke, exitVoke;

    /// <summary>The enter and exit events fire only the first time.</summary>
    public bool oneTime;

    public bool destroyEnterMouse;

    /// <summary>Objects that count as this one when looked at, at any distance.</summary>
    public List<GameObject> addonTrigger = [];

    [NonSerialized] public bool mouse;
    [NonSerialized] public PlayerMove scrpm;

    /// <summary>The look time has run out and its event has fired.</summary>
    [NonSerialized] public bool timeEventReady;

    /// <summary>Seconds of looking before <see cref="eventTimeEnd"/>; 0 never fires it.</summary>
    public float timeHold;
    [NonSerialized] public float timeHoldNow;

    /// <summary>A new look goes on counting where the last one stopped.</summary>
    public bool timeContinueHold;

    public GameEvent eventTimeEnd = new();

    /// <summary>Metres; 0 is no limit.</summary>
    public float distance;

    public void ResetTime() => (timeEventReady, timeHoldNow) = (false, timeHold);

    public void TimeHoldChangeIfMore(float x)
    {
        if (x < timeHold) timeHold = x;
    }

    public void DestroyMe() => Destroy(gameObject);

    public void DestroyThis() => Destroy(this);

    protected override void Start()
    {
        scrpm = GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;
        timeHoldNow = timeHold;
        if (distance == 0f) distance = Unlimited;
    }

    protected override void Update()
    {
        if (!scrpm) return;
        GameObject aimed = scrpm.objectCast;
        bool looked = aimed && (addonTrigger.Contains(aimed) || (aimed == gameObject && scrpm.distanceCast < distance));
        if (looked && !mouse) Enter();
        else if (!looked && mouse) Exit();
        if (timeEventReady || timeHoldNow <= 0f || !mouse) return;
        timeHoldNow -= Time.deltaTime;
        if (timeHoldNow > 0f) return;
        eventTimeEnd.Invoke();
        timeEventReady = true;
    }

    private void Enter()
    {
        mouse = true;
        if (!enterVoke) eventEnter.Invoke();
        if (oneTime) enterVoke = true;
        if (destroyEnterMouse) Destroy(gameObject);
        if (!timeContinueHold) timeHoldNow = timeHold;
    }

    private void Exit()
    {
        mouse = false;
        if (!exitVoke) eventExit.Invoke();
        if (oneTime) exitVoke = true;
    }
}
