/*
 * Plays the TestDialogue scene and checks that a spoken line appears both as floating letters and
 * in the subtitle box, then waits for the choice that follows.
 */
namespace App.Tests;

public sealed class DialogueTests
{
    [WindowFact]
    public void KavisLettersFloatBesideHerWhileTheSubtitleBoxShowsTheLineThenTheChoiceOpens()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetString("LanguageVoice", "English");
        Prefs.SetInt("ModeSub", 1);
        app.Start("TestDialogue");
        Transform lines = GlobalTag.world.transform.Find("Lines")!;
        var first = lines.Find("1")!.GetComponent<Dialogue_3DText>()!;
        var choice = GlobalTag.world.transform.Find("Choice")!.GetComponent<DialogueChanger>()!;

        // Waiting for 25 letters makes sure that the ten characters compared below are already
        // printed.
        app.StepUntil(() => first.symbolObjects.Count >= 25, 10f);
        Screenshot speaking = app.Capture("dialogue-letters");
        Assert.True(GameController.current.imageFrameDialogue.gameObject.activeSelf);
        string speaker = GameController.SpeakerName(first.themeDialogue) + ": ";
        Assert.StartsWith(speaker, GameController.current.textDialogueA.text);
        // Cuts the speaker off and compares the next ten characters with the floating text. For a
        // speaker "Kavi", the prefix "Kavi: " is 6 long, so characters 6 to 15 are compared.
        Assert.StartsWith(GameController.current.textDialogueA.text[speaker.Length..][..10], first.textPrintNow);
        Assert.False(speaking.isFlat);

        // The three lines wait for their voices, which the sound device plays in real time.
        app.StepUntilInRealTime(() => choice.play, 60f);
        app.StepSeconds(0.6f);
        Screenshot menu = app.Capture("dialogue-choice");
        Assert.True(menu.DifferenceFrom(speaking) > 0f);
    }
}
