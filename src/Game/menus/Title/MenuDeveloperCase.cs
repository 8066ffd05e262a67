/// <summary>On a title-menu button for developers: outside developer mode it is gone, and the keys pass it by.</summary>
public class MenuDeveloperCase : Behaviour
{
    protected override void Awake()
    {
        if (ConsoleMain.dev) return;
        if (TryGetComponent(out ButtonMouseClick button)) button.ActivationInteractive(false);
        gameObject.SetActive(false);
    }
}
