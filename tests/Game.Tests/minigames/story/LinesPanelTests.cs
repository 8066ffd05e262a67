/*
 * Draws on the lines panel of the scene TestLinesPanel by moving the pointer or a finger through
 * pixels, and asserts on the points taken, the blocking and the level. OpenPanel must come first,
 * because pixels are worked out from where the points are seen. LinesPanelHand then turns lists of
 * point indexes into strokes, which can be left unreleased so that a test goes on drawing from the
 * last point.
 */
namespace Game.Tests;

/// <summary>The lines panel in its test room, drawn on with the pointer (and a finger) at the pixels where its points are drawn.</summary>
public class LinesPanelTests : GameTest
{
    private Location11_GameLinesMain panel => Object.FindObjectOfType<Location11_GameLinesMain>();

    private readonly LinesPanelHand hand;

    public LinesPanelTests() => hand = new LinesPanelHand(this, () => panel);

    private Vector2 PixelOfPoint(int index) => hand.PixelOfPoint(index);

    private void OpenPanel()
    {
        WakeOptions();
        SceneManager.LoadScene("TestLinesPanel");
        StepSeconds(1f);
        Tap(KeyCode.E);
        var pointer = new PlayerPointer(this);
        // Waits until the first point stands still on screen; a pixel computed while the view
        // still moves would miss its point.
        StoryStep.Play(this, new StoryStep("the view settles on the panel",
            until: () => panel.play && panel.points.Count > 0 && pointer.Still(panel.points[0]), seconds: 5f));
    }

    private void Stroke(int[] through, bool release = true) => hand.Stroke(through, release);

    private Vector2 MoveTo(Vector2 from, Vector2 to) => hand.MoveTo(from, to);

    private Vector3 StrokeEnd => panel.lineRenderer.GetPosition(panel.lineRenderer.positionCount - 1);

    [Fact]
    public void TheStrokeStopsAtItsOwnLineAndAtABarAndLettingGoFreesEveryPoint()
    {
        OpenPanel();

        // Level 1 has no bars: the diagonal drawn first stops the stroke coming back across it.
        Stroke([2, 1], release: false);
        // Each take rises a step, from 1 - 0.05 for each of the four points.
        Assert.Equal(0.9f, panel.audioLine.pitch, 3);
        MoveTo(PixelOfPoint(1), PixelOfPoint(3));
        Assert.True(panel.blockNow);
        Assert.False(panel.pointsTake[3]);
        // The way from point 1 to point 3 crosses the earlier line from 0 to 2 in the middle of
        // the panel, so the stroke must end there.
        Assert.InRange(Vector3.Distance(StrokeEnd, panel.transform.position), 0f, 0.01f);

        input.Release(KeyCode.Mouse0);
        Step(2);
        Assert.False(panel.hold);
        Assert.DoesNotContain(true, panel.pointsTake);
        // After the release the line is not cut off at once: its width shrinks over the following
        // frames.
        float width = panel.lineRenderer.widthMultiplier;
        Step(10);
        Assert.True(panel.lineRenderer.widthMultiplier < width);

        // A press away from the start point begins nothing.
        input.PlaceMouse(PixelOfPoint(2));
        Step(2);
        Tap(KeyCode.Mouse0);
        Assert.False(panel.hold);

        Stroke([1, 2, 3]);
        Assert.Equal(Location11_GameLinesMain.PauseAfterLevel, panel.timeNext, 0.2f);
        StepSeconds(1.5f);
        Assert.Equal(1, panel.level);

        // Level 2's bar stands between its two upper points.
        Stroke([1, 2], release: false);
        MoveTo(PixelOfPoint(2), PixelOfPoint(4));
        Assert.True(panel.blockNow);
        Assert.False(panel.pointsTake[4]);
        Vector3 onPanel = StrokeEnd - panel.transform.position;
        // The part of the offset along the panel's right axis is near zero, so the stroke was held
        // at the vertical middle line, where the bar stands.
        Assert.InRange(Vector3.Dot(onPanel, panel.transform.right), -0.005f, 0.005f);
        input.Release(KeyCode.Mouse0);
        Step(2);
    }

    [Fact]
    public void EveryLevelSolvedInOneStrokeEachHandsThePlayerBack()
    {
        OpenPanel();
        int stops = 0;
        panel.eventStopLevel.AddListener(() => stops++);
        int[][] orders = LinesPanelHand.Solutions;
        for (int level = 0; level < orders.Length; level++)
        {
            // A level counts as ready when its index is reached and the pause has run out; a
            // stroke made earlier would fall into the pause after the level before.
            StoryStep.Play(this, new StoryStep($"level {level + 1} is shown", until: () => panel.level == level && panel.timeNext == 0f));
            Step(5);
            Stroke(orders[level]);
            Assert.True(panel.timeNext > 0f, $"level {level + 1} was not solved");
        }
        // One stop is expected for the whole panel, not one for each level.
        StoryStep.Play(this, new StoryStep("the panel lets go", until: () => stops == 1, seconds: 5f));
        Assert.True(panel.finish);
        Assert.False(panel.play);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
    }

    [Fact]
    public void OnThePhoneOneFingerDrawsAndASecondFingerChangesNothing()
    {
        UsePhone();
        OpenPanel();
        input.Touch(0, PixelOfPoint(0));
        Step(2);
        Assert.True(panel.hold);
        input.Touch(1, PixelOfPoint(2));
        Step(2);
        input.Lift(1);
        Step(2);
        Assert.True(panel.hold);

        Vector2 at = PixelOfPoint(0);
        // Each leg is walked in eight steps, with the fourth halfway. The start of the leg is
        // replaced at the eighth step, since changing it sooner would bend the interpolation.
        foreach (int index in (int[])[1, 2])
            for (int i = 1; i <= 8; i++)
            {
                input.Touch(0, Vector2.Lerp(at, PixelOfPoint(index), i / 8f));
                Step();
                if (i == 8) at = PixelOfPoint(index);
            }
        Step(2);
        Assert.True(panel.pointsTake[1] && panel.pointsTake[2]);
        input.Lift(0);
        Step(2);
        Assert.False(panel.hold);
        Assert.Equal(-1, panel.touchFinger);
    }
}
