/// <summary>On a button: opens another page of the title menu, or of the pause menu, and gives the focus to one of its buttons.</summary>
public class MenuNextLocation : Behaviour
{
    public Menu menu;
    public GameObject nextLocation;
    public GameObject changeCase;

    public void Click()
    {
        if (!menu)
        {
            GameObject world = GameObject.FindWithTag("World");
            menu = world ? world.GetComponent<Menu>() : null;
        }
        if (!menu)
        {
            // The same pages serve the pause menu, which has no title screen above it.
            InterfaceFastMenu pause = GetComponentInParent<InterfaceFastMenu>();
            if (pause) pause.OpenPage(nextLocation, changeCase);
            return;
        }
        menu.OpenNextLocation(nextLocation);
        if (menu.TryGetComponent(out ButtonMouseMenu screen)) screen.ChangeCase(changeCase);
    }

    public void RechangeLocation(GameObject x) => nextLocation = x;

    public void RechangeCase(GameObject x) => changeCase = x;
}
