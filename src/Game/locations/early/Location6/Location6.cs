/// <summary>
/// Chapter 6's own script: the killer Kavi speaks the player's name only when a voice pack speaks for her, and the way out leads to
/// the next chapter once it exists, to the title menu until then.
/// </summary>
public class Location6 : Behaviour
{
    public AudioSource audioSpeakName;

    /// <summary>The scene the way out leads to.</summary>
    public string nameSceneNext = "Location7";

    public void NamePlayer()
    {
        if (audioSpeakName && GlobalGame.LanguageVoice != "") audioSpeakName.Play();
    }

    public void Leave() => BlackScreen.current.NextLevel(SceneManager.sceneNames.Contains(nameSceneNext) ? nameSceneNext : "SceneMenu");
}
