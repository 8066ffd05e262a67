/*
 * Two tests build a frame without a scene and switch its play flag on by hand, which isolates the
 * claim on the hand and the press timing. The other two load the real tables, because closing and
 * kicking need the camera, the white screen and the gauge. Time matters throughout: each Step
 * advances the frame's clocks, so the steps between two assertions are part of the rule being
 * checked.
 */
namespace Game.Tests;

/// <summary>The frame every glitching table shares: who owns the hand, when presses and releases count, the closing phase and the kick.</summary>
public class GlitchFrameRulesTests : GlitchTableTest
{
    /// <summary>
    /// Only castHand is filled in, so callers set play themselves and do not go through PlayGame.
    /// </summary>
    private static (Location19_GlitchGame frame, Transform castHand) BareFrame()
    {
        var root = new GameObject("Frame");
        Location19_GlitchGame frame = root.AddComponent<Location19_GlitchGame>();
        frame.castHand = new GameObject("Point").transform;
        return (frame, frame.castHand);
    }

    private static GameObject Target(string name, float x)
    {
        var target = new GameObject(name);
        // The height equals that of the hand in the tests, so a target's distance is just its X.
        target.transform.position = new Vector3(x, 50f, 0f);
        return target;
    }

    [Fact]
    public void TheNearestTargetOwnsTheHandTheHolderKeepsTiesAndAClaimLapsesTwoUpdatesAfterItsLastAsk()
    {
        (Location19_GlitchGame frame, Transform castHand) = BareFrame();
        castHand.position = new Vector3(0f, 50f, 0f);
        GameObject near = Target("Near", 0.1f), far = Target("Far", 0.2f), tie = Target("Tie", -0.1f);
        Step();

        // Far gets the free hand at 0.2 and loses it to near at 0.1. Tie is also 0.1 away, but a
        // claimant has to be strictly nearer than the holder, so it is refused while near may ask
        // again.
        Assert.True(frame.CastObject(far));
        Assert.True(frame.CastObject(near));
        Assert.False(frame.CastObject(far));
        Assert.False(frame.CastObject(tie));
        Assert.True(frame.CastObject(near));
        Assert.Same(near, frame.castObject);

        // Claims age only from here on. The first update leaves near as the holder, the second
        // clears it, and then tie succeeds although it was refused before.
        frame.play = true;
        Step();
        Assert.Same(near, frame.castObject);
        Step();
        Assert.Null(frame.castObject);
        Assert.True(frame.CastObject(tie));
    }

    [Fact]
    public void APressCountsOnlyAfterASecondAndAHalfOfPlayAndAReleaseOnlyAfterTwo()
    {
        (Location19_GlitchGame frame, Transform castHand) = BareFrame();
        GameObject button = Target("Button", 0f);
        castHand.position = button.transform.position;
        int downs = 0, ups = 0;
        Location19_TriggerClick click = button.AddComponent<Location19_TriggerClick>();
        click.main = frame;
        click.distance = 0.1f;
        click.eventClickDown.AddListener(() => downs++);
        click.eventClickUp.AddListener(() => ups++);
        frame.play = true;

        // About one second of play has passed, short of the second and a half a press needs.
        StepSeconds(1f);
        PressButton();
        ReleaseButton();
        Assert.Equal(0, downs);

        // Play now stands at a little over 1.6 seconds, between the two limits: the press is taken
        // and the release is not.
        StepSeconds(0.6f);
        PressButton();
        Assert.True(click.mouseClick);
        Assert.Equal(1, downs);
        ReleaseButton();
        Assert.True(click.mouseClick, "a release within the first two seconds leaves the target pressed");

        // Past two seconds the target is still pressed from before, so another press raises no
        // second down event, and this release finally lets it go.
        StepSeconds(0.5f);
        PressButton();
        Assert.Equal(1, downs);
        ReleaseButton();
        Assert.False(click.mouseClick);
        Assert.Equal(1, ups);
    }

    [Fact]
    public void ClosingMovesTheFieldOfViewAndOnlyOnRequestTheCameraThenTheWhiteScreenEndsTheTable()
    {
        LoadTables();
        Location19_GlitchGame frame = Frame(1);
        Camera camera = GlobalTag.cameraPlayer.GetComponent<Camera>();
        Image white = frame.imageScreen;
        frame.PlayGame();
        Step();
        Assert.Equal(30f, camera.fieldOfView, 3);
        Assert.True(white.color.a > 0.9f);
        // The white screen that covers the start has to be gone before the closing phase is
        // tested, as the same image is used again there.
        StepSeconds(0.6f);
        Assert.Equal(0f, white.color.a);

        StepSeconds(1.5f);
        Vector3 cameraAt = frame.cameraTarget.localPosition;
        // CameraStays in place of a position leaves the camera where it is, while the field of
        // view still travels to 40.
        frame.Finish(new Vector3(0.3f, 50.1f, -0.3f), 40f, Location19_GlitchGame.CameraStays);
        StepSeconds(2.05f);
        Assert.Equal(40f, camera.fieldOfView, 1);
        Assert.Equal(cameraAt, frame.cameraTarget.localPosition);
        Assert.False(frame.play);
        // The finish flag stays up through the closing phase and drops once the screen is white,
        // which is when the puzzle is removed and the player is back.
        StepUntil(() => !frame.finish, 60);
        Assert.True(white.color.a > 0.99f);
        Assert.True(frame.objectGame == null, "the table's puzzle goes at the end");
        Assert.True(GlobalTag.player.activeSelf);
        StepSeconds(0.4f);
        Assert.Equal(0f, white.color.a);

        Location19_GlitchGame second = Frame(2);
        second.PlayGame();
        StepSeconds(2f);
        Vector3 wanted = new(0f, 51.3f, -0.7f);
        second.Finish(new Vector3(0f, 50.1f, 0f), 50f, wanted);
        // The camera must reach the requested position exactly within this time, hence the
        // comparison without tolerance.
        StepSeconds(0.55f);
        Assert.Equal(wanted, second.cameraTarget.localPosition);
    }

    [Fact]
    public void DraggingUpGrowsTheKickGaugeWithoutLimitAndOnlyADragBelowZeroKicksOnce()
    {
        LoadTables();
        Location19_GlitchGame frame = Frame(4);
        frame.StartKick();
        Step();
        RectTransform gauge = frame.lineKick;
        Assert.True(gauge.gameObject.activeInHierarchy);
        float start = gauge.sizeDelta.Y;

        // Twenty frames of upward drag raise the gauge by more than 30 and leave kickCan set, so
        // pulling up alone does not kick.
        for (int i = 0; i < 20; i++)
        {
            input.MoveMouse(new Vector2(0f, 200f));
            Step();
        }
        float grown = gauge.sizeDelta.Y;
        Assert.True(grown > start + 30f, $"the gauge grew from {start} to {grown} only");
        Assert.True(frame.kickCan);

        // The condition also feeds the mouse, so every frame waited drags further down until the
        // gauge has run out and the kick clears kickCan.
        StepUntil(() =>
        {
            input.MoveMouse(new Vector2(0f, -200f));
            return !frame.kickCan;
        }, 120);
        Assert.Equal(0f, gauge.sizeDelta.Y);
        Assert.True(frame.animKick.GetComponent<Animator_OneTimeDestroy>().enabled);
        // An upward drag after the kick must leave the gauge at zero, which shows that the kick
        // cannot be charged again.
        input.MoveMouse(new Vector2(0f, 200f));
        Step();
        Assert.Equal(0f, gauge.sizeDelta.Y);
    }
}
