/// <summary>A camera that takes another camera's lens after every frame's updates.</summary>
public class Camera_Copy : Behaviour
{
    public Camera cameraTarget;

    [NonSerialized] public Camera cameraMe;

    protected override void Start() => cameraMe = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        if (!cameraTarget || !cameraMe) return;
        (cameraMe.fieldOfView, cameraMe.nearClipPlane, cameraMe.farClipPlane) =
            (cameraTarget.fieldOfView, cameraTarget.nearClipPlane, cameraTarget.farClipPlane);
    }
}
