// The pancake line: six pancakes, one partner baking (pouring, turning, lifting them off the pan) and the other filling them with a
// cutlet and rolling them up. This file holds the roles, the batter stirred before baking, and the hand-over of each pancake
// between the two; the pancakes' own moves are in Location21_Cooking.PancakeMoves.cs.
public partial class Location21_Cooking
{
    /// <summary>Pancakes on the line; Kavi's count past it marks her last filling done in the baking role.</summary>
    public const int PancakeCount = 6;

    /// <summary>The readiness fill per second while stirring (about three seconds of it), and once the batter is ready.</summary>
    public const float MixtureFill = 0.34f, MixtureReadyFill = 1f, WhiskTurn = 180f;

    /// <summary>The player's roles in the pancakes (<see cref="playerChangeWork"/>).</summary>
    public const int PlayerBakes = 0, PlayerFills = 1;

    [NonSerialized] public GameObject pancakeKaviWork, pancakePlayerWork, cutletWork;
    [NonSerialized] public int indexKaviAnimationMakePancake, indexPlayerMakePancake;
    [NonSerialized] public bool playerWaitPancake, kaviReadyPancake;
    [NonSerialized] public float mixtureSpeed, mixtureSpeedAdd;
    [NonSerialized] public bool mixtureReady;

    /// <summary>Every pancake is a copy of this (inactive) one: an animator with the int "p", a magnet, and the filling's seat first in its data list.</summary>
    public GameObject pancakeTemplate;

    public Transform pancakePosKaviRetake, pancakePosKaviRetakeBoard, pancakePosPlayerRetakeBoard;
    public GameObject[] pancakePlaeyrTakeCutlet = [], pancakePlaeyrReadyCutlet = [];
    public Transform[] pancakePlaeyrReadyCutletPos = [];

    /// <summary>The player's filling, putting a pancake on the plate, and the last one; stand-ins for his clips, which scene data plays.</summary>
    public GameEvent pancakeAnimationPlayerMake = new(), pancakeAnimationPlayerRetakePlate = new(), pancakeAnimationPlayerRetakePlateLast = new();
    public Time_Events pancakePlayerReadyCutlet;

    public Transform pancakeMixturePivot;
    public Image pancakeMixtureRotate, pancakeMixtureReady;
    public GameObject[] pancakeMixtureReadyDestroy = [];
    public Interface_KeyHint_Key pancakeKeyTakePancake;

    public KaviEvent[] pancakeKaviMake = [];
    public KaviEvent pancakeKaviAddMixture, pancakeKaviTurnPacnake;
    public TimePointInt[] pancakeKaviLastPancake = [];

    public GameEvent pancakeEventPlayerChangeCutlet = new(), pancakeEventPlayerChangePancake = new(), pancakeEventPancakeReady = new();

    /// <summary>Fired on the frame the stirring fills the readiness bar, for the scene to call the batter ready.</summary>
    public GameEvent pancakeEventMixtureFull = new();

    public void PancakesPlayerChange(int x)
    {
        (playerChangeWork, progress, progressQuest) = (x, 0f, 0);
        (x != PlayerBakes ? pancakeEventPlayerChangeCutlet : pancakeEventPlayerChangePancake).Invoke();
    }

    /// <summary>One push of the whisk: a second in which it speeds up.</summary>
    public void PancakesMixtureRotate() => mixtureSpeedAdd = 1f;

    public void PancakesMixtureReady() => (mixtureSpeedAdd, mixtureReady) = (0f, true);

    public void PancakesReady() => pancakeEventPancakeReady.Invoke();

    /// <summary>One frame of the pancakes: the whisk and its hints, then the hand-over of a pancake between the two.</summary>
    private void PancakesStep(float dt)
    {
        StirBatter(dt);
        HandOverPancake();
    }

    /// <summary>
    /// The whisk speeds up while a push lasts and slows down without one; while it turns (or the batter is ready) the readiness fill
    /// grows and the stirring hint shows its speed, and once ready both hints finish and go.
    /// </summary>
    public void StirBatter(float dt)
    {
        if (mixtureSpeed > 0f || mixtureSpeedAdd > 0f)
        {
            if (mixtureSpeedAdd > 0f)
            {
                mixtureSpeedAdd -= dt;
                mixtureSpeed = Mathf.Clamp01(mixtureSpeed + dt);
            }
            else mixtureSpeed = MathF.Max(mixtureSpeed - dt, 0f);
        }
        else if (!mixtureReady) return;
        if (pancakeMixturePivot) pancakeMixturePivot.localRotation *= Quaternion.Euler(0f, 0f, mixtureSpeed * WhiskTurn * dt);
        if (!mixtureReady)
        {
            SetAlpha(pancakeMixtureRotate, mixtureSpeed);
            if (!pancakeMixtureReady || pancakeMixtureReady.fillAmount >= 1f) return;
            pancakeMixtureReady.fillAmount += MixtureFill * dt;
            if (pancakeMixtureReady.fillAmount >= 1f) pancakeEventMixtureFull.Invoke();
            return;
        }
        float fill = pancakeMixtureReady ? pancakeMixtureReady.fillAmount += MixtureReadyFill * dt : 1f;
        float hint = pancakeMixtureRotate ? MathF.Max(pancakeMixtureRotate.color.a - dt, 0f) : 0f;
        SetAlpha(pancakeMixtureRotate, hint);
        if (hint > 0f || fill < 1f) return;
        foreach (GameObject done in pancakeMixtureReadyDestroy)
            if (done) Destroy(done);
        mixtureReady = false;
    }

    private static void SetAlpha(Image image, float alpha)
    {
        if (image) image.color = image.color with { a = alpha };
    }

    /// <summary>
    /// When Kavi has a pancake ready and the player waits for one: filling, he is shown the key to take hers; baking, she fills his,
    /// one filling animation a pancake, and after the sixth her count only moves on.
    /// </summary>
    public void HandOverPancake()
    {
        if (!kaviReadyPancake || !playerWaitPancake) return;
        (kaviReadyPancake, playerWaitPancake) = (false, false);
        if (playerChangeWork == PlayerFills)
        {
            if (!pancakeKaviWork || !pancakeKeyTakePancake) return;
            pancakeKeyTakePancake.gameObject.SetActive(true);
            pancakeKeyTakePancake.hide = false;
            return;
        }
        if (indexKaviAnimationMakePancake == PancakeCount)
        {
            indexKaviAnimationMakePancake++;
            return;
        }
        int filling = indexKaviAnimationMakePancake++;
        if (filling < pancakeKaviMake.Length && pancakeKaviMake[filling]) pancakeKaviMake[filling].Play();
    }
}
