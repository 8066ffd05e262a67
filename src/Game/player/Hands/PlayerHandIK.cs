/// <summary>
/// On a hand IK target: a small hand skeleton whose fingers blend into the chosen pose, and the finger poser that lays them onto the
/// body's real hand with a weight.
/// </summary>
public class PlayerHandIK : Behaviour
{
    private const float FingerBlendRate = 3f;

    /// <summary>The finger blend over the times 0 to 1.</summary>
    public Curve animationPoserHand = Curve.EaseInOut(0f, 0f, 1f, 1f);

    public bool rightHand;

    /// <summary>The finger blend's progress.</summary>
    [NonSerialized] public float timeRotationFinger = 1f;

    /// <summary>Euler angles in degrees of each finger: where the blend started and where it goes.</summary>
    public Vector3[] rotationsFingersWas = [], rotationsFingers = [];

    /// <summary>The target is driven by a pose.</summary>
    [NonSerialized] public bool active;

    public FingerPoser handPoser;

    /// <summary>The skeleton's finger bones, in the order of every pose's <see cref="PlayerHandIK_Prefab.transforms"/>.</summary>
    public Transform[] transformsHand = [];

    /// <summary>The last pose applied.</summary>
    [NonSerialized] public PlayerHandIK_Prefab handPoseUse;

    /// <summary>Keep the poser's weight up.</summary>
    [NonSerialized] public bool holdPose;

    /// <summary>Starts the fingers toward the pose; the target also takes its place and turn when asked.</summary>
    public void GetHand(PlayerHandIK_Prefab pose, bool position, bool rotation)
    {
        (handPoseUse, active) = (pose, true);
        int count = Math.Min(transformsHand.Length, pose.transforms.Length);
        if (rotationsFingersWas.Length != transformsHand.Length) rotationsFingersWas = new Vector3[transformsHand.Length];
        if (rotationsFingers.Length != transformsHand.Length) rotationsFingers = new Vector3[transformsHand.Length];
        for (int i = 0; i < count; i++)
        {
            rotationsFingersWas[i] = EulerOf(transformsHand[i]);
            rotationsFingers[i] = EulerOf(pose.transforms[i]);
        }
        if (position) transform.position = pose.transform.position;
        if (rotation) transform.rotation = pose.transform.rotation;
        timeRotationFinger = 0f;
    }

    public void HandPoseSmoothApply(PlayerHandIK_Prefab pose, bool position, bool rotation, bool hold)
    {
        GetHand(pose, position, rotation);
        holdPose = hold;
    }

    /// <summary>The fingers and the poser's weight are there in this very frame.</summary>
    public void HandPoseSharplyApply(PlayerHandIK_Prefab pose, bool position, bool rotation, bool hold)
    {
        GetHand(pose, position, rotation);
        if (handPoser) handPoser.weight = 1f;
        holdPose = hold;
        timeRotationFinger = 1f;
        int count = Math.Min(transformsHand.Length, pose.transforms.Length);
        for (int i = 0; i < count; i++)
            if (transformsHand[i] && pose.transforms[i]) transformsHand[i].localRotation = pose.transforms[i].localRotation;
    }

    public void Deactive() => active = false;

    public void HoldOff() => holdPose = false;

    protected override void Update()
    {
        if (!active)
        {
            FadePoser(-3f);
            return;
        }
        FadePoser(holdPose ? 4f : -4f);
        if (timeRotationFinger >= 1f) return;
        timeRotationFinger = MathF.Min(1f, timeRotationFinger + Time.deltaTime * FingerBlendRate);
        float blend = animationPoserHand.Evaluate(timeRotationFinger);
        for (int i = 0; i < transformsHand.Length && i < rotationsFingers.Length; i++)
            if (transformsHand[i])
                transformsHand[i].localRotation =
                    Quaternion.LerpClamped(Quaternion.Euler(rotationsFingersWas[i]), Quaternion.Euler(rotationsFingers[i]), blend);
    }

    private static Vector3 EulerOf(Transform finger) => finger ? finger.localEulerAngles : Vector3.Zero;

    private void FadePoser(float rate)
    {
        if (handPoser) handPoser.weight = Mathf.Clamp01(handPoser.weight + rate * Time.deltaTime);
    }
}
