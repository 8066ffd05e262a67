/*
 * Plays the pancake cooking from its start and, separately, sets up the meal that follows it. The
 * first test drives the line through key hints and waits on the kitchen's own progress fields, so
 * its pictures depend on the order stir, choose a role, take pancakes. The second skips the
 * cooking by switching on the table's objects and calling the meal's methods itself. Both stop the
 * companion's talk and hide the talk trigger first, because the conversation that would choose the
 * dish is not played.
 */
namespace App.Tests;

/// <summary>Chapter 21's pancake line in the window: Kavi at the pan, the player filling at his board, rolled pancakes on the plate.</summary>
public sealed class HomePancakeWindowTests
{
    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    [WindowFact]
    public void ThePancakeLine()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        Root("Companion").GetComponent<Location34_Communication>()!.StopAddon();
        Root("KaviTalk").gameObject.SetActive(false); // talked to already
        var kitchen = Root("Kitchen").GetComponent<Location21_Cooking>()!;
        // The dish is set before cooking starts, standing in for the choice made in conversation.
        kitchen.food = Location21_Cooking.Pancakes;
        kitchen.StartCookingPancakes();
        var stir = Root("PancakeSteps/Hints/Canvas/Stir/Press/Key").GetComponent<Interface_KeyHint_Key>()!;
        // The stir key counts only once its hint is showing, so the taps wait for it. Four taps
        // half a second apart then give two seconds of stirring.
        app.StepUntil(() => !stir.hide, 15f);
        player.TeleportPlayer(player.transform.position, 180f, 40f);
        for (int i = 0; i < 4; i++)
        {
            app.Tap(KeyCode.E);
            app.StepSeconds(0.5f);
        }
        Assert.False(app.Capture("home-day-pancakes-stirring").isFlat);

        app.StepUntil(() => Root("PancakeSteps/Roles/Canvas").gameObject.activeSelf, 15f);
        app.Tap(KeyCode.Alpha2);
        var take = Root("PancakeSteps/Hints/Canvas/Take/Key").GetComponent<Interface_KeyHint_Key>()!;
        // Two pancakes filled and on the plate; the third on his board, its cutlet going in, while Kavi turns the fourth.
        app.StepUntil(() =>
        {
            // The condition also plays the game: each time it is checked, it presses the take hint
            // if that is shown, active in the scene and the player's last animation has run out.
            // Without the last test a press could land while his hands are still busy.
            if (!take.hide && take.gameObject.activeInHierarchy && player.timeAnimationAfter <= 0f) take.KeyDown();
            // Three facts pin the moment: the quest stands at 2, the player's pancake is at step
            // 2, and the cutlet in work is the one at index 2, the third. Waiting on fewer could
            // stop the line at an earlier pancake.
            return kitchen.progressQuest == 2 && Location21_Cooking.StepOf(kitchen.pancakePlayerWork) == 2
                && kitchen.cutletWork == kitchen.pancakePlaeyrTakeCutlet[2];
        }, 90f);
        app.StepSeconds(0.3f);
        player.TeleportPlayer(player.transform.position, 205f, 38f);
        app.StepSeconds(0.2f);
        Assert.False(app.Capture("home-day-pancake-line").isFlat);
        player.TeleportPlayer(player.transform.position, 245f, 22f); // and across to Kavi at the pan
        app.StepSeconds(0.2f);
        Assert.False(app.Capture("home-day-pancake-line-kavi-at-the-pan").isFlat);
    }

    [WindowFact]
    public void ThePancakesEatenAtTheTable()
    {
        using AppWindow app = AppWindow.EnterChapter("Location21");
        Root("Companion").GetComponent<Location34_Communication>()!.StopAddon();
        Root("KaviTalk").gameObject.SetActive(false); // talked to already
        Root("Kitchen").GetComponent<Location21_Cooking>()!.food = Location21_Cooking.Pancakes;
        Root("PancakeLine").gameObject.SetActive(true);
        Root("PancakeLine/Table").gameObject.SetActive(true);
        Root("Food").gameObject.SetActive(true);
        Root("Walks/KaviSeat").GetComponent<KaviAIMovePoint>()!.Play();
        Root("Seat").GetComponent<Player_Position>()!.Play();
        // The distance is measured on the floor plan, and within 0.3 of the seat counts as
        // arrived. Only then is the sitting started, so she does not sit down in the middle of her
        // walk.
        app.StepUntil(() => GlobalAM.DistanceFloor(Root("Kavi/Body").position, Root("Walks/KaviSeat").position) < 0.3f, 15f);
        var meal = Root("Kitchen").GetComponent<Location21_CookingEating>()!;
        meal.PlayerKaviSit();
        app.StepSeconds(1f);
        player.TeleportPlayer(Root("Seat").position, 0f, 25f);
        (meal.countEatFoodKavi, meal.countEatFoodPlayer) = (2, 1);
        // The counts are set to 2 and 1 before any pancake is taken, as if part of the meal were
        // over. Each then takes a pancake before biting, and K0 is bitten directly so that it too
        // shows a bite.
        meal.PancakeKaviTake(Root("PancakeLine/Table/K1/Pancake"));
        meal.PancakePlayerTake(Root("PancakeLine/Table/P0/Pancake"));
        meal.KaviBite();
        meal.PlayerBite();
        Root("PancakeLine/Table/K0/Pancake").GetComponent<Location21_CookingFood>()!.Bite();
        app.StepSeconds(1f);
        Assert.False(app.Capture("home-day-pancakes-at-the-table").isFlat);
    }
}
