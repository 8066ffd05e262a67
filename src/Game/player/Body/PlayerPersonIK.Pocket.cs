/// <summary>Picking a thing up into the pocket: the hand reaches it, takes it, and puts it away, in 2/3 s.</summary>
public partial class PlayerPersonIK
{
    private const float PocketRate = 3f;

    /// <summary>The right hand may pick things up; the left one does otherwise.</summary>
    [NonSerialized] public bool freeRightHand = true;

    /// <summary>The held item is lowered, so it cannot be used.</summary>
    [NonSerialized] public bool itemDown;

    /// <summary>0..1 reaching for the thing, 1..2 putting it away.</summary>
    [NonSerialized] public float timeTakePocket;

    [NonSerialized] public ObjectInteractiveItemTake itemTakePocket;

    private bool pocketRight;

    /// <summary>The body of the player, found as "Person" below them.</summary>
    public static PlayerPersonIK Of(GameObject player)
    {
        Transform person = player ? player.transform.Find("Person") : null;
        return person ? person.GetComponent<PlayerPersonIK>() : null;
    }

    public void TakeItemPocket(PlayerHandIK_Prefab pose, ObjectInteractiveItemTake item)
    {
        (timeTakePocket, itemTakePocket, pocketRight) = (0f, item, freeRightHand);
    }

    public void TakeItemPocketEnd()
    {
        if (itemTakePocket) itemTakePocket.TakeDestroy();
        itemTakePocket = null;
    }

    private void UpdatePocket()
    {
        if (!itemTakePocket) return;
        bool reaching = timeTakePocket < 1f;
        timeTakePocket += PocketRate * Time.deltaTime;
        if (reaching && timeTakePocket >= 1f) itemTakePocket.TakeInHand(pocketRight ? rightItemFixPosition : leftItemFixPosition);
        if (timeTakePocket >= 2f) TakeItemPocketEnd();
    }
}
