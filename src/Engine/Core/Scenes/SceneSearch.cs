/*
 * Walks each scene's object tree, parents before children, until a matcher accepts an object.
 * Collecting by type and finding by path both run on this walk, passing their data as state so the
 * matchers capture nothing.
 */
namespace Engine;

/// <summary>Searches the loaded scenes, then the persistent objects, depth-first.</summary>
internal static class SceneSearch
{
    public static List<T> OfType<T>(bool includeInactive) where T : class
    {
        List<T> results = [];
        // The matcher always returns false, so the walk goes on through everything it can reach.
        First(results, static (candidate, found) =>
        {
            if (candidate is T itself) found.Add(itself);
            candidate.GetComponents(found);
            return false;
        }, includeInactive);
        return results;
    }

    /// <summary>
    /// First yields the object where the path begins, so Follow runs again to get its end.
    /// </summary>
    public static GameObject? ByPath(string path) =>
        First(path, static (candidate, wanted) => Follow(candidate, wanted) is not null) is { } start ? Follow(start, path) : null;

    public static GameObject? First<TState>(TState state, Func<GameObject, TState, bool> matches, bool includeInactive = false)
    {
        SceneSet scenes = Module<SceneSet>.instance;
        // The last pass, with i equal to the count, takes the persistent scene.
        for (int i = 0; i <= scenes.loaded.Count; i++)
            foreach (Transform root in (i < scenes.loaded.Count ? scenes.loaded[i] : scenes.persistent).roots)
                if (First(root.gameObject, state, matches, includeInactive) is { } found) return found;
        return null;
    }

    private static GameObject? First<TState>(GameObject candidate, TState state, Func<GameObject, TState, bool> matches,
        bool includeInactive)
    {
        // Returning here skips the children too.
        if (candidate.isDestroyed || !(includeInactive || candidate.activeInHierarchy)) return null;
        if (matches(candidate, state)) return candidate;
        foreach (Transform child in candidate.transform.children)
            if (First(child.gameObject, state, matches, includeInactive) is { } found) return found;
        return null;
    }

    private static GameObject? Follow(GameObject start, ReadOnlySpan<char> path)
    {
        if (path.StartsWith('/'))
        {
            if (start.transform.parent is not null) return null;
            path = path[1..];
        }
        // With start "Arm", "Arm/Hand" leaves "/Hand" and Find gets "Hand"; "Armor" leaves "or",
        // which lacks the slash and gives null.
        if (!path.StartsWith(start.name)) return null;
        path = path[start.name.Length..];
        if (path.IsEmpty) return start;
        return path[0] == '/' && start.transform.Find(path[1..]) is { gameObject.activeInHierarchy: true } found ? found.gameObject : null;
    }
}
