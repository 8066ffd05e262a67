/// <summary>
/// The slouching creature's body: darting eyes, breath and steps muffled by walls between it and the player, and the screamer when
/// the player walks into it.
/// </summary>
public class Location8_Slouch : Behaviour
{
    private const float EyeRange = 15f, EyeEase = 25f, ClearCutoff = 5007.7f, MuffledCutoff = 10f, CutoffEase = 5f;
    private const string ScreamerState = "Slouch Screamer";

    public Location8_SlouchLife slouchLife;
    public Transform eyeL, eyeR;

    /// <summary>What muffles its sounds.</summary>
    public LayerMask layerWall;

    /// <summary>Its breath; a low-pass filter sits beside it.</summary>
    public AudioSource audioLife;

    /// <summary>Its steps; a low-pass filter sits beside it.</summary>
    public AudioSource audioStep;

    /// <summary>
    /// Seconds until the eyes dart to a new target.
    /// </summary>
    [NonSerialized] public float timeEyeLook;
    /// <summary>
    /// Pitch and roll in degrees, shared by both eyes so that they turn together.
    /// </summary>
    [NonSerialized] public float[] eyesRotations = new float[2];
    [NonSerialized] public Transform playerHeadT;

    private AudioLowPassFilter lifeFilter, stepFilter;

    /// <summary>An animation event of the walk.</summary>
    public void StepFoot()
    {
        if (!audioStep) return;
        audioStep.pitch = Random.Between(0.9f, 1.1f);
        audioStep.Play();
    }

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) playerHeadT = GlobalTag.cameraPlayer.transform;
        if (audioLife) lifeFilter = audioLife.GetComponent<AudioLowPassFilter>();
        // The step filter is only a follower: FixedUpdate copies the breath's cutoff into it, and
        // without a breath filter neither is changed.
        if (audioStep) stepFilter = audioStep.GetComponent<AudioLowPassFilter>();
        NewEyeTarget();
    }

    protected override void Update()
    {
        timeEyeLook -= Time.deltaTime;
        if (timeEyeLook < 0f) NewEyeTarget();
        Quaternion target = Quaternion.Euler(eyesRotations[0], 0f, eyesRotations[1]);
        // The share of the remaining turn covered in this frame: 0.5 at 0.02 s, and capped at 1,
        // so a frame of 0.04 s or longer lands on the target.
        float ease = MathF.Min(EyeEase * Time.deltaTime, 1f);
        if (eyeL) eyeL.localRotation = Quaternion.Lerp(eyeL.localRotation, target, ease);
        if (eyeR) eyeR.localRotation = Quaternion.Lerp(eyeR.localRotation, target, ease);
        // Raises the breath to full within a second. StopLife disables this component before its
        // fade, because this line would otherwise push the breath up again.
        if (audioLife) audioLife.volume = MathF.Min(audioLife.volume + Time.deltaTime, 1f);
    }

    protected override void FixedUpdate()
    {
        if (!audioLife || !playerHeadT || !lifeFilter) return;
        // Only colliders on layerWall count as blocking the line from the breath to the player's
        // head.
        bool blocked = Physics.Linecast(audioLife.transform.position, playerHeadT.position, layerWall);
        float ease = Mathf.Clamp(CutoffEase * Time.fixedDeltaTime, 0f, 1f);
        // Moves a fraction of the gap per physics step, so the sound closes up gradually: with a
        // 0.02 s step the fraction is 0.1, and a clear 5007.7 drops to about 4508 on the first
        // blocked step.
        lifeFilter.cutoffFrequency = Mathf.Lerp(lifeFilter.cutoffFrequency, blocked ? MuffledCutoff : ClearCutoff, ease);
        if (stepFilter) stepFilter.cutoffFrequency = lifeFilter.cutoffFrequency;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The collider must sit on the player object itself; one on a child object is ignored.
        if (!GlobalTag.player || other.gameObject != GlobalTag.player) return;
        // Screamer switches the walk timeline off and holds Kavi's grabs back for 8 s. It comes
        // before the animator check, so this happens even without an animator.
        if (slouchLife) slouchLife.Screamer();
        Animator body = GetComponent<Animator>();
        if (!body) return;
        // Resets the animator's state first, so the scream starts from its beginning on a clean
        // pose.
        body.Rebind();
        body.Play(ScreamerState, 0, 0f);
    }

    private void NewEyeTarget()
    {
        timeEyeLook = Random.Between(0.1f, 1.75f);
        eyesRotations[0] = Random.Between(-EyeRange, EyeRange);
        eyesRotations[1] = Random.Between(-EyeRange, EyeRange);
    }
}
