/// <summary>
/// Chapter 2's corridor, far too long at first, which shrinks to its true length as the player walks it from x = -10 to x = 0,
/// with a sound whose playback follows the furthest point reached.
/// </summary>
public class Location2LongCorridor : Behaviour
{
    private const float StretchStart = -10f, StartScale = 26f, DoorY = -0.4866521f;
    private const float DoorPerScale = 2.34798f, DoorAtTrueLength = 4.866128f, DoorAtStart = 63.565628f;
    private const float AudibleAfterStep = 0.2f, MaxVolume = 0.2f;

    public Transform corridorScale;
    public Transform doorExit;
    public GameEvent eventNear = new();

    [NonSerialized] public float audioAdd;
    [NonSerialized] public AudioSource au;
    [NonSerialized] public bool destroyGo;

    /// <summary>The furthest progress so far, 0..1.</summary>
    [NonSerialized] public float distanceClamp;

    /// <summary>The progress the sound plays at, 0..1.</summary>
    [NonSerialized] public float distanceNow;

    [NonSerialized] public Transform playerPosition;

    protected override void Start()
    {
        if (GlobalTag.player) playerPosition = GlobalTag.player.transform;
        if (corridorScale) corridorScale.localScale = new Vector3(StartScale, 1f, 1f);
        if (doorExit) doorExit.localPosition = new Vector3(DoorAtStart, DoorY, 0f);
        au = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (!destroyGo && playerPosition) Follow(playerPosition.position.X);
        PlaySound();
    }

    private void Follow(float x)
    {
        if (x >= 0f)
        {
            (audioAdd, destroyGo, distanceNow) = (0f, true, 1f);
            Stretch(0f);
            eventNear.Invoke();
            return;
        }
        if (x <= StretchStart) return;
        float progress = (x - StretchStart) * 0.1f;
        if (distanceClamp > progress)
        {
            distanceNow = distanceClamp;
            return;
        }
        distanceNow = MathF.Min(progress, 1f);
        if (progress <= distanceClamp) return;
        distanceClamp = progress;
        audioAdd = AudibleAfterStep;
        Stretch(x * -2.5f * (1f - progress));
    }

    /// <summary>Lengthens the corridor by the given multiple of its true length, and moves the exit door with it.</summary>
    private void Stretch(float extra)
    {
        if (corridorScale) corridorScale.localScale = new Vector3(1f + extra, 1f, 1f);
        if (doorExit) doorExit.localPosition = new Vector3(extra * DoorPerScale + DoorAtTrueLength, DoorY, 0f);
    }

    private void PlaySound()
    {
        if (!au) return;
        if (audioAdd > 0f)
        {
            audioAdd = MathF.Max(audioAdd - Time.deltaTime, 0f);
            if (!au.isPlaying)
            {
                au.Play();
                if (distanceNow > 0f && au.clip) au.time = Mathf.Clamp(distanceNow * au.clip.length, 0f, au.clip.length - 0.1f);
            }
            if (au.volume < MaxVolume) au.volume = MathF.Min(au.volume + Time.deltaTime, MaxVolume);
            return;
        }
        if (au.volume <= 0f) return;
        au.volume -= Time.deltaTime;
        if (au.volume > 0f) return;
        au.volume = 0f;
        au.Stop();
        if (!destroyGo) return;
        Destroy(au);
        Destroy(this);
    }
}
