/// <summary>A speaker's voice.</summary>
public class AudioDialogue : Behaviour
{
    public AudioSource audioVoice;

    /// <summary>0 until the source has been routed.</summary>
    [NonSerialized] public float volumeOriginal;

    /// <summary>Sends the voice through the mixer group that the voice-volume option controls.</summary>
    public void ResetVoice()
    {
        if (!audioVoice || volumeOriginal != 0f) return;
        audioVoice.outputAudioMixerGroup = GlobalGame.audioMixerGroupVoice;
        volumeOriginal = audioVoice.volume;
    }

    protected override void Awake() => ResetVoice();
}
