/*
 * Runs the title scene and checks how the figure in it responds to taps on her head, to the
 * wardrobe, to the focused button and to her menu poses. OpenTitle loads the scene and lets two
 * seconds pass, by which time the intro has ended and the dance is on. The tests then act through
 * the dance and look components found on the menu, and read the animator, the music sources and
 * the camera.
 */
namespace Game.Tests;

public class TitleKaviTests : GameTest
{
    private static Menu menu => Object.FindObjectOfType<Menu>();

    private static MenuKaviDance dance => menu.GetComponent<MenuKaviDance>();

    private static Animator kavi => GameObject.Find("Kavi").transform.Find("Root/KaviPerson Kavi").GetComponent<Animator>();

    private void OpenTitle()
    {
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(2f);
    }

    /// <summary>
    /// Finds the head bone again for each tap, because she is animated, aims 0.11 above it and
    /// projects that point to the screen, so the click goes through normal pointer handling.
    /// </summary>
    private void TapHead()
    {
        Vector3 head = kavi.transform.Find("Armature/Hips/Spine/Chest/Neck2/Neck1/Head/Head").position + new Vector3(0f, 0.11f, 0f);
        input.PlaceMouse(Camera.main.WorldToScreenPoint(head).AsVector2());
        Tap(KeyCode.Mouse0);
    }

    [Fact]
    public void FourQuickTapsOnHerHeadMakeHerWaveAndTheNextTapsAreIgnoredForAWhile()
    {
        OpenTitle();
        Assert.True(dance.playDance, "the intro's end starts the dance");
        for (int tap = 0; tap < 3; tap++) TapHead();
        Assert.Equal("Idle", kavi.GetCurrentStateInfo(0).name);
        Assert.True(GameObject.FindObjectsOfType<GameObject_Destroy>().Length >= 1, "each tap sparks");

        TapHead();
        Step(30);
        // After 30 frames the wave may still be blending in or already be playing, so either the
        // next or the current state may be "Hey".
        Assert.Equal("Hey", kavi.GetNextStateInfo(0).name is "Hey" ? "Hey" : kavi.GetCurrentStateInfo(0).name);
        // Read before the extra tap. The fourth tap has pushed the value below -3, and the range
        // afterwards allows just a slight rise, so a tap that still counted would show.
        float cross = dance.angryMouse;
        TapHead();
        Assert.True(cross < -3f);
        Assert.InRange(dance.angryMouse, cross, cross + 0.1f);
    }

    [Fact]
    public void TheWardrobeSwapsTheMusicAndTurnsHerStandAndClosingDuringAnExtraPoseHoldsHerPose()
    {
        OpenTitle();
        AudioSource title = menu.audioMusicMenu, wardrobe = menu.audioMusicCloth;
        dance.ClothActive(1);
        StepSeconds(1.5f);
        Assert.Equal((0f, false, 0.25f, true), (title.volume, title.isPlaying, wardrobe.volume, wardrobe.isPlaying));
        Assert.True(kavi.GetBool("Cloth") && !menu.menuKavi.active);
        Assert.True(Camera.main.transform.position.Z < 2.5f, "the camera comes closer to her");

        // Starts a turn that runs until ClickRotate(0) stops it; half a second brings the stand to
        // 270 degrees.
        dance.ClickRotate(1);
        StepSeconds(0.5f);
        Assert.Equal(270f, dance.rotationPlace, 0);
        dance.ClickRotate(0);

        dance.AnimationKavi();
        Assert.Equal((0, true, 1), (kavi.GetInteger("Animation"), kavi.GetBool("AnimationOther"), dance.animationNextOther));
        // Closing during the extra pose starts a countdown of 2.1 seconds. At 1.5 seconds she
        // still holds the wardrobe pose, at 2.5 it has been released and the title music is back.
        // The stand's target angle returns to 0 at once.
        dance.ClothActive(0);
        Assert.Equal((2.1f, 1.8f, 0f), (dance.timeAnimationKaviCloth, dance.timeAnimationCamReturn, dance.rotationPlace));
        StepSeconds(1.5f);
        Assert.True(kavi.GetBool("Cloth"), "she keeps her wardrobe pose while the extra pose winds down");
        StepSeconds(1f);
        Assert.True(!kavi.GetBool("Cloth") && menu.menuKavi.active);
        Assert.Equal((0.25f, true, 0f), (title.volume, title.isPlaying, wardrobe.volume));
        Assert.Equal(3.2f, Camera.main.transform.position.Z, 2);
    }

    [Fact]
    public void SheLooksAtTheFocusedButtonWithinHerHeightsAndGlancesAtTheCamera()
    {
        OpenTitle();
        MenuKavi look = menu.menuKavi;
        var high = new GameObject("High button");
        // At height 2 the button is above her range, so eyes and head must stop at 1.72. Clearing
        // the dance, setting the glance timer to 100 and zeroing the depth keep other influences
        // out of the measurement.
        high.transform.position = new Vector3(-0.5f, 2f, 1f);
        look.changeMenu.caseChangeNow = high;
        (look.kaviDance, look.timeRandomlookOnCamera, look.lookDepth) = (null, 100f, 0f);
        StepSeconds(3f);
        Assert.Equal(1.72f, look.eyesIk.position.Y, 3);
        Assert.Equal(1.72f, look.headIk.position.Y, 2);
        Assert.Equal(1f, look.headSolver.weight);

        // An expired timer triggers the glance: the eyes take the camera's position but at height
        // 1.55, and within a second they are back on the button.
        look.timeRandomlookOnCamera = 0f;
        Step(2);
        Assert.Equal(Camera.main.transform.position with { Y = 1.55f }, look.eyesIk.position);
        StepSeconds(1f);
        Assert.Equal(high.transform.position.X, look.eyesIk.position.X, 3);

        look.NeedBedEmotion(1);
        StepSeconds(3f);
        Assert.True(kavi.GetBool("ndm"));
        Assert.True(Vector3.Distance(look.headIk.position, Camera.main.transform.position) < 0.05f, "upset, she stares at the player");
    }

    [Theory]
    [InlineData("Idle", true)]
    [InlineData("Sad", false)]
    [InlineData("Cloth", false)]
    public void HerArmsStayOnHerOwnSidesInEveryMenuPose(string state, bool handsBehindHerBack)
    {
        OpenTitle();
        kavi.Play(state, 0, 0.5f);
        Step(2);
        // Positions are compared in her own space, so her place and heading in the scene do not
        // matter. There the left side has negative X and the right positive, hence the sign, and a
        // hand behind her back has a smaller Z than the hips.
        Transform body = kavi.transform;
        Vector3 hips = body.InverseTransformPoint(body.Find("Armature/Hips").position);
        foreach ((string side, float sign) in (ReadOnlySpan<(string, float)>)[("Left", -1f), ("Right", 1f)])
        {
            Transform arm = body.Find($"Armature/Hips/Spine/Chest/{side} shoulder/{side} arm");
            Vector3 elbow = body.InverseTransformPoint(arm.Find($"{side} elbow").position);
            Vector3 wrist = body.InverseTransformPoint(arm.Find($"{side} elbow/{side} wrist").position);
            Assert.True(elbow.X * sign > 0.1f, $"{state}: her {side.ToLowerInvariant()} elbow at {elbow} is on her own side");
            if (handsBehindHerBack)
                Assert.True(wrist.Z < hips.Z - 0.12f && wrist.X * sign > 0f, $"{state}: her {side.ToLowerInvariant()} hand at {wrist} rests behind her back");
        }
    }
}
