/// <summary>Glasses on Kavi's face, held by a magnet, and her remark once while the player plays the handheld game near her.</summary>
public class Location34_Glasses : Behaviour
{
    /// <summary>She wears the glasses; kept across scene changes within a run.</summary>
    public static bool glassesKavi;

    public Transform_Magnet glassesMagnet;
    public GameObject glassesGameCard;

    /// <summary>The home of the chapter where she has no glasses unless she took them before.</summary>
    public bool location4;

    public GameEvent eventAnimationDropGlass = new();
    public float timeTetrisDialogue = 2f;
    public bool activeTetris;
    public GameObject dialogueTetris;
    public Location34_Communication communication;
    public GameController scrgc;

    protected override void Awake()
    {
        scrgc = GameController.current;
        timeTetrisDialogue = 2f;
        if (!location4 || glassesKavi) return;
        if (glassesGameCard) Destroy(glassesGameCard);
        if (glassesMagnet) Destroy(glassesMagnet.gameObject);
        Destroy(this);
    }

    protected override void Update()
    {
        if (scrgc == null) scrgc = GameController.current;
        if (!activeTetris || scrgc == null || !scrgc.tetrisPlay || timeTetrisDialogue <= 0f) return;
        if (communication == null || communication.interactiveNow) return;
        timeTetrisDialogue -= Time.deltaTime;
        if (timeTetrisDialogue <= 0f && dialogueTetris) dialogueTetris.SetActive(true);
    }

    public void TakeGlasses()
    {
        glassesKavi = true;
        SetOffset(new Vector3(0f, 0.08f, 0.125f), new Vector3(-87.94f, 0f, 0f));
    }

    public void TakeDropGlasses()
    {
        glassesKavi = false;
        SetOffset(Vector3.Zero, Vector3.Zero);
    }

    public void StartDropGlasses() => eventAnimationDropGlass.Invoke();

    public void TetrisActivation(bool x) => activeTetris = x;

    private void SetOffset(Vector3 position, Vector3 rotation)
    {
        if (glassesMagnet) (glassesMagnet.position, glassesMagnet.rotation) = (position, rotation);
    }
}
