// The visual update of the day, every third frame: the segment blend, the sun's angle, the sun rays, the dust and the lamps.
public partial class Location21_World
{
    /// <summary>
    /// The quarter segment of the day and how far into it: segment 0 runs night to morning, 1 morning to day, 2 day to evening, 3
    /// evening to night. Outside [0, 1) there is none, and the blended colours keep their last values.
    /// </summary>
    public static bool Segment(float day, out int segment, out float t)
    {
        segment = day >= 0f && day < 1f ? (int)(day * 4f) : -1;
        t = segment >= 0 ? (day - segment * 0.25f) * 4f : 0f;
        return segment >= 0;
    }

    /// <summary>The blend of a segment between four keys; key 0 is night, 1 morning, 2 day, 3 evening.</summary>
    public static Color Blend(int segment, float t, Color morning, Color dayKey, Color evening, Color night)
    {
        static Color Key(int k, Color m, Color d, Color e, Color n) => k switch { 0 => n, 1 => m, 2 => d, _ => e };
        return Color.Lerp(Key(segment, morning, dayKey, evening, night), Key((segment + 1) % 4, morning, dayKey, evening, night), t);
    }

    /// <summary>The sun's Euler angles: it sinks from −15° to −55° of yaw over the day and stays there past its end.</summary>
    public static Vector3 SunAngles(float day) => new(45f, -15f - 40f * Mathf.Clamp01(day), 0f);

    private void VisualUpdate()
    {
        LocationTimeDay d = timeDay;
        if (Segment(day, out int s, out float t)) BlendColours(d, s, t);
        if (d.sun) d.sun.transform.rotation = Quaternion.Euler(SunAngles(day));
        float along = Mathf.Clamp01(day);
        foreach (LocationTimeDayParticleLight ray in d.particleSunLight)
        {
            if (ray == null || !ray.particle) continue;
            ray.particle.transform.position = Vector3.Lerp(ray.positionStart, ray.positionFinish, along);
            ray.particle.velocityOverLifetime = Vector3.Lerp(ray.particleVelocityStart, ray.particleVelocityFinish, along);
        }
        float dust = d.particlesDustRate.Evaluate(day) * 100f;
        foreach (ParticleSystem particles in d.particlesDust)
            if (particles) particles.rateOverTime = dust;
        if (day >= LampsOn && !lampActive) Lamps(d, true);
        else if (day < LampsOn && lampActive) Lamps(d, false);
    }

    private void BlendColours(LocationTimeDay d, int s, float t)
    {
        RenderSettings.ambientSkyColor = Blend(s, t, d.colorMorning, d.colorDay, d.colorEvening, d.colorNight);
        if (d.sun) d.sun.color = Blend(s, t, d.colorSunMorning, d.colorSunDay, d.colorSunEvening, d.colorSunNight);
        if (!(s == 3 && day >= LampsOn))
            foreach (LocationTimeDayPointAddon point in d.lightPointsAddon)
                if (point != null && point.light) point.light.color = Blend(s, t, point.colorMorning, point.colorDay, point.colorEvening, point.colorNight);
        foreach (LocationTimeDayLightMaterial glow in d.materials)
            if (glow != null && glow.rend && glow.rend.GetMaterial(glow.indexMaterial) is { } material)
                material.SetColor("_EmissionColor", Blend(s, t, glow.colorMorning, glow.colorDay, glow.colorEvening, glow.colorNight));
        if (d.materialLine) d.materialLine.SetColor("_OutlineColor", Blend(s, t, d.outlineMorning, d.outlineDay, d.outlineEvening, d.outlineNight));
        Color outline = Blend(s, t, d.outlinePersonagesMorning, d.outlinePersonagesDay, d.outlinePersonagesEvening, d.outlinePersonagesNight);
        foreach (Material_ColorVariables person in (ReadOnlySpan<Material_ColorVariables>)[outlinePlayer, d.outlineKavi])
        {
            if (!person) continue;
            person.colorChange = outline;
            person.ColorChange();
        }
        Color ray = Blend(s, t, d.colorSunParticleMorning, d.colorSunParticleDay, d.colorSunParticleEvening, d.colorSunParticleNight);
        foreach (LocationTimeDayParticleLight sunRay in d.particleSunLight)
            if (sunRay != null && sunRay.particle) sunRay.particle.startColor = ray;
    }

    /// <summary>Lamps on: the point lights go out and the lamps light up; off: the other way round.</summary>
    private void Lamps(LocationTimeDay d, bool on)
    {
        lampActive = on;
        foreach (LocationTimeDayPointAddon point in d.lightPointsAddon)
            if (point != null && point.light) point.light.gameObject.SetActive(!on);
        foreach (LocationTimeDayLamp lamp in d.lamps)
        {
            if (lamp == null) continue;
            if (lamp.lampObject) lamp.lampObject.SetActive(on);
            Color[] colours = on ? lamp.colorsActive : lamp.colorsDeactive;
            for (int j = 0; j < lamp.renderers.Length && j < lamp.materialRenderers.Length && j < colours.Length; j++)
                if (lamp.renderers[j] && lamp.renderers[j].GetMaterial(lamp.materialRenderers[j]) is { } material)
                    material.SetColor("_EmissionColor", colours[j]);
        }
    }
}
