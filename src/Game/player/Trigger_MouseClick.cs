/// <summary>
/// An object that is clicked with the player's aim, or, for puzzles under a free cursor, with the screen pointer. It fires on
/// entering, on leaving and on a click, without the outline fade and cool-down of an interactive.
/// </summary>
public class Trigger_MouseClick : Behaviour
{
    /// <summary>Reads the object under the screen pointer rather than the player's aim.</summary>
    public bool mouseInterface;

    public bool deactiveAfterClick;

    public GameEvent eventClick = new();
    public GameEvent eventEnter = new();
    public GameEvent eventExit = new();

    /// <summary>The outline may not light up.</summary>
    [NonSerialized] public bool deactiveOutline;

    [NonSerialized] public OutlineHighlighter scroutline;

    /// <summary>The aim or the pointer is on the object.</summary>
    [NonSerialized] public bool mouse;

    [NonSerialized] public bool active;
    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public GameController scrgc;

    /// <summary>A tap on or near the object may pick it.</summary>
    public bool MobileCanClick => active && isActiveAndEnabled;

    private GameObject aimed => mouseInterface ? (scrgc ? scrgc.objectCast : null) : scrpm ? scrpm.objectCast : null;

    public void ActivatedObject(bool x)
    {
        enabled = x;
        active = x;
        if (!x) Outline(false);
    }

    public void ActivationOutline(bool x)
    {
        deactiveOutline = !x;
        if (!x) Outline(false);
    }

    /// <summary>Waits for the next enter.</summary>
    public void Restart()
    {
        active = true;
        Outline(false);
    }

    public void Click()
    {
        eventClick.Invoke();
        if (deactiveAfterClick) ActivatedObject(false);
    }

    protected override void Start()
    {
        active = true;
        GameObject player = GameObject.FindWithTag("Player");
        if (mouseInterface) scrgc = GameController.current;
        else if (player) scrpm = player.GetComponent<PlayerMove>();
        scroutline = GetComponent<OutlineHighlighter>();
    }

    protected override void Update()
    {
        if (!active) return;
        bool onThis = aimed == gameObject;
        if (!mouse && onThis)
        {
            mouse = true;
            eventEnter.Invoke();
            if (!deactiveOutline) Outline(true);
        }
        if (!mouse) return;
        if (!onThis)
        {
            mouse = false;
            eventExit.Invoke();
            if (!deactiveOutline) Outline(false);
            return;
        }
        if (MobileInput.GetMouseButtonDown(0)) Click();
    }

    protected override void OnDisable()
    {
        mouse = false;
        eventExit.Invoke();
        Outline(false);
    }

    private void Outline(bool shown)
    {
        if (scroutline) scroutline.enabled = shown;
    }
}
