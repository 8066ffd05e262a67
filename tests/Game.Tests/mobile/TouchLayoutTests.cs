/*
 * Drives the touch layout editor with simulated fingers and checks which positions and sizes take
 * effect, reach Prefs and survive a restart. The editor tests build the overlay with StartOverlay,
 * open the editor, and then select, drag or resize a control by touching it and the buttons of the
 * editor's bar. Touches take effect frame by frame, so a Step follows each touch, move and lift.
 */
namespace Game.Tests;

public class TouchLayoutTests : GameTest
{
    /// <summary>
    /// The built-in anchored position (-135, 260), measured from the bottom right corner of a 1920
    /// x 1080 screen.
    /// </summary>
    private static readonly Vector2 ButtonE = new(1920f - 135f, 260f);

    private MobileControls overlay;

    private MobileControls.Control Control(string name) => overlay.controls.Single(control => control.name == name);

    /// <summary>
    /// The bar lies 70 below the top edge, and x counts from the screen's centre: -440 shrinks,
    /// -260 grows, -40 resets and 320 closes the editor.
    /// </summary>
    private static Vector2 BarButton(float x) => new(960f + x, 1080f - 70f);

    private void StartOverlay()
    {
        overlay = new GameObject("Android Touch Controls", typeof(RectTransform)).AddComponent<MobileControls>();
        Step();
    }

    private void Press(int finger, Vector2 at)
    {
        input.Touch(finger, at);
        Step();
        input.Lift(finger);
        Step();
    }

    [Fact]
    public void AMovedAndGrownButtonIsSavedAndComesBackAtTheNextStart()
    {
        StartOverlay();
        MobileControls.OpenLayoutEditor();
        Step();
        Assert.True(Control("E").rect.gameObject.activeSelf);
        input.Touch(1, ButtonE);
        Step();
        input.Touch(1, ButtonE + new Vector2(-100f, 50f));
        Step();
        input.Lift(1);
        Step();
        Assert.False(MobileInput.GetKey(KeyCode.E));
        // The drag has also selected E, so the grow button acts on it without another tap.
        Press(2, BarButton(-260f));
        Press(2, BarButton(320f));
        Assert.False(overlay.IsEditingLayout);

        Restart();
        StartOverlay();
        // The built-in (-135, 260) plus the drag of (-100, 50).
        Assert.Equal(new Vector2(-235f, 310f), Control("E").rect.anchoredPosition);
        Assert.Equal(180f * 1.1f, Control("E").rect.sizeDelta.X, 1e-3f);
        Assert.Equal(new Vector2(210f, 215f), Control("Movement Stick").rect.anchoredPosition);
    }

    [Fact]
    public void SizesStayWithinHalfAndTwiceTheBuiltInOnesAndResetRestoresThem()
    {
        StartOverlay();
        MobileControls.OpenLayoutEditor();
        Step();
        Press(1, ButtonE);
        // Only seven of the eight presses count: 1.1^7 is 1.95, but 1.1^8 would be 2.14, past
        // twice the size, so the last press is refused instead of being cut to 2.
        for (int i = 0; i < 8; i++) Press(2, BarButton(-260f));
        Assert.Equal(180f * MathF.Pow(1.1f, 7), Control("E").rect.sizeDelta.X, 1e-2f);
        Press(2, BarButton(-40f));
        Assert.Equal(new Vector2(180f, 125f), Control("E").rect.sizeDelta);
        // The reset keeps E selected. Here 0.9^6 is 0.53, and a seventh press would give 0.48,
        // under half, so it changes nothing.
        for (int i = 0; i < 7; i++) Press(2, BarButton(-440f));
        Assert.Equal(180f * MathF.Pow(0.9f, 6), Control("E").rect.sizeDelta.X, 1e-2f);

        Press(1, new Vector2(960f, 540f));
        Press(2, BarButton(-440f));
        Assert.Equal(180f * MathF.Pow(0.9f, 6), Control("E").rect.sizeDelta.X, 1e-2f);
    }

    [Fact]
    public void AGarbledSavedLayoutGoesBackToTheBuiltInOneWithAWarning()
    {
        Prefs.SetFloat(MobileControls.LayoutKey("SPACE", "x"), -900f);
        // Text where a number belongs spoils the whole layout, so the readable x of SPACE is
        // dropped and deleted as well.
        Prefs.SetString(MobileControls.LayoutKey("E", "s"), "big");

        StartOverlay();

        Assert.Equal(new Vector2(-255f, 90f), Control("SPACE").rect.anchoredPosition);
        Assert.Equal(new Vector2(180f, 125f), Control("E").rect.sizeDelta);
        Assert.Contains(TakeWarnings(), warning => warning.Contains("layout of the touch controls is garbled"));
        Assert.False(Prefs.HasKey(MobileControls.LayoutKey("SPACE", "x")));
    }

    [Fact]
    public void TheGamePageGetsTheLayoutRow()
    {
        UsePhone();
        Prefs.SetString("Language", BundledLanguages.Russian);
        WakeOptions();
        SceneManager.LoadScene("SceneMenu");
        StartOverlay();
        new GameObject("Entries").AddComponent<MobileMenuEntries>();
        Step(2);

        Transform row = Object.FindObjectOfType<Menu>().transform.Find("Canvas/FrameMenu/Location Options Game/AndroidButtonsLayout");
        Assert.Equal("расположение кнопок", row.Find("Text").GetComponent<Text>().text);
        row.GetComponent<ButtonMouseClick>().PointerDown();
        Assert.True(overlay.IsEditingLayout);
        Step();
        Assert.True(Control("Movement Stick").rect.gameObject.activeInHierarchy);
    }
}
