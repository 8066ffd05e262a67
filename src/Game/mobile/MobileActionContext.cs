/// <summary>Decides what the touch overlay's buttons stand for.</summary>
public class MobileActionContext
{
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
