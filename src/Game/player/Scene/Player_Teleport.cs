/// <summary>Moves the player to a point, absolute or relative to where it stands, with or without turning it.</summary>
public class Player_Teleport : Behaviour
{
    public Vector3 position;
    public bool positionAdd;
    public bool useRotation;

    /// <summary>The yaw in degrees.</summary>
    public float rotation;

    public bool rotationAdd;
    public bool useRotationHead;

    /// <summary>The pitch in degrees.</summary>
    public float rotationHead;

    [NonSerialized] public PlayerMove scrpm;

    /// <summary>Onto the floor below the goal, with the camera brought home.</summary>
    public void Click()
    {
        if (!Goal(out Vector3 goal, out float yaw)) return;
        if (!useRotation) scrpm.TeleportPlayer(goal);
        else if (useRotationHead) scrpm.TeleportPlayer(goal, yaw, rotationHead);
        else scrpm.TeleportPlayer(goal, yaw);
    }

    /// <summary>Straight to the goal, without looking for the floor.</summary>
    public void SoftClick()
    {
        if (!Goal(out Vector3 goal, out float yaw)) return;
        scrpm.transform.position = goal;
        if (useRotation) scrpm.TeleportRotate(yaw);
    }

    private bool Goal(out Vector3 goal, out float yaw)
    {
        scrpm = PlayerScene.Registered;
        (goal, yaw) = (position, rotation);
        if (!scrpm) return false;
        if (positionAdd) goal += scrpm.transform.position;
        if (rotationAdd) yaw += scrpm.transform.eulerAngles.Y;
        return true;
    }
}
