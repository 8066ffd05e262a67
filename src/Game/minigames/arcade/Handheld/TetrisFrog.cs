/// <summary>A frog of the handheld game: every two seconds it hops toward the figure.</summary>
public class TetrisFrog : Behaviour
{
    private const float SecondsBetweenHops = 2f;
    private const float HopHeight = 15f;

    /// <summary>The picture, with a flip and a sprite animation; it is lifted inside this object.</summary>
    public Image frog;

    /// <summary>The height of a hop over the times 0 to 1.</summary>
    public Curve animationJump = new();

    public Sprite spriteJump, spriteFall;

    private float timeJump;
    private float timeAnimationJump = 1f;
    private float speed;

    public void StartComponent(int score) => (timeAnimationJump, speed) = (1f, 0.1f * score + 1f);

    /// <summary>Put away and brought back: starts over as a new copy of the template would, before <see cref="StartComponent"/>.</summary>
    public void StartOverLike(TetrisFrog template)
    {
        timeJump = 0f;
        frog.sprite = template.frog.sprite;
        frog.rectTransform.anchoredPosition = template.frog.rectTransform.anchoredPosition;
        Flip(template.frog.GetComponent<Flip>().horizontal);
        frog.GetComponent<TetrisSpriteAnimation>().Rewind();
    }

    public void Flip(bool x) => frog.GetComponent<Flip>().horizontal = x;

    protected override void Update()
    {
        if ((timeJump += Time.deltaTime) > SecondsBetweenHops)
        {
            (timeJump, timeAnimationJump) = (0f, 0f);
            frog.GetComponent<TetrisSpriteAnimation>().AnimationStop();
            frog.sprite = spriteJump;
        }
        if (timeAnimationJump < 1f) Hop();
    }

    private void Hop()
    {
        timeAnimationJump = MathF.Min(timeAnimationJump + 1.5f * Time.deltaTime, 1f);
        if (timeAnimationJump == 1f)
        {
            frog.GetComponent<TetrisSpriteAnimation>().AnimationPlay();
            frog.sprite = spriteFall;
        }
        frog.rectTransform.anchoredPosition = new Vector2(0f, animationJump.Evaluate(timeAnimationJump) * HopHeight);
        var rect = (RectTransform)transform;
        rect.anchoredPosition -= rect.anchoredPosition.normalized * (30f * Time.deltaTime * speed);
    }
}
