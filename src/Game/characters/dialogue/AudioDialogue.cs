/// <summary>Marks a speaker's sound holder as voiced, and sends its voice through the voice-volume group.</summary>
public class AudioDialogue : Behaviour
{
    /// <summary>The speaker's theme; <see cref="Dialogue3DTheme.Player"/> marks the player's own voice.</summary>
    public Dialogue3DTheme person;

    /// <summary>This speaker is never voiced: its lines always type.</summary>
    public bool personNotVoice;

    public AudioSource audioVoice;

    /// <summary>0 until the source has been routed.</summary>
    [NonSerialized] public float volumeOriginal;

    public void SetAudioVoice(AudioSource source) => audioVoice = source;

    /// <summary>Run when created, and by the options whenever the voice settings change.</summary>
    public void ResetVoice()
    {
        if (!audioVoice && TryGetComponent(out DataValues_Sounds holder)) audioVoice = holder.audioSource;
        if (!audioVoice) return;
        if (volumeOriginal == 0f)
        {
            audioVoice.outputAudioMixerGroup = GlobalGame.audioMixerGroupVoice;
            volumeOriginal = audioVoice.volume;
        }
    }

    protected override void Awake() => ResetVoice();
}
