/// <summary>Emission colours, and a hum, that follow a lamp's intensity, and drop to their low ends once when the lamp goes off.</summary>
public class Material_EmissionLight : Behaviour
{
    public Light lightMain;
    public Material_EmissionLight_Object[] objects = [];

    /// <summary>
    /// Remembers that the lamp was last seen lit, so the low ends are written once per switch-off
    /// and not on each dark frame.
    /// </summary>
    [NonSerialized] public bool lightActive;

    /// <summary>
    /// Starting as lit makes the first update write the low ends when the lamp is already off.
    /// </summary>
    protected override void Start() => lightActive = true;

    protected override void Update()
    {
        if (objects == null || !lightMain) return;
        if (lightMain.gameObject.activeInHierarchy && lightMain.enabled)
        {
            lightActive = true;
            foreach (Material_EmissionLight_Object entry in objects)
            {
                // Intensity 1.5 with a multiplier of 0.5 gives 0.75, three quarters of the way to
                // the high ends; products above 1 stop at the high ends. The same fraction drives
                // colour and hum.
                float k = Mathf.Clamp01(lightMain.intensity * entry.intensity);
                foreach (int slot in entry.materialsEmission) entry.rend.materials[slot].SetColor("_EmissionColor", Color.Lerp(entry.colorMin, entry.colorMax, k));
                if (entry.audioVolume?.audioSource is { } hum && hum) hum.volume = Mathf.Lerp(entry.audioVolume.volumeMin, entry.audioVolume.volumeMax, k);
            }
        }
        else if (lightActive)
        {
            lightActive = false;
            foreach (Material_EmissionLight_Object entry in objects)
            {
                if (entry.materialsEmission.Length == 0) continue;
                entry.rend.materials[entry.materialsEmission[0]].SetColor("_EmissionColor", entry.colorMin);
                if (entry.audioVolume?.audioSource is { } hum && hum) hum.volume = entry.audioVolume.volumeMin;
            }
        }
    }
}
