/// <summary>Chapter 6's own script: the killer Kavi speaks the player's name only when a voice pack speaks for her.</summary>
public class Location6 : Behaviour
{
    public AudioSource audioSpeakName;

    public void NamePlayer()
    {
        if (audioSpeakName && GlobalGame.LanguageVoice != "") audioSpeakName.Play();
    }
}
