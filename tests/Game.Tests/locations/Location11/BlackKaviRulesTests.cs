namespace Game.Tests;

/// <summary>The black Kavi: her crying sits from the last dialogue to the first, her room, the hand zone's rhythm, her eyes.</summary>
public class BlackKaviRulesTests : GameTest
{
    private Location11_BlackKavi kavi;

    private GameObject[] Build(int dialogues)
    {
        GameObject figure = Object.Instantiate(Resources.Load<GameObject>("Location11/KaviBlack"));
        kavi = figure.GetComponent<Location11_BlackKavi>();
        GameObject[] lines = [.. Enumerable.Range(0, dialogues).Select(i => new GameObject("Cry" + i))];
        foreach (GameObject line in lines) line.SetActive(false);
        kavi.dialoguesSit = lines;
        kavi.Stay();
        StepSeconds(1.5f);
        Assert.True(kavi.playSearch);
        return lines;
    }

    [Fact]
    public void SheCriesTheLastDialogueLeftThreeSecondsAfterSittingAndStandsUpWhenItEnds()
    {
        GameObject[] lines = Build(2);
        kavi.timeSit = 0.01f;
        Step(2);
        Assert.True(kavi.sit);
        Assert.InRange(kavi.timeSit, 25f, 55f);
        StepSeconds(2.9f);
        Assert.False(lines[1].activeSelf);
        StepSeconds(0.2f);
        Assert.True(lines[1].activeSelf);
        Assert.False(lines[0].activeSelf);

        Object.Destroy(lines[1]);
        kavi.DialogueCryStop();
        StepSeconds(1.3f);
        Assert.False(kavi.sit);
    }

    [Fact]
    public void WithEveryCryingDialogueUsedUpSheSearchesForGood()
    {
        Build(0);
        kavi.timeSit = 0.01f;
        Step(2);
        Assert.False(kavi.sit);
        Assert.Equal(Location11_BlackKavi.Never, kavi.timeSit);
    }

    [Theory]
    [InlineData(-7f, 2f, -6.3f, 1.63f)]
    [InlineData(0f, -3f, -1.125f, -2.55f)]
    [InlineData(-3f, 0.5f, -3f, 0.5f)]
    public void HerStepsNeverTakeHerOutOfTheRoom(float x, float z, float inX, float inZ) =>
        Approx.Equal(new Vector3(inX, 0f, inZ), Location11_BlackKavi.InRoom(new Vector3(x, 0.3f, z)));

    [Fact]
    public void NearHerHandTheViewGlitchesOnForPointFourSecondsAndOffForPointFiveAlsoWhileSheSits()
    {
        Build(1);
        kavi.timeSit = 0.01f;
        Step(2);
        Assert.True(kavi.sit);
        kavi.handHorror.enter = true;
        kavi.handHorror.enabled = false;
        StepSeconds(0.45f);
        Assert.False(kavi.dtm);
        StepSeconds(0.1f);
        Assert.True(kavi.dtm);
        StepSeconds(0.3f);
        Assert.True(kavi.dtm);
        StepSeconds(0.1f);
        Assert.False(kavi.dtm);
    }

    [Fact]
    public void HerEyesBlinkForAQuarterSecondAndFadeOutOverASecondBeforeGoing()
    {
        Build(0);
        Location11_EyesKaviBlack eyes = kavi.transform.Find("Eyes").GetComponent<Location11_EyesKaviBlack>();
        eyes.timeBlink = 0.01f;
        Step(2);
        Assert.True(eyes.timeAnimationBlink > 0f);
        StepSeconds(0.25f);
        Assert.Equal(0f, eyes.timeAnimationBlink);

        eyes.SmoothDestroy();
        StepSeconds(0.9f);
        Assert.True(eyes);
        StepSeconds(0.2f);
        Assert.False(eyes);
    }

    /// <summary>Her lines in the room are said wherever her search has taken her (the crying ones anywhere, the last ones on
    /// the bed): each stands over her and is turned to the player, so that its letters read from where he stands.</summary>
    [Theory]
    [InlineData("Greeting", -2.7f, 0.9f)] // where she waits at the start
    [InlineData("Cry1", -5.9f, -1.8f)] // far from there, in the south-west
    [InlineData("Pray", -3.842f, -2.351f)] // on the bed, while he sits at the computer
    public void HerLinesStandOverHerAndFaceThePlayerWhereverSheIs(string line, float x, float z)
    {
        WakeOptions();
        SceneManager.LoadScene("Location11");
        StepUntil(() => GlobalTag.world && GlobalTag.player && GlobalTag.player.GetComponent<PlayerMove>().rb != null && Time.timeScale > 0f);
        Transform her = GlobalTag.world.transform.Find("KaviBlack");
        her.position = new Vector3(x, 0f, z);
        GlobalTag.player.GetComponent<PlayerMove>().TeleportPlayer(new Vector3(-1.6f, 0f, 1.45f), 0f);
        Transform said = GlobalTag.world.transform.Find("Lines/Black/" + line);
        said.gameObject.SetActive(true);
        Step(3);

        Assert.InRange(GlobalAM.DistanceFloor(said.position, her.position), 0f, 0.01f);
        Assert.InRange(said.position.Y, 1.3f, 2.1f);
        // Turned away from him, so that its letters run from his left to his right.
        Vector3 toLine = GlobalAM.DirectionFloor(GlobalTag.player.transform.position, said.position);
        Assert.InRange(Vector3.Dot(said.forward, toLine), 0.99f, 1.01f);
    }
}
