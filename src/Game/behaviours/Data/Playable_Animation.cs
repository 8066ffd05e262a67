/// <summary>Plays the timeline on its object, optionally as a cutscene that borrows the player's camera; fires at both ends.</summary>
[RequireComponent(typeof(PlayableDirector))]
public class Playable_Animation : Behaviour
{
    /// <summary>The player's camera rides <see cref="cameraTarget"/> meanwhile.</summary>
    public bool useCamera;

    public Transform cameraTarget;
    public GameEvent eventStart = new();
    public GameEvent eventStop = new();

    /// <summary>The object goes when the timeline stops.</summary>
    public bool destroyAfter;

    [NonSerialized] public GameController scrgc;
    [NonSerialized] public PlayableDirector scrpd;

    /// <summary>Without <see cref="useCamera"/> the director is left to start by its own settings, or by <see cref="PlayAsset"/>.</summary>
    public void Play()
    {
        if (!FindDirector()) return;
        gameObject.SetActive(true);
        if (useCamera)
        {
            scrgc = GameController.current;
            if (scrgc) scrgc.CutscenePlay(cameraTarget);
            else Debug.Warning("There is no game controller to lend the camera.", this);
            scrpd.Play();
        }
        eventStart.Invoke();
    }

    public void PlayAsset(TimelineAsset a)
    {
        if (!FindDirector()) return;
        scrpd.asset = a;
        Play();
        scrpd.Play();
    }

    protected override void Start()
    {
        if (FindDirector() && scrpd.playOnAwake) Play();
    }

    /// <summary>Listens to the director once, however often it is played, so that one stop ends one cutscene.</summary>
    private bool FindDirector()
    {
        if (scrpd) return true;
        scrpd = GetComponent<PlayableDirector>();
        if (scrpd == null)
        {
            Debug.Warning("There is no timeline director to play.", this);
            return false;
        }
        scrpd.stopped.AddListener(Stopped);
        return true;
    }

    private void Stopped()
    {
        eventStop.Invoke();
        if (useCamera && scrgc) scrgc.CutsceneStop();
        if (destroyAfter) Destroy(gameObject);
    }
}
