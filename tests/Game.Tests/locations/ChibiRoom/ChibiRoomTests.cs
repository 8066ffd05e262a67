/*
 * Exercises the ChibiRoom scene twice over: by playing it with the player's own keys and view, and
 * by calling its logic directly. The chapter test starts at the title menu, picks the chapter from
 * the list and then runs the steps PlayThrough returns, which expect the player to be in the room
 * already. The other two tests load the scene through EnterRoom, then act on the room's logic or
 * on a line built by hand. Root and logic look objects up afresh on each use, so a destroyed
 * object shows up as missing.
 */
namespace Game.Tests;

/// <summary>The chibi room: the bell, the cart pushed and dropped, the key refused, and the line that draws itself to the door.</summary>
public class ChibiRoomTests : ChapterPlay
{
    /// <summary>
    /// The internal constructor below takes away the implicit one, and xUnit creates the class
    /// through a public constructor, so this empty one has to stay.
    /// </summary>
    public ChibiRoomTests() { }

    internal ChibiRoomTests(TestRoomTest on) : base(on) { }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    private static ChibiRoomLogic_Main logic => GlobalTag.world.GetComponent<ChibiRoomLogic_Main>();

    private static Transform chibi => Root("Chibi");

    /// <summary>
    /// The preferences are set before the scene loads, and 0.6 simulated seconds then pass so that
    /// the room has started before a test touches it.
    /// </summary>
    private void EnterRoom()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("ChibiRoom");
        StepSeconds(0.6f);
    }

    /// <summary>
    /// Aims once when the step starts, then taps E until the condition holds or the time runs out.
    /// The target is looked up inside the lambda, so its position is the one at the step's start,
    /// not the one when the list was built.
    /// </summary>
    private StoryStep Use(string what, string path, Vector3 standing, Func<bool> done, float seconds = 3f) =>
        new(what, () => AimAt(Root(path).position, standing), during: () => input.Tap(KeyCode.E), until: done, seconds: seconds);

    /// <summary>
    /// The scene's name alone is not enough: world, player and rigid body must exist and time must
    /// run. The order matters, as player.rb may be read only once the player is known to exist.
    /// </summary>
    private static bool InRoom() =>
        SceneManager.activeScene.name == "ChibiRoom" && GlobalTag.world && GlobalTag.player && player.rb != null && Time.timeScale > 0f;

    [Fact]
    public void FromTheChapterListTheChibiPushesItsCartDropsItRefusesTheKeyAndTheLineLeadsOut()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData("SaveGame chibi", "");
        StoryStep.Play(this, [
            new("open the title menu", () => { WakeOptions(); SceneManager.LoadScene("SceneMenu"); },
                until: () => Object.FindObjectOfType<Menu>() is { } menu && menu.casesContinue.Count > 0, seconds: 3f),
            ..ChapterListClicks.Pick(new PlayerPointer(this), "Button Chapter13", InRoom),
            ..PlayThrough()]);

        // The value is the best frame's dot product of two unit vectors, so 0.99 allows a lean of
        // about 8 degrees. It starts at 0, so the check also fails if the cart was not seen held
        // while it was pushed.
        Assert.True(cartUpright > 0.99f, "the pushed cart stood upright before the chibi");
        Assert.Empty(TakeErrors());
    }

    /// <summary>How upright the pushed cart stood before the chibi, at its most.</summary>
    private float cartUpright;

    /// <summary>From the arrival in the room to chapter 13.</summary>
    public StoryStep[] PlayThrough()
    {
        var table = new Vector3(1.5f, 0f, -2.6f);
        // The order is fixed, as each step waits for a state that the next relies on: the cart
        // taken, the key shown, the cart dropped, the bars gone, the line at rest. Uprightness is
        // sampled in the pushing step alone.
        return [
            new("the chibi room is the point to continue from", until: () => GlobalAM.ExistsData("Continue")
                && GlobalAM.LoadData("Continue")[0] == "ChibiRoom"),
            Use("ring the bell", "Bell", table, () => !Root("Bell")),
            new("the chibi reaches its cart and takes it", until: () => logic.cartHold, seconds: 20f),
            new("it pushes the cart before it to the table's end", during: () => cartUpright = Math.Max(cartUpright, Upright()),
                until: () => Root("Key").gameObject.activeSelf, seconds: 30f),
            new("the cart lies where it was dropped", until: () => !logic.cartHold && Root("Cart/Fallen").gameObject.activeSelf),
            Use("offer the key", "Key", table, () => !Root("Key")),
            new("the chibi shakes its head and the bars fall", until: () => !Root("Door/Bar 1") && !Root("Door/Bar 2") && !Root("Door/Bar 3"),
                seconds: 5f),
            new("the line draws itself to the door", until: () => Vector3.Distance(Line().GetPosition(0), new Vector3(-2.2f, 0.02f, -3f)) < 1e-3f,
                seconds: 10f),
            // The black fade and the loading scene come between.
            Use("open the door", "Door/Exit", new Vector3(-2.2f, 0f, -2.3f), () => SceneManager.activeScene.name == "Location13", seconds: 10f),
        ];
    }

    private static LineRenderer Line() => Root("Line").GetComponent<LineRenderer>();

    /// <summary>How upright the carried cart's model stands while the chibi holds it: 1 when its up is the world's up.</summary>
    private static float Upright()
    {
        // A cart that is not held counts as 0, which cannot raise the maximum kept by the caller,
        // and the position check below is skipped.
        if (!logic.cartHold) return 0f;
        Transform cart = Root("Cart");
        // Checked on each sampled frame, so a cart that strays from its place ahead of the chibi
        // by 0.1 mm or more fails the test during the push.
        Assert.True(Vector3.Distance(cart.position, chibi.position + chibi.forward * ChibiRoomLogic_Main.CartAhead) < 1e-4f);
        return Vector3.Dot(Root("Cart/Model").up, Vector3.Up);
    }

    [Fact]
    public void DroppingWithoutACartOnlySwapsTheWalk()
    {
        EnterRoom();
        Vector3 cartAt = Root("Cart").position;
        // Called with no cart in hand: the flag must stay false and the cart must not move at all,
        // while the plain walk clip sits in the walk's slot.
        logic.CartWasDrop();
        StepSeconds(0.5f);
        Assert.False(logic.cartHold);
        Assert.Equal(cartAt, Root("Cart").position);
        Assert.Equal("ChibiWalk", chibi.GetComponent<Mob_ChibiKavi>().animOver["ChibiWalk"].name);
    }

    /// <summary>The path (0,0,0) (1,0,0) (2,0,0) (3,0,0) at two segments a second.</summary>
    private static ChibiRoomLogic_LineAnimKey FourPointLine()
    {
        var line = new GameObject("Line").AddComponent<ChibiRoomLogic_LineAnimKey>();
        // At two segments a second each of these takes half a second, so a point needs 1.5 s from
        // its release to the end.
        line.positionsAnimaiton = [Vector3.Zero, new(1f, 0f, 0f), new(2f, 0f, 0f), new(3f, 0f, 0f)];
        line.speed = 2f;
        line.line = line.gameObject.AddComponent<LineRenderer>();
        return line;
    }

    [Fact]
    public void ThePointsSetOffOneBehindTheOtherAndAllRestOnThePathsEnd()
    {
        EnterRoom();
        ChibiRoomLogic_LineAnimKey line = FourPointLine();
        // The line's fields are filled before this first step, after which the renderer must hold
        // one point for each position of the path.
        Step();
        Assert.Equal(4, line.line.positionCount);

        // Frame by frame, a point loses at most a frame's travel (1/30 m here) at each segment's end and at its release.
        var table = new (float time, int released, float[] x)[]
        {
            (0.25f, 0, [0.5f, 0f, 0f, 0f]),
            (0.75f, 1, [1.5f, 0.5f, 0f, 0f]),
            (1.25f, 2, [2.5f, 1.5f, 0.5f, 0f]),
            (2.25f, 3, [3f, 3f, 2.5f, 1.5f]),
            (3.1f, 3, [3f, 3f, 3f, 3f]),
            (5f, 3, [3f, 3f, 3f, 3f]),
        };
        // One frame has already run in the Step above, so the clock starts there and the waits
        // below are differences: from 0.25 s to 0.75 s is 0.5 s.
        float now = TestEngine.FrameTime;
        foreach ((float time, int released, float[] x) in table)
        {
            StepSeconds(time - now);
            now = time;
            // countPlay is the index of the last point released, not a count. A point sets off
            // each half second, so at 2.25 s the fourth, released at 1.5 s, has made 0.75 × 2 =
            // 1.5 m.
            Assert.Equal(released, line.countPlay);
            for (int i = 0; i < 4; i++)
            {
                Vector3 at = line.line.GetPosition(i);
                // The tolerance of 0.15 leaves room for four losses of a frame's travel, 4/30 or
                // about 0.133 m.
                Assert.True(Math.Abs(at.X - x[i]) < 0.15f && at.Y == 0f, $"point {i} at {at} after {time} s, not near x = {x[i]}");
            }
        }
    }
}
