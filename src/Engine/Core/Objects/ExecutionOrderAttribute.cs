namespace Engine;

/// <summary>Within each phase, lower orders run first. Scripts default to 0; the engine's own components run before them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int order { get; } = order;
}
