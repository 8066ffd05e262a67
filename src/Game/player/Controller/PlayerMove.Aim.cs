/// <summary>The three aim casts, made on one frame in five. Interactive objects, click targets and the arms read their results.</summary>
public partial class PlayerMove
{
    private const int FramesPerCast = 5;
    private const float AimRadius = 0.025f;
    private const float AimReach = 50f;
    private const float HandReach = 0.5f;
    private const float NearestHandTarget = 0.35f;

    /// <summary>What can be aimed at, or gets in the way of the aim.</summary>
    public LayerMask castHead;

    /// <summary>The aimed object.</summary>
    [NonSerialized] public GameObject objectCast;

    /// <summary>How far the last aimed object was.</summary>
    [NonSerialized] public float distanceCast;

    /// <summary>The aimed object, when it is near enough to use.</summary>
    [NonSerialized] public GameObject objectCastInteractive;

    /// <summary>The object within the hand's reach that wants to be reached for.</summary>
    [NonSerialized] public GameObject objectCastHandInteractive;

    private int timeCast;

    public void ResetCast()
    {
        timeCast = 0;
        distanceCast = 10f;
        objectCast = objectCastInteractive = objectCastHandInteractive = null;
    }

    private void UpdateCastAndZoom()
    {
        timeCast = (timeCast + 1) % FramesPerCast;
        if (timeCast == 0)
        {
            Transform view = mainCamera.transform;
            CastAim(view.position, view.forward);
            if (!animationHandRun) CastHand(view.position, view.forward);
        }
        UpdateZoom();
    }

    /// <summary>The plain aim and the interactive aim are the same sphere, so one sweep answers both.</summary>
    private void CastAim(Vector3 origin, Vector3 direction)
    {
        objectCast = objectCastInteractive = null;
        if (!Physics.SphereCast(origin, AimRadius, direction, out hit, AimReach, castHead)) return;
        objectCast = hit.collider.gameObject;
        distanceCast = hit.distance;
        float limit = objectCast.TryGetComponent(out ObjectInteractive interactive) ? interactive.distanceFloor : 1f;
        if (GlobalAM.DistanceFloor(hit.point, transform.position) <= limit) objectCastInteractive = objectCast;
    }

    private void CastHand(Vector3 origin, Vector3 direction)
    {
        bool reaches = Physics.Raycast(origin, direction, out hit, HandReach, castHead)
            && GlobalAM.DistanceFloor(transform.position, hit.point) > NearestHandTarget
            && hit.collider.TryGetComponent(out ObjectInteractiveReqIK request)
            && Vector3.Dot(transform.forward, request.GetDirection()) > request.dotLimit;
        objectCastHandInteractive = reaches ? hit.collider.gameObject : null;
    }
}
