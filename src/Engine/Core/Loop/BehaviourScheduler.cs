namespace Engine;

/// <summary>Starts newly enabled behaviours and only then lets them into the per-frame lists.</summary>
internal sealed class BehaviourScheduler : EngineModule
{
    private List<Behaviour> waiting = [];
    private List<Behaviour> starting = [];

    public HookList<FixedUpdateCall> fixedUpdate { get; } = new();

    public HookList<UpdateCall> update { get; } = new();

    public HookList<LateUpdateCall> lateUpdate { get; } = new();

    /// <summary>Takes note that the behaviour was enabled or disabled.</summary>
    public void Track(Behaviour behaviour)
    {
        if (behaviour.isStarted)
        {
            fixedUpdate.Track(behaviour);
            update.Track(behaviour);
            lateUpdate.Track(behaviour);
        }
        else if (behaviour.isActiveAndEnabled)
        {
            waiting.Add(behaviour);
        }
    }

    /// <summary>Also starts whatever those starts enable.</summary>
    public void StartWaiting()
    {
        while (waiting.Count > 0)
        {
            (starting, waiting) = (waiting, starting);
            starting.Sort(Behaviour.CompareRunOrder);
            foreach (Behaviour behaviour in starting)
            {
                if (behaviour.isStarted || !behaviour.isActiveAndEnabled) continue;
                behaviour.RunStart();
                Track(behaviour);
            }
            starting.Clear();
        }
    }
}
