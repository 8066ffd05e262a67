/// <summary>The title tune gives way to the wardrobe's or the gallery's tune while either is open, and comes back after.</summary>
public partial class Menu
{
    private const float MusicFade = 0.3f;
    private const float MusicVolume = 0.25f;

    public AudioSource audioMusicCloth;
    public AudioSource audioMusicDescription;

    /// <summary>The title character's dance driver beside this menu.</summary>
    [NonSerialized] public MenuKaviDance scrmmd;

    private void UpdateMusic()
    {
        if (!scrmmd || !audioMusicMenu || newGame) return;
        float step = MusicFade * Time.deltaTime;
        bool wardrobe = scrmmd.cloth;
        if (wardrobe || descriptionLocation)
        {
            // Paused at a volume of exactly 0, so that it is known to come back.
            if (audioMusicMenu.volume - step >= 0f) audioMusicMenu.volume -= step;
            else if (audioMusicMenu.isPlaying)
            {
                audioMusicMenu.volume = 0f;
                audioMusicMenu.Pause();
            }
            (AudioSource open, AudioSource other) = wardrobe ? (audioMusicCloth, audioMusicDescription) : (audioMusicDescription, audioMusicCloth);
            Raise(open);
            // Both pages may share a tune.
            if (other != open) Lower(other);
            return;
        }
        if (audioMusicMenu.volume == 0f) audioMusicMenu.UnPause();
        Raise(audioMusicMenu);
        Lower(audioMusicCloth);
        Lower(audioMusicDescription);

        void Raise(AudioSource music)
        {
            if (!music) return;
            if (!music.isPlaying) music.Play();
            music.volume = MathF.Min(music.volume + step, MusicVolume);
        }

        void Lower(AudioSource music)
        {
            if (music) music.volume = MathF.Max(music.volume - step, 0f);
        }
    }
}
