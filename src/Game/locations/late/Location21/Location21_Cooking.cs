/// <summary>
/// The home kitchen's script: it opens the cooking quest on Kavi's talk trigger, takes the dish choice (pizza, pancakes or
/// sandwiches) with its remarks, and owns what the hands-on steps share: the player's right arm steered by the body's IK to a hand
/// pivot, the current mini-game and its input values. Scene and animation events call the operations here; the arm and the frame
/// are in <c>Location21_Cooking.Hand.cs</c>, the pizza's cheese work in <c>Location21_Cooking.Cheese.cs</c>, its sausage work in
/// <c>Location21_Cooking.Sausage.cs</c>, the pancake line in <c>Location21_Cooking.Pancakes.cs</c> and
/// <c>Location21_Cooking.PancakeMoves.cs</c>.
/// </summary>
public partial class Location21_Cooking : Behaviour
{
    public const int Pizza = 0, Pancakes = 1, Sandwiches = 2;
    public const int GameGrate = 0, GameCut = 1, GameSpread = 2, GamePlace = 3;

    [NonSerialized] public Location21_World main;
    public GameObject[] dialoguesStart = [], dialoguesPlayerExit = [], dialoguesFinish = [];
    public Location21_IconQuest iconQuest;
    public GameEvent eventClickQuest = new(), eventStart = new(), eventFinish = new();

    [NonSerialized] public bool game;
    [NonSerialized] public int gameCooking;
    [NonSerialized] public float inputIntensity;
    [NonSerialized] public bool inputIntensityNeed;
    [NonSerialized] public float progress, progressOffest;
    [NonSerialized] public Vector2 movePlane;
    [NonSerialized] public float timeAnimationGame, timeAnimationGame2;
    [NonSerialized] public int indexQuest, progressQuest;

    /// <summary>The dish, kept for the meal: <see cref="Pizza"/>, <see cref="Pancakes"/> or <see cref="Sandwiches"/>.</summary>
    [NonSerialized] public int food;

    /// <summary>The player's role in the dish (0 or 1; what it means is the dish's).</summary>
    [NonSerialized] public int playerChangeWork;

    public GameObject[] dialoguesStartPizza = [], dialoguesStartPancakes = [], dialoguesStartSandwiches = [];
    public GameEvent startCookingPizza = new(), startCookingPancakes = new(), startCookingSandwiches = new();

    protected override void Start()
    {
        FindHome();
        FindPlayerHand();
        StartSausage();
    }

    /// <summary>The home world, found on first need: the scene's start events may call in before this component has started.</summary>
    private bool FindHome()
    {
        if (!main && GlobalTag.world) main = GlobalTag.world.GetComponent<Location21_World>();
        return main;
    }

    public void StartQuest()
    {
        if (iconQuest) iconQuest.Hide(false);
        if (FindHome()) main.NewInteractive(eventClickQuest, true);
    }

    public void PlayerStartQuest() => ShowRandom(dialoguesStart);

    public void PlayerExit()
    {
        if (dialoguesPlayerExit.Length == 0) return;
        GameObject line = dialoguesPlayerExit[Random.Between(0, dialoguesPlayerExit.Length - 1)];
        if (line) line.SetActive(true);
    }

    public void StartCooking() => eventStart.Invoke();

    public void ClickPizza() => Choose(Pizza, dialoguesStartPizza);

    public void ClickPancakes() => Choose(Pancakes, dialoguesStartPancakes);

    public void ClickSandwiches() => Choose(Sandwiches, dialoguesStartSandwiches);

    public void StartCookingPizza() => startCookingPizza.Invoke();

    public void StartCookingSandwiches() => startCookingSandwiches.Invoke();

    public void StartCookingPancakes()
    {
        startCookingPancakes.Invoke();
        food = Pancakes;
    }

    public void StartFinishDialogue() => ShowRandom(dialoguesFinish);

    public void Finish() => eventFinish.Invoke();

    private void Choose(int dish, GameObject[] remarks)
    {
        MobileHaptics.Pulse(0.3f, 12, MobileHaptics.Kind.Action);
        ShowRandomKeepOnly(remarks);
        food = dish;
    }

    /// <summary>One random remark of the array, through the home world's chooser.</summary>
    public void ShowRandom(GameObject[] remarks)
    {
        if (!FindHome() || remarks.Length == 0) return;
        GameObject line = remarks[main.DialogueRandomArray(remarks)];
        if (line) line.SetActive(true);
    }

    /// <summary>One random remark of the array, the others destroyed, so that a replay of the step shows the same one.</summary>
    public void ShowRandomKeepOnly(GameObject[] remarks)
    {
        if (!FindHome() || remarks.Length == 0) return;
        GameObject line = remarks[main.DialogueRandomArrayDestroyUnnecessary(remarks)];
        if (line) line.SetActive(true);
    }

    /// <summary>A mini-game waiting for the input to climb.</summary>
    public void StartGame() => (inputIntensity, game, progress, progressOffest, inputIntensityNeed) = (0f, true, 0f, 0f, true);

    /// <summary>
    /// Starts a hand mini-game with the arm under control: 1 begins at full input and waits for it to fall, 0 at none and waits for
    /// it to climb. Any other value changes nothing.
    /// </summary>
    public void PlayerStartGame(int x)
    {
        if (x is not (0 or 1)) return;
        IKActivation(true);
        (game, progress, progressOffest) = (true, 0f, 0f);
        (inputIntensityNeed, inputIntensity) = x == 1 ? (false, 1f) : (true, 0f);
        gameCooking = x;
    }
}
