/// <summary>
/// Picking a small thing up into the pocket: the free hand reaches it and takes it (the first 1/3 s), then goes to the pocket and
/// lets it go there (the next 1/3 s).
/// </summary>
public partial class PlayerPersonIK
{
    private const float PocketRate = 3f;

    /// <summary>The pockets, where a picked-up thing goes.</summary>
    public Transform pocketRight, pocketLeft;

    /// <summary>What a thing being picked up is held by.</summary>
    public Transform rightWristFixPosition, leftWristFixPosition;

    /// <summary>The right hand may pick things up; the left one does otherwise.</summary>
    [NonSerialized] public bool freeRightHand = true;

    /// <summary>The held item is lowered, so it cannot be used.</summary>
    [NonSerialized] public bool itemDown;

    /// <summary>0..1 reaching for the thing, 1..2 putting it away.</summary>
    [NonSerialized] public float timeTakePocket;

    [NonSerialized] public ObjectInteractiveItemTake itemTakePocket;

    /// <summary>The pick-up's own clock, 0 when idle; its curve lifts the hand on the way.</summary>
    [NonSerialized] public float timeAnimationIKPocketTake;

    /// <summary>The side of the hand that picks the thing up.</summary>
    private bool pocketRightHand;

    /// <summary>The body of the player, found as "Person" below them.</summary>
    public static PlayerPersonIK Of(GameObject player)
    {
        Transform person = player ? player.transform.Find("Person") : null;
        return person ? person.GetComponent<PlayerPersonIK>() : null;
    }

    /// <summary>Starts a pick-up with the free hand, which takes the pose.</summary>
    public void TakeItemPocket(PlayerHandIK_Prefab pose, ObjectInteractiveItemTake thing)
    {
        (timeTakePocket, itemTakePocket, timeAnimationIKPocketTake, pocketRightHand) = (0f, thing, 0.0001f, freeRightHand);
        HandPoseSmoothApply(pose, false, false, true);
        AnimationMoveTowardsHand(pocketRightHand);
    }

    public void TakeItemPocketEnd()
    {
        bool heldRight = item && item.mainHand && item.mainHand.rightHand;
        bool heldLeft = item && item.mainHand && (!item.mainHand.rightHand || item.secondaryHand);
        if (!heldRight) handRightIK.HoldOff();
        if (!heldLeft) handLeftIK.HoldOff();
        if (!itemTakePocket) return;
        ObjectInteractiveItemTake taken = itemTakePocket;
        itemTakePocket = null;
        taken.TakeDestroy();
    }

    private void UpdatePocket()
    {
        if (!itemTakePocket) return;
        float lift = animationIKPocketTake.Evaluate(timeAnimationIKPocketTake);
        Vector3 right = transform.right, up = Vector3.Up;
        float side = pocketRightHand ? 1f : -1f;
        if (timeTakePocket < 1f)
        {
            timeTakePocket += PocketRate * Time.deltaTime;
            Transform point = itemTakePocket.handTake ? itemTakePocket.handTake.transform : itemTakePocket.transform;
            Use(pocketRightHand, point.position + up * (0.1f * lift) + right * (0.2f * lift * side), point.rotation);
            if (timeTakePocket < 1f) return;
            Transform wrist = pocketRightHand ? rightWristFixPosition : leftWristFixPosition;
            itemTakePocket.TakeInHand(wrist ? wrist : pocketRightHand ? rightItemFixPosition : leftItemFixPosition);
            AnimationMoveTowardsHand(pocketRightHand);
            PlayRandom(soundsTakeItem);
        }
        timeTakePocket += PocketRate * Time.deltaTime;
        Transform pocket = pocketRightHand ? pocketRight : pocketLeft;
        if (pocket)
        {
            Quaternion turn = pocketRightHand ? Quaternion.Euler(75f * lift, 0f, -100f * lift) : Quaternion.Euler(0f, 75f * lift, 100f * lift);
            Use(pocketRightHand, pocket.position + up * (0.4f * lift) + right * (0.2f * lift * side), pocket.rotation * turn);
        }
        if (timeTakePocket < 2f) return;
        TakeItemPocketEnd();
        (timeAnimationIKMoveTowardsRight, timeAnimationIKMoveTowardsLeft) = (0f, 0f);
    }
}
