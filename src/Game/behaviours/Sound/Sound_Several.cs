/// <summary>Ambient layers of which one at a time is heard: every so often one is drawn, rises to its volume, and the others fall.</summary>
public class Sound_Several : Behaviour
{
    public AudioSource[] soundsSource = [];

    /// <summary>The full volume of each layer.</summary>
    public float[] soundsVolume = [];

    /// <summary>The seconds between draws lie in this range.</summary>
    public float timeMinNext = 10f, timeMaxNext = 20f;

    /// <summary>Volume per second.</summary>
    public float speedVolume = 0.2f;

    [NonSerialized] public int soundIndexWork;
    [NonSerialized] public float timeNext, timeNextNeed;

    protected override void Start()
    {
        foreach (AudioSource source in soundsSource) source.volume = 0f;
        ChooseNext();
    }

    protected override void Update()
    {
        timeNext += Time.deltaTime;
        if (timeNextNeed <= timeNext) ChooseNext();
        float step = Time.deltaTime * speedVolume;
        for (int i = 0; i < soundsSource.Length; i++)
        {
            AudioSource source = soundsSource[i];
            if (i == soundIndexWork)
            {
                if (source.volume < soundsVolume[i]) source.volume = Math.Min(soundsVolume[i], source.volume + step);
            }
            else if (source.volume > 0f) source.volume = Math.Max(0f, source.volume - step);
        }
    }

    private void ChooseNext()
    {
        timeNext = 0f;
        timeNextNeed = Random.Between(timeMinNext, timeMaxNext);
        soundIndexWork = Random.Between(0, soundsSource.Length - 1);
    }
}
