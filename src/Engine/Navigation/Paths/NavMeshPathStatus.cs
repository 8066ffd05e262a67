namespace Engine;

public enum NavMeshPathStatus
{
    /// <summary>The path ends at its target.</summary>
    Complete,

    /// <summary>The target cannot be reached; the path ends as near to it as possible.</summary>
    Partial,

    /// <summary>There is no path.</summary>
    Invalid,
}
