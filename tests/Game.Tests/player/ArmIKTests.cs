/*
 * Checks what the player's hands and feet do through inverse kinematics: reaching for aimed
 * triggers, doors, held items and things being picked up. A test enters the room, places and turns
 * the player with StandAt, lets time pass and then reads the state of hands and the mapping
 * weights of the arms. The choice of a target shows at once, whereas the weights fade, so tests
 * wait before they check a weight or a hand's position. A trigger takes the right hand before a
 * held item does.
 */
namespace Game.Tests;

public class ArmIKTests : TestBodyTest
{
    /// <summary>In front of the plate, close enough for the hand.</summary>
    private static readonly Vector3 AtPlate = new(2.5f, 0f, 0.9f);

    /// <summary>
    /// Looked up again at each use, so it follows the component and is of no use once that is
    /// destroyed.
    /// </summary>
    private static IK_HandTrigger plate => Find<IK_HandTrigger>("Panel/Plate");

    /// <summary>
    /// How far the arm follows its target: 0 leaves it to the body's animation, 1 puts the hand
    /// fully on the target.
    /// </summary>
    private static float rightWeight => hands.scrfbbik.rightArm.mappingWeight;

    private static float leftWeight => hands.scrfbbik.leftArm.mappingWeight;

    [Fact]
    public void TheHandReachesForAnAimedTriggerAndLetsGoWhenTheAimLeaves()
    {
        Enter();
        StandAt(AtPlate, 0f, 5f);
        Assert.Same(plate.gameObject, player.objectCastHandInteractive);
        Assert.Same(plate, hands.handTrigger);
        Assert.True(hands.handRightIK.active && hands.handRightIK.holdPose);

        StepSeconds(0.4f);
        Assert.Equal(1f, rightWeight, 0.01f);
        Assert.Equal(0f, leftWeight);
        Assert.True(Vector3.Distance(hands.handRightIK.transform.position, plate.handPoseRight.transform.position) < 0.05f);
        // The check above covers only the target that the arm is told to reach; this one follows
        // the body's own bone and so proves that the solver got there.
        Transform wrist = hands.handRightItem.parent;
        Assert.True(Vector3.Distance(wrist.position, plate.handPoseRight.transform.position) < 0.05f, "the body's hand is on the plate");

        StandAt(AtPlate, 180f);
        Assert.True(hands.handTrigger == null);
        // 0.15 seconds falls in the middle of the fade, and the 0.3 after it are enough to finish.
        StepSeconds(0.15f);
        Assert.True(rightWeight is > 0.05f and < 0.95f, "the weight fades out, it does not drop");
        StepSeconds(0.3f);
        Assert.Equal(0f, rightWeight);
        Assert.False(hands.handRightIK.active);
    }

    [Fact]
    public void AnInactiveTriggerIsNotReachedForButOneAimedThroughAnAddonIs()
    {
        Enter();
        plate.Activation(false);
        StandAt(AtPlate, 0f, 5f);
        Assert.True(hands.handTrigger == null);

        var addon = plate.gameObject.AddComponent<IK_HandTriggerAddon>();
        var main = new GameObject("Main").AddComponent<IK_HandTrigger>();
        (addon.main, main.handPoseRight, main.rotateOnPlayer, main.rotateOnPlayerAdd) = (main, plate.handPoseRight, true, new Vector3(0f, 90f, 0f));
        main.handPivotRight = new GameObject("Pivot").transform;
        main.transform.position = plate.transform.position;
        // Destroys the trigger component only. Its object stays to be aimed at and now leads to
        // main through the addon.
        Object.Destroy(plate);
        StepSeconds(0.3f);
        Assert.Same(main, hands.handTrigger);
        Assert.True(Quaternion.Angle(Quaternion.Identity, main.handPivotRight.rotation) > 45f, "an addon's aim turns the pivots too");
    }

    /// <summary>
    /// The unlocked door draws the right hand when looked at straight on. A locked one does not,
    /// nor does the same door when the player looks 65 degrees down.
    /// </summary>
    [Theory]
    [InlineData("Door", true, 0f)]
    [InlineData("LockedDoor", false, 0f)]
    [InlineData("Door", false, 65f)]
    public void TheHandGoesToAnOpenDoorAheadButNotToALockedOne(string door, bool reaches, float pitch)
    {
        Enter();
        float x = Find<Collider>($"Doors/{door}").bounds.center.X;
        StandAt(new Vector3(x, 0f, 2.3f), 0f, pitch);
        StepSeconds(0.5f);
        Assert.Equal(reaches, rightWeight > 0.9f);
        Assert.Equal(reaches, hands.rightHandUse);
        Assert.False(hands.leftHandUse);
    }

    [Fact]
    public void CloseToTheDoorTheHandPressesOnItAndHoldsItsPose()
    {
        Enter();
        StandAt(new Vector3(-1f, 0f, 2.5f), 0f);
        Assert.True(hands.doorHold);
        Assert.Same(hands.scrHandRightDoor, hands.handRightIK.handPoseUse);
        StepSeconds(1f);
        // The intensity starts at 1 and grows by 30 a second. The extra 6/60 counts six frames
        // that passed before the measured second, so 1 + 30 * 1.1 = 34.
        Assert.Equal(1f + 30f * (1f + 6f / 60f), hands.intensityDoor, 0.5f);

        // Stepping back to z = 1.8 ends the hold and resets the intensity straight away, without a
        // fade.
        StandAt(new Vector3(-1f, 0f, 1.8f), 0f);
        Assert.False(hands.doorHold || hands.handRightIK.holdPose);
        Assert.Equal(1f, hands.intensityDoor);
    }

    [Fact]
    public void WithTheDoorOptionOffNoHandGoesToADoor()
    {
        Enter();
        // The player stands at the distance from which the door otherwise draws the hand, so only
        // the option can hold it back.
        GlobalGame.handDoor = false;
        StandAt(new Vector3(-1f, 0f, 2.3f), 0f);
        StepSeconds(0.5f);
        Assert.Equal(0f, rightWeight);
    }

    [Fact]
    public void ABodyClipReleasesBothHandsAndFadesTheFeetOut()
    {
        Enter();
        StandAt(AtPlate, 0f, 5f);
        StepSeconds(0.4f);
        FootGrounding feet = hands.scrGroundFBBIK;
        Assert.Equal(1f, feet.weight);

        Find<ObjectAnimationPlayer>("Chair/SitAnchor").AnimationPlay();
        Step();
        // The hand is given up within a frame, although the arm's weight still needs time to fade.
        Assert.False(hands.rightHandUse);
        StepSeconds(0.25f);
        // The feet lose their weight evenly over half a second, so half of it is left after 0.25
        // seconds.
        Assert.Equal(0.5f, feet.weight, 0.05f);
        StepSeconds(0.3f);
        Assert.Equal(0f, feet.weight);
        Assert.Equal(0f, rightWeight);
    }

    [Fact]
    public void OtherControlStopsTheHandWorkAndGivingItBackRestoresTheTargets()
    {
        Enter();
        hands.ActiveOtherControl(true);
        StandAt(AtPlate, 0f, 5f);
        StepSeconds(0.3f);
        Assert.True(hands.handTrigger == null);

        Transform wrist = hands.scrfbbik.rightHand.target;
        // Stands in for another system that took the target away; giving control back must restore
        // the same wrist object under handRightIK.
        hands.scrfbbik.rightHand.target = null;
        hands.ActiveOtherControl(false);
        Assert.Same(wrist, hands.scrfbbik.rightHand.target);
        Assert.Same(hands.handRightIK.transform, wrist.parent);
        // The player still aims at the plate, so one frame is enough to reach for it again.
        Step();
        Assert.Same(plate, hands.handTrigger);
    }

    /// <summary>
    /// The item occupies the right hand, so a door gets the left one. A trigger needs the right
    /// hand: the item is hidden while the plate is aimed at and comes back once the aim leaves.
    /// </summary>
    [Fact]
    public void AHeldItemGoesToTheLeftDoorHandAndAwayForATrigger()
    {
        Enter();
        var item = new GameObject("Cup").AddComponent<ObjectItem>();
        item.mainHand = Object.Instantiate(Resources.Load<PlayerHandIK_Prefab>("Player/Hands/RightGrip"));
        item.positionFace = new Vector3(0.2f, -0.25f, 0.4f);
        player.TakeItem(item);
        StepSeconds(0.5f);
        Assert.Same(item, hands.itemInHand);
        Assert.True(hands.rightHandUse && rightWeight > 0.9f);

        StandAt(new Vector3(-1f, 0f, 2.3f), 0f);
        Assert.True(hands.leftHandUse);

        StandAt(AtPlate, 0f, 5f);
        Assert.True(player.hideItem);
        StepSeconds(0.5f);
        Assert.True(hands.itemInHand == null);
        Assert.Same(plate, hands.handTrigger);

        StandAt(AtPlate, 180f);
        StepSeconds(0.5f);
        Assert.False(player.hideItem);
        Assert.Same(item, hands.itemInHand);
    }

    /// <summary>
    /// Times count from Take: by 0.25 seconds the hand is at the thing, by 0.45 the thing hangs on
    /// the wrist, by 0.6 the hand is near the pocket, and by 0.75 the thing is destroyed and the
    /// timer is back at 0.
    /// </summary>
    [Fact]
    public void APickUpTakesTheFreeHandToTheThingAndThenToThePocket()
    {
        Enter();
        var thing = new GameObject("Key");
        thing.transform.position = new Vector3(0.3f, 1f, -3f);
        var take = thing.AddComponent<ObjectInteractiveItemTake>();
        Step();

        take.Take();
        StepSeconds(0.25f);
        Assert.True(hands.rightHandUse && !hands.freeRightHand);
        Assert.True(Vector3.Distance(hands.handRightIK.transform.position, thing.transform.position) < 0.2f, "the hand is at the thing");
        StepSeconds(0.2f);
        Assert.Same(hands.rightWristFixPosition, thing.transform.parent);
        StepSeconds(0.15f);
        Assert.True(Vector3.Distance(hands.handRightIK.transform.position, hands.pocketRight.position) < 0.25f, "the hand is near the pocket");
        StepSeconds(0.15f);
        // The variable still refers to the object; the comparison is true because a destroyed
        // object counts as equal to null.
        Assert.True(thing == null);
        Assert.Equal(0f, hands.timeAnimationIKMoveTowardsRight);
    }
}
