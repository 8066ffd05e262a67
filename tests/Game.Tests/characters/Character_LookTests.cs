/*
 * Places markers around Kavi and checks how her head, eyes and body weights respond, then how her
 * feet and facing behave during a body turn. Spot makes look targets relative to her head, while
 * the turn tests aim at points measured from her body. Turns are started either on the look
 * component itself or through a Character_LookEvent that refers to it. Progress of a turn is read
 * from timeAnimationPivotLegsRotate, which rests at 1 and is below 1 while a turn runs.
 */
namespace Game.Tests;

/// <summary>Kavi's look and her stepping body turn, on her template in the test room.</summary>
public class Character_LookTests : KaviTest
{
    /// <summary>
    /// Rotates the offset by her body's rotation, so positive Z is ahead of her whichever way she
    /// faces. The marker has no parent and stays put when she moves.
    /// </summary>
    private static Transform Spot(Vector3 offsetFromHead)
    {
        var spot = new GameObject("Spot").transform;
        spot.position = look.boneHead.position + body.rotation * offsetFromHead;
        return spot;
    }

    [Theory]
    [InlineData(0f, 1.5f, false, 1f)]   // in front: the head follows
    [InlineData(0f, -1.5f, false, 0f)]  // behind her head: it does not snap round
    [InlineData(0f, -1.5f, true, 1f)]   // unless the angle limit is off
    public void TheHeadFollowsATargetOnlyInFrontWhileTheEyesAlwaysDo(float side, float ahead, bool noLimit, float headWeight)
    {
        Enter();
        look.offLimitAngleLook = noLimit;
        look.offTimeLookRandom = true;
        look.LookOnObject(Spot(new Vector3(side, 0f, ahead)));
        StepSeconds(3f);
        Assert.Equal(headWeight, look.head.weight, 0.05f);
        Assert.Equal(1f, look.eyes.weight, 0.05f);
        // Removes the body's rotation, leaving only how far the head itself is turned. Only the
        // row with weight 0 checks it.
        Quaternion headTurn = Quaternion.Inverse(body.rotation) * look.boneHead.rotation;
        if (headWeight == 0f) Assert.True(Quaternion.Angle(Quaternion.Identity, headTurn) < 100f, "the head turned round");
    }

    [Fact]
    public void LookingOffTakesEveryWeightDownAndOnBringsTheHeadBack()
    {
        Enter();
        look.LookOnObject(Spot(new Vector3(0f, 0f, 1.5f)));
        StepSeconds(2f);
        look.Activation(false);
        StepSeconds(2f);
        Assert.All([look.head.weight, look.eyes.weight, look.body.weight], weight => Assert.True(weight < 0.01f));
        // No new target is given, so the head must return to the one set before the look was
        // switched off.
        look.Activation(true);
        StepSeconds(2f);
        Assert.True(look.head.weight > 0.95f);
    }

    [Fact]
    public void ANodMovesTheHeadTargetUpAndDownInProportionToItsDistanceForTwoSeconds()
    {
        Enter();
        look.offTimeLookRandom = true;
        look.LookOnObject(Spot(new Vector3(0f, 0f, 2f)));
        StepSeconds(2f);
        float rest = look.head.targetPosition.Y;
        // The nod is expected to reach 15 % of the distance from head to target, so 0.3 at a
        // distance of 2. Each direction may measure from half of that to 5 % above it.
        float reach = 0.15f * Vector3.Distance(look.head.transform.position, look.head.targetPosition);
        look.Nod(true);
        float highest = rest, lowest = rest;
        for (int frame = 0; frame < 125; frame++)
        {
            Step();
            highest = MathF.Max(highest, look.head.targetPosition.Y);
            lowest = MathF.Min(lowest, look.head.targetPosition.Y);
        }
        Assert.InRange(highest - rest, reach * 0.5f, reach * 1.05f);
        Assert.InRange(rest - lowest, reach * 0.5f, reach * 1.05f);
        Assert.Equal(1f, look.timeAnimationNow);
    }

    [Theory]
    [InlineData(90f, 1.5f, true)]    // to her right: about 0.67 s
    [InlineData(-150f, 0.8f, false)] // far behind, to her left: slower
    public void AStepTurnFiresHalfAndFinishOnceEachPlantsOneFootAndEndsFacingThePoint(float yaw, float speed, bool right)
    {
        Enter();
        // The yaw is added to her current heading, so the point is 2 units away at that angle from
        // where she faces now.
        Vector3 point = body.position + Quaternion.Euler(0f, body.eulerAngles.Y + yaw, 0f) * Vector3.UnitZ * 2f;
        var turn = new GameObject("Turn").AddComponent<Character_LookEvent>();
        turn.characterLook = look;
        turn.rotateTarget = new GameObject("Target").transform;
        turn.rotateTarget.position = point;
        turn.eventRotateBodyHalfFinish = Counting(out Func<int> halves);
        turn.eventRotateBodyFinish = Counting(out Func<int> finishes);
        turn.Rotate();
        Assert.Equal(speed, look.speedRotateBody);
        Assert.Equal(right, look.rotateBodySide);

        // A right turn keeps the left foot planted first, and a left turn the right foot.
        IKEffector planted = right ? look.ikMain.leftFoot : look.ikMain.rightFoot;
        Vector3 stay = planted.target.position;
        turn.Rotate(); // ignored while the turn runs
        // Progress 0.45 is shortly before the half, so the first foot must still be fully planted
        // and unmoved.
        StepUntil(() => look.timeAnimationPivotLegsRotate > 0.45f);
        Assert.True(Vector3.Distance(stay, planted.target.position) < 0.001f, "the planted foot moved in the first half");
        Assert.True(planted.positionWeight > 0.99f);

        StepUntil(() => look.timeAnimationPivotLegsRotate >= 1f);
        StepSeconds(0.5f);
        // Counts of one each also show that the second Rotate call did not queue or restart a
        // turn. The extra half second would reveal a late repeat.
        Assert.Equal((1, 1), (halves(), finishes()));
        Assert.True(AngleTo(point) < 3f, $"she faces {AngleTo(point)} degrees away");
        Assert.Equal(0f, look.ikMain.leftFoot.positionWeight + look.ikMain.rightFoot.positionWeight);
    }

    [Fact]
    public void APointAlmostAheadStartsNoTurnUnlessTheTurnIsExact()
    {
        Enter();
        var target = new GameObject("Target").transform;
        // At 30 degrees off her heading the plain call leaves progress at 1, while the exact call
        // starts a turn.
        target.position = body.position + Quaternion.Euler(0f, body.eulerAngles.Y + 30f, 0f) * Vector3.UnitZ * 2f;
        look.RotateOnTarget(target);
        Step();
        Assert.Equal(1f, look.timeAnimationPivotLegsRotate);
        look.RotateOnTargetExact(target);
        Step(2);
        Assert.True(look.timeAnimationPivotLegsRotate < 1f);
    }

    [Fact]
    public void ALookEventWithADirectionTurnsHerTowardWorldX()
    {
        Enter();
        var turn = new GameObject("Turn").AddComponent<Character_LookEvent>();
        turn.characterLook = look;
        // No target is set, so the angle alone decides. A yaw of 90 degrees turns +Z to +X in
        // world space, regardless of her starting direction.
        turn.rotate = 90f;
        turn.Rotate();
        StepSeconds(1.5f);
        Assert.True(Vector3.Angle(body.forward, Vector3.UnitX) < 5f);
    }
}
