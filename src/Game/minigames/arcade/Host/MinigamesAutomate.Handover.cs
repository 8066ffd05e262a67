/// <summary>Handing the screen from the world to the game and back, each under a fully opaque cover.</summary>
public partial class MinigamesAutomate
{
    private static readonly Vector3 LoseMarkPosition = new(0.215f, 0f, 0f);

    /// <summary>The world's sky and ambient gradient, which the saved colour and fog leave out.</summary>
    private Atmosphere worldAround = Atmosphere.Default;

    /// <summary>
    /// Joins the five values kept in fields of their own with the rest of the saved atmosphere, for
    /// StopGame to put back.
    /// </summary>
    private Atmosphere worldAtmosphere =>
        worldAround with { ambient = colorRenderer, fog = fog, fogColor = fogColor, fogStart = fogStart, fogEnd = fogEnd };

    public void StartGame()
    {
        // Saved before the start event and the game get a chance to change the atmosphere.
        Atmosphere world = worldAround = RenderSettings.atmosphere;
        (colorRenderer, fogColor, fog, fogStart, fogEnd) = (world.ambient, world.fogColor, world.fog, world.fogStart, world.fogEnd);
        eventStartGame.Invoke();
        ShowWorld(false);
        PlayerHide(true);

        // A scene's game already exists and was checked by LoadingFault; otherwise a copy of the
        // loaded template is made.
        game = isScene ? GlobalTag.minigame : Instantiate(asyncLoading.asset, positionCreateGame, Quaternion.Identity);
        game.GetComponent<MinigamesController>().StartGame(this);
    }

    public void StopGame()
    {
        // Unloading a scene takes time, so its game is switched off at once; a copy is simply
        // destroyed.
        if (game && isScene) game.SetActive(false);
        else if (game) Destroy(game);
        if (isScene && SceneManager.GetSceneByName(sceneGame) != null) SceneManager.UnloadSceneAsync(sceneGame);

        eventStopGame.Invoke();
        // finishReady lets the finish event through only once, however often the cabinet is played
        // afterwards.
        if (finish && !finishReady)
        {
            finishReady = true;
            eventFinishGame.Invoke();
            if (transform.Find("GameAutomate_Lose") is { } lose && lose) lose.localPosition = LoseMarkPosition;
        }
        // A finished cabinet may lose its interactive object for good; in the other cases it
        // becomes usable again.
        if (finish && interactive && destroyInteractiveOnFinish) Destroy(interactive);
        else ReenableInteractive();

        if (transform.Find("GameAutomate") is { } cabinet && cabinet && cabinet.TryGetComponent(out Animator animator))
            animator.SetTrigger("Off");

        ShowWorld(true);
        PlayerHide(false);
        // LoadingFault takes this reference as proof that a scene brought its game, so one left
        // over must not remain.
        GlobalTag.minigame = null;
        RenderSettings.atmosphere = worldAtmosphere;
        if (GameController.current) GameController.current.ShowCursor(false);
        PlayOn(audioPlayer, soundPlayerOut);
    }

    private void ReenableInteractive()
    {
        if (interactive && interactive.TryGetComponent(out ObjectInteractive usable)) usable.Activation(true);
    }

    /// <summary>Switches off, or back on, what would show through the game.</summary>
    private void ShowWorld(bool shown)
    {
        // Entries that are empty or already destroyed are skipped.
        foreach (GameObject hidden in objectDeactive)
            if (hidden) hidden.SetActive(shown);
        // These objects stay active and lose only their drawing, so their other components keep
        // working. Renderers on their children are not touched.
        foreach (GameObject visual in objectsVisual)
        {
            if (!visual) continue;
            foreach (Renderer renderer in visual.GetComponents<Renderer>())
                if (renderer is MeshRenderer or SkinnedMeshRenderer or SpriteRenderer) renderer.enabled = shown;
        }
    }
}
