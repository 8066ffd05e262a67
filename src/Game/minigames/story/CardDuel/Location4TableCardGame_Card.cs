/*
 * Writes a duel card's three numbers, doubles them for the far end, and later shrinks the card
 * away. StartComponent fills the texts before it copies the canvas, so the half-turned copy
 * carries the same numbers. DestroyAlpha only sets a timer; Update runs it down, scales the card
 * by the curve, and at zero leaves a burst and destroys the card.
 */
using System.Globalization;

/// <summary>A card of the duel: its numbers, readable from either end, and its vanishing once played.</summary>
public class Location4TableCardGame_Card : Behaviour
{
    public GameObject mainCanvas;
    public Text textHeart, textDamage, textShield;
    public GameObject particleDestroy;
    public float timeDestroy;
    public Curve animationDestroy = Curve.Linear(0f, 1f, 1f, 0f);

    public void StartComponent(int heart, int damage, int shield)
    {
        gameObject.SetActive(true);
        if (textHeart) textHeart.text = heart.ToString(CultureInfo.InvariantCulture);
        if (textDamage) textDamage.text = damage.ToString(CultureInfo.InvariantCulture);
        if (textShield) textShield.text = shield.ToString(CultureInfo.InvariantCulture);
        if (!mainCanvas) return;
        Transform copy = Instantiate(mainCanvas, mainCanvas.transform.parent).transform;
        copy.localPosition = mainCanvas.transform.localPosition;
        copy.localEulerAngles = new Vector3(0f, 0f, 180f);
    }

    public void DestroyAlpha(float time) => timeDestroy = time;

    protected override void Update()
    {
        if (timeDestroy <= 0f || Time.deltaTime <= 0f) return;
        // The timer falls by 3.5 a second, so DestroyAlpha(1) lasts about 0.29 s; with 0.25 left
        // the curve is read at 0.75.
        timeDestroy -= 3.5f * Time.deltaTime;
        if (timeDestroy > 0f)
        {
            transform.localScale = Vector3.One * animationDestroy.Evaluate(1f - timeDestroy);
            return;
        }
        if (particleDestroy)
        {
            GameObject burst = Instantiate(particleDestroy, particleDestroy.transform.parent);
            burst.transform.position = transform.position;
            burst.SetActive(true);
        }
        Destroy(gameObject);
    }
}
