namespace Engine;

/// <summary>An arm or a leg. Further bones, such as twist bones, may lie between the three.</summary>
public sealed class LimbBones
{
    /// <summary>The upper arm or thigh.</summary>
    public Transform? upper;

    /// <summary>The forearm or shin.</summary>
    public Transform? lower;

    /// <summary>The hand or foot.</summary>
    public Transform? end;
}
