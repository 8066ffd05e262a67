using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Testing;

/// <summary>
/// A picture of an assembly's static fields that can be put back, so that the game needs no reset hooks.
/// What the fields refer to is restored in place, which also covers read-only collections and records.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, StaticState> AtLaunch = [];

    private readonly List<Action> restoreSteps = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Assembly assembly;

    private StaticState(Assembly assembly)
    {
        this.assembly = assembly;
        IEnumerable<FieldInfo> fields = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        foreach (FieldInfo field in fields.Where(field => !field.IsLiteral)) RememberField(field, null);
    }

    /// <summary>
    /// Puts the fields back to what they were at the first call, which must come before any of the assembly's code has run.
    /// </summary>
    public static void Restore(Assembly assembly)
    {
        if (!AtLaunch.TryGetValue(assembly, out StaticState? state)) state = AtLaunch[assembly] = new StaticState(assembly);
        foreach (Action step in state.restoreSteps) step();
    }

    private void RememberField(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        // A struct's own bytes come back with whatever holds it.
        if (owner is not ValueType && !(field.IsStatic && field.IsInitOnly)) restoreSteps.Add(() => field.SetValue(owner, value));
        RememberContents(value);
    }

    private void RememberContents(object? value)
    {
        if (value is null || !HoldsState(value.GetType()) || !seen.Add(value)) return;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restoreSteps.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (object item in copy) RememberContents(item);
            return;
        }
        for (Type? type = value.GetType(); type != null; type = type.BaseType)
            foreach (FieldInfo field in type.GetFields(Declared | BindingFlags.Instance)) RememberField(field, value);
    }

    // Other library objects, such as cultures and serializer options, keep caches that must be left alone.
    private bool HoldsState(Type type) =>
        !type.IsSubclassOf(typeof(Delegate)) && (type.IsArray || type.Assembly == assembly || type.Assembly == typeof(GameEvent).Assembly ||
            type.Namespace?.StartsWith("System.Collections") == true || typeof(ITuple).IsAssignableFrom(type));
}
