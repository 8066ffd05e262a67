/// <summary>
/// The console inside the basement safe: its screen is seen through a second camera that copies the player's and shows only
/// within 4 m; taking its cartridge glitches the view, and its exit returns to the title menu.
/// </summary>
public class Basement_SafeConsole : Behaviour
{
    private const float SeenWithin = 4f;

    /// <summary>A second camera that copies the player camera's pose, for the screen.</summary>
    public Transform cameraTranslate;

    /// <summary>The console's screen; its parent is the screen panel.</summary>
    public Image screen;

    /// <summary>The keypad, retired with the console.</summary>
    public Basement_Safe objectOptions;

    public GameObject[] deleteObjects = [];
    public Animator safeAnimator;
    public GameEvent eventDeactivation = new();

    [NonSerialized] public Transform cameraT;

    private static WorldPlayer worldPlayer => GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;

    public void TakeCartridge()
    {
        if (!worldPlayer) return;
        worldPlayer.CameraGlitch(true);
        worldPlayer.PlayerCameraNoise(1f);
    }

    public void DataMoshActive(bool x)
    {
        if (worldPlayer) worldPlayer.CameraDatamosh(x);
    }

    /// <summary>Closes the safe and removes the console.</summary>
    public void Deactivation()
    {
        if (safeAnimator)
        {
            safeAnimator.enabled = true;
            safeAnimator.keepStateWhenDisabled = true;
            safeAnimator.Play("close", 0, 0f);
        }
        if (objectOptions) objectOptions.Deactivation();
        Destroy(gameObject);
        foreach (GameObject each in deleteObjects)
            if (each) Destroy(each);
        eventDeactivation.Invoke();
    }

    public void ExitGame() => BlackScreen.current.NextLevel("SceneMenu");

    protected override void Start()
    {
        if (GlobalTag.cameraPlayer) cameraT = GlobalTag.cameraPlayer.transform;
    }

    protected override void Update()
    {
        if (!screen || !cameraT) return;
        if (cameraTranslate) cameraTranslate.SetPositionAndRotation(cameraT.position, cameraT.rotation);
        GameObject panel = screen.transform.parent.gameObject;
        Color color = screen.color;
        if (GlobalAM.DistanceFloor(screen.transform.position, cameraT.position) > SeenWithin)
        {
            color.a -= Time.deltaTime;
            if (color.a <= 0f)
            {
                color.a = 0f;
                panel.SetActive(false);
                if (cameraTranslate) cameraTranslate.gameObject.SetActive(false);
            }
        }
        else
        {
            if (cameraTranslate && !cameraTranslate.gameObject.activeSelf)
            {
                panel.SetActive(true);
                cameraTranslate.gameObject.SetActive(true);
            }
            if (!cameraTranslate) panel.SetActive(true);
            color.a = MathF.Min(color.a + Time.deltaTime, 1f);
        }
        screen.color = color;
    }
}
