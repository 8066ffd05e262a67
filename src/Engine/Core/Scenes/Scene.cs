namespace Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => this.name = name;

    public string name { get; }

    public bool isLoaded { get; internal set; } = true;

    /// <summary>True for the one scene that holds the objects surviving scene changes.</summary>
    internal bool isPersistent { get; init; }

    /// <summary>In force while this is the active scene.</summary>
    internal Atmosphere atmosphere { get; set; } = Atmosphere.Default;

    internal List<Transform> roots { get; } = [];

    public GameObject[] GetRootGameObjects() => [.. roots.Select(root => root.gameObject).Where(root => root)];
}
