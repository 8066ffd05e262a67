/// <summary>Colour presets for the particle system beside it; new particles take the chosen one.</summary>
public class Particles_Color : Behaviour
{
    public Color[] colors = [];

    public void SetColor(int index) => GetComponent<ParticleSystem>().startColor = colors[index];
}
