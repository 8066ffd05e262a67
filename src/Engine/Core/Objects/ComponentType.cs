using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>What reflection tells about a component class, found once per class.</summary>
internal sealed class ComponentType
{
    // Colliders, canvases and the like must be ready before any script's Awake uses them.
    private const int EngineExecutionOrder = -100_000;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private ComponentType(Type type)
    {
        executionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.order
            ?? (type.Assembly == typeof(Component).Assembly ? EngineExecutionOrder : 0);
        required = [.. type.GetCustomAttributes<RequireComponentAttribute>().Select(attribute => attribute.type)];
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overridesHook = method.DeclaringType != typeof(Behaviour) && method.GetBaseDefinition().DeclaringType == typeof(Behaviour);
            if (overridesHook && Enum.TryParse(method.Name, out Hooks hook)) hooks |= hook;
        }
    }

    public int executionOrder { get; }

    public Hooks hooks { get; }

    public Type[] required { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static key => new ComponentType(key));
}
