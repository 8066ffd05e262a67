/// <summary>The holiday dressing tints a scene's light particles, such as sun rays and window glow.</summary>
public static class HolidayParticles
{
    public static void Recolour(ParticleSystem[] systems, Color start)
    {
        foreach (ParticleSystem system in systems)
            if (system) system.startColor = start;
    }
}
