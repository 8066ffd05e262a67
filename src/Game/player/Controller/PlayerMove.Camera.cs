/// <summary>The camera's lens, and lending the camera to another object and taking it back.</summary>
public partial class PlayerMove
{
    /// <summary>Where the camera sits on <see cref="fixHead"/> during a body clip.</summary>
    private static readonly Vector3 ClipCameraOffset = new(0f, 0.05f, 0f);

    /// <summary>The look-zoom's blend over the times 0 to 1.</summary>
    public Curve animationCameraZoom = new();

    /// <summary>Other code is animating the field of view.</summary>
    [NonSerialized] public bool zoomControl;

    /// <summary>The aimed object's look-zoom is on.</summary>
    internal bool zoom;

    private float timeZoom, zoomWas;

    private Transform cameraOtherTarget;
    private Curve cameraOtherTargetLerp;
    private float timeCameraOtherTargetLerp, speedCameraOtherTargetLerp;
    private Vector3 cameraOtherTargetWasPosition;
    private Quaternion cameraOtherTargetWasRotation;

    private Transform cameraHome => animationRun ? fixHead : head;

    /// <summary>Glides the camera to the target, or home when there is none, in 1 / <paramref name="blendSpeed"/> seconds.</summary>
    public void CameraTargetOther(Transform target, Curve curve, float blendSpeed)
    {
        (cameraOtherTarget, cameraOtherTargetLerp, speedCameraOtherTargetLerp) = (target, curve, blendSpeed);
        timeCameraOtherTargetLerp = 1f;
        Transform view = mainCamera.transform;
        view.SetParent(target ? target : cameraHome);
        cameraOtherTargetWasPosition = target ? view.position : view.localPosition;
        cameraOtherTargetWasRotation = target ? view.rotation : view.localRotation;
    }

    /// <summary>Puts the camera on the target at once, or home when there is none.</summary>
    public void CameraTargetOther(Transform target)
    {
        AttachCamera(target ? target : cameraHome);
        cameraOtherTarget = target;
        // A glide still under way would go on from a start pose in another space.
        timeCameraOtherTargetLerp = 0f;
    }

    /// <summary>Applies the field-of-view option, unless something else is setting the field of view.</summary>
    public void UpdateSettingsCamera()
    {
        if (!zoom && !zoomControl) SetFieldOfView(GlobalGame.playerFov);
    }

    internal void AttachCamera(Transform parent)
    {
        Transform view = mainCamera.transform;
        view.SetParent(parent, keepWorld: false);
        (view.localPosition, view.localRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private void SetFieldOfView(float degrees)
    {
        mainCamera.fieldOfView = degrees;
        mainCamera.GetComponent<PlayerCameraEffects>().UpdateCameraPerson();
    }

    private void UpdateZoom()
    {
        Trigger_Zoom trigger = objectCast ? objectCast.GetComponent<Trigger_Zoom>() : null;
        bool applies = trigger && Vector3.Distance(mainCamera.transform.position, trigger.transform.position) < trigger.distance;
        if (applies != zoom) (zoom, zoomWas, timeZoom) = (applies, mainCamera.fieldOfView, 0f);
        if (timeZoom >= 1f) return;
        timeZoom = MathF.Min(1f, timeZoom + 2f * Time.deltaTime);
        SetFieldOfView(Mathf.Lerp(zoomWas, zoom ? trigger.zoom : GlobalGame.playerFov, animationCameraZoom.Evaluate(timeZoom)));
    }

    private void UpdateCameraRetarget()
    {
        if (timeCameraOtherTargetLerp <= 0f) return;
        timeCameraOtherTargetLerp = MathF.Max(0f, timeCameraOtherTargetLerp - Time.deltaTime * speedCameraOtherTargetLerp);
        float blend = cameraOtherTargetLerp.Evaluate(1f - timeCameraOtherTargetLerp);
        (Vector3 goal, Quaternion goalRotation) = cameraOtherTarget ? (cameraOtherTarget.position, cameraOtherTarget.rotation)
            : animationRun ? (ClipCameraOffset, Quaternion.Euler(rotYAnim, rotXAnim, 0f))
            : (Vector3.Zero, Quaternion.Identity);
        Vector3 position = Vector3.LerpClamped(cameraOtherTargetWasPosition, goal, blend);
        Quaternion rotation = Quaternion.LerpClamped(cameraOtherTargetWasRotation, goalRotation, blend);

        Transform view = mainCamera.transform;
        if (cameraOtherTarget) view.SetPositionAndRotation(position, rotation);
        else (view.localPosition, view.localRotation) = (position, rotation);
    }
}
