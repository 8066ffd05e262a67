/// <summary>Fetches a line's voice clip for something other than a spoken line, such as a scripted scene.</summary>
public class Audio_loadReady : Behaviour
{
    /// <summary>Fired when a clip that had to be loaded first arrives.</summary>
    public GameEvent eventLoadVoice = new();

    /// <summary>The last clip fetched.</summary>
    [NonSerialized] public AudioClip audioLoad;

    private World scrw;

    /// <summary>The clip of that line of the location, or null while it is still loading.</summary>
    public AudioClip LoadVoice(int index)
    {
        if (!scrw && GlobalTag.world) scrw = GlobalTag.world.GetComponent<World>();
        audioLoad = scrw ? scrw.GetVoice(index, fetcher: this) : null;
        return audioLoad;
    }

    /// <summary>Called by the location root when the clip arrives.</summary>
    public void LoadVoice(AudioClip clip)
    {
        audioLoad = clip;
        eventLoadVoice.Invoke();
    }
}
