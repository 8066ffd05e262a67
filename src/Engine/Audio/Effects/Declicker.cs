namespace Engine;

/// <summary>Bridges the jump in the wave where a sound is cut off or entered midway, which would be heard as a click.</summary>
internal struct Declicker
{
    public const int BridgeFrames = 128;

    private Vector2 last, jump;
    private int framesLeft;
    private bool jumpExpected;

    public void ExpectJump() => jumpExpected = true;

    public void Process(Span<Vector2> block)
    {
        if (jumpExpected) (jump, framesLeft, jumpExpected) = (last - block[0], BridgeFrames, false);
        for (int i = 0; i < block.Length && framesLeft > 0; i++) block[i] += jump * ((float)framesLeft-- / BridgeFrames);
        last = block[^1];
    }
}
