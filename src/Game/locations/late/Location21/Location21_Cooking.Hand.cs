// The player's right arm under the kitchen's control, and the order of the frame.
public partial class Location21_Cooking
{
    /// <summary>How fast the arm's IK weight blends in and out, per second.</summary>
    public const float ArmRate = 2f;

    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public PlayerPersonIK personIK;
    [NonSerialized] public BipedIK scrfbbik;
    [NonSerialized] public bool ikActive;
    [NonSerialized] public Transform elbowRightPlayer, playerRightItem;
    public Transform pivotHandRight, kaviRightItem, kaviRightItem2;

    private void FindPlayerHand()
    {
        GameObject player = GlobalTag.player;
        if (!player) return;
        scrpm = player.GetComponent<PlayerMove>();
        personIK = PlayerPersonIK.Of(player);
        if (!personIK) return;
        (scrfbbik, elbowRightPlayer, playerRightItem) = (personIK.scrfbbik, personIK.rightElbowPlayer, personIK.rightItemFixPosition);
    }

    /// <summary>Hands the right arm to the kitchen (the hand goes to <see cref="pivotHandRight"/>), or starts giving it back.</summary>
    public void IKActivation(bool x)
    {
        ikActive = x;
        if (!x) return;
        if (personIK) personIK.ActiveOtherControl(true);
        if (scrfbbik) scrfbbik.rightHand.target = pivotHandRight;
    }

    /// <summary>The right hand reaches for a point (a pancake to take, a board to lay it on): the pivot goes there and the arm follows.</summary>
    public void HandReach(Transform point)
    {
        if (pivotHandRight && point) pivotHandRight.SetPositionAndRotation(point.position, point.rotation);
        IKActivation(true);
    }

    /// <summary>Gives the arms back to the player's own hand control at once.</summary>
    public void IKStop()
    {
        if (personIK) personIK.ActiveOtherControl(false);
    }

    /// <summary>
    /// One frame of the arm's weight: it rises to 1 while controlled and falls to 0 otherwise, at <see cref="ArmRate"/>; true on
    /// the frame it reaches 0, when the player's own hand control is due back.
    /// </summary>
    public static bool BlendArm(BipedLimb arm, bool controlled, float dt)
    {
        if (controlled)
        {
            arm.mappingWeight = MathF.Min(arm.mappingWeight + ArmRate * dt, 1f);
            return false;
        }
        if (arm.mappingWeight <= 0f) return false;
        arm.mappingWeight = MathF.Max(arm.mappingWeight - ArmRate * dt, 0f);
        return arm.mappingWeight == 0f;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (Time.timeScale == 0f) return;
        if (scrfbbik && BlendArm(scrfbbik.rightArm, ikActive, dt)) IKStop();
        if (game)
            switch (gameCooking)
            {
                case GameGrate: Grate(MobileInput.GetAxis("Mouse X")); break;
                case GameCut: Cut(MobileInput.GetAxis("Mouse Y")); break;
                case GameSpread: Spread(dt); break;
                case GamePlace: Lay(dt); break;
            }
        if (food == Pancakes) PancakesStep(dt);
        if (food == Pizza) AnimateSlices(dt);
    }
}
