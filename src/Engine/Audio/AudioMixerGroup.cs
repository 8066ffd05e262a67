namespace Engine;

/// <summary>A level shared by the sources routed to it and to the groups below it.</summary>
public sealed class AudioMixerGroup : Object
{
    private const float Silent = -80f, Loudest = 20f;

    internal AudioMixerGroup(AudioMixer audioMixer, AudioMixerGroup? parent)
    {
        this.audioMixer = audioMixer;
        this.parent = parent;
    }

    public AudioMixer audioMixer { get; }

    public AudioMixerGroup? parent { get; }

    /// <summary>In decibels, from -80 (silent) to 20; 0 leaves the sound as it is.</summary>
    public float volume { get; set => field = AudioMath.Limit(value, Silent, Loudest); }

    /// <summary>The factor of this group and all above it.</summary>
    internal float gain => volume <= Silent ? 0f : MathF.Pow(10f, volume / 20f) * (parent?.gain ?? 1f);
}
