/*
 * Tests four small components that steer inverse kinematics solvers: a look with a cone, a limb
 * that flinches when hit, an easer for look weight and a turn on planted legs. Most tests take a
 * body from Figure, attach a solver to its bones, hand that solver to the component and let time
 * pass. The results are read from the solver's weight and target, since that is where these
 * components write. None of them needs a scene.
 */
namespace Game.Tests;

/// <summary>The look-at pieces for other characters: the simple look with its cone, the flinching limb, the weight easer, the leg turn.</summary>
public class LookHelperTests : GameTest
{
    /// <summary>
    /// The solver gets the same bones object that the Figure component holds, so tests can take
    /// single bones from either one.
    /// </summary>
    private static GameObject Figure()
    {
        GameObject figure = Object.Instantiate(Resources.Load<GameObject>("Figures/Kavi"));
        var biped = figure.AddComponent<BipedIK>();
        biped.bones = figure.GetComponent<Figure>().bones;
        return figure;
    }

    /// <summary>
    /// With 0.3 to the side, the target lies about 9 degrees off straight ahead in the first row
    /// and about 171 in the second.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, 0f)]
    public void TheSimpleLookTakesHoldOnlyInsideItsCone(float ahead, float weight)
    {
        GameObject figure = Figure();
        var solver = figure.AddComponent<LookAtIK>();
        solver.head = figure.GetComponent<Figure>().bones.head;
        var look = figure.AddComponent<Character_LookSimple>();
        (look.lookAtIK, look.useDot) = (solver, figure.transform);
        look.targetLook = new GameObject("Target").transform;
        look.targetLook.position = new Vector3(0.3f, 1.5f, ahead);
        // Starting halfway makes both rows prove a movement, up to 1 or down to 0.
        look.weightIK = 0.5f;
        StepSeconds(1f);
        Assert.Equal(weight, solver.weight);
        // Holds in both rows: the solver's target point moves to the object even when the weight
        // has gone to 0.
        Assert.True(Vector3.Distance(solver.targetPosition, look.targetLook.position) < 0.3f);
    }

    [Fact]
    public void AFlinchingLimbReachesForTheHitAndLetsGoAtAFifthPerSecond()
    {
        GameObject figure = Figure();
        HumanoidBones bones = figure.GetComponent<Figure>().bones;
        var chain = figure.AddComponent<ChainIK>();
        chain.bones = [bones.rightArm.upper, bones.rightArm.lower, bones.rightArm.end];
        chain.weight = 0f;
        var limb = new GameObject("Limb").AddComponent<IK_LimbFabrik>();
        limb.farbik = chain;
        Step();
        limb.Shot(new Vector3(0.5f, 1.2f, 0.3f));
        limb.Shot(new Vector3(0.5f, 1.2f, 0.3f));
        Assert.Equal(0.1f, chain.weight, 0.001f);
        limb.Shot(new Vector3(0.5f, 1.2f, 0.3f));
        // The third hit adds nothing, so repeated hits stop at a weight of 0.1.
        Assert.Equal(0.1f, chain.weight, 0.001f);
        Assert.Same(limb.objectTargetInertia, chain.target);
        StepSeconds(0.25f);
        // The weight falls by 0.2 per second: a quarter of a second takes 0.05 off the 0.1.
        Assert.Equal(0.05f, chain.weight, 0.005f);
    }

    [Fact]
    public void TheWeightEaserMovesOnlyWhatItWasGiven()
    {
        var solver = new GameObject("Look").AddComponent<LookAtIK>();
        solver.weight = 0.2f;
        var easer = solver.gameObject.AddComponent<IK_LookAt_Weight>();
        (easer.lookAt, easer.speedLerp) = (solver, 2f);
        Step();
        easer.WeightLerp(1f);
        StepSeconds(3f);
        // The weight is rounded because easing only comes close to 1; headClamp must still have
        // the value it had before, as the easer was told to change the weight alone.
        Assert.Equal((1f, 0.5f), (MathF.Round(solver.weight, 2), solver.headClamp));
    }

    [Fact]
    public void TheLegTurnFacesThePointKeepsThePlantedFootAndIgnoresANewPointWhileItRuns()
    {
        GameObject figure = Figure();
        HumanoidBones bones = figure.GetComponent<Figure>().bones;
        var turn = figure.AddComponent<IK_LegRotateBody>();
        turn.ikMain = figure.GetComponent<BipedIK>();
        (turn.legLeftBone, turn.legRightBone) = (bones.leftLeg.end, bones.rightLeg.end);
        turn.legLeftRotate = new GameObject("Left").transform;
        turn.legRightRotate = new GameObject("Right").transform;
        // The foot's lift over the turn: on the floor at 0, highest at 0.25, down again at 0.5.
        turn.animationLegUp = new Curve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1f), new Keyframe(0.5f, 0f));
        Step();
        turn.RotateTarget(new Vector3(2f, 0f, 0f));
        // A target on her right sets rotateSide, and for that side the left foot is the one that
        // stays planted.
        Assert.True(turn.rotateSide);
        Vector3 planted = turn.legLeftRotate.position;
        StepSeconds(0.2f);
        // Points the opposite way while the first turn still runs. Had it been accepted, the
        // planted foot would change and the figure would end up facing -X.
        turn.RotateTarget(new Vector3(-2f, 0f, 0f));
        StepSeconds(0.1f);
        Assert.Equal(planted, turn.legLeftRotate.position);
        StepSeconds(0.6f);
        Assert.Equal(1f, turn.timeAnimation);
        Assert.True(Vector3.Angle(figure.transform.forward, Vector3.UnitX) < 2f);
        // When the turn is over both foot weights must be back at 0, or the solver would go on
        // pinning the feet to the old places.
        Assert.Equal(0f, turn.ikMain.leftFoot.positionWeight + turn.ikMain.rightFoot.positionWeight);
    }
}
