/// <summary>Swaps the clip of its audio source for the holiday's, at the start or when asked; then removes itself.</summary>
public class Event_Resound : Behaviour
{
    public bool onStart;
    public bool playSoundAfter;
    public AudioClip audioHalloween, audioChristmas;

    protected override void Start()
    {
        if (onStart) StartComponent();
    }

    public void StartComponent()
    {
        AudioSource source = GetComponent<AudioSource>();
        if (source)
        {
            if (GlobalGame.halloween && audioHalloween) source.clip = audioHalloween;
            if (GlobalGame.christmas && audioChristmas) source.clip = audioChristmas;
            if (playSoundAfter) source.Play();
        }
        Destroy(this);
    }
}
