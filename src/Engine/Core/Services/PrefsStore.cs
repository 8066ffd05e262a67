/*
 * Holds the user's preferences as boxed ints, floats and strings and writes them to one JSON file
 * shortly after they change. The constructor loads the file, then schedules a check that calls
 * Save once saveDue has passed. Set, Delete and Clear go through MarkChanged, which sets saveDue;
 * Save clears it, and Dispose writes what is still pending. The file has one block for each kind
 * of value, so a value comes back as the kind it was.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>The values behind <see cref="Prefs"/> and their file.</summary>
internal sealed class PrefsStore : EngineModule
{
    public const string FileName = "prefs.json";

    // Long enough that dragging a slider does not write the file every frame.
    private const float SaveDelay = 1f;

    /// <summary>
    /// Without the named literals, a NaN or infinite float would make serialization throw. With
    /// them it is written as a string, which FloatOf reads back through the same options.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path = Path.Combine(Application.persistentDataPath, FileName);
    /// <summary>
    /// The boxed value's runtime type is the preference's kind: Get tests it and All sorts by it.
    /// </summary>
    private readonly Dictionary<string, object> values = [];
    /// <summary>
    /// Null when nothing waits to be written, which makes the scheduled comparison false. Positive
    /// infinity marks a failed save: the check does not reach it, but Dispose still sees a pending
    /// change.
    /// </summary>
    private double? saveDue;

    public PrefsStore()
    {
        AtomicFile.RemoveLeftovers();
        Load();
        host.Schedule(FramePhase.SceneActivation, () =>
        {
            if (Time.clock.unscaledTime >= saveDue) Save();
        });
    }

    public bool Has(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T defaultValue) => values.GetValueOrDefault(key) is T value ? value : defaultValue;

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        // Only an equal value of the same kind is skipped; int 1 over float 1 replaces it.
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        MarkChanged();
    }

    public void Delete(string key)
    {
        if (values.Remove(key)) MarkChanged();
    }

    public void Clear()
    {
        values.Clear();
        MarkChanged();
    }

    public void Save()
    {
        saveDue = null;
        try
        {
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(new Stored(All<int>(), All<float>(), All<string>()), Format));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.Error($"The preferences could not be saved to {path}: {exception.Message}");
            // Not again by itself every second, but once more on exit.
            saveDue = double.PositiveInfinity;
        }
    }

    public override void Dispose()
    {
        if (saveDue is not null) Save();
    }

    /// <summary>
    /// Keeps the earliest due time, so steady changes cannot put the save off for ever: if the
    /// first gives 11.0 and a later one 11.5, 11.0 stays. After a failed save, the next change
    /// replaces infinity and so brings another try.
    /// </summary>
    private void MarkChanged() => saveDue = Math.Min(saveDue ?? double.PositiveInfinity, Time.clock.DueAfterUnscaled(SaveDelay));

    private Dictionary<string, T> All<T>() => values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    /// <summary>Keeps every value that reads; one that does not is dropped with a warning naming it.</summary>
    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true });
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It holds no object.");
            Read(document.RootElement, "ints", static (JsonElement value, out object read) =>
            {
                int number = 0;
                // The kind is tested first because TryGetInt32 throws on anything but a number. It
                // returns false for 1.5 or 3000000000.
                bool whole = value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out number);
                read = number;
                return whole;
            });
            Read(document.RootElement, "floats", static (JsonElement value, out object read) =>
            {
                // Strings are let through for the named literals; FloatOf turns down other text,
                // such as "1.5".
                float? number = value.ValueKind is JsonValueKind.Number or JsonValueKind.String ? FloatOf(value) : null;
                read = number ?? 0f;
                return number is not null;
            });
            Read(document.RootElement, "strings", static (JsonElement value, out object read) =>
            {
                read = value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
                return value.ValueKind == JsonValueKind.String;
            });
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"The preferences in {path} cannot be read and are treated as empty: {exception.Message}");
        }
    }

    private delegate bool ValueReader(JsonElement value, out object read);

    /// <summary>
    /// Stores entries directly, not through Set, so loading schedules no save. A missing or null
    /// block is passed over quietly, and a key found in two blocks keeps the value read last.
    /// </summary>
    private void Read(JsonElement root, string block, ValueReader reader)
    {
        if (!root.TryGetProperty(block, out JsonElement values) || values.ValueKind == JsonValueKind.Null) return;
        if (values.ValueKind != JsonValueKind.Object)
        {
            Debug.Warning($"The preferences' \"{block}\" in {path} are not a list of keys and values, and are left out.");
            return;
        }
        foreach (JsonProperty value in values.EnumerateObject())
        {
            if (reader(value.Value, out object read)) this.values[value.Name] = read;
            else Debug.Warning($"The preference \"{value.Name}\" in {path} holds {value.Value.GetRawText()}, which is not one of its \"{block}\", and is left out.");
        }
    }

    private static float? FloatOf(JsonElement value)
    {
        try
        {
            return value.Deserialize<float>(Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Stored(Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings);
}
