/*
 * Waits for the quest scene to load, puts the pointer on Kavi to bring up the ring, then starts
 * the talk and advances it until the quest waits for a choice. Quest() searches the scene again on
 * each call and needs the /Quest object to exist.
 */
namespace App.Tests;

/// <summary>The office PC's quest in the window: the copy of the flat with Kavi's ring under the pointer, and the dialogue box at its two choices.</summary>
public sealed class PcQuestWindowTests
{
    private static Location14_GameQuestPlayer Quest() => GameObject.Find("/Quest")!.GetComponent<Location14_GameQuestPlayer>()!;

    [WindowFact]
    public void TheQuestWorldWithAHotspotRingAndTheDialogueBoxWithTwoChoices()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        app.Start("TestPCQuest");
        // The order of the conditions matters: Quest() dereferences what Find returns, so the
        // object's presence is tested before it is called.
        app.StepUntil(() => SceneManager.activeScene.name == "TestPCQuest" && GameObject.Find("/Quest") && Quest().loadScreenshots!.screensReady, 20f);
        app.StepSeconds(2f);
        Vector3 kavi = GameObject.Find("/Quest/Kavi")!.transform.position + Vector3.UnitY;
        app.input.PlaceMouse(Camera.main!.WorldToScreenPoint(kavi).AsVector2());
        app.StepSeconds(0.6f);
        Assert.True(GameObject.Find("/Quest/Kavi")!.GetComponent<Location14_QuestInteractive>()!.mouse, "the pointer is over Kavi");
        Assert.False(app.Capture("quest-hotspot-ring").isFlat);

        GameObject.Find("/Quest/Talk")!.GetComponent<Location14_Dialogue>()!.Play();
        // Up to four lines get 4 seconds each. waitQuest is read again after the wait, so that
        // DialogueNext is not called once the choices are up.
        for (int i = 0; i < 4 && !Quest().waitQuest; i++)
        {
            app.StepSeconds(4f);
            if (!Quest().waitQuest) Quest().DialogueNext();
        }
        app.StepUntil(() => Quest().waitQuest, 10f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("quest-dialogue-choices").isFlat);
    }
}
