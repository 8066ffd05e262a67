/// <summary>The information overlay's text: product, console clock, frame rate and scene, or the frame rate alone.</summary>
public class ConsoleInfoGame : Behaviour
{
    /// <summary>
    /// The counter is raised before it is compared, so with 30 the scene name is read again on the
    /// 31st frame after the last read.
    /// </summary>
    private const int SceneReadFrames = 30;

    public bool onlyFPS;

    [NonSerialized] public Text text;
    [NonSerialized] public ConsoleCall cm;

    private int fpsFrame;
    private float fpsTimeUpdate;
    private string fpsText = "";
    private int timeReload;
    private string nameScene = "";

    protected override void Start()
    {
        text = GetComponent<Text>();
        if (!onlyFPS) nameScene = SceneManager.activeScene.name;
    }

    protected override void Update()
    {
        fpsFrame++;
        fpsTimeUpdate += Time.deltaTime;
        // The count is published once the summed frame times reach a second. The sum restarts from
        // zero, not from the excess, so a period ending at 1.02 drops the 0.02.
        if (fpsTimeUpdate >= 1f)
        {
            fpsText = fpsFrame.ToString();
            (fpsFrame, fpsTimeUpdate) = (0, 0f);
        }
        // The counting above goes on without a Text component; there is just nowhere to show it.
        if (!text) return;
        if (onlyFPS)
        {
            // The first number is the running count of the unfinished period, the bracketed one
            // the last finished count, blank during the first second.
            text.text = $"FPS: {fpsFrame} [{fpsText}]";
            return;
        }
        if (++timeReload > SceneReadFrames)
        {
            timeReload = 0;
            nameScene = SceneManager.activeScene.name;
        }
        text.text = $"GAME: {Application.productName}\nTIME: {ConsoleCall.clockText}\nFPS [{fpsText}]\nLEVEL: {nameScene}";
    }
}
