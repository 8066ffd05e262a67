namespace Engine;

/// <summary>The order of the solver kinds: whatever moves the trunk comes before whatever must land exactly on a target.</summary>
internal enum IKStage
{
    Grounding,
    Chain,
    LookAt,
    Biped,
    Limb,
    Fingers,
}
