/*
 * Stages moments of chapter 7 and saves a picture of each. Every test enters Location7 in a window
 * of its own, finds the objects it needs through Root, calls the chapter's own methods or sets its
 * fields to skip the story leading there, steps time until the moment is on screen, and captures
 * it.
 */
namespace App.Tests;

/// <summary>The set pieces of chapter 7 in the window: the capped Kavi at her table, the carrots, the chibi crowd chattering, the dance
/// machine's notes falling, the hammer duel's stop sign and Kavi's hand placing rings on her screen.</summary>
public sealed class CappedKaviChapterTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    /// <summary>
    /// Paths start at the world object. A path that finds nothing gives null despite the operator,
    /// and the test then fails where the result is used.
    /// </summary>
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void TheCappedKaviGreetsHimAcrossTheTableWhileTheCarrotMultiplies()
    {
        using AppWindow app = AppWindow.EnterChapter("Location7");
        player.TeleportPlayer(new Vector3(-26.9f, 0f, -33.1f), 100f, 14f);
        Root("Room").GetComponent<Location7>()!.CarrotFall();
        app.StepSeconds(3.5f);
        Assert.False(app.Capture("capped-kavi-carrots").isFlat);
    }

    [WindowFact]
    public void TheChibiCrowdRunsAboutTheHallAndChattersInBubbles()
    {
        using AppWindow app = AppWindow.EnterChapter("Location7");
        Root("Crowd").gameObject.SetActive(true);
        app.Step(2);
        // The crowd is switched on and stepped before this lookup. Each value falls between 0.2
        // and 1.2, under the 1.5 seconds stepped before the picture, and the random spread keeps
        // the chibis from sharing one moment.
        foreach (Location7_Chibi chibi in Object.FindObjectsOfType<Location7_Chibi>()) chibi.timeSpeak = Random.Between(0.2f, 1.2f);
        player.TeleportPlayer(new Vector3(-21.5f, 0f, -32.4f), 90f, 12f);
        app.StepSeconds(1.5f);
        Assert.False(app.Capture("chibi-crowd-bubbles").isFlat);
    }

    [WindowFact]
    public void KaviDancesWhileTheNotesFallDownTheThreeLanes()
    {
        using AppWindow app = AppWindow.EnterChapter("Location7");
        var machine = Root("DanceMachine/Machine").GetComponent<Location7_GameDance>()!;
        Root("DanceMachine/Stand").GetComponent<ObjectAnimationPlayer>()!.AnimationPlay();
        machine.KaviStayDance(1);
        machine.enabled = true;
        Root("Kavi").GetComponent<KaviPerson>()!.KaviTeleport(Root("KaviSpots/Dance"));
        app.StepSeconds(1f);
        // The quickest song, whose first three notes come down the three lanes together.
        machine.ButtonMoveMenu(1);
        machine.ButtonMoveMenu(1);
        machine.ButtonSide(1);
        // Counts lanes, not notes: three notes on one side count once. Notes that are gone, fading
        // or have barely started moving are left out, so the picture is taken only with a visible
        // note in each lane.
        app.StepUntil(() => machine.spheres.Where(note => note.sphere && !note.destroyAlpha && note.timeMove > 0.15f).Select(note => note.side).Distinct().Count() == 3,
            seconds: 15f);
        Assert.False(app.Capture("dance-machine-notes").isFlat);
    }

    [WindowFact]
    public void TheHammerDuelShowsItsStopSign()
    {
        using AppWindow app = AppWindow.EnterChapter("Location7");
        var duel = Root("HammerTable/Duel").GetComponent<Location7_HammerButton>()!;
        Root("HammerTable/Duel/PlayerHold").GetComponent<ObjectAnimationPlayer>()!.AnimationPlay();
        Root("Kavi").GetComponent<KaviPerson>()!.KaviTeleport(Root("KaviSpots/Hammer"));
        Root("HammerTable/Duel/Signs").gameObject.SetActive(true);
        duel.ButtonOn();
        duel.StartTimer();
        // Set by the test itself once the timer has started; the sign is then looked for 3.3
        // seconds later.
        duel.canButtonDown = false;
        app.StepSeconds(3.3f);
        // True only when the image and all its parents are active, so the Signs object switched on
        // above matters if the image hangs under it.
        Assert.True(duel.imgCantButton.gameObject.activeInHierarchy);
        Assert.False(app.Capture("hammer-stop-sign").isFlat);
    }

    [WindowFact]
    public void KavisHandPlacesRingsOnHerScreen()
    {
        using AppWindow app = AppWindow.EnterChapter("Location7");
        // Over her shoulder, as the screen faces her.
        player.TeleportPlayer(new Vector3(-23.75f, 0f, -32.85f), 252f, 32f);
        var work = Root("RingScreen/Work").GetComponent<Location7_RingWork>()!;
        work.enabled = true;
        // All three conditions must hold in the same frame, which picks a point partway through
        // the hand's movement instead of a fixed time.
        app.StepUntil(() => work.createSphere && work.timeUseHand == 0f && work.timeAnimationMoveHand > 0.4f, seconds: 20f);
        Assert.False(app.Capture("ring-work-hand").isFlat);
    }
}
