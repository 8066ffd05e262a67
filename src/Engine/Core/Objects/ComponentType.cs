using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>What reflection tells about a component class, found once per class.</summary>
internal sealed class ComponentType
{
    // Colliders, canvases and the like must be ready before any script's Awake uses them.
    private const int EngineExecutionOrder = -100_000;

    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private static readonly (string name, Hooks hook)[] HookNames = NamesOfHooks();

    private ComponentType(Type type)
    {
        executionOrder = type.GetCustomAttribute<ExecutionOrderAttribute>()?.order
            ?? (type.Assembly == typeof(Component).Assembly ? EngineExecutionOrder : 0);
        required = [.. type.GetCustomAttributes<RequireComponentAttribute>().Select(attribute => attribute.type)];
        hooks = DataAccessors.OverridesOf(type) is { } overridden ? HooksNamed(overridden) : ReflectedHooks(type);
    }

    public int executionOrder { get; }

    public Hooks hooks { get; }

    public Type[] required { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static key => new ComponentType(key));

    /// <summary>
    /// The hooks that reflection finds the class overriding, for classes the build wrote no list for. Looked up by name: asking
    /// for every method would make an object for each method of the class and its bases.
    /// </summary>
    internal static Hooks ReflectedHooks(Type type)
    {
        Hooks hooks = Hooks.None;
        foreach ((string name, Hooks hook) in HookNames)
            foreach (MemberInfo member in type.GetMember(name, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic))
                if (member is MethodInfo method && method.DeclaringType != typeof(Behaviour) && method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
                    hooks |= hook;
        return hooks;
    }

    /// <summary>The hooks among the overridden methods that the build listed; the others are called whether overridden or not.</summary>
    internal static Hooks HooksNamed(string[] overridden)
    {
        Hooks hooks = Hooks.None;
        foreach (string method in overridden)
            foreach ((string name, Hooks hook) in HookNames)
                if (name == method) hooks |= hook;
        return hooks;
    }

    // A plain loop: generic queries over these types would be compiled at run time, at the first load.
    private static (string name, Hooks hook)[] NamesOfHooks()
    {
        Hooks[] values = Enum.GetValues<Hooks>();
        var named = new (string name, Hooks hook)[values.Length - 1];
        int next = 0;
        foreach (Hooks hook in values)
            if (hook != Hooks.None) named[next++] = (hook.ToString(), hook);
        return named;
    }
}
