/*
 * Tests five independent set pieces, each built from bare objects in its own test, with no state
 * shared between them. Most are timed: the test starts the piece, steps to just before and just
 * after the moment something should happen, and looks at its public fields. The arches are the
 * exception and act at once when called. Objects given as templates start inactive, and the pieces
 * make their copies from them.
 */
namespace Game.Tests;

/// <summary>Chapter 11's set pieces: the error windows, the arches, the moving lamp, the copier and the tube.</summary>
public class SetPiecesRulesTests : GameTest
{
    [Fact]
    public void EveryErrorWindowMustBeClickedAwayThenTheJumpingOkCaughtFiveTimes()
    {
        var windows = new GameObject("Screen").AddComponent<Location11_ErrorWindows>();
        windows.errorWindowClone = new GameObject("Window");
        windows.errorWindowClone.SetActive(false);
        windows.errorWindowClone.transform.SetParent(windows.transform);
        windows.positions = [new(0f, 0f, 0f), new(1f, 0f, 0f), new(2f, 0f, 0f)];
        windows.errorWindowOKPosition = new GameObject("Ok");
        windows.errorWindowReady = new GameObject("Ready");
        windows.errorWindowOKPosition.SetActive(false);
        windows.errorWindowReady.SetActive(false);
        windows.Play();

        // The first window comes at 1 s, the second at 2 s, the third 1/1.3 s later.
        StepSeconds(1.05f);
        Assert.Equal(1, windows.indexCreateClone);
        windows.ClickOK();
        // Now at 2.65 s, before the third window is due at 2 + 1/1.3 = 2.77 s; the next step of
        // 0.2 s passes it. The wait between windows shrinks by a factor of 1.3.
        StepSeconds(1.6f);
        Assert.Equal(2, windows.indexCreateClone);
        StepSeconds(0.2f);
        Assert.Equal(3, windows.indexCreateClone);
        windows.ClickOK();
        // Two of the three windows have been clicked away, so the first stage goes on until the
        // next click.
        Assert.Equal(1, windows.stage);
        windows.ClickOK();
        Assert.Equal(2, windows.stage);
        Assert.True(windows.errorWindowOKPosition.activeSelf);

        for (int catches = 0; catches < 4; catches++) windows.ClickOkStage2();
        Assert.False(windows.errorWindowReady.activeSelf);
        windows.ClickOkStage2();
        Assert.True(windows.errorWindowReady.activeSelf && !windows.errorWindowOKPosition.activeSelf);
    }

    [Fact]
    public void TheArchesComeToTheOriginAndTakeThePlayerAlongBesideThem()
    {
        GlobalTag.player = new GameObject("Player");
        Transform player = GlobalTag.player.transform;
        var arches = new GameObject("Arches").AddComponent<Location11_InfinityArks>();
        arches.gameObject.SetActive(false);

        // The arches start off the origin on two axes, so the player's unchanged position below
        // shows that this first call moves them alone.
        arches.transform.position = new Vector3(3f, 0f, 5f);
        player.position = new Vector3(0.5f, 1f, -54f);
        arches.LookPictureOnlyRoom();
        Assert.True(arches.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, arches.transform.position);
        Assert.Equal(new Vector3(0.5f, 1f, -54f), player.position);

        // Put one stretch on, the arches are re-centred and the player is back by that stretch, where he stood by them.
        arches.transform.position = new Vector3(0f, 0f, -12f);
        arches.LookPitcure();
        Assert.Equal(Vector3.Zero, arches.transform.position);
        Assert.Equal(new Vector3(0.5f, 1f, -42f), player.position);
        arches.LookPitcure();
        Assert.Equal(new Vector3(0.5f, 1f, -42f), player.position);
    }

    [Fact]
    public void TheLampVisitsQueuedPointsInOrderStoppingItsSoundAtEach()
    {
        var lamp = new GameObject("Lamp").AddComponent<Location11_LampMove>();
        // Points hold only two coordinates. The lamp's own local z of 2 is carried into the queued
        // positions and must survive the moves.
        lamp.transform.localPosition = new Vector3(0f, 0f, 2f);
        lamp.points = [new(1f, 0f), new(1f, 1f)];
        lamp.AddPoint(0);
        lamp.AddPoint(1);
        Assert.Equal([new(1f, 0f, 2f), new(1f, 1f, 2f)], lamp.pointsMove);
        List<bool> moving = [];
        for (int frame = 0; frame < 60; frame++)
        {
            Step();
            // Only changes are recorded, so sixty frames shrink to the pattern of starts and
            // stops, and even a stop lasting one frame shows.
            if (moving.Count == 0 || moving[^1] != lamp.moveNow) moving.Add(lamp.moveNow);
        }
        Assert.Equal([true, false, true, false], moving);
        Approx.Equal(new Vector3(1f, 1f, 2f), lamp.transform.localPosition);
        Assert.Empty(lamp.pointsMove);
    }

    [Fact]
    public void ACopyDriftsForASecondThenShrinksForTenBeforeItGoes()
    {
        var copier = new GameObject("Copier").AddComponent<Location11_ObjectCopyrater>();
        copier.objectCopy = new GameObject("Scrap");
        copier.objectCopy.transform.SetParent(copier.transform);
        copier.objectCopy.SetActive(false);
        copier.Play();
        StepSeconds(0.51f);
        Transform first = copier.objects[0].objectT;
        copier.play = false;
        copier.Play();
        // The copy, made about half a second after Play, is now some 0.9 s old and still full
        // size. Another 9 s leave it about 8.9 s into the ten of shrinking, at a scale near 0.11,
        // and the last 1.5 s take it past its 11 s of life.
        StepSeconds(0.9f);
        Assert.Equal(1f, first.localScale.X);
        StepSeconds(9f);
        Assert.InRange(first.localScale.X, 0.05f, 0.2f);
        StepSeconds(1.5f);
        Assert.False(first);
    }

    [Fact]
    public void ThingsFlyDownTheTubeAndGoPastMinusEighty()
    {
        var tube = new GameObject("Tube").AddComponent<Location11_TubeThings>();
        var thing = new GameObject("Thing");
        thing.SetActive(false);
        tube.objects = [thing];
        tube.positionsCreate = [new(0f, 0f, -90f)];
        tube.Enter(true);
        Step();
        Transform thrown = tube.objectsFly[0].transform;
        // From z -90 at 50 m/s it passes -80 after a fifth of a second.
        StepSeconds(0.15f);
        Assert.True(thrown);
        StepSeconds(0.1f);
        Assert.False(thrown);

        // Created already past -80, a thing must go almost as soon as it is thrown. Setting the
        // timer to zero brings the next throw on without the usual wait.
        tube.positionsCreate = [new(0f, 0f, -70f)];
        tube.timeThingsFly = 0f;
        StepSeconds(0.02f);
        Assert.False(tube.objectsFly[^1].transform);
    }
}
