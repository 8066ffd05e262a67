/// <summary>A speaker's sounds: the source that its voice and typing sounds play through, and the typing clips.</summary>
public class DataValues_Sounds : Behaviour
{
    public AudioSource audioSource;
    public AudioClip[] sounds = [];

    /// <summary>A long babble; each typing sound jumps into it and it dies away between characters.</summary>
    public AudioClip soundLoop;

    /// <summary>The loop's volume at each typing sound.</summary>
    public float volumeSoundLoop = 1f;

    /// <summary>Volume the loop loses per second.</summary>
    public float speedOffLoop = 3f;

    /// <summary>The location's dialogue table.</summary>
    [NonSerialized] public string nameFileLocation = "";

    [NonSerialized] public World wrld;

    private bool prepared;

    /// <summary>Called by every line that this speaker begins; prepares the holder the first time.</summary>
    public void StartComponent()
    {
        if (prepared) return;
        prepared = true;
        wrld = GlobalTag.world ? GlobalTag.world.GetComponent<World>() : null;
        nameFileLocation = "LocationDialogue " + (wrld ? wrld.nameLocation : "");
        if (soundLoop && audioSource) audioSource.clip = soundLoop;
    }

    protected override void Update()
    {
        if (!soundLoop || !audioSource || audioSource.volume <= 0f) return;
        audioSource.volume -= speedOffLoop * Time.deltaTime;
        if (audioSource.volume > 0f) return;
        audioSource.volume = 0f;
        audioSource.Stop();
    }
}
