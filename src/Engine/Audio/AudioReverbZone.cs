namespace Engine;

/// <summary>A sphere in which the listener hears 3D sounds reverberate. Where zones overlap, the strongest is heard.</summary>
public sealed class AudioReverbZone : Behaviour
{
    /// <summary>The reverb is at its full level up to this distance.</summary>
    [Serialized]
    public float minDistance { get; set; } = 10f;

    /// <summary>There is none from this distance on.</summary>
    [Serialized]
    public float maxDistance { get; set; } = 15f;

    /// <summary>The loudness of the reverb, 0..1.</summary>
    [Serialized]
    public float level { get; set => field = AudioMath.Limit(value, 0f, 1f); } = 0.5f;

    /// <summary>Seconds for the reverb to die away by 60 dB.</summary>
    [Serialized]
    public float decayTime { get; set => field = AudioMath.Limit(value, 0.1f, 20f); } = 1.5f;

    internal float LevelAt(Vector3 position) =>
        level * AudioMath.LinearFalloff(Vector3.Distance(position, transform.position), minDistance, maxDistance);

    protected override void OnEnable() => Module<AudioSystem>.instance.reverbZones.Add(this);

    protected override void OnDisable() => Module<AudioSystem>.instance.reverbZones.Remove(this);
}
