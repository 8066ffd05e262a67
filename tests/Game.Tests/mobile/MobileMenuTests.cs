/*
 * Exercises the phone's additions to the menus: the advanced graphics panel, the row that opens it
 * from the graphics page, and the support entry on the main page. The panel tests open
 * MobileGraphicsPanel, step options or click its buttons, and read back the option indices, the
 * shown values and the engine settings. The graphics page test loads the real menu scene and lets
 * MobileMenuEntries change it over a few frames. The support tests build a bare frame of pages
 * instead and call InjectSupport directly. Expected captions are Russian, so the language has to
 * be set before any screen is built.
 */
namespace Game.Tests;

public class MobileMenuTests : GameTest
{
    // The phone's screens speak the system's language until one is chosen.
    public MobileMenuTests() => SpeakRussian();

    /// <summary>
    /// The language is set again after the base restart, because the captions compared after it are
    /// still the Russian ones.
    /// </summary>
    public override void Restart(Func<EngineOptions, EngineOptions> adjust = null)
    {
        base.Restart(adjust);
        SpeakRussian();
    }

    /// <summary>
    /// Sets both the system language and the saved preference, so the two sources cannot disagree
    /// about which language the screens speak.
    /// </summary>
    private void SpeakRussian()
    {
        platform.shell.systemLanguage = BundledLanguages.Russian;
        Prefs.SetString("Language", BundledLanguages.Russian);
    }

    private static MobileGraphicsAdvanced.Option Option(string key) => MobileGraphicsAdvanced.Get(key);

    /// <summary>
    /// Throws when no button bears the caption, and needs a "Text" child on each button it passes
    /// on the way to the match.
    /// </summary>
    private static Button PanelButton(string caption) => MobileGraphicsPanel.instance.GetComponentsInChildren<Button>()
        .First(button => button.transform.Find("Text").GetComponent<Text>().text == caption);

    /// <summary>
    /// Takes the n-th text named "Value" under the background, so an index into Options works here
    /// only while the panel lists its values in the order of that array.
    /// </summary>
    private static string Value(int index) => MobileGraphicsPanel.instance.transform.Find("Background")
        .GetComponentsInChildren<Text>().Where(text => text.name == "Value").ElementAt(index).text;

    [Fact]
    public void ThePanelOpensOnceAndStepsWrapAroundBothEnds()
    {
        MobileGraphicsPanel.Open();
        MobileGraphicsPanel.Open();
        Step();
        Assert.Single(Object.FindObjectsOfType<MobileGraphicsPanel>());
        MobileGraphicsPanel panel = MobileGraphicsPanel.instance;
        int shadows = Array.IndexOf(MobileGraphicsAdvanced.Options, Option("Shadows"));

        // Shadows has indices 0 to 2 and starts at 2: one step up wraps to 0, and one step down
        // from 0 wraps back to 2.
        panel.Step(shadows, 1);
        Assert.Equal((0, "Выкл"), (Option("Shadows").Index, Value(shadows)));
        panel.Step(shadows, -1);
        Assert.Equal(2, Option("Shadows").Index);

        Tap(KeyCode.Escape);
        // Compared with == rather than Assert.Null, because a destroyed engine object equals null
        // only through that operator.
        Assert.True(MobileGraphicsPanel.instance == null);
    }

    [Fact]
    public void APresetSetsOnlyTheOptionsThatHavePresetsAndTheChangeIsApplied()
    {
        UsePhone();
        WakeOptions();
        Option("Vibration").Index = 1;
        MobileGraphicsPanel.Open();
        Step();

        PanelButton("Низкие").onClick.Invoke();

        // Compared by position, so reordering Options changes what these numbers stand for; the
        // preset gives 1 at positions 7, 11 and 13 and 0 at the other thirteen.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0, 1, 0, 0],
            MobileGraphicsAdvanced.Options.Take(16).Select(option => option.Index));
        Assert.Equal(1, Option("Vibration").Index);
        // Reads the engine's own setting: the click alone must apply the preset, with no separate
        // call to Apply.
        Assert.Equal(ShadowResolution.Low, QualitySettings.shadowResolution);
    }

    [Fact]
    public void SteppingAVibrationOptionPulsesWithTheNewStrength()
    {
        // Recording starts before the index is set, so the single pulse counted below covers
        // setting the option, opening the panel and stepping together.
        List<RecordingVibrator.Vibration> played = RecordVibrations();
        Option("Vibration").Index = 0;
        MobileGraphicsPanel.Open();
        Step();

        MobileGraphicsPanel.instance.Step(Array.IndexOf(MobileGraphicsAdvanced.Options, Option("Vibration")), 1);

        Assert.Single(played);
    }

    [Fact]
    public void TheGraphicsPageGetsTheAdvancedRowInTheBackButtonsPlaceOnce()
    {
        UsePhone();
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        Step();
        Transform page = Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu/Location Options Graphics");
        var back = (RectTransform)page.Find("Button Back");
        // Has to be read before MobileMenuEntries exists, since that component moves the button 55
        // down and puts the new row at the old height.
        float backWas = back.anchoredPosition.Y;
        var entries = new GameObject("Entries").AddComponent<MobileMenuEntries>();
        Step(2);

        var added = (RectTransform)page.Find("AndroidAdvancedGraphics");
        Assert.Equal((backWas - 55f, backWas), (back.anchoredPosition.Y, added.anchoredPosition.Y));
        Assert.Equal(["Text"], Enumerable.Range(0, added.childCount).Select(i => added.GetChild(i).name));
        Assert.Equal("расширенная графика", added.Find("Text").GetComponent<Text>().text);
        Assert.Null(added.GetComponent<ButtonMouseClick>().changeUp);

        // Clearing nextScan lets the component look at the page again within the next two frames,
        // now that the row is already there; it must not add a second one.
        entries.nextScan = 0f;
        Step(2);
        Assert.Single(Enumerable.Range(0, page.childCount), i => page.GetChild(i).name == "AndroidAdvancedGraphics");
        added.GetComponent<ButtonMouseClick>().PointerDown();
        Assert.True(MobileGraphicsPanel.instance);
    }

    /// <summary>
    /// The drop follows the spacing of the rows: with Options at -70 above Exit at -140 it is 70,
    /// so Exit ends at -210. With no row above, it is 65 and Exit ends at -205. The peace button at
    /// -300 lies below Exit and does not count as a row above.
    /// </summary>
    [Theory]
    [InlineData(true, 70f)]
    [InlineData(false, 65f)]
    public void TheSupportButtonTakesTheExitButtonsPlace(bool rowAbove, float exitDrop)
    {
        MobileMenuEntries.supportAddress = "bugs@example.org";
        MenuLocation main = Page("Location Menu");
        MenuLocation peace = Page("Location PeaceMode");
        Transform peaceButton = Child(main.transform, "Button PeaceMode", -300f);
        Child(peaceButton, "Text", 0f).gameObject.AddComponent<Text>();
        Child(peace.transform, "Text 2", 0f).gameObject.AddComponent<Text>();
        var exit = (RectTransform)Child(main.transform, "Button Exit", -140f);
        if (rowAbove) Child(main.transform, "Button Options", -70f);

        MobileMenuEntries.InjectSupport();
        // The repeated call must neither move Exit a second time nor create another page.
        MobileMenuEntries.InjectSupport();

        Transform support = main.transform.Find("Button Support");
        Assert.Equal((-140f, -140f - exitDrop), (((RectTransform)support).anchoredPosition.Y, exit.anchoredPosition.Y));
        Assert.Equal("Поддержка", support.Find("Text").GetComponent<Text>().text);
        Assert.Contains("bugs@example.org", peace.transform.parent.Find("Location Support/Text 2").GetComponent<Text>().text);
        // Inactive pages are included, so a hidden duplicate would be counted too.
        Assert.Single(Object.FindObjectsOfType<MenuLocation>(includeInactive: true), page => page.name == "Location Support");
    }

    /// <summary>
    /// The address, both pages and the exit button are present, which leaves the missing peace
    /// button as the reason for adding nothing.
    /// </summary>
    [Fact]
    public void AMainPageWithoutThePeaceModeEntryGetsNoSupport()
    {
        MobileMenuEntries.supportAddress = "bugs@example.org";
        MenuLocation main = Page("Location Menu");
        Page("Location PeaceMode");
        Child(main.transform, "Button Exit", -140f);

        MobileMenuEntries.InjectSupport();

        Assert.Null(main.transform.Find("Button Support"));
    }

    /// <summary>
    /// Created on first use and then shared, so the pages of one test are siblings and the support
    /// page can be found through the parent of another page.
    /// </summary>
    private Transform frame => field ??= new GameObject("Frame", typeof(RectTransform)).transform;

    private MenuLocation Page(string name) => Child(frame, name, 0f).gameObject.AddComponent<MenuLocation>();

    private static Transform Child(Transform parent, string name, float y)
    {
        var child = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        child.SetParent(parent, keepWorld: false);
        child.anchoredPosition = new Vector2(0f, y);
        return child;
    }
}
