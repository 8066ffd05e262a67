using System.Collections;

namespace Engine;

/// <summary>
/// Copies a tree of objects with its serialized data. References into the tree point into the copy; all others are shared.
/// </summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component original, Component copy)> components = [];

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
        foreach (SerializedMember member in SerializedMember.Of(original.GetType())) member.Set(copy, CopyValue(member.Get(original)));
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Enum or Vector2 or Vector3 or Quaternion or Color || value.GetType().IsPrimitive) return value;
        // Boxing made a copy already; only references inside it need attention.
        if (value is ValueType) return CopyMembers(value, System.Runtime.CompilerServices.RuntimeHelpers.GetObjectValue(value));
        if (copies.TryGetValue(value, out object? known)) return known;
        return value switch
        {
            Object or Curve or Delegate => value,
            GameEventBase gameEvent => gameEvent.CopyPersistentCalls(CopyValue),
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary dictionary => CopyDictionary(dictionary),
            _ => CopyRecord(value),
        };
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.Rank != 1 || array.GetType().GetElementType()!.IsPrimitive) return copy;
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

    private object CopyRecord(object record)
    {
        // What cannot be built from data is not a record, and is shared like an asset.
        if (record.GetType().GetConstructor(Type.EmptyTypes) is null) return record;
        return CopyMembers(record, copies[record] = DataAccessors.New(record.GetType()));
    }
}
