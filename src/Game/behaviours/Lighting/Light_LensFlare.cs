/// <summary>A lens flare as bright as a light, by a factor.</summary>
public class Light_LensFlare : Behaviour
{
    public Light lightComponent;
    public float brightness = 1f;

    private LensFlare lf;

    protected override void Start() => lf = GetComponent<LensFlare>();

    protected override void Update() => lf.brightness = lightComponent.intensity * brightness;
}
