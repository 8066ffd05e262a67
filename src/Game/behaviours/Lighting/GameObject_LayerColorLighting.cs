/// <summary>Puts its object on a dark layer when the ambient light is dark in every channel, else on a light one.</summary>
public class GameObject_LayerColorLighting : Behaviour
{
    public float border = 0.2f;
    public int layerLight, layerDark;

    protected override void OnEnable()
    {
        Color ambient = RenderSettings.ambientLight;
        gameObject.layer = ambient.r <= border && ambient.g <= border && ambient.b <= border ? layerDark : layerLight;
    }
}
