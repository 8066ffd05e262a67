namespace Engine;

/// <summary>The running behaviours that override one per-frame hook, in run order. Changes take effect at the next run.</summary>
internal sealed class HookList(Hooks hook)
{
    private readonly List<Behaviour> behaviours = [];
    private bool needsSorting;
    private bool needsPruning;

    public void Track(Behaviour behaviour)
    {
        if (!behaviour.Overrides(hook)) return;
        if (!behaviour.isActiveAndEnabled)
        {
            needsPruning = true;
        }
        else if ((behaviour.listedIn & hook) == 0)
        {
            behaviour.listedIn |= hook;
            needsSorting |= behaviours.Count > 0 && Behaviour.CompareRunOrder(behaviours[^1], behaviour) > 0;
            behaviours.Add(behaviour);
        }
    }

    public void Run()
    {
        if (needsPruning) Prune();
        if (needsSorting) behaviours.Sort(Behaviour.CompareRunOrder);
        needsPruning = needsSorting = false;

        // Behaviours are only appended during the run, so this view stays valid even if the list grows.
        ReadOnlySpan<Behaviour> due = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(behaviours);
        foreach (Behaviour behaviour in due)
        {
            if (!behaviour.isActiveAndEnabled) continue;
            try
            {
                if (hook == Hooks.Update) behaviour.RunUpdate();
                else if (hook == Hooks.LateUpdate) behaviour.RunLateUpdate();
                else behaviour.RunFixedUpdate();
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, behaviour);
            }
        }
    }

    private void Prune()
    {
        int kept = 0;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour behaviour = behaviours[i];
            if (behaviour.isActiveAndEnabled) behaviours[kept++] = behaviour;
            else behaviour.listedIn &= ~hook;
        }
        behaviours.RemoveRange(kept, behaviours.Count - kept);
    }
}
