using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Finds the methods that data may call by name.</summary>
internal static class MethodLookup
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), CallableMethod[]> Known = new();

    /// <summary>The methods (private ones too) and property setters of that name with at most one parameter, most derived first.</summary>
    public static CallableMethod[] Named(Type type, string name) =>
        Known.GetOrAdd((type, name), static key => Collect(key.Item1, key.Item2));

    private static CallableMethod[] Collect(Type type, string name) =>
    [
        .. type.GetMethods(Declared)
            .Where(method =>
                (method.Name == name || method.Name == "set_" + name) && !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .Select(method => new CallableMethod(method)),
        .. type.BaseType is null ? [] : Named(type.BaseType, name),
    ];
}
