/*
 * Runs Kavi's scripted events, walk points and idle behaviour in simulated time and checks what
 * happens and when. Each test calls Enter before it touches her, then sets up an event, a point or
 * her KaviLifeEmotion timers, and steps the game. MakeEvent builds a scripted event whose
 * callbacks write their name and time to a list, so order and moment can be compared with the
 * start clip's length.
 */
namespace Game.Tests;

/// <summary>Kavi's scripted events, her walk points and her idle life beside scripted walks.</summary>
public class KaviEventTests : KaviTest
{
    private const float Length = 2f;

    private KaviEvent MakeEvent(out List<(string name, float time)> fired)
    {
        // A lambda can't capture an out parameter, so the callbacks write to this local, which is
        // the same list the caller gets.
        var log = new List<(string, float)>();
        fired = log;
        var scripted = new GameObject("Scripted").AddComponent<KaviEvent>();
        scripted.transform.position = body.position + new Vector3(0.5f, 0f, 0f);
        scripted.kaviAnimator = kavi.animKavi.GetComponent<Animator_FunctionsOverride>();
        scripted.animationStart = new AnimationClip("Start", length: Length);
        scripted.animationFinish = Resources.Load<AnimationClip>("Figures/Clips/Kavi/Idle");
        // Logged times count from here, not from Play, so a test should play the event without
        // stepping in between.
        float start = Time.time;
        GameEvent Logged(string name)
        {
            var logged = new GameEvent();
            logged.AddListener(() => log.Add((name, Time.time - start)));
            return logged;
        }
        scripted.eventStart = Logged("start");
        scripted.eventFinish = Logged("finish");
        scripted.eventAfterFinish = Logged("after");
        // Point times are measured from the end of the start clip: with a clip of 2 s, -1 fires at
        // 1 s and 0.5 at 2.5 s.
        scripted.timePoints = [new TimePointInt { time = 0.5f, _event = Logged("point 0.5") }, new TimePointInt { time = -1f, _event = Logged("point -1") }];
        return scripted;
    }

    [Fact]
    public void EventsComeAtTheirMomentsFromTheStartClipsLengthAndTheMagnetLetsGoAtTheFinish()
    {
        Enter();
        KaviEvent scripted = MakeEvent(out List<(string name, float time)> fired);
        scripted.magnetTarget = KaviEvent.TypeMagnetKavi.onOff;
        scripted.animationIK = KaviEvent.TypeAnimationIK.offOn;
        scripted.Play();
        Assert.Equal(scripted.transform, kavi.magnetTarget);
        Assert.False(look.active);
        StepSeconds(3f);

        Assert.Equal(["start", "point -1", "finish", "after", "point 0.5"], fired.Select(entry => entry.name));
        // With a length of 2 these are 0, 1, 1.85, 2.1 and 2.5 s: finish comes a little before the
        // clip ends and after a little behind it. The 3 s stepped above outlast them all.
        float[] expected = [0f, Length - 1f, Length - 0.15f, Length + 0.1f, Length + 0.5f];
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], fired[i].time, 0.05f);
        Assert.Null(kavi.magnetTarget);
        Assert.True(look.active);
        Assert.Same(scripted.animationFinish, scripted.kaviAnimator.animOver["SimpleA"]);
    }

    [Fact]
    public void StoppingRightAfterPlayKeepsTheClipAndDropsEveryLaterEvent()
    {
        Enter();
        KaviEvent scripted = MakeEvent(out List<(string name, float time)> fired);
        scripted.magnetTarget = KaviEvent.TypeMagnetKavi.onOff;
        scripted.InstantPlay();
        scripted.StopAllTime();
        Step();
        Assert.Equal("SimpleA", kavi.animKavi.GetCurrentStateInfo(0).name);
        StepSeconds(3f);
        Assert.Equal(["start"], fired.Select(entry => entry.name));
        // The magnet is let go at the finish, and stopping drops the finish, so she stays bound to
        // the event.
        Assert.Equal(scripted.transform, kavi.magnetTarget);
        Assert.False(scripted.instant);
    }

    /// <summary>
    /// She walks unless her distance to the point is within distanceMinStart. No distance is below
    /// -1, so that value forces a walk even from the point itself.
    /// </summary>
    [Theory]
    [InlineData(-1f, true)]   // always walks, even standing on the point
    [InlineData(0.5f, false)] // already there: the event fires at once
    public void AWalkPointWalksUnlessSheIsAlreadyNearIt(float distanceMinStart, bool walks)
    {
        Enter();
        var point = new GameObject("Here").AddComponent<KaviAIMovePoint>();
        point.transform.position = body.position;
        point.kavi = kavi;
        point.distanceMinStart = distanceMinStart;
        point.eventFinish = Counting(out Func<int> arrivals);
        point.Play();
        Assert.Equal((walks, walks ? 0 : 1), (kavi.nma.enabled, arrivals()));
        // Two more frames end the walk of no length, and must not raise the event a second time
        // for the row where it has already come.
        Step(2);
        Assert.Equal(1, arrivals());
    }

    [Fact]
    public void HerIdleLifeStaysPausedThroughAScriptedWalkAndNeverChangesHerFaceOnTheWay()
    {
        Enter();
        var life = kavi.GetComponent<KaviLifeEmotion>();
        StepSeconds(0.1f);
        life.timeRanomEmotion = 7.9f;
        kavi.AiWalkToTarget(Point("Far"));
        bool fought = false;
        // The time limit ends the loop if she never arrives. Every frame is checked, so a single
        // one with an emotion or without a pause is enough to fail.
        while (kavi.nma.enabled && Time.time < 60f)
        {
            Step();
            fought |= life.randomEmotion || life.timeDontActive == 0f;
        }
        Assert.False(fought);
        Assert.True(life.timeDontActive > 2.5f, "the pause does not outlast the walk");
    }

    /// <summary>
    /// The longer pause wins: with 3 s running, 10 raises it to 10, while 2 leaves it at 3.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f)]
    [InlineData(2f, 3f)]
    public void APauseForATimeNeverShortensTheOneRunning(float more, float left)
    {
        Enter();
        var life = kavi.GetComponent<KaviLifeEmotion>();
        life.DontActiveFor(3f);
        life.DontActiveFor(more);
        Assert.Equal(left, life.timeDontActive);
    }

    [Fact]
    public void ThePlayersGazeOnHerHeadForEightSecondsStartsTheStareReaction()
    {
        Enter();
        var life = kavi.GetComponent<KaviLifeEmotion>();
        Vector3 from = body.position + body.forward * 1.5f;
        // Once to stand there, once more to aim from where the camera then is.
        for (int pass = 0; pass < 2; pass++)
        {
            Vector3 eye = pass == 0 ? from + Vector3.UnitY * 1.7f : GlobalTag.cameraPlayer.transform.position;
            Vector3 angles = GlobalAM.RotationDirection(eye, life.colliderHead.transform.position).eulerAngles;
            // Euler angles may come as 0 to 360, but the pitch is wanted with a sign: DeltaAngle
            // turns 350 into -10.
            player.TeleportPlayer(from, angles.Y, Mathf.DeltaAngle(0f, angles.X));
            StepSeconds(1f);
        }
        Assert.True(life.lookHead, "the player's view ray misses her head");
        StepUntil(() => life.levelShy == 1, 600);
        // The stare timer starts again when the level rises, so it must be close to zero here.
        Assert.InRange(life.timeShy, 0f, 0.5f);
        Assert.Equal(1, kavi.indexTextureFaceLayer);
    }

    [Fact]
    public void AStareAtHerFaceMakesHerSmileBlushAndThenGlanceAway()
    {
        Enter();
        var life = kavi.GetComponent<KaviLifeEmotion>();
        life.lookHead = true;
        life.timeShy = 8f;
        life.cameraPlayer = null; // the stare stays as set, whatever the player's camera sees
        Step();
        Assert.Equal((1, 1, true), (life.levelShy, kavi.indexTextureFaceLayer, kavi.faceEmotion));
        Assert.Equal(0, kavi.animKavi.GetInteger("FaceEmotion"));
        // The second level follows about half a second after the first: the smile changes from
        // emotion 0 to 7 and her gaze begins to wander.
        StepSeconds(0.55f);
        Assert.Equal(2, life.levelShy);
        Assert.Equal(7, kavi.animKavi.GetInteger("FaceEmotion"));
        Assert.True(look.randomLook);
    }
}
