namespace Engine;

/// <summary>Runs the enabled solvers in order, and takes their work back before the next frame's animation.</summary>
internal sealed class IKPass : EngineModule
{
    private readonly List<IKSolver> solvers = [];
    private readonly List<(IKSolver solver, int depth)> due = [];
    private readonly SolvedPose pose = new();

    public IKPass()
    {
        host.Schedule(FramePhase.PoseReset, pose.Undo);
        host.Schedule(FramePhase.InverseKinematics, SolveAll);
    }

    public void Add(IKSolver solver) => solvers.Add(solver);

    public void Remove(IKSolver solver) => solvers.Remove(solver);

    private static int DepthOf(Transform? bone)
    {
        int depth = 0;
        for (; bone; bone = bone.parent) depth++;
        return depth;
    }

    private static int CompareOrder((IKSolver solver, int depth) a, (IKSolver solver, int depth) b) =>
        a.solver.stage != b.solver.stage ? a.solver.stage - b.solver.stage
        : a.depth != b.depth ? a.depth - b.depth
        : Behaviour.CompareRunOrder(a.solver, b.solver);

    private void SolveAll()
    {
        // Sorted afresh, since scripts may hand a solver other bones at any time.
        foreach (IKSolver solver in solvers)
            if (solver.weight > 0f) due.Add((solver, DepthOf(solver.firstBone)));
        due.Sort(CompareOrder);

        foreach ((IKSolver solver, _) in due)
        {
            try
            {
                solver.Solve(pose, Mathf.Clamp01(solver.weight));
            }
            catch (Exception exception)
            {
                // A wrong set-up would fail again in every frame.
                Debug.Exception(exception, solver);
                solver.enabled = false;
            }
        }
        due.Clear();
        pose.Seal();
    }
}
