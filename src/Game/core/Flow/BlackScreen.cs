using System.Collections;

/// <summary>
/// The black image over everything, at "Interface/BlackScreen" on the options object. It fades picture and sound together, in
/// unscaled time, and is the way into the loading scene.
/// </summary>
[RequireComponent(typeof(Image))]
public class BlackScreen : Behaviour
{
    private const float FadeRate = 3f;

    /// <summary>Seconds for which the fade stands still.</summary>
    [NonSerialized] public float timeOff;

    /// <summary>Leaving for the loading scene.</summary>
    [NonSerialized] public bool On;

    /// <summary>Staying black.</summary>
    [NonSerialized] public bool hold;

    private Image img;

    /// <summary>The fade of the options object; null while there is none.</summary>
    public static BlackScreen current =>
        GlobalTag.gameOptions ? GlobalTag.gameOptions.transform.Find("Interface/BlackScreen").GetComponent<BlackScreen>() : null;

    public float opacity => img.color.a;

    /// <summary>Fades out, removes the player, and has the loading scene load the named one.</summary>
    public void NextLevel(string sceneName)
    {
        GlobalGame.LoadingLevel = sceneName;
        On = true;
        img.raycastTarget = true;
    }

    public void BlackScreenBlackTime(float seconds)
    {
        timeOff = seconds;
        BlackScreenAlpha(1f);
        AudioListener.volume = 0f;
    }

    public void HoldBlack(bool on, bool sharply)
    {
        hold = on;
        if (on) img.raycastTarget = true;
        if (!sharply) return;
        BlackScreenAlpha(on ? 1f : 0f);
        AudioListener.volume = on ? 0f : GlobalGame.VolumeGame;
    }

    public void BlackScreenAlpha(float x) => img.color = Color.Black.WithAlpha(x);

    public void BlackScreenAlphaSound(float x)
    {
        BlackScreenAlpha(x);
        AudioListener.volume = MathF.Min(x, GlobalGame.VolumeGame);
    }

    public void TimeOff(float x) => timeOff = x;

    protected override void Awake()
    {
        img = GetComponent<Image>();
        BlackScreenAlpha(1f);
    }

    protected override void Update()
    {
        if (!img) return;
        float step = FadeRate * Time.unscaledDeltaTime;
        if (On) Leave(step);
        else if (timeOff != 0f) timeOff = MathF.Max(timeOff - Time.unscaledDeltaTime, 0f);
        else if (hold) Darken(step);
        else Brighten(step);
    }

    private static void RemovePlayer()
    {
        if (!GlobalTag.gameController) return;
        GlobalGame.play = GlobalGame.playWorld = false;
        Destroy(GlobalTag.gameController);
        Debug.Log("Player deleted.");
    }

    private void Leave(float step)
    {
        MoveOpacity(1f, step);
        AudioListener.volume = MathF.Max(AudioListener.volume - step, 0f);
        if (opacity >= 1f && AudioListener.volume <= 0f) StartRoutine(EnterLoadingScene());
    }

    private IEnumerator EnterLoadingScene()
    {
        // Not sooner, or the location's scripts would have to finish this frame without a player.
        yield return new WaitForEndOfFrame();
        RemovePlayer();
        SceneManager.LoadScene("SceneLoading");
        On = false;
    }

    private void Darken(float step)
    {
        if (opacity < 1f)
        {
            MoveOpacity(1f, step);
            if (opacity >= 1f) img.raycastTarget = false;
        }
        AudioListener.volume = Mathf.Lerp(AudioListener.volume, 0f, step);
    }

    private void Brighten(float step)
    {
        MoveOpacity(0f, step);
        if (opacity <= 0f) img.raycastTarget = false;
        AudioListener.volume = Mathf.Lerp(AudioListener.volume, GlobalGame.VolumeGame, step);
    }

    private void MoveOpacity(float target, float step) => BlackScreenAlpha(Mathf.MoveTowards(opacity, target, step));
}
