/*
 * Runs the office PC's quest from scene load to its last click as one list of StoryStep entries.
 * Each entry may act once, may act again while it waits, and ends when its condition holds, with a
 * time limit in seconds. The steps depend on their order, because each starts from the state the
 * one before it waited for. They share the talk, the count of choices and the list of levels
 * through the test's locals, and find the scene's objects afresh by path.
 */
namespace Game.Tests;

/// <summary>
/// Plays the office PC's quest alone with the pointer: a walk across the floor, a talk with Kavi to its two choices, the chair at
/// the desk clicked at each level down to the fourth, and the way back out level by level to the desk and its last click.
/// </summary>
public class PcQuestPlayThroughTests : GameTest
{
    private static GameObject Find(string path) => GameObject.Find(path);

    /// <summary>
    /// Looked up on each read, so no reference has to be taken before the first step has loaded the
    /// scene.
    /// </summary>
    private static Location14_GameQuestPlayer quest => Find("/Quest").GetComponent<Location14_GameQuestPlayer>();

    private static Location14_PlayerQuest avatar => Find("/Quest/Avatar").GetComponent<Location14_PlayerQuest>();

    private static Vector2 PixelOf(Vector3 world) => Camera.main.WorldToScreenPoint(world).AsVector2();

    /// <summary>
    /// The pointer rests on the pixel for three frames before the tap, so what lies under it can be
    /// found before the click comes, and three more frames let the click take effect.
    /// </summary>
    private void ClickAt(Vector2 pixel)
    {
        input.PlaceMouse(pixel);
        Step(3);
        input.Tap(KeyCode.Mouse0);
        Step(3);
    }

    [Fact]
    public void WalkTalkAndGoFourLevelsInAndBackOutToTheDesk()
    {
        Prefs.SetString("Language", "English");
        Location14_Dialogue talk = null;
        int chosen = 0;
        // The backing-out step puts the starting level in first, which makes levels[^1] valid when
        // its repeated check adds each later change.
        List<int> levels = [];

        // The spread range yields levels 2, 3 and 4, so the chair is clicked three times. The step
        // through the talk taps every twentieth frame and stops once waitQuest is set, so no stray
        // tap falls on the choices.
        StoryStep.Play(this, [
            new("open the quest", () => { WakeOptions(); SceneManager.LoadScene("TestPCQuest"); },
                until: () => quest && quest.indexAnimation == Location14_GameQuestPlayer.StatePlaying && quest.blackScreen.color.a == 0f, seconds: 6f),
            new("the monitor's four pictures are made", until: () => quest.loadScreenshots.screensReady, seconds: 8f),
            new("click the floor, and the avatar walks there", () => ClickAt(PixelOf(new Vector3(-1.5f, 0f, 0.5f))),
                until: () => !avatar.go && Vector3.Distance(avatar.transform.position, new Vector3(-1.5f, 0f, 0.5f)) < 0.15f, seconds: 8f),
            new("click Kavi, and he walks over and the talk opens",
                () => { talk = Find("/Quest/Talk").GetComponent<Location14_Dialogue>(); talk.eventRight.AddListener(() => chosen++); ClickAt(PixelOf(Find("/Quest/Kavi").transform.position + Vector3.UnitY)); },
                until: () => quest.componentDialogue == talk, seconds: 10f),
            new("click through the lines to the choices", during: () => { if (!quest.waitQuest && Time.frameCount % 20 == 0) input.Tap(KeyCode.Mouse0); },
                until: () => quest.waitQuest && quest.changeDialogueRight.gameObject.activeSelf, seconds: 20f),
            new("take the right choice", () => { StepSeconds(0.5f); ClickAt(((RectTransform)quest.changeDialogueRight.transform).screenRect.center); },
                until: () => chosen == 1 && !quest.componentDialogue && quest.canObjectMouse, seconds: 3f),
            ..Enumerable.Range(2, 3).Select(level => new StoryStep($"click the chair, sit at his own PC, and go to level {level}",
                () => { quest.ActiveInteractives(1); StepSeconds(1.5f); ClickAt(PixelOf(Find("/Quest/Flat/Chair").transform.position)); },
                until: () => quest.indexInside == level && quest.blackScreen.color.a < 0.5f, seconds: 15f)),
            new("at the fourth level there is nothing to use, and the quest backs out to the desk", () => levels.Add(quest.indexInside),
                during: () => { if (levels[^1] != quest.indexInside) levels.Add(quest.indexInside); },
                until: () => quest.indexAnimation == Location14_GameQuestPlayer.StateAtDesk, seconds: 15f),
            new("the last click, after its half second", () => { StepSeconds(0.6f); ClickAt(new Vector2(960f, 540f)); },
                until: () => quest.indexAnimation == Location14_GameQuestPlayer.StateDone, seconds: 2f)]);

        // Level 0 is not in the list because the step ends when the desk state is reached; the
        // next line checks it separately.
        Assert.Equal([4, 3, 2, 1], levels);
        Assert.Equal(0, quest.indexInside);
        Assert.False(Find("/Quest/Kavi"), "the fourth level has no hotspots: Kavi's is gone");
        Assert.Empty(TakeErrors());
    }
}
