// The pizza's sausage work: slices cut by up-and-down strokes of the hand (mini-game 1), then laid on the pizza one by one at a
// free spot picked with a marker (mini-game 3), in handfuls of five. Kavi's animations call the same slice operations.
public partial class Location21_Cooking
{
    /// <summary>Knife travel per unit of look motion; the knife's step along the sausage per slice; the slices cut.</summary>
    public const float CutRate = 0.005f, SliceStep = 0.0092f, KnifeLift = 0.06f;

    public const int SlicesToCut = 19, SlicesInHand = 5, SlicesToLay = 15;

    /// <summary>Seconds a laying takes, and the pause after a handful.</summary>
    public const float LayRate = 3f, HandfulPause = 0.5f;

    /// <summary>How close to a laid slice the marker may not lay another, on the floor plane.</summary>
    public const float SliceClearance = 0.07f;

    public static readonly Vector3 KnifeAt = new(7.706f, 1.05f, -2.05f), KnifeTurn = new(-144.51f, 81f, -11.6f);
    public static readonly Vector3 MarkerCentre = new(7.65f, 0.94f, -0.293f), LayTurn = new(-90f, 180f, -30f);
    public static readonly Vector3 ElbowLay = new(1f, 0.5f, -0.5f), MarkerShown = new(0f, 0f, 0.012f);

    /// <summary>Where the slices' places wait while the player lays, out of everyone's way.</summary>
    public static readonly Vector3 PlacesAway = new(100f, 100f, 100f);

    public static readonly Color MarkerFree = new(0.6f, 1f, 0f, 1f), MarkerBlocked = new(1f, 0f, 0f, 1f);

    [NonSerialized] public int indexSausagePartCut;
    [NonSerialized] public float timeUseSausageParts;
    [NonSerialized] public Color color1;
    public Location21_Cooking_Sausage[] partsSausage = [];
    public GameEvent animationPlayerReadyCutSausage = new(), animationPlayerAddSausage = new();
    public GameEvent animationPlayerTakeMoreSausage = new(), animationPlayerSausageReady = new();
    public Transform pointAddSausage;

    /// <summary>The hand's dip over a laying, by its time left (1 to 0).</summary>
    public Curve animationDropSausage = Curve.Linear(0f, 0f, 1f, 0f);

    private SpriteRenderer markerSprite;

    private void StartSausage()
    {
        foreach (Location21_Cooking_Sausage part in partsSausage)
            if (part != null) part.timePos = 1f;
        if (pointAddSausage) markerSprite = pointAddSausage.GetComponentInChildren<SpriteRenderer>(true);
    }

    /// <summary>Kavi cuts a slice.</summary>
    public void SausageCutPart()
    {
        MobileHaptics.Pulse(0.4f, 16, MobileHaptics.Kind.Action);
        CutNextSlice();
    }

    /// <summary>
    /// Readies the laying. For the player the input is reset, every slice's place is sent away so the first may go anywhere, and
    /// the marker starts hidden.
    /// </summary>
    public void PizzaPlayerKaviStartSausageDough(bool _player)
    {
        if (_player)
        {
            (inputIntensity, progress, progressOffest, inputIntensityNeed) = (0f, 0f, 0f, true);
            foreach (Location21_Cooking_Sausage part in partsSausage)
                if (part != null && part.targetPizza) part.targetPizza.position = PlacesAway;
            color1 = MarkerFree with { a = 0f };
            if (markerSprite) markerSprite.color = color1;
        }
        (timeAnimationGame, timeAnimationGame2, game, indexQuest, progressQuest, gameCooking) = (0f, 0f, false, 0, 0, GamePlace);
    }

    /// <summary>The next handful of five slices goes into the player's hand or Kavi's; all but the first hide once there.</summary>
    public void PizzaKaviPlayerTakeSausage(bool _player)
    {
        int first = indexQuest switch { 1 => 5, 2 => 10, _ => 0 };
        Transform hand = _player ? playerRightItem : kaviRightItem;
        for (int i = first; i < first + SlicesInHand && i < partsSausage.Length; i++)
        {
            Location21_Cooking_Sausage part = partsSausage[i];
            if (part == null || !part.sausage) continue;
            part.Hold();
            if (hand) part.sausage.SetParent(hand, keepWorld: true);
            part.MoveFromHere(hideAtEnd: i != first);
        }
        indexQuest++;
        timeUseSausageParts = 1f;
    }

    /// <summary>The next slice to lay shows up in Kavi's hand, growing.</summary>
    public void KaviStartDropSausage() => GrowInHand(progressQuest);

    public void KaviDropSausage() => LaySlice();

    public void PizzaPlayerDropSausage() => LaySlice();

    /// <summary>The player may aim the next slice: the marker shows, the arm is taken over.</summary>
    public void PizzaPlayerSausageCanAdd()
    {
        (timeAnimationGame, game, movePlane) = (0f, true, Vector2.Zero);
        IKActivation(true);
        color1 = MarkerFree;
        if (markerSprite) markerSprite.color = MarkerFree;
        if (pointAddSausage) pointAddSausage.localPosition = MarkerShown;
    }

    /// <summary>
    /// One frame of cutting with the look axis: the knife climbs with upward motion, and once at the top it must come all the way
    /// down before the next climb counts. True in the frame a climb reaches the top, which cuts a slice.
    /// </summary>
    public static bool CutStep(ref float height, ref bool climbing, float axis)
    {
        if (climbing)
        {
            if (axis <= 0f) return false;
            height += axis * CutRate;
            if (height < 1f) return false;
            (height, climbing) = (1f, false);
            return true;
        }
        if (axis >= 0f) return false;
        height += axis * CutRate;
        if (height > 0f) return false;
        (height, climbing) = (0f, true);
        return false;
    }

    /// <summary>Whether the spot on the pizza keeps its distance from every slice's place.</summary>
    public static bool FreeSpot(Location21_Cooking_Sausage[] parts, Vector3 spot)
    {
        foreach (Location21_Cooking_Sausage part in parts)
            if (part != null && part.targetPizza && GlobalAM.DistanceFloor(part.targetPizza.position, spot) < SliceClearance) return false;
        return true;
    }

    private void Cut(float axis)
    {
        if (CutStep(ref inputIntensity, ref inputIntensityNeed, axis))
        {
            progress += 1f;
            CutNextSlice();
            if (progress == SlicesToCut)
            {
                // Stopped before the event, which may start the laying at once.
                game = false;
                IKActivation(false);
                animationPlayerReadyCutSausage.Invoke();
            }
        }
        progressOffest = Mathf.Lerp(progressOffest, progress * SliceStep, Mathf.Clamp01(5f * Time.deltaTime));
        if (!pivotHandRight) return;
        pivotHandRight.position = KnifeAt + new Vector3(progressOffest, KnifeLift * inputIntensity, 0f);
        pivotHandRight.rotation = Quaternion.Euler(KnifeTurn);
    }

    private void CutNextSlice()
    {
        if (indexSausagePartCut < partsSausage.Length && partsSausage[indexSausagePartCut] != null) partsSausage[indexSausagePartCut].Drop();
        indexSausagePartCut++;
    }

    private void GrowInHand(int index)
    {
        if (index < 0 || index >= partsSausage.Length || partsSausage[index] == null) return;
        partsSausage[index].Grow();
        timeUseSausageParts = 1f;
    }

    private void LaySlice()
    {
        if (progressQuest < partsSausage.Length && partsSausage[progressQuest] is { } part && part.sausage && part.targetPizza)
        {
            part.sausage.SetParent(part.targetPizza, keepWorld: true);
            part.MoveFromHere(hideAtEnd: false);
            timeUseSausageParts = 1f;
        }
        progressQuest++;
    }

    private void Lay(float dt)
    {
        if (timeAnimationGame2 != 0f)
        {
            color1 = color1 with { a = 0f };
            timeAnimationGame2 = MathF.Max(timeAnimationGame2 - dt, 0f);
            if (timeAnimationGame2 == 0f)
            {
                game = false;
                if (progressQuest is 5 or 10) animationPlayerTakeMoreSausage.Invoke();
                else if (progressQuest == SlicesToLay) animationPlayerSausageReady.Invoke();
            }
        }
        else if (timeAnimationGame != 0f)
        {
            color1 = color1 with { a = 0f };
            timeAnimationGame = MathF.Max(timeAnimationGame - LayRate * dt, 0f);
            if (timeAnimationGame == 0f)
            {
                if (progressQuest is 5 or 10 or SlicesToLay)
                {
                    IKActivation(false);
                    timeAnimationGame2 = HandfulPause;
                }
                else GrowInHand(progressQuest);
            }
            HandAtMarker(dt);
        }
        else
        {
            Aim();
            HandAtMarker(dt);
        }
        if (markerSprite) markerSprite.color = Color.Lerp(markerSprite.color, color1, Mathf.Clamp01(8f * dt));
    }

    private void Aim()
    {
        MobileActionAvailability.Offer(KeyCode.E);
        movePlane += new Vector2(MobileInput.GetAxis("Mouse X"), MobileInput.GetAxis("Mouse Y")) * 0.0025f;
        if (movePlane.Length() > SpreadRadius) movePlane = Vector2.Normalize(movePlane) * SpreadRadius;
        if (!pointAddSausage) return;
        pointAddSausage.position = new Vector3(movePlane.X + MarkerCentre.X, MarkerCentre.Y, movePlane.Y + MarkerCentre.Z);
        if (!FreeSpot(partsSausage, pointAddSausage.position))
        {
            color1 = MarkerBlocked;
            return;
        }
        color1 = MarkerFree;
        if (!MobileInput.GetMouseButtonDown(0) && !MobileInput.GetButtonDown("Interactive")) return;
        timeAnimationGame = 1f;
        if (progressQuest < partsSausage.Length && partsSausage[progressQuest]?.targetPizza is { } place && place)
            place.position = pointAddSausage.position;
        animationPlayerAddSausage.Invoke();
    }

    private void HandAtMarker(float dt)
    {
        if (elbowRightPlayer)
            elbowRightPlayer.localPosition = Vector3.Lerp(elbowRightPlayer.localPosition, ElbowLay, Mathf.Clamp01(5f * dt));
        if (!pivotHandRight || !pointAddSausage) return;
        float l = animationDropSausage.Evaluate(timeAnimationGame);
        pivotHandRight.position = pointAddSausage.position + new Vector3(0.12f - 0.03f * l, 0.1f - 0.02f * l, -0.1f + 0.02f * l);
        pivotHandRight.rotation = Quaternion.Euler(LayTurn);
    }

    /// <summary>The slices' moves run for a second after each slice action.</summary>
    private void AnimateSlices(float dt)
    {
        if (timeUseSausageParts <= 0f) return;
        timeUseSausageParts = MathF.Max(timeUseSausageParts - dt, 0f);
        foreach (Location21_Cooking_Sausage part in partsSausage) part?.Step(dt);
    }
}
