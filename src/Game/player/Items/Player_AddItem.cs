/// <summary>Lets scene events put key items into the bar and take them out.</summary>
public class Player_AddItem : Behaviour
{
    public void AddItemKey(GameObject item)
    {
        if (Controller() is { } controller) controller.AddKeyItem(item);
    }

    public void RemoveItemKey(GameObject item)
    {
        if (Controller() is { } controller) controller.RemoveKeyItem(item);
    }

    private static GameController Controller()
    {
        GameObject found = GameObject.FindWithTag("GameController");
        return found && found.TryGetComponent(out GameController controller) ? controller : null;
    }
}
