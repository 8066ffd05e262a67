/// <summary>Slides the pitch of the sound source beside it toward a target.</summary>
public class Audio_Pitch : Behaviour
{
    public float pitch = 1f;

    /// <summary>Pitch per second.</summary>
    public float speed = 0.1f;

    private AudioSource au;

    public void Pitch(float x) => pitch = x;

    public void Speed(float x) => speed = x;

    protected override void Start() => au = GetComponent<AudioSource>();

    protected override void Update()
    {
        if (au) au.pitch = Mathf.MoveTowards(au.pitch, pitch, Time.deltaTime * speed);
    }
}
