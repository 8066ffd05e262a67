/// <summary>The seated ride's view: the look turns it only a little, and it always drifts back to straight ahead.</summary>
public class Location5_CameraRotateRoad : Behaviour
{
    private const float RestYaw = -90f;

    public float rot_x = RestYaw, rot_y;

    protected override void Start() => (rot_x, rot_y) = (RestYaw, 0f);

    protected override void LateUpdate()
    {
        if (Time.timeScale <= 0f) return;
        rot_x = Mathf.Clamp(rot_x + MobileInput.GetAxis("Mouse X"), -120f, -60f);
        rot_y = Mathf.Clamp(rot_y - MobileInput.GetAxis("Mouse Y"), -30f, 30f);
        transform.localRotation = Quaternion.Lerp(transform.localRotation, Quaternion.Euler(rot_y, rot_x, 0f), Mathf.Clamp01(8f * Time.deltaTime));
        float back = Mathf.Clamp01(3f * Time.deltaTime);
        rot_x += (RestYaw - rot_x) * back;
        rot_y += (0f - rot_y) * back;
    }
}
