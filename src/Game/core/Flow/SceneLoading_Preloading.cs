/// <summary>The loading screen itself, which outlives the loading scene and fades out a little way into the next.</summary>
public class SceneLoading_Preloading : Behaviour
{
    public UI_Colors scruicolors;

    /// <summary>Seconds until it fades; 0 while it waits for the load.</summary>
    private float timeDelete;

    public void LoadingReady(float seconds) => timeDelete = seconds;

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        if (timeDelete <= 0f || (timeDelete -= Time.deltaTime) > 0f) return;
        (timeDelete, GlobalGame.timeScreenLoading) = (GlobalGame.timeScreenLoading, 0f);
        if (timeDelete <= 0f) scruicolors.DestroyHide();
    }
}
