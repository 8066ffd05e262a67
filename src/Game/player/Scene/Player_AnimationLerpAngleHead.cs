/// <summary>Widens or narrows, along a curve, how far the view may turn around the animated head during a clip.</summary>
public class Player_AnimationLerpAngleHead : Behaviour
{
    public float speed = 1f;
    public Curve animationAngle = Curve.Linear(0f, 0f, 1f, 1f);

    [NonSerialized] public float timeAnimation, angleNeed, angleWas;
    [NonSerialized] public PlayerMove scrPlayer;

    public void Angle(float x)
    {
        if (!(scrPlayer = PlayerScene.Registered)) return;
        (angleWas, angleNeed, timeAnimation) = (scrPlayer.angleHeadRotateAnimation, x, 1f);
    }

    public void Speed(float x) => speed = x;

    protected override void Update()
    {
        if (timeAnimation <= 0f || !scrPlayer) return;
        timeAnimation = MathF.Max(0f, timeAnimation - Time.deltaTime * speed);
        scrPlayer.angleHeadRotateAnimation = angleWas + (angleNeed - angleWas) * Mathf.Clamp01(animationAngle.Evaluate(1f - timeAnimation));
    }
}
