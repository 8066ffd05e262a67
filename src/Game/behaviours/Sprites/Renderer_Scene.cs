/// <summary>Once switched on, eases the camera's background, the fog and the ambient sky colour toward its own for good.</summary>
public class Renderer_Scene : Behaviour
{
    /// <summary>The rate of the approach.</summary>
    public float speed = 1f;

    public bool active;
    public Camera cameraMain;
    public Color colorCamera = Color.Black, colorBackground = Color.Black, colorFog = Color.Black;
    public float fogStart, fogEnd = 300f;

    /// <summary>Nothing switches it off again.</summary>
    public void Activation() => active = true;

    protected override void Update()
    {
        if (!active) return;
        float k = Ease.Rate(speed);
        if (cameraMain) cameraMain.backgroundColor = Color.Lerp(cameraMain.backgroundColor, colorCamera, k);
        Atmosphere now = RenderSettings.atmosphere;
        RenderSettings.atmosphere = now with
        {
            fogColor = Color.Lerp(now.fogColor, colorFog, k),
            fogStart = Mathf.Lerp(now.fogStart, fogStart, k),
            fogEnd = Mathf.Lerp(now.fogEnd, fogEnd, k),
            ambient = Color.Lerp(now.ambient, colorBackground, k),
        };
    }
}
