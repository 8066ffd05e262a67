/// <summary>On a gallery button: whether its character's cartridge has been found. A button still locked shows "???" and cannot be pressed.</summary>
public class Menu_CasePersonage : Behaviour
{
    private const string Unknown = "???";

    [NonSerialized] public bool open;

    /// <summary>Locks the button unless it is open, then leaves it.</summary>
    public void ReadyLoad()
    {
        if (!open)
        {
            Transform label = transform.Find("Text");
            if (label)
            {
                if (label.TryGetComponent(out Localization_UIText localized)) DestroyImmediate(localized);
                if (label.TryGetComponent(out Text text)) text.text = Unknown;
            }
            if (TryGetComponent(out ButtonMouseClick button)) button.ActivationInteractive(false);
        }
        Destroy(this);
    }
}
