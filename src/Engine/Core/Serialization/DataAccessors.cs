using System.Collections.Concurrent;
using System.ComponentModel;
using System.Reflection;

namespace Engine;

/// <summary>
/// The getters and setters that the build writes for the data of each assembly's types (src/Engine.Generators), and a maker
/// for each type that has a constructor without parameters, so that loading and copying create objects and set members
/// through compiled code rather than through reflection. Only the generated code calls <see cref="Register"/>; a type it did
/// not write for is handled by reflection.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public static class DataAccessors
{
    private static readonly Lock gate = new();
    private static readonly Dictionary<Assembly, Tables> byAssembly = [];
    private static readonly ConcurrentDictionary<Type, Func<object>> makers = new();

    /// <param name="declaredBy">The members a type declares, by the type's full name; null for a type it does not know.</param>
    /// <param name="makerOf">What makes a new one of the type, by its full name; null for a type it does not know.</param>
    /// <param name="typesNamed">The full names of the types with that name of their own; null where there are none.</param>
    /// <param name="overridesOf">
    /// The names of the methods of <see cref="Behaviour"/> that a component class overrides, by its full name; null for a type it
    /// does not know.
    /// </param>
    /// <param name="copierOf">What copies the members a type declares, by the type's full name; null for a type it does not know.</param>
    public static void Register(
        Assembly assembly, Func<string, Member[]?> declaredBy, Func<string, Func<object>?> makerOf, Func<string, string[]?> typesNamed,
        Func<string, string[]?> overridesOf, Func<string, Copier?> copierOf)
    {
        lock (gate) byAssembly[assembly] = new Tables(declaredBy, makerOf, typesNamed, overridesOf, copierOf);
    }

    /// <summary>
    /// Copies the members a type declares from one object to another in their order, each value through <paramref name="copy"/>
    /// but plain values and strings, which are taken as they are.
    /// </summary>
    public delegate void Copier(object from, object to, Func<object?, object?> copy);

    /// <summary>
    /// The assembly's types with the name, without namespace or outer type, as <see cref="Type.Name"/> gives it; null where the
    /// build wrote no table for the assembly.
    /// </summary>
    internal static Type[]? TypesNamed(Assembly assembly, string name)
    {
        Tables? tables;
        lock (gate) tables = byAssembly.GetValueOrDefault(assembly);
        if (tables is null) return null;
        string[] fullNames = tables.typesNamed(name) ?? [];
        var types = new Type[fullNames.Length];
        for (int i = 0; i < types.Length; i++) types[i] = assembly.GetType(fullNames[i], throwOnError: true)!;
        return types;
    }

    /// <summary>The members the type itself declares, in the order reflection gives them; null when none were generated.</summary>
    internal static Member[]? DeclaredBy(Type type) => TablesOf(type) is { } tables ? tables.declaredBy(type.FullName!) : null;

    /// <summary>The methods of <see cref="Behaviour"/> that a component class overrides; null when none were generated.</summary>
    internal static string[]? OverridesOf(Type type) => TablesOf(type) is { } tables ? tables.overridesOf(type.FullName!) : null;

    /// <summary>What copies the members the type itself declares; null when none was generated.</summary>
    internal static Copier? CopierOf(Type type) => TablesOf(type) is { } tables ? tables.copierOf(type.FullName!) : null;

    /// <summary>A new object of the type, made by its constructor without parameters, public or not.</summary>
    internal static object New(Type type) => MakerOf(type) is { } maker ? maker() : Activator.CreateInstance(type, nonPublic: true)!;

    /// <remarks>
    /// Kept by type once found: a load makes every component and record through here. One not found is asked again, as its
    /// assembly may register only once its code first runs.
    /// </remarks>
    internal static Func<object>? MakerOf(Type type)
    {
        if (makers.TryGetValue(type, out Func<object>? known)) return known;
        Func<object>? found = TablesOf(type)?.makerOf(type.FullName!);
        if (found is not null) makers.TryAdd(type, found);
        return found;
    }

    private static Tables? TablesOf(Type type)
    {
        if (type.FullName is null) return null;
        lock (gate) return byAssembly.GetValueOrDefault(type.Assembly);
    }

    private sealed record Tables(
        Func<string, Member[]?> declaredBy, Func<string, Func<object>?> makerOf, Func<string, string[]?> typesNamed,
        Func<string, string[]?> overridesOf, Func<string, Copier?> copierOf);

    public sealed record Member(string name, Type type, Func<object, object?> get, Action<object, object?> set)
    {
        /// <summary>One of a type's members, read and written by its place through the type's one getter and one setter.</summary>
        public Member(string name, Type type, int index, Func<object, int, object?> getAny, Action<object, int, object?> setAny)
            : this(name, type, owner => getAny(owner, index), (owner, value) => setAny(owner, index, value))
        {
        }
    }
}
