/*
 * Checks Kavi on the title screen: her dance, the wardrobe and the gallery. Saved data is written
 * before SceneMenu starts, so that the menu opens with those costumes and pictures present. The
 * menu is then worked by pointer clicks at the centres of its controls, and the results are read
 * from components, saved data and captures.
 */
namespace App.Tests;

public sealed class TitleKaviTests
{
    [WindowFact]
    public void KaviDancesToTheTitleMusicBesideTheMenu()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        app.Start("SceneMenu");
        app.StepSeconds(2f);
        Transform bouncing = GameObject.Find("Kavi")!.transform.Find("Root")!;
        // The peak over 90 frames serves twice: it proves that she moves at all, and it sets the
        // height to wait for before the picture. With a peak of 0.02 the capture waits until she
        // is above 0.014.
        float highest = 0f;
        for (int frame = 0; frame < 90; frame++)
        {
            app.Step();
            highest = MathF.Max(highest, bouncing.localPosition.Y);
        }
        Assert.True(highest > 0.005f, $"she bounces to the music ({highest})");
        // Her bounce follows the music, which the sound device plays in real time.
        app.StepUntilInRealTime(() => bouncing.localPosition.Y > highest * 0.7f, 10f);
        Assert.False(app.Capture("title-kavi-dancing").isFlat);
    }

    [WindowFact]
    public void TheWardrobeDressesHerInTheChosenCostume()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        // Saved data is one string with an entry on each line; here two costumes are listed.
        GlobalAM.SaveData(Achievement_cloth.SaveKey, "HellVamp\nChirfns");
        app.Start("SceneMenu");
        app.StepSeconds(2f);
        Transform pages = Object.FindObjectOfType<Menu>()!.transform.Find("Canvas/FrameMenu")!;
        Click(app, pages.Find("Location Menu/Button Wardrobe")!);
        MenuClothes wardrobe = pages.Find("Location Wardrobe")!.GetComponent<MenuClothes>()!;
        Transform winter = wardrobe.casesCloth[2].transform;
        Click(app, winter);
        Click(app, winter);
        Click(app, wardrobe.casesCloth[2].variants[1].transform);
        // The saved lines hold the costume's name and then the variant's index, 1 for variants[1]
        // clicked just above.
        Assert.Equal(["Chirfns", "1", ""], GlobalAM.LoadData(WornCostume.SaveKey));
        app.StepSeconds(1f);
        Assert.False(app.Capture("title-wardrobe").isFlat);
    }

    [WindowFact]
    public void TheGalleryShowsACardAndAModelInHerPlace()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        // Lists every name of both galleries, so that the entries clicked below can be opened.
        GlobalAM.SaveData(FlashTaker.SaveKey, string.Join('\n', MenuPersonage.namesKavi.Concat(MenuPersonage.namesPlayer)));
        app.Start("SceneMenu");
        app.StepSeconds(2f);
        Transform pages = Object.FindObjectOfType<Menu>()!.transform.Find("Canvas/FrameMenu")!;
        Click(app, pages.Find("Location Menu/Button Gallery")!);
        Assert.False(app.Capture("title-gallery").isFlat);
        Click(app, pages.Find("Location Gallery Kavi/Button kvhcap")!);
        app.StepSeconds(1f);
        Assert.False(app.Capture("title-gallery-card").isFlat);
        Click(app, pages.Find("Location Gallery Kavi/Button Back")!);
        // Back from the card leads to the main menu page, so the gallery has to be opened again
        // before the next entry is clicked.
        Click(app, pages.Find("Location Menu/Button Gallery")!);
        Click(app, pages.Find("Location Gallery Kavi/Button kvhchi")!);
        MenuPersonage gallery = Object.FindObjectOfType<MenuPersonage>()!;
        // The model may take some frames to appear, so the test waits for the object itself and
        // then a second more before the picture.
        app.StepUntil(() => gallery.objectPersonage, 10f);
        app.StepSeconds(1f);
        Assert.False(app.Capture("title-gallery-model").isFlat);
    }

    [WindowFact]
    public void TheBlackKaviOfTheBlackRoomStandsInTheGallery()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        GlobalAM.SaveData(FlashTaker.SaveKey, "kvhd");
        app.Start("SceneMenu");
        app.StepSeconds(2f);
        Transform pages = Object.FindObjectOfType<Menu>()!.transform.Find("Canvas/FrameMenu")!;
        Click(app, pages.Find("Location Menu/Button Gallery")!);
        Click(app, pages.Find("Location Gallery Kavi/Button kvhd")!);
        MenuPersonage gallery = Object.FindObjectOfType<MenuPersonage>()!;
        app.StepUntil(() => gallery.objectPersonage, 10f);
        app.StepSeconds(1f);
        // Compares only the start of the name, so anything appended to it does not matter.
        Assert.StartsWith("KaviBlack", gallery.objectPersonage.name);
        Assert.False(app.Capture("title-gallery-black-kavi").isFlat);
    }

    /// <summary>
    /// The target must have a RectTransform, or the cast throws. Time is stepped after the click so
    /// that the page can change before the next control is looked up or clicked.
    /// </summary>
    private static void Click(AppWindow app, Transform target)
    {
        app.Click(((RectTransform)target).screenRect.center);
        app.StepSeconds(0.6f);
    }
}
