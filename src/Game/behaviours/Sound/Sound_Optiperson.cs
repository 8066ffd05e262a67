/// <summary>Many voices on one object, each a copy of one template source, played by animation events.</summary>
public class Sound_Optiperson : Behaviour
{
    public AudioPoint[] sounds;

    /// <summary>Copied once for every voice; the template's own object then goes.</summary>
    public AudioSource audioSource;

    public void sEvent(int i)
    {
        AudioPoint voice = sounds[i];
        voice.au.clip = voice.sounds[Random.Between(0, voice.sounds.Length - 1)];
        if (voice.randomPitch) voice.au.pitch = Random.Between(voice.pitchRandomMin, voice.pitchRandomMax);
        voice.au.Play();
    }

    protected override void Start()
    {
        if (sounds == null) return;
        for (int i = 0; i < sounds.Length; i++)
        {
            GameObject copy = Instantiate(audioSource.gameObject, transform);
            copy.name = "SoundCreate " + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            copy.transform.localPosition = Vector3.Zero;
            sounds[i].au = copy.GetComponent<AudioSource>();
        }
        Destroy(audioSource.gameObject);
    }
}
