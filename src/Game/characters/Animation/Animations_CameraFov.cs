/// <summary>Animates the player camera's field of view along a curve.</summary>
public class Animations_CameraFov : Behaviour
{
    public Curve animationFov;
    public float speed = 1f;
    public float fieldOfView = 60f;

    /// <summary>Where the animation starts; the camera's present field of view when 0 or less.</summary>
    public float fieldOfViewStart;

    public Camera cameraPlayer;
    public bool play;
    public float timePlay;
    public float fovLast;

    public void PlayAnimation()
    {
        cameraPlayer = GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.GetComponent<Camera>() : Camera.main;
        if (cameraPlayer == null) return;
        // Taken once per play, as the fixed start of the blend; a replay midway with no
        // fieldOfViewStart continues from the view reached so far.
        fovLast = fieldOfViewStart > 0f ? fieldOfViewStart : cameraPlayer.fieldOfView;
        timePlay = 0f;
        play = true;
    }

    protected override void Update()
    {
        if (!play || cameraPlayer == null) return;
        // Progress runs from 0 to 1 and speed is its share per second, so 0.5 takes two seconds.
        timePlay = MathF.Min(1f, timePlay + speed * Time.deltaTime);
        float shape = Mathf.Clamp01(animationFov != null && animationFov.keys.Length > 0 ? animationFov.Evaluate(timePlay) : timePlay);
        // From 60 to 40 at shape 0.5 gives 50. Without curve keys the shape is plain progress, and
        // a curve's overshoot is cut off by the clamp.
        cameraPlayer.fieldOfView = fovLast + (fieldOfView - fovLast) * shape;
        PlayerCameraEffects effects = cameraPlayer.GetComponent<PlayerCameraEffects>();
        if (effects) effects.UpdateCameraPerson();
        if (timePlay >= 1f) play = false;
    }
}
