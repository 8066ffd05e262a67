using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Finds the methods that data may call by name.</summary>
internal static class MethodLookup
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // By type, then by name: a table keyed by tuples would be compiled anew while the first scene loads.
    private static readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, CallableMethod[]>> Known = new();

    /// <summary>The methods (private ones too) and property setters of that name with at most one parameter, most derived first.</summary>
    public static CallableMethod[] Named(Type type, string name)
    {
        ConcurrentDictionary<string, CallableMethod[]> ofType = Known.GetOrAdd(type, static _ => new(StringComparer.Ordinal));
        return ofType.TryGetValue(name, out CallableMethod[]? known) ? known : ofType.GetOrAdd(name, Collect(type, name));
    }

    private static CallableMethod[] Collect(Type type, string name)
    {
        List<CallableMethod> found = [];
        foreach (MethodInfo method in type.GetMethods(Declared))
            if (Calls(method.Name, name) && !method.IsGenericMethod && method.GetParameters().Length <= 1) found.Add(new CallableMethod(method));
        if (type.BaseType is not null) found.AddRange(Named(type.BaseType, name));
        return [.. found];
    }

    /// <summary>The method itself, or the setter of the property of that name.</summary>
    private static bool Calls(string methodName, string name) =>
        methodName == name || (methodName.StartsWith("set_", StringComparison.Ordinal) && methodName.AsSpan(4).SequenceEqual(name));
}
