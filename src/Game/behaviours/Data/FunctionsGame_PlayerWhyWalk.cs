/// <summary>
/// A reaction to the player walking off: entering a walk trigger starts it, and once it is over, entering a back trigger
/// ends it.
/// </summary>
public class FunctionsGame_PlayerWhyWalk : Behaviour
{
    /// <summary>The next reaction object.</summary>
    public int orderObjectsWhy;

    /// <summary>The current reaction.</summary>
    public int indexWhy;

    /// <summary>Switched on one per reaction.</summary>
    public GameObject[] objectsWhyOrder = [];

    public FunctionsGame_PlayerWhyWalk_Event[] eventFinish = [];
    public Trigger_Event[] triggerWalk = [];
    public Trigger_Event[] triggerBack = [];

    [NonSerialized] public bool fs;

    public void WhyActivated(int i)
    {
        Listen();
        indexWhy = i;
        foreach (Trigger_Event trigger in triggerWalk)
        {
            if (trigger == null) continue;
            trigger.Restart();
            trigger.gameObject.SetActive(true);
        }
    }

    public void WhyDeactivated() => SetActive(triggerWalk, false);

    /// <summary>Starts reaction i now if the player stands in a walk trigger, else ends it at once.</summary>
    public void Check(int i)
    {
        if (!triggerWalk.Any(trigger => trigger && trigger.Check()))
        {
            Entry(i)?.eventFinish.Invoke();
            return;
        }
        indexWhy = i;
        ActivateNextObject();
    }

    /// <summary>The reaction is over: the player may now walk back.</summary>
    public void FinishReaction()
    {
        foreach (Trigger_Event trigger in triggerBack)
        {
            if (trigger == null) continue;
            trigger.gameObject.SetActive(true);
            trigger.Restart();
        }
    }

    public void PlayerWhy()
    {
        ActivateNextObject();
        Entry(indexWhy)?.eventStartReaction.Invoke();
        WhyDeactivated();
    }

    public void FinishReactionTrigger()
    {
        Entry(indexWhy)?.eventFinish.Invoke();
        SetActive(triggerBack, false);
    }

    protected override void Start() => Listen();

    private void Listen()
    {
        if (fs) return;
        fs = true;
        foreach (Trigger_Event trigger in triggerWalk)
            if (trigger) trigger.eventEnter.AddListener(PlayerWhy);
        foreach (Trigger_Event trigger in triggerBack)
            if (trigger) trigger.eventEnter.AddListener(FinishReactionTrigger);
    }

    /// <summary>The count goes on past the end, so that used objects are never switched on twice.</summary>
    private void ActivateNextObject()
    {
        if (orderObjectsWhy < objectsWhyOrder.Length && objectsWhyOrder[orderObjectsWhy]) objectsWhyOrder[orderObjectsWhy].SetActive(true);
        orderObjectsWhy++;
    }

    private FunctionsGame_PlayerWhyWalk_Event Entry(int i)
    {
        if (i >= 0 && i < eventFinish.Length) return eventFinish[i];
        Debug.Warning($"There is no reaction {i}.", this);
        return null;
    }

    private static void SetActive(Trigger_Event[] triggers, bool x)
    {
        foreach (Trigger_Event trigger in triggers)
            if (trigger) trigger.gameObject.SetActive(x);
    }
}
