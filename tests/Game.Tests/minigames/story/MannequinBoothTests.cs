namespace Game.Tests;

/// <summary>The mannequin booth at its cabinet in the arcade room: the tutorial, the verdicts on each defect, the lamps and the win.</summary>
public class MannequinBoothTests : ArcadeTest
{
    private readonly BoothPlayer hands;

    public MannequinBoothTests()
    {
        hands = new BoothPlayer(this);
        Random.Seed(10);
    }

    private static MakeManeken_Main booth => BoothPlayer.booth;

    [Fact]
    public void TheTutorialLeadsThroughEveryPieceToTheFirstLamp()
    {
        Play(Cabinet("MakeManeken"));
        StoryStep.Play(this, hands.Tutorial());
        Assert.Equal(1, booth.indexLampProgress);
        Assert.True(Lit(0), "the first lamp lit");
        Assert.False(Lit(1), "the second lamp dark");
        Assert.All(booth.allInteractives.Take(MakeManeken_Main.PieceLever), piece => Assert.True(piece.active));
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// After the tutorial, a mannequin of each kind is accepted or rejected by the lever: the right call lights the next lamp, the
    /// wrong one puts the lit lamp out and turns the booth's light red.
    /// </summary>
    [Theory]
    [InlineData(MakeManeken_Main.Good, true, true)]
    [InlineData(MakeManeken_Main.Good, false, false)]
    [InlineData(MakeManeken_Main.WrongPrint, false, true)]
    [InlineData(MakeManeken_Main.WrongPrint, true, false)]
    [InlineData(MakeManeken_Main.WrongVoltage, false, true)]
    [InlineData(MakeManeken_Main.WrongNumber, false, true)]
    [InlineData(MakeManeken_Main.WrongEmotion, false, true)]
    [InlineData(MakeManeken_Main.WrongPose, false, true)]
    [InlineData(MakeManeken_Main.Evil, false, true)]
    [InlineData(MakeManeken_Main.Evil, true, false)]
    public void EachKindOfMannequinIsJudgedByTheLever(int defect, bool accept, bool right)
    {
        Play(Cabinet("MakeManeken"));
        StoryStep.Play(this, hands.Tutorial());
        StoryStep.Play(this, NextMannequin(defect));
        StoryStep.Play(this, Decide(accept));
        StoryStep.Play(this, new StoryStep("the verdict", until: () => booth.indexLampProgress != 1, seconds: 10f));

        Assert.Equal(right ? 2 : 0, booth.indexLampProgress);
        Assert.Equal(right, Lit(1));
        Assert.False(Lit(0) && !right, "a wrong call puts the lit lamp out");
        if (!right) Assert.True(booth.lightScene.GetComponent<Light>().color.g < 0.9f, "the booth flashes red");
        Assert.Empty(TakeErrors());
    }

    /// <summary>The next mannequin walks in; the test fixes its kind as the draw would have made it.</summary>
    private StoryStep[] NextMannequin(int defect) =>
    [
        new("the next mannequin walks in", until: () => booth.animManeken.gameObject.activeSelf && booth.typeInfoGame == 0, seconds: 6f),
        new("it is of the kind under test", () => booth.indexBedManeken = defect, until: () => Pressable("Lever"), seconds: 4f),
    ];

    private static bool Pressable(string piece) => BoothPlayer.Pressable(piece);

    private StoryStep[] Decide(bool accept) => accept
        ?
        [
            new("push the lever up", () => hands.PullLever(up: true), until: () => booth.box.activeSelf, seconds: 3f),
            new("the box drops to the table", until: () => Pressable("Box") && BoothPlayer.Piece("Box").localPosition.Y < 1f
                && BoothPlayer.Piece("Box").GetComponent<Rigidbody>().velocity.Length() < 0.05f, seconds: 6f),
            new("carry it to Kavi", hands.CarryBoxToKavi, until: () => booth.timeGetBox > 0f),
        ]
        : [new("pull the lever down", () => hands.PullLever(up: false), until: () => booth.timeFall > 0f, seconds: 3f)];

    /// <summary>The last lamp lit by a right call wins: the monitor says so, and the cabinet is told the game was completed.</summary>
    [Fact]
    public void TheLastLampWinsAndTheCabinetIsToldSo()
    {
        MinigamesAutomate cabinet = Cabinet("MakeManeken");
        Play(cabinet);
        MakeManeken_Main game = booth;
        StoryStep.Play(this, hands.Tutorial());
        for (int lamp = 1; lamp < booth.lampProgress.Count - 1; lamp++)
            booth.lampProgress[lamp].transform.Find("G").GetComponent<ParticleSystem>().Play();
        (booth.indexLampProgress, booth.lastRedManeken) = (booth.lampProgress.Count - 1, true);
        StoryStep.Play(this, NextMannequin(MakeManeken_Main.Good));
        StoryStep.Play(this, Decide(accept: true));
        StoryStep.Play(this, new StoryStep("the last lamp lights", until: () => booth.finishGame, seconds: 8f));
        Assert.All(game.lampProgress, lamp => Assert.True(lamp.transform.Find("G").GetComponent<ParticleSystem>().isPlaying));
        StoryStep.Play(this,
            new StoryStep("the monitor says the work is done", until: () => booth.textInfo.text == GlobalLanguage.GetString(MakeManeken_Main.TableName, 19)),
            new StoryStep("the booth hands back to the cabinet, completed", until: () => !GlobalTag.minigame && cabinet.finish, seconds: 10f));
        Assert.Empty(TakeErrors());
    }

    /// <summary>The evil mannequin comes once, forced, when two lamps are left to light.</summary>
    [Fact]
    public void TheEvilMannequinComesWhenTwoLampsAreLeft()
    {
        Play(Cabinet("MakeManeken"));
        StoryStep[] tutorial = hands.Tutorial();
        StoryStep.Play(this, tutorial[..^1]);
        booth.indexLampProgress = booth.lampProgress.Count - 2;
        StoryStep.Play(this, tutorial[^1], new StoryStep("the next mannequin walks in", until: () => booth.animManeken.gameObject.activeSelf, seconds: 6f));
        Assert.Equal(MakeManeken_Main.Evil, booth.indexBedManeken);
        Assert.True(booth.angryObjects.activeSelf && booth.animManeken.GetBool("Angry"));
        Assert.True(booth.lastRedManeken);
    }

    /// <summary>The second block agrees with the first except where the defect lies, and then by one to five steps.</summary>
    [Theory]
    [InlineData(MakeManeken_Main.Good)]
    [InlineData(MakeManeken_Main.WrongPrint)]
    [InlineData(MakeManeken_Main.WrongVoltage)]
    [InlineData(MakeManeken_Main.WrongNumber)]
    [InlineData(MakeManeken_Main.Evil)]
    public void TheReadingsBetrayOnlyTheirOwnDefect(int defect)
    {
        for (int seed = 0; seed < 200; seed++)
        {
            Random.Seed(seed);
            MakeManeken_Main.Readings r = MakeManeken_Main.DrawReadings(defect);
            Assert.InRange(r.number, 90, 350);
            Assert.InRange(r.voltage, 1f, 1.21f);
            float voltageGap = MathF.Abs(r.voltageSecond - r.voltage) / 0.01f;
            int numberGap = Math.Abs(r.numberSecond - r.number);
            Assert.True(defect == MakeManeken_Main.WrongVoltage ? voltageGap is > 0.5f and < 5.5f : voltageGap == 0f);
            Assert.True(defect == MakeManeken_Main.WrongNumber ? numberGap is >= 1 and <= 5 : numberGap == 0);
        }
        Assert.DoesNotContain("E", MakeManeken_Main.ReadingsText(new(1.0699999f, 120, 1.08f, 120)).Replace("<color=#11A1FF>", ""));
        Assert.Contains("V 1.07<", MakeManeken_Main.ReadingsText(new(1f + 7 * 0.01f, 120, 1.07f, 120)));
    }

    /// <summary>Only the button the defect names misbehaves, and it shows another emotion or pose than its own.</summary>
    [Theory]
    [InlineData(MakeManeken_Main.WrongEmotion, 1, new[] { 1, 1, 2 })]
    [InlineData(MakeManeken_Main.WrongEmotion, 2, new[] { 0, 2, 2 })]
    [InlineData(MakeManeken_Main.WrongEmotion, 3, new[] { 0, 1, 0 })]
    [InlineData(MakeManeken_Main.Good, 0, new[] { 0, 1, 2 })]
    public void AWrongEmotionShowsAtItsButtonOnly(int defect, int badButton, int[] shown)
    {
        Assert.Equal(shown, Enumerable.Range(1, 3).Select(k => MakeManeken_Main.EmotionOf(defect, badButton, k)).ToArray());
        Assert.Equal(new[] { 0, 1, 2 }, Enumerable.Range(1, 3).Select(k => MakeManeken_Main.PoseOf(MakeManeken_Main.Good, badButton, k)));
        if (badButton > 0) Assert.NotEqual(badButton - 1, MakeManeken_Main.PoseOf(MakeManeken_Main.WrongPose, badButton, badButton));
    }

    /// <summary>The tape lies in place strictly inside its zone; the box reaches Kavi strictly inside her reach.</summary>
    [Theory]
    [InlineData(0f, 0.3f, 7f, true, false)]
    [InlineData(0.1f, 0.3f, 7f, false, false)]
    [InlineData(-0.1f, 0.3f, 7f, false, false)]
    [InlineData(0f, 0.3f, 6.9f, false, false)]
    [InlineData(0f, 0.3f, 7.1f, false, false)]
    [InlineData(0.2f, 1.5f, 7.3f, false, true)]
    [InlineData(0.3f, 1.5f, 7.3f, false, false)]
    [InlineData(0f, 1.9f, 7.3f, false, false)]
    [InlineData(0f, 1.2f, 7.3f, false, false)]
    public void TheTapeAndTheBoxCountOnlyInsideTheirZones(float x, float y, float z, bool tapeInPlace, bool boxInReach)
    {
        Assert.Equal(tapeInPlace, MakeManeken_Tape.InPlace(new Vector3(x, y, z)));
        Assert.Equal(boxInReach, MakeManeken_Box.InKavisReach(new Vector3(x, y, z)));
    }

    /// <summary>Escape pauses the booth behind a blur with its own canvas hidden; Continue brings both back and the game runs on.</summary>
    [Fact]
    public void PausedTheBoothBlursAndHidesItsCanvas()
    {
        Play(Cabinet("MakeManeken"));
        StepSeconds(1.2f);
        Tap(KeyCode.Escape);
        Step(2);
        Assert.True(booth.gaussian.enabled);
        Assert.False(booth.canvasGame.gameObject.activeSelf);
        float tutorialTime = booth.timeTutorial;
        Step(10);
        Assert.Equal(tutorialTime, booth.timeTutorial);
        Tap(KeyCode.E);
        Step(2);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(booth.gaussian.enabled);
        Assert.True(booth.canvasGame.gameObject.activeSelf);
        Assert.Empty(TakeErrors());
    }

    /// <summary>The view leans toward the pointer, held to the screen; a pointer that is no number, or absurdly far, leans nowhere.</summary>
    [Theory]
    [InlineData(960f, 540f, 0f, 0f)]
    [InlineData(1920f, 1080f, 0.32f, 0.18f)]
    [InlineData(5000f, -5000f, 0.32f, -0.18f)]
    [InlineData(float.NaN, 1080f, 0f, 0.18f)]
    [InlineData(200000f, float.PositiveInfinity, 0f, 0f)]
    public void TheViewLeansTowardThePointerWithinTheScreen(float x, float y, float leanX, float leanY)
    {
        Vector3 lean = MakeManeken_Main.Parallax(new Vector2(x, y), 1920f, 1080f);
        Assert.Equal(leanX, lean.X, 4);
        Assert.Equal(leanY, lean.Y, 4);
    }

    /// <summary>
    /// On the phone a finger takes the lever: a second finger meanwhile is ignored, lifting the first lets the lever go wherever it
    /// is and it slides back to rest, and a drag up past the top accepts.
    /// </summary>
    [Fact]
    public void OnThePhoneTheFingerThatTookTheLeverDrivesIt()
    {
        UsePhone();
        MobileInput.Enabled = true;
        SceneManager.LoadScene("TestArcade");
        StepSeconds(0.6f);
        Play(Cabinet("MakeManeken"));
        booth.tutorial = false;
        StepUntil(() => BoothPlayer.Pressable("Lever"), maxFrames: 60 * 8);
        var lever = BoothPlayer.Piece("Lever").GetComponent<MakeManeken_Switch>();
        Vector2 at = BoothPlayer.PixelOf(lever.transform.position);

        input.Touch(0, at);
        Step(2);
        Assert.True(lever.switchHold);
        Assert.Equal(0, lever.touchFinger);
        input.Touch(1, at + new Vector2(0f, -200f));
        for (int frame = 0; frame < 5; frame++)
        {
            input.Touch(0, at += new Vector2(0f, 10f));
            Step();
        }
        Assert.Equal(0, lever.touchFinger);
        Assert.True(lever.transform.localPosition.Y > MakeManeken_Switch.Rest.Y, "the first finger lifts the lever, the second does not pull it");
        input.Lift(1);
        input.Lift(0);
        Step(2);
        Assert.False(lever.switchHold);
        Assert.Equal(-1, lever.touchFinger);
        StepSeconds(0.6f);
        Assert.True(Vector3.Distance(lever.transform.localPosition, MakeManeken_Switch.Rest) < 0.01f, "the lever is back at rest");

        at = BoothPlayer.PixelOf(lever.transform.position);
        input.Touch(0, at);
        Step(2);
        for (int frame = 0; frame < 60 && lever.switchHold; frame++)
        {
            input.Touch(0, at += new Vector2(0f, 30f));
            Step();
        }
        input.Lift(0);
        Step();
        Assert.True(booth.animPress.GetCurrentStateInfo(0).IsName("Press"), "pushed past the top, the lever accepts");
        Assert.Empty(TakeErrors());
    }

    private static bool Lit(int lamp) => booth.lampProgress[lamp].transform.Find("G").GetComponent<ParticleSystem>().isPlaying;
}
