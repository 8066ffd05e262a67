/// <summary>Trails the player camera, easing after its pose.</summary>
public class Transform_LerpCameraPlayer : Behaviour
{
    [NonSerialized] public Transform cameraT;

    /// <summary>Ease rate per second.</summary>
    public float speedLerp;

    protected override void Start()
    {
        cameraT = PlayerCamera.Find(this);
        // Takes the camera's pose at once, so the easing doesn't begin with a sweep from wherever
        // the object was placed.
        if (cameraT) transform.SetPositionAndRotation(cameraT.position, cameraT.rotation);
    }

    protected override void LateUpdate()
    {
        if (cameraT == null) return;
        float k = Time.deltaTime * speedLerp;
        // At speedLerp 5 and a 0.02 s frame, k is 0.1, a tenth of the remaining gap. Held to 1, a
        // long frame lands on the camera, not past it.
        transform.SetPositionAndRotation(
            Vector3.Lerp(transform.position, cameraT.position, Mathf.Clamp01(k)),
            Quaternion.LerpClamped(transform.rotation, cameraT.rotation, k));
    }
}
