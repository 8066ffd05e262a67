/// <summary>
/// One cartridge of the repair game: four screws, then the top shell, then the board, each clickable only in its turn; the board's
/// click sends the loose parts into the bin and reports the cartridge repaired. This file holds the steps; the frame is beside it.
/// </summary>
public partial class TamagotchiGame_Cartridge_Cartridge : Behaviour
{
    private const float ShellDelay = 0.9f, BoardDelay = 0.5f, ReadyDelay = 0.2f;

    private static readonly Vector3[] BoltPlaces =
    [
        new(-0.1134f, -0.08385507f, 0.03024f), new(-0.1134f, 0.08385507f, 0.03024f),
        new(0.1134f, -0.08385507f, 0.03024f), new(0.1134f, 0.08385507f, 0.03024f),
    ];

    public TamagotchiGame_Cartridge main;

    [NonSerialized] public int countBolt;

    public GameObject bolt1, bolt2, bolt3, bolt4;
    public GameObject up, down, plan;

    /// <summary>The loose parts are flying to the bin.</summary>
    [NonSerialized] public bool clear;

    /// <summary>Count-down until <see cref="nextDetailOpen"/> becomes clickable.</summary>
    [NonSerialized] public float timeAnimation;

    [NonSerialized] public GameObject nextDetailOpen;

    /// <summary>Count-down until the cartridge reports itself repaired.</summary>
    [NonSerialized] public float timeAnimationReady;

    /// <summary>Height added to a flying part along its flight.</summary>
    public Curve curveUp = Curve.Linear(0f, 0f, 1f, 0f);

    public TamagotchiGame_CartridgeDetails[] details = [];
    public GameObject pointerHint;
    public Curve animationPointerHint = Curve.Linear(0f, 0f, 1f, 1f);
    [NonSerialized] public float timeAnimationPointer;

    /// <summary>The drop sound has played since the last restart.</summary>
    [NonSerialized] public bool fall;

    /// <summary>The bin sound has played for this cartridge; kept over restarts.</summary>
    [NonSerialized] public bool soundTrash;

    public AudioClip[] soundsFall = [];

    private GameObject[] bolts => [bolt1, bolt2, bolt3, bolt4];

    public void Restart()
    {
        (timeAnimation, timeAnimationReady, timeAnimationPointer) = (0f, 0f, 0f);
        (fall, clear) = (false, false);
        nextDetailOpen = null;
        if (pointerHint) pointerHint.SetActive(false);
        GameObject[] screws = bolts;
        for (int i = 0; i < screws.Length; i++) RestartDetail(screws[i], BoltPlaces[i]);
        if (down)
        {
            SetPart(down, kinematic: true, collider: false);
            down.transform.localPosition = Vector3.Zero;
            down.transform.localRotation = Quaternion.Identity;
        }
        RestartDetail(up, Vector3.Zero);
        RestartDetail(plan, Vector3.Zero);
    }

    /// <summary>In the player's hands: the screws become clickable.</summary>
    public void Take()
    {
        if (pointerHint) pointerHint.SetActive(true);
        BoxCollider own = GetComponent<BoxCollider>();
        if (own) own.enabled = false;
        foreach (GameObject part in new[] { up, down, plan }) SetCollider(part, true);
        countBolt = 0;
        foreach (GameObject screw in bolts)
        {
            SetCollider(screw, true);
            Trigger_MouseClick click = screw ? screw.GetComponent<Trigger_MouseClick>() : null;
            if (click) click.ActivatedObject(true);
        }
    }

    public void PutBolt()
    {
        if (pointerHint) pointerHint.SetActive(false);
        countBolt++;
        if (countBolt == 4) Unlock(up, ShellDelay);
    }

    public void PutUp()
    {
        if (timeAnimation != 0f || !up || nextDetailOpen != up) return;
        Unlock(plan, BoardDelay);
    }

    public void PutPlan()
    {
        if (timeAnimation != 0f || clear || !plan || nextDetailOpen != plan) return;
        timeAnimationReady = ReadyDelay;
        clear = true;
        for (int i = 0; i < details.Length; i++) (details[i].curveTimeMove, details[i].timeStop) = (0f, 0.1f + 0.15f * i);
    }

    private void Unlock(GameObject part, float delay) => (nextDetailOpen, timeAnimation) = (part, delay);

    private static void RestartDetail(GameObject part, Vector3 place)
    {
        if (!part) return;
        Animator animator = part.GetComponent<Animator>();
        if (animator) animator.enabled = false;
        SetPart(part, kinematic: true, collider: false);
        Trigger_MouseClick click = part.GetComponent<Trigger_MouseClick>();
        if (click)
        {
            click.ActivatedObject(false);
            click.Restart();
        }
        OutlineHighlighter outline = part.GetComponent<OutlineHighlighter>();
        if (outline) outline.enabled = false;
        part.transform.localPosition = place;
        part.transform.localRotation = Quaternion.Identity;
    }

    private static void SetPart(GameObject part, bool kinematic, bool collider)
    {
        Rigidbody body = part.GetComponent<Rigidbody>();
        if (body) body.isKinematic = kinematic;
        SetCollider(part, collider);
    }

    private static void SetCollider(GameObject part, bool on)
    {
        Collider collider = part ? part.GetComponent<Collider>() : null;
        if (collider) collider.enabled = on;
    }
}
