/// <summary>One thing for sale in the pet's shop: a click buys it with the pet's coins, or flashes red when they are too few.</summary>
public class Tamagotchi_BuyCase : Behaviour
{
    /// <summary>Refuses every click.</summary>
    public bool close;

    /// <summary>The price in coins.</summary>
    public int money;

    public Tamagotchi_Main main;
    public GameEvent eventBuy = new();
    public Image frameEnergy;
    public AudioSource audioNope;

    [NonSerialized] public float timeRed;

    protected override void Start()
    {
        if (TryGetComponent(out ButtonMouseClick button)) button.eventClick.AddListener(Click);
    }

    protected override void OnEnable() => UpdateColorBuy();

    protected override void Update() => timeRed = Tamagotchi_CaseFrame.Settle(frameEnergy, timeRed);

    public void Click()
    {
        if (close || !main) return;
        if (main.money < money)
        {
            timeRed = Tamagotchi_CaseFrame.Refuse(frameEnergy, audioNope);
            return;
        }
        main.MoneyAdd(-money);
        main.UpdateCasesBuy();
        eventBuy.Invoke();
    }

    public void UpdateColorBuy()
    {
        if (!main || !TryGetComponent(out ButtonMouseClick button)) return;
        bool affordable = main.money >= money;
        button.colorEnter = affordable ? new Color(1f, 0.7f, 0.8f, 1f) : new Color(0.9f, 0.9f, 0.9f, 1f);
        button.colorExit = affordable ? Color.White : new Color(0.8f, 0.8f, 0.8f, 1f);
    }
}
