/*
 * Walks the title menu with pointer clicks and fails when a page is drawn flat or the screen audit
 * lists a problem on it. Click finds an element by its path under the menu's Canvas/FrameMenu,
 * clicks its centre and lets 1.3 seconds pass; Look then captures and audits whatever is on
 * screen, so it has to come after the Click that opens its page. Each test stores its preferences
 * before Start and leaves one page by its own Back button before opening the next.
 */
using Engine.UI;

namespace App.Tests;

/// <summary>The pages players asked about, in the window and in English, each read by the screen audit as drawn.</summary>
public sealed class MenuPagesTests
{
    /// <summary>
    /// Either component makes an element a button. It is disabled only if a ButtonMouseClick is
    /// found on it or above it and is not interactable; with none found the pattern yields false,
    /// so the element counts as enabled.
    /// </summary>
    private static readonly ScreenAudit.Rules English = new(
        ScreenAudit.Script.Latin,
        isButton: static target => target.GetComponent<ButtonMouseClick>() || target.GetComponent<Selectable>(),
        isDisabled: static target => target.GetComponentInParent<ButtonMouseClick>() is { interactable: false });

    [WindowFact]
    public void TheAchievementsControlsAndCreditsPagesReadWell()
    {
        using var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        app.Start("SceneMenu");
        app.StepSeconds(2f);

        Click(app, "Location Menu/Button Achievements");
        Look(app, "title-achievements");
        Click(app, "Location Achievements/Button Back");
        Click(app, "Location Menu/Button Options");
        Click(app, "Location Options/Button Controls");
        Look(app, "title-controls");
        Click(app, "Location Options Controls/Button Back");
        Click(app, "Location Options/Button Back");
        Click(app, "Location Menu/Button Credits");
        Look(app, "title-credits");
        // Credits sits at Canvas/Credits, outside the FrameMenu path that Click searches, so the
        // page is left by key and its object is checked directly.
        app.Tap(KeyCode.Escape);
        app.StepSeconds(1f);
        Assert.False(Object.FindObjectOfType<Menu>()!.transform.Find("Canvas/Credits")!.gameObject.activeSelf);
    }

    [WindowFact]
    public void ThePhonesNoticeTitleAndOptionsPagesSpeakEnglish()
    {
        using var app = new AppWindow(options => options with { profile = PlatformProfile.Phone });
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        app.Start();
        app.StepSeconds(3.5f);
        Look(app, "phone-notice");
        // Click needs a Menu object to search in, so the notice's button is reached through its
        // own component.
        app.Click(Centre(Object.FindObjectOfType<MobileDisclaimer>()!.button.transform));
        app.StepUntilScene("SceneMenu");
        app.StepSeconds(2f);
        Look(app, "phone-title");

        Click(app, "Location Menu/Button Options");
        Click(app, "Location Options/Button Graphics");
        app.StepSeconds(1.5f);
        Look(app, "phone-graphics");
        Click(app, "Location Options Graphics/AndroidAdvancedGraphics");
        Look(app, "phone-advanced-graphics");
        MobileGraphicsPanel.instance.Close();
        app.Step();
        Click(app, "Location Options Graphics/Button Back");
        Click(app, "Location Options/Button Game");
        app.StepSeconds(1.5f);
        Look(app, "phone-game-options");
    }

    private static void Look(AppWindow app, string name)
    {
        Assert.False(app.Capture(name).isFlat);
        List<string> problems = ScreenAudit.Check(English);
        Assert.True(problems.Count == 0, $"{name}:\n{string.Join('\n', problems)}");
    }

    private static Vector2 Centre(Transform element) => ((RectTransform)element).screenRect.center;

    private static void Click(AppWindow app, string path)
    {
        app.Click(Centre(Object.FindObjectOfType<Menu>()!.transform.Find("Canvas/FrameMenu/" + path)!));
        app.StepSeconds(1.3f);
    }
}
