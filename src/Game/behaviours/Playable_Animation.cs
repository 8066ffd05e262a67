/// <summary>Plays the timeline on its object as a cutscene, with events at both ends.</summary>
[RequireComponent(typeof(PlayableDirector))]
public class Playable_Animation : Behaviour
{
    /// <summary>The player's camera rides <see cref="cameraTarget"/> meanwhile.</summary>
    public bool useCamera;

    public Transform cameraTarget;
    public GameEvent eventStart = new();
    public GameEvent eventStop = new();
    public bool destroyAfter;

    private PlayableDirector scrpd;

    /// <summary>Without <see cref="useCamera"/> the director is left to start by its own settings.</summary>
    public void Play()
    {
        if (scrpd == null)
        {
            scrpd = GetComponent<PlayableDirector>();
            scrpd.stopped.AddListener(Stopped);
        }
        gameObject.SetActive(true);
        if (useCamera)
        {
            GameController.current.CutscenePlay(cameraTarget);
            scrpd.Play();
        }
        eventStart.Invoke();
    }

    protected override void Start()
    {
        if (GetComponent<PlayableDirector>().playOnAwake) Play();
    }

    private void Stopped()
    {
        eventStop.Invoke();
        if (useCamera) GameController.current.CutsceneStop();
        if (destroyAfter) Destroy(gameObject);
    }
}
