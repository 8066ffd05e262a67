/*
 * Tests RecoveryWalkController, a simple walker with a camera, on a floor of its own instead of in
 * a game scene. Each test calls Stand first, which builds the floor and the walker and lets it
 * settle, then feeds keys or mouse moves and steps frames. At 60 frames a second, Step(60) is one
 * second of walking.
 */
namespace Game.Tests;

public class WalkPreviewTests : GameTest
{
    private RecoveryWalkController walker;

    private CharacterController body => walker.GetComponent<CharacterController>();

    /// <summary>A walker standing on a wide floor, facing +Z, with its camera at eye height.</summary>
    private void Stand()
    {
        var floor = new GameObject("Floor");
        // The box is 1 high, so its top lies at y = 0, and it reaches 20 units from the origin
        // along x and z.
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(40f, 1f, 40f);
        var holder = new GameObject("Walker");
        // Kept inactive until the view is assigned, so that the controller does not wake without
        // its camera.
        holder.SetActive(false);
        walker = holder.AddComponent<RecoveryWalkController>();
        var eye = new GameObject("View");
        eye.transform.SetParent(holder.transform, keepWorld: false);
        eye.transform.localPosition = new Vector3(0f, 1.6f, 0f);
        walker.view = eye.AddComponent<Camera>();
        holder.SetActive(true);
        Step(10);
    }

    /// <summary>
    /// The speed is 2.4 units a second in every direction: W alone gives 2.4 along z, while W and D
    /// give 1.7 on each axis and not 2.4 on both.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyCode.W }, 0f, 1f)]
    [InlineData(new[] { KeyCode.W, KeyCode.D }, 0.7071f, 0.7071f)]
    [InlineData(new[] { KeyCode.A, KeyCode.S }, -0.7071f, -0.7071f)]
    public void KeysWalkAtItsSpeedEvenDiagonallyAndItStaysOnTheFloor(KeyCode[] keys, float x, float z)
    {
        Stand();
        Vector3 start = walker.transform.position;
        foreach (KeyCode key in keys) input.Press(key);
        Step(60);

        Vector3 walked = walker.transform.position - start;
        Assert.Equal(2.4f * x, walked.X, 0.05f);
        Assert.Equal(2.4f * z, walked.Z, 0.05f);
        Assert.InRange(walker.transform.position.Y, 0f, 0.05f);
        // On the floor the vertical speed starts from -1 each frame and gains one frame of
        // gravity. It must not build up, or stepping off an edge would begin with a plunge.
        Assert.Equal(-1f + Physics.gravity.Y * FrameTime, walker.verticalSpeed, 1e-4f);
    }

    [Fact]
    public void WalkingOffAnEdgeFallsFasterAndFaster()
    {
        Stand();
        // The floor ends at z = 20, so half a second of walking, about 1.2 units, carries the
        // walker well past the edge.
        walker.transform.position = new Vector3(0f, 0f, 19.9f);
        input.Press(KeyCode.W);
        Step(30);
        // Standing gives little more than -1, so a value below -3 shows that gravity adds up in
        // the air.
        Assert.True(walker.verticalSpeed < -3f);
        Assert.True(walker.transform.position.Y < -0.3f);
    }

    [Fact]
    public void TheMouseTurnsOnlyWhileLockedAndThePitchStopsAtEightyDegrees()
    {
        Stand();
        input.MoveMouse(new Vector2(100f, 0f));
        Step();
        Assert.Equal(0f, walker.transform.eulerAngles.Y, 1e-3f);

        // A click is what locks the pointer; the mouse move before it must have no effect.
        input.Tap(KeyCode.Mouse0);
        Step();
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.lockState, Cursor.visible));
        input.MoveMouse(new Vector2(50f, -2000f));
        Step();
        // 50 units of mouse turn 10 degrees, 0.2 each, and the large downward move is stopped at
        // 80.
        Assert.Equal(10f, walker.transform.eulerAngles.Y, 1e-2f);
        Assert.Equal(80f, walker.pitch);

        // Walking while looking steeply down must leave the feet at floor height.
        input.Press(KeyCode.W);
        Step(30);
        Assert.Equal(0f, walker.transform.position.Y, 0.05f);
        Tap(KeyCode.Escape);
        Assert.True(Cursor.visible);
    }

    [Fact]
    public void EUsesTheInteractiveInFrontOfTheCamera()
    {
        Stand();
        // A usable object looks for the player whose aim it follows; one that never wakes will do.
        var absent = new GameObject("Player");
        absent.SetActive(false);
        absent.AddComponent<PlayerMove>();
        GlobalTag.player = absent;
        var used = new GameObject("Switch", typeof(BoxCollider), typeof(OutlineHighlighter), typeof(ObjectInteractive));
        // At the camera's height of 1.6 and straight ahead, so the middle of the view hits it
        // without any turning.
        used.transform.position = new Vector3(0f, 1.6f, 1.5f);
        int clicks = 0;
        used.GetComponent<ObjectInteractive>().eventClick.AddListener(() => clicks++);
        Step();

        Tap(KeyCode.E);

        Assert.Equal(1, clicks);
    }
}
