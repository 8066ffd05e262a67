using System.Reflection;

namespace Engine.Testing;

/// <summary>Holds the accessors the build wrote for an assembly against what reflection finds in its types.</summary>
public static class GeneratedAccessorCheck
{
    /// <summary>Each type whose generated members differ from the reflected ones in name, type or order, with both lists.</summary>
    public static IEnumerable<string> Mismatches(Assembly assembly, out int generatedTypes)
    {
        List<string> mismatches = [];
        generatedTypes = 0;
        foreach (Type type in assembly.GetTypes())
        {
            if (DataAccessors.DeclaredBy(type) is not { } generated) continue;
            generatedTypes++;
            string made = string.Join(", ", generated.Select(member => $"{member.type.Name} {member.name}"));
            string reflected = string.Join(", ", SerializedMember.Reflected(type).Select(member => $"{member.type.Name} {member.name}"));
            if (made != reflected) mismatches.Add($"{type.FullName}: generated [{made}], reflected [{reflected}]");
        }
        return mismatches;
    }
}
