/*
 * Loads chapter 4 and works Kavi's television with keys alone, checking that the scene is ready to
 * go on afterwards. The test walks through the console's own list of games, so each one is chosen,
 * started and played in turn. It then waits for the console's all-played event and for the
 * television to switch off.
 */
namespace Game.Tests;

/// <summary>Kavi's television in chapter 4, used by keys as a player would, before the card duel.</summary>
public class Location4TelevisionTests : TelevisionTest
{
    protected override string televisionPath => "Room/Television";

    [Fact]
    public void EveryGameIsPlayedFromTheTelevisionThenItSwitchesOffAndTheCardTableStillWaits()
    {
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("Location4");
        StepSeconds(1f);
        int playedAll = 0;
        console.eventPlayedAll.AddListener(() => playedAll++);

        AimAt(television.Find("Use").position, new Vector3(1.3f, 0f, 1.6f));
        Tap(KeyCode.E);
        WaitForMenuKeys();
        Assert.True(player.dontMove);

        foreach (MinigamesTelevisionController_Game game in console.games)
        {
            StepUntil(() => console.canTalkAboutGame, maxFrames: 600);
            // The chosen index is read again after each tap, so the loop relies on D reaching this
            // game's index sooner or later.
            while (console.games[console.indexCaseChange] != game)
            {
                Tap(KeyCode.D);
                Step(2);
            }
            Tap(KeyCode.E);
            StepUntil(() => game.objectGame, maxFrames: 900);
            PlayByKeys(game);
        }

        StepUntil(() => playedAll == 1, maxFrames: 120);
        StepSeconds(4.2f);
        Assert.False(console.gameObject.activeSelf);
        Assert.False(player.dontMove, "the player walks on");
        Assert.True(GlobalTag.world.transform.Find("CardTable/Duel/Sit").gameObject.activeSelf, "the card duel still waits for the player");
        Assert.Empty(TakeErrors());
    }
}
