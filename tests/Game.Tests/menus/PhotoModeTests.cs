/*
 * Drives photo mode from the pause menu of a loaded test room and checks what it changes, what it
 * saves and what it hands back on leaving. xUnit builds a new instance for each test case, so the
 * constructor gives each one a freshly loaded room that has run for 2.1 seconds. The tests enter
 * through OpenPhotoMode, act through simulated input or the panel's own controls, and then read
 * the panel, the flying camera and global state such as the time scale.
 */
namespace Game.Tests;

public class PhotoModeTests : TestRoomTest
{
    public PhotoModeTests()
    {
        Load();
        StepSeconds(2.1f);
    }

    /// <summary>
    /// Searched for at every read instead of being kept, so once photo mode has closed it reads as
    /// null, which is how the tests recognise that it has ended.
    /// </summary>
    private static PhotoModeMain panel => Object.FindObjectOfType<PhotoModeMain>();

    private static ConsoleCameraFly flying => panel.scrccf;

    private static InterfaceFastMenu pauseMenu => Object.FindObjectOfType<InterfaceFastMenu>();

    /// <summary>
    /// Takes the player's route: Escape must open the pause menu first, because Photomode is called
    /// on the menu found in the scene. The two steps give the panel and its camera frames to appear
    /// before a test reads them.
    /// </summary>
    private void OpenPhotoMode()
    {
        Tap(KeyCode.Escape);
        pauseMenu.Photomode();
        Step(2);
    }

    [Fact]
    public void LeavingGivesBackThePlayerTheTimeTheCameraAndTheInterfaceAsTheyWere()
    {
        // Half speed instead of the default 1, so the final check can tell a restored time scale
        // from one that was merely reset.
        Time.timeScale = 0.5f;
        Vector3 standing = feet;
        Vector3 eyes = GlobalTag.cameraPlayer.transform.position;
        OpenPhotoMode();

        Assert.True(flying && !GlobalTag.cameraPlayer.activeSelf && ConsoleMain.cameraFly);
        Assert.Equal((0f, 0f, false), (controller.imgMouse.color.a, controller.imgMouseCast.color.a, controller.imageFrameDialogue.enabled));
        panel.sliderTime.value = 0.25f;
        Hold(KeyCode.W, 0.5f);
        Hold(KeyCode.E, 0.3f);
        Assert.Equal((0.25f, false), (Time.timeScale, panel.hideInterface));
        Assert.True(Vector3.Distance(flying.transform.position, eyes) > 0.2f, "the camera flies");

        // Leaving takes two Escapes. The first closes the panel but keeps the game paused in the
        // pause menu; the second closes that menu, and after it the time scale, cursor lock and
        // dialogue frame must be back.
        Tap(KeyCode.Escape);
        Assert.True(panel == null && pauseMenu && controller.isPaused && !ConsoleMain.cameraFly);
        Tap(KeyCode.Escape);

        Assert.Equal((0.5f, CursorMode.Locked, true), (Time.timeScale, CursorMode.current, controller.imageFrameDialogue.enabled));
        Assert.True(GlobalTag.cameraPlayer.activeSelf && !GameObject.Find("CameraFly"));
        Assert.True(Vector3.Distance(standing, feet) < 0.01f && Vector3.Distance(eyes, GlobalTag.cameraPlayer.transform.position) < 0.01f);
    }

    [Fact]
    public void TheFreeCameraKeepsItsLensAndPitchWithinTheirLimits()
    {
        OpenPhotoMode();
        // Forty notches push past the end of the zoom range, so the exact comparison tests the
        // clamp: scrolling down widens the view to 175 degrees, scrolling up narrows it to 5.
        for (int notch = 0; notch < 40; notch++)
        {
            input.Scroll(-1f);
            Step(3);
        }
        Assert.Equal(175f, flying.cameraSelf.fieldOfView);
        for (int notch = 0; notch < 40; notch++)
        {
            input.Scroll(1f);
            Step(3);
        }
        Assert.Equal(5f, flying.cameraSelf.fieldOfView);

        // The button stays pressed while the mouse moves 30 times by 200, all in one direction.
        // Only the size of the angle is compared, so the test does not depend on which sign yRot
        // takes.
        input.Press(KeyCode.Mouse1);
        for (int move = 0; move < 30; move++)
        {
            input.MoveMouse(new Vector2(0f, -200f));
            Step();
        }
        Assert.Equal(90f, MathF.Abs(flying.yRot));
    }

    /// <summary>
    /// The rows pair the inputs with the expected picture. Brightness and contrast are shown as
    /// (slider - 1) * 100, so 1.5 gives 50 and 0.5 gives -50, and the roll is the tilt times 180
    /// degrees. The effect number is not always the palette index: 7 uses palette 7, but 9 uses
    /// palette 32.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 1f, 0f, "", 0, 0f, 0f)]
    [InlineData(1, 1f, 1f, 0f, "comic", 0, 0f, 0f)]
    [InlineData(2, 1f, 1f, 0f, "vintage", 0, 0f, 0f)]
    [InlineData(7, 1f, 1f, 0f, "palette", 7, 0f, 0f)]
    [InlineData(9, 1.5f, 0.5f, 0.5f, "palette", 32, 50f, -50f)]
    [InlineData(11, 1f, 1.25f, -1f, "noise", 0, 0f, 25f)]
    [InlineData(12, 1f, 1f, 0f, "", 0, 0f, 0f)]
    public void TheSlidersAndSwitchesSetTheRollAndThePicture(
        int effect, float bright, float contrast, float tilt, string filter, int preset, float brightness, float contrastShown)
    {
        OpenPhotoMode();
        panel.swithEffects.volumeNow = effect;
        panel.toggleVignette.SetToggle(true);
        (panel.sliderBright.value, panel.sliderContrast.value, panel.sliderAngle.value) = (bright, contrast, tilt);
        panel.UpdateCamera();

        // Joins the names of all enabled filters, so two left on together would read "comic
        // palette" and fail against a single expected name.
        string on = string.Join(' ', new (string name, ImageEffect effect)[]
            { ("comic", panel.comicBook), ("vintage", panel.vintage), ("palette", panel.palette), ("noise", panel.noiseFast) }
            .Where(static filter => filter.effect.enabled).Select(static filter => filter.name));
        Assert.Equal((filter, true), (on, panel.vignetteFast.enabled));
        if (preset > 0) Assert.Same(PhotoModeMain.Palettes[preset], panel.palette.colors);
        Assert.Equal((brightness, contrastShown, tilt * 180f), (panel.brightContrast.brightness, panel.brightContrast.contrast, flying.zRot));
        Assert.Same(flying.camera2Self.gameObject, panel.palette.gameObject);
    }

    [Fact]
    public void APictureIsSavedAsPngWithoutThePanelAndTheSecondOfTheSameSecondGetsANumber()
    {
        OpenPhotoMode();
        GameObject shown = panel.transform.Find("Interface").gameObject;
        // The panel is hidden right after the key and back four frames later, so the picture is
        // taken in between without it.
        Tap(KeyCode.F8);
        Assert.False(shown.activeSelf);
        Step(4);
        Assert.True(shown.activeSelf);

        string folder = Path.Combine(Application.persistentDataPath, PhotoModeMain.ScreenshotFolder);
        string picture = Assert.Single(Directory.GetFiles(folder));
        Assert.Matches(@"^Screenshot_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d(_\d+)?\.png$", Path.GetFileName(picture));
        // These four bytes open the PNG signature, so this proves the format by content and not by
        // file extension.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(picture).Take(4));
        Text saved = panel.transform.Find("Saved").GetComponent<Text>();
        Assert.True(saved.gameObject.activeInHierarchy, "the player is told the picture was taken");
        Assert.Contains(picture, saved.text);
        StepSeconds(PhotoModeMain.SavedSeconds + 0.1f);
        Assert.False(saved.gameObject.activeSelf);

        // ScreenshotName receives the time and a test for taken names, so it can be checked
        // without clock or disk. Numbering starts at 2: with the plain name and _2 taken, the
        // result ends in _3.
        var when = new DateTime(2025, 1, 31, 18, 5, 9);
        Assert.Equal("Screenshot_2025-01-31_18-05-09.png", PhotoModeMain.ScreenshotName(when, _ => false));
        Assert.Equal("Screenshot_2025-01-31_18-05-09_3.png",
            PhotoModeMain.ScreenshotName(when, name => name is "Screenshot_2025-01-31_18-05-09.png" or "Screenshot_2025-01-31_18-05-09_2.png"));
    }

    [Fact]
    public void TheFolderButtonShowsThePicturesFolder()
    {
        OpenPhotoMode();
        input.PlaceMouse(((RectTransform)panel.transform.Find("Interface/Folder")).screenRect.center);
        Step();

        Tap(KeyCode.Mouse0);

        Assert.Equal([Path.Combine(Application.persistentDataPath, PhotoModeMain.ScreenshotFolder)], platform.shell.openedFolders);
    }

    [Fact]
    public void APictureThatCannotBeSavedSaysSoAndLeavesThePanelInView()
    {
        // An ordinary file under the folder's name keeps the folder from being created, which
        // makes the save fail. The panel was hidden for the shot and must come back all the same.
        File.WriteAllText(Path.Combine(Application.persistentDataPath, PhotoModeMain.ScreenshotFolder), "a file where the folder should be");
        OpenPhotoMode();

        Tap(KeyCode.F8);
        Step(4);

        Assert.True(panel.transform.Find("Interface").gameObject.activeSelf);
        Assert.Contains("could not be saved", ConsoleMain.consoleText);
    }

    [Fact]
    public void AScriptThatTakesThePlayerEndsPhotoModeInThePauseMenu()
    {
        OpenPhotoMode();
        player.dontMove = true;
        Step(2);
        Assert.True(panel == null && pauseMenu && !ConsoleMain.cameraFly && GlobalTag.cameraPlayer.activeSelf);
    }

    [Fact]
    public void TheTabThatStaysInViewBringsTheHiddenPanelBack()
    {
        OpenPhotoMode();
        // Hiding slides the panel 550 units to the left, and half a second is enough for the slide
        // in either direction. The tab has to stay active and clickable, as it is what brings the
        // panel back here.
        panel.HideInterface();
        StepSeconds(0.5f);
        var rect = (RectTransform)panel.transform;
        Assert.Equal(-550f, rect.anchoredPosition.X, 1);
        RectTransform tab = (RectTransform)panel.transform.Find("Interface/Tab");
        Assert.True(tab.gameObject.activeInHierarchy && tab.GetComponent<ButtonMouseClick>());

        tab.GetComponent<ButtonMouseClick>().eventClick.Invoke();
        StepSeconds(0.5f);
        Assert.Equal(0f, rect.anchoredPosition.X, 1);
    }
}
