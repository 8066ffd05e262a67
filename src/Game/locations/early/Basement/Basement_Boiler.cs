/*
 * Start draws a temperature and poses the display at once; Update then lets it wander. gradusNow
 * is the goal, and gradusFNow moves toward it at speedF degrees per second. Share turns that
 * reading into a fraction from which the bar and needle are set.
 */
using System.Globalization;

/// <summary>The basement boiler's gauge: a temperature that wanders between 50 and 90 degrees, shown as a number, a bar and a needle.</summary>
public class Basement_Boiler : Behaviour
{
    public const int Lowest = 50, Highest = 90;
    private const int FramesPerTarget = 9;

    public Transform clokerAngle;
    public RectTransform gradus;
    public Text textGradus;

    [NonSerialized] public int timeUpdateMove;
    [NonSerialized] public float gradusNow, gradusFNow, speedF;

    protected override void Start()
    {
        int t = Random.Between(Lowest, Highest);
        (gradusNow, gradusFNow, speedF) = (t, t, 1f);
        if (textGradus) textGradus.text = t.ToString(CultureInfo.InvariantCulture);
        float p = Share(t);
        if (gradus) gradus.sizeDelta = BarSize(p);
        if (clokerAngle) clokerAngle.localRotation = NeedleRotation(p);
    }

    protected override void Update()
    {
        // Counts frames, so the time between goals depends on the frame rate.
        if (++timeUpdateMove >= FramesPerTarget)
        {
            timeUpdateMove = 0;
            // Clamped to the range: 88 plus 4 gives 90.
            gradusNow = Mathf.Clamp(gradusNow + Random.Between(-5, 5), Lowest, Highest);
            speedF = Random.Between(1f, 10f);
        }
        gradusFNow = Mathf.MoveTowards(gradusFNow, gradusNow, speedF * Time.deltaTime);
        if (textGradus) textGradus.text = ((int)MathF.Floor(gradusFNow)).ToString(CultureInfo.InvariantCulture);
        float p = Share(gradusFNow);
        // The clamp keeps one long frame from stepping past the target size.
        if (gradus) gradus.sizeDelta = Vector2.Lerp(gradus.sizeDelta, BarSize(p), Mathf.Clamp(3f * Time.deltaTime, 0f, 1f));
        if (clokerAngle) clokerAngle.localRotation = Quaternion.Lerp(clokerAngle.localRotation, NeedleRotation(p), Time.deltaTime);
    }

    private static float Share(float degrees) => (degrees - Lowest) / (Highest - Lowest);

    private static Vector2 BarSize(float p) => new(18f, p * 35f + 20f);

    /// <summary>
    /// Turns backwards: 200 degrees at 50, 100 at 70, 0 at 90.
    /// </summary>
    private static Quaternion NeedleRotation(float p) => Quaternion.Euler(0f, 0f, 200f - 200f * p);
}
