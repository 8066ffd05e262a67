/// <summary>A lamp of the real room, switched with the time of day: its light object, and the glow of its own material.</summary>
public class RealRoom_Lamp : Behaviour
{
    /// <summary>Switched with the lamp; must be set.</summary>
    public GameObject lightAlpha;

    /// <summary>The glow of the lamp's material while it is on.</summary>
    public Color lightLamp = Color.White;

    public void Activation(int x)
    {
        if (lightAlpha) lightAlpha.SetActive(x != 0);
        MeshRenderer shade = GetComponent<MeshRenderer>();
        if (shade) shade.material.SetColor("_EmissionColor", x != 0 ? lightLamp : Color.Black);
    }
}
