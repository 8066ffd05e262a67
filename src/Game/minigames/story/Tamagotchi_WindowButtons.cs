/// <summary>A window of the pet's interface (the shop, the minigames) that slides down from the top edge and back.</summary>
public class Tamagotchi_WindowButtons : Behaviour
{
    public Curve animationOpen = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>0..1; 1 while the window stands still.</summary>
    [NonSerialized] public float timeAnimationOpen = 1f;

    [NonSerialized] public RectTransform rect;
    [NonSerialized] public bool open;

    public void Open()
    {
        gameObject.SetActive(true);
        (open, timeAnimationOpen) = (true, 0f);
        rect = transform as RectTransform;
        if (!rect) return;
        // Puts the top edge a full screen height down, the same place Update computes for a clock
        // of 0, so the first frame does not show the window open.
        rect.offsetMax = new Vector2(0f, -Screen.height);
        rect.offsetMin = Vector2.Zero;
    }

    public void Close()
    {
        // Without this, closing a window that is already shut would restart its closing animation.
        if (!open) return;
        (open, timeAnimationOpen) = (false, 0f);
        rect = transform as RectTransform;
    }

    protected override void Update()
    {
        if (timeAnimationOpen >= 1f) return;
        // At 3 per second the movement takes a third of a second.
        timeAnimationOpen += 3f * Time.deltaTime;
        if (timeAnimationOpen > 1f)
        {
            timeAnimationOpen = 1f;
            // A closing window is switched off only once its movement has ended.
            if (!open) gameObject.SetActive(false);
        }
        if (!rect) return;
        float shown = animationOpen.Evaluate(timeAnimationOpen);
        // With a height of 1000 and a curve value of 0.25, an opening window has its top at -750
        // and a closing one at -250.
        rect.offsetMax = new Vector2(0f, -(open ? 1f - shown : shown) * Screen.height);
        rect.offsetMin = Vector2.Zero;
    }
}
