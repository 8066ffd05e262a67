/// <summary>The light beside it: a flicker along a one-second curve, eased changes of intensity, and one-second colour changes.</summary>
public class Light_Intensity : Behaviour
{
    /// <summary>The target of a change, and the flicker's amplitude.</summary>
    public float intensity = 1f;

    public Curve animationLerp;

    /// <summary>Progress per second of an intensity change.</summary>
    public float speedLerp = 1f;

    /// <summary>The flicker over one second.</summary>
    public Curve animationNoise = Curve.Linear(0f, 1f, 1f, 1f);

    public bool playNoise;
    public Color[] colorsLight = [];

    [NonSerialized] public float animationLerpTime, intensityWas, animationNoiseTime, timeColor;
    [NonSerialized] public int indexColorNeed;
    [NonSerialized] public Color colorWas;
    [NonSerialized] public bool fs;

    private Light lg;

    public void NoisePlay(bool x)
    {
        SetUp();
        playNoise = x;
        if (x) animationNoiseTime = Random.value;
        else lg.intensity = intensity;
    }

    public void Intensity(float x)
    {
        SetUp();
        intensity = x;
        lg.intensity = x;
        lg.enabled = x != 0f;
    }

    /// <summary>A change to nothing switches the light off when it arrives.</summary>
    public void IntenityLerp(float x)
    {
        SetUp();
        (animationLerpTime, intensityWas, intensity) = (0f, lg.intensity, x);
        if (x > 0f) lg.enabled = true;
    }

    public void ColorLerpStart(int i)
    {
        SetUp();
        (colorWas, indexColorNeed, timeColor) = (lg.color, i, 1f);
    }

    public void ColorSharp(int i)
    {
        SetUp();
        (indexColorNeed, timeColor) = (i, 0f);
        lg.color = colorsLight[i];
    }

    protected override void Start() => SetUp();

    protected override void Update()
    {
        if (playNoise)
        {
            animationNoiseTime += Time.deltaTime;
            if (animationNoiseTime > 1f) animationNoiseTime -= 1f;
            lg.intensity = animationNoise.Evaluate(animationNoiseTime) * intensity;
        }
        if (Ease.Advance(ref animationLerpTime, speedLerp))
        {
            lg.intensity = Mathf.Lerp(intensityWas, intensity, Ease.Along(animationLerp, animationLerpTime));
            if (lg.intensity <= 0f) lg.enabled = false;
        }
        if (timeColor > 0f)
        {
            timeColor = Math.Max(0f, timeColor - Time.deltaTime);
            lg.color = Color.Lerp(colorWas, colorsLight[indexColorNeed], 1f - timeColor);
        }
    }

    /// <summary>Operations may come before the start.</summary>
    private void SetUp()
    {
        if (fs) return;
        (fs, lg, animationLerpTime) = (true, GetComponent<Light>(), 1f);
    }
}
