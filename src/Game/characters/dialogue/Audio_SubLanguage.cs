/// <summary>Swaps the clip of the audio source beside it for a Japanese one when the text is Japanese, then removes itself.</summary>
[RequireComponent(typeof(AudioSource))]
public class Audio_SubLanguage : Behaviour
{
    public AudioClip soundJapanese;

    protected override void OnEnable()
    {
        if (GlobalGame.Language == "Japanese" && soundJapanese)
        {
            AudioSource source = GetComponent<AudioSource>();
            source.clip = soundJapanese;
            if (source.playOnAwake) source.Play();
        }
        Destroy(this);
    }
}
