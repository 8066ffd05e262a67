/// <summary>Shows, beside each named button or axis, the keyboard and mouse keys the input map gives it.</summary>
public class MenuKeyBindings : Behaviour
{
    public List<KeyBinding> bindings = [];

    protected override void Start()
    {
        foreach (KeyBinding binding in bindings)
            if (binding.keys) binding.keys.text = KeysOf(binding.buttons);
    }

    /// <summary>Such as "W, S, A, D"; pad buttons are left out, and the mouse look has no keys.</summary>
    internal static string KeysOf(IEnumerable<string> buttons) => string.Join(", ",
        buttons.Select(Input.FindAxis).Where(static axis => axis != null)
            .SelectMany(static axis => axis.positive.Concat(axis.negative))
            .Where(static key => !key.ToString().StartsWith("Joystick", StringComparison.Ordinal))
            .Distinct()
            .Select(KeyName));

    private static string KeyName(KeyCode key) => key switch
    {
        KeyCode.Mouse0 => "Mouse 1",
        KeyCode.Mouse1 => "Mouse 2",
        KeyCode.Escape => "Esc",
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
