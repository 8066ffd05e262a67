namespace Engine;

/// <summary>Corrects the animated pose in every frame, after the animators and before <c>LateUpdate</c>.</summary>
public abstract class IKSolver : Behaviour
{
    /// <summary>Scales all the solver does, 0..1. At 0 the pose is left alone.</summary>
    public float weight = 1f;

    private protected IKSolver() { }

    internal abstract IKStage stage { get; }

    /// <summary>The topmost bone the solver turns. Within a stage, solvers nearer to the root run first.</summary>
    internal virtual Transform? firstBone => null;

    /// <param name="pose">Every change to a bone goes through it.</param>
    /// <param name="strength">The weight, above 0 and at most 1.</param>
    internal abstract void Solve(SolvedPose pose, float strength);

    protected sealed override void OnEnable() => Module<IKPass>.instance.Add(this);

    protected sealed override void OnDisable() => Module<IKPass>.instance.Remove(this);
}
