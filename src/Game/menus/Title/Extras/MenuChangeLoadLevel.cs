/// <summary>The load card that the continue row shows on hover: it lands tilted and enlarged, then settles with its shadow.</summary>
public class MenuChangeLoadLevel : Behaviour
{
    private const float LiftedScale = 1.07f;
    private static readonly Vector2 LiftedShadow = new(-40f, -40f), SettledShadow = new(-15f, -15f);

    public RectTransform cardRect;
    public Curve animationChange = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>
    /// Counts down from 1 to 0 in scaled seconds; at 0 the card has settled and Update returns
    /// early.
    /// </summary>
    [NonSerialized] public float timeAnimationChange;
    [NonSerialized] public float rotateWas;
    [NonSerialized] public Shadow shadowCard;

    /// <summary>
    /// Restarts the landing even when one is still running, because tilt, scale, shadow and
    /// countdown are all set afresh. Update then eases from these values.
    /// </summary>
    public void Change()
    {
        if (!cardRect) return;
        rotateWas = Random.Between(-4f, 4f);
        cardRect.localRotation = Quaternion.Euler(0f, 0f, rotateWas);
        if (shadowCard) (shadowCard.effectDistance, shadowCard.effectColor) = (LiftedShadow, new Color(0.5f, 0f, 0.6f, 0f));
        cardRect.localScale = Vector3.One * LiftedScale;
        timeAnimationChange = 1f;
        cardRect.gameObject.SetActive(true);
    }

    /// <summary>
    /// The shadow is looked up here, so Change and Update skip the shadow steps when the card has
    /// none.
    /// </summary>
    protected override void OnEnable()
    {
        if (!cardRect) return;
        shadowCard = cardRect.GetComponent<Shadow>();
        cardRect.gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        if (cardRect) cardRect.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (timeAnimationChange <= 0f || !cardRect) return;
        timeAnimationChange = MathF.Max(timeAnimationChange - Time.deltaTime, 0f);
        // The curve gets the elapsed share. With the default line and 0.25 left, a is 0.75: a tilt
        // of 4 degrees is down to 1, the scale is 1.0175 and the shadow's alpha 0.375.
        float a = Mathf.Clamp01(animationChange.Evaluate(1f - timeAnimationChange));
        cardRect.localRotation = Quaternion.Euler(0f, 0f, rotateWas * (1f - a));
        cardRect.localScale = Vector3.One * Mathf.Lerp(LiftedScale, 1f, a);
        if (!shadowCard) return;
        shadowCard.effectDistance = Vector2.Lerp(LiftedShadow, SettledShadow, a);
        shadowCard.effectColor = new Color(0.5f, 0f, 0.6f, 0.5f * a);
    }
}
