using System.Reflection;

namespace Engine.Testing;

/// <summary>Holds the accessors the build wrote for an assembly against what reflection finds in its types.</summary>
public static class GeneratedAccessorCheck
{
    /// <summary>
    /// Each type whose generated members differ from the reflected ones in name, type or order, with both lists; each that
    /// reflection could make but that has no maker (the makers themselves are not run: constructors of modules want an engine);
    /// each that the table of types by name leaves out; each component class whose listed overrides give other hooks than
    /// reflection finds, or that has no list; and each type with members but no copier.
    /// </summary>
    public static IEnumerable<string> Mismatches(Assembly assembly, out int generatedTypes)
    {
        List<string> mismatches = [];
        generatedTypes = 0;
        foreach (Type type in assembly.GetTypes())
        {
            if (MakerFault(type) is { } fault) mismatches.Add($"{type.FullName}: {fault}");
            if (!IsMadeByTheBuild(type) && DataAccessors.TypesNamed(assembly, type.Name) is { } named && !named.Contains(type))
                mismatches.Add($"{type.FullName}: not among the types named \"{type.Name}\" [{string.Join(", ", named.Select(each => each.FullName))}]");
            if (HooksFault(type) is { } hooksFault) mismatches.Add($"{type.FullName}: {hooksFault}");
            if (DataAccessors.DeclaredBy(type) is not { } generated) continue;
            generatedTypes++;
            if (generated.Length > 0 && DataAccessors.CopierOf(type) is null) mismatches.Add($"{type.FullName}: no copier");
            string made = string.Join(", ", generated.Select(member => $"{member.type.Name} {member.name}"));
            string reflected = string.Join(", ", SerializedMember.Reflected(type).Select(member => $"{member.type.Name} {member.name}"));
            if (made != reflected) mismatches.Add($"{type.FullName}: generated [{made}], reflected [{reflected}]");
        }
        return mismatches;
    }

    private static string? MakerFault(Type type)
    {
        bool isMakeable = !type.IsAbstract && !type.IsEnum && !type.IsGenericTypeDefinition && !type.ContainsGenericParameters
            && !type.IsByRefLike && (type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null)
            && !IsHidden(type);
        if (!isMakeable) return null;
        return DataAccessors.MakerOf(type) is null ? "no maker" : null;
    }

    private static string? HooksFault(Type type)
    {
        if (!type.IsAssignableTo(typeof(Component)) || type.IsGenericType || IsWithinGeneric(type)) return null;
        if (DataAccessors.OverridesOf(type) is not { } overridden) return "no list of overrides";
        Hooks listed = ComponentType.HooksNamed(overridden), reflected = ComponentType.ReflectedHooks(type);
        return listed == reflected ? null : $"hooks listed [{listed}], reflected [{reflected}]";
    }

    private static bool IsWithinGeneric(Type type)
    {
        for (Type? at = type; at is not null; at = at.DeclaringType)
            if (at.IsGenericType) return true;
        return false;
    }

    /// <summary>Made by the compiler or a generator, so never named by content.</summary>
    private static bool IsMadeByTheBuild(Type type)
    {
        for (Type? at = type; at is not null; at = at.DeclaringType)
            if (at.Name.StartsWith('<') || at.Namespace == "Engine.Generated") return true;
        return false;
    }

    /// <summary>Nested within a type that only its outer ones may name, or made by the compiler.</summary>
    private static bool IsHidden(Type type)
    {
        for (Type? at = type; at is not null; at = at.DeclaringType)
            if (at.IsNestedPrivate || at.IsNestedFamily || at.IsNestedFamANDAssem || at.Name.StartsWith('<')) return true;
        return false;
    }
}
