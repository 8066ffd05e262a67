/// <summary>The photo-mode panel. While it is up the game runs, the player stands still and the cursor is free.</summary>
public class PhotoModeMain : Behaviour
{
    private const float HiddenX = -550f;

    /// <summary>The panel has slid away; Escape brings it back.</summary>
    [NonSerialized] public bool hideInterface;

    private GameController scrgc;
    private float timeGame;
    private CursorMode cursorWas;

    /// <summary>A script has the player, or the location has shut photo mode.</summary>
    public static bool isForbidden =>
        GlobalTag.player && GlobalTag.player.TryGetComponent(out PlayerMove player)
        && (player.animationRun || player.dontMove || player.stopMouseMove || !player.gameObject.activeInHierarchy
            || GlobalGame.closePhotomode);

    public void StartComponent(GameController controller)
    {
        (scrgc, timeGame, cursorWas) = (controller, Time.timeScale, CursorMode.current);
        CursorMode.Free.Apply();
        ConsoleMain.cameraFly = true;
    }

    public void HideInterface() => hideInterface = true;

    public void ExitPhotomode()
    {
        cursorWas.Apply();
        Time.timeScale = timeGame;
        scrgc.PhotomodeActive(false);
    }

    protected override void Update()
    {
        var rect = (RectTransform)transform;
        float x = Mathf.Lerp(rect.anchoredPosition.X, hideInterface ? HiddenX : 0f, 25f * Time.unscaledDeltaTime);
        rect.anchoredPosition = rect.anchoredPosition with { X = x };
        if (isForbidden) ExitPhotomode();
    }

    // Here rather than on exit, because the panel can also go down with the controller.
    protected override void OnDisable() => ConsoleMain.cameraFly = false;
}
