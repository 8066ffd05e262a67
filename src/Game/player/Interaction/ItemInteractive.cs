/// <summary>
/// On the model of an item in the player's hand: a click uses it while nothing else is aimed at, the crosshair takes its size, and
/// a child object (a light, a beam) follows it through the world.
/// </summary>
public class ItemInteractive : Behaviour
{
    public GameEvent eventClick = new();

    /// <summary>Follows the item from the world's root, so that it does not sway with the hand's bones.</summary>
    public Transform childObject;

    public float crosshairSize = 1f;

    public GameEvent eventPauseActive = new();
    public GameEvent eventPauseDeactive = new();

    /// <summary>The item was usable in the last frame.</summary>
    [NonSerialized] public bool toggleActive;

    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public GameController scrgc;

    /// <summary>Nothing holds the player: no clip, no cutscene, no pause.</summary>
    [NonSerialized] public bool canUseOther;

    private PlayerPersonIK hands;

    public void Pause(bool pause) => (pause ? eventPauseActive : eventPauseDeactive).Invoke();

    protected override void Start()
    {
        GameObject player = GameObject.FindWithTag("Player"), controller = GameObject.FindWithTag("GameController");
        if (!player || !controller) return;
        (scrpm, scrgc, hands) = (player.GetComponent<PlayerMove>(), controller.GetComponent<GameController>(), PlayerPersonIK.Of(player));
        if (childObject) childObject.SetParent(null);
    }

    protected override void Update()
    {
        if (!scrpm || !scrgc) return;
        bool busy = scrpm.animationRun || scrpm.animationHandRun;
        bool usable = Time.timeScale != 0f && !(hands && hands.itemDown) && !busy
            && !scrpm.objectCastHandInteractive && !scrpm.objectCastInteractive;
        if (usable)
        {
            if (MobileInput.GetMouseButtonDown(0)) eventClick.Invoke();
            if (!toggleActive) scrgc.crosshairSize = crosshairSize;
            toggleActive = true;
        }
        else if (toggleActive)
        {
            scrgc.crosshairSize = 1f;
            toggleActive = false;
        }
        if (childObject) childObject.SetPositionAndRotation(transform.position, transform.rotation);
        canUseOther = Time.timeScale != 0f && !busy && !scrgc.cutsceneRun;
    }

    protected override void OnDestroy()
    {
        if (!childObject || !scrgc) return;
        scrgc.crosshairSize = 1f;
        Destroy(childObject.gameObject);
    }
}
