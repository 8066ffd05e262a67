/// <summary>Fires as the player camera comes within a distance and as it leaves it.</summary>
public class Trigger_DistanceCamera : Behaviour
{
    [NonSerialized] public Transform cameraT;

    /// <summary>The camera is inside.</summary>
    public bool enter;

    /// <summary>Exactly this far counts as inside.</summary>
    public float distance;

    public GameEvent eventEnter = new();
    public GameEvent eventExit = new();

    /// <param name="d">Disables the component afterwards.</param>
    public void Enter(bool d)
    {
        if (!enter)
        {
            enter = true;
            eventEnter.Invoke();
        }
        if (d) enabled = false;
    }

    /// <inheritdoc cref="Enter"/>
    public void Exit(bool d)
    {
        if (enter)
        {
            enter = false;
            eventExit.Invoke();
        }
        if (d) enabled = false;
    }

    public void DestroyComponent() => Destroy(this);

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) cameraT = GlobalTag.cameraPlayer.transform;
        else Debug.Warning("There is no player camera to measure from.", this);
    }

    protected override void Update()
    {
        if (cameraT == null) return;
        if (Vector3.Distance(transform.position, cameraT.position) > distance) Exit(false);
        else Enter(false);
    }
}
