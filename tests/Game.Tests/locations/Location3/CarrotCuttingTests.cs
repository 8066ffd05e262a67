/*
 * Tests Location3CutCarrot, where strokes by key, mouse or finger push an animation time from one
 * cut point to the next. Board builds and starts a carrot and waits out the lead-in, so a test
 * begins with a down stroke due. Down and up strokes then alternate: keyDown tells which one is
 * due, indexTimeCut counts the points reached, and a down stroke's cut frees a slice. The phone
 * tests call UsePhone before Board.
 */
namespace Game.Tests;

/// <summary>The carrot cut by strokes, on a board of its own: which strokes advance the clip, how far, and what each cut drops.</summary>
public class CarrotCuttingTests : GameTest
{
    /// <summary>A board with 23 cut points, one every <paramref name="spacing"/> seconds, and 12 slices, already past the lead-in.</summary>
    private Location3CutCarrot Board(float spacing = 0.2f)
    {
        var board = new GameObject("Board").AddComponent<Location3CutCarrot>();
        board.timesCut = Enumerable.Range(1, 23).Select(i => spacing * i).ToArray();
        board.partsCarrot = Enumerable.Range(0, 12).Select(i =>
        {
            var slice = new GameObject("Slice " + i).AddComponent<Rigidbody>();
            // Kinematic and without gravity, a slice hangs in place until it is cut. Fallen relies
            // on this and counts the slices that are no longer kinematic.
            slice.isKinematic = true;
            slice.useGravity = false;
            slice.gameObject.AddComponent<BoxCollider>();
            return slice;
        }).ToArray();
        board.CutStart();
        StepSeconds(0.25f);
        return board;
    }

    private static int Fallen(Location3CutCarrot board) => board.partsCarrot.Count(slice => !slice.isKinematic);

    [Fact]
    public void HoldingDownCutsToTheNextPointAndStallsUntilTheUpStroke()
    {
        Location3CutCarrot board = Board();
        input.Press(KeyCode.S);
        // A second is far longer than the 0.2 s to the first point, so a clip that did not stall
        // would run well beyond it. The up stroke that follows reaches 0.4 but drops no slice.
        StepSeconds(1f);
        Assert.Equal((1, 0.2f, false, 1), (board.indexTimeCut, board.animationTime, board.keyDown, Fallen(board)));
        Assert.Same(board.transform, board.partsCarrot[0].transform.parent);

        input.Release(KeyCode.S);
        input.Press(KeyCode.W);
        StepSeconds(1f);
        Assert.Equal((2, 0.4f, true, 1), (board.indexTimeCut, board.animationTime, board.keyDown, Fallen(board)));
    }

    [Theory]
    [InlineData("up key while a down stroke is due", KeyCode.W, 0f, false)]
    [InlineData("down key", KeyCode.S, 0f, true)]
    [InlineData("mouse moving up while a down stroke is due", KeyCode.None, 2f, false)]
    [InlineData("mouse moving down", KeyCode.None, -2f, true)]
    public void OnlyTheExpectedStrokeMovesTheClip(string stroke, KeyCode key, float mouseY, bool moves)
    {
        Location3CutCarrot board = Board();
        float before = board.animationTime;
        if (key != KeyCode.None) input.Press(key);
        // Six frames are about 0.1 s, short of the first point at 0.2, so a right stroke is still
        // moving when it is measured.
        for (int frame = 0; frame < 6; frame++)
        {
            if (mouseY != 0f) input.MoveMouse(new Vector2(0f, mouseY));
            Step();
        }
        // The comparison binds tighter than the equality, so this reads as moves == (animationTime
        // > before).
        Assert.True(moves == board.animationTime > before, stroke);
    }

    [Fact]
    public void TheWholeCarrotDropsEverySecondCutAndTheLastStretchPlaysByItself()
    {
        Location3CutCarrot board = Board();
        int finished = 0, hadAutomatic = 0;
        board.eventFinish.AddListener(() => finished++);
        // The limit of 40 strokes, like the 120 frames below, makes a clip that stops advancing
        // fail the test instead of hanging it.
        for (int stroke = 0; stroke < 40 && board.play; stroke++)
        {
            KeyCode key = board.keyDown ? KeyCode.S : KeyCode.W;
            input.Press(key);
            int index = board.indexTimeCut;
            StepUntil(() => board.indexTimeCut != index || !board.play, 120);
            hadAutomatic += board.autoCut ? 1 : 0;
            // Released before the automatic stretch is waited for, so a held key can't be what
            // moves it.
            input.Release(key);
            // The automatic stretch needs no key at all.
            if (board.autoCut) StepUntil(() => !board.autoCut, 120);
        }
        // Of 22 points reached, the 11 on down strokes each dropped a slice, so one of the twelve
        // remains. The stretch after the last of them played by itself and ended the cut once.
        Assert.Equal((false, 22, 11, 1, 1), (board.play, board.indexTimeCut, Fallen(board), finished, hadAutomatic));

        board.CutFinish();
        Step();
        // Destroyed objects compare equal to null through their own operator, while the reference
        // itself stays, which is why Assert.Null would not do and partsCarrot can still be read.
        Assert.True(board == null);
        Assert.All(board.partsCarrot[..11], slice => Assert.True(slice == null));
    }

    [Theory]
    [InlineData("a resting finger, down stroke due", 0f, 1f)]
    [InlineData("a resting finger, up stroke due", 0f, 1f)]
    [InlineData("a swipe down of 20 pixels a frame", -20f, 3f)]
    [InlineData("a swipe down of 10 pixels a frame", -10f, 1.5f)]
    [InlineData("a swipe up while a down stroke is due", 20f, 1f)]
    public void OnThePhoneAFingerCutsAndAFastSwipeCutsFaster(string touch, float pixelsPerFrame, float pace)
    {
        UsePhone();
        Location3CutCarrot board = Board(spacing: 2f);
        // The case's label decides the setup here, so rewording it would change what is tested.
        if (touch.Contains("up stroke due")) board.keyDown = false;
        var finger = new Vector2(900f, 600f);
        input.Touch(0, finger);
        // The touch gets one frame of its own before the time is taken, so that the six measured
        // frames are alike.
        Step();
        float before = board.animationTime;
        for (int frame = 0; frame < 6; frame++)
        {
            finger.Y += pixelsPerFrame;
            input.Touch(0, finger);
            Step();
        }
        // The clip should advance by six frames' time multiplied by the pace. Ten pixels a frame
        // give 1.5 and twenty give 3, while a resting finger or a swipe the wrong way gives 1. Cut
        // points 2 s apart keep even the fastest case from reaching one.
        Assert.InRange(board.animationTime - before, 6 * TestEngine.FrameTime * pace - 0.001f, 6 * TestEngine.FrameTime * pace + 0.001f);
    }

    [Fact]
    public void APauseFreezesTheCutEvenUnderAFinger()
    {
        UsePhone();
        Location3CutCarrot board = Board();
        input.Touch(0, new Vector2(900f, 600f));
        // A resting finger would otherwise advance the clip, so it is the stopped time scale that
        // holds it still.
        Time.timeScale = 0f;
        float before = board.animationTime;
        StepSeconds(0.5f);
        Assert.Equal(before, board.animationTime);
    }
}
