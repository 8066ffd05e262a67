using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>A field or property that belongs to a component's or record's data.</summary>
internal sealed record SerializedMember(string name, Type type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SerializedMember[]> Known = new();
    private static readonly ConcurrentDictionary<Type, Dictionary<string, SerializedMember>> ByName = new();
    private static readonly ConcurrentDictionary<Type, DataAccessors.Copier[]> Copiers = new();

    /// <summary>Base classes first; in each, fields and then properties, in order of declaration.</summary>
    public static SerializedMember[] Of(Type type) => Known.GetOrAdd(type, Collect);

    /// <summary>The first of that name in the order of <see cref="Of"/>.</summary>
    public static SerializedMember? Find(Type type, string name) =>
        ByName.GetOrAdd(type, static type => IndexByName(Of(type))).GetValueOrDefault(name);

    /// <summary>
    /// What copies the members of <see cref="Of"/> in their order, base classes first: the copier the build wrote for each class
    /// that has one, and one member at a time for the others.
    /// </summary>
    public static DataAccessors.Copier[] CopiersOf(Type type) => Copiers.GetOrAdd(type, CollectCopiers);

    private static DataAccessors.Copier[] CollectCopiers(Type type)
    {
        DataAccessors.Copier[] inherited = type.BaseType is null ? [] : CopiersOf(type.BaseType);
        ReadOnlySpan<SerializedMember> declared = Of(type).AsSpan(type.BaseType is null ? 0 : Of(type.BaseType).Length);
        if (declared.IsEmpty) return inherited;
        if (DataAccessors.CopierOf(type) is { } generated) return [.. inherited, generated];
        var copiers = new DataAccessors.Copier[inherited.Length + declared.Length];
        inherited.CopyTo(copiers, 0);
        for (int i = 0; i < declared.Length; i++)
        {
            SerializedMember member = declared[i];
            copiers[inherited.Length + i] = (from, to, copy) => member.Set(to, copy(member.Get(from)));
        }
        return copiers;
    }

    private static Dictionary<string, SerializedMember> IndexByName(SerializedMember[] members)
    {
        Dictionary<string, SerializedMember> index = new(StringComparer.Ordinal);
        foreach (SerializedMember member in members) index.TryAdd(member.name, member);
        return index;
    }

    private static SerializedMember[] Collect(Type type)
    {
        SerializedMember[] inherited = type.BaseType is null ? [] : Of(type.BaseType);
        if (DataAccessors.DeclaredBy(type) is not { } generated) return [.. inherited, .. Reflected(type)];
        var members = new SerializedMember[inherited.Length + generated.Length];
        inherited.CopyTo(members, 0);
        for (int i = 0; i < generated.Length; i++)
        {
            DataAccessors.Member each = generated[i];
            members[inherited.Length + i] = new SerializedMember(each.name, each.type, each.get, each.set);
        }
        return members;
    }

    /// <summary>What the build wrote no accessors for: types of other assemblies, generic ones, private nested ones.</summary>
    internal static IEnumerable<SerializedMember> Reflected(Type type) =>
    [
        .. type.GetFields(Declared).Where(IsData)
            .Select(field => new SerializedMember(field.Name, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(Declared).Where(IsMarked).Select(FromProperty),
    ];

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(SerializedAttribute));

    private static bool IsData(FieldInfo field) =>
        IsMarked(field) || (field.IsPublic && !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute)));

    private static SerializedMember FromProperty(PropertyInfo property)
    {
        var getter = MethodInvoker.Create(property.GetMethod!);
        var setter = MethodInvoker.Create(property.SetMethod!);
        return new SerializedMember(
            property.Name, property.PropertyType, owner => getter.Invoke(owner), (owner, value) => setter.Invoke(owner, value));
    }
}
