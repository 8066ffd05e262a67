namespace Game.Tests;

/// <summary>The ID monitor's keypad typed with keys, and kind Kavi's rules for following and stepping aside.</summary>
public class IdDoorRulesTests : TestRoomTest
{
    private static Location15_ScreenID monitor => GlobalTag.world.transform.Find("Monitor").GetComponent<Location15_ScreenID>();

    /// <summary>Keys: a digit with its key, "&lt;" and "&gt;" move the selection, "E" presses the selected key (index 10 is R).</summary>
    [Theory]
    [InlineData("1234", "ID:1234", true)]
    [InlineData("1243", "ID:1243", false)]
    [InlineData("12435", "ID:1243", false)] // a full wrong entry takes no more digits
    [InlineData("12435>>>>>E1234", "ID:1234", true)] // reset with R, then the right ID
    [InlineData("0<E", "ID:", false)] // left of 0 is R
    [InlineData("9>>E", "ID:90", false)] // right of R is 0
    [InlineData(">E<E", "ID:10", false)] // the selection presses as well as the digit keys
    [InlineData("12E", "ID:122", false)]
    public void TheKeypadTakesDigitsResetsAndOpensOnlyToTheOwnId(string keys, string entry, bool opens)
    {
        WakeOptions();
        SceneManager.LoadScene("Location15");
        StepUntil(() => GlobalTag.world && GlobalTag.player && Time.timeScale > 0f && monitor.casesNum[^1]);
        monitor.IDplayer = "1234";
        monitor.PlayPlayer();
        IdDoorPlayThroughTests.Type(this, keys);
        Assert.Equal((entry, opens), (monitor.textMainScreen.text, monitor.win));
        Step((int)(2.1f / TestEngine.FrameTime));
        Assert.Equal(opens, !GlobalTag.world.transform.Find("Door").gameObject.activeSelf);
        if (opens)
        {
            IdDoorPlayThroughTests.Type(this, "R0");
            Assert.Equal(entry, monitor.textMainScreen.text);
        }
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheMonitorListsOtherPeopleAndThePlayerOnce()
    {
        WakeOptions();
        GlobalGame.namePlayer = "Tester";
        SceneManager.LoadScene("Location15");
        StepUntil(() => GlobalTag.world && monitor.textScreens[0].text.StartsWith("ID [", StringComparison.Ordinal));
        string own = Location15_ScreenID.IdLine("Tester", monitor.IDplayer);
        Assert.Single(monitor.textScreens, line => line.text == own);
        Assert.Matches(@"^\d{4}$", monitor.IDplayer);
        Assert.Equal(11, monitor.casesNum.Length);
        Assert.Equal("R", monitor.casesNum[^1].transform.Find("Text").GetComponent<Text>().text);
    }

    [Theory]
    [InlineData(3f, 0.6f, 100f, true)] // he has walked on from his last place, away from her
    [InlineData(0.5f, 0.6f, 100f, false)] // she is already at his last place
    [InlineData(3f, 0.3f, 100f, false)] // he stands where he was
    [InlineData(3f, 0.6f, 2f, false)] // he is still near where he pushed her aside
    [InlineData(3f, 0.6f, 3.5f, true)] // and past 3 m from there she follows again
    public void SheFollowsOnlyWhenHeMovesOnAndNotNearWhereHePushedHer(float herToLast, float playerToLast, float playerToPush, bool follows)
    {
        Vector3 last = Vector3.Zero, her = new(0f, 0f, herToLast), player = new(playerToLast, 0f, 0f);
        Vector3 push = player + new Vector3(0f, 0f, -playerToPush);
        Assert.Equal(follows, Location15_KaviKind_Follow.ShouldFollow(her, player, last, push));
    }

    [Fact]
    public void SheStepsAsideToTheFirstOfTheNearestSpots()
    {
        Vector3[] spots = [new(3f, 0f, 0f), new(-1f, 0f, 0f), new(1f, 0f, 0f)];
        Assert.Equal(new Vector3(-1f, 0f, 0f), Location15_KaviKind_Follow.NearestSpot(spots, Vector3.Zero));
        Assert.Null(Location15_KaviKind_Follow.NearestSpot([new(2000f, 0f, 0f)], Vector3.Zero));
        Assert.Null(Location15_KaviKind_Follow.NearestSpot([], Vector3.Zero));
    }
}
