/*
 * Builds the walk from bare objects on flat ground and steers the figure with key presses. Walk
 * takes the marker's place and Kavi's path, and the distances chosen decide who sits down first.
 * Once the figure arrives, canMove goes false and a wait of about two seconds leads to the next
 * camera phase, where indexAnimation becomes 1. The tests follow that sequence through the
 * component's public fields.
 */
namespace Game.Tests;

/// <summary>The walk in the pet's world on a bare ground: steering, who sits first, the two camera phases and the finish.</summary>
public class PetWalkTests : GameTest
{
    /// <summary>
    /// The path needs at least one point, since its first is also where Kavi starts; an empty one
    /// throws. The root stays inactive until the fields are set, so the walk wakes up complete.
    /// </summary>
    private Location4_Tamagotchi Walk(Vector3 marker, params Vector3[] kaviPath)
    {
        var ground = new GameObject("Ground");
        ground.AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 40f);
        // A box one metre thick centred at -0.5 puts the ground's surface at height 0, and the
        // figure's sphere of radius 0.3 just touches it.
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        var root = new GameObject("World");
        root.SetActive(false);
        var walk = root.AddComponent<Location4_Tamagotchi>();
        var figure = new GameObject("Figure");
        figure.transform.position = new Vector3(0f, 0.3f, 0f);
        figure.AddComponent<SphereCollider>().radius = 0.3f;
        walk.playerRigi = figure.AddComponent<Rigidbody>();
        walk.playerRigi.constraints = RigidbodyConstraints.FreezeRotation;
        (walk.playerRigi.useGravity, walk.playerRigi.drag) = (false, 0f);
        walk.pointForPlayer = new GameObject("Marker").AddComponent<SpriteRenderer>();
        walk.pointForPlayer.transform.position = marker;
        walk.kaviT = new GameObject("Kavi").transform;
        walk.kaviT.position = kaviPath[0];
        walk.kaviMovePoints = kaviPath;
        walk.cameraPosition = new GameObject("Rig").transform;
        (walk.smartphone, walk.interfaceFinish) = (new GameObject("Smartphone"), new GameObject("Finish"));
        walk.smartphone.SetActive(false);
        walk.interfaceFinish.SetActive(false);
        root.SetActive(true);
        Step();
        return walk;
    }

    [Theory]
    [InlineData("straight up", new[] { KeyCode.W })]
    [InlineData("diagonally", new[] { KeyCode.W, KeyCode.D })]
    public void TheFigureWalksAtOneAndAHalfMetresASecondInAnyDirection(string how, KeyCode[] keys)
    {
        // The marker lies over 28 metres away, so the figure cannot arrive and stop during the two
        // seconds.
        Location4_Tamagotchi walk = Walk(new Vector3(20f, 0f, 20f), new Vector3(5f, 0f, 5f), new Vector3(6f, 0f, 5f));
        foreach (KeyCode key in keys) input.Press(key);
        // The first second is for getting up to speed and is left out of the measurement. Over the
        // next one the distance equals the speed. If two keys simply added up, the diagonal would
        // come to about 2.12 metres.
        StepSeconds(1f);
        Vector3 start = walk.playerRigi.position;
        StepSeconds(1f);
        float speed = GlobalAM.DistanceFloor(walk.playerRigi.position, start);
        Assert.True(MathF.Abs(speed - 1.5f) < 0.08f, $"{how}: {speed} m/s");
        // Up the screen is away from the camera, which looks down along -z from behind.
        Assert.True(walk.playerRigi.position.Z < start.Z);
    }

    [Fact]
    public void TheFigureSittingFirstEndsTheWalkWhereKaviStands()
    {
        // The figure has 2 metres to go and Kavi 31, so the figure is sure to sit first.
        Location4_Tamagotchi walk = Walk(new Vector3(0f, 0f, -2f), new Vector3(10f, 0f, 0f), new Vector3(10f, 0f, -30f), new Vector3(11f, 0f, -30f));
        input.Press(KeyCode.W);
        StepUntil(() => !walk.canMove, 600);
        input.Release(KeyCode.W);
        Assert.Equal(0, walk.indexAnimation);
        // The two-second wait has only just begun to run down, so little of it may be gone.
        Assert.InRange(walk.finishSit, 1.95f, 2f);
        StepSeconds(2.1f);
        // The intro's tilt was still moving, and phase 1 keeps it where it got to.
        Quaternion tilt = walk.cameraPosition.rotation;
        Vector3 kavi = walk.kaviT.position;
        Assert.Equal(1, walk.indexAnimation);
        Assert.True(walk.smartphone.activeSelf && walk.kaviMove);
        StepSeconds(1f);
        // Kavi is halted where she was even though kaviMove is still true, so that flag alone does
        // not mean that she is moving.
        Assert.Equal(kavi, walk.kaviT.position);
        Assert.Equal(tilt, walk.cameraPosition.rotation);
        Assert.InRange(GlobalAM.DistanceFloor(walk.playerRigi.position, walk.pointForPlayer.transform.position), 0f, 0.05f);
    }

    [Fact]
    public void KaviSittingFirstWaitsOnHerSeatAndTheFinishFollowsTheSmartphone()
    {
        // Kavi's path is 2 metres long and the figure gets no key until she has sat down, so she
        // is first here.
        Location4_Tamagotchi walk = Walk(new Vector3(0f, 0f, -4f), new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, -1f), new Vector3(2f, 0f, -1f));
        StepSeconds(3f);
        Assert.False(walk.kaviMove);
        Assert.InRange(Vector3.Distance(walk.kaviT.position, new Vector3(2f, 0f, -1f)), 0f, 0.02f);
        input.Press(KeyCode.W);
        StepUntil(() => !walk.canMove, 600);
        input.Release(KeyCode.W);
        StepSeconds(2.1f);
        Assert.Equal(1, walk.indexAnimation);
        StepSeconds(6.8f);
        // By now the camera has climbed for most of the 8.9 seconds since the figure sat down.
        Assert.True(walk.cameraPosition.position.Y > 66f);

        walk.SmartphoneDestroy();
        // The finish is due between 2.4 and 2.6 seconds after the smartphone goes, and it is
        // checked on both sides of that moment.
        StepSeconds(2.4f);
        Assert.False(walk.interfaceFinish.activeSelf);
        StepSeconds(0.2f);
        Assert.True(walk.interfaceFinish.activeSelf);
    }

    [Fact]
    public void TheMarkerBlinksUntilTheFigureReachesItAndThenFades()
    {
        Location4_Tamagotchi walk = Walk(new Vector3(0f, 0f, -3f), new Vector3(5f, 0f, 5f), new Vector3(6f, 0f, 5f));
        var alphas = new HashSet<float>();
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            // Rounding to tenths ignores tiny changes, so more than three different values mean a
            // real swing in opacity.
            alphas.Add(MathF.Round(walk.pointForPlayer.color.a, 1));
        }
        Assert.True(alphas.Count > 3);
        // Blinking may change the alpha but must leave the marker's red, green and blue at these
        // values.
        Assert.Equal((1f, 0.2f, 0.6f), (walk.pointForPlayer.color.r, walk.pointForPlayer.color.g, walk.pointForPlayer.color.b));
        input.Press(KeyCode.W);
        StepUntil(() => !walk.canMove, 600);
        input.Release(KeyCode.W);
        StepSeconds(0.8f);
        Assert.False(walk.pointForPlayer.gameObject.activeSelf);
    }
}
