/// <summary>
/// Fires when a target (the player by default) enters and leaves its box: once each, or on every crossing with
/// <see cref="loop"/>. The box is its trigger collider, or with <see cref="updateCast"/> a box test in every physics step.
/// </summary>
public class Trigger_Event : Behaviour
{
    private static readonly Collider[] overlaps = new Collider[64];

    public GameEvent eventEnter = new();
    public GameEvent eventExit = new();

    /// <summary>The player when empty at start.</summary>
    public GameObject objectTarget;

    public bool destroyOnExit;
    public bool loop;

    /// <summary>Tests a box on the object's position in every physics step, in place of the collider, which it removes.</summary>
    public bool updateCast;

    public LayerMask layerUpdateCast = LayerMask.Everything;

    /// <summary>Half extents of the tested box.</summary>
    [NonSerialized] public Vector3 updateSize;

    [NonSerialized] public bool enterTime, exitTime;

    /// <summary>The target is inside.</summary>
    [NonSerialized] public bool triggerActive;

    public void TargetEnter()
    {
        if (triggerActive || enterTime) return;
        triggerActive = true;
        if (!loop) enterTime = true;
        eventEnter.Invoke();
    }

    public void TargetExit()
    {
        if (!triggerActive || exitTime) return;
        triggerActive = false;
        if (destroyOnExit)
        {
            Destroy(gameObject);
            if (!loop) exitTime = true;
        }
        eventExit.Invoke();
    }

    /// <summary>Whether the target is inside the box now.</summary>
    public bool Check()
    {
        if (objectTarget == null) objectTarget = GlobalTag.player;
        if (TryGetComponent(out BoxCollider box)) updateSize = box.size / 2f;
        return TargetInBox(LayerMask.Everything);
    }

    /// <summary>Re-arms both events and forgets the target, without firing.</summary>
    public void Restart() => (enterTime, exitTime, triggerActive) = (false, false, false);

    public void DestroyMe() => Destroy(gameObject);

    protected override void Start()
    {
        if (objectTarget == null) objectTarget = GlobalTag.player;
        if (objectTarget == null) Debug.Warning("There is no target, and no player to watch instead.", this);
        if (!updateCast || !TryGetComponent(out BoxCollider box)) return;
        updateSize = box.size / 2f;
        Destroy(box);
    }

    protected override void OnDisable() => triggerActive = false;

    protected override void FixedUpdate()
    {
        if (!updateCast) return;
        if (TargetInBox(layerUpdateCast)) TargetEnter();
        else if (triggerActive) TargetExit();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!updateCast && IsTarget(other)) TargetEnter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!updateCast && IsTarget(other)) TargetExit();
    }

    /// <summary>The collider's own centre and the object's scale do not count: the box sits on the object's position.</summary>
    private bool TargetInBox(LayerMask layers)
    {
        if (objectTarget == null) return false;
        int count = Physics.OverlapBoxNonAlloc(
            transform.position, updateSize, overlaps, transform.rotation, layers, QueryTriggerInteraction.Collide);
        for (int i = 0; i < count; i++)
            if (IsTarget(overlaps[i])) return true;
        return false;
    }

    /// <summary>Colliders of the target's children do not count.</summary>
    private bool IsTarget(Collider other) => other && objectTarget && other.gameObject == objectTarget;
}
