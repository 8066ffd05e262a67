/// <summary>Switches objects on one after another, with a footstep at each, and then removes itself.</summary>
public class Time_ObjectOrderActive : Behaviour
{
    public bool onStart;
    public GameObject[] objects = [];

    /// <summary>Seconds before the first object and between two.</summary>
    public float timeActiveOrder;

    public AudioSource audioFoot;
    public AudioClip[] soundsFoot = [];

    public int indexNextObject;
    public bool active;

    /// <summary>Seconds left before the next object.</summary>
    public float timeNext;

    protected override void Start()
    {
        if (onStart) active = true;
    }

    protected override void Update()
    {
        if (!active) return;
        if (timeNext > 0f && (timeNext -= Time.deltaTime) <= 0f)
        {
            timeNext = 0f;
            ActivateNext();
            if (indexNextObject >= objects.Length)
            {
                Destroy(this);
                return;
            }
        }
        if (timeNext == 0f) timeNext = timeActiveOrder;
    }

    private void ActivateNext()
    {
        GameObject next = objects[indexNextObject++];
        if (next == null) return;
        next.SetActive(true);
        if (audioFoot == null || soundsFoot.Length == 0) return;
        audioFoot.transform.position = next.transform.position;
        audioFoot.clip = soundsFoot[Random.Between(0, soundsFoot.Length - 1)];
        audioFoot.pitch = Random.Between(0.9f, 1.1f);
        audioFoot.Play();
    }
}
