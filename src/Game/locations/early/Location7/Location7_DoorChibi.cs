/// <summary>
/// The door the chibis leave by: it opens while one is near it, counts each that goes through and reports once three have gone.
/// </summary>
public class Location7_DoorChibi : Behaviour
{
    public const int CountReady = 3;
    private const float OpenDistance = 1f;

    /// <summary>Shows the count; its object carries the sound played at each count.</summary>
    public Text textNow;

    public GameObject[] chibis = [];
    public Transform pointDoor;
    public Animator animDoor;
    public GameEvent eventReady = new();

    [NonSerialized] public int chibiCountNow;
    [NonSerialized] public bool open;

    public void ChibiReady()
    {
        if (textNow && textNow.TryGetComponent(out AudioSource sound)) sound.Play();
        chibiCountNow++;
        if (textNow) textNow.text = chibiCountNow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (chibiCountNow == CountReady) eventReady.Invoke();
    }

    protected override void Update()
    {
        bool near = AnyChibiNear();
        if (near == open) return;
        open = near;
        if (animDoor) animDoor.SetBool("Open", open);
    }

    private bool AnyChibiNear()
    {
        if (!pointDoor) return false;
        foreach (GameObject chibi in chibis)
            if (chibi && Vector3.Distance(chibi.transform.position, pointDoor.position) < OpenDistance) return true;
        return false;
    }
}
