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

    /// <summary>The picture's and the text's own colours, which the entrance fades in; white on both would leave a blank box.</summary>
    private Color imageColour, textColour;

    private bool coloursTaken;

    public void StartAddMoney(int countMoney, int removeEnergy)
    {
        TakeColours();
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
        if (image) image.color = imageColour with { a = imageColour.a * shown };
        if (textMoney) textMoney.color = textColour with { a = textColour.a * shown };
        // The game may be left once the coins stand in view.
        if (timeAnimation >= 1f && buttonCloseMiniGame) buttonCloseMiniGame.ActivationInteractive(true);
    }

    private void TakeColours()
    {
        if (coloursTaken) return;
        coloursTaken = true;
        imageColour = image ? image.color : Color.White;
        textColour = textMoney ? textMoney.color : Color.White;
    }
}
