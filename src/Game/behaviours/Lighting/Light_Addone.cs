/// <summary>A light that follows another's intensity, by a factor, and is off exactly when it has none.</summary>
public class Light_Addone : Behaviour
{
    public Light lightMain;
    public float intensity = 1f;

    private Light lg;

    protected override void Start() => lg = GetComponent<Light>();

    protected override void Update()
    {
        if (!lightMain || !lg) return;
        lg.intensity = Ease.Approach(lg.intensity, lightMain.intensity * intensity, 5f);
        if (lg.intensity == 0f) lg.enabled = false;
        else if (!lg.enabled && lg.intensity > 0f) lg.enabled = true;
    }
}
