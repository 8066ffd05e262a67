/// <summary>One text table of the current language.</summary>
public class LanguageFilesText
{
    public string name = "";

    /// <summary>The cleaned lines, in file order.</summary>
    public string[] strings = [];
}
