/// <summary>A hand laid on a door the player walks into: reaching while it is near, pressing while it is close. Locked doors are left alone.</summary>
public partial class PlayerPersonIK
{
    private const float DoorPitchLimit = 60f;
    private const float DoorHoldDistance = 0.4f;

    /// <summary>The hand presses on a door.</summary>
    [NonSerialized] public bool doorHold;

    /// <summary>1..100: how much faster than usual the pressing hand follows its target.</summary>
    [NonSerialized] public float intensityDoor = 1f;

    public LayerMask layerDoor;

    /// <summary>Turns with the view; the reaching hand is placed in its axes.</summary>
    public Transform cameraForward;

    /// <summary>How much of the way to the door the reaching hand goes.</summary>
    public float dist = 0.5f;

    public PlayerHandIK_Prefab scrHandRightDoor, scrHandLeftDoor;

    private void ReachForDoor(bool holding)
    {
        bool right = !holding;
        if (!CastForDoor())
        {
            intensityDoor = 1f;
            EndDoorHold(right);
            return;
        }
        ObjectDoor door = hit.collider.GetComponentInParent<ObjectDoor>();
        if (!door || door.lockDoor) return;
        float side = right ? 1f : -1f;
        if (hit.distance < DoorHoldDistance) PressDoor(right, side);
        else
        {
            Vector3 position = GlobalAM.TransformPivot(cameraForward, new Vector3(0.1f * side, -0.15f, hit.distance * dist + 0.15f));
            Quaternion rotation = Quaternion.LookRotation(cameraForward.position - position, Vector3.Up)
                * (right ? Quaternion.Euler(-15f, 0f, -35f) : Quaternion.Euler(-15f, 0f, 45f));
            Use(right, position, rotation);
            MoveElbow(right, new Vector3(0.4f * side, 1f, -0.3f));
            EndDoorHold(right);
            intensityDoor = 1f;
        }
    }

    private bool CastForDoor()
    {
        if (!GlobalGame.handDoor || scrpm.rotY <= -DoorPitchLimit || scrpm.rotY >= DoorPitchLimit || !cameraForward) return false;
        Vector3 origin = transform.position with { Y = cameraForward.position.Y };
        return Physics.SphereCast(origin, 0.1f, transform.forward, out hit, scrpm.speedVelocity / 3f + 0.8f, layerDoor);
    }

    private void PressDoor(bool right, float side)
    {
        // Off the face that was touched: the leaves stand on their hinges with any axis toward the player.
        Vector3 position = hit.point + hit.normal * 0.2f;
        Quaternion rotation = Quaternion.LookRotation(hit.normal, Vector3.Up)
            * (right ? Quaternion.Euler(-40f, -30f, -60f) : Quaternion.Euler(-30f, 50f, 60f));
        Use(right, position, rotation);
        MoveElbow(right, new Vector3(side, 1f, -0.3f));
        if (!doorHold)
        {
            doorHold = true;
            HandPoseSmoothApply(right ? scrHandRightDoor : scrHandLeftDoor, false, false, true);
        }
        intensityDoor = MathF.Min(100f, intensityDoor + 30f * Time.deltaTime);
    }

    private void EndDoorHold(bool right)
    {
        if (!doorHold) return;
        doorHold = false;
        (right ? handRightIK : handLeftIK).HoldOff();
    }
}
