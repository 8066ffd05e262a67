/// <summary>Fires when a named button goes down, and offers that button to the touch overlay meanwhile.</summary>
public class Input_Event : Behaviour
{
    /// <summary>On the intro a tap stands for the space key.</summary>
    private const string TapForSpaceScene = "SceneKorvane";

    public string buttonDown = "";
    public GameEvent eventDown = new();

    /// <summary>The object goes once the button has been pressed.</summary>
    public bool destroyComponentAfter;

    /// <summary>A keyboard shortcut for a button that is on the screen anyway: the touch overlay gets no button for it.</summary>
    public bool keyboardOnly;

    protected override void Update()
    {
        if (buttonDown == "") return;
        if (!keyboardOnly) MobileActionAvailability.Offer(buttonDown);
        bool tapForSpace = MobileInput.Enabled && buttonDown == "Space" && SceneManager.activeScene.name == TapForSpaceScene
            && MobileInput.GetMouseButtonDown(0);
        if (!MobileInput.GetButtonDown(buttonDown) && !tapForSpace) return;
        eventDown.Invoke();
        if (destroyComponentAfter) Destroy(gameObject);
    }
}
