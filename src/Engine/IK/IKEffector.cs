namespace Engine;

/// <summary>Where a hand or foot of a <see cref="BipedIK"/> is wanted. Without a target it does nothing.</summary>
public sealed class IKEffector
{
    public Transform? target;

    /// <summary>How far the hand or foot goes from its animated place toward the target, 0..1.</summary>
    public float positionWeight;

    /// <summary>How far it takes on the target's rotation, 0..1.</summary>
    public float rotationWeight;
}
