/// <summary>Plays a clip on another object's sound source, for events that cannot reach it.</summary>
public class Audio_PlayOther : Behaviour
{
    public AudioSource audioTarget;

    public void PlayAudio(AudioClip clip)
    {
        if (!audioTarget || !clip) return;
        audioTarget.clip = clip;
        audioTarget.Play();
    }

    public void PlayAudioRandomPitch(AudioClip clip)
    {
        if (!audioTarget) return;
        audioTarget.pitch = Random.Between(0.95f, 1.05f);
        PlayAudio(clip);
    }
}
