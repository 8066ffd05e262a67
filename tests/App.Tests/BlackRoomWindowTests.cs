namespace App.Tests;

/// <summary>Chapter 11's black room in the window: the room's copy through the open door, the torn paper half glued, the cracked
/// clock, the black Kavi's eyes in the dark and her lines over her, the error windows on the computer, the scarf falling from
/// the player's eyes and the endless arches.</summary>
public sealed class BlackRoomWindowTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    private static Location11_BlackRoom room => Root("BlackRoom").GetComponent<Location11_BlackRoom>()!;

    [WindowFact]
    public void TheRoomsCopyStandsBeyondTheOpenDoor()
    {
        using AppWindow app = AppWindow.EnterChapter("Location11");
        player.TeleportPlayer(new Vector3(-5.6f, 0f, 0.1f), -90f, 2f);
        app.StepSeconds(0.5f);
        Assert.True(room.startRepeat);
        // Pushed wide open by walking into it, and left standing open (its spring off) for the picture.
        room.doorA.GetComponent<HingeJoint>()!.useSpring = false;
        app.input.Press(KeyCode.W);
        app.StepUntil(() => MathF.Abs(room.doorA.angleNow) > 60f, 5f);
        app.input.Release(KeyCode.W);
        player.TeleportPlayer(new Vector3(-4.6f, 0f, 1.3f), -112f, 6f);
        app.StepSeconds(0.4f);
        Assert.True(room.doorA.open);
        Assert.True(room.roomRepeat.activeSelf);
        Assert.False(app.Capture("black-room-copy").isFlat);
    }

    [WindowFact]
    public void TheTornPaperHalfGlued()
    {
        using AppWindow app = AppWindow.EnterChapter("Location11");
        for (int i = 0; i < room.framesFound.Length; i++) room.AddFrame(i);
        foreach (Location11_BlackRoom_Puzle piece in room.framesFound) piece.addedTable = true;
        room.PuzleReady();
        app.StepUntil(() => room.objectPaperForGlue.activeSelf, 5f);
        room.StartWorkGlue();
        LineRenderer seam = room.linesForGlue[0];
        for (int i = 0; i < seam.positionCount; i++) seam.SetPosition(i, seam.GetPosition(i) with { Y = Location11_BlackRoom.Glued });
        player.TeleportPlayer(new Vector3(-5.2f, 0f, -3.3f), -100f, 55f);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("black-room-paper-half-glued").isFlat);
    }

    [WindowFact]
    public void TheWatchedClockCracks()
    {
        using AppWindow app = AppWindow.EnterChapter("Location11");
        player.TeleportPlayer(new Vector3(-3.66f, 0f, 1.3f), 0f, -30f);
        app.StepSeconds(0.2f);
        var clock = Root("Room/Clock").GetComponent<Location11_BlackRoom_Clock>()!;
        app.StepUntil(() => clock.part3, 10f);
        Assert.False(app.Capture("black-room-cracked-clock").isFlat);
    }

    [WindowFact]
    public void TheBlackKavisEyesGlowInTheDark()
    {
        using AppWindow app = AppWindow.EnterChapter("Location11");
        Transform kavi = Root("KaviBlack");
        kavi.GetComponent<Location11_BlackKavi>()!.Stay();
        app.StepSeconds(1.8f);
        Vector3 front = kavi.position + kavi.forward * 1.0f;
        player.TeleportPlayer(front with { Y = 0f }, kavi.eulerAngles.Y + 180f, 5f);
        app.StepSeconds(0.3f);
        Assert.False(app.Capture("black-kavi-eyes").isFlat);
    }

    /// <summary>Her greeting over her as the player wakes, and a crying line over her where her search has taken her.</summary>
    [WindowFact]
    public void TheBlackKavisLinesFloatOverHer()
    {
        using AppWindow app = AppWindow.EnterChapter("Location11");
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("black-kavi-greeting").isFlat);

        Transform kavi = Root("KaviBlack");
        var black = kavi.GetComponent<Location11_BlackKavi>()!;
        app.StepUntil(() => black.playSearch, 30f);
        app.StepSeconds(15f);
        black.timeSit = 0.01f;
        app.StepUntil(() => black.dialoguesSit.Any(line => line && line.activeSelf), 10f);
        Vector3 centre = new(-3.6f, 0f, -0.5f), toCentre = GlobalAM.DirectionFloor(kavi.position, centre);
        player.TeleportPlayer(kavi.position + toCentre * 1.6f, MathF.Atan2(-toCentre.X, -toCentre.Z) * Mathf.Rad2Deg, 12f);
        app.StepSeconds(1.2f);
        Assert.False(app.Capture("black-kavi-crying-line").isFlat);
    }

    [WindowFact]
    public void ErrorWindowsFloodTheComputer()
    {
        using AppWindow app = AppWindow.EnterChapter("Location11");
        Root("Prayer").gameObject.SetActive(true);
        player.TeleportPlayer(new Vector3(-1.6f, 0f, 1.45f), 0f, 10f);
        app.StepSeconds(0.5f);
        Root("Prayer/Errors").GetComponent<Location11_ErrorWindows>()!.Play();
        app.StepSeconds(3.5f);
        Assert.False(app.Capture("black-room-error-windows").isFlat);
    }

    /// <summary>Through the lit door: the player wakes in the first arch and pulls Kavi's scarf from his eyes.</summary>
    private static AppWindow ThroughTheLitDoor()
    {
        AppWindow app = AppWindow.EnterChapter("Location11");
        // By the time the door is lit the room's first words are long over.
        Root("Lines/Black/Greeting").gameObject.SetActive(false);
        Root("Exit").gameObject.SetActive(true);
        app.StepSeconds(3f);
        Root("Exit/Door").GetComponent<ObjectInteractive>()!.eventClick.Invoke();
        return app;
    }

    [WindowFact]
    public void TheScarfSlipsFromHisEyes()
    {
        using AppWindow app = ThroughTheLitDoor();
        app.StepSeconds(1.95f);
        Assert.True(GlobalTag.player.GetComponent<PlayerMove>()!.animationRun);
        Assert.False(app.Capture("black-room-scarf").isFlat);
        app.StepUntil(() => Root("Lines/InArches/Scarf").gameObject.activeSelf, 5f);
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("black-room-scarf-kavi").isFlat);
    }

    [WindowFact]
    public void TheArchesRunOnToTheDrawing()
    {
        using AppWindow app = ThroughTheLitDoor();
        app.StepUntil(() => !player.animationRun, 8f);
        player.TeleportPlayer(new Vector3(0.4f, 0f, -47f), 180f, 0f);
        app.StepSeconds(0.5f);
        Assert.False(app.Capture("black-room-arches").isFlat);
    }
}
