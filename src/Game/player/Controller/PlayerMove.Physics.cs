/// <summary>The rigid body's side of getting around: ladder ramps, steps, the push, floor recovery and teleports.</summary>
public partial class PlayerMove
{
    /// <summary>Metres per second squared at speed 1; the body's drag turns it into a walking pace.</summary>
    private const float Push = 30f;

    private const float FloorCheckSeconds = 0.2f;
    private const int MissesBeforeSafeFloor = 6;

    /// <summary>What counts as floor, step, wall or ceiling.</summary>
    public LayerMask castMove;

    /// <summary>What the head must not lean into.</summary>
    public LayerMask castFixCamera;

    [NonSerialized] public float speedVelocity;

    internal bool faceWall;
    internal float ladderSpeed;
    internal Vector3 velocityNormalized;

    /// <summary>The velocity as the player sees it, which teleports keep.</summary>
    internal Vector3 velocityLocal;

    private int countFloorFix;
    private float timeFloorFix;

    /// <summary>The last floor that was found; zero before the first.</summary>
    private Vector3 pointFloorFix;

    /// <summary>The last hit of any of the controller's casts.</summary>
    private RaycastHit hit;

    /// <summary>Puts the player on the floor below the point. Without a floor there, nothing happens.</summary>
    public void TeleportPlayer(Vector3 position) => Teleport(position, null, null);

    /// <inheritdoc cref="TeleportPlayer(Vector3)"/>
    public void TeleportPlayer(Vector3 position, float rotation) => Teleport(position, rotation, null);

    /// <inheritdoc cref="TeleportPlayer(Vector3)"/>
    public void TeleportPlayer(Vector3 position, float rotation, float rotationHead) => Teleport(position, rotation, rotationHead);

    public void TeleportRotate(float rotation)
    {
        rotX = rotation;
        transform.rotation = Quaternion.Euler(0f, rotation, 0f);
    }

    /// <summary>Brings the camera home, and keeps the player moving the way it faces.</summary>
    public void TeleportPlayerGeneral()
    {
        AttachCamera(head);
        if (!rb.isKinematic) rb.velocity = transform.TransformDirection(velocityLocal);
    }

    private static float LadderOf(Collider collider) => collider.TryGetComponent(out ObjectMaterial surface) ? surface.ladder : 0f;

    private void Teleport(Vector3 position, float? yaw, float? pitch)
    {
        if (!CastMove(position + Vector3.Up * 0.5f, Vector3.Down, 10f)) return;
        transform.position = hit.point;
        if (yaw.HasValue) TeleportRotate(yaw.Value);
        if (pitch.HasValue)
        {
            rotY = pitch.Value;
            head.localRotation = Quaternion.Euler(rotY, 0f, 0f);
        }
        TeleportPlayerGeneral();
    }

    private void TestWallInFront()
    {
        Vector3 forward = transform.forward;
        faceWall = CastSolid(GetLocalPositionHead() - forward * 0.2f, 0.05f, forward, 0.4f, castFixCamera) && !animationRun;
    }

    private bool StickToLadder()
    {
        ladderSpeed = CastSolid(Above(0.3f), 0.2f, Vector3.Down, 0.6f, castMove) ? MathF.Max(0f, LadderOf(hit.collider)) : 0f;
        bool onLadder = ladderSpeed > 0f;
        // The ramp sets the height. Sinking between two steps and being lifted again would make the view tremble.
        rb.useGravity = !onLadder;
        if (onLadder) SetHeight(hit.point.Y);
        return onLadder;
    }

    private void StepUp()
    {
        if (!isMoving) return;
        Vector3 ahead = moveDirection * 0.3f;
        if (!CastMove(Above(0.25f) + ahead, Vector3.Down, 0.45f) || LadderOf(hit.collider) > 0f) return;
        float top = hit.point.Y;
        // The clearance ray ends 0.2 m above the feet, so it also refuses any step that is higher than that.
        if (top <= transform.position.Y || CastMove(Above(0.5f) + ahead, Vector3.Down, 0.3f)) return;
        SetHeight(top);
        if (!rb.isKinematic) rb.velocity = rb.velocity with { Y = 0f };
    }

    private void Accelerate()
    {
        velocityNormalized = rb.velocity.normalized;
        if (!rb.isKinematic)
        {
            // A script may have set any divisor since the last end step.
            Vector3 wish = MobileMoveDirection * (speedPlayer * speed / MathF.Max(1f, moveSlow));
            rb.velocity = ladderSpeed > 0f ? wish * (ladderSpeed * 0.5f) : rb.velocity + wish * (Time.fixedDeltaTime * Push);
        }
        velocityLocal = transform.InverseTransformDirection(rb.velocity);
        speedVelocity = velocityLocal.Length();
    }

    private void RecoverFloor()
    {
        timeFloorFix += Time.fixedDeltaTime;
        if (timeFloorFix <= FloorCheckSeconds) return;
        timeFloorFix = 0f;
        if (CastSolid(Above(0.2f), 0.1f, Vector3.Down, 0.75f, castMove))
        {
            (pointFloorFix, countFloorFix) = (hit.point, 0);
            return;
        }

        if (pointFloorFix != Vector3.Zero) transform.position = pointFloorFix;
        if (++countFloorFix < MissesBeforeSafeFloor || GlobalGame.safeFloor == null) return;
        transform.position = GlobalGame.safeFloor.position;
        countFloorFix = 0;
    }

    private Vector3 Above(float height) => transform.position + Vector3.Up * height;

    private void SetHeight(float y) => transform.position = transform.position with { Y = y };

    private bool CastMove(Vector3 origin, Vector3 direction, float distance) =>
        Physics.Raycast(origin, direction, out hit, distance, castMove, QueryTriggerInteraction.Ignore);

    private bool CastSolid(Vector3 origin, float radius, Vector3 direction, float distance, LayerMask layers) =>
        Physics.SphereCast(origin, radius, direction, out hit, distance, layers, QueryTriggerInteraction.Ignore);
}
