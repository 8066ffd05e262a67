/// <summary>The location's pictures that have words in them, from the data folder or built in.</summary>
public partial class World
{
    private const string BuiltInTextures = "RecoveryLanguageTextures";
    private const string FallbackLanguage = "English";

    [NonSerialized] public List<LanguageFilesTexture> languageTexture = [];

    /// <summary>A set of textures was found, though the data folder's may be empty.</summary>
    [NonSerialized] public bool texturesLoad;

    /// <summary>The built-in texture in the current language, else in English, else null.</summary>
    public static Texture2D LoadResourceLanguageTexture(string folder, string name)
    {
        Texture2D texture = Resources.Load<Texture2D>($"{BuiltInTextures}/{GlobalGame.Language}/{folder}/{name}");
        return texture ? texture : Resources.Load<Texture2D>($"{BuiltInTextures}/{FallbackLanguage}/{folder}/{name}");
    }

    /// <summary>A folder's built-in textures in the current language or, if it has none, in English.</summary>
    public static List<LanguageFilesTexture> LoadResourceLanguageTextures(string folder)
    {
        Texture2D[] textures = Resources.LoadAll<Texture2D>($"{BuiltInTextures}/{GlobalGame.Language}/{folder}");
        if (textures.Length == 0) textures = Resources.LoadAll<Texture2D>($"{BuiltInTextures}/{FallbackLanguage}/{folder}");
        return [.. textures.Select(texture => new LanguageFilesTexture { name = texture.name, texture = texture })];
    }

    public Texture2D GetTexture2DLanguage(string textureName) => languageTexture?.Find(entry => entry.name == textureName)?.texture;

    private static IEnumerable<LanguageFilesTexture> ReadTextures(string folder)
    {
        foreach (string path in DataFiles(folder, "*.png"))
            if (ReadTexture(path) is { } texture)
                yield return new LanguageFilesTexture { name = Path.GetFileNameWithoutExtension(path), texture = texture };
    }

    // Players fill the data folder, and nothing they put there may keep the location from starting.
    private static Texture2D ReadTexture(string path) => UnlessUnreadable(() => GlobalAM.TextureLoad(1, 1, path));

    private static string[] DataFiles(string folder, string pattern) => UnlessUnreadable(() => Directory.GetFiles(folder, pattern)) ?? [];

    private static T UnlessUnreadable<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.Warning(exception.Message);
            return null;
        }
    }

    private void LoadLanguageTextures()
    {
        string folder = DataFolder.PathOf("Languages", GlobalGame.Language, "Textures", nameLocation);
        bool inDataFolder = Directory.Exists(folder);
        languageTexture = inDataFolder ? [.. ReadTextures(folder)] : LoadResourceLanguageTextures(nameLocation);
        texturesLoad = inDataFolder || languageTexture.Count > 0;
    }
}
