/// <summary>The block shooter's figure: its moves along the bottom, its shots and the game's sounds.</summary>
public partial class QuadLinerMain
{
    /// <summary>
    /// The limits of the figure's x, and the seconds before the first and each further repeat of a
    /// held move.
    /// </summary>
    private const float LeftmostX = 2f, RightmostX = 178f, FirstRepeat = 0.3f, Repeat = 0.1f;

    /// <summary>For animation events: 5 the shield sound, 4 the block sound.</summary>
    public void AudioPlayIndex(int index)
    {
        if (index == 5) Sound(5, RandomPitch(), 0.15f);
        else if (index == 4) Sound(4, RandomPitch(), 0.2f);
    }

    /// <summary>
    /// One step of a cell, kept within the limits. A step that had to be cut short makes no sound.
    /// </summary>
    public void Move(bool right)
    {
        PlayStart();
        float x = player.anchoredPosition.X + (right ? Cell : -Cell);
        if (x > RightmostX) x = RightmostX;
        else if (x < LeftmostX) x = LeftmostX;
        else Sound(1, RandomPitch(), 0.2f);
        player.anchoredPosition = new Vector2(x, 2f);
    }

    /// <summary>
    /// Hits at most one block, in the column one cell to the right of the figure's x: at x = 2 that
    /// is column 1.
    /// </summary>
    public void Shoot()
    {
        MobileHaptics.Pulse(0.3f, 10, MobileHaptics.Kind.Action);
        float x = player.anchoredPosition.X;
        RectTransform line = lineShoot.rectTransform;
        // The full-length line, which stays if nothing is hit.
        line.anchoredPosition = new Vector2(x + 34.5f, -2f);
        line.sizeDelta = new Vector2(5f, 176f);
        lineShoot.color = GreenOpaque;
        for (int i = enemyes.Count - 1; i >= 0; i--)
        {
            // The list may still hold destroyed blocks, so each entry is tested before use.
            if (!enemyes[i] || !enemyes[i].TryGetComponent(out QuadLiner_Enemy block) || block.destroyPlayer) continue;
            float y = block.rect.anchoredPosition.Y;
            // An exact comparison of floats. It relies on figure and blocks sharing one grid of
            // Cell steps offset by 2, so a change to FigureStart, the limits or the offset in
            // Spawn can make shots miss.
            if (block.rect.anchoredPosition.X != x + Cell) continue;
            line.anchoredPosition = new Vector2(x + 34.5f, y - Cell);
            // Ends the line at the block: for a block at y = -2 it is 152 long instead of 176, and
            // shorter for lower blocks.
            line.sizeDelta = new Vector2(5f, y + 154f);
            block.Shoot();
            snakeFrameGame = 0.4f;
            break;
        }
        PlayStart();
        Sound(0, RandomPitch(), 0.2f);
    }

    private void Controls(float dt)
    {
        // Right wins when both are held. With neither held the timer returns to 0, so the next
        // press moves at once.
        bool right = MobileInput.GetButton("Right"), left = MobileInput.GetButton("Left");
        if (right) Repeating(true, dt);
        else if (left) Repeating(false, dt);
        else moveTime = 0f;

        MobileActionAvailability.Offer(KeyCode.E, MobileGlyph.Attack);
        // Both buttons pressed in one frame still give a single shot.
        if (MobileInput.GetButtonDown("Interactive")) Shoot();
        else if (MobileInput.GetButtonDown("MouseClick")) Shoot();
    }

    /// <summary>A press moves at once; held, the move repeats after 0.3 s every 0.1 s. The timer's sign is the direction.</summary>
    private void Repeating(bool right, float dt)
    {
        float sign = right ? 1f : -1f;
        // True for a fresh press, where the timer is 0, and for a change of direction: -0.2 left
        // over from moving left, times 1 for right, is negative.
        if (moveTime * sign <= 0f)
        {
            Move(right);
            moveTime = sign * FirstRepeat;
            return;
        }
        float remaining = MathF.Abs(moveTime) - dt;
        if (remaining <= 0f)
        {
            Move(right);
            // Adding keeps the overshoot, so the pace stays even: -0.01 becomes 0.09.
            remaining += Repeat;
        }
        // Must not reach 0, which would read as a fresh press and bring back the 0.3 s wait. After
        // a very long frame the tiny rest makes the next frame move again.
        moveTime = sign * MathF.Max(remaining, 1e-4f);
    }

    /// <summary>
    /// Silent when there is no voice or no such clip. The voices take turns, so that a new sound
    /// need not cut off the one before it.
    /// </summary>
    internal void Sound(int clip, float pitch, float volume)
    {
        if (audioSounds.Count == 0 || clip >= sounds.Count) return;
        indexAudio = indexAudio >= 4 ? 0 : indexAudio + 1;
        // The index runs from 0 to 4, and the remainder fits it to fewer voices: with three, the
        // order is 0, 1, 2, 0, 1 and then 0 again.
        AudioSource voice = audioSounds[indexAudio % audioSounds.Count];
        (voice.clip, voice.pitch, voice.volume) = (sounds[clip], pitch, volume);
        voice.Play();
    }

    internal static float RandomPitch() => Random.Between(0.95f, 1.05f);
}
