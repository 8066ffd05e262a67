/// <summary>A hinged part that creaks while it swings and knocks once when it hits a limit.</summary>
public class Rigidbody_HingeJoint : Behaviour
{
    public AudioSource audioSource;

    /// <summary>The creak, looped while the part moves.</summary>
    public AudioClip soundMove;

    public AudioClip[] soundsLimit = [];

    /// <summary>
    /// Stays true while the angle remains near a limit, so the knock can't repeat until the part
    /// leaves that band.
    /// </summary>
    [NonSerialized] public bool limitShot;
    [NonSerialized] public float angleJoint;

    private HingeJoint hj;

    protected override void Start()
    {
        if (!audioSource) audioSource = GetComponent<AudioSource>();
        hj = GetComponent<HingeJoint>();
    }

    protected override void Update()
    {
        float a = hj.angle;
        JointLimits limits = hj.limits;
        if (a <= limits.min + 0.1f || a >= limits.max - 0.1f)
        {
            if (limitShot) return;
            (angleJoint, limitShot) = (a, true);
            // The knock inherits the creak's current loudness: a creak at 0.5 gives a knock at
            // 0.2.
            audioSource.volume /= 2.5f;
            audioSource.loop = false;
            audioSource.clip = soundsLimit[Random.Between(0, soundsLimit.Length - 1)];
            audioSource.pitch = Random.Between(0.95f, 1.05f);
            audioSource.Play();
            return;
        }
        limitShot = false;
        // The angle is compared with the last recorded one, not the last frame's, so slow motion
        // adds up: at 0.04 per frame, the third frame passes 0.1.
        if (MathF.Abs(a - angleJoint) <= 0.1f)
        {
            audioSource.volume = Ease.Approach(audioSource.volume, 0f, 8f);
            return;
        }
        angleJoint = a;
        // After a knock the source still holds the limit clip, so the creak is put back and rises
        // from silence.
        if (audioSource.clip != soundMove)
        {
            (audioSource.clip, audioSource.volume, audioSource.loop) = (soundMove, 0f, true);
            audioSource.Play();
        }
        audioSource.volume = Ease.Approach(audioSource.volume, 0.5f, 10f);
    }
}
