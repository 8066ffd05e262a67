/*
 * Plays the pet's games inside chapter 1 as a player would: open the games menu, win the pipe
 * board, collect the reward, look at the cartridge table and sort one item. Root finds objects in
 * the world and Ui those on the pet's canvas, while PixelOf gives the click point for both kinds.
 * The Tab key leads from one game back to the menu that the next click needs, so the stages cannot
 * be reordered freely. Contrast tells whether a caption or a number can be read against its
 * background.
 */
using Engine.UI;

namespace App.Tests;

/// <summary>The pet on chapter 1's phone, in the window: its games menu, the pipe board as it first opens, the reward popup and the
/// games that follow, played with the pointer.</summary>
public sealed class PetPhoneTests
{
    private static Transform Root(string path) => GlobalTag.world.transform.Find(path)!;

    private static Transform Ui(string path) => Root("PetGame/Canvas/" + path);

    private static Camera view => GlobalTag.cameraPlayer.GetComponent<Camera>()!;

    /// <summary>
    /// A canvas element already knows its rectangle on the screen; other objects are projected
    /// through the player's camera.
    /// </summary>
    private static Vector2 PixelOf(Transform thing) =>
        thing is RectTransform rect ? rect.screenRect.center : view.WorldToScreenPoint(thing.position).AsVector2();

    [WindowFact]
    public void TheGamesMenuThePipeBoardAtFirstEntryAndTheRewardAreDrawnAsAPlayerSeesThem()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        app.Start("Location1");
        app.StepSeconds(1f);
        var pet = Root("PetGame").GetComponent<Tamagotchi_Main>()!;
        pet.GameStart();
        app.StepSeconds(1.5f);

        app.Click(PixelOf(Ui("Hud/Games")));
        app.StepSeconds(0.6f);
        Screenshot menu = app.Capture("pet-games-menu");
        foreach (string entry in new[] { "Cartridge", "Pipes", "Sorting" })
        {
            Transform name = Ui("WindowGames/" + entry + "/Name");
            Assert.False(string.IsNullOrWhiteSpace(name.GetComponent<Text>()!.text), entry);
            Assert.True(Contrast(menu, Ui("WindowGames/" + entry)) > 0.25f, $"the {entry} entry has no readable caption");
        }

        var pipes = Root("PetGames/Pipes").GetComponent<TamagotchiGame_Chip>()!;
        app.Click(PixelOf(Ui("WindowGames/Pipes")));
        // Taken straight after the click and before a step, so a jump in the very first frame
        // counts too.
        Vector2 first = PixelOf(pipes.cases[0].obejctCase.transform);
        float jump = 0f;
        for (int frame = 0; frame < 30; frame++)
        {
            app.Step();
            Vector2 now = PixelOf(pipes.cases[0].obejctCase.transform);
            // first moves on with each frame, so jump holds the largest single step and not the
            // total drift: readings of 100, 101.5 and 103 give 1.5, which passes the limit of 2.
            jump = MathF.Max(jump, Vector2.Distance(first, now));
            first = now;
        }
        app.Capture("pet-pipe-board-first-entry");
        Assert.True(jump < 2f, $"the board moves {jump} px in a frame with the pointer still");
        Rect screen = new(0f, 0f, Screen.width, Screen.height);
        foreach (GameObject piece in new[] { pipes.plitaHorizontal, pipes.plitaVertical, pipes.plitaAngle1, pipes.plitaAngle4 })
            Assert.True(screen.Contains(PixelOf(piece.transform)), $"{piece.name} of the tray lies off the screen");

        // One row from start to finish, laid with the pointer.
        pipes.pointStart.transform.localPosition = pipes.pointStart.transform.localPosition with { Z = 0.655f };
        // Start and finish share one Z, the height of cells 0 to 3, so four horizontal pieces join
        // them.
        pipes.pointFinish.transform.localPosition = pipes.pointFinish.transform.localPosition with { Z = 0.655f };
        app.Click(PixelOf(pipes.plitaHorizontal.transform));
        app.StepSeconds(0.3f);
        for (int column = 0; column < 4; column++)
        {
            // The tray is clicked only once, before the loop; the chosen piece stays selected for
            // all four cells.
            app.Click(PixelOf(pipes.cases[column].obejctCase.transform));
            app.StepSeconds(0.4f);
            Assert.True(pipes.cases[column].objectPlita, $"the click on cell {column} placed its piece elsewhere");
        }
        app.StepUntil(() => pipes.won, 3f);
        app.StepSeconds(1.2f);
        Screenshot reward = app.Capture("pet-reward-popup");
        Assert.True(Contrast(reward, Ui("AddMoney")) > 0.25f, "the reward's coins cannot be read on the popup");
        Assert.True(Ui("CloseMiniGame").GetComponent<ButtonMouseClick>()!.interactable);

        app.Tap(KeyCode.Tab);
        app.StepSeconds(0.6f);
        app.Click(PixelOf(Ui("WindowGames/Cartridge")));
        app.StepSeconds(1.5f);
        Screenshot cartridge = app.Capture("pet-cartridge-repair");
        var repair = Root("PetGames/Cartridge").GetComponent<TamagotchiGame_Cartridge>()!;
        Color table = cartridge.At(repair.transform.Find("Table")!.position);
        Assert.False(cartridge.isFlat);
        // The colours are compared as points in space. A reading of (0.26, 0.15, 0.22) lies only
        // 0.05 from the background and fails, which is what a missing table would look like.
        Assert.True(Vector3.Distance(new Vector3(table.r, table.g, table.b), new Vector3(0.21f, 0.15f, 0.22f)) > 0.1f,
            $"the cartridge's table reads {table}, the house's empty background");

        app.Tap(KeyCode.Tab);
        app.StepSeconds(0.6f);
        app.Click(PixelOf(Ui("WindowGames/Sorting")));
        app.StepSeconds(3f);
        var sorting = Root("PetGames/Sorting").GetComponent<TamagotchiGame_Sorting>()!;
        app.Capture("pet-sorting");
        GameObject item = sorting.items[0].item;
        app.Click(PixelOf(item.transform));
        app.StepSeconds(0.8f);
        Assert.Same(item, sorting.heldItem);
        app.Capture("pet-sorting-held");
        GameObject[] boxes = [sorting.box1, sorting.box2, sorting.box3];
        int kind = item.GetComponent<TamagotchiGame_Sorting_Item>()!.typeItem;
        // The next kind, wrapped at 3, is sure to be a wrong box: kind 2 gives box 0. typeItem
        // also indexes the array, so it must lie between 0 and 2.
        app.Click(PixelOf(boxes[(kind + 1) % 3].transform));
        app.StepSeconds(1.2f);
        app.Capture("pet-sorting-returned");
        // The wrong box sends the item back, so it has to be picked up again before it goes into
        // the right one.
        app.Click(PixelOf(item.transform));
        app.StepSeconds(0.5f);
        app.Click(PixelOf(boxes[kind].transform));
        app.StepSeconds(1.2f);
        Assert.True(sorting.items[0].right);
        app.Capture("pet-sorting-binned");
    }

    /// <summary>How far apart the darkest and the lightest pixels inside a rectangle are, in luminance.</summary>
    private static float Contrast(Screenshot shot, Transform rect)
    {
        // Samples lie 6 pixels apart, inset by 4 from the edges. A rectangle 8 pixels wide or less
        // yields no sample, and the result is then 0 - 1 = -1, which fails the callers' limit of
        // 0.25.
        Rect area = ((RectTransform)rect).screenRect;
        float low = 1f, high = 0f;
        for (float x = area.min.X + 4f; x < area.max.X - 4f; x += 6f)
        for (float y = area.min.Y + 4f; y < area.max.Y - 4f; y += 6f)
        {
            Color c = shot.At(new Vector2(x, y));
            // Green weighs most and blue least, so white on black gives 1 while pure blue on black
            // gives only about 0.07 and counts as unreadable.
            float l = 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;
            (low, high) = (MathF.Min(low, l), MathF.Max(high, l));
        }
        return high - low;
    }
}
