using System.Globalization;
using System.Text.Json;
using Engine.Content;

namespace Engine;

/// <summary>
/// One member of a component's data, as scene files see it: the public fields and those marked <see cref="SerializedAttribute"/>.
/// Tools read and write values as short texts that follow the scene format ("1, 2, 3", "#FF8000FF", "Linear").
/// </summary>
public sealed class DataField
{
    private readonly SerializedMember member;

    private DataField(SerializedMember member) => this.member = member;

    public string name => member.name;

    public Type type => member.type;

    /// <summary>Whether the value can be written from a text: numbers, yes/no, texts, vectors, colours, rotations, enums.</summary>
    public bool isEditable => IsEditable(member.type);

    public static bool IsEditable(Type type) => PlainValues.IsEditable(type);

    /// <summary>The members in the order scene loading sees them: base classes first, then by declaration.</summary>
    public static IReadOnlyList<DataField> Of(Type type) => [.. SerializedMember.Of(type).Select(member => new DataField(member))];

    public object? Get(object owner) => member.Get(owner);

    public string GetText(object owner) => Format(member.Get(owner));

    /// <summary>Reads the text as a value of the field and writes it; a text that does not read leaves the field as it was.</summary>
    public bool TrySetText(object owner, string text, out string error)
    {
        if (!isEditable)
        {
            error = $"{name} cannot be set from a text";
            return false;
        }
        if (!TryParse(text, member.type, out object? value, out error)) return false;
        try
        {
            member.Set(owner, value);
        }
        catch (Exception exception) when (exception is ArgumentException or System.Reflection.TargetInvocationException { InnerException: ArgumentException })
        {
            // The owner's own rule, such as a body's mass above 0.
            error = $"{name} refuses {text.Trim()}: {(exception.InnerException ?? exception).Message}";
            return false;
        }
        return true;
    }

    /// <summary>Reads a text the way <see cref="TrySetText"/> does, for a value of any editable type.</summary>
    public static bool TryParse(string text, Type type, out object? value, out string error)
    {
        value = null;
        error = "";
        if (type == typeof(string))
        {
            value = text;
            return true;
        }
        try
        {
            using JsonDocument json = JsonDocument.Parse(AsJson(text.Trim(), type));
            value = PlainValues.TryRead(json.RootElement, type);
            if (value is not null && !IsFinite(value))
            {
                (value, error) = (null, $"\"{text}\" is beyond what a {type.Name} holds");
                return false;
            }
            if (value is not null) return true;
            error = $"a {type.Name} cannot be set from a text";
        }
        catch (Exception exception) when (exception is JsonException or BadValueException)
        {
            error = exception is BadValueException ? exception.Message : $"\"{text}\" is not a {type.Name}";
        }
        return false;
    }

    /// <summary>Infinity typed, or a number too big for its type, would break whatever reads the field.</summary>
    private static bool IsFinite(object value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        Vector2 v => float.IsFinite(v.X) && float.IsFinite(v.Y),
        Vector3 v => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z),
        Vector4 v => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) && float.IsFinite(v.W),
        Quaternion q => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W),
        _ => true,
    };

    /// <summary>The short text of a value; empty for none.</summary>
    public static string Format(object? value) => value switch
    {
        null => "",
        Object engineObject when !engineObject => "",
        string text => text,
        float number => number.ToString(CultureInfo.InvariantCulture),
        double number => number.ToString(CultureInfo.InvariantCulture),
        Vector2 v => Join(v.X, v.Y),
        Vector3 v => Join(v.X, v.Y, v.Z),
        Vector4 v => Join(v.X, v.Y, v.Z, v.W),
        Quaternion rotation => Format(rotation.eulerAngles),
        Color color => "#" + color.ToHex(),
        LayerMask mask => mask.value.ToString(CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static string Join(params float[] numbers) => string.Join(", ", numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)));

    /// <summary>Turns what a person types into the JSON the scene format reads.</summary>
    private static string AsJson(string text, Type type)
    {
        if (type.IsEnum || (type == typeof(Color) && text.StartsWith('#')) || type == typeof(char)) return JsonSerializer.Serialize(text);
        if (type == typeof(float) || type == typeof(double)) return text.Replace(',', '.');
        if (type == typeof(bool)) return text.ToLowerInvariant();
        if ((PlainValues.IsList(type) || type == typeof(Color)) && !text.StartsWith('[')) return "[" + text + "]";
        return text;
    }
}
