using Engine.Content;

namespace Engine.Testing;

/// <summary>Builds content without running it.</summary>
public static class ContentCheck
{
    /// <summary>Builds every scene and loads every asset of the running engine, and returns the faults found.</summary>
    public static List<string> FindFaults()
    {
        AssetDatabase assets = Module<AssetDatabase>.instance;
        List<string> faults = [];
        var parsed = new ParsedScenes(assets.folder);
        foreach (string scene in SceneManager.sceneNames) Check(() => new SceneFile(scene, SceneFile.Parse(assets.folder, parsed, scene)));
        foreach (string path in Resources.List(""))
            foreach (AssetLoader loader in AssetLoader.all)
                if (assets.FindFile(loader, path) is { } file) Check(() => assets.Load(loader, file));
        return faults;

        void Check(Func<object> load)
        {
            try
            {
                load();
            }
            catch (ContentException exception)
            {
                faults.Add(exception.Message);
            }
        }
    }
}
