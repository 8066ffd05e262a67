namespace Game.Tests;

/// <summary>The snowball race's rules, on the race made alone: without a console its results are dropped.</summary>
public class SnowballsTests : GameTest
{
    private readonly MT_GameCnowballs race;

    public SnowballsTests()
    {
        race = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Television/Snowballs")).GetComponent<MT_GameCnowballs>();
        Step(2);
    }

    [Fact]
    public void Smoke()
    {
        race.PlayTimeStart();
        StepSeconds(3.2f);
        Assert.True(race.play);
        Vector3 start = race.rbKavi.transform.localPosition;
        StepSeconds(2f);
        Assert.NotEqual(start, race.rbKavi.transform.localPosition);
        StepSeconds(60f);
        Assert.Empty(race.ballsObjects);
        Assert.Empty(TakeErrors());
    }
}
