/// <summary>
/// The meal after cooking: the player and Kavi sit at the table with the dish and talk through conversation themes line by line,
/// while speaking and eating interleave. A speaker who is chewing is waited for; the player may eat or drink while Kavi talks;
/// Kavi eats while the player talks; between themes both eat on their own. When both have finished, Kavi closes the meal with a
/// remark. Animation events call the operations here; the lines are in <c>Location21_CookingEating.Lines.cs</c>, the bites in
/// <c>Location21_CookingEating.Bites.cs</c>.
/// </summary>
public partial class Location21_CookingEating : Behaviour
{
    public const float FinishDelay = 1f, AutoEatMin = 0.2f, AutoEatMax = 1f;
    public const int PizzaBites = 35, OtherBites = 100;

    [NonSerialized] public Location21_Cooking main;
    [NonSerialized] public int playerKaviSit;
    [NonSerialized] public int indexFoodKaviEat, indexFoodPlayerEat;
    public Transform foodTargetKavi, foodTargetPlayer;
    [NonSerialized] public int countEatFoodPlayer, countEatFoodKavi, countBite;
    [NonSerialized] public float waitFinish;
    [NonSerialized] public bool kaviEatFinish, playerEatFinish, autoEating;
    [NonSerialized] public float timeAutoEatPlayer, timeAutoEatKavi;
    [NonSerialized] public int indexObjectDialogue, indexDialogue;
    [NonSerialized] public bool playerEatingNow, kaviEatingNow, waitSpeakPlayer, waitSpeakKavi;

    public GameObject[] dialogueStart = [], dialogueAutoKavi = [], dialogueGoEat = [], dialogueFinish = [];
    public Location21_CookingEating_Dialogues[] dialogues = [];
    public Interface_KeyHint_Key keyEat, keyDrink;
    public GameEvent kaviStandup = new(), playerStandup = new();

    private int Food => main ? main.food : Location21_Cooking.Pizza;

    protected override void Start()
    {
        main = GetComponent<Location21_Cooking>();
        foreach (Location21_CookingEating_Dialogues theme in dialogues)
            foreach (Dialogue_3DText line in theme.dialogues)
                if (line) line.eventFinish.AddListener(NextDialogue);
    }

    /// <summary>One of the two has sat down; with both seated a start remark plays.</summary>
    public void PlayerKaviSit()
    {
        if (++playerKaviSit == 2) ShowRandom(dialogueStart);
    }

    public void KaviAutoStartTheme() => ShowRandom(dialogueAutoKavi);

    /// <summary>A random theme, or the first one not yet used when the random one has been.</summary>
    public void KaviAutoChangeTheme()
    {
        if (dialogues.Length == 0) return;
        int pick = Random.Between(0, dialogues.Length - 1);
        if (dialogues[pick].ready)
        {
            int unused = Array.FindIndex(dialogues, theme => !theme.ready);
            if (unused >= 0) pick = unused;
        }
        ChangeTheme(pick);
    }

    public void GoStay()
    {
        playerStandup.Invoke();
        kaviStandup.Invoke();
    }

    private void ShowRandom(GameObject[] remarks)
    {
        if (remarks.Length == 0) return;
        if (main && main.main)
        {
            main.ShowRandom(remarks);
            return;
        }
        GameObject line = remarks[Random.Between(0, remarks.Length - 1)];
        if (line) line.SetActive(true);
    }

    private void Keys(bool shown)
    {
        foreach (Interface_KeyHint_Key key in (ReadOnlySpan<Interface_KeyHint_Key>)[keyEat, keyDrink])
            if (key) key.hide = !shown;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (waitSpeakKavi && !kaviEatingNow)
        {
            NextDialogue();
            waitSpeakKavi = false;
        }
        if (waitSpeakPlayer && !playerEatingNow)
        {
            NextDialogue();
            waitSpeakPlayer = false;
        }
        if (waitFinish > 0f && kaviEatFinish && playerEatFinish)
        {
            waitFinish -= dt;
            if (waitFinish <= 0f) ShowRandom(dialogueFinish);
        }
        if (autoEating) AutoEat(dt);
    }

    private void AutoEat(float dt)
    {
        if (timeAutoEatPlayer > 0f && !playerEatingNow && !playerEatFinish)
        {
            timeAutoEatPlayer -= dt;
            if (timeAutoEatPlayer <= 0f)
            {
                PlayerEat();
                timeAutoEatPlayer = Random.Between(AutoEatMin, AutoEatMax);
            }
        }
        if (timeAutoEatKavi > 0f && !kaviEatingNow && !kaviEatFinish)
        {
            timeAutoEatKavi -= dt;
            if (timeAutoEatKavi <= 0f)
            {
                KaviEat();
                timeAutoEatKavi = Random.Between(AutoEatMin, AutoEatMax);
            }
        }
    }
}
