/// <summary>A console of chapter 6 that reports ready once the player has pressed stop and neither he nor Kavi is busy.</summary>
public class Location6_ConsoleScreen : Behaviour
{
    public GameEvent eventReady = new();
    public GameObject[] destroyItemsForHands = [];

    [NonSerialized] public bool ready, stopActive, playerWhoBusy, kaviBusy;

    public void PlayerWhoBusy(bool x) => playerWhoBusy = x;

    public void KaviBusy(bool x) => kaviBusy = x;

    public void PlayerClickStop() => stopActive = true;

    public void DestroyItems()
    {
        foreach (GameObject item in destroyItemsForHands)
            if (item) Destroy(item);
    }

    protected override void Update()
    {
        if (ready || !stopActive || playerWhoBusy || kaviBusy) return;
        ready = true;
        eventReady.Invoke();
    }
}
