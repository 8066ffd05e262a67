/// <summary>Shows, beside each named button or axis, the keyboard and mouse keys the input map gives it.</summary>
public class MenuKeyBindings : Behaviour
{
    public List<KeyBinding> bindings = [];

    protected override void Start()
    {
        foreach (KeyBinding binding in bindings)
            if (binding.keys) binding.keys.text = KeysOf(binding.buttons);
    }

    /// <summary>Such as "W, A, S, D, ↑←↓→": readable names, each once, the walking letters in their usual order and the arrows
    /// as one group; pad buttons are left out, and the mouse look has no keys.</summary>
    internal static string KeysOf(IEnumerable<string> buttons)
    {
        KeyCode[] keys = [.. buttons.Select(Input.FindAxis).Where(static axis => axis != null)
            .SelectMany(static axis => axis.positive.Concat(axis.negative))
            .Where(static key => !key.ToString().StartsWith("Joystick", StringComparison.Ordinal))];
        IEnumerable<string> named = keys.Where(static key => !Arrows.Contains(key))
            .OrderBy(static key => Array.IndexOf(Walking, key) is >= 0 and var rank ? rank : Walking.Length)
            .Select(KeyName).Distinct();
        string arrows = string.Concat(Arrows.Where(keys.Contains).Select(KeyName));
        return string.Join(", ", arrows == "" ? named : named.Append(arrows));
    }

    private static readonly KeyCode[] Walking = [KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D];

    private static readonly KeyCode[] Arrows = [KeyCode.UpArrow, KeyCode.LeftArrow, KeyCode.DownArrow, KeyCode.RightArrow];

    private static string KeyName(KeyCode key) => key switch
    {
        KeyCode.Mouse0 => GlobalGame.Language == BundledLanguages.Russian ? "Мышь 1" : "Mouse 1",
        KeyCode.Mouse1 => GlobalGame.Language == BundledLanguages.Russian ? "Мышь 2" : "Mouse 2",
        KeyCode.Space => GlobalGame.Language == BundledLanguages.Russian ? "Пробел" : "Space",
        KeyCode.Escape => "Esc",
        KeyCode.Return or KeyCode.KeypadEnter => "Enter",
        KeyCode.LeftShift or KeyCode.RightShift => "Shift",
        KeyCode.LeftControl or KeyCode.RightControl => "Ctrl",
        KeyCode.LeftAlt or KeyCode.RightAlt => "Alt",
        KeyCode.UpArrow => "↑",
        KeyCode.DownArrow => "↓",
        KeyCode.LeftArrow => "←",
        KeyCode.RightArrow => "→",
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(key - KeyCode.Alpha0)).ToString(),
        _ => key.ToString(),
    };

    /// <summary>One line of the page.</summary>
    public class KeyBinding
    {
        /// <summary>The input map's names whose keys the line lists.</summary>
        public string[] buttons = [];

        public Text keys;
    }
}
