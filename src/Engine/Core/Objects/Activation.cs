namespace Engine;

/// <summary>Spreads a change of activity down a tree, then lets the behaviours it reached react in run order.</summary>
internal static class Activation
{
    // A pool rather than one list, because the hooks of one batch often start another.
    private static readonly Stack<List<Behaviour>> Pool = [];

    public static void Refresh(params ReadOnlySpan<GameObject> roots)
    {
        List<Behaviour> batch = Pool.TryPop(out List<Behaviour>? pooled) ? pooled : [];
        foreach (GameObject root in roots)
            Spread(root, root.transform.parent?.gameObject.activeInHierarchy ?? root.scene is not null, batch);
        batch.Sort(Behaviour.CompareRunOrder);
        foreach (Behaviour behaviour in batch) behaviour.Refresh();
        batch.Clear();
        Pool.Push(batch);
    }

    private static void Spread(GameObject target, bool parentIsActive, List<Behaviour> batch)
    {
        bool active = parentIsActive && target.activeSelf && !target.isDestroyed;
        if (active == target.activeInHierarchy) return;
        target.activeInHierarchy = active;
        foreach (Component component in target.components)
            if (component is Behaviour behaviour) batch.Add(behaviour);
        foreach (Transform child in target.transform.children) Spread(child.gameObject, active, batch);
    }
}
