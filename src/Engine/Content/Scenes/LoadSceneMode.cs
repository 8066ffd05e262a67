namespace Engine;

public enum LoadSceneMode
{
    /// <summary>Replaces all loaded scenes; persistent objects stay.</summary>
    Single,

    /// <summary>Joins the loaded scenes; the active scene stays the same.</summary>
    Additive,
}
