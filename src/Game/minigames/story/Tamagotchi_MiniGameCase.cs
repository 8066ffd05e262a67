/// <summary>
/// One entry of the pet's minigame menu: starts its game when the day's energy is enough, or flashes red. An entry without a game
/// is one that is not yet available, and says so in its caption.
/// </summary>
public class Tamagotchi_MiniGameCase : Behaviour
{
    /// <summary>Energy the game needs to start.</summary>
    public int energy;

    public Tamagotchi_Main main;
    public Tamagotchi_MiniGame miniGame;
    public AudioSource audioNope;
    public Image frameEnergy;

    [NonSerialized] public float timeRed;

    protected override void OnEnable()
    {
        if (!main) return;
        bool shortOfEnergy = main.energy < energy;
        UI_Colors fader = GetComponent<UI_Colors>();
        if (fader) fader.SetColorImage(0, shortOfEnergy ? new Color(0.6f, 0.6f, 0.6f, 1f) : Color.White);
        if (!TryGetComponent(out ButtonMouseClick button)) return;
        button.colorEnter = shortOfEnergy ? new Color(0.7f, 0.7f, 0.7f, 1f) : new Color(0.9f, 0.9f, 0.9f, 1f);
        button.colorExit = shortOfEnergy ? new Color(0.6f, 0.6f, 0.6f, 1f) : Color.White;
    }

    protected override void Update() => timeRed = Tamagotchi_CaseFrame.Settle(frameEnergy, timeRed);

    public void Click()
    {
        if (!main) return;
        if (main.energy >= energy && miniGame)
        {
            main.MiniGamePlay(miniGame);
            return;
        }
        main.EnergyAlphaAnimation();
        timeRed = Tamagotchi_CaseFrame.Refuse(frameEnergy, audioNope);
    }
}
