/// <summary>Gives a sound that plays on start a random pitch and a random place in its clip.</summary>
public class Audio_Start : Behaviour
{
    public bool destroyOnStart;

    /// <summary>Every enable randomises again, not only the first.</summary>
    public bool enableRestart;

    public float pitchMax = 1f, pitchMin = 1f;

    /// <summary>Fractions of the clip's length between which the sound starts.</summary>
    public float timeStartMin, timeStartMax;

    [NonSerialized] public bool fs;

    public void DestroyComponent() => Destroy(this);

    public void DestroyObject() => Destroy(gameObject);

    protected override void OnEnable()
    {
        if (fs) return;
        var source = GetComponent<AudioSource>();
        source.pitch = Random.Between(pitchMin, pitchMax);
        if (timeStartMin != timeStartMax && source.clip)
            source.time = Random.Between(timeStartMin * source.clip.length, timeStartMax * source.clip.length);
        if (destroyOnStart) Destroy(this);
        if (!enableRestart) fs = true;
    }
}
