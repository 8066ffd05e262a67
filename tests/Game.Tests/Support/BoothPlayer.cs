using System.Text.RegularExpressions;

namespace Game.Tests;

/// <summary>
/// Plays the mannequin booth as a player does: the pointer goes to the pixel where the booth camera draws a piece and clicks
/// it, drags the lever, the box and the tape with the mouse held, and clicks on bare wall to read on. Nothing here calls what a
/// click triggers, so a piece that is off, covered or out of view fails the step that uses it.
/// </summary>
public sealed class BoothPlayer(GameTest test)
{
    /// <summary>A pixel of bare wall above the booth, where no piece lies.</summary>
    private static readonly Vector2 BareWall = new(960f, 880f);

    public static MakeManeken_Main booth => GlobalTag.minigame ? GlobalTag.minigame.GetComponent<MakeManeken_Main>() : null;

    public static Transform Piece(string path) => booth.transform.Find("Booth/" + path);

    public static Vector2 PixelOf(Vector3 world) => booth.cameraMain.WorldToScreenPoint(world).AsVector2();

    /// <summary>The piece takes a press and the booth camera shows it on screen.</summary>
    public static bool Pressable(string path)
    {
        Vector3 viewport = booth.cameraMain.WorldToViewportPoint(Piece(path).position);
        return Piece(path).GetComponent<MakeManeken_Interactive>().active && viewport.Z > 0f && viewport.X is > 0f and < 1f
            && viewport.Y is > 0f and < 1f;
    }

    /// <summary>Points at the piece until the booth's cast finds it, then clicks.</summary>
    public void Click(string path)
    {
        test.input.PlaceMouse(PixelOf(Piece(path).position));
        test.StepUntil(() => booth.objectCast == Piece(path).gameObject, maxFrames: 30);
        test.input.Tap(KeyCode.Mouse0);
        test.Step(2);
    }

    /// <summary>A click on bare wall: the tutorial reads on.</summary>
    public void ReadOn()
    {
        test.input.PlaceMouse(BareWall);
        test.Step(2);
        test.input.Tap(KeyCode.Mouse0);
        test.Step(2);
    }

    /// <summary>Takes the lever and pushes it up (or pulls it down) with the mouse until it gives its verdict.</summary>
    public void PullLever(bool up)
    {
        Take("Lever");
        var lever = Piece("Lever").GetComponent<MakeManeken_Switch>();
        for (int frame = 0; frame < 120 && lever.switchHold; frame++)
        {
            test.input.MoveMouse(new Vector2(0f, up ? 40f : -40f));
            test.Step();
        }
        test.input.Release(KeyCode.Mouse0);
        test.Step(2);
    }

    /// <summary>Takes the box off the table, lifts it into Kavi's reach, and lets go.</summary>
    public void CarryBoxToKavi()
    {
        Take("Box");
        Transform box = Piece("Box");
        for (int frame = 0; frame < 300 && box.localPosition.Y < 1.55f; frame++)
        {
            test.input.MoveMouse(new Vector2(Math.Clamp(box.localPosition.X * 40f, -6f, 6f), 6f));
            test.Step();
        }
        test.input.Release(KeyCode.Mouse0);
        test.Step(2);
    }

    /// <summary>Takes the printed tape and moves it onto the reference, watching where it lies, then lets go.</summary>
    public void LayTape()
    {
        Transform tape = booth.tapeInstance.transform;
        Take(tape);
        for (int frame = 0; frame < 600 && !MakeManeken_Tape.InPlace(tape.localPosition); frame++)
        {
            Vector3 gap = MakeManeken_Tape.Slot - tape.localPosition;
            test.input.MoveMouse(new Vector2(Math.Clamp(-gap.X * 60f, -8f, 8f), Math.Clamp(-gap.Z * 60f, -8f, 8f)));
            test.Step();
        }
        test.input.Release(KeyCode.Mouse0);
        test.Step(2);
    }

    private static readonly string[] PoseStates = ["1 HandsUp", "2 Rotate", "3 Sit"];

    /// <summary>
    /// Inspects the mannequin in the booth as a player does, by what the booth shows: red eyes; the scan's two blocks; the tape's
    /// print laid on the reference's; the particles each emotion button lets out; the pose each pose button brings. True when
    /// anything is wrong.
    /// </summary>
    public bool LooksFaulty()
    {
        if (booth.angryObjects.activeSelf) return true;
        Click("Scan");
        test.StepUntil(() => booth.textInfo.text.Contains("<color", StringComparison.Ordinal), maxFrames: 240);
        string[] values = [.. Regex.Matches(booth.textInfo.text, "<color=#11A1FF>(?:V )?([^<]+)</color>").Select(match => match.Groups[1].Value)];
        if (values.Length != 4 || values[0] != values[2] || values[1] != values[3]) return true;
        LayTape();
        Assert.True(booth.tapeInstance.GetComponent<MakeManeken_Tape>().positionFinish, "the tape lies on the reference");
        Texture print = booth.tapeInstance.transform.Find("Tape").GetComponent<Renderer>().material.GetTexture("_MainTex");
        if (print != Piece("Reference").GetComponent<Renderer>().sharedMaterial.GetTexture("_MainTex")) return true;
        bool wrong = false;
        for (int k = 1; k <= 3; k++)
        {
            Click("Emotion" + k);
            wrong |= !booth.particlesEmotions[k - 1].isEmitting;
            test.StepSeconds(0.7f);
        }
        for (int k = 1; k <= 3; k++)
        {
            Click("Pose" + k);
            test.StepSeconds(0.4f);
            wrong |= !booth.animManeken.GetCurrentStateInfo(0).IsName(PoseStates[k - 1]);
        }
        return wrong;
    }

    private void Take(string path) => Take(Piece(path));

    private void Take(Transform piece)
    {
        test.input.PlaceMouse(PixelOf(piece.position));
        test.StepUntil(() => booth.objectCast == piece.gameObject, maxFrames: 30);
        test.input.Press(KeyCode.Mouse0);
        test.Step(2);
    }

    /// <summary>The guided tutorial from the first tip to its end, by clicks and drags only.</summary>
    public StoryStep[] Tutorial() =>
    [
        new("the first mannequin walks in and the first tip types", until: () => booth.stepTutorial == 1 && booth.stepSubTutorial == 1, seconds: 8f),
        new("read the welcome on", during: ReadOnEvery, until: () => booth.stepTutorial == 3 && booth.stepSubTutorial == 1, seconds: 6f),
        new("read on to the scan button, which lights", during: ReadOnEvery, until: () => Pressable("Scan"), seconds: 6f),
        new("press SCAN", () => Click("Scan"), until: () => booth.stepTutorial >= 4),
        new("the readings print and the tape comes out", until: () => booth.stepTutorial == 5 && booth.stepSubTutorial == 1, seconds: 6f),
        new("read on: the tape lights", during: ReadOnEvery, until: () => booth.tapeInstance && booth.tapeInstance.GetComponent<MakeManeken_Interactive>().active,
            seconds: 4f),
        new("lay the tape on the reference", LayTape, until: () => Pressable("Emotion1") && Pressable("Emotion3"), seconds: 4f),
        new("press the three emotion buttons", () => { Click("Emotion1"); Click("Emotion2"); Click("Emotion3"); },
            until: () => Pressable("Pose1") && Pressable("Pose3"), seconds: 4f),
        new("press the three pose buttons", () => { Click("Pose1"); Click("Pose2"); Click("Pose3"); },
            until: () => Pressable("Lever"), seconds: 4f),
        new("push the lever up", () => PullLever(up: true), until: () => booth.stepTutorial == 9),
        new("the press packs the mannequin and the box drops to the table", until: () => Pressable("Box")
            && Piece("Box").GetComponent<Rigidbody>().velocity.Length() < 0.05f && Piece("Box").localPosition.Y < 1f, seconds: 6f),
        new("carry the box to Kavi", CarryBoxToKavi, until: () => booth.timeGetBox > 0f),
        new("Kavi takes it and the first lamp lights", until: () => booth.indexLampProgress == 1 && booth.stepTutorial == 10 && booth.stepSubTutorial == 1,
            seconds: 8f),
        new("read on to the end of the tutorial", during: ReadOnEvery, until: () => !booth.tutorial, seconds: 4f),
    ];

    private int frame;

    /// <summary>Clicks on bare wall every half second, as a reader does.</summary>
    private void ReadOnEvery()
    {
        if (++frame % 30 == 0) ReadOn();
    }
}
