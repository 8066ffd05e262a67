/// <summary>One icon of the key-item bar: it pops in, slides to its slot, and shrinks and fades away when the item is gone.</summary>
public class GameController_InventoryCase : Behaviour
{
    /// <summary>
    /// Row is the fixed y of the icon, and Size is its side length when the scale curve gives 1.
    /// </summary>
    private const float Row = 25f, Size = 100f;
    /// <summary>
    /// Alpha is 0 here because the animations set it through "with" and keep only the hue.
    /// </summary>
    private static readonly Color Plate = new(1f, 0f, 0.5f, 0f);

    [NonSerialized] public GameObject itemKey;
    [NonSerialized] public bool destroyMe;

    /// <summary>The x that the icon slides toward.</summary>
    [NonSerialized] public float positionX;

    public RectTransform rectMe;
    public Image img, imageIcon, imageBack;

    /// <summary>The scale of the pop-in over its progress.</summary>
    public Curve animationScale = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>
    /// Runs from 0 to 1 and then stays there, which ends the size part of PopIn.
    /// </summary>
    [NonSerialized] public float timeAnimationScale;

    public void StartComponent(GameObject item, Sprite picture, float x)
    {
        itemKey = item;
        imageIcon.sprite = picture;
        // The icon starts on its slot, so it slides only after Reposition gives it another x.
        rectMe.anchoredPosition = new Vector2(x, Row);
        imageIcon.color = Color.White with { a = 0f };
        imageBack.color = Plate;
        img.color = Color.Black with { a = 0f };
        positionX = x;
        gameObject.SetActive(true);
    }

    public void Reposition(float x) => positionX = x;

    public void Remove() => destroyMe = true;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (destroyMe) FadeOut(dt);
        else PopIn(dt);
        // Each frame closes 5 * dt of the remaining distance, so the slide slows as it nears the
        // slot; the clamp prevents overshoot in frames longer than 0.2 seconds.
        rectMe.anchoredPosition = Vector2.LerpClamped(rectMe.anchoredPosition, new Vector2(positionX, Row), 5f * dt);
    }

    private void PopIn(float dt)
    {
        if (timeAnimationScale < 1f)
        {
            // The pop-in takes half a second. With the linear curve, progress 0.5 gives a size of
            // 50, a plate alpha of 0.25 and an img alpha of 0.1.
            timeAnimationScale = MathF.Min(1f, timeAnimationScale + 2f * dt);
            float a = animationScale.Evaluate(timeAnimationScale);
            rectMe.sizeDelta = new Vector2(Size * a);
            imageBack.color = Plate with { a = 0.5f * a };
            img.color = Color.Black with { a = 0.2f * a };
        }
        // The picture fades in apart from the curve, in 0.4 seconds.
        if (imageIcon.color.a < 1f) imageIcon.color = imageIcon.color with { a = MathF.Min(1f, imageIcon.color.a + 2.5f * dt) };
    }

    private void FadeOut(float dt)
    {
        // Shrinking starts from the current size, so an icon removed during its pop-in does not
        // jump.
        rectMe.sizeDelta -= new Vector2(25f * dt);
        imageIcon.color = imageIcon.color with { a = imageIcon.color.a - 2.5f * dt };
        if (imageBack.color.a > 0f)
        {
            float alpha = imageBack.color.a - 3f * dt;
            imageBack.color = alpha > 0f ? Plate with { a = alpha } : Color.Clear;
        }
        if (img.color.a > 0f) img.color = Color.Black with { a = img.color.a - 2.5f * dt };
        // The picture's alpha decides the end. From 1 it takes 0.4 seconds, by when the size has
        // dropped by 10 and the plate, starting from 0.5, has long faded.
        if (imageIcon.color.a <= 0f) Destroy(gameObject);
    }
}
