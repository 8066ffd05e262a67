namespace Engine.UI;

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Behaviour
{
    /// <summary>Lets the user switch off the toggle that is on.</summary>
    public bool allowSwitchOff;

    internal readonly List<Toggle> members = [];

    public Toggle? activeToggle => members.Find(static toggle => toggle && toggle.isOn);
}
