/// <summary>Tells the scene whether the player carries a key item: one event at start, then one at every change.</summary>
public class Player_NeedItem : Behaviour
{
    public GameObject itemNeed;
    public GameEvent eventExists = new();
    public GameEvent eventMissing = new();

    [NonSerialized] public GameController scrgc;
    [NonSerialized] public bool itemExists;

    /// <summary>Start has run.</summary>
    [NonSerialized] public bool fs;

    /// <summary>
    /// Listens to both item events, which may concern some other item, so it compares with the
    /// remembered state and stays silent unless that has changed.
    /// </summary>
    public void CheckItem()
    {
        if (!scrgc) return;
        bool present = scrgc.GetKeyItem(itemNeed) != -1;
        if (present == itemExists) return;
        itemExists = present;
        (present ? eventExists : eventMissing).Invoke();
    }

    protected override void Start()
    {
        fs = true;
        scrgc = GlobalTag.gameController ? GlobalTag.gameController.GetComponent<GameController>() : null;
        if (!scrgc) return;
        // Set directly and not through CheckItem, which would see no change from the default false
        // and never fire eventMissing for an item absent at the start.
        itemExists = scrgc.GetKeyItem(itemNeed) != -1;
        (itemExists ? eventExists : eventMissing).Invoke();
        Subscribe();
    }

    protected override void OnEnable()
    {
        // The first enabling comes before Start, when there is no controller yet; Start then does
        // the first check and the subscribing.
        if (!fs) return;
        // While disabled it hears no events, so a change made meanwhile is caught up with here.
        CheckItem();
        Subscribe();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    private void Subscribe()
    {
        if (!scrgc) return;
        // Removing first keeps a single registration however often this is called, so one change
        // runs CheckItem once per event.
        Unsubscribe();
        scrgc.eventItemKeyAdd.AddListener(CheckItem);
        scrgc.eventItemKeyRemove.AddListener(CheckItem);
    }

    private void Unsubscribe()
    {
        if (!scrgc) return;
        scrgc.eventItemKeyAdd.RemoveListener(CheckItem);
        scrgc.eventItemKeyRemove.RemoveListener(CheckItem);
    }
}
