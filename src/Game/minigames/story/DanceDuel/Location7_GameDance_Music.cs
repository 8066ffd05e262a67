/// <summary>A song of the dance machine: its clips, its chart, how its notes fall and how Kavi dances it.</summary>
[Serializable]
public class Location7_GameDance_Music
{
    public float speedAnimationKavi = 1f, minusTimeClick, jumpSlow = 0.5f, addTimeForKavi;
    public AudioClip music, musicLoop, soundTapNo;
    public ParticleSystem particleMenu;
    public Color colorMusic = Color.White;

    /// <summary>The line of "Location 7" holding the title.</summary>
    public int indexText;

    public Location7_GameDance_Music_Note[] notes = [];
    public Curve animationNotePlayer = Curve.Linear(0f, 0f, 1f, 1f), animationNoteKavi = Curve.Linear(0f, 0f, 1f, 1f);
}
