using System.ComponentModel;
using System.Reflection;

namespace Engine;

/// <summary>
/// The getters and setters that the build writes for the data of each assembly's types (src/Engine.Generators), so that
/// loading and copying set members through compiled code rather than through reflection. Only the generated code calls
/// <see cref="Register"/>; a type it did not write for is read by reflection.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class DataAccessors
{
    private static readonly Lock gate = new();
    private static readonly Dictionary<Assembly, Func<string, Member[]?>> byAssembly = [];

    /// <param name="declaredBy">The members a type declares, by the type's full name; null for a type it does not know.</param>
    public static void Register(Assembly assembly, Func<string, Member[]?> declaredBy)
    {
        lock (gate) byAssembly[assembly] = declaredBy;
    }

    /// <summary>The members the type itself declares, in the order reflection gives them; null when none were generated.</summary>
    internal static Member[]? DeclaredBy(Type type)
    {
        Func<string, Member[]?>? declaredBy;
        lock (gate)
            if (!byAssembly.TryGetValue(type.Assembly, out declaredBy)) return null;
        return type.FullName is { } name ? declaredBy(name) : null;
    }

    public sealed record Member(string name, Type type, Func<object, object?> get, Action<object, object?> set);
}
