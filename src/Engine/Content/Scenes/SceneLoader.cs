using System.Text.Json;

namespace Engine.Content;

/// <summary>Prepares scenes and swaps them in and out, never in the middle of a frame or of another swap.</summary>
internal sealed class SceneLoader : EngineModule
{
    private readonly List<SceneOperation> pending = [];
    private readonly AssetDatabase assets = Module<AssetDatabase>.instance;
    private readonly SceneSet scenes = Module<SceneSet>.instance;
    private readonly ParsedScenes parsed;
    private bool isApplying;

    public SceneLoader()
    {
        parsed = new ParsedScenes(assets.folder);
        host.Schedule(FramePhase.SceneActivation, ApplyDue);
    }

    public event Action<Scene>? sceneLoaded;

    public SceneOperation Load(string name, LoadSceneMode mode)
    {
        // What the coming scene and the one before it use is kept when that one goes.
        assets.MarkUse();
        CompiledCodeProfile.Begin(name);
        SceneOperation operation = Begin();
        Build(operation, name, mode, () => SceneFile.Parse(assets.folder, parsed, name));
        if (!host.isStepping) ApplyDue();
        return operation;
    }

    public SceneOperation LoadInBackground(string name, LoadSceneMode mode)
    {
        assets.MarkUse();
        CompiledCodeProfile.Begin(name);
        SceneOperation operation = Begin();
        Module<BackgroundWork>.instance.Start(
            () =>
            {
                JsonElement json = SceneFile.Parse(assets.folder, parsed, name);
                var preloader = new AssetPreloader(assets);
                preloader.AddReferencesIn(json);
                return (json, decoded: preloader.Run(operation.Report));
            },
            task => Build(operation, name, mode, () => task.GetAwaiter().GetResult().json));
        return operation;
    }

    public SceneOperation Unload(Scene? scene)
    {
        SceneOperation operation = Begin();
        if (scene is not { isLoaded: true, isPersistent: false }) operation.End("The scene is not loaded.");
        else if (scenes.loaded.Count == 1) Fail(operation, $"The scene \"{scene.name}\" is the only one loaded and cannot be unloaded.");
        else operation.Ready(() => Deactivate(scene));
        return operation;
    }

    private static void Fail(SceneOperation operation, string error)
    {
        Debug.Error(error);
        operation.End(error);
    }

    private SceneOperation Begin()
    {
        var operation = new SceneOperation();
        pending.Add(operation);
        return operation;
    }

    private void Build(SceneOperation operation, string name, LoadSceneMode mode, Func<JsonElement> parse)
    {
        if (operation.isDone) return;
        try
        {
            // A piece that has gone missing, such as a renamed method, must not keep a player out of the whole scene.
            var file = new SceneFile(name, parse(), allowMissing: true);
            foreach (string piece in file.missingPieces) Debug.Warning(piece);
            operation.Ready(() => Activate(file, mode, operation));
        }
        catch (ContentException exception)
        {
            Fail(operation, exception.Message);
        }
    }

    private void ApplyDue()
    {
        if (isApplying) return;
        isApplying = true;
        try
        {
            while (pending.Find(static operation => operation.isDue) is { } due) due.Apply();
            pending.RemoveAll(static operation => operation.isDone);
        }
        finally
        {
            isApplying = false;
        }
    }

    private void Activate(SceneFile file, LoadSceneMode mode, SceneOperation operation)
    {
        if (mode == LoadSceneMode.Single)
        {
            // What the old scenes asked for, such as a preloaded next location, must not turn up in the new one.
            foreach (SceneOperation earlier in pending[..pending.IndexOf(operation)])
                if (!earlier.isDone) earlier.End($"Superseded by the scene \"{file.scene.name}\".");
            scenes.UnloadAll();
            assets.ReleaseUnused();
            scenes.active = file.scene;
        }
        file.scene.isLoaded = true;
        scenes.loaded.Add(file.scene);
        foreach (GameObject root in file.roots) root.transform.Relink(null, file.scene, keepWorld: false);
        Activation.Refresh(file.roots);
        Module<RenderWorld>.instance.CombineStatic(file.scene);
        UI.Text.PrepareShared();
        Listeners.Notify(sceneLoaded, file.scene);
    }

    private void Deactivate(Scene scene)
    {
        if (scenes.active == scene)
        {
            // Two unloads of one frame may ask for all scenes; one must stay to take new objects.
            if (scenes.loaded.Count == 1) scenes.loaded.Add(new Scene(""));
            scenes.active = scenes.loaded.First(other => other != scene);
        }
        scenes.Unload(scene);
    }
}
