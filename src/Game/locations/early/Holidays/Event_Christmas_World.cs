/// <summary>At Christmas, gives a scene its winter light when the scene starts; then removes itself.</summary>
public class Event_Christmas_World : Behaviour
{
    public bool colorLightUse;
    public Color colorLight = Color.White;
    public bool sunColorUse;
    public Light sun;
    public Color sunColor = Color.White;

    protected override void Start()
    {
        if (GlobalGame.christmas)
        {
            if (colorLightUse) RenderSettings.ambientLight = colorLight;
            if (sunColorUse && sun) sun.color = sunColor;
        }
        Destroy(this);
    }
}
