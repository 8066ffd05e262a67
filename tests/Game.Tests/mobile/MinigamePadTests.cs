/*
 * Puts fingers on the on-screen pads of RacingTouchControls and reads what comes out: steering and
 * throttle for the racing layout, held keys for the dance layout. A layout is switched on first
 * and given a frame, then Touch lays the fingers down and steps before anything is read. The last
 * tests cover when pads appear, how they displace the overlay's stick and where their arrows
 * point.
 */
namespace Game.Tests;

public class MinigamePadTests : GameTest
{
    private static readonly Dictionary<string, Vector2> Racing = new()
    {
        ["left"] = new(175f, 175f), ["right"] = new(435f, 175f), ["brake"] = new(1485f, 175f), ["gas"] = new(1745f, 210f),
    };

    private static readonly Dictionary<string, Vector2> Dance = new() { ["left"] = new(175f, 175f), ["middle"] = new(960f, 175f), ["right"] = new(1745f, 175f) };

    /// <summary>
    /// Touch input has to be on before a layout is asked for, because with it off the request makes
    /// no pads.
    /// </summary>
    public MinigamePadTests()
    {
        MobileInput.Enabled = true;
        Step();
    }

    private void Touch(Dictionary<string, Vector2> pads, string pressed)
    {
        // Fingers are numbered from 1 in the order the pads are named, so "right gas" puts finger
        // 1 on right and finger 2 on gas. A test that lifts a finger relies on this.
        int finger = 1;
        foreach (string pad in pressed.Split(' ', StringSplitOptions.RemoveEmptyEntries)) input.Touch(finger++, pads[pad]);
        Step(2);
    }

    /// <summary>
    /// Opposite pads held together cancel to 0, while steering and throttle stay independent of
    /// each other.
    /// </summary>
    [Theory]
    [InlineData("left", -1f, 0f)]
    [InlineData("right gas", 1f, 1f)]
    [InlineData("left right", 0f, 0f)]
    [InlineData("brake gas", 0f, 0f)]
    [InlineData("left brake", -1f, -1f)]
    public void RacingPadsSteerAndThrottle(string pressed, float steer, float throttle)
    {
        RacingTouchControls.SetActive(true);
        Step();
        Touch(Racing, pressed);
        Assert.Equal((steer, throttle), (RacingTouchControls.Steer, RacingTouchControls.Throttle));
    }

    [Theory]
    [InlineData("left", "A")]
    [InlineData("middle right", "S D")]
    public void DancePadsHoldTheirKeysUntilTheLayoutChanges(string pressed, string held)
    {
        RacingTouchControls.SetDanceActive(true);
        Step();
        Touch(Dance, pressed);
        // The filter runs in the order A, S, D, so the text doesn't depend on which pad was
        // pressed first.
        Assert.Equal(held, string.Join(' ', new[] { KeyCode.A, KeyCode.S, KeyCode.D }.Where(MobileInput.GetKey)));

        // Switching racing off must leave the dance layout alone. Switching racing on replaces it,
        // and its keys are let go although the fingers are still down.
        RacingTouchControls.SetActive(false);
        Assert.True(RacingTouchControls.Active);
        RacingTouchControls.SetActive(true);
        Assert.False(MobileInput.GetKey(KeyCode.A) || MobileInput.GetKey(KeyCode.S) || MobileInput.GetKey(KeyCode.D));
    }

    [Fact]
    public void AFingerLiftedReleasesItsPadInThatFrame()
    {
        RacingTouchControls.SetDanceActive(true);
        Step();
        Touch(Dance, "left");
        input.Lift(1);
        // Exactly one frame, since GetKeyUp is true just in the frame of the release.
        Step();
        Assert.Equal((false, true), (MobileInput.GetKey(KeyCode.A), MobileInput.GetKeyUp(KeyCode.A)));
    }

    [Fact]
    public void WithoutTouchInputNoPadsAppear()
    {
        MobileInput.Enabled = false;
        RacingTouchControls.SetActive(true);
        RacingTouchControls.SetDanceActive(true);
        Assert.False(RacingTouchControls.Active);
        // Inactive objects are searched too, so pads that were made but hidden would fail here.
        Assert.Empty(Object.FindObjectsOfType<RacingTouchControls>(includeInactive: true));
    }

    [Fact]
    public void TheOverlayHidesItsStickWhilePadsShow()
    {
        var overlay = new GameObject("Android Touch Controls", typeof(RectTransform)).AddComponent<MobileControls>();
        Step();
        GameObject stick = overlay.controls[0].rect.gameObject;
        Assert.True(stick.activeSelf);
        RacingTouchControls.SetActive(true);
        Step();
        Assert.False(stick.activeSelf);
        RacingTouchControls.SetActive(false);
        Step();
        Assert.True(stick.activeSelf);
    }

    [Theory]
    [InlineData("Pad 90", -1f, 0f)]
    [InlineData("Pad -90", 1f, 0f)]
    [InlineData("Pad 180", 0f, -1f)]
    [InlineData("Pad 0", 0f, 1f)]
    public void EachRacingPadsArrowPointsItsWay(string pad, float x, float y)
    {
        RacingTouchControls.SetActive(true);
        Step();
        // The number in the pad's name acts as a counterclockwise turn in degrees: up, (0, 1),
        // turned by 90 becomes (-1, 0).
        Transform arrow = Object.FindObjectOfType<RacingTouchControls>().transform.Find("Safe Area/" + pad + "/Arrow");
        Assert.Equal(x, arrow.up.X, 1e-4f);
        Assert.Equal(y, arrow.up.Y, 1e-4f);
    }
}
