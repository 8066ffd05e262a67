namespace Engine.Raylib;

/// <summary>Spreads the presses of one key over the frames, so that each shows as a press of its own.</summary>
internal sealed class KeyLatch(KeyCode code)
{
    private int unreportedPresses;
    private bool reportedDown;

    public KeyCode code { get; } = code;

    public void NotePress() => unreportedPresses++;

    /// <summary>Whether to report the key as down in this frame. A new press of a key still reported down waits one frame.</summary>
    public bool Advance(bool isDown)
    {
        if (unreportedPresses == 0) return reportedDown = isDown;
        if (!reportedDown) unreportedPresses--;
        return reportedDown = !reportedDown;
    }
}
