/// <summary>
/// Fires as the target comes within a radius on the floor and as it leaves; once, or on every crossing with <see cref="loop"/>.
/// </summary>
public class Trigger_DistanceCircle : Behaviour
{
    /// <summary>The player when empty at start.</summary>
    public Transform target;

    public float radius;
    public GameEvent eventEnter = new();
    public GameEvent eventExit = new();
    public bool destroyOnExit;
    public bool loop;

    /// <summary>Finished: no further checks.</summary>
    [NonSerialized] public bool one;

    [NonSerialized] public bool targetInside;

    /// <summary>Checks again, taking the present state as known.</summary>
    public void Restart() => (one, targetInside) = (false, target && Distance() < radius);

    /// <summary>Checks again, so that a target inside fires its enter.</summary>
    public void RestartNormal() => (one, targetInside) = (false, false);

    protected override void Start()
    {
        if (target == null && GlobalTag.player) target = GlobalTag.player.transform;
        if (target == null) Debug.Warning("There is no target, and no player to watch instead.", this);
    }

    protected override void Update()
    {
        if (one || target == null) return;
        float d = Distance();
        if (d < radius && !targetInside)
        {
            targetInside = true;
            eventEnter.Invoke();
        }
        else if (d >= radius && targetInside)
        {
            targetInside = false;
            eventExit.Invoke();
            if (destroyOnExit) Destroy(gameObject);
            if (!loop) one = true;
        }
    }

    private float Distance() => GlobalAM.DistanceFloor(transform.position, target.position);
}
