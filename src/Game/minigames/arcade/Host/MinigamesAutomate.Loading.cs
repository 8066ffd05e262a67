/// <summary>The cabinet's screen while its game loads: the bar, the percent, the hum and the ready chime.</summary>
public partial class MinigamesAutomate
{
    private const float BarStart = 40f, BarFull = 490f, BarHeight = 40f, BarSpeed = 100f;
    private const float ReadySeconds = 0.5f;

    private AsyncOperation request => isScene ? asyncLoadingScene : asyncLoading;

    /// <summary>The cabinet was used: switch its screen on and start loading the game.</summary>
    public void StartLoading()
    {
        PlayOn(audioScreen, soundScreenOn);
        interfaceMain.SetActive(true);
        if (interfaceMain.TryGetComponent(out AudioSource screenHum)) screenHum.Play();
        textLoadingInfo.transform.parent.gameObject.SetActive(true);
        interfaceShow = true;

        (audioLoading.volume, audioLoading.clip, audioLoading.loop, audioLoading.pitch) = (0.1f, soundLoading, true, 0.5f);
        audioLoading.Play();

        if (sceneGame == "") asyncLoading = Resources.LoadAsync<GameObject>(TemplateFolder + resourceGame);
        else
        {
            isScene = true;
            // A missing scene is told in the next frame, once the use of the cabinet is over.
            asyncLoadingScene = SceneManager.Exists(sceneGame) ? SceneManager.LoadSceneAsync(sceneGame, LoadSceneMode.Additive) : null;
        }
        loading = true;
    }

    /// <summary>Switches the screen off and puts the bar back.</summary>
    public void AnimationOffInterface()
    {
        PlayOn(audioScreen, soundScreenOff);
        interfaceShow = false;
        interfaceMain.SetActive(false);
        ResetBar();
        blackScreen.gameObject.SetActive(true);
        blackScreen.color = new Color(0f, 0f, 0f, 1f);
    }

    private void ResetBar()
    {
        lineLoading.sizeDelta = new Vector2(BarStart, 0f);
        textLoadingInfo.text = "0%";
    }

    private void UpdateLoading()
    {
        if (request == null)
        {
            FailLoading($"there is no scene \"{sceneGame}\".");
            return;
        }
        float width = lineLoading.sizeDelta.X;
        textLoadingInfo.text = Mathf.FloorToInt(width / 4.9f) + "%";
        audioLoading.pitch = width / 980f + 0.5f;

        float target = request.progress * BarFull;
        if (width < target)
        {
            width += BarSpeed * Time.deltaTime;
            lineLoading.sizeDelta = width >= target ? new Vector2(target, BarHeight) : lineLoading.sizeDelta with { X = width };
        }

        if (timeLoadingReady == 0f && request.isDone && lineLoading.sizeDelta.X >= target)
        {
            if (LoadingFault() is { } fault)
            {
                FailLoading(fault);
                return;
            }
            (audioLoading.clip, audioLoading.loop, audioLoading.pitch, audioLoading.volume) = (soundLoadingReady, false, 1.5f, 0.2f);
            audioLoading.Play();
            timeLoadingReady = ReadySeconds;
        }

        if (timeLoadingReady <= 0f) return;
        timeLoadingReady -= Time.deltaTime;
        if (timeLoadingReady >= 0f) return;
        timeLoadingReady = 0f;
        screenNext = 1;
        loading = false;
    }

    /// <summary>Why the finished load cannot start a game, or null when it can.</summary>
    private string LoadingFault()
    {
        if (request.error != null) return request.error;
        bool hasRoot = isScene
            ? GlobalTag.minigame && GlobalTag.minigame.TryGetComponent(out MinigamesController _)
            : asyncLoading.asset && asyncLoading.asset.TryGetComponent(out MinigamesController _);
        return hasRoot ? null : $"\"{(isScene ? sceneGame : TemplateFolder + resourceGame)}\" holds no MinigamesController.";
    }

    /// <summary>The game cannot start: the screen goes dark and the player stands up again, free to try another.</summary>
    private void FailLoading(string fault)
    {
        Debug.Warning($"The cabinet {name} cannot start its game: {fault}", this);
        loading = false;
        audioLoading.Stop();
        AnimationOffInterface();
        ReenableInteractive();
        PlayerGetsUp();
    }

    private static void PlayOn(AudioSource source, AudioClip clip)
    {
        if (!source) return;
        source.clip = clip;
        source.Play();
    }
}
