/// <summary>The sounds, reverb zones and screen canvases that a pause has stopped. Exactly those come back afterwards.</summary>
internal sealed class SuspendedComponents
{
    /// <summary>
    /// Holds only sources that were playing, so Resume does not touch sounds that were already
    /// stopped or paused.
    /// </summary>
    private readonly List<AudioSource> paused = [];
    private readonly List<Behaviour> disabled = [];

    public void Suspend(GameObject world, GameObject controller)
    {
        // The controller's own sounds are paused even when there is no world.
        PauseSounds(controller);
        if (!world) return;
        PauseSounds(world);
        // Only enabled zones are collected, since Resume enables everything in the list. Both
        // AddRange calls read the enabled flags before the loop below clears them.
        disabled.AddRange(world.GetComponentsInChildren<AudioReverbZone>(includeInactive: true).Where(zone => zone.enabled));
        disabled.AddRange(world.GetComponentsInChildren<Canvas>(includeInactive: true).Where(HidesInPause));
        foreach (Behaviour each in disabled) each.enabled = false;
    }

    public void Resume()
    {
        // Sources and components destroyed during the pause are skipped.
        foreach (AudioSource source in paused)
            if (source) source.UnPause();
        foreach (Behaviour each in disabled)
            if (each) each.enabled = true;
        // Without clearing, the next Resume would also act on entries from this pause.
        paused.Clear();
        disabled.Clear();
    }

    // A nested canvas takes its root's mode, whatever its own says.
    private static bool HidesInPause(Canvas canvas) =>
        canvas.enabled && !canvas.GetComponent<UI_AntiPause>()
        && canvas.GetComponentsInParent<Canvas>(includeInactive: true)[^1].renderMode == RenderMode.ScreenSpaceOverlay;

    private void PauseSounds(GameObject root)
    {
        foreach (AudioSource source in root.GetComponentsInChildren<AudioSource>(includeInactive: true))
        {
            if (!source.isPlaying) continue;
            source.Pause();
            paused.Add(source);
        }
    }
}
