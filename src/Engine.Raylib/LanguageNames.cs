/*
 * Turns a system locale into an English language name by looking up its first tag, with Chinese
 * handled apart because its script depends on the second tag.
 */
namespace Engine.Raylib;

internal static class LanguageNames
{
    private static readonly Dictionary<string, string> ByCode = new()
    {
        ["ar"] = "Arabic", ["be"] = "Belarusian", ["bg"] = "Bulgarian", ["cs"] = "Czech", ["da"] = "Danish", ["de"] = "German",
        ["el"] = "Greek", ["en"] = "English", ["es"] = "Spanish", ["fi"] = "Finnish", ["fr"] = "French", ["he"] = "Hebrew",
        ["hi"] = "Hindi", ["hu"] = "Hungarian", ["id"] = "Indonesian", ["it"] = "Italian", ["ja"] = "Japanese", ["ko"] = "Korean",
        ["nb"] = "Norwegian", ["nl"] = "Dutch", ["pl"] = "Polish", ["pt"] = "Portuguese", ["ro"] = "Romanian", ["ru"] = "Russian",
        ["sk"] = "Slovak", ["sv"] = "Swedish", ["th"] = "Thai", ["tr"] = "Turkish", ["uk"] = "Ukrainian", ["vi"] = "Vietnamese",
    };

    /// <summary>The language of a locale such as "ru_RU.UTF-8" or "zh-Hant-TW"; "Unknown" if it is none of ours.</summary>
    public static string Of(string locale)
    {
        string[] tags = locale.ToLowerInvariant().Split('_', '-', '.', '@');
        if (tags[0] != "zh") return ByCode.GetValueOrDefault(tags[0], "Unknown");
        // Only the second tag decides: "zh_TW.UTF-8" splits into zh, tw, utf, 8 and gives
        // traditional, while a bare "zh" or "zh-Hans-HK" gives simplified.
        return tags is [_, "hant" or "tw" or "hk" or "mo", ..] ? "ChineseTraditional" : "ChineseSimplified";
    }
}
