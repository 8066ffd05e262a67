/// <summary>The popup that pays a won inner game's coins to the pet and spends the game's energy.</summary>
public class Tamagotchi_AddMoney : Behaviour
{
    public Tamagotchi_Main main;
    public Text textMoney;
    public RectTransform rect;
    public Image image;

    /// <summary>0 hidden and 40 units low, 1 in place and opaque.</summary>
    public Curve animationActivated = Curve.Linear(0f, 0f, 1f, 1f);

    public ButtonMouseClick buttonCloseMiniGame;

    /// <summary>0..1; 1 once the popup stands in place.</summary>
    [NonSerialized] public float timeAnimation = 1f;

    public void StartAddMoney(int countMoney, int removeEnergy)
    {
        ConsoleMain.ConsolePrintGame("AddMoney (" + countMoney + ")...");
        if (buttonCloseMiniGame) buttonCloseMiniGame.ActivationInteractive(false);
        timeAnimation = 0f;
        gameObject.SetActive(true);
        if (main)
        {
            main.energy -= removeEnergy;
            main.MoneyAdd(countMoney);
        }
        if (textMoney) textMoney.text = "+" + countMoney;
        AudioSource fanfare = GetComponent<AudioSource>();
        if (fanfare)
        {
            fanfare.pitch = Random.Between(0.95f, 1.05f);
            fanfare.Play();
        }
        ConsoleMain.ConsolePrintGameAdd("Ready!");
    }

    protected override void Update()
    {
        if (timeAnimation >= 1f) return;
        timeAnimation = MathF.Min(timeAnimation + Time.deltaTime, 1f);
        float shown = animationActivated.Evaluate(timeAnimation);
        if (rect) rect.anchoredPosition = new Vector2(0f, (1f - shown) * -40f);
        Color faded = new(1f, 1f, 1f, shown);
        if (image) image.color = faded;
        if (textMoney) textMoney.color = faded;
    }
}
