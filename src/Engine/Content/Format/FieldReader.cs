using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Engine.Content;

/// <summary>
/// Fills components and records from one file's JSON. It goes on after a fault so that an author sees them all at once;
/// <see cref="ThrowIfFaulty"/> then reports each with the file, the object and the field.
/// </summary>
internal sealed class FieldReader(string fileName)
{
    private readonly List<string> faults = [];
    private readonly List<string> missing = [];
    private readonly List<string> trail = [];

    private static readonly ConcurrentDictionary<Type, ValueKind> Kinds = new();

    private static readonly string[] IndexNames = [.. Enumerable.Range(0, 64).Select(index => $"[{index}]")];

    public ReferenceResolver references { get; } = new();

    /// <summary>The located faults that name something absent, which <see cref="ThrowIfFaulty"/> may let pass.</summary>
    public IReadOnlyList<string> missingPieces => missing;

    /// <param name="allowMissing">
    /// Missing pieces alone do not fail the file; when something else does, they are reported with it, so that an author sees
    /// every fault at once.
    /// </param>
    public void ThrowIfFaulty(bool allowMissing = false)
    {
        if (faults.Count > 0 || (!allowMissing && missing.Count > 0))
            throw new ContentException(string.Join('\n', [.. faults, .. missing]));
    }

    /// <summary>Does a step of reading under the given name, turning its failure into a located fault.</summary>
    /// <remarks>Not generic: each kind of state would be compiled anew while the first scene loads.</remarks>
    public void Attempt(string name, Action step)
    {
        trail.Add(name);
        try
        {
            step();
        }
        // Setters and constructors refuse values with exceptions of their own.
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Record(exception);
        }
        trail.RemoveAt(trail.Count - 1);
    }

    /// <summary>
    /// Sets the target's members from the object's keys. Where "type" names the class, a member of that name is written
    /// "@type".
    /// </summary>
    public void Fill(object target, JsonElement json, bool typeNamesClass = false)
    {
        Type type = target.GetType();
        // Each field is a step of its own, as in Attempt, without a closure made for every field of every object.
        foreach (JsonProperty property in json.AsObject())
        {
            if (typeNamesClass && property.NameEquals("type")) continue;
            string name = property.Name.TrimStart('@');
            trail.Add(name);
            try
            {
                SerializedMember member = SerializedMember.Find(type, name)
                    ?? throw new BadValueException($"{type.Name} has no field \"{name}\"");
                member.Set(target, Read(property.Value, member.type));
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                Record(exception);
            }
            trail.RemoveAt(trail.Count - 1);
        }
    }

    public object? Read(JsonElement json, Type type)
    {
        Type? optional = Nullable.GetUnderlyingType(type);
        if (json.ValueKind == JsonValueKind.Null && (optional is not null || !type.IsValueType)) return null;
        type = optional ?? (type == typeof(object) ? NaturalTypeOf(json) : type);

        if (PlainValues.TryRead(json, type) is { } plain) return plain;
        return Kinds.GetOrAdd(type, KindOf) switch
        {
            ValueKind.Reference => references.Resolve(json, type),
            ValueKind.Interface when ReferenceResolver.IsReference(json) => references.Resolve(json, type),
            ValueKind.Event => EventReader.Read(this, json, type),
            ValueKind.Array => ReadArray(json, type.GetElementType()!),
            ValueKind.List => ReadList(json, type),
            ValueKind.Dictionary => ReadDictionary(json, type),
            _ => ReadRecord(json, type),
        };
    }

    /// <summary>Reads each item of a list under its index, so that a fault names it.</summary>
    public void ForEachItem(JsonElement list, Action<JsonElement, int> read)
    {
        int index = 0;
        foreach (JsonElement item in list.AsList())
        {
            trail.Add(IndexName(index));
            try
            {
                read(item, index);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                Record(exception);
            }
            trail.RemoveAt(trail.Count - 1);
            index++;
        }
    }

    /// <summary>Turns a failed step into a located fault, named by the steps it was taken in.</summary>
    private void Record(Exception exception)
    {
        string place = string.Join('.', trail.Where(part => part != "")).Replace(".[", "[");
        Exception cause = (exception as TargetInvocationException)?.InnerException ?? exception;
        string[] parts = [fileName, references.owner?.path ?? "", place, cause.Message];
        (cause is MissingContentException ? missing : faults).Add(string.Join(": ", parts.Where(part => part != "")));
    }

    /// <summary>"[3]": the short lists of content name their items from a table made once.</summary>
    private static string IndexName(int index) => index < IndexNames.Length ? IndexNames[index] : $"[{index}]";

    /// <summary>How a value of a type that is not a plain one is read; the same for every value, so found once per type.</summary>
    private static ValueKind KindOf(Type type)
    {
        if (type.IsAssignableTo(typeof(Object))) return ValueKind.Reference;
        if (type.IsInterface) return ValueKind.Interface;
        if (type.IsAssignableTo(typeof(GameEventBase))) return ValueKind.Event;
        if (type.IsArray) return ValueKind.Array;
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>)) return ValueKind.List;
        if (generic == typeof(Dictionary<,>) && type.GenericTypeArguments[0] == typeof(string)) return ValueKind.Dictionary;
        return ValueKind.Record;
    }

    private static Type NaturalTypeOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => typeof(bool),
        JsonValueKind.Number => json.TryGetInt32(out _) ? typeof(int) : typeof(float),
        JsonValueKind.String => typeof(string),
        _ => typeof(Object),
    };

    private Array ReadArray(JsonElement json, Type itemType)
    {
        if (PlainValues.TryReadNumbers(json, itemType) is { } numbers) return numbers;
        var items = Array.CreateInstance(itemType, json.ValueKind == JsonValueKind.Array ? json.GetArrayLength() : 0);
        ForEachItem(json, (item, index) => items.SetValue(Read(item, itemType), index));
        return items;
    }

    /// <summary>
    /// Filled item by item: a list made from the array through its constructor by reflection would have that call compiled at
    /// run time for each kind of item.
    /// </summary>
    private IList ReadList(JsonElement json, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (object? item in ReadArray(json, type.GenericTypeArguments[0])) list.Add(item);
        return list;
    }

    private IDictionary ReadDictionary(JsonElement json, Type type)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (JsonProperty property in json.AsObject())
        {
            JsonProperty entry = property;
            Attempt(entry.Name, () => entries[entry.Name] = Read(entry.Value, type.GenericTypeArguments[1]));
        }
        return entries;
    }

    private object ReadRecord(JsonElement json, Type type)
    {
        if (type.IsPrimitive || type.IsAssignableTo(typeof(IEnumerable)))
            throw new BadValueException($"a {type.Name} cannot be set from content");
        Type concrete = type.IsAbstract ? TypeCatalog.Find(json.Required("type").AsString(), type) : type;
        object record = DataAccessors.New(concrete);
        Fill(record, json, typeNamesClass: type.IsAbstract);
        return record;
    }

    /// <summary>An interface is a reference where the value is written as one, and a record otherwise.</summary>
    private enum ValueKind { Reference, Interface, Event, Array, List, Dictionary, Record }
}
