/// <summary>
/// A seamless portal: a player who walks into this trigger volume comes out at the exit frame with the same offset, heading, look and
/// velocity relative to it, so that two matching places join without a visible jump.
/// </summary>
public class Trigger_Teleport : Behaviour
{
    /// <summary>A second touch within this time is ignored, so the far side does not send the player back.</summary>
    private const float Pause = 0.2f;

    /// <summary>The exit frame: where this object's frame comes out.</summary>
    public Transform targetTeleport;

    public GameEvent eventTeleport = new();

    [NonSerialized] public float timeDontTP;

    /// <summary>Holds the player's pose relative to this portal.</summary>
    [NonSerialized] public Transform tPos;

    [NonSerialized] public PlayerMove scrpm;

    protected override void OnEnable()
    {
        if (tPos) return;
        scrpm = PlayerScene.Registered;
        if (scrpm && scrpm.TryGetComponent(out Player_Ring ring)) ring.AddLimitTie(transform);
        tPos = new GameObject("TeleportPose").transform;
        tPos.SetParent(transform, keepWorld: false);
    }

    protected override void Update()
    {
        if (timeDontTP > 0f) timeDontTP = MathF.Max(0f, timeDontTP - Time.deltaTime);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (timeDontTP != 0f || !scrpm || !targetTeleport || other.gameObject != scrpm.gameObject) return;
        timeDontTP = Pause;
        Transform player = scrpm.transform;
        tPos.SetPositionAndRotation(player.position, player.rotation);
        Vector3 position = GlobalAM.TransformPivot(targetTeleport, tPos.localPosition);
        Quaternion rotation = targetTeleport.rotation * tPos.localRotation;
        player.SetPositionAndRotation(position, rotation);
        scrpm.TeleportPlayer(position, rotation.eulerAngles.Y);
        eventTeleport.Invoke();
    }

    protected override void OnDestroy()
    {
        if (scrpm && scrpm.TryGetComponent(out Player_Ring ring)) ring.RemoveLimitTie(transform);
    }
}
