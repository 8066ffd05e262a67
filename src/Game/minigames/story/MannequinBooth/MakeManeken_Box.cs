/// <summary>
/// The box an accepted mannequin is packed in: it drops onto the table, the player carries it with the pointer, and let go in
/// Kavi's reach it flies into her hand; let go anywhere else it falls back onto the table.
/// </summary>
public class MakeManeken_Box : Behaviour
{
    public static readonly Vector3 StartPlace = new(0.0936631f, 4.304424f, 7.327777f);
    public const float CarryTop = 2.062f, Table = 0.83f;

    private const float HandScale = 0.269456f, DragScale = 3f;

    public MakeManeken_Main main;
    public Rigidbody rb;
    public float yLimit = 5f;
    public bool hold;
    public bool animationHand;
    public float intensityRightItem;
    public Vector3 positionWas;
    public Quaternion rotationWas = Quaternion.Identity;
    public Transform rightItem;
    public bool firstFall;
    public AudioSource audioBox;
    public AudioClip soundFirstFall, soundWhoosh;
    public List<AudioClip> soundsTake = [], soundsFall = [];

    private MakeManeken_Interactive piece;

    protected override void Awake()
    {
        piece = GetComponent<MakeManeken_Interactive>();
        rb = GetComponent<Rigidbody>();
        audioBox = GetComponent<AudioSource>();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        // Once the flight starts, pointer and table limits no longer apply. The box keeps
        // following rightItem even after t reaches 1, until RestartBox clears the flag.
        if (animationHand)
        {
            Fly();
            return;
        }
        if (hold)
        {
            transform.localPosition += new Vector3(-GlobalGame.GetMouseX() * DragScale, GlobalGame.GetMouseY() * DragScale, 0f);
            if (MobileInput.GetButtonUp("MouseClick")) DropBox();
        }
        else if (transform.localPosition.Y < Table) Landed();
        Vector3 at = transform.localPosition;
        // StartPlace is 4.30 high, so the limit of 5 lets the box drop freely, while CarryTop
        // holds it to 2.062 once it has been picked up. Math.Max keeps the upper bound from
        // falling under Table.
        var held = new Vector3(Mathf.Clamp(at.X, -1.508f, 1.632f), Mathf.Clamp(at.Y, Table, Math.Max(yLimit, Table)), Mathf.Clamp(at.Z, 7.042f, 7.494f));
        // The transform is written only when a limit was passed, which otherwise leaves the
        // movement to the physics body.
        if (held != at) transform.localPosition = held;
    }

    private void Fly()
    {
        // The flight lasts half a second, since t grows by 2 a second and stops at 1.
        intensityRightItem = Math.Min(1f, intensityRightItem + 2f * Time.deltaTime);
        float t = intensityRightItem;
        transform.SetPositionAndRotation(Vector3.Lerp(positionWas, rightItem.position, t), Quaternion.Slerp(rotationWas, rightItem.rotation, t));
        transform.localScale = Vector3.One * Mathf.Lerp(1f, HandScale, t);
    }

    /// <summary>
    /// This can run on many frames while the box rests. The first landing plays the clip RestartBox
    /// assigned; later ones pick a random sound, and only when the source is silent.
    /// </summary>
    private void Landed()
    {
        if (!firstFall)
        {
            firstFall = true;
            audioBox.pitch = 1f;
            audioBox.Play();
        }
        else if (soundsFall.Count > 0 && !audioBox.isPlaying) PlayRandom(soundsFall);
    }

    /// <summary>A pick-up: the box follows the pointer and can be lifted no higher than Kavi's window.</summary>
    public void TakeBox()
    {
        Cursor.visible = false;
        hold = true;
        yLimit = CarryTop;
        // A kinematic body is not pulled by gravity, so Update alone moves the box while it is
        // held. DropBox must undo this, the hidden cursor and main.dontCast.
        rb.isKinematic = true;
        main.dontCast = true;
        PlayRandom(soundsTake);
    }

    public void DropBox()
    {
        main.dontCast = false;
        Cursor.visible = true;
        hold = false;
        // In reach the body stays kinematic, because Fly sets the position itself; the flight
        // starts from the pose at release. Anywhere else physics takes over again below.
        if (InKavisReach(transform.localPosition))
        {
            piece.active = false;
            (positionWas, rotationWas, intensityRightItem, animationHand) = (transform.position, transform.rotation, 0f, true);
            main.KaviGetBox();
            audioBox.pitch = Random.Between(0.98f, 1.02f);
            audioBox.PlayOneShot(soundWhoosh);
            return;
        }
        rb.isKinematic = false;
    }

    /// <summary>Kavi takes a box let go strictly inside her reach before the window.</summary>
    public static bool InKavisReach(Vector3 local) => local.X is > -0.3f and < 0.3f && local.Y is > 1.2f and < 1.9f;

    /// <summary>The box drops from above onto the table, ready to be taken.</summary>
    public void RestartBox()
    {
        // The limit left from carrying, 2.062, would pull the box down from its start height of
        // 4.30 at the next Update.
        yLimit = 5f;
        gameObject.SetActive(true);
        intensityRightItem = 0f;
        PlaceAtStart();
        animationHand = false;
        audioBox.clip = soundFirstFall;
        audioBox.pitch = 1f;
        firstFall = false;
        piece.active = true;
        rb.isKinematic = false;
    }

    /// <summary>
    /// animationHand may still be set here; the inactive box does not update, and RestartBox clears
    /// the flag before the next drop.
    /// </summary>
    public void HideBox()
    {
        yLimit = 5f;
        intensityRightItem = 0f;
        PlaceAtStart();
        gameObject.SetActive(false);
    }

    private void PlaceAtStart()
    {
        // The scale is restored too, because Fly shrinks the box to HandScale.
        transform.localPosition = StartPlace;
        transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        transform.localScale = Vector3.One;
    }

    private void PlayRandom(List<AudioClip> clips)
    {
        // An empty list has no clip to index, so it plays nothing and leaves the pitch alone.
        if (clips.Count == 0) return;
        audioBox.pitch = Random.Between(0.95f, 1.05f);
        audioBox.PlayOneShot(clips[Random.Between(0, clips.Count - 1)]);
    }
}
