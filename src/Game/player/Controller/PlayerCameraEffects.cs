/// <summary>On the player camera: keeps the camera that draws the player's own body in step with it.</summary>
public class PlayerCameraEffects : Behaviour
{
    public Camera cameraPerson;
    public Camera cameraMe;

    public void UpdateCameraPerson()
    {
        if (cameraPerson == null || cameraMe == null) return;
        cameraPerson.orthographic = cameraMe.orthographic;
        cameraPerson.orthographicSize = cameraMe.orthographicSize;
        cameraPerson.fieldOfView = cameraMe.fieldOfView;
        cameraPerson.nearClipPlane = cameraMe.nearClipPlane;
        cameraPerson.farClipPlane = cameraMe.farClipPlane;
    }

    protected override void Update() => UpdateCameraPerson();

    protected override void LateUpdate() => UpdateCameraPerson();
}
