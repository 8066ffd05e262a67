namespace Engine;

/// <summary>A solver with one goal: a transform, or a point while it has none.</summary>
public abstract class TargetedIKSolver : IKSolver
{
    public Transform? target;

    /// <summary>The goal in world space while there is no <see cref="target"/>.</summary>
    public Vector3 targetPosition;

    private protected TargetedIKSolver() { }

    private protected Vector3 goal => target ? target.position : targetPosition;
}
