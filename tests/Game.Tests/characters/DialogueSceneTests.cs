/*
 * Loads the whole dialogue scene and lets its own objects run, stepping frames until a line, a
 * choice or a reply appears. Results are read from the scene's objects and from the controller's
 * memory of spoken lines. The player's name has to be stored before the talk begins, because the
 * first line contains it.
 */
namespace Game.Tests;

/// <summary>The talk with Kavi in "TestDialogue", played through as a player would.</summary>
public class DialogueSceneTests : GameTest
{
    /// <summary>
    /// Looked up again on each use, so it needs a loaded scene and follows the current one.
    /// </summary>
    private static Transform world => GlobalTag.world.transform;

    [Fact]
    public void KaviStandsInHerIdleClipAndTakesTheFaceOfEachLine()
    {
        SceneManager.LoadScene("TestDialogue");
        Step(2);
        KaviPerson kavi = world.Find("Kavi").GetComponent<KaviPerson>();
        var clips = (AnimatorOverrideController)kavi.animKavi.controller;
        Assert.Equal("Idle", clips["SimpleA"].name);
        Assert.True(kavi.lookLife.lookObject == GlobalTag.cameraPlayer.transform);
        Assert.Equal(0, kavi.animKavi.GetInteger("FaceEmotion"));

        // Waits up to 20 s, at 60 frames a second, for the first line's object to be gone.
        StepUntil(() => !world.Find("Lines/1"), maxFrames: 60 * 20);
        Assert.Equal(2, kavi.animKavi.GetInteger("FaceEmotion"));
    }

    [Theory]
    [InlineData(KeyCode.Alpha1, "That screen behind me types all by itself. Look!")]
    [InlineData(KeyCode.Alpha2, "All right. I will be right here.")]
    public void ThreeLinesThenAChoiceWhoseAnswersLeadToTheirOwnLines(KeyCode answer, string reply)
    {
        Prefs.SetString("NamePlayer", "Ann");
        SceneManager.LoadScene("TestDialogue");
        Step();
        DialogueChanger choice = world.Find("Choice").GetComponent<DialogueChanger>();
        StepUntil(() => choice.play, maxFrames: 60 * 30);
        Assert.Equal(["Oh, hi, Ann! You found my little grey room.", "Everything here is made of boxes, but I like it.", "Can I tell you a secret?"],
            GameController.current.dialoguesMemory.Select(entry => entry.text));

        Tap(answer);
        // Three lines are already remembered, so the fourth is the reply to the chosen answer.
        StepUntil(() => GameController.current.dialoguesMemory.Count == 4);
        Assert.Equal(reply, GameController.current.dialoguesMemory[^1].text);

        Text screen = world.Find("Screen/Canvas/Text").GetComponent<Text>();
        StepSeconds(8f);
        // An inactive screen and an empty one both count as no text.
        Assert.Equal(answer == KeyCode.Alpha1 ? "> Booting the old terminal... Hello, visitor." : "", screen.gameObject.activeSelf ? screen.text : "");
        Assert.Equal(answer == KeyCode.Alpha2, world.Find("Talk").gameObject.activeSelf);
    }
}
