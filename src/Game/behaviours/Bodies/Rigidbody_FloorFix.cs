/// <summary>Catches a body that has fallen through the floor: puts it back on top, stopped, with a thud at most every 0.75 s.</summary>
public class Rigidbody_FloorFix : Behaviour
{
    /// <summary>The body's lowest allowed height above the floor.</summary>
    public float height;

    public float floorY;
    public AudioClip[] soundsFall = [];

    /// <summary>After the first catch the body stays where it landed, as scenery.</summary>
    public bool isKinematicAfter;

    public bool destroyColliderAfter;

    [NonSerialized] public float timeDontSound;

    private AudioSource au;

    protected override void Start() => au = GetComponent<AudioSource>();

    protected override void Update()
    {
        if (transform.position.Y < floorY + height) Fall();
        timeDontSound = Math.Max(0f, timeDontSound - Time.deltaTime);
    }

    private void Fall()
    {
        Vector3 place = transform.position;
        transform.position = new Vector3(place.X, floorY + height, place.Z);
        var body = GetComponent<Rigidbody>();
        if (body) body.velocity = Vector3.Zero;
        if (timeDontSound == 0f && au && soundsFall.Length > 0)
        {
            timeDontSound = 0.75f;
            au.clip = soundsFall[Random.Between(0, soundsFall.Length - 1)];
            au.pitch = Random.Between(0.95f, 1.05f);
            au.Play();
        }
        if (isKinematicAfter)
        {
            Destroy(GetComponent<Rigidbody_StartVelocity>());
            Destroy(body);
            Destroy(this);
        }
        if (destroyColliderAfter) Destroy(GetComponent<Collider>());
    }
}
