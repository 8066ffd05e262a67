/// <summary>On a title-menu button for developers: outside developer mode it is gone, and the keys pass it by.</summary>
public class MenuDeveloperCase : Behaviour
{
    // At start, because developer mode is read at the start of the console's host.
    protected override void Start()
    {
        if (ConsoleMain.dev) return;
        if (TryGetComponent(out ButtonMouseClick button)) button.ActivationInteractive(false);
        gameObject.SetActive(false);
    }
}
