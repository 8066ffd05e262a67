/// <summary>The icon that shows while the next location loads in the background.</summary>
public partial class GameController
{
    /// <summary>
    /// In alpha per unscaled second, so a full fade takes a third of a second, even while game time
    /// stands still.
    /// </summary>
    private const float IconFadeRate = 3f;

    /// <summary>Once the load is ready, the icon lingers.</summary>
    private const float IconLingerRate = 0.2f;

    public Image imgLoadingAsync;

    private SceneOperation asyncLoadNextScene;

    public void StartSceneLoadAsync(SceneOperation load)
    {
        asyncLoadNextScene = load;
        ShowLoadingIcon(0f);
    }

    /// <summary>
    /// Starts the lingering from full alpha, however far the fade-in had got; at 0.2 a second the
    /// icon is gone after five seconds.
    /// </summary>
    public void SceneLoadAsyncReady() => ShowLoadingIcon(1f);

    public void FinishSceneLoadAsync() => asyncLoadNextScene = null;

    private void ShowLoadingIcon(float alpha)
    {
        imgLoadingAsync.gameObject.SetActive(true);
        imgLoadingAsync.color = Color.White.WithAlpha(alpha);
    }

    private void UpdateLoadingIcon()
    {
        if (isLoadingPause) return;
        // Null fails this pattern too, so without a load the icon heads for 0.
        bool loading = asyncLoadNextScene is { progress: < SceneOperation.ReadyProgress };
        // Dropping the reference during the lingering switches to the fast rate, which cuts the
        // rest short.
        float rate = loading || asyncLoadNextScene == null ? IconFadeRate : IconLingerRate;
        float alpha = Mathf.MoveTowards(imgLoadingAsync.color.a, loading ? 1f : 0f, rate * Time.unscaledDeltaTime);
        imgLoadingAsync.color = Color.White.WithAlpha(alpha);
        imgLoadingAsync.gameObject.SetActive(loading || alpha > 0f);
    }
}
