using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The running behaviours that override one per-frame hook, in run order. Changes take effect at the next run. The hook is
/// a type argument, so each list's loop is compiled for its own hook and makes nothing but the calls.
/// </summary>
internal sealed class HookList<TCall> where TCall : struct, IHookCall
{
    private readonly List<Behaviour> behaviours = [];
    private bool needsSorting;
    private bool needsPruning;

    public void Track(Behaviour behaviour)
    {
        if (!behaviour.Overrides(TCall.hook)) return;
        if (!behaviour.isActiveAndEnabled)
        {
            needsPruning = true;
        }
        else if ((behaviour.listedIn & TCall.hook) == 0)
        {
            behaviour.listedIn |= TCall.hook;
            needsSorting |= behaviours.Count > 0 && Behaviour.CompareRunOrder(behaviours[^1], behaviour) > 0;
            behaviours.Add(behaviour);
        }
    }

    /// <summary>A behaviour that throws is logged and passed over; the run goes on from the next one.</summary>
    public void Run()
    {
        if (needsPruning) Prune();
        if (needsSorting) behaviours.Sort(Behaviour.CompareRunOrder);
        needsPruning = needsSorting = false;

        // Behaviours are only appended during the run, so this view stays valid even if the list grows.
        ReadOnlySpan<Behaviour> due = CollectionsMarshal.AsSpan(behaviours);
        // One protected region for the whole list, entered again only after a failure.
        for (int next = 0; next < due.Length;)
        {
            try
            {
                RunFrom(due, ref next);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, due[next++]);
            }
        }
    }

    private static void RunFrom(ReadOnlySpan<Behaviour> due, ref int next)
    {
        for (; next < due.Length; next++)
        {
            Behaviour behaviour = due[next];
            if (behaviour.isActiveAndEnabled) TCall.Call(behaviour);
        }
    }

    private void Prune()
    {
        int kept = 0;
        for (int i = 0; i < behaviours.Count; i++)
        {
            Behaviour behaviour = behaviours[i];
            if (behaviour.isActiveAndEnabled) behaviours[kept++] = behaviour;
            else behaviour.listedIn &= ~TCall.hook;
        }
        behaviours.RemoveRange(kept, behaviours.Count - kept);
    }
}
