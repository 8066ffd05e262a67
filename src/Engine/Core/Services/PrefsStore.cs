using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>The values behind <see cref="Prefs"/> and their file.</summary>
internal sealed class PrefsStore : EngineModule
{
    public const string FileName = "prefs.json";

    // Long enough that dragging a slider does not write the file every frame.
    private const float SaveDelay = 1f;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path = Path.Combine(Application.persistentDataPath, FileName);
    private readonly Dictionary<string, object> values = [];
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

    private void MarkChanged() => saveDue = Math.Min(saveDue ?? double.PositiveInfinity, Time.clock.DueAfterUnscaled(SaveDelay));

    private Dictionary<string, T> All<T>() => values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private void Load()
    {
        if (!File.Exists(path)) return;
        try
        {
            Stored stored = JsonSerializer.Deserialize<Stored>(File.ReadAllText(path), Format) ?? throw new JsonException("It holds null.");
            foreach ((string key, int value) in stored.ints) values[key] = value;
            foreach ((string key, float value) in stored.floats) values[key] = value;
            foreach ((string key, string value) in stored.strings) values[key] = value;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.Warning($"The preferences in {path} cannot be read and are treated as empty: {exception.Message}");
        }
    }

    private sealed record Stored(Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings);
}
