/// <summary>Chapter 3's kitchen: name labels drawn at random, and the sauce that the player may taste.</summary>
public class Location3 : Behaviour
{
    private const int FirstName = 10, LastName = 47;

    public Text[] textesName = [];

    /// <summary>The sauce has been used, so tasting it has an effect.</summary>
    public bool sous;

    public GameEvent eventStartSous = new(), eventStopSous = new();

    protected override void Start()
    {
        foreach (Text label in textesName)
            if (label) label.text = GlobalLanguage.GetString("Names", Random.Between(FirstName, LastName));
    }

    public void SousUse() => sous = true;

    /// <summary>1 starts the sauce's effect on the sound (and its achievement), 0 ends it; nothing before the sauce is used.</summary>
    public void SouseActivation(int x)
    {
        if (!sous) return;
        GameController controller = GameController.current;
        if (x == 1)
        {
            if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
                achievements.AchievementCompleted("ACHI_mmnice");
            if (controller) controller.audioBrainIntensity = 1f;
            eventStartSous.Invoke();
            return;
        }
        if (controller) controller.audioBrainIntensity = 0f;
        eventStopSous.Invoke();
    }
}
