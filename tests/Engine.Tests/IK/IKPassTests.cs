/*
 * Exercises the rules that solvers share within a frame, whichever kind they are. The solved pose
 * stays on the bones through LateUpdate and the next Update, is taken off again before animation
 * runs, and is then solved afresh from whatever pose animation and scripts have left. The tests
 * put several solvers on one rig, step whole frames and read the bones between frames or from
 * callbacks inside them.
 */
namespace Engine.Tests.IK;

public class IKPassTests : IKFixture
{
    private static readonly Vector3 Point = new(0.3f, 1.3f, 0.3f);

    [Theory]
    [InlineData("weight")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void ThePoseReturnsWhenTheSolversLetGo(string how)
    {
        BipedIK biped = rig.AddBiped();
        rig.AddTarget(biped.leftHand, Point);
        IKSolver[] solvers = [biped, rig.AddLookAt(Point), rig.AddLookAt(-Point), AddArmSolver(Point)];
        // Thirty frames let any error in restoring the pose add up, and the two look-at solvers
        // pull the same head toward opposite points.
        Step(30);
        foreach (IKSolver solver in solvers)
        {
            if (how == "weight") solver.weight = 0f;
            else if (how == "disable") solver.enabled = false;
            else Object.Destroy(solver);
        }
        Step();
        AssertRestPose();
    }

    [Fact]
    public void WhatAScriptSetsMeanwhileBecomesTheNewPose()
    {
        LookAtIK look = rig.AddLookAt(Point);
        Step();
        // Written over the solved rotation between frames. It has to be taken as the new pose to
        // solve from, so that 10 degrees remain once the weight is 0, and not the old rest pose.
        head.localEulerAngles = new Vector3(10f, 0f, 0f);
        Step(2);
        look.weight = 0f;
        Step();
        Approx.Equal(Quaternion.Euler(10f, 0f, 0f), head.localRotation);
    }

    [Fact]
    public void ScriptsSeeTheSolvedPoseAndAnimationTheCleanOne()
    {
        AddArmSolver(Point);
        var watcher = hand.gameObject.AddComponent<Watcher>();
        Vector3 rest = hand.position, seenByAnimation = default;
        host.Schedule(FramePhase.Animation, () => seenByAnimation = hand.position);
        Step();
        Approx.Equal(Point, watcher.inLateUpdate, Millimetre);
        // The second frame is needed because nothing was solved yet when Update and animation ran
        // in the first. Update now still finds the hand on the target, while animation finds it
        // back at rest.
        Step();
        Approx.Equal(Point, watcher.inUpdate, Millimetre);
        Approx.Equal(rest, seenByAnimation);
    }

    [Fact]
    public void TheTrunkIsSolvedFirstWhateverOrderTheSolversWereAddedIn()
    {
        Vector3 reached = new(0.1f, 1.3f, 0.2f), seen = new(2f, 1f, 1f);
        // The solvers are added in the reverse of the order that works. The spine carries the
        // shoulders and the head, and the head carries the eyes, so solving in the order added
        // would drag the hand and the eyes off their targets afterwards.
        AddArmSolver(reached);
        LookAtIK eyes = Add<LookAtIK>(), neck = Add<LookAtIK>(), body = Add<LookAtIK>();
        (eyes.eyes, eyes.targetPosition) = (rig.eyes, seen);
        (neck.head, neck.targetPosition) = (head, Vector3.Forward * 5f);
        (body.spine, body.targetPosition) = ([rig.bones.spine!], seen);
        Step();
        Approx.Equal(reached, hand.position, Millimetre);
        Approx.Equal((neck.targetPosition - head.position).normalized, head.forward);
        Approx.Equal((seen - rig.eyes[0].position).normalized, rig.eyes[0].forward);
    }

    [Fact]
    public void ACopySolvesItsOwnBones()
    {
        rig.AddTarget(rig.AddBiped().rightHand, Point);
        // The hand can meet a point shifted by the same 5 units only if both the bones and the
        // target of the copied solver lead into the copied hierarchy.
        var copy = Object.Instantiate(rig.root, Vector3.Right * 5f, Quaternion.Identity).GetComponent<BipedIK>()!;
        rig.root.gameObject.SetActive(false);
        Step();
        Approx.Equal(Point + Vector3.Right * 5f, copy.bones.rightArm.end!.position, Millimetre);
        AssertRestPose();
    }

    [Fact]
    public void SolversAreSetUpFromData()
    {
        WriteContent("resources/Arm.json", """
            { "name": "Arm",
              "components": [ { "type": "BipedIK",
                "bones": { "rightArm": { "upper": { "ref": "A" }, "lower": { "ref": "A/B" }, "end": { "ref": "A/B/C" } } },
                "rightHand": { "target": { "ref": "Goal" }, "positionWeight": 1 }, "rightArm": { "bendGoal": { "ref": "Hint" } } } ],
              "children": [ { "name": "Goal", "pos": [0, 0, 8] }, { "name": "Hint", "pos": [0, -1, 0] },
                { "name": "A", "children": [ { "name": "B", "pos": [5, 0, 0], "children": [ { "name": "C", "pos": [5, 0, 0] } ] } ] } ] }
            """);
        Transform arm = Object.Instantiate(Resources.Load<GameObject>("Arm")!).transform;
        Step();
        // Both bones are 5 long and the goal is 8 away, so the elbow sits 4 along the way and
        // sqrt(25 - 16) = 3 to the side, which the hint below turns into -3 on Y.
        Approx.Equal(new Vector3(0f, -3f, 4f), arm.Find("A/B")!.position, Millimetre);
    }

    [Fact]
    public void MissingBonesAreSkippedAndMisorderedOnesReportedOnce()
    {
        AddArmSolver(Point);
        rig.AddLookAt(Point);
        LimbBones leg = rig.bones.leftLeg;
        // Swapped, so the bone named as lower is really the parent of the upper one. Two frames
        // may yield just one error.
        Add<LimbIK>().bones = new LimbBones { upper = leg.lower, lower = leg.upper, end = leg.end };
        Step(2);
        Assert.Contains("LeftThigh must lie below", Assert.Single(TakeErrors()));

        // Takes the hand below it along too. The arm solver is left with a shoulder alone and has
        // to give back the turn it had put on it.
        Object.Destroy(elbow.gameObject);
        Object.Destroy(head.gameObject);
        Step(2);
        Approx.Equal(Quaternion.Identity, shoulder.localRotation);
    }

    private sealed class Watcher : Behaviour
    {
        public Vector3 inUpdate;
        public Vector3 inLateUpdate;

        protected override void Update() => inUpdate = transform.position;

        protected override void LateUpdate() => inLateUpdate = transform.position;
    }
}
