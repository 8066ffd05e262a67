/// <summary>Plays one scripted black-out on an image of its own, in scaled time.</summary>
public class BlackScreenAnimation : Behaviour
{
    public Image blackScreen;

    // The fade to black, in seconds since Play.
    public float time1Start;
    /// <summary>
    /// The image reaches full black here. If one long frame jumps over the whole fade, the check in
    /// Update still sets alpha to 1.
    /// </summary>
    public float time1Finish;
    public GameEvent eventStop1 = new();

    // The fade back.
    public float time0Start;
    public float time0Finish;
    public GameEvent eventStop0 = new();

    private bool play;
    private float timeBlack;
    private bool tStart;
    private bool tStop;

    /// <summary>
    /// Rewinds the clock and both once-only flags, so calling it during a run starts the sequence
    /// again from zero.
    /// </summary>
    public void Play()
    {
        gameObject.SetActive(true);
        (play, timeBlack, tStart, tStop) = (true, 0f, false, false);
    }

    protected override void Update()
    {
        if (!play) return;
        timeBlack += Time.deltaTime;
        if (timeBlack >= time1Start && timeBlack < time1Finish) blackScreen.color.a = Mathf.InverseLerp(time1Start, time1Finish, timeBlack);
        if (!tStart && timeBlack >= time1Finish)
        {
            (tStart, blackScreen.color.a) = (true, 1f);
            eventStop1.Invoke();
        }
        // The bounds are swapped so that alpha falls as time passes: with a start of 2 and a
        // finish of 4, a clock of 2.5 gives 0.75.
        if (timeBlack >= time0Start && timeBlack < time0Finish) blackScreen.color.a = Mathf.InverseLerp(time0Finish, time0Start, timeBlack);
        // play is cleared before the event fires, so a listener may call Play again without the
        // new run being switched off.
        if (!tStop && timeBlack >= time0Finish)
        {
            (tStop, play, blackScreen.color.a) = (true, false, 0f);
            eventStop0.Invoke();
        }
    }
}
