/// <summary>Lets the player hear the voice pack they have just chosen.</summary>
[RequireComponent(typeof(AudioSource))]
public class MenuChangeVoiceLanguage : Behaviour
{
    /// <summary>Played for no pack, and for one whose greeting has not arrived.</summary>
    public AudioClip soundNotVoice;

    private readonly List<VoiceHello> soundVoices = [];

    public void PlayVoice()
    {
        AudioClip greeting = soundVoices.Find(entry => entry.language == GlobalGame.LanguageVoice)?.sound;
        AudioSource audioSource = GetComponent<AudioSource>();
        audioSource.clip = greeting ? greeting : soundNotVoice;
        audioSource.Play();
    }

    protected override void Start()
    {
        string[] installed = DataFolder.ListFolders(DataFolder.Voices) ?? [];
        foreach (string pack in installed.Union(RecoveredMenuVoicePacks.Packs.Select(each => each.folder)))
        {
            if (!VoiceGreeting.TryLoad(this, pack, Add) && RecoveredMenuVoicePacks.Greeting(pack) is { } builtIn) Add(builtIn);

            void Add(AudioClip sound) => soundVoices.Add(new VoiceHello(sound, pack));
        }
    }

    public sealed record VoiceHello(AudioClip sound, string language);
}
