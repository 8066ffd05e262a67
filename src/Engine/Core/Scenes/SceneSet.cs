namespace Engine;

/// <summary>The scenes that exist right now. Until one is loaded, an unnamed empty scene takes the objects made in code.</summary>
internal sealed class SceneSet : EngineModule
{
    public SceneSet() => loaded = [active];

    public Scene persistent { get; } = new("Persistent") { isPersistent = true };

    /// <summary>The scene that new root objects join.</summary>
    public Scene active { get; set; } = new("");

    public List<Scene> loaded { get; }

    /// <summary>Destroys the scene's objects: all are disabled before the first is removed.</summary>
    public void Unload(Scene scene)
    {
        // Repeats because a dying object may leave new ones behind.
        while (scene.roots.Count > 0)
        {
            GameObject[] roots = [.. scene.roots.Select(root => root.gameObject)];
            // Each leaves the list as it goes; from the end, that costs nothing however many there are.
            scene.roots.Reverse();
            foreach (GameObject root in roots) root.Retire();
            foreach (GameObject root in roots)
            {
                root.Remove();
                // An object may be the one that asked for this from its own OnDestroy, and so not be done leaving.
                root.transform.Unlink();
            }
        }
        scene.isLoaded = false;
        loaded.Remove(scene);
    }

    public void UnloadAll()
    {
        // The active scene goes last, because objects that the others create as they die end up in it.
        while (loaded.Count > 0) Unload(loaded.Find(scene => scene != active) ?? active);
    }
}
