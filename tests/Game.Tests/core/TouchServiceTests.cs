/*
 * Checks how touch input is turned into a pointer, arrow keys and picked objects. The constructor
 * switches MobileInput on for each test, since xUnit builds a new instance per test. Swipes are
 * observed from inside the frame loop by SwipeReader, a component that requests arrows and records
 * the key presses it sees, while the picking test builds a small scene and casts through the
 * screen's middle.
 */
namespace Game.Tests;

public class TouchServiceTests : GameTest
{
    private static readonly Vector2 Centre = new(960f, 540f);

    public TouchServiceTests() => MobileInput.Enabled = true;

    [Fact]
    public void ALockedPointerSitsInTheMiddleUntilSomethingAsksForAFreeOne()
    {
        // A point away from the middle, so that the locked and the free pointer give different
        // positions.
        MobileInput.Pointer = new Vector2(5f, 6f);
        Cursor.visible = false;
        Assert.Equal((Centre, false), (MobileInput.mousePosition, MobileInput.SingleTapMode));
        MobileInput.RequestScreenPointer(this, true);
        Assert.Equal((MobileInput.Pointer, true), (MobileInput.mousePosition, MobileInput.SingleTapMode));
    }

    /// <summary>
    /// A swipe counts from 40 pixels on. The longer axis decides, so 50 across against 49 up is
    /// LeftArrow, and at equal lengths the vertical one wins.
    /// </summary>
    [Theory]
    [InlineData(39f, 0f, true, new KeyCode[0])]
    [InlineData(40f, 0f, true, new[] { KeyCode.RightArrow })]
    [InlineData(-50f, 49f, true, new[] { KeyCode.LeftArrow })]
    [InlineData(50f, -50f, true, new[] { KeyCode.DownArrow })]
    [InlineData(0f, 90f, false, new KeyCode[0])]
    public void ASwipePressesAnArrowForOneFrameWhileRequested(float x, float y, bool requested, KeyCode[] arrows)
    {
        var minigame = new GameObject().AddComponent<SwipeReader>();
        // The reader still requests during this step, even in the case that then turns requests
        // off, so that case also shows that an earlier request does not last until the swipe.
        Step();
        minigame.requesting = requested;
        input.Touch(4, Centre);
        Step(3);
        // A second finger far from the first must not disturb the swipe, which belongs to finger
        // 4.
        input.Touch(5, Vector2.Zero);
        input.Touch(4, Centre + new Vector2(x, y));
        // The second frame would record the arrow again if it stayed pressed for longer than one.
        Step(2);

        Assert.Equal(arrows, minigame.seen);
        Assert.DoesNotContain(Enum.GetValues<KeyCode>(), MobileInput.GetKey);
    }

    // At 18 pixels of touch radius and 10 m, the two rings lie about 0.1 m and 0.2 m from the middle.
    [Theory]
    [InlineData(0.1f, 9f, true, false, "Button")]
    [InlineData(0.19f, 10.05f, true, false, "Button")]
    [InlineData(0.1f, 10.2f, true, false, "Wall")]
    [InlineData(0.3f, 9f, true, false, "Wall")]
    [InlineData(0.1f, 9f, false, false, "Wall")]
    [InlineData(0.1f, 9f, true, true, "Wall")]
    public void ATapBesideAClickTargetPicksIt(float aside, float depth, bool clickable, bool pointerLocked, string picked)
    {
        var camera = new GameObject().AddComponent<Camera>();
        camera.fieldOfView = 60f;
        // The wall stands on the central ray and the button never does: at 0.1 its near edge is at
        // 0.07. The button can thus win only through the rings. It may lie slightly behind the
        // wall, as at 10.05, but not as far back as 10.2.
        AddBox("Wall", 0f, 10f);
        AddBox("Button", aside, depth).AddComponent<Trigger_MouseClick>().enabled = clickable;
        Cursor.visible = !pointerLocked;
        Step();

        Assert.True(MobilePointerPicking.Raycast(camera, Centre, out RaycastHit hit, 50f, LayerMask.Everything));
        Assert.Equal(picked, hit.collider.name);
    }

    private static GameObject AddBox(string name, float x, float z)
    {
        var box = new GameObject(name);
        box.transform.position = new Vector3(x, 0f, z);
        box.AddComponent<BoxCollider>().size = new Vector3(0.06f);
        return box;
    }

    private sealed class SwipeReader : Behaviour
    {
        public readonly List<KeyCode> seen = [];
        public bool requesting = true;

        protected override void Update()
        {
            // Requests are made anew in each Update, before the keys are read.
            if (requesting) MobileSwipeDirections.Request();
            seen.AddRange(Enum.GetValues<KeyCode>().Where(MobileInput.GetKeyDown));
        }
    }
}
