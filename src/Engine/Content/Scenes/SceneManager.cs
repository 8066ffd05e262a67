using Engine.Content;

namespace Engine;

/// <summary>
/// Loads and unloads the scenes under "content/scenes". A scene that is missing or faulty is logged, ends its operation with an
/// <see cref="AsyncOperation.error"/> and leaves the running scenes as they are.
/// </summary>
public static class SceneManager
{
    /// <summary>Raised after a scene's <c>Awake</c> and <c>OnEnable</c> calls, before any <c>Start</c>.</summary>
    public static event Action<Scene> sceneLoaded
    {
        add => loader.sceneLoaded += value;
        remove => loader.sceneLoaded -= value;
    }

    /// <summary>The scene that new root objects join: the one last loaded as the only scene.</summary>
    public static Scene activeScene => Module<SceneSet>.instance.active;

    public static int sceneCount => Module<SceneSet>.instance.loaded.Count;

    /// <summary>The names of all scenes that can be loaded, in order.</summary>
    public static string[] sceneNames => [.. SceneFile.Names(Module<AssetDatabase>.instance.folder)];

    private static SceneLoader loader => Module<SceneLoader>.instance;

    public static bool Exists(string name) => SceneFile.Exists(Module<AssetDatabase>.instance.folder, name);

    /// <summary>The loaded scene of that name, if any.</summary>
    public static Scene? GetSceneByName(string name) => Module<SceneSet>.instance.loaded.Find(scene => scene.name == name);

    /// <summary>Reads the scene now. It takes over at the end of this frame or, between frames, at once.</summary>
    public static SceneOperation LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => loader.Load(name, mode);

    /// <summary>Reads the scene and decodes its assets in the background.</summary>
    public static SceneOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        loader.LoadInBackground(name, mode);

    public static SceneOperation UnloadSceneAsync(Scene scene) => loader.Unload(scene);

    public static SceneOperation UnloadSceneAsync(string name) => loader.Unload(GetSceneByName(name));
}
