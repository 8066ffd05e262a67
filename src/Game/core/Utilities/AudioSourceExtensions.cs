public static class AudioSourceExtensions
{
    /// <summary>Plays at a slightly random pitch, so that a sound heard often does not grate.</summary>
    public static void PlayVaried(this AudioSource source)
    {
        source.pitch = Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
