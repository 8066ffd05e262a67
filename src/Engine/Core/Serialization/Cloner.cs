using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies a tree of objects with its serialized data. References into the tree point into the copy; all others are shared.
/// </summary>
internal sealed class Cloner
{
    private static readonly ConcurrentDictionary<Type, CopyKind> Kinds = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component original, Component copy)> components = [];
    private readonly Func<object?, object?> copyValue;

    public Cloner() => copyValue = CopyValue;

    public static T Instantiate<T>(T original, Transform? parent, (Vector3 position, Quaternion rotation)? pose) where T : Object
    {
        GameObject source = Object.OwnerOf(original);
        if (!original) throw new ArgumentException($"{original} is destroyed and cannot be copied.", nameof(original));

        var cloner = new Cloner();
        GameObject copy = cloner.Copy(source);
        if (!parent) parent = null;
        copy.transform.Relink(parent, parent is null ? Module<SceneSet>.instance.active : parent.gameObject.scene, keepWorld: false);
        if (pose is var (position, rotation)) copy.transform.SetPositionAndRotation(position, rotation);
        Activation.Refresh(copy);
        return (T)cloner.copies[original];
    }

    /// <summary>Returns a dormant copy.</summary>
    public GameObject Copy(GameObject source)
    {
        GameObject root = CopyStructure(source, null);
        foreach ((Component original, Component copy) in components) CopyMembers(original, copy);
        return root;
    }

    private GameObject CopyStructure(GameObject source, Transform? parent)
    {
        var copy = new GameObject(source.name, new Transform()) { tag = source.tag, layer = source.layer, isStatic = source.isStatic };
        copy.SetActive(source.activeSelf);
        copies[source] = copy;
        foreach (Component component in source.components)
        {
            if (component.isDestroyed) continue;
            Component componentCopy = copy.AttachNew(component.GetType());
            copies[component] = componentCopy;
            components.Add((component, componentCopy));
        }
        copy.transform.Relink(parent, null, keepWorld: false);
        foreach (Transform child in source.transform.children)
            if (!child.isDestroyed) CopyStructure(child.gameObject, copy.transform);
        return copy;
    }

    private object CopyMembers(object original, object copy)
    {
        foreach (DataAccessors.Copier copier in SerializedMember.CopiersOf(original.GetType())) copier(original, copy, copyValue);
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null) return null;
        CopyKind kind = KindOf(value.GetType());
        if (kind == CopyKind.Kept) return value;
        // Boxing made a copy already; only references inside it need attention.
        if (kind == CopyKind.Struct) return CopyMembers(value, System.Runtime.CompilerServices.RuntimeHelpers.GetObjectValue(value));
        if (copies.TryGetValue(value, out object? known)) return known;
        return kind switch
        {
            CopyKind.Event => ((GameEventBase)value).CopyPersistentCalls(copyValue),
            CopyKind.Array => CopyArray((Array)value),
            CopyKind.List => CopyList((IList)value),
            CopyKind.Dictionary => CopyDictionary((IDictionary)value),
            CopyKind.Record => CopyMembers(value, copies[value] = DataAccessors.New(value.GetType())),
            _ => value,
        };
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.Rank != 1 || !ItemsNeedCopies(array.GetType().GetElementType()!)) return copy;
        for (int i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list) copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)Activator.CreateInstance(dictionary.GetType())!;
        foreach (DictionaryEntry entry in dictionary) copy[entry.Key] = CopyValue(entry.Value);
        return copy;
    }

    /// <summary>What copying does with a value of the type; found once per type, as every copy of a template asks it per value.</summary>
    private static CopyKind KindOf(Type type) => Kinds.TryGetValue(type, out CopyKind kind) ? kind : Kinds[type] = Classify(type);

    private static CopyKind Classify(Type type)
    {
        if (type.IsValueType) return HoldsReferences(type) ? CopyKind.Struct : CopyKind.Kept;
        if (type == typeof(string) || type.IsAssignableTo(typeof(Object)) || type.IsAssignableTo(typeof(Curve))
            || type.IsAssignableTo(typeof(Delegate)))
            return CopyKind.Shared;
        if (type.IsAssignableTo(typeof(GameEventBase))) return CopyKind.Event;
        if (type.IsArray) return CopyKind.Array;
        if (type.IsAssignableTo(typeof(IList))) return CopyKind.List;
        if (type.IsAssignableTo(typeof(IDictionary))) return CopyKind.Dictionary;
        // What cannot be built from data is not a record, and is shared like an asset.
        return type.GetConstructor(Type.EmptyTypes) is null ? CopyKind.Shared : CopyKind.Record;
    }

    /// <summary>Whether an array's copy must copy its items one by one rather than take them as the array's clone has them.</summary>
    private static bool ItemsNeedCopies(Type itemType) => !itemType.IsValueType || KindOf(itemType) == CopyKind.Struct;

    /// <summary>A struct without references anywhere inside is copied whole by boxing it.</summary>
    private static bool HoldsReferences(Type type)
    {
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (!field.FieldType.IsValueType || (field.FieldType != type && HoldsReferences(field.FieldType))) return true;
        return false;
    }

    /// <summary>
    /// Kept: the value itself (plain values, structs of plain values). Shared: the value unless it lies in the copied tree.
    /// Struct: a boxed copy with its members copied.
    /// </summary>
    private enum CopyKind { Kept, Shared, Struct, Event, Array, List, Dictionary, Record }
}
