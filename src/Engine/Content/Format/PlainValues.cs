using System.Text.Json;

namespace Engine.Content;

/// <summary>Reads the kinds of value that refer to nothing else.</summary>
internal static class PlainValues
{
    private static readonly Dictionary<Type, Func<JsonElement, object>> Readers = new()
    {
        [typeof(bool)] = json => json.AsBool(),
        [typeof(int)] = json => json.AsInt(),
        [typeof(byte)] = json =>
            json.AsInt() is >= 0 and <= 255 and var value ? (byte)value : throw BadValueException.Expected("0..255", json),
        [typeof(float)] = json => json.AsFloat(),
        [typeof(double)] = json => json.AsDouble(),
        [typeof(string)] = json => json.AsString(),
        [typeof(char)] = json => json.AsString() is [var letter] ? letter : throw BadValueException.Expected("one letter", json),
        [typeof(Vector2)] = json => new Vector2(json.AsFloats(2)),
        [typeof(Vector3)] = json => ReadVector3(json),
        [typeof(Vector4)] = json => new Vector4(json.AsFloats(4)),
        [typeof(Quaternion)] = json => ReadRotation(json),
        [typeof(Color)] = json => ReadColor(json),
        [typeof(Rect)] = json => ReadRect(json.AsFloats(4)),
        [typeof(Bounds)] = json => new Bounds(ReadVector3(json.Required("center")), ReadVector3(json.Required("size"))),
        [typeof(LayerMask)] = json => ReadLayerMask(json),
        [typeof(Curve)] = ReadCurve,
        [typeof(JsonElement)] = json => json,
    };

    private static readonly HashSet<Type> Lists = [typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Quaternion), typeof(Rect)];

    /// <summary>Whether a value of the type is written as one short text or list of numbers.</summary>
    public static bool IsEditable(Type type) =>
        type.IsEnum || Lists.Contains(type) || type == typeof(Color) || type == typeof(LayerMask)
        || (type.IsPrimitive || type == typeof(string)) && Readers.ContainsKey(type);

    /// <summary>Whether the type is written as a list of numbers.</summary>
    public static bool IsList(Type type) => Lists.Contains(type);

    /// <summary>Null when the type is not a plain one.</summary>
    public static object? TryRead(JsonElement json, Type type) =>
        Readers.TryGetValue(type, out Func<JsonElement, object>? read) ? read(json) : type.IsEnum ? ReadEnum(json, type) : null;

    /// <summary>
    /// A list of numbers, or of lists of numbers, such as a clip's keys, read at once rather than number by number: the same
    /// floats. Null for any other type, or for a list holding anything but numbers, which is read item by item so that its
    /// fault names the item.
    /// </summary>
    public static Array? TryReadNumbers(JsonElement json, Type itemType)
    {
        if (itemType == typeof(float)) return TryReadFloats(json);
        if (itemType != typeof(float[]) || json.ValueKind != JsonValueKind.Array) return null;
        var lists = new float[json.GetArrayLength()][];
        int count = 0;
        // Walked rather than indexed: finding an item of a list of lists is a walk from the start.
        foreach (JsonElement item in json.EnumerateArray())
            if ((lists[count++] = TryReadFloats(item)!) is null) return null;
        return lists;
    }

    private static float[]? TryReadFloats(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Array) return null;
        var values = new float[json.GetArrayLength()];
        int count = 0;
        foreach (JsonElement item in json.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetDouble(out double value)) return null;
            values[count++] = (float)value;
        }
        return values;
    }

    public static Vector3 ReadVector3(JsonElement json) => new(json.AsFloats(3));

    public static Quaternion ReadRotation(JsonElement json)
    {
        float[] values = json.AsFloats(3, 4);
        return values.Length == 3 ? Quaternion.Euler(new Vector3(values)) : new Quaternion(new Vector3(values), values[3]);
    }

    public static int ReadLayer(JsonElement json)
    {
        int layer = json.ValueKind == JsonValueKind.String ? Layers.NameToLayer(json.AsString()) : json.AsInt();
        return layer is >= 0 and < Layers.Count ? layer : throw BadValueException.Expected("the name or number of a layer", json);
    }

    private static Rect ReadRect(float[] values) => new(values[0], values[1], values[2], values[3]);

    private static Color ReadColor(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.String)
            return Color.TryParseHex(json.AsString(), out Color color)
                ? color
                : throw BadValueException.Expected("a colour as \"#RRGGBBAA\"", json);
        float[] values = json.AsFloats(3, 4);
        return new Color(values[0], values[1], values[2], values.Length == 4 ? values[3] : 1f);
    }

    private static LayerMask ReadLayerMask(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Number => json.AsInt(),
        JsonValueKind.String when json.ValueEquals("Everything") => LayerMask.Everything,
        JsonValueKind.Object => ~ReadLayerMask(json.Required("except")).value,
        _ => json.AsList().Aggregate(0, (mask, layer) => mask | 1 << ReadLayer(layer)),
    };

    private static object ReadEnum(JsonElement json, Type type) =>
        json.ValueKind == JsonValueKind.String && json.AsString() is [not ((>= '0' and <= '9') or '-'), ..] name
            && Enum.TryParse(type, name, out object? value)
            ? value
            : throw BadValueException.Expected($"one of {string.Join(", ", Enum.GetNames(type))}", json);

    private static Curve ReadCurve(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object) return new Curve(ReadKeys(json));
        json.AllowOnly("keys", "wrap");
        return new Curve(ReadKeys(json.Required("keys")))
        {
            wrap = json.Optional("wrap") is { } wrap ? (WrapMode)ReadEnum(wrap, typeof(WrapMode)) : WrapMode.Clamp,
        };
    }

    /// <summary>In loops rather than queries, each of which would be compiled for keys while the first scene loads.</summary>
    private static Keyframe[] ReadKeys(JsonElement json)
    {
        var keys = new float[json.ValueKind == JsonValueKind.Array ? json.GetArrayLength() : 0][];
        int count = 0;
        foreach (JsonElement key in json.AsList())
        {
            float[] read = key.AsFloats(2, 4);
            // By time, keys of one time in file order.
            int at = count++;
            for (; at > 0 && keys[at - 1][0].CompareTo(read[0]) > 0; at--) keys[at] = keys[at - 1];
            keys[at] = read;
        }
        var frames = new Keyframe[count];
        for (int i = 0; i < count; i++)
        {
            float[] key = keys[i];
            frames[i] = key.Length == 4
                ? new Keyframe(key[0], key[1], key[2], key[3])
                : new Keyframe(key[0], key[1], Slope(i - 1, i), Slope(i, i + 1));
        }
        return frames;

        float Slope(int from, int to) =>
            from < 0 || to == keys.Length || keys[from][0] == keys[to][0]
                ? 0f
                : (keys[to][1] - keys[from][1]) / (keys[to][0] - keys[from][0]);
    }
}
