namespace Game.Tests;

public class DoorTests : GameTest
{
    private static readonly Quaternion Upright = Quaternion.Euler(-90f, 0f, 0f);

    private readonly Transform player;
    private readonly GameObject right, left;

    public DoorTests()
    {
        (player, right, left) = (new GameObject("Player").transform, new GameObject("Right"), new GameObject("Left"));
        GlobalTag.player = player.gameObject;
        player.position = new Vector3(-3f, 0f, 0f);
    }

    [Fact]
    public void ADoorOpensAndClosesOnceEachAndRestsBeforeItSwingsAgain()
    {
        ObjectDoor door = Door();
        var changes = new List<bool>();
        Swing(door, 1f, 0.3f, changes);
        Assert.Equal([true], changes);
        Assert.True(MathF.Abs(door.angleNow) > 10f);
        Assert.True(right.activeSelf && left.activeSelf);

        StepUntil(() =>
        {
            if (!door.open) return true;
            door.rb.angularVelocity = Vector3.Up * -1f;
            return false;
        });
        Approx.Equal(Upright, door.transform.rotation, 0.01f);
        Assert.Equal(0f, door.angleNow);
        Assert.True(door.rb.isKinematic);
        StepFixed(2);
        Assert.False(door.rb.isKinematic);
        changes.Clear();
        Swing(door, 0f, 1f, changes);
        Assert.Empty(changes);
    }

    [Fact]
    public void TheCreakSoundsWhileTheLeafSwingsAndFadesWhenItStops()
    {
        ObjectDoor door = Door();
        door.audioMove = door.gameObject.AddComponent<AudioSource>();
        door.audioMove.volume = 0f;
        Swing(door, 1f, 0.3f);
        Assert.True(door.audioMove.volume > 0.9f);
        HoldStill(door, 30);
        Assert.Equal(0f, door.audioMove.volume);
    }

    [Fact]
    public void AJustOpenedDoorDoesNotCountAsClosedBeforeItsGrace()
    {
        ObjectDoor door = Door();
        StepUntil(() =>
        {
            if (door.open) return true;
            door.rb.angularVelocity = Vector3.Up * 0.3f;
            return false;
        });
        Assert.InRange(MathF.Abs(door.angleNow), 0.2f, 1.5f);
        HoldStill(door, 6);
        Assert.True(door.open);
        HoldStill(door, 12);
        Assert.False(door.open);
    }

    [Theory]
    [InlineData(true, false, 1f, 0f, true)]
    [InlineData(true, false, -1f, 0f, false)]
    [InlineData(false, true, 0f, 1f, true)]
    [InlineData(false, true, 1f, -1f, false)]
    [InlineData(true, true, -1f, 1f, true)]
    [InlineData(true, true, 1f, -1f, true)]
    [InlineData(true, true, -1f, -1f, false)]
    public void OnClosingOnlyThePlayersSideStaysShown(bool onX, bool onZ, float x, float z, bool playerOnLeft)
    {
        ObjectDoor door = Door();
        (door.onX, door.onZ) = (onX, onZ);
        player.position = new Vector3(x * 3f, 0f, z * 3f);
        Swing(door, 1f, 0.3f);
        Swing(door, -1f, 2f);
        Assert.False(door.open);
        Assert.Equal((playerOnLeft, !playerOnLeft), (left.activeSelf, right.activeSelf));
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(1f, false)]
    public void ALeafThatClosesBesideAnOpenTwinSwitchesRoomsOnlyForAPlayerNearBy(float playerDistance, bool bothStayShown)
    {
        ObjectDoor door = Door(), twin = Door(new Vector3(2f, 0f, 0f));
        door.bundleDoors = [twin];
        player.position = new Vector3(-playerDistance, 0f, 0f);
        door.onX = true;
        twin.rb.angularVelocity = Vector3.Up * 2f;
        Swing(door, 1f, 0.3f);
        Swing(door, -1f, 2f);
        Assert.True(twin.open);
        Assert.Equal(bothStayShown, left.activeSelf && right.activeSelf);
    }

    [Fact]
    public void ALockSwingsTheLeafShutAlongItsCurveAndPushesNoLongerMoveIt()
    {
        ObjectDoor door = Door();
        door.animationCloseSpeed = 2f;
        Swing(door, 1f, 0.5f);
        Quaternion wide = door.transform.rotation;
        door.Lock(true);
        Assert.True(door.rb.isKinematic);
        StepSeconds(0.25f);
        Assert.InRange(Quaternion.Angle(door.transform.rotation, Upright), 1f, Quaternion.Angle(wide, Upright) - 1f);
        StepSeconds(0.3f);
        Approx.Equal(Upright, door.transform.rotation, 1e-3f);

        door.PushForNavigation(Vector3.Forward, door.transform.position + Vector3.Right);
        StepFixed(10);
        Approx.Equal(Upright, door.transform.rotation, 1e-3f);
    }

    [Fact]
    public void OpeningToAnAngleTurnsTheLeafThereAndAPushLetsItGo()
    {
        ObjectDoor door = Door();
        door.OpenAngle(60f);
        StepSeconds(1.1f);
        Approx.Equal(Quaternion.Euler(-90f, 0f, 60f), door.transform.rotation, 1e-3f);
        Assert.True(door.open);

        door.OpenAngleStop();
        Assert.False(door.rb.isKinematic || door.openAngle);
        door.PushForNavigation(Vector3.Back, door.transform.TransformPoint(new Vector3(0.9f, 0f, 1f)));
        float before = door.angleNow;
        StepFixed(5);
        Assert.NotEqual(before, door.angleNow, 0.5f);
    }

    [Fact]
    public void ALeafPressedAgainstItsStopByANearPlayerRestsUntilTheyStepBack()
    {
        ObjectDoor door = Door();
        player.position = new Vector3(0.5f, 0f, -1f);
        Swing(door, 3f, 1.5f);
        Assert.True(door.rb.isKinematic);
        Approx.Equal(Vector3.Zero, door.transform.position, 1e-3f);

        player.position = new Vector3(-3f, 0f, -3f);
        StepFixed(1);
        Assert.False(door.rb.isKinematic);
    }

    [Fact]
    public void AClipTakesTheLeafFromTheHingeForItsLengthAndGivesItBack()
    {
        UseTemporaryContent();
        WriteContent("resources/Swing.clip.json",
            """{ "length": 0.5, "curves": [ { "path": "Panel", "property": "localPosition", "keys": [[0, 0, 0, 0], [0.5, 0, 0, 1]] } ] }""");
        WriteContent("resources/Door.controller.json",
            """{ "layers": [ { "states": [ { "name": "SimpleA", "slot": "SimpleA" } ] } ] }""");
        GlobalTag.player = new GameObject("Player");
        Animator animator = null;
        ObjectDoor door = Door(dress: leaf =>
        {
            new GameObject("Panel").transform.SetParent(leaf.transform, false);
            animator = leaf.AddComponent<Animator>();
            (animator.controller, animator.enabled) = (Resources.Load<AnimatorController>("Door"), false);
        });

        door.AnimationPlayTime(Resources.Load<AnimationClip>("Swing"));
        StepSeconds(0.25f);
        Assert.True(door.rb.isKinematic && animator.enabled);
        Assert.Equal(0.5f, animator.GetCurrentStateInfo(0).length);
        StepSeconds(0.35f);
        Assert.False(door.rb.isKinematic || animator.enabled);

        door.Lock(true);
        door.AnimationPlay(Resources.Load<AnimationClip>("Swing"));
        door.AnimationStop();
        Assert.True(door.rb.isKinematic);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 30f)]
    [InlineData(-120f, -120f)]
    [InlineData(180f, 180f)]
    [InlineData(270f, -90f)]
    public void WithoutAHingeAngleTheTurnAboutTheAxisIsUsed(float turned, float angle) =>
        Assert.Equal(angle, ObjectDoor.AngleAbout(Quaternion.CreateFromAxisAngle(Vector3.Up, float.DegreesToRadians(turned)), Vector3.Up * 2f), 1e-3f);

    private ObjectDoor Door(Vector3 position = default, Action<GameObject> dress = null)
    {
        var leaf = new GameObject("Door");
        leaf.transform.SetPositionAndRotation(position, Upright);
        leaf.AddComponent<BoxCollider>().center = new Vector3(0.5f, 0f, 1.05f);
        leaf.GetComponent<BoxCollider>().size = new Vector3(1f, 0.05f, 2f);
        var body = leaf.GetComponent<Rigidbody>() ?? leaf.AddComponent<Rigidbody>();
        (body.mass, body.useGravity, body.angularDrag) = (5f, false, 0f);
        var hinge = leaf.AddComponent<HingeJoint>();
        (hinge.axis, hinge.useLimits, hinge.limits) = (Vector3.Forward, true, new JointLimits(-90f, 90f));
        var door = leaf.AddComponent<ObjectDoor>();
        (door.objectsRight, door.objectsLeft) = ([right], [left]);
        dress?.Invoke(leaf);
        Step();
        return door;
    }

    /// <summary>Turns the leaf at so many radians a second for a while or until it closes, noting every change of its open state.</summary>
    private void Swing(ObjectDoor door, float speed, float seconds, List<bool> changes = null)
    {
        bool was = door.open, closed = false;
        for (int frame = 0; frame < seconds * 60f; frame++)
        {
            if (!door.rb.isKinematic && !closed) door.rb.angularVelocity = Vector3.Up * speed;
            Step();
            if (door.open == was) continue;
            was = door.open;
            changes?.Add(was);
            closed |= !was;
        }
        if (!door.rb.isKinematic) door.rb.angularVelocity = Vector3.Zero;
    }

    /// <summary>Keeps the leaf where it is, as a hand on it would.</summary>
    private void HoldStill(ObjectDoor door, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            if (!door.rb.isKinematic) door.rb.angularVelocity = Vector3.Zero;
            StepFixed(1);
        }
    }

    private void StepFixed(int steps) => Step(steps, Time.fixedDeltaTime);
}
