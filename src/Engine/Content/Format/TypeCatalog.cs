using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Content;

/// <summary>Finds the classes of the engine and the game by the names content uses for them.</summary>
internal static class TypeCatalog
{
    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> ByShortName = new();

    /// <summary>
    /// What each name has been found to mean, by the kind asked for, for each list of script assemblies: tests run engines with
    /// different lists one after another in one process.
    /// </summary>
    private static readonly ConditionalWeakTable<IReadOnlyList<Assembly>, ConcurrentDictionary<Type, ConcurrentDictionary<string, Type>>>
        Found = [];

    /// <summary>The class with the short or full name that is a <paramref name="kind"/>.</summary>
    public static Type Find(string name, Type kind)
    {
        ConcurrentDictionary<string, Type> ofKind = Found.GetOrCreateValue(EngineHost.current.options.scriptAssemblies)
            .GetOrAdd(kind, static _ => new(StringComparer.Ordinal));
        return ofKind.TryGetValue(name, out Type? known) ? known : ofKind[name] = Search(name, kind);
    }

    private static Type Search(string name, Type kind)
    {
        Type? found = null;
        Search(typeof(TypeCatalog).Assembly);
        foreach (Assembly assembly in EngineHost.current.options.scriptAssemblies) Search(assembly);
        string kindName = kind == typeof(Component) ? "component" : kind.Name;
        return found ?? throw new MissingContentException($"unknown {kindName} type \"{name}\"");

        void Search(Assembly assembly)
        {
            string shortName = name[(name.LastIndexOfAny(['.', '+']) + 1)..];
            foreach (Type type in Named(assembly, shortName))
            {
                if (type == found || !kind.IsAssignableFrom(type) || (name != shortName && name != type.FullName)) continue;
                found = found is null
                    ? type
                    : throw new BadValueException($"\"{name}\" could be {found.FullName} or {type.FullName}; write the full name");
            }
        }
    }

    /// <summary>
    /// Through the table the build wrote, which loads only the types of that name; an assembly without one has all its types
    /// loaded once and sorted by name.
    /// </summary>
    private static IEnumerable<Type> Named(Assembly assembly, string shortName) =>
        DataAccessors.TypesNamed(assembly, shortName)
        ?? ByShortName.GetOrAdd(assembly, static key => key.GetTypes().ToLookup(type => type.Name))[shortName];
}
