namespace Engine;

/// <summary>How the values of two touching surfaces become one. Where they disagree, the rule listed later holds.</summary>
public enum PhysicsMaterialCombine
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
