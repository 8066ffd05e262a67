namespace Engine;

/// <summary>How a surface rubs and bounces.</summary>
public sealed class PhysicsMaterial
{
    /// <summary>0 is ice; at 1 a box just holds on a slope of 45 degrees.</summary>
    public float friction = 0.6f;

    /// <summary>The share of its speed, 0..1, that a body keeps when it rebounds.</summary>
    public float bounciness;

    public PhysicsMaterialCombine frictionCombine;
    public PhysicsMaterialCombine bounceCombine;

    private static readonly PhysicsMaterial Plain = new();

    internal static (float friction, float bounciness) Between(PhysicsMaterial? a, PhysicsMaterial? b)
    {
        (a, b) = (a ?? Plain, b ?? Plain);
        return (MathF.Max(0f, Combine(a.friction, b.friction, a.frictionCombine, b.frictionCombine)),
            Mathf.Clamp01(Combine(a.bounciness, b.bounciness, a.bounceCombine, b.bounceCombine)));
    }

    private static float Combine(float a, float b, PhysicsMaterialCombine ruleOfA, PhysicsMaterialCombine ruleOfB) =>
        (ruleOfA > ruleOfB ? ruleOfA : ruleOfB) switch
        {
            PhysicsMaterialCombine.Minimum => MathF.Min(a, b),
            PhysicsMaterialCombine.Multiply => a * b,
            PhysicsMaterialCombine.Maximum => MathF.Max(a, b),
            _ => (a + b) * 0.5f,
        };
}
