/// <summary>A location's texture in the current language.</summary>
public class LanguageFilesTexture
{
    /// <summary>The file name without its extension.</summary>
    public string name = "";

    public Texture2D texture;
}
