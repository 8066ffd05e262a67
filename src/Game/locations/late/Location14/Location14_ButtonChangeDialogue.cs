/// <summary>One of the two choices under the quest's dialogue box: it fades in when offered, brightens under the pointer and takes the choice when pressed.</summary>
public class Location14_ButtonChangeDialogue : Behaviour, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Location14_GameQuestPlayer main;

    /// <summary>True for the right choice.</summary>
    public bool sideChange;

    public Text text;

    public Image img;

    public bool mouse, active;

    protected override void Awake()
    {
        if (!img) img = GetComponent<Image>();
    }

    public void Activation(string label)
    {
        gameObject.SetActive(true);
        (mouse, active) = (false, true);
        if (text) (text.text, text.color) = (label, text.color with { a = 0f });
        SetImageAlpha(0f);
    }

    public void Deactivation() => active = false;

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (!active) return;
        SetImageAlpha(1f);
        mouse = true;
        main.EnterDialogueChange();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (!active) return;
        SetImageAlpha(0.9f);
        mouse = false;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (active) main.ChangeDialogue(sideChange ? 1 : 0);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime, a = img ? img.color.a : 0f;
        if (active)
        {
            if (text) text.color = text.color with { a = MathF.Min(1f, text.color.a + 3f * dt) };
            if (mouse) { if (a > 0.8f) SetImageAlpha(MathF.Max(0.8f, a - dt)); }
            else SetImageAlpha(Mathf.MoveTowards(a, 0.5f, 3f * dt));
            return;
        }
        if (text) text.color = text.color with { a = MathF.Max(0f, text.color.a - 8f * dt) };
        a -= 4f * dt;
        if (a >= 0f)
        {
            SetImageAlpha(a);
            return;
        }
        SetImageAlpha(0f);
        gameObject.SetActive(false);
    }

    /// <summary>Only the alpha: the scene's own tint of the button stays.</summary>
    private void SetImageAlpha(float a)
    {
        if (img) img.color = img.color with { a = a };
    }
}
