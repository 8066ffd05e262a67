/// <summary>A hotspot of the PC quest: outlined and ringed under the pointer, it tells the avatar where to stand and what his arrival starts.</summary>
public class Location14_QuestInteractive : Behaviour
{
    public Location14_GameQuestPlayer main;

    public bool active;

    public Vector3 positionMove;

    public GameEvent eventFinishMove = new();

    public Transform cameraTarget, rectPoint;

    public Image circle, alpha, icon;

    /// <summary>
    /// True while the pointer counts as being over the hotspot. Hover compares it with the current
    /// test, so the outline, ring jump and sound run on entry alone rather than on all frames spent
    /// over it.
    /// </summary>
    public bool mouse;

    [NonSerialized] public OutlineHighlighter outline;

    protected override void Start()
    {
        outline = GetComponent<OutlineHighlighter>();
        Outline(false);
    }

    /// <summary>
    /// Clearing mouse makes a pointer that already rests on the hotspot count as a fresh entry in
    /// the next Hover, so the highlight and sound play then.
    /// </summary>
    public void Activation()
    {
        (active, mouse) = (true, false);
        Outline(false);
    }

    public void Deactivation()
    {
        (active, mouse) = (false, false);
        Outline(false);
    }

    public void DestroyMe() => Destroy(gameObject);

    protected override void Update()
    {
        float dt = Time.deltaTime, k = Math.Clamp(5f * dt, 0f, 1f);
        if (active) Hover(dt, k);
        else if (icon && icon.color.a > 0f)
        {
            if (alpha) alpha.color = Color.Lerp(alpha.color, new Color(1f, 1f, 1f, 0f), k);
            if (circle) circle.color = Color.Lerp(circle.color, new Color(1f, 1f, 1f, 0f), k);
            // The icon copies the ring's fading colour, and the enclosing test reads the icon's
            // alpha, so this copy is what ends the fade.
            if (circle) icon.color = circle.color;
        }
        // Runs in both states, so the 150 set on entry shrinks back to 100 even if the hotspot is
        // deactivated meanwhile.
        if (circle) circle.rectTransform.sizeDelta = Vector2.Lerp(circle.rectTransform.sizeDelta, new Vector2(100f, 100f), Math.Clamp(10f * dt, 0f, 1f));
    }

    private void Hover(float dt, float k)
    {
        bool under = main && main.objectMouse == gameObject;
        if (!under)
        {
            if (mouse)
            {
                mouse = false;
                Outline(false);
            }
            if (alpha) alpha.color = new Color(1f, 1f, 1f, MathF.Max(0f, alpha.color.a - 3f * dt));
        }
        else if (!mouse)
        {
            mouse = true;
            Outline(true);
            if (circle) circle.rectTransform.sizeDelta = new Vector2(150f, 150f);
            if (alpha) alpha.color = Color.White;
            if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options))
                options.AudioPlay(0, 0.6f, Random.Between(0.8f, 1.2f));
        }
        if (!circle) return;
        circle.color = Color.Lerp(circle.color, Color.White, k);
        if (icon) icon.color = circle.color;
    }

    protected override void LateUpdate()
    {
        if (!cameraTarget || !rectPoint) return;
        Vector3 from = cameraTarget.position, at = rectPoint.position;
        // Skipped when both points coincide, since a zero vector gives no direction to look along.
        if (at != from) rectPoint.rotation = Quaternion.LookRotation(at - from, Vector3.UnitY);
        float distance = Vector3.Distance(at, from);
        // Beyond 2 units the scale grows with distance, which keeps the apparent size steady: 4
        // units give 0.0015. Nearer than that it stays at 0.00075, the value the formula reaches
        // at exactly 2, so there is no jump.
        rectPoint.localScale = Vector3.One * (distance > 2f ? distance * 0.000375f : 0.00075f);
    }

    private void Outline(bool on)
    {
        if (outline) outline.enabled = on;
    }
}
