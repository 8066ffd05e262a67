namespace Game.Tests;

/// <summary>The space shooter's rules, on the shooter made alone.</summary>
public class FlyTests : GameTest
{
    private readonly MT_GameFly fly;

    public FlyTests()
    {
        fly = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Television/Fly")).GetComponent<MT_GameFly>();
        Step(2);
    }

    [Fact]
    public void Smoke()
    {
        fly.Play();
        input.Press(KeyCode.E);
        StepUntil(() => fly.win || fly.lose, maxFrames: 60 * 200);
        input.Release(KeyCode.E);
        StepSeconds(3.5f);
        Assert.True(fly.objectWin.activeSelf || fly.objectLose.activeSelf, $"{fly.indexWaveNow}");
        Assert.Empty(TakeErrors());
    }
}
