/*
 * Pictures the frights of chapter 12, each in a freshly entered Location12. Every test switches
 * the Hunter off before placing the player, so that it takes no part in the scene, then sets off
 * one fright or waits for it, and captures it from a chosen spot.
 */
namespace App.Tests;

/// <summary>Chapter 12's set pieces in the window: the creepy Kavi right behind the player, and the long neck bowing over him.</summary>
public sealed class CreepyHuntWindowTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void SheStandsRightBehindHimWhenHeTurnsRound()
    {
        using AppWindow app = AppWindow.EnterChapter("Location12");
        var hunt = GlobalTag.world.GetComponent<Location12>()!;
        Root("Hunter").gameObject.SetActive(false);
        player.TeleportPlayer(new Vector3(-30f, 12f, -88f), 180f, 0f);
        app.StepSeconds(0.3f);
        // The player faces 180 degrees while this runs, so the figure can appear out of his sight.
        hunt.CanTP();
        app.StepUntil(() => Root("Scares/Freak").gameObject.activeSelf, 5f);
        // Turns him to yaw 0 without moving him, which brings what stood behind him into view.
        player.TeleportPlayer(player.transform.position, 0f, 8f);
        app.StepSeconds(0.2f);
        Assert.False(app.Capture("hunt-kavi-behind").isFlat);
    }

    [WindowFact]
    public void TheLongNeckBowsOverHimBesideTheBed()
    {
        using AppWindow app = AppWindow.EnterChapter("Location12");
        Root("Hunter").gameObject.SetActive(false);
        player.TeleportPlayer(new Vector3(-27.8f, 12f, -99.65f), 270f, -25f);
        app.StepSeconds(0.3f);
        Root("LongNeck").GetComponent<Location12_LongNeck>()!.PlayAnimation();
        app.StepSeconds(2.4f);
        // The player triggers the animation from one place and is moved for the picture, so the
        // neck is seen from the side after 2.4 seconds of bowing.
        player.TeleportPlayer(new Vector3(-26.3f, 12f, -97.4f), 236f, -8f);
        app.StepSeconds(0.1f);
        Assert.False(app.Capture("hunt-long-neck-bows").isFlat);
    }

    [WindowFact]
    public void TheLongNecksHeadHoversBeforeHisFaceInTheCorridor()
    {
        using AppWindow app = AppWindow.EnterChapter("Location12");
        Root("Hunter").gameObject.SetActive(false);
        player.TeleportPlayer(new Vector3(-27.2f, 12f, -86f), 150f, 0f);
        // Nothing is triggered by hand here: the player's place in the corridor and two seconds of
        // stepping have to be enough.
        app.StepSeconds(2f);
        Assert.False(app.Capture("hunt-long-neck-follows").isFlat);
    }

    [WindowFact]
    public void ASpiderSpringsInTheHallsCorner()
    {
        using AppWindow app = AppWindow.EnterChapter("Location12");
        Root("Hunter").gameObject.SetActive(false);
        player.TeleportPlayer(new Vector3(-30.3f, 12f, -76.4f), 210f, 40f);
        app.StepSeconds(0.5f);
        Root("Spiders/Hall").GetComponent<Animator>()!.SetTrigger("Kick");
        // Short on purpose, to catch the spider during the kick.
        app.StepSeconds(0.2f);
        Assert.False(app.Capture("hunt-spider-kick").isFlat);
    }
}
