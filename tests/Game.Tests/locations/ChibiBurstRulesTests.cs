namespace Game.Tests;

/// <summary>The rules of chapter 13's burst: seven limp chibis that come to rest and are frozen when the tumbling one runs, once.</summary>
public class ChibiBurstRulesTests : TestRoomTest
{
    private static Location13 burst => GlobalTag.world.GetComponent<Location13>();

    private static Transform runner => GlobalTag.world.transform.Find("Chibis/Runner");

    private void EnterRoom()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("Location13");
        StepSeconds(0.6f);
    }

    private static bool Resting(GameObject chibi) =>
        chibi.GetComponentsInChildren<Rigidbody>().All(body => body.IsSleeping() || body.velocity.Length() < 0.05f);

    [Fact]
    public void SevenChibisFlyLieStillAndAreFrozenWhenTheRunnerRunsInACircle()
    {
        EnterRoom();
        Vector3 head = burst.headKavi.position;
        burst.CreateChibis();
        Step();
        Assert.Equal(Location13.BurstCount, burst.chibisrd.Count);
        Assert.All(burst.chibisrd, chibi =>
        {
            Assert.True(chibi.activeInHierarchy);
            Assert.InRange(Vector3.Distance(chibi.transform.position, head), 0f, 1.5f);
            Assert.Equal(11, chibi.GetComponent<Rigidbody_Ragdoll>().partsPhysic.Count);
        });
        Assert.True(runner.gameObject.activeSelf);
        Assert.False(burst.chibiKaviRagdoll.activeSelf);

        // The tumble lasts about 1.43 s and ends on the floor at its far end, turned to a yaw of -90 degrees.
        StepSeconds(1.3f);
        Assert.False(burst.run);
        StepSeconds(0.3f);
        Assert.Equal(1f, burst.timeAnimationGravity);
        Assert.True(Vector3.Distance(new Vector3(-27.084f, 12f, -73.427f), runner.position) < 0.01f, $"{runner.position}");

        // Every limp chibi stops moving on the floor of the room before the run.
        StepUntil(() => burst.chibisrd.TrueForAll(Resting), 60 * 10);
        Assert.All(burst.chibisrd, chibi => Assert.All(chibi.GetComponent<Rigidbody_Ragdoll>().partsPhysic, part =>
            Assert.InRange(part.transform.position.Y, 11.99f, 16f)));
        StepUntil(() => burst.run, 60 * 2);
        Step(2);
        Assert.All(burst.chibisrd, chibi => Assert.True(!chibi.GetComponentInChildren<Rigidbody>() && !chibi.GetComponent<Rigidbody_Ragdoll>()));

        // It runs in a circle of radius 0.9 / pi m: half a second later it stands a diameter from where it started.
        Vector3 start = runner.position;
        StepSeconds(1f);
        Assert.InRange(Vector3.Distance(start, runner.position), 0.5f, 0.65f);
        StepSeconds(1f);
        Assert.InRange(Vector3.Distance(start, runner.position), 0f, 0.1f);
    }

    [Fact]
    public void ASecondBurstIsRefusedAndADestroyedChibiIsSkippedWhenFreezing()
    {
        EnterRoom();
        burst.CreateChibis();
        Step();
        List<GameObject> first = burst.chibisrd;
        burst.CreateChibis();
        Step();
        Assert.Same(first, burst.chibisrd);
        Assert.Equal(Location13.BurstCount, GlobalTag.world.transform.Find("Chibis").GetComponentsInChildren<Rigidbody_Ragdoll>().Length);

        Object.Destroy(first[0]);
        StepUntil(() => burst.run, 60 * 4);
        Step(2);
        Assert.False(first[0]);
        Assert.All(first.Skip(1), chibi => Assert.False(chibi.GetComponent<Rigidbody_Ragdoll>()));
    }
}
