/// <summary>
/// The vent: thick fog, and a mannequin creeping 3.3 to 3.5 m behind the player along z, backing off when he comes back at it.
/// At the end the fog clears over a second and goes off.
/// </summary>
public class Location20_Ventilation : Behaviour
{
    /// <summary>
    /// The gaps between the three distances keep the mannequin from switching between following and
    /// backing at a single threshold.
    /// </summary>
    private const float FollowFrom = 3.5f, BackBelow = 3.3f, KeepBackingBelow = 3.4f, Speed = 1f, CreakVolume = 0.5f;

    public bool finish;
    public float timeAnimationFog;
    public bool manekenLife;
    public Transform playerT;
    public float timeBack;
    public Animator manekenAnim;
    public AudioSource manekenAudio;

    /// <summary>
    /// The animator's parent is the object that is moved, shown and destroyed, so the animator must
    /// sit under one.
    /// </summary>
    private Transform maneken => manekenAnim ? manekenAnim.transform.parent : null;

    public void ManekenLife()
    {
        manekenLife = true;
        if (maneken) maneken.gameObject.SetActive(true);
    }

    public void DestroyManeken()
    {
        if (maneken) Destroy(maneken.gameObject);
        manekenLife = false;
    }

    public void Finish() => finish = true;

    protected override void Start()
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 0f;
        RenderSettings.fogEndDistance = 3f;
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (finish)
        {
            timeAnimationFog = MathF.Min(timeAnimationFog + dt, 1f);
            // Both distances slide outward together and keep the fog 3 m deep: after half a second
            // it runs from 15 to 18 m.
            RenderSettings.fogStartDistance = 30f * timeAnimationFog;
            RenderSettings.fogEndDistance = 30f * timeAnimationFog + 3f;
            if (timeAnimationFog >= 1f)
            {
                RenderSettings.fog = false;
                Destroy(this);
                return;
            }
        }
        if (!manekenLife || !maneken || !playerT || !manekenAnim) return;
        float d = playerT.position.Z - maneken.position.Z;
        if (d > FollowFrom && timeBack == 0f)
        {
            manekenAnim.speed = 1f;
            maneken.position += Vector3.UnitZ * (Speed * dt);
            manekenAnim.SetBool("b", false);
        }
        // The time to back off runs down only beyond 3.3 m and is refilled below whenever the
        // distance is under 3.4 m. If the player comes to 3.29 m and stops, the mannequin backs
        // past 3.4 m, goes on for about 1.5 s to some 4.9 m, then creeps up again.
        if (timeBack > 0f && d > BackBelow) timeBack = MathF.Max(timeBack - dt, 0f);
        if (d < BackBelow || timeBack > 0f)
        {
            manekenAnim.SetBool("b", true);
            if (d < KeepBackingBelow) timeBack = 1.5f;
            manekenAnim.speed = 1f;
            maneken.position -= Vector3.UnitZ * (Speed * dt);
        }
        // The creak follows the animator's speed, rising to 0.5 in half a second while the
        // mannequin moves and fading while it is frozen.
        if (manekenAudio)
            manekenAudio.volume = manekenAnim.speed != 0f ? MathF.Min(manekenAudio.volume + dt, CreakVolume) : MathF.Max(manekenAudio.volume - dt, 0f);
        // Inside the band with no backing left, the mannequin freezes in mid-pose; this comes
        // after the sound step, so the fade begins a frame later.
        if (d <= FollowFrom && timeBack == 0f) manekenAnim.speed = 0f;
    }
}
