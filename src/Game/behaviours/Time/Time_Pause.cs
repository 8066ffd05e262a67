/// <summary>Follows the game's pause: fires its events and hides its renderers while time stands still.</summary>
public class Time_Pause : Behaviour
{
    public GameEvent eventPause = new();
    public GameEvent eventPlay = new();
    public Renderer[] renderers = [];
    public bool isPause;

    public void Pause()
    {
        isPause = true;
        SetRenderers(false);
        eventPause.Invoke();
    }

    public void Play()
    {
        isPause = false;
        SetRenderers(true);
        eventPlay.Invoke();
    }

    public void SetRenderers(bool x)
    {
        if (renderers == null) return;
        foreach (Renderer each in renderers)
            if (each) each.enabled = x;
    }

    protected override void LateUpdate()
    {
        // Compares the flag with the time scale, so a change fires once: at scale 0 Pause sets
        // isPause, and later frames match neither branch. A direct Pause() while time still runs
        // is undone by the next check here.
        if (!isPause && Time.timeScale == 0f) Pause();
        else if (isPause && Time.timeScale > 0f) Play();
    }
}
