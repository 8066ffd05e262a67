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

    private static bool Lit(int lamp) => booth.lampProgress[lamp].transform.Find("G").GetComponent<ParticleSystem>().isPlaying;
}
