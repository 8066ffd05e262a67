/*
 * Tests the walker of chapter 14's phone screen on a body built by hand, with a light and a head
 * but no floor. Walker returns it inactive, and Play brings it to life, so each test calls Play
 * before it reads the body or steps time. Keys are then pressed through the test input, and speed,
 * height, light and removal are measured over simulated seconds.
 */
namespace Game.Tests;

/// <summary>The walker after chapter 14's phone screen: its speed, its fixed height, its light and its removal.</summary>
public class PhoneWalkerRulesTests : GameTest
{
    private static Location14_PlayerMobileMove Walker(Vector3 at)
    {
        var body = new GameObject("Walker");
        // The body sleeps while its parts are added, so the walker does not wake before they are
        // in place.
        body.SetActive(false);
        body.transform.position = at;
        body.AddComponent<Rigidbody>().useGravity = false;
        // The collider starts as a trigger so that a test can see Play make it solid.
        body.AddComponent<CapsuleCollider>().isTrigger = true;
        var walker = body.AddComponent<Location14_PlayerMobileMove>();
        walker.lightPlayer = new GameObject("Light").AddComponent<Light>();
        walker.lightPlayer.intensity = 0f;
        walker.head = new GameObject("Head").transform;
        walker.head.SetParent(body.transform, false);
        return walker;
    }

    [Theory]
    [InlineData(new[] { KeyCode.W })]
    [InlineData(new[] { KeyCode.W, KeyCode.D })]
    [InlineData(new[] { KeyCode.S, KeyCode.A })]
    public void KeysWalkAtTwoMetresASecondAlsoOnADiagonal(KeyCode[] keys)
    {
        Location14_PlayerMobileMove walker = Walker(new Vector3(0f, 13f, 0f));
        walker.Play();
        foreach (KeyCode key in keys) input.Press(key);
        // The first second lets the walker get up to speed; the distance is taken over the second
        // one.
        StepSeconds(1f);
        Vector3 start = walker.rb.position;
        StepSeconds(1f);

        // Two keys must give 2 m as well; adding both directions at full speed would give about
        // 2.83 m.
        Assert.Equal(2f, Vector3.Distance(start, walker.rb.position), 1);
        Assert.False(walker.GetComponent<CapsuleCollider>().isTrigger);
    }

    [Fact]
    public void TheWalkerNeverLeavesHeightThirteenEvenOverAHole()
    {
        Location14_PlayerMobileMove walker = Walker(new Vector3(0f, 15f, 0f));
        walker.GetComponent<Rigidbody>().useGravity = true;
        walker.Play();
        input.Press(KeyCode.W);
        // The start is at 15, so one frame is allowed for the move to 13 before the height is
        // checked frame by frame.
        Step();
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            Assert.Equal(13f, walker.rb.position.Y, 0.01f);
        }
    }

    [Fact]
    public void TheLightFadesInAndRemovingItSmoothlyTakesHalfASecondFromFull()
    {
        Location14_PlayerMobileMove walker = Walker(new Vector3(0f, 13f, 0f));
        walker.Play();
        StepSeconds(0.25f);
        // Half brightness after 0.25 s means 2 a second, so the light is full at 0.5 s and must
        // then stay at 1.
        Assert.Equal(0.5f, walker.lightPlayer.intensity, 1);
        StepSeconds(0.5f);
        Assert.Equal(1f, walker.lightPlayer.intensity);

        walker.DestroySmooth();
        // The two waits, 0.45 s and 0.55 s in total, enclose the half second.
        StepSeconds(0.45f);
        Assert.True(walker);
        StepSeconds(0.1f);
        Assert.False(walker);
    }

    [Fact]
    public void PlayingAgainKeepsTheBodyAndTheLightAsTheyAre()
    {
        Location14_PlayerMobileMove walker = Walker(new Vector3(0f, 13f, 0f));
        walker.Play();
        StepSeconds(1f);
        walker.LightActivation(0);
        walker.rb.isKinematic = true;

        walker.Play();
        // A restarted fade would reach full light within this second, so 0 proves that the second
        // Play left it alone.
        StepSeconds(1f);

        Assert.Equal((0f, true), (walker.lightPlayer.intensity, walker.rb.isKinematic));
    }

    [Fact]
    public void TheWhiteScreenFadesInASecondAndIsRemoved()
    {
        Location14_PlayerMobileMove walker = Walker(new Vector3(0f, 13f, 0f));
        walker.whiteScreenSmartphone = new GameObject("White").AddComponent<Image>();
        // The image is held in a local so that its removal can be checked on the object itself.
        Image white = walker.whiteScreenSmartphone;
        walker.Play();
        StepSeconds(0.5f);
        Assert.Equal(0.5f, white.color.a, 1);
        StepSeconds(0.6f);
        Assert.False(white);
    }
}
