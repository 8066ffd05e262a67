using System.Text.Json;

/// <summary>The catalog of built-in voice packs, for when the data folder has none.</summary>
public static class RecoveredMenuVoicePacks
{
    private const string CatalogPath = "RecoveryMenuVoices/catalog";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    private static Pack[] cached;

    public static Pack[] Packs => cached ??= ReadCatalog();

    public static Pack Find(string folder)
    {
        foreach (Pack pack in Packs)
            if (pack.folder == folder || Array.IndexOf(pack.aliases ?? [], folder) >= 0) return pack;
        return null;
    }

    public static AudioClip Greeting(string folder) =>
        Find(folder) is { } pack ? Resources.Load<AudioClip>(pack.resourcePrefix + "/greeting") : null;

    /// <summary>The built-in clip of a line of a dialogue table, or null when the pack is not built in or lacks it.</summary>
    public static AudioClip LineClip(string folder, string table, int line) =>
        Find(folder) is { } pack && line >= 0 ? Resources.Load<AudioClip>($"{pack.resourcePrefix}/{table}/{line}") : null;

    public static Texture2D Logo(Pack pack) => pack == null ? null : Resources.Load<Texture2D>(pack.resourcePrefix + "/logo");

    private static Pack[] ReadCatalog()
    {
        if (Resources.Load<TextAsset>(CatalogPath) is not { } asset) return [];
        try
        {
            return Array.FindAll(JsonSerializer.Deserialize<Catalog>(asset.text, Format)?.packs ?? [], pack => pack != null);
        }
        catch (JsonException error)
        {
            Debug.Warning($"\"{CatalogPath}\" cannot be read: {error.Message}");
            return [];
        }
    }

    public class Pack
    {
        /// <summary>The pack's name, as <see cref="GlobalGame.LanguageVoice"/> holds it.</summary>
        public string folder = "";

        public string label = "";

        /// <summary>Other names under which the pack's clips serve, without being listed.</summary>
        public string[] aliases = [];

        /// <summary>The text language whose dialogue tables it speaks.</summary>
        public string language = "";

        public string[] credits = [];

        /// <summary>The folder of its built-in "greeting", "logo" and one folder of clips per dialogue table.</summary>
        public string resourcePrefix = "";
    }

    private sealed record Catalog(Pack[] packs);
}
