/// <summary>
/// A character of chapter 18's novel: its sprite on the screen (made from the novel's template), its speaker name and the colours
/// of its lines. The sprite cross-fades between pictures, slides, scales and moves its anchor, each over one second.
/// </summary>
public class Location18_Personage : Behaviour
{
    /// <summary>
    /// Alpha per second, so a full fade takes a quarter of a second, and changing the picture of a
    /// fully visible character takes half: out with the old, in with the new.
    /// </summary>
    private const float FadeRate = 4f;

    [NonSerialized] public GameObject spritePersonage;

    /// <summary>Line of "Names" for the speaker's name; 0 or less is the player's own name.</summary>
    public int namePersonage;

    public float posY;
    /// <summary>
    /// Vertical shift for each whole unit of scale above 1: with -200, a scale of 1.5 puts posYFix
    /// 100 below posY, and a scale of 1 leaves it at posY.
    /// </summary>
    public float multipleSizeDown;
    public Color colorName = Color.White;
    public Color colorGradientText1 = Color.White, colorGradientText2 = Color.White, colorGradientText3 = Color.White, colorGradientText4 = Color.White;
    public Color colorShadow = Color.Black;
    public int timeShortSound = 3;
    [NonSerialized] public float posYFix;
    [NonSerialized] public bool showSprite;
    public Sprite spriteNeed;
    /// <summary>
    /// Progress of the three animations runs from 0 to 1, and 1 means idle; Update steps only those
    /// below 1, so writing 0 starts one and writing 1 stops it.
    /// </summary>
    [NonSerialized] public float timeAnimationScale = 1f, scaleWas = 1f, scaleNeed = 1f;
    [NonSerialized] public float timeAnimationMove = 1f, positionMoveWas, positionMoveNeed;
    [NonSerialized] public float timeAnimationPivot = 1f, positionPivotWas, positionPivotNeed;
    public Curve animationMove = Curve.EaseInOut(0f, 0f, 1f, 1f);

    private Image image;
    private RectTransform rect;

    public void StartComponent(GameObject template)
    {
        (timeAnimationScale, timeAnimationMove, timeAnimationPivot) = (1f, 1f, 1f);
        // Without a template rect and image stay null; the later methods test for that and leave
        // the screen alone.
        if (!template) return;
        spritePersonage = Instantiate(template, template.transform.parent);
        spritePersonage.name = name;
        spritePersonage.SetActive(false);
        image = spritePersonage.GetComponent<Image>();
        rect = (RectTransform)spritePersonage.transform;
        if (image) image.color = new Color(1f, 1f, 1f, 0f);
        rect.anchoredPosition = new Vector2(0f, posY);
        posYFix = posY;
    }

    public void ShowPersonage(int x)
    {
        // Only 1 shows; any other number hides. Hiding here just clears the flag, and Fade
        // switches the object off once it is transparent.
        showSprite = x == 1;
        if (showSprite && spritePersonage && !spritePersonage.activeSelf) spritePersonage.SetActive(true);
    }

    public void ShowPersonageFast(int x)
    {
        showSprite = x == 1;
        if (image) image.color = image.color with { a = showSprite ? 1f : 0f };
        if (spritePersonage) spritePersonage.SetActive(showSprite);
    }

    public void SpriteRechange(Sprite sprite)
    {
        spriteNeed = sprite;
        // Must be tested before the object is switched on below. With nothing visible there is no
        // old picture to fade out, so the new one goes in at once at alpha 0 and only fades in;
        // otherwise Fade does the swap.
        if (image && (!spritePersonage.activeSelf || image.color.a <= 0f))
        {
            image.sprite = sprite;
            image.color = image.color with { a = 0f };
        }
        showSprite = true;
        if (spritePersonage) spritePersonage.SetActive(true);
    }

    public void SpriteRechangeFast(Sprite sprite)
    {
        spriteNeed = sprite;
        if (image) image.sprite = sprite;
        showSprite = true;
        if (spritePersonage) spritePersonage.SetActive(true);
    }

    /// <summary>
    /// Starts from where the sprite is now, so a call in the middle of a slide bends it towards the
    /// new target without a jump.
    /// </summary>
    public void MoveX(float x)
    {
        if (!rect) return;
        (positionMoveWas, positionMoveNeed, timeAnimationMove) = (rect.anchoredPosition.X, x, 0f);
    }

    public void MoveXFast(float x)
    {
        // Ends a running slide, which would otherwise overwrite this position in the next Update.
        timeAnimationMove = 1f;
        if (rect) rect.anchoredPosition = new Vector2(x, posY);
    }

    public void PivotX(float x)
    {
        if (!rect) return;
        (positionPivotWas, positionPivotNeed, timeAnimationPivot) = (rect.anchorMin.X, x, 0f);
    }

    public void Scale(float x)
    {
        if (!rect) return;
        (scaleWas, scaleNeed, timeAnimationScale) = (rect.localScale.X, x, 0f);
    }

    public void ScaleFast(float x)
    {
        if (!rect) return;
        rect.localScale = Vector3.One * x;
        posYFix = posY + multipleSizeDown * (x - 1f);
        if (timeAnimationMove >= 1f) rect.anchoredPosition = rect.anchoredPosition with { Y = posYFix };
    }

    protected override void Update()
    {
        if (!rect) return;
        float dt = Time.deltaTime;
        if (timeAnimationMove < 1f)
        {
            timeAnimationMove = MathF.Min(timeAnimationMove + dt, 1f);
            rect.anchoredPosition = new Vector2(Mathf.Lerp(positionMoveWas, positionMoveNeed, animationMove.Evaluate(timeAnimationMove)), posYFix);
        }
        if (timeAnimationPivot < 1f)
        {
            timeAnimationPivot = MathF.Min(timeAnimationPivot + dt, 1f);
            float x = Mathf.Lerp(positionPivotWas, positionPivotNeed, animationMove.Evaluate(timeAnimationPivot));
            (rect.anchorMin, rect.anchorMax) = (new Vector2(x, 0f), new Vector2(x, 0f));
        }
        if (timeAnimationScale < 1f)
        {
            timeAnimationScale = MathF.Min(timeAnimationScale + dt, 1f);
            float scale = Mathf.Lerp(scaleWas, scaleNeed, animationMove.Evaluate(timeAnimationScale));
            rect.localScale = Vector3.One * scale;
            posYFix = posY + multipleSizeDown * (scale - 1f);
            // The slide was stepped earlier in this frame: if it has just ended, timeAnimationMove
            // is already 1 and the height is corrected at once; while it runs, it picks up posYFix
            // one frame later.
            if (timeAnimationMove >= 1f) rect.anchoredPosition = rect.anchoredPosition with { Y = posYFix };
        }
        Fade(dt);
    }

    private void Fade(float dt)
    {
        if (!image) return;
        Color color = image.color;
        if (showSprite)
        {
            if (image.sprite == spriteNeed) color.a = MathF.Min(color.a + FadeRate * dt, 1f);
            else
            {
                color.a = MathF.Max(color.a - FadeRate * dt, 0f);
                // The swap waits for alpha 0 so that the change is not seen; in the next frame the
                // pictures match and the first branch raises alpha again.
                if (color.a <= 0f) image.sprite = spriteNeed;
            }
        }
        else if (color.a > 0f)
        {
            color.a = MathF.Max(color.a - FadeRate * dt, 0f);
            if (color.a <= 0f) spritePersonage.SetActive(false);
        }
        image.color = color;
    }
}
