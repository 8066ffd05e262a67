namespace Engine;

/// <summary>Who a mesh is made for. Lengths are in metres.</summary>
public sealed record NavMeshBuildSettings
{
    /// <summary>The distance kept from walls, drops and carving obstacles.</summary>
    public float agentRadius = 0.25f;

    /// <summary>The headroom needed.</summary>
    public float agentHeight = 1.6f;

    public float stepHeight = 0.35f;

    /// <summary>The steepest walkable ground, in degrees.</summary>
    public float maxSlope = 45f;

    /// <summary>How finely the level is sampled. A gap must be about three cells wider than the agent to be sure to stay open.</summary>
    public float cellSize = 0.0625f;

    /// <summary>A copy that later changes to these settings leave alone.</summary>
    internal NavMeshBuildSettings CheckedCopy() =>
        agentRadius >= 0f && stepHeight >= 0f && agentHeight > stepHeight && maxSlope is >= 0f and < 90f && cellSize >= 0.01f
            ? this with { }
            : throw new ArgumentException(
                "Navigation needs a radius and step height of 0 or more, a height above the step height, "
                + $"a slope below 90 degrees and cells of 0.01 or more, but got {this}.");
}
