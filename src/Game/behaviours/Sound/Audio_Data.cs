/// <summary>Plays one of its clips, drawn at random without playing the same one twice in a row, at a random pitch.</summary>
public class Audio_Data : Behaviour
{
    public AudioSource audioSound;
    public AudioClip[] sounds = [];
    public float pitchMax = 1f, pitchMin = 1f;
    public bool onStartRandomPitch, onStartRandom, onEnableRandomPitch, onEnableRandom;

    /// <summary>How long after a <see cref="RandomPlayPitch"/> the next one is ignored.</summary>
    public float timeOut;

    [NonSerialized] public float timeOutNow;
    [NonSerialized] public int lastSound;

    public void RandomPlayPitch()
    {
        if (timeOutNow != 0f) return;
        Play(sounds[FixRandomSound()], RandomPitch());
        timeOutNow = timeOut;
    }

    public void RandomPlay() => Play(sounds[FixRandomSound()], 1f);

    public void SoundPlay(int x) => Play(sounds[x], audioSound.pitch);

    public void SoundPlayPitch(int x) => Play(sounds[x], RandomPitch());

    public void Play() => Play(audioSound.clip, RandomPitch());

    public void ClipPlay(AudioClip clip) => Play(clip, 1f);

    protected override void Start()
    {
        if (GetComponent<AudioSource>() is var own && own) audioSound = own;
        if (onStartRandomPitch) RandomPlayPitch();
        if (onStartRandom) RandomPlay();
    }

    protected override void OnEnable()
    {
        if (onEnableRandomPitch) RandomPlayPitch();
        if (onEnableRandom) RandomPlay();
    }

    protected override void Update() => timeOutNow = Math.Max(0f, timeOutNow - Time.deltaTime);

    /// <summary>A draw that lands on the last clip moves on to the next one.</summary>
    private int FixRandomSound()
    {
        int index = Random.Between(0, sounds.Length - 1);
        if (sounds.Length >= 2 && index == lastSound) index = (index + 1) % sounds.Length;
        return lastSound = index;
    }

    private float RandomPitch() => Random.Between(pitchMin, pitchMax);

    private void Play(AudioClip clip, float pitch)
    {
        audioSound.pitch = pitch;
        audioSound.clip = clip;
        audioSound.Play();
    }
}
