namespace Game.Tests;

public class ShooterPlayTests : ShooterTest
{
    /// <summary>The player holds fire and keeps the sights on the nearest enemy's head until the first wave is cleared.</summary>
    [Fact]
    public void AScriptedPlayClearsTheFirstWave()
    {
        MobileInput.Enabled = true;
        input.Press(KeyCode.Mouse0);
        StepUntil(() =>
        {
            Shooter_Enemy target = enemies.OrderBy(enemy => Vector3.Distance(enemy.transform.position, hero.transform.position)).FirstOrDefault();
            if (target) Aim(target.GetComponentsInChildren<Shooter_Damager>().First(zone => zone.isHead).transform.TransformPoint(new Vector3(0f, 0.12f, 0f)));
            return main.timeWaveWin > 0f;
        }, maxFrames: 60 * 60);
        input.Release(KeyCode.Mouse0);

        Assert.Equal((0, 3, "3/3"), (main.indexWave, main.countKills, main.textCountEnemys.text));
        Assert.Equal(0, main.countDeath);
        Assert.True(main.countShotHead >= 3);
        StepSeconds(5.1f);
        Assert.Equal((1, "0/5"), (main.indexWave, main.textCountEnemys.text));
    }

    /// <summary>A player who only stands there is killed by the wave, is told so, and the wave starts again once the message goes.</summary>
    [Fact]
    public void StandingStillLosesAndSaysSo()
    {
        StepUntil(() => main.timeDeath > 0f, maxFrames: 60 * 120);
        Step(2);
        Assert.True(main.objectLost.activeInHierarchy);
        Assert.Equal(GlobalLanguage.GetString("MiniGame Shooter", 9), main.objectLost.GetComponent<Text>().text);

        StepUntil(() => main.timeDeath == 0f, maxFrames: 60 * 4);
        Step();
        Assert.False(main.objectLost.activeSelf);
        Assert.Equal((1, false), (main.countDeath, hero.death));
    }
}
