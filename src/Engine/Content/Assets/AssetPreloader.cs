using System.Text.Json;

namespace Engine.Content;

/// <summary>
/// The background half of a load: parses the JSON files and decodes the others that something refers to, directly or not.
/// Faults are left for the main thread to meet again, where their place is known.
/// </summary>
internal sealed class AssetPreloader(AssetDatabase assets)
{
    private readonly HashSet<string> seen = [];
    private readonly Queue<string> waiting = [];

    public void Add(string path)
    {
        if (seen.Add(path)) waiting.Enqueue(path);
    }

    public void AddReferencesIn(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Array)
            foreach (JsonElement item in json.EnumerateArray()) AddReferencesIn(item);
        if (json.ValueKind != JsonValueKind.Object) return;
        foreach (JsonProperty property in json.EnumerateObject())
        {
            bool namesAsset = property.Value.ValueKind == JsonValueKind.String
                && (property.NameEquals("asset") || property.NameEquals("template"));
            if (namesAsset) Add(property.Value.AsString());
            else AddReferencesIn(property.Value);
        }
    }

    /// <summary>Reports progress in 0..1, never falling. Returns the decoded assets: holding them keeps them cached.</summary>
    public List<Object> Run(Action<float> report)
    {
        List<Object> decoded = [];
        float progress = 0f;
        while (waiting.TryDequeue(out string? path))
        {
            foreach (AssetLoader loader in AssetLoader.all)
            {
                if (assets.FindFile(loader, path) is not { } file) continue;
                try
                {
                    if (file.isJson) AddReferencesIn(file.json);
                    else decoded.Add(assets.Load(loader, file));
                }
                catch (ContentException)
                {
                    break;
                }
            }
            // Files turn up as others are read, so each takes its share of what is left.
            report(progress += (1f - progress) / (waiting.Count + 2));
        }
        return decoded;
    }
}
