/// <summary>Eases a look-at solver's weight and head clamp toward the values it was last given.</summary>
public class IK_LookAt_Weight : Behaviour
{
    public float speedLerp = 1f;
    public LookAtIK lookAt;

    /// <summary>Whether the weight, the head clamp, is being eased.</summary>
    public bool weight, clampHead;

    public float weightNeed, clampHeadNeed;

    protected override void Start()
    {
        if (lookAt == null) return;
        weightNeed = lookAt.weight;
        clampHeadNeed = lookAt.headClamp;
    }

    public void WeightLerp(float x) => (weight, weightNeed) = (true, x);

    public void ClampeHeadLerp(float x) => (clampHead, clampHeadNeed) = (true, x);

    protected override void Update()
    {
        if (lookAt == null) return;
        float step = Mathf.Clamp01(speedLerp * Time.deltaTime);
        if (weight) lookAt.weight += (weightNeed - lookAt.weight) * step;
        if (clampHead) lookAt.headClamp += (clampHeadNeed - lookAt.headClamp) * step;
    }
}
