/// <summary>Shakes its rectangle around where it rests; the shake dies out by itself. Scaled time.</summary>
public class UI_Noise : Behaviour
{
    public float noise;
    public RectTransform rect;
    public Vector2 position;

    public void Noise(float x) => noise = x;

    protected override void Start()
    {
        rect = transform as RectTransform;
        if (rect) position = rect.anchoredPosition;
    }

    protected override void Update()
    {
        float deltaTime = Time.deltaTime;
        noise -= noise * Mathf.Clamp01(5f * deltaTime);
        if (!rect) return;
        var target = new Vector2(position.X + Random.Between(-noise, noise), position.Y + Random.Between(-noise, noise));
        rect.anchoredPosition += (target - rect.anchoredPosition) * Mathf.Clamp01(20f * deltaTime);
    }
}
