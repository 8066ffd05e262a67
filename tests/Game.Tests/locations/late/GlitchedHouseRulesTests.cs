/*
 * Checks the rules of chapter 19's house one at a time, without playing the chapter. Arrive loads
 * the scene and lets it run for a second; the tests then call methods of Location19 directly, step
 * the engine by short times and count events through listeners or read the public state. The step
 * lengths are part of what is checked, as they separate what happens at once from what comes
 * later.
 */
namespace Game.Tests;

/// <summary>Chapter 19's house: the push and its cue, the carrot's round of spots, Kavi's towel, the glitch tint and the take-over's gate.</summary>
public class GlitchedHouseRulesTests : TestRoomTest
{
    private static Location19 house => GlobalTag.world.GetComponent<Location19>();

    private void Arrive()
    {
        Prefs.SetInt("FirstStart", 1);
        WakeOptions();
        SceneManager.LoadScene("Location19");
        StepSeconds(1f);
    }

    [Fact]
    public void PushingWithAnArmedCueFiresTheCueOnTheNextFrameAndTheFirstPushHalfASecondLater()
    {
        Arrive();
        int cues = 0, pushes = 0;
        var cue = new GameObject("Cue").AddComponent<Events_Data>();
        cue._event = [new GameEvent()];
        cue._event[0].AddListener(() => cues++);
        house.animPushJust.eventStart.AddListener(() => pushes++);
        house.EventPushUp(cue);
        house.PushCan(true);
        // One frame is enough for the armed cue but not for the push, which comes within the next
        // half second. The cue must still stand at 1 after three more seconds.
        Step();
        Assert.Equal(1, cues);
        Assert.Equal(0, pushes);
        StepSeconds(0.5f);
        Assert.Equal(1, pushes);
        StepSeconds(3f);
        Assert.Equal(1, cues);
    }

    [Fact]
    public void TheCarrotIgnoresFindsWhileItPopsGivesTwoRemarksAndARoundOfItsSpotsGrantsTheAchievementAtTheFirstSpot()
    {
        Arrive();
        int spots = house.positionsCarrot.Count;
        // The second call falls within the pop and must not count, so the remark index goes 1, 2
        // and stays at 2. The spot is the find count modulo the number of spots: with five spots
        // the fifth find returns to spot 0, and only then does the achievement exist.
        for (int find = 1; find <= spots; find++)
        {
            house.LookOnCarrot();
            house.LookOnCarrot();
            Assert.Equal(Math.Min(find, 2), house.indexDialogueCarrot);
            StepSeconds(0.3f);
            Assert.Equal(find % spots, house.indexCarrotPosition);
            Assert.Equal(house.positionsCarrot[find % spots].position, house.carrot.position);
            Assert.Equal(find == spots, GlobalAM.ExistsData("Achi " + Location19.CarrotAchievement));
            house.communication.InteractiveActive(false);
        }
    }

    [Fact]
    public void KaviTakesOffTheTowelAndCanPutItOnAgain()
    {
        Arrive();
        house.ClothTowel(true);
        Assert.True(house.kaviBodyTowel.activeSelf);
        Assert.False(house.kaviBody.activeSelf);
        Assert.False(house.kaviSkirt.activeSelf);
        house.ClothTowel(false);
        Assert.False(house.kaviBodyTowel.activeSelf);
        Assert.True(house.kaviBody.activeSelf && house.kaviSkirt.activeSelf);
        house.ClothTowel(true);
        Step();
        Assert.True(house.kaviBodyTowel && house.kaviBodyTowel.activeInHierarchy, "she is not left without a body");
    }

    [Fact]
    public void TheGlitchTintsTheAmbientSkyAndTheHouseGetsItsOwnBack()
    {
        Arrive();
        house.GlitchPlay(true);
        Assert.Equal(Location19.GlitchSky, RenderSettings.ambientSkyColor);
        house.GlitchPlay(false);
        Assert.Equal(Location19.HouseSky, RenderSettings.ambientSkyColor);
    }

    [Fact]
    public void KaviComesForTheHandheldOnlyOnWalkableFloorWithNoConversationOpenAndOnlyOnce()
    {
        Arrive();
        int comes = 0;
        house.eventKaviGoTetris.AddListener(() => comes++);
        house.CanCommunity(true);
        controller.tetrisPlay = true;

        // The cases lift one obstacle at a time: first the floor position is wrong, then the floor
        // is right but a conversation is open, then neither stands in the way and she comes.
        // Closing the conversation again must not bring her twice.
        player.TeleportPlayer(new Vector3(0f, 0f, -0.75f), 180f, 0f);
        StepSeconds(0.2f);
        Assert.Equal(0, comes);

        player.TeleportPlayer(new Vector3(0f, 0f, 1.5f), 0f, 0f);
        house.communication.InteractiveActive(true);
        StepSeconds(0.2f);
        Assert.Equal(0, comes);

        house.communication.InteractiveActive(false);
        StepSeconds(0.2f);
        Assert.Equal(1, comes);
        house.communication.InteractiveActive(false);
        StepSeconds(0.2f);
        Assert.Equal(1, comes);
    }
}
