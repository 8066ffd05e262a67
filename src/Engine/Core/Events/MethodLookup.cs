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

    private static CallableMethod[] Collect(Type type, string name) =>
    [
        .. type.GetMethods(Declared)
            .Where(method =>
                (method.Name == name || method.Name == "set_" + name) && !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .Select(method => new CallableMethod(method)),
        .. type.BaseType is null ? [] : Named(type.BaseType, name),
    ];
}
