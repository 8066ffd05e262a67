/// <summary>Renders a reflection probe anew when switched on and then at an interval.</summary>
public class Renderer_ReflectionProbeUpdateTime : Behaviour
{
    public ReflectionProbe reflectionProbe;

    /// <summary>Seconds between renders.</summary>
    public float timeUpate = 1f;

    [NonSerialized] public float timeNow;

    public void UpdateRenderer()
    {
        reflectionProbe.RenderProbe();
        timeNow = 0f;
    }

    protected override void OnEnable() => UpdateRenderer();

    protected override void Update()
    {
        timeNow += Time.deltaTime;
        if (timeNow >= timeUpate) UpdateRenderer();
    }
}
