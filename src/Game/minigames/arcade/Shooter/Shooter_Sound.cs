/// <summary>The arena shooter's way of sounding a clip list: never the same clip twice running, at a pitch of 0.95 to 1.05.</summary>
public static class Shooter_Sound
{
    /// <summary>
    /// Plays a clip of <paramref name="clips"/> on the source, at <paramref name="volume"/> if given; <paramref name="last"/> is the
    /// list's last index, updated.
    /// </summary>
    public static void PlayVaried(AudioSource source, AudioClip[] clips, ref int last, float? volume = null)
    {
        if (!source || clips.Length == 0) return;
        last = clips.Length == 1 ? 0 : GlobalAM.RandomNext(last, 0, clips.Length - 1);
        PlayAt(source, clips[last], volume);
    }

    /// <summary>One clip at a pitch of 0.95 to 1.05, at <paramref name="volume"/> if given.</summary>
    public static void PlayAt(AudioSource source, AudioClip clip, float? volume = null)
    {
        if (!source || clip == null) return;
        (source.clip, source.pitch) = (clip, Random.Between(0.95f, 1.05f));
        if (volume is { } level) source.volume = level;
        source.Play();
    }
}
