/// <summary>An eye of a cell: it turns toward what its body looks at, and blinks now and then.</summary>
public class BacteriaBodyEye : Behaviour
{
    private const float TurnEasing = 10f;
    /// <summary>
    /// Multiplied on the right of the look rotation, this quarter turn makes the bone's own Y axis,
    /// not its Z axis, point at the target.
    /// </summary>
    private static readonly Quaternion QuarterTurn = Quaternion.Euler(90f, 0f, 0f);

    public Transform eyeBone;
    public Animator anim;
    public float timeBlink;
    public BacteriaBody bacteria;

    public void SetBacteria(BacteriaBody body) => bacteria = body;

    /// <summary>
    /// Only arms a delay, which Update runs down. The body calls this on its eyes in one loop, and
    /// the separate draws keep them from closing in step.
    /// </summary>
    public void Blink() => timeBlink = Random.Between(0f, 0.1f);

    public void ResetEye()
    {
        if (anim)
        {
            anim.Play("Idle", 0, 0f);
            anim.ResetTrigger("Blink");
        }
        timeBlink = 0f;
    }

    protected override void Start() => anim = GetComponent<Animator>();

    protected override void Update()
    {
        if (timeBlink > 0f)
        {
            timeBlink -= Time.deltaTime;
            if (timeBlink <= 0f && anim) anim.SetTrigger("Blink");
        }
        if (!eyeBone || !bacteria) return;
        Vector3 toward = bacteria.positionLook - eyeBone.position;
        if (toward == Vector3.Zero) return;
        Quaternion look = Quaternion.LookRotation(toward, Vector3.UnitY) * QuarterTurn;
        // Covers a share of the remaining angle, about a sixth at 60 frames a second; the clamp
        // stops an overshoot in frames longer than 0.1 s.
        eyeBone.rotation = Quaternion.SlerpClamped(eyeBone.rotation, look, TurnEasing * Time.deltaTime);
    }
}
