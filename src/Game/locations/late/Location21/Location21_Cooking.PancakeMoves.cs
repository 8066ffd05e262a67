// The pancakes' moves on the line, called by the cooking animations' events: each pancake goes from the pan to a hand, a board,
// the other partner and the plate, and its animator's int "p" counts its steps. A pancake passes to the other partner when the
// receiver's make step finds none of their own.
public partial class Location21_Cooking
{
    private const string StepParameter = "p";

    /// <summary>A pancake or a filled one held in a hand, as its anchors' frames want it.</summary>
    public static readonly Vector3 KaviHoldOffset = new(0.00122f, -0.0013f, 0.0087f), KaviHoldTurn = new(102.102f, -98.221f, -96.218f);
    public static readonly Vector3 PlayerLiftOffset = new(0.0075f, -0.01f, 0.001f), PlayerLiftTurn = new(100.99f, -96.96f, -96.99f);
    public static readonly Vector3 PlayerHoldOffset = new(0.0027f, -0.0023f, 0.008f), PlayerHoldTurn = new(77.459f, 83.989f, 84.683f);

    public void PancakesKaviAddWater() => pancakeKaviWork = PourPancake();

    public void PancakesPlayerAddWater() => pancakePlayerWork = PourPancake();

    public void PancakesKaviTurnPancake() => PlayState(pancakeKaviWork, "Turn");

    public void PancakesPlayerTurnPancake() => PlayState(pancakePlayerWork, "Turn");

    /// <summary>Kavi lifts her pancake off the pan, holds it, and lays it where the player takes it.</summary>
    public void PancakesKaviRetakePancake()
    {
        switch (StepOf(pancakeKaviWork))
        {
            case 0: PlayState(pancakeKaviWork, "Retake", 1); break;
            case 1: Hand(pancakeKaviWork, kaviRightItem2, KaviHoldOffset, KaviHoldTurn, 2); break;
            case 2: Hand(pancakeKaviWork, pancakePosKaviRetake, Vector3.Zero, Vector3.Zero, 3); break;
        }
    }

    /// <summary>The player lifts his pancake off the pan into his second right-hand anchor, then lays it where Kavi takes it.</summary>
    public void PancakesPlayerRetakePancake()
    {
        MobileHaptics.Pulse(0.4f, 18, MobileHaptics.Kind.Action);
        switch (StepOf(pancakePlayerWork))
        {
            case 0: PlayState(pancakePlayerWork, "Retake", 1); break;
            case 1: Hand(pancakePlayerWork, PlayerParts.Anchor(GlobalTag.playerRightItem2), PlayerLiftOffset, PlayerLiftTurn, 2); break;
            case 2: Hand(pancakePlayerWork, pancakePosKaviRetake, Vector3.Zero, Vector3.Zero, 3); break;
        }
    }

    /// <summary>Kavi fills a pancake: she takes the player's, holds it, lays it on her board, and it goes once rolled.</summary>
    public void PancakesKaviMakePancake()
    {
        if (!pancakeKaviWork)
        {
            if (!pancakePlayerWork) return;
            (pancakeKaviWork, pancakePlayerWork) = (pancakePlayerWork, null);
            PlayState(pancakeKaviWork, "MakeFood", 0);
            return;
        }
        switch (StepOf(pancakeKaviWork))
        {
            case 0: Hand(pancakeKaviWork, kaviRightItem, KaviHoldOffset, KaviHoldTurn, 1); break;
            case 1: Hand(pancakeKaviWork, pancakePosKaviRetakeBoard, Vector3.Zero, Vector3.Zero, 2); break;
            case 2: Destroy(pancakeKaviWork); break;
        }
    }

    /// <summary>
    /// The player fills a pancake: he takes Kavi's, holds it, lays it on his board and rolls it, and the filled pancake comes into
    /// his hand; the next step lays that on the plate.
    /// </summary>
    public void PancakesPlayerMakePancake()
    {
        if (pancakePlayerWork && !pancakePlayerWork.activeSelf)
        {
            Destroy(pancakePlayerWork);
            if (Magnet(At(pancakePlaeyrReadyCutlet, progressQuest)) is { } filled)
            {
                filled.rotation = Vector3.Zero;
                filled.ReMagnetAndParent(At(pancakePlaeyrReadyCutletPos, progressQuest));
            }
            progressQuest++;
            return;
        }
        if (!pancakePlayerWork)
        {
            if (!pancakeKaviWork) return;
            (pancakePlayerWork, pancakeKaviWork) = (pancakeKaviWork, null);
            PlayState(pancakePlayerWork, "RetakePlayer", 0);
            return;
        }
        switch (StepOf(pancakePlayerWork))
        {
            case 0: Hand(pancakePlayerWork, PlayerParts.Anchor(GlobalTag.playerRightItem), PlayerHoldOffset, PlayerHoldTurn, 1); break;
            case 1: Hand(pancakePlayerWork, pancakePosPlayerRetakeBoard, Vector3.Zero, Vector3.Zero, 2); break;
            case 2: PlayState(pancakePlayerWork, "MakeFoodPlayer", 3); break;
            case 3:
                pancakePlayerWork.SetActive(false);
                if (Magnet(At(pancakePlaeyrReadyCutlet, progressQuest)) is { } filled)
                {
                    filled.rotation = new Vector3(0f, 0f, 180f);
                    filled.ReMagnerAndParentPlayerRI();
                    filled.SharplyPosition();
                }
                SetStep(pancakePlayerWork, 4);
                break;
        }
    }

    /// <summary>Kavi has a pancake ready (baking) or her hands free for one (filling); baking, it counts as one of the six.</summary>
    public void PancakesKaviReadyWaitPancake()
    {
        kaviReadyPancake = true;
        if (playerChangeWork == PlayerFills) indexKaviAnimationMakePancake++;
    }

    /// <summary>Kavi pours the next pancake while six are not done; the sixth is turned with the last pancake's timing.</summary>
    public void PancakesKaviCheckNextPancake()
    {
        if (indexKaviAnimationMakePancake == PancakeCount - 1 && pancakeKaviTurnPacnake) pancakeKaviTurnPacnake.timePoints = pancakeKaviLastPancake;
        if (indexKaviAnimationMakePancake < PancakeCount && pancakeKaviAddMixture) pancakeKaviAddMixture.Play();
    }

    /// <summary>The player waits for a pancake; filling, once Kavi has baked all six and he has filled the last, his filling ends.</summary>
    public void PancakesPlayerReadyWaitPancake()
    {
        playerWaitPancake = true;
        if (playerChangeWork == PlayerFills && !pancakeKaviWork && indexKaviAnimationMakePancake == PancakeCount && pancakePlayerReadyCutlet)
            pancakePlayerReadyCutlet.YieldRestart();
    }

    public void PancakesPlayerRetakeOnPlate() =>
        (indexPlayerMakePancake++ == PancakeCount - 1 ? pancakeAnimationPlayerRetakePlateLast : pancakeAnimationPlayerRetakePlate).Invoke();

    public void PancakesMakeTake(GameObject _target)
    {
        cutletWork = _target;
        Magnet(cutletWork)?.ReMagnetAndParent(kaviRightItem);
    }

    public void PancakesPlayerTakeCutletNext()
    {
        cutletWork = At(pancakePlaeyrTakeCutlet, progressQuest);
        Magnet(cutletWork)?.ReMagnerAndParentPlayerRI();
    }

    /// <summary>The cutlet in hand goes into the working pancake's seat: the player's when he fills, else Kavi's.</summary>
    public void PancakesCutletIn()
    {
        GameObject pancake = playerChangeWork != PlayerBakes ? pancakePlayerWork : pancakeKaviWork;
        if (!pancake || !pancake.TryGetComponent(out DataValues_Objects data) || data.dataObjects.Length == 0 || !data.dataObjects[0]) return;
        Magnet(cutletWork)?.ReMagnetAndParent(data.dataObjects[0].transform);
    }

    private GameObject PourPancake()
    {
        if (!pancakeTemplate) return null;
        GameObject pancake = Instantiate(pancakeTemplate, pancakeTemplate.transform.parent);
        pancake.SetActive(true);
        return pancake;
    }

    private static T At<T>(T[] list, int i) where T : class => i >= 0 && i < list.Length ? list[i] : null;

    private static Transform_Magnet Magnet(GameObject thing) => thing && thing.TryGetComponent(out Transform_Magnet magnet) ? magnet : null;

    public static int StepOf(GameObject pancake) =>
        pancake && pancake.TryGetComponent(out Animator animator) ? animator.GetInteger(StepParameter) : -1;

    private static void SetStep(GameObject pancake, int step)
    {
        if (pancake && pancake.TryGetComponent(out Animator animator)) animator.SetInteger(StepParameter, step);
    }

    private static void PlayState(GameObject pancake, string state, int? step = null)
    {
        if (!pancake || !pancake.TryGetComponent(out Animator animator)) return;
        animator.Play(state);
        if (step is { } p) animator.SetInteger(StepParameter, p);
    }

    /// <summary>Hands the pancake to an anchor at an offset in its frame, and moves its step on.</summary>
    private static void Hand(GameObject pancake, Transform anchor, Vector3 offset, Vector3 turn, int step)
    {
        if (Magnet(pancake) is not { } magnet) return;
        (magnet.position, magnet.rotation) = (offset, turn);
        magnet.ReMagnetAndParent(anchor);
        SetStep(pancake, step);
    }
}
