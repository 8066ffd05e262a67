/// <summary>
/// The long arm of the looping house that reaches for the player's head: after a moment it stretches toward him, and while its hand
/// is within 0.8 m it shakes his view, slows him and kicks every half second.
/// </summary>
public class Location8_Hand : Behaviour
{
    /// <summary>
    /// VolumeRate also paces the IK weight in Reach: at 0.1 per second, a weight starting at 0
    /// takes 7 s to arrive at ReachWeight.
    /// </summary>
    private const float Near = 0.8f, ArmLength = 4f, ShakeEvery = 0.5f, VolumeRate = 0.1f, AmbienceVolume = 0.5f, ReachWeight = 0.7f;

    public Transform targetLimb;
    public LimbIK ikHand;
    public AudioSource au;
    public AudioClip[] soundsKick = [];

    [NonSerialized] public Transform playerHead;
    [NonSerialized] public AudioSource auparent;
    [NonSerialized] public float timeStart = 1.5f, timeNoiseHead;
    [NonSerialized] public bool nearTrigger, sDestroy;

    private PlayerMove scrpm;

    private static WorldPlayer worldPlayer => GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;

    /// <summary>
    /// Only raises the flag; Update then skips the reaching, fades the parent's sound and destroys
    /// the parent object.
    /// </summary>
    public void SmoothDestroy() => sDestroy = true;

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) playerHead = GlobalTag.cameraPlayer.transform;
        if (GlobalTag.player) scrpm = GlobalTag.player.GetComponent<PlayerMove>();
        if (transform.parent) auparent = transform.parent.GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (sDestroy)
        {
            if (auparent) auparent.volume -= VolumeRate * dt;
            // Destroying the parent takes this arm with it. Without a sound source on the parent
            // there is no fade to wait for.
            if ((!auparent || auparent.volume <= 0f) && transform.parent) Destroy(transform.parent.gameObject);
            return;
        }
        if (auparent) auparent.volume = MathF.Min(auparent.volume + VolumeRate * dt, AmbienceVolume);
        // The countdown is clamped to exactly 0, which makes this comparison with 0 reliable.
        if (timeStart != 0f)
        {
            timeStart = MathF.Max(timeStart - dt, 0f);
            return;
        }
        if (!playerHead) return;
        Reach(dt);
        float distance = Vector3.Distance(transform.position, playerHead.position);
        // nearTrigger separates arriving from staying: Enter runs once per approach, StayNear on
        // the frames after it.
        if (nearTrigger) StayNear(distance, dt);
        else if (distance < Near) Enter();
    }

    private void Reach(float dt)
    {
        if (targetLimb)
        {
            targetLimb.position = Vector3.Lerp(targetLimb.position, playerHead.position, Mathf.Clamp(2f * dt, 0f, 1f));
            Vector3 local = targetLimb.localPosition;
            // Puts the target back 4 local units from its parent, so only its direction follows
            // the head: local (0, 3, 0) becomes (0, 4, 0). A target at the centre has no
            // direction, and normalizing it would divide by zero.
            targetLimb.localPosition = local.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(local) * ArmLength;
        }
        if (ikHand) ikHand.weight = MathF.Min(ikHand.weight + VolumeRate * dt, ReachWeight);
    }

    private void StayNear(float distance, float dt)
    {
        timeNoiseHead += dt;
        if (timeNoiseHead > ShakeEvery)
        {
            Kick();
            timeNoiseHead = 0f;
            Shake(1f);
        }
        // Entering needs less than 0.8 m and leaving more, so at exactly 0.8 m the current state
        // holds. timeNoiseHead keeps its value on leaving: if he leaves at 0.3 s, the next timed
        // kick comes about 0.2 s after his return.
        if (distance <= Near) return;
        nearTrigger = false;
        if (!worldPlayer) return;
        worldPlayer.CameraNoise(0f);
        worldPlayer.CameraGlitch(false);
    }

    private void Enter()
    {
        nearTrigger = true;
        if (worldPlayer)
        {
            worldPlayer.CameraNoise(0.5f);
            worldPlayer.CameraGlitch(true);
        }
        Shake(3f);
        Kick();
    }

    private void Shake(float strength)
    {
        if (!scrpm) return;
        scrpm.CameraNoise(strength);
        scrpm.moveSlow = 1.5f;
    }

    private void Kick()
    {
        // With no clips, the upper index below would be -1.
        if (!au || soundsKick.Length == 0) return;
        au.pitch = Random.Between(0.95f, 1.05f);
        au.PlayOneShot(soundsKick[Random.Between(0, soundsKick.Length - 1)]);
    }
}
