/// <summary>
/// Decides, every frame, which of the touch overlay's buttons show, with which glyph, and which key each sends: from the
/// offers that scripts make, the key hints on screen and what the player may do now.
/// </summary>
public class MobileActionContext
{
    private const float RefreshSeconds = 0.2f;

    private static readonly string[] DescribedKeys = ["e", "q", "interactive"];

    private static readonly (MobileGlyph glyph, string[] words)[] GlyphsByWord =
    [
        (MobileGlyph.Left, ["налево", "влево", "левый", "left"]),
        (MobileGlyph.Right, ["направо", "вправо", "правый", "right"]),
        (MobileGlyph.Attack, ["стрел", "shoot", "attack"]),
        (MobileGlyph.Interact, ["двер", "door", "рычаг", "lever"]),
        (MobileGlyph.Jump, ["прыг", "jump"]),
        (MobileGlyph.Down, ["присесть", "crouch"]),
    ];

    private static readonly (MobileGlyph glyph, string[] names)[] GlyphsByKey =
    [
        (MobileGlyph.Left, ["a", "leftarrow"]),
        (MobileGlyph.Right, ["d", "rightarrow"]),
        (MobileGlyph.Up, ["w", "uparrow"]),
        (MobileGlyph.Down, ["s", "c", "sit", "downarrow", "leftcontrol"]),
        (MobileGlyph.Sprint, ["shift", "leftshift"]),
        (MobileGlyph.Jump, ["space", "jump"]),
        (MobileGlyph.Tap, ["mouse0", "mouse1", "mouseclick"]),
        (MobileGlyph.Help, ["tab"]),
        (MobileGlyph.Back, ["esc", "escape"]),
    ];

    // Asked every frame, so the names are made once.
    private static readonly Dictionary<KeyCode, string> KeyCodeNames = [];

    private Interface_KeyHint_Key[] hints = [];
    private PlayerMove player;
    private float refreshAt;

    public bool CanSprint => player && player.MobileCanSprint;

    /// <summary>The stick is worth showing: the player may walk, or something reads or offers a direction, and no screen takes the
    /// finger as its pointer.</summary>
    public bool CanMove => ConsoleMain.cameraFly || (!MobileInput.ScreenPointerMode
        && (MobileInput.GameplayMovementRequested || MobileActionAvailability.DirectionAvailable || !player || player.MobileCanMove));

    /// <summary>Looks for the key hints and the player again, at most five times a second.</summary>
    public void Refresh()
    {
        if (Time.unscaledTime < refreshAt) return;
        refreshAt = Time.unscaledTime + RefreshSeconds;
        hints = Object.FindObjectsOfType<Interface_KeyHint_Key>(includeInactive: true);
        player = GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;
    }

    /// <summary>Whether the button made for <paramref name="key"/> shows, its glyph, and the key it sends.</summary>
    public bool ResolveCore(KeyCode key, out MobileGlyph glyph, out KeyCode binding)
    {
        binding = key;
        switch (key)
        {
            case KeyCode.Mouse0:
                glyph = MobileGlyph.Attack;
                return MobileActionAvailability.Available(KeyCode.Mouse0);
            case KeyCode.Escape:
                glyph = MobileGlyph.Pause;
                return true;
            case KeyCode.E when ConsoleMain.cameraFly:
                glyph = MobileGlyph.Interact;
                return false;
        }
        glyph = key switch { KeyCode.E => MobileGlyph.Interact, KeyCode.Q => MobileGlyph.Choice, KeyCode.Space => MobileGlyph.Jump, _ => MobileGlyph.Sprint };
        bool sprintFallback = key == KeyCode.LeftShift;
        bool offered = MobileActionAvailability.Available(key);
        // A screen that takes the finger as its pointer (the phone's pet, its games) is played by taps alone.
        if (MobileInput.ScreenPointerMode && !offered) return false;
        if (sprintFallback && !CanSprint && !offered) return false;
        if (offered && MobileActionAvailability.Glyph(key, out MobileGlyph offeredGlyph))
        {
            glyph = offeredGlyph;
            return true;
        }
        // Hints that wait for their key speak first.
        if ((HintGlyph(key, waiting: true) ?? HintGlyph(key, waiting: false)) is { } hinted)
        {
            glyph = hinted;
            return true;
        }
        if (offered) return true;
        if (key == KeyCode.E && MobileActionAvailability.Available(KeyCode.Return))
        {
            binding = KeyCode.Return;
            return true;
        }
        if (key == KeyCode.Q && player && player.canSit && player.MobileCanMove)
        {
            (binding, glyph) = (KeyCode.C, MobileGlyph.Down);
            return true;
        }
        return sprintFallback && CanSprint;
    }

    /// <summary><see cref="ResolveCore"/>, leaving out the help hint, which has no button.</summary>
    public bool Resolve(KeyCode key, out MobileGlyph glyph, out KeyCode binding) =>
        ResolveCore(key, out glyph, out binding) && glyph != MobileGlyph.Help && binding != KeyCode.Tab;

    /// <summary>Whether a hint's key name stands for the key, counting "jump", "interactive" and "shift".</summary>
    public static bool Matches(string name, KeyCode key)
    {
        ReadOnlySpan<char> trimmed = (name ?? "").AsSpan().Trim();
        if (trimmed.Equals(NameOf(key), StringComparison.OrdinalIgnoreCase)) return true;
        return key switch
        {
            KeyCode.Space => IsOneOf(trimmed, "jump", "space"),
            KeyCode.E => IsOneOf(trimmed, "interactive"),
            KeyCode.LeftShift => IsOneOf(trimmed, "shift"),
            _ => false,
        };
    }

    private static string NameOf(KeyCode key)
    {
        if (!KeyCodeNames.TryGetValue(key, out string name)) KeyCodeNames[key] = name = key.ToString();
        return name;
    }

    private MobileGlyph? HintGlyph(KeyCode key, bool waiting)
    {
        foreach (Interface_KeyHint_Key hint in hints)
            if (hint && hint.keyDown == waiting && hint.MobileVisible && Matches(hint.MobileKey, key)) return hint.MobileGlyph;
        return null;
    }

    /// <summary>The picture for a key; for the action keys, the description chooses it. False for a key that has none.</summary>
    public static bool TryGlyph(string key, string description, out MobileGlyph glyph)
    {
        if (IsOneOf(key, DescribedKeys))
        {
            glyph = GlyphOfDescription(description) ?? (IsOneOf(key, "q") ? MobileGlyph.Choice : MobileGlyph.Interact);
            return true;
        }
        foreach ((MobileGlyph candidate, string[] names) in GlyphsByKey)
        {
            glyph = candidate;
            if (IsOneOf(key, names)) return true;
        }
        glyph = MobileGlyph.Interact;
        return false;
    }

    private static MobileGlyph? GlyphOfDescription(ReadOnlySpan<char> description)
    {
        foreach ((MobileGlyph glyph, string[] words) in GlyphsByWord)
            foreach (string word in words)
                if (description.Contains(word, StringComparison.OrdinalIgnoreCase)) return glyph;
        return null;
    }

    private static bool IsOneOf(ReadOnlySpan<char> key, params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            if (key.Trim().Equals(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }
}
