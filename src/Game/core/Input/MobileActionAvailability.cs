/// <summary>
/// Scripts offer, in every frame, the keys that make sense now, and the touch overlay shows buttons only for those.
/// An offer counts in its own frame and the next.
/// </summary>
public static class MobileActionAvailability
{
    private static readonly Dictionary<KeyCode, int> frames = [];
    private static readonly Dictionary<KeyCode, MobileGlyph> glyphs = [];

    private static readonly Dictionary<string, KeyCode> ButtonKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        ["up"] = KeyCode.W,
        ["down"] = KeyCode.S,
        ["left"] = KeyCode.A,
        ["right"] = KeyCode.D,
        ["sit"] = KeyCode.C,
        ["jump"] = KeyCode.Space,
        ["shift"] = KeyCode.LeftShift,
        ["submit"] = KeyCode.Return,
        ["interactive"] = KeyCode.E,
    };

    public static bool DirectionAvailable =>
        Available(KeyCode.W) || Available(KeyCode.A) || Available(KeyCode.S) || Available(KeyCode.D) ||
        Available(KeyCode.UpArrow) || Available(KeyCode.DownArrow) || Available(KeyCode.LeftArrow) || Available(KeyCode.RightArrow);

    public static void Offer(KeyCode key, MobileGlyph? glyph = null)
    {
        if (!MobileInput.Enabled) return;
        frames[key] = Time.frameCount;
        if (glyph is { } chosen) glyphs[key] = chosen;
        else glyphs.Remove(key);
    }

    /// <summary>Offers a button or key by name; an unknown name offers nothing.</summary>
    public static void Offer(string name)
    {
        name = name?.Trim() ?? "";
        if (ButtonKeys.TryGetValue(name, out KeyCode key) || KeyNames.TryParse(name, out key)) Offer(key);
    }

    public static bool Available(KeyCode key) => frames.TryGetValue(key, out int frame) && Time.frameCount - frame < 2;

    /// <summary>The glyph of the key's last offer, however old that is.</summary>
    public static bool Glyph(KeyCode key, out MobileGlyph glyph) => glyphs.TryGetValue(key, out glyph);

    public static void Reset()
    {
        frames.Clear();
        glyphs.Clear();
    }
}
