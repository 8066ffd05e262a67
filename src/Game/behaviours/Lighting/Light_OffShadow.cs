/// <summary>Switches off the shadows of a directional light beside it.</summary>
public class Light_OffShadow : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<Light>() is var lamp && lamp && lamp.type == LightType.Directional) lamp.shadows = LightShadows.None;
    }
}
