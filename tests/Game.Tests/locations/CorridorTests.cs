/*
 * Checks how the corridor's length, its exit door and its sound follow the player's progress along
 * x, from about -11.5 at the start to 0 at the end. Each test loads the scene with EnterCorridor,
 * moves the real player with StandAt and reads the corridor's public state. The corridor remembers
 * the furthest step, so the order of the positions within a test matters. The last test also goes
 * through a restart and the title menu.
 */
namespace Game.Tests;

/// <summary>Chapter 2's corridor in its scene, with the real player standing at chosen places along it.</summary>
public class CorridorTests : TestRoomTest
{
    private const float DoorY = -0.4866521f;

    private static Location2LongCorridor corridor => GlobalTag.world.transform.Find("Corridor").GetComponent<Location2LongCorridor>();

    private static float length => corridor.corridorScale.localScale.X;

    private static float door => corridor.doorExit.localPosition.X;

    private void EnterCorridor()
    {
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene("Location2");
        StepSeconds(0.6f);
    }

    /// <summary>
    /// Teleports instead of walking, then runs frames, since the corridor needs at least one to
    /// react to the new place.
    /// </summary>
    private void StandAt(float x, int frames = 1)
    {
        player.TeleportPlayer(new Vector3(x, 0f, 0f), 90f, 0f);
        Step(frames);
    }

    [Fact]
    public void TheCorridorShrinksWithTheFurthestStepAndNeverGrowsBack()
    {
        EnterCorridor();
        Assert.Equal((26f, 63.565628f), (length, door));
        StandAt(-11f);
        Assert.Equal(26f, length);

        // Halfway, the length is 1 + 6.25. The door stands at (length - 1) × 2.34798 + 4.866128,
        // here about 19.541, which also gives the 63.565628 at length 26.
        StandAt(-5f);
        Assert.InRange(length, 7.25f - 0.0001f, 7.25f + 0.0001f);
        Assert.InRange(door, 6.25f * 2.34798f + 4.866128f - 0.0001f, 6.25f * 2.34798f + 4.866128f + 0.0001f);
        Assert.Equal(new Vector3(door, DoorY, 0f), corridor.doorExit.localPosition);
        StepSeconds(0.5f);
        Assert.False(corridor.au.isPlaying);

        // Going back must change neither the length nor the remembered distance, and must make no
        // sound; ten frames give a wrong regrowth time to show.
        StandAt(-8f, frames: 10);
        Assert.InRange(length, 7.25f - 0.0001f, 7.25f + 0.0001f);
        Assert.Equal((0.5f, 0.5f, false), (corridor.distanceClamp, corridor.distanceNow, corridor.au.isPlaying));

        // Past x = 0 the length bottoms out at 1, which leaves the door at its base offset.
        StandAt(0.3f);
        Assert.Equal((1f, 4.866128f, true), (length, door, corridor.destroyGo));
        Assert.True(GlobalTag.world.transform.Find("Lines/3").gameObject.activeSelf);
    }

    [Fact]
    public void EachStepForwardSoundsBrieflyAtItsPointOfTheClipAndStandingStillFadesIt()
    {
        EnterCorridor();
        // A silent clip of known length, 24000 samples at 8000 a second, makes the expected play
        // position independent of the scene's own sound.
        corridor.au.clip = AudioClip.Create("Three seconds", new float[3 * 8000], 1, 8000);

        StandAt(-0.1f);
        Assert.True(corridor.au.isPlaying);
        Assert.InRange(corridor.au.time, 2.9f - 0.02f, 2.9f + 0.02f);
        StepSeconds(0.2f);
        Assert.Equal(0.2f, corridor.au.volume, 3);

        // With no further step the volume must already be falling after 0.3 s in all, and 0.2 s
        // later the source must have stopped at zero.
        StepSeconds(0.1f);
        Assert.InRange(corridor.au.volume, 0.05f, 0.19f);
        StepSeconds(0.2f);
        Assert.False(corridor.au.isPlaying);
        Assert.Equal(0f, corridor.au.volume);
    }

    [Fact]
    public void AtTheEndTheSoundFadesAndTheCorridorLetsGoOfItsWork()
    {
        EnterCorridor();
        StandAt(-3f, frames: 5);
        StandAt(1f);
        StepSeconds(0.5f);
        // Only the two components may go: both lookups pass through the Corridor object, which has
        // to remain.
        Assert.True(!GlobalTag.world.transform.Find("Corridor").GetComponent<Location2LongCorridor>()
            && !GlobalTag.world.transform.Find("Corridor").GetComponent<AudioSource>());
    }

    [Fact]
    public void ChapterTwoIsSavedAndContinuedAfterARestartWithTheCorridorStretchedAgain()
    {
        EnterCorridor();
        StandAt(-4f, frames: 5);
        Assert.Equal("Location2", GlobalAM.LoadData("Continue")[0]);

        Restart();
        Prefs.SetInt("FirstStart", 1);
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StepSeconds(2f);
        Object.FindObjectOfType<Menu>().casesContinue[0].PointerDown();
        StepUntil(() => SceneManager.activeScene.name == "Location2" && GlobalTag.player && player.rb != null);
        Step();

        // He continues from the chapter's start, not from x = -4 where he stood, so the corridor
        // has its full length again.
        Assert.Equal(26f, length);
        Approx.Equal(new Vector3(-11.5f, 0f, 0f), feet, 0.05f);
    }
}
