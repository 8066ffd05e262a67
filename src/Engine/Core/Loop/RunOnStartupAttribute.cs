using System.Reflection;

namespace Engine;

public enum StartupStage
{
    BeforeFirstScene,

    /// <summary>After the first scene's <c>Awake</c> and <c>OnEnable</c>, before any <c>Start</c>.</summary>
    AfterFirstScene,
}

/// <summary>Marks a static method without parameters that <see cref="EngineHost.Start"/> calls.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunOnStartupAttribute(StartupStage stage) : Attribute
{
    public StartupStage stage { get; } = stage;

    internal static void RunAll(IEnumerable<Assembly> assemblies, StartupStage stage)
    {
        IEnumerable<MethodInfo> hooks = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.GetCustomAttribute<RunOnStartupAttribute>()?.stage == stage);
        foreach (MethodInfo hook in hooks) Listeners.Notify(hook.CreateDelegate<Action>(), 0, static (run, _) => run());
    }
}
