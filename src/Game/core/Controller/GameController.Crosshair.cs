/// <summary>The crosshair, the icon that marks a usable aim, and the cursor that takes their place.</summary>
public partial class GameController
{
    private const float CrosshairDelay = 1f;

    /// <summary>The dot is hidden while it would lie on a character.</summary>
    private const int CharacterLayer = 8;

    /// <summary>The cast icon. Its parent holds the whole crosshair.</summary>
    public Image imgMouseCast;

    /// <summary>The dot.</summary>
    public Image imgMouse;

    /// <summary>The scale that the dot moves toward.</summary>
    [NonSerialized] public float crosshairSize = 1f;

    /// <summary>Hides the crosshair without touching the cursor.</summary>
    [NonSerialized] public bool crosshairHideOnly;

    /// <summary>Frames left in which the cast icon shows whatever the aim.</summary>
    [NonSerialized] public int timeLightCast;

    private bool crosshairHide;
    private bool showCursor;
    private float timeHideCrosshair;

    private GameObject crosshairGroup => imgMouseCast.transform.parent.gameObject;

    private bool isCrosshairFadedOut =>
        (scrpm && scrpm.animationRun) || timeHideCrosshair != 0f || ConsoleMain.hideInterface || GlobalGame.trailer || photomode
        || crosshairHideOnly;

    /// <summary>Swaps the crosshair for the cursor, or back; coming back it waits a second before it fades in.</summary>
    public void HideCrosshair(bool x)
    {
        if (crosshairHide && !x) timeHideCrosshair = CrosshairDelay;
        HideCrosshair(x, cursor: true);
    }

    public void HideCrosshair(bool crosshair, bool cursor)
    {
        crosshairHide = crosshair;
        if (cursor) (crosshair ? CursorMode.Free : CursorMode.Locked).Apply();
        crosshairGroup.SetActive(!crosshair);
    }

    public void HideCrosshireOnly(bool x) => crosshairHideOnly = x;

    public void ShowCursor(bool x)
    {
        HideCrosshair(x);
        showCursor = x;
    }

    private static void FadeWhite(Image image, float alpha, float rate) =>
        image.color = Color.Lerp(image.color, Color.White.WithAlpha(alpha), rate * Time.unscaledDeltaTime);

    private static ObjectInteractive ActiveInteractiveOn(GameObject target) =>
        target && target.TryGetComponent(out ObjectInteractive interactive) && interactive.active ? interactive : null;

    private bool IsAimUsable()
    {
        if (!scrpm) return false;
        ObjectInteractive aimed = ActiveInteractiveOn(scrpm.objectCastInteractive);
        return (aimed && !aimed.interactiveIK && (!scrpm.animationHandRun || aimed.ignoryAnimationHand))
            || ActiveInteractiveOn(scrpm.objectCastHandInteractive);
    }

    private void UpdateCrosshair()
    {
        bool shown = !isCrosshairFadedOut;
        bool onCharacter = scrpm && scrpm.objectCast && scrpm.objectCast.layer == CharacterLayer;
        FadeWhite(imgMouseCast, shown && (timeLightCast > 0 || IsAimUsable()) ? 1f : 0f, rate: 20f);
        FadeWhite(imgMouse, shown && !onCharacter ? 0.5f : 0f, rate: 5f);
        if (!crosshairHide) timeHideCrosshair = GlobalAM.FloatTimeZero(timeHideCrosshair);
    }

    private void UpdateCrosshairSize() =>
        imgMouse.transform.localScale = Vector3.LerpClamped(imgMouse.transform.localScale, new Vector3(crosshairSize), 5f * Time.deltaTime);
}
