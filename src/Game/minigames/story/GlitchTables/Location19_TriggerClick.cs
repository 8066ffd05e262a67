/// <summary>
/// A clickable thing on a glitching table (a case, a circle, a figure, a drop marker, the sphere): when the ghost hand is near and
/// wins the claim it is outlined, "MouseClick" presses it and the release of the button lets it go.
/// </summary>
public class Location19_TriggerClick : Behaviour
{
    /// <summary>Presses count only this long after the play phase began, releases only after <see cref="ReleaseAfter"/>.</summary>
    public const float PressAfter = 1.5f, ReleaseAfter = 2f;

    /// <summary>It may claim the hand.</summary>
    public bool active = true;

    public Location19_GlitchGame main;
    public GameEvent eventClickDown = new(), eventClickUp = new();

    /// <summary>Reach around it on the floor plane.</summary>
    public float distance = 0.05f;

    [NonSerialized] public OutlineHighlighter outline;

    /// <summary>It is pressed.</summary>
    [NonSerialized] public bool mouseClick;

    public void Activation(bool x)
    {
        if (Time.timeScale <= 0f) return;
        active = x;
        if (!x) mouseClick = false;
        CheckCast();
    }

    public void CheckCast()
    {
        bool owns = active && main && main.castHand && !mouseClick && !main.handUse && main.timeStartGame > PressAfter
            && GlobalAM.DistanceFloor(main.castHand.position, transform.position) < distance && main.CastObject(gameObject);
        if (outline) outline.enabled = owns;
        if (!owns || !MobileInput.GetButtonDown("MouseClick")) return;
        mouseClick = true;
        eventClickDown.Invoke();
    }

    protected override void OnEnable()
    {
        if (Time.timeScale <= 0f) return;
        outline = GetComponent<OutlineHighlighter>();
        mouseClick = false;
        CheckCast();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        if (mouseClick && MobileInput.GetMouseButtonUp(0) && main && main.timeStartGame > ReleaseAfter && main.play && !main.finish)
        {
            eventClickUp.Invoke();
            mouseClick = false;
        }
        CheckCast();
    }
}
