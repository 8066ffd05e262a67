/// <summary>Sits on the player camera.</summary>
public class Transform_PositionCamera : Behaviour
{
    [NonSerialized] public Transform cameraT;

    /// <summary>Takes the camera's rotation too.</summary>
    public bool rotation;

    protected override void Start()
    {
        // Looked up only here: with no camera registered yet, cameraT stays null and LateUpdate
        // leaves the object alone until something else sets it.
        if (GlobalTag.cameraPlayer) cameraT = GlobalTag.cameraPlayer.transform;
    }

    /// <summary>
    /// Runs after the updates, so camera movement made in them is already included.
    /// </summary>
    protected override void LateUpdate()
    {
        if (cameraT == null) return;
        transform.position = cameraT.position;
        if (rotation) transform.rotation = cameraT.rotation;
    }
}
