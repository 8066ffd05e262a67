namespace Engine;

/// <summary>While enabled, changes the sound of the sources on its object; beside the listener, of the whole mix.</summary>
public abstract class AudioFilter : Behaviour
{
    private protected AudioFilter() { }

    internal static FilterSettings SettingsOf(GameObject owner)
    {
        FilterSettings settings = default;
        foreach (Component component in owner.components)
            if (component is AudioFilter { isActiveAndEnabled: true } filter) filter.WriteTo(ref settings);
        return settings;
    }

    private protected abstract void WriteTo(ref FilterSettings settings);
}
