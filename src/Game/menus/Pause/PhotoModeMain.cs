/// <summary>
/// The photo-mode panel. While it is up the free camera flies through the running scene, the player stands still, the panel's
/// sliders set time, tilt, smoothing, brightness, contrast and the lens, and F8 or its button saves a picture. The filters and the
/// picture are in <c>PhotoModeMain.Picture.cs</c>.
/// </summary>
public partial class PhotoModeMain : Behaviour
{
    private const float HiddenX = -550f;

    /// <summary>Past this the panel is on its way out and no longer shows the lens.</summary>
    private const float ShownX = -500f;

    public MenuCaseOptionSwitch swithEffects;
    public MenuCaseOptionSwitch toggleVignette;
    public Slider sliderAngle;
    public Slider sliderBright;
    public Slider sliderContrast;
    public Slider sliderSmooth;
    public Slider sliderTime;
    public Slider sliderFov;
    public AudioSource audioSource;
    public AudioSource audioSourceClick;
    public AudioClip soundScreenshot;

    /// <summary>The panel has slid away; Escape brings it back.</summary>
    [NonSerialized] public bool hideInterface;

    [NonSerialized] public ConsoleCameraFly scrccf;

    private GameController scrgc;
    private ConsoleCall scrcc;
    private RectTransform rect;
    private float timeGame;
    private CursorMode cursorWas;

    /// <summary>A script has the player, or the location has shut photo mode.</summary>
    public static bool isForbidden =>
        GlobalTag.player && GlobalTag.player.TryGetComponent(out PlayerMove player)
        && (player.animationRun || player.dontMove || player.stopMouseMove || !player.gameObject.activeInHierarchy
            || GlobalGame.closePhotomode);

    public void StartComponent(GameController controller)
    {
        (scrgc, rect, timeGame, cursorWas) = (controller, (RectTransform)transform, Time.timeScale, CursorMode.current);
        CursorMode.Free.Apply();
        scrcc = ConsoleCall.current;
        if (scrcc)
        {
            if (scrcc.cameraFlyObject) scrcc.CameraFly(false);
            scrcc.CameraFly(false);
            if (scrcc.cameraFlyObject) scrccf = scrcc.cameraFlyObject.GetComponent<ConsoleCameraFly>();
        }
        ConsoleMain.cameraFly = true;
        TakeFilters();
        // The sliders start at their defaults now rather than at their own start, a frame late.
        foreach (MenuCaseOptionSwitch control in GetComponentsInChildren<MenuCaseOptionSwitch>(true)) control.ClickDefault();
        UpdateCamera();
    }

    /// <summary>Applies the sliders and switches; their change events call it.</summary>
    public void UpdateCamera()
    {
        if (sliderTime) Time.timeScale = sliderTime.value;
        if (scrccf)
        {
            if (sliderAngle) scrccf.SetAngle(sliderAngle.value * 180f);
            if (sliderSmooth) scrccf.SetSmooth(sliderSmooth.value);
        }
        ApplyFilters();
    }

    /// <summary>The lens slider's own change: the camera takes it even while the panel follows the camera.</summary>
    public void ChangeFov(float fov)
    {
        if (scrccf) scrccf.SetFOV(fov);
    }

    public void ButtonResetFOV()
    {
        PlayClick();
        if (sliderFov) sliderFov.SetValueWithoutNotify(GlobalGame.playerFov);
        if (scrccf) scrccf.SetFOV(GlobalGame.playerFov);
    }

    public void HideInterface()
    {
        PlayClick();
        hideInterface = true;
    }

    /// <summary>The tab that stays on screen while the panel is away.</summary>
    public void ShowInterface() => hideInterface = false;

    public void ExitPhotomode()
    {
        if (!scrgc) return;
        if (scrcc && scrcc.cameraFlyObject) scrcc.CameraFly(false);
        ConsoleMain.cameraFly = false;
        cursorWas.Apply();
        Time.timeScale = timeGame;
        GameController controller = scrgc;
        scrgc = null;
        controller.PhotomodeActive(false);
    }

    protected override void Update()
    {
        if (!rect) rect = (RectTransform)transform;
        float x = Mathf.Lerp(rect.anchoredPosition.X, hideInterface ? HiddenX : 0f, Mathf.Clamp01(25f * Time.unscaledDeltaTime));
        rect.anchoredPosition = rect.anchoredPosition with { X = x };
        if (x > ShownX && sliderFov && scrccf && scrccf.cameraSelf) sliderFov.SetValueWithoutNotify(scrccf.cameraSelf.fieldOfView);
        UpdateCursor();
        if (MobileInput.GetKeyDown(KeyCode.F8)) Screenshot();
        HideSavedLine();
        if (isForbidden) ExitPhotomode();
    }

    /// <summary>Looking about takes the pointer; letting go gives it back for the panel.</summary>
    private static void UpdateCursor()
    {
        bool touchLook = MobileInput.Enabled && MobileInput.Look != Vector2.Zero;
        if (MobileInput.GetMouseButtonDown(1) || touchLook) CursorMode.Locked.Apply();
        else if (MobileInput.GetMouseButtonUp(1) || (MobileInput.Enabled && !MobileInput.GetMouseButton(1))) CursorMode.Free.Apply();
    }

    private void PlayClick()
    {
        if (!audioSourceClick) return;
        audioSourceClick.pitch = Random.Between(0.95f, 1.05f);
        audioSourceClick.Play();
    }

    // Here as well as on exit, because the panel can also go down with the controller.
    protected override void OnDisable()
    {
        if (scrcc && scrcc.cameraFlyObject) scrcc.CameraFly(false);
        ConsoleMain.cameraFly = false;
    }
}
