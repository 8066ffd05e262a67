/// <summary>
/// The chair machine of the game's core: a turning joint and a tilting joint that follow the player while he is more than 2 m
/// away, speeding up to 25 degrees a second, with a motor that hums louder and higher while a joint still turns.
/// </summary>
public class Core_Chair : Behaviour
{
    public const float MaxSpeed = 25f, NearDistance = 2f, PitchLow = 345f, PitchHigh = 375f;

    public bool active;
    public Transform chairHorizontal, chairVertical;
    public GameObject[] linesParent = [];
    public float speed;
    public Transform cameraPlayer;
    public bool move;
    public AudioSource audioMove;

    protected override void Start()
    {
        foreach (GameObject line in linesParent)
            if (line) line.transform.SetParent(transform, true);
        audioMove = GetComponent<AudioSource>();
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.transform;
    }

    public void Activation(bool x) => active = x;

    /// <summary>The tilt the joint aims for: a pitch in degrees, read in 0..360 and held within 345..375.</summary>
    public static float TargetPitch(float pitch) => Mathf.Clamp(Mathf.Repeat(pitch, 360f), PitchLow, PitchHigh);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (!active)
        {
            speed = MathF.Max(0f, speed - MaxSpeed * dt);
            move = false;
        }
        else if (cameraPlayer && chairHorizontal && chairVertical && GlobalAM.DistanceFloor(cameraPlayer.position, transform.position) > NearDistance)
            Follow(dt);
        Motor(dt);
    }

    private void Follow(float dt)
    {
        speed = MathF.Min(MaxSpeed, speed + MaxSpeed * dt);
        float step = speed * dt;
        Vector3 away = transform.position - cameraPlayer.position;
        float yaw = Mathf.Repeat(Quaternion.LookRotation(away, Vector3.UnitY).eulerAngles.Y, 360f);
        Quaternion turn = Quaternion.Euler(0f, 0f, yaw);
        move = Quaternion.Dot(turn, chairHorizontal.localRotation) < 0.99999f;
        chairHorizontal.localRotation = Quaternion.RotateTowards(chairHorizontal.localRotation, turn, step);

        Vector3 down = transform.position - (cameraPlayer.position + Vector3.UnitY * 3f);
        float pitch = TargetPitch(Quaternion.LookRotation(down, chairHorizontal.forward).eulerAngles.X);
        Quaternion tilt = Quaternion.Euler(0f, pitch, 0f);
        if (!move) move = Quaternion.Dot(tilt, chairVertical.localRotation) < 0.99999f;
        chairVertical.localRotation = Quaternion.RotateTowards(chairVertical.localRotation, tilt, step);
    }

    private void Motor(float dt)
    {
        if (!audioMove) return;
        if (move) (audioMove.volume, audioMove.pitch) = (MathF.Min(0.5f, audioMove.volume + dt), MathF.Min(1f, audioMove.pitch + dt / 2f));
        else (audioMove.volume, audioMove.pitch) = (MathF.Max(0f, audioMove.volume - dt), MathF.Max(0.75f, audioMove.pitch - dt / 2f));
    }

    /// <summary>The pose of a scripted throw: the chair is set in place and handed over, this component removed.</summary>
    public void ForAnimationThrow()
    {
        active = false;
        if (audioMove) audioMove.enabled = false;
        if (chairHorizontal) chairHorizontal.localRotation = Quaternion.Euler(0f, 0f, 180f);
        if (chairVertical) chairVertical.localRotation = Quaternion.Identity;
        transform.localPosition = new Vector3(2.687078f, 5.84f, 0.5f);
        Destroy(this);
    }
}
