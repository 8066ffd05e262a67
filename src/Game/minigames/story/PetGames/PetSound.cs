/// <summary>The one-shot sounds of the pet's inner games: a random clip of a set, at a slightly random pitch.</summary>
public static class PetSound
{
    public static void PlayRandom(AudioSource source, AudioClip[] clips, float lowPitch = 0.95f, float highPitch = 1.05f)
    {
        if (!source || clips == null || clips.Length == 0) return;
        source.clip = clips[Random.Between(0, clips.Length - 1)];
        source.pitch = Random.Between(lowPitch, highPitch);
        source.Play();
    }

    /// <summary>The factor by which a value eased at <paramref name="rate"/> closes on its target this frame.</summary>
    public static float Ease(float rate) => Mathf.Clamp01(rate * Time.deltaTime);
}
