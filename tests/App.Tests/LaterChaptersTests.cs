/*
 * Opens a chapter scene with fixed preferences and brings its set pieces into view one after
 * another in the same window. The table, cut and card scenes are started through their components,
 * then real key presses carry the cut and the cards on. Because the scenes share one window, the
 * order matters: what an earlier step leaves running or switched on is still there for the next.
 */
namespace App.Tests;

/// <summary>The set pieces of chapters 3 to 5 in the window: the meal, the cut, the card fan, the pet's world and the road.</summary>
public sealed class LaterChaptersTests
{
    /// <summary>
    /// Writes the preferences between creating the window and starting the scene, so the scene
    /// finds the language and the first-start mark already set. The caller owns the window returned
    /// and must dispose of it.
    /// </summary>
    private static AppWindow Open(string scene)
    {
        var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        app.Start(scene);
        app.StepSeconds(1.5f);
        return app;
    }

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    private static PlayerMove player => GlobalTag.player.GetComponent<PlayerMove>()!;

    [WindowFact]
    public void TheKitchenShowsTheMealWithItsNamedJarsAndASliceFallingFromTheCarrot()
    {
        using AppWindow app = Open("Location3");
        Root("Kavi").GetComponent<KaviPerson>()!.KaviTeleport(Root("KaviTable"));
        Root("Meal").GetComponent<Location3FoodKavi>()!.TakeFood();
        Root("Meal").GetComponent<Location3FoodKavi>()!.StartSous();
        player.TeleportPlayer(new Vector3(-1.2f, 0f, -0.2f), 180f, 12f);
        app.StepSeconds(2f);
        Screenshot meal = app.Capture("chapter3-meal");
        Assert.False(meal.isFlat);
        Assert.All(GlobalTag.world.GetComponent<Location3>()!.textesName, label => Assert.False(string.IsNullOrEmpty(label.text)));

        player.TeleportPlayer(new Vector3(1.5f, 0f, 1.2f), 0f, 30f);
        app.StepSeconds(0.5f);
        var cutter = Root("Cutting").GetComponent<Location3CutCarrot>()!;
        Root("Cutting").GetComponent<ObjectAnimationPlayer>()!.AnimationPlay();
        // S is pressed only when the cut is in play and its start delay has run down to 0.
        app.StepUntil(() => cutter.play && cutter.timeStart == 0f, 5f);
        app.input.Press(KeyCode.S);
        // The key is held for as long as the first slice takes, not for a set time. Three frames
        // after the release the slice is still close to the carrot.
        app.StepUntil(() => cutter.indexCarrotFall == 1, 5f);
        app.input.Release(KeyCode.S);
        app.Step(3);
        Assert.False(app.Capture("chapter3-slice").isFlat);
    }

    [WindowFact]
    public void TheCardFanFacesKaviAndThePetWorldShowsItsBlinkingMarkerFromAbove()
    {
        using AppWindow app = Open("Location4");
        var duel = Root("CardTable/Duel").GetComponent<Location4TableCardGame>()!;
        Root("CardTable/Duel/Seat").GetComponent<ObjectAnimationPlayer>()!.AnimationPlay();
        // The duel must have reached step 2 before W is tapped; the assertion on showCards below
        // confirms that the key was taken.
        app.StepUntil(() => duel.play && duel.stepGame == 2f, 15f);
        app.Tap(KeyCode.W);
        app.StepSeconds(1.5f);
        Assert.True(duel.showCards);
        Assert.False(app.Capture("chapter4-card-fan").isFlat);

        // The duel's canvas is hidden so that it does not lie over the pet world.
        Root("CardTable/Duel/Canvas").gameObject.SetActive(false);
        Root("PetWorld").gameObject.SetActive(true);
        app.StepSeconds(4.5f);
        Screenshot world = app.Capture("chapter4-pet-world");
        Assert.False(world.isFlat);
    }

    [WindowFact]
    public void TheRoadShowsKaviWalkingBesideTheSeat()
    {
        using AppWindow app = Open("Location5");
        app.StepSeconds(8f);
        // A glance to the right, where Kavi walks.
        for (int frame = 0; frame < 10; frame++)
        {
            app.input.MoveMouse(new Vector2(60f, 0f));
            app.Step();
        }
        Assert.False(app.Capture("chapter5-road").isFlat);
    }
}
