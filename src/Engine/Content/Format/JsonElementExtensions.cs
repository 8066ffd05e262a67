/*
 * Checks an element's kind before reading it, so that content of the wrong shape ends in a
 * BadValueException rather than in an exception of System.Text.Json. The value reads convert
 * nothing between kinds, apart from the two infinities written as text. Optional, Required and
 * AllowOnly work on the keys of an object, and fail when the element isn't one.
 */
using System.Text.Json;

namespace Engine.Content;

/// <summary>Reads of one JSON kind each, failing with <see cref="BadValueException"/>.</summary>
internal static class JsonElementExtensions
{
    extension(JsonElement json)
    {
        public string AsString() =>
            json.ValueKind == JsonValueKind.String ? json.GetString()! : throw BadValueException.Expected("a text", json);

        public bool AsBool() =>
            json.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? json.GetBoolean()
                : throw BadValueException.Expected("true or false", json);

        // Both a fraction such as 3.5 and a number beyond 32 bits such as 3000000000 fail here, as
        // TryGetInt32 refuses them.
        public int AsInt() =>
            json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value)
                ? value
                : throw BadValueException.Expected("a whole number", json);

        // JSON has no number literal for infinity, hence the two texts; any other text, even "1",
        // fails.
        public double AsDouble() => json.ValueKind switch
        {
            JsonValueKind.Number => json.GetDouble(),
            JsonValueKind.String when json.ValueEquals("Infinity") => double.PositiveInfinity,
            JsonValueKind.String when json.ValueEquals("-Infinity") => double.NegativeInfinity,
            _ => throw BadValueException.Expected("a number", json),
        };

        public float AsFloat() => (float)json.AsDouble();

        /// <summary>A list of numbers whose length is one of <paramref name="lengths"/>.</summary>
        public float[] AsFloats(params ReadOnlySpan<int> lengths)
        {
            // The kind is tested first because GetArrayLength throws an exception of its own on
            // anything but an array.
            if (json.ValueKind != JsonValueKind.Array || !lengths.Contains(json.GetArrayLength()))
                throw BadValueException.Expected($"a list of {string.Join(" or ", lengths.ToArray())} numbers", json);
            float[] values = new float[json.GetArrayLength()];
            for (int i = 0; i < values.Length; i++) values[i] = json[i].AsFloat();
            return values;
        }

        public JsonElement.ArrayEnumerator AsList() =>
            json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : throw BadValueException.Expected("a list", json);

        public JsonElement.ObjectEnumerator AsObject() =>
            json.ValueKind == JsonValueKind.Object ? json.EnumerateObject() : throw BadValueException.Expected("an object", json);

        /// <summary>The value under the key, or null when the object has none.</summary>
        public JsonElement? Optional(string key) =>
            json.ValueKind != JsonValueKind.Object ? throw BadValueException.Expected("an object", json)
            : json.TryGetProperty(key, out JsonElement value) ? value
            : null;

        // Only an absent key fails: one written as null comes back as an element of kind Null, for
        // the caller's next read to judge.
        public JsonElement Required(string key) => json.Optional(key) ?? throw new BadValueException($"\"{key}\" is missing");

        // Keys are compared exactly, case included, and the first unknown one throws. Absent keys
        // pass, so callers ask for those they need through Required.
        public void AllowOnly(params ReadOnlySpan<string> keys)
        {
            foreach (JsonProperty property in json.AsObject())
                if (!keys.Contains(property.Name)) throw new BadValueException($"unknown key \"{property.Name}\"");
        }
    }
}
