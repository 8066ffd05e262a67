namespace App.Tests;

/// <summary>Chapter 19 in the window: the hall in the glitch's tint, the other players blinking at their doors, and the four tables mid-puzzle.</summary>
public sealed class GlitchedHouseWindowTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Location19 house => GlobalTag.world.GetComponent<Location19>()!;

    private static Location19_GlitchGame Frame(int table) => GameObject.Find("/Tables/Table" + table)!.GetComponent<Location19_GlitchGame>()!;

    [WindowFact]
    public void TheHallInTheGlitchsTintAndTheOtherPlayersBlinkingAtTheirDoors()
    {
        using AppWindow app = AppWindow.EnterChapter("Location19");
        player.TeleportPlayer(new Vector3(0.2f, 0f, 0.4f), 0f, 6f);
        house.GlitchPlay(true);
        app.StepSeconds(1f);
        Assert.Equal(Location19.GlitchSky, RenderSettings.ambientSkyColor);
        Assert.False(app.Capture("glitched-house-hall-in-the-glitch").isFlat);

        GlobalTag.world.transform.Find("House/Patches")!.gameObject.SetActive(false);
        house.DoorOpen();
        player.TeleportPlayer(new Vector3(-0.9f, 0f, 4.2f), 80f, 4f);
        app.StepSeconds(1.2f);
        app.StepUntil(() => house.timeAnimation > 0.6f, 8f);
        Assert.False(app.Capture("glitched-house-other-players-blinking").isFlat);
    }

    [WindowFact]
    public void EachTableMidPuzzle()
    {
        MidPuzzle(1, 0f, "glitched-table-beam-through-the-cases");
        MidPuzzle(2, 3f, "glitched-table-tether-and-circles");
        MidPuzzle(3, 5.5f, "glitched-table-planets");
        MidPuzzle(4, 3f, "glitched-table-ships-behind-walls");
    }

    private static void MidPuzzle(int table, float seconds, string picture)
    {
        using AppWindow app = AppWindow.EnterChapter("Location19");
        // Over the living room's threshold first, as the walk down the hall brings him, so the corner hint is the tables' own.
        player.TeleportPlayer(new Vector3(0f, 0f, 10.6f), 0f, 0f);
        app.StepUntil(() => GlobalTag.world.GetComponent<World>()!.indexHint == 2, 2f);
        Frame(table).PlayGame();
        if (table == 1)
        {
            // Three cases on the beam, so that the shot bends through them before it strays.
            var beam = Frame(1).transform.Find("Game/Puzzle")!.GetComponent<Location19_Game1>()!;
            app.Step();
            float z = Location19_Game1.BeamStart.Z;
            for (int i = 0; i < 3; i++)
            {
                if (i > 0) z += beam.shotCurve[i - 1] * (beam.cases[i].position.X - 0.015f - beam.cases[i - 1].position.X);
                beam.cases[i].localPosition = new Vector3(0f, 0f, z - beam.cases[i].parent!.position.Z);
            }
            app.StepUntil(() => beam.lineShot.enabled && beam.timeShot > -0.8f, 8f);
        }
        else app.StepSeconds(seconds);
        Assert.False(app.Capture(picture).isFlat);
    }
}
