/// <summary>The key-item bar: the things the player carries for later, shown as a row of icons.</summary>
public partial class GameController
{
    private const float FirstSlotX = 25f, SlotWidth = 105f;

    /// <summary>The icon to copy, an inactive child of the heads-up display.</summary>
    public GameController_InventoryCase inventoryKeysCaseExample;

    public GameEvent eventItemKeyAdd = new();
    public GameEvent eventItemKeyRemove = new();

    /// <summary>The icons in the order of the bar; one being removed has already left it.</summary>
    private readonly List<GameObject> inventoryKeysCase = [];

    public void AddKeyItem(GameObject item)
    {
        GameController_InventoryCase icon = Instantiate(inventoryKeysCaseExample, inventoryKeysCaseExample.transform.parent);
        Sprite picture = item && item.TryGetComponent(out ObjectItem definition) ? definition.icon : null;
        icon.StartComponent(item, picture, SlotX(inventoryKeysCase.Count));
        inventoryKeysCase.Add(icon.gameObject);
        eventItemKeyAdd.Invoke();
    }

    public void RemoveKeyItem(GameObject item)
    {
        int index = GetKeyItem(item);
        if (index >= 0)
        {
            inventoryKeysCase[index].GetComponent<GameController_InventoryCase>().Remove();
            inventoryKeysCase.RemoveAt(index);
        }
        for (int i = 0; i < inventoryKeysCase.Count; i++)
            inventoryKeysCase[i].GetComponent<GameController_InventoryCase>().Reposition(SlotX(i));
        eventItemKeyRemove.Invoke();
    }

    /// <summary>The item's place in the bar, or -1.</summary>
    public int GetKeyItem(GameObject item) =>
        inventoryKeysCase.FindIndex(icon => icon.GetComponent<GameController_InventoryCase>().itemKey == item);

    private static float SlotX(int index) => FirstSlotX + SlotWidth * index;
}
