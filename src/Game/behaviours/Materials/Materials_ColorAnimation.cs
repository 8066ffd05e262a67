/// <summary>Runs a colour property of chosen own material slots forward along a curve, or back again, once or in a loop.</summary>
public class Materials_ColorAnimation : Behaviour
{
    public int[] indexMaterials = [];
    public string nameColor = "_Color";
    public Color colorA = Color.Black, colorB = Color.White;
    public Curve animationColor;

    /// <summary>Progress per second.</summary>
    public float animationSpeed = 1f;

    public bool onStartPlay, loopAnimation;

    [NonSerialized] public float timeAnimation;
    [NonSerialized] public bool play;

    private Renderer rend;

    /// <summary>False plays the animation backwards at the same speed.</summary>
    public void ColorPlay(bool x) => play = x;

    protected override void Start()
    {
        rend = GetComponent<Renderer>();
        if (onStartPlay) play = true;
    }

    protected override void Update()
    {
        float step = Time.deltaTime * animationSpeed, before = timeAnimation;
        if (play && timeAnimation < 1f)
        {
            timeAnimation += step;
            if (timeAnimation >= 1f) timeAnimation = loopAnimation ? 0f : 1f;
        }
        else if (!play && timeAnimation > 0f) timeAnimation = Math.Max(0f, timeAnimation - step);
        if (timeAnimation == before || !rend || indexMaterials.Length == 0) return;
        Color color = Color.Lerp(colorA, colorB, Ease.Along(animationColor, timeAnimation));
        foreach (int slot in indexMaterials) MaterialSlots.Own(rend, slot)?.SetColor(nameColor, color);
    }
}
