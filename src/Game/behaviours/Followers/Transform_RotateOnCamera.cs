/// <summary>Faces the player camera, or turns its back to it.</summary>
public class Transform_RotateOnCamera : Behaviour
{
    public bool lerp;

    /// <summary>Blend rate per second.</summary>
    public float lerpSpeed;

    public bool reverse;

    [NonSerialized] public Transform cameraT;

    public void UpdateLook()
    {
        if (cameraT == null) return;
        // With the object at the origin and the camera at (0, 0, 5), this is (0, 0, 5), or (0, 0,
        // -5) when reversed. Height counts too, so the object also tilts.
        Vector3 direction = reverse ? transform.position - cameraT.position : cameraT.position - transform.position;
        Quaternion goal = Quaternion.LookRotation(direction, Vector3.UnitY);
        // With lerp, lerpSpeed 4 and a 0.02 s frame turn it 0.08 of the way; otherwise it snaps.
        transform.rotation = lerp ? Quaternion.LerpClamped(transform.rotation, goal, lerpSpeed * Time.deltaTime) : goal;
    }

    protected override void Start() => cameraT = PlayerCamera.Find(this);

    protected override void Update() => UpdateLook();
}
