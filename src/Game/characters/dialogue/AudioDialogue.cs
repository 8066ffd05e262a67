/// <summary>
/// Marks a speaker's sound holder as voiced, and sends its voice through the voice-volume group; the player's own holder types
/// with the voice chosen in the options.
/// </summary>
public class AudioDialogue : Behaviour
{
    /// <summary>The built-in holder of the player's typing voices.</summary>
    public const string PlayerVoices = "DataVoicePlayer";

    /// <summary>The speaker's theme; <see cref="Dialogue3DTheme.Player"/> marks the player's own voice.</summary>
    public Dialogue3DTheme person;

    /// <summary>This speaker is never voiced: its lines always type.</summary>
    public bool personNotVoice;

    public AudioSource audioVoice;

    /// <summary>0 until the source has been routed.</summary>
    [NonSerialized] public float volumeOriginal;

    public void SetAudioVoice(AudioSource source) => audioVoice = source;

    /// <summary>Clip number <paramref name="index"/> of the player's typing voices, or null when there is none of that number.</summary>
    public static AudioClip PlayerVoice(int index)
    {
        Audio_Data voices = Resources.Load<Audio_Data>(PlayerVoices);
        return voices && index >= 0 && index < voices.sounds.Length ? voices.sounds[index] : null;
    }

    /// <summary>Run when created, and by the options whenever the voice settings change.</summary>
    public void ResetVoice()
    {
        TryGetComponent(out DataValues_Sounds holder);
        if (!audioVoice && holder) audioVoice = holder.audioSource;
        if (!audioVoice) return;
        if (volumeOriginal == 0f)
        {
            audioVoice.outputAudioMixerGroup = GlobalGame.audioMixerGroupVoice;
            volumeOriginal = audioVoice.volume;
        }
        if (person == Dialogue3DTheme.Player) UsePlayerVoice(holder);
    }

    /// <summary>The player's lines type with the voice chosen in the options, and are silent while it is switched off.</summary>
    private void UsePlayerVoice(DataValues_Sounds holder)
    {
        AudioClip chosen = PlayerVoice(GlobalGame.voicePlayer);
        if (holder && chosen)
        {
            if (holder.sounds.Length == 0) holder.sounds = [chosen];
            else holder.sounds[0] = chosen;
        }
        if (TryGetComponent(out AudioSource source)) source.enabled = GlobalGame.voicePlayerX;
    }

    protected override void Awake() => ResetVoice();
}
