/// <summary>A tube in chapter 6 whose sound is loud and clear near the floor and fades and darkens as the player's head rises.</summary>
public class Location6_TubeSound : Behaviour
{
    /// <summary>Its object also carries the tube's audio source.</summary>
    public AudioLowPassFilter audioTube;

    public AudioLowPassFilter audioSubTube;

    [NonSerialized] public Transform playerCamera;

    private AudioSource tube;

    /// <summary>How high the head is, 0 at 0.95 m below the floor or lower, 1 at 1.65 m or higher.</summary>
    public static float Height(float cameraY) => Mathf.Clamp((cameraY + 0.95f) / 2.6f, 0f, 1f);

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) playerCamera = GlobalTag.cameraPlayer.transform;
        if (audioTube) tube = audioTube.GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (!playerCamera) return;
        float h = Height(playerCamera.position.Y);
        if (tube) tube.volume = (1f - h) * 0.5f;
        if (audioTube) audioTube.cutoffFrequency = 5007.7f - 4500f * h;
        if (audioSubTube) audioSubTube.cutoffFrequency = 10f + 4997.7f * h;
    }
}
