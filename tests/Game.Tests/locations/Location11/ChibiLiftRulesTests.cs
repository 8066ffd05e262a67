/*
 * Steps Location11_ChibiLift through its timers and its path with no scene around it. Build places
 * the camera, the chibi and her angry line, and each test then lets seconds pass and reads her
 * walk, run and timer fields. Spoken lines are empty inactive objects, so a line counts as said
 * when its object has become active. Times are checked a little before and a little after each
 * threshold, because frames do not land on it exactly.
 */
namespace Game.Tests;

/// <summary>The chibi walking to the lift: angry after 20 s of the player near her, running after 80 s, complaining when blocked.</summary>
public class ChibiLiftRulesTests : GameTest
{
    private Location11_ChibiLift chibi;
    private Transform view;

    /// <summary>A chibi at the origin with a path straight ahead, and the player's camera where given (walking beside her).</summary>
    private void Build(Vector3 camera, params Vector3[] path) => Build(camera, beside: false, path);

    /// <summary>
    /// With beside set, the camera becomes her child and keeps its distance however far she walks.
    /// Without a given path she gets one point 200 m ahead, too far to reach in these tests, so the
    /// path's end can't interfere with a timer.
    /// </summary>
    private void Build(Vector3 camera, bool beside, params Vector3[] path)
    {
        GlobalTag.cameraPlayer = new GameObject("Camera");
        view = GlobalTag.cameraPlayer.transform;
        view.position = camera;
        chibi = new GameObject("Chibi").AddComponent<Location11_ChibiLift>();
        if (beside) view.SetParent(chibi.transform);
        chibi.pointsMove = path.Length > 0 ? path : [new Vector3(0f, 0f, 200f)];
        chibi.layerPlayer = LayerMask.GetMask("Player");
        chibi.dialogueStop = Line("Angry");
    }

    private static GameObject Line(string name)
    {
        var line = new GameObject(name);
        line.SetActive(false);
        return line;
    }

    [Fact]
    public void TwentySecondsOfThePlayerNearHerCountedFromFourSecondsInMakeHerAngry()
    {
        // 2.5 m aside and 1.6 m up is about 3 m away, inside the 4 m. The three spans add up to 2
        // + 4 + 20 = 26 s, which the checks at 25.8 s and 26.2 s enclose.
        Build(new Vector3(2.5f, 1.6f, 0f), beside: true);
        // 2 s standing, 4 s of walking before the count, then 20 s of the player within 4 m.
        StepSeconds(25.8f);
        Assert.False(chibi.dialogueStop.activeSelf);
        StepSeconds(0.4f);
        Assert.True(chibi.dialogueStop.activeSelf);
        Assert.False(chibi.walk);
        Assert.Equal(Location11_ChibiLift.Angry, chibi.timeLong);
        float z = chibi.transform.position.Z;
        // The camera is let go and 90 s pass, longer than the 80 s that would set her running, to
        // show that anger has ended that count too.
        view.SetParent(null);
        StepSeconds(90f);
        Assert.Equal(z, chibi.transform.position.Z);
        Assert.False(chibi.run);
    }

    [Fact]
    public void EightySecondsOfWalkingSetHerRunning()
    {
        // At 40 m the nearness count can't start, so only the long timer acts: 2 s of standing and
        // 80 s of walking make 82 s. Her z of just over 40 m by then means a pace of about half a
        // metre a second.
        Build(new Vector3(40f, 1.6f, 0f));
        StepSeconds(81.8f);
        Assert.False(chibi.run);
        StepSeconds(0.4f);
        Assert.True(chibi.run);
        Assert.InRange(chibi.transform.position.Z, 40f, 41f);
    }

    [Fact]
    public void AFrameTimeThatStepsPastZeroStillStartsTheNearnessCount()
    {
        Build(new Vector3(2.5f, 1.6f, 0f));
        StepSeconds(2.1f);
        // Less than one frame's time, so the next step carries the timer from above zero to below
        // it without ever being exactly zero.
        chibi.timeLong = 0.01f;
        Step();
        Step();
        Assert.True(chibi.timePlayerNear > 0f);
    }

    [Fact]
    public void BlockingHerStopsHerAndBringsAComplaintAfterAThirdOfASecondThenOneEveryFiveUntilTheyAreUsedUp()
    {
        Build(new Vector3(0f, 1.6f, 30f));
        chibi.dialoguePlayerStay = [Line("First"), Line("Second")];
        StepSeconds(3f);
        // The body needs both a collider and the Player layer, which is the layer her layerPlayer
        // mask selects. It stands 0.2 m ahead of her at a height of 1 m.
        var body = new GameObject("Body") { layer = Layers.NameToLayer("Player") };
        body.AddComponent<BoxCollider>().size = new Vector3(0.4f, 2f, 0.1f);
        body.transform.position = chibi.transform.position + new Vector3(0f, 1f, 0.2f);
        view.position = chibi.transform.position + new Vector3(0f, 1.6f, 0.5f);
        StepSeconds(0.25f);
        Assert.False(chibi.dialoguePlayerStay[0].activeSelf);
        StepSeconds(0.1f);
        Assert.True(chibi.dialoguePlayerStay[0].activeSelf);
        Assert.False(chibi.walk);
        StepSeconds(5f);
        Assert.True(chibi.dialoguePlayerStay[1].activeSelf);
        // A third interval runs out with only two lines to say: the counter still goes on to 3,
        // nothing is indexed past the array's end, and she stays stopped.
        StepSeconds(5.2f);
        Assert.Equal(3, chibi.intDialoguePlayerStay);
        Assert.False(chibi.walk);
    }

    [Fact]
    public void SettingHerRunningWhileAngryGrantsHerAchievementOnceAndTheBlockShooterHasAnIdOfItsOwn()
    {
        WakeOptions();
        Build(new Vector3(2.5f, 1.6f, 0f), beside: true);
        StepSeconds(27f);
        Assert.True(chibi.dialogueStop.activeSelf);
        chibi.StartRunPlayer();
        StepSeconds(0.5f);
        Assert.True(chibi.run);
        Assert.True(GlobalAM.ExistsData("Achi " + Location11_ChibiLift.Achievement));

        // The prefab is loaded to read the id it really carries. It must differ from the chibi's
        // and also be listed by the achievements controller, here the one WakeOptions has set up.
        string shooter = Resources.Load<GameObject>("MiniGames/BlockShooter").GetComponentInChildren<QuadLinerMain>(true).achievement;
        AchievementsController achievements = GlobalTag.gameOptions.GetComponent<AchievementsController>();
        Assert.NotEqual(Location11_ChibiLift.Achievement, shooter);
        Assert.Contains(achievements.dataAchievements, entry => entry.steamAchievement == shooter);
    }

    [Fact]
    public void APathOfOnePointEndsWithHerGoneAndTheDustLeftBehind()
    {
        Build(new Vector3(40f, 1.6f, 0f), new Vector3(0f, 0f, 0.5f));
        var dust = new GameObject("Dust");
        dust.SetActive(false);
        dust.transform.SetParent(chibi.transform);
        chibi.particleRun = dust;
        // Kept because the object is destroyed at the path's end. The dust started as its child
        // and would go with it, so it must have been detached first.
        GameObject body = chibi.gameObject;
        StepSeconds(4f);
        Assert.False(body);
        Assert.True(dust);
    }
}
