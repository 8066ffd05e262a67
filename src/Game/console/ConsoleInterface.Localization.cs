/// <summary>The localisation check: every language folder of the data folder against the Russian one.</summary>
public partial class ConsoleInterface
{
    private const string Reference = "Russian";
    private const string VoiceOver = "VoiceOver";

    /// <summary>
    /// Prints its findings to the log and changes no files. Without a list of languages or without
    /// the Russian folder it stops after the opening line, and "Ready" is not printed.
    /// </summary>
    public void CheckLocalization()
    {
        ConsoleMain.ConsolePrintGame("Start check Localization, originial [Russian]...");
        if (DataFolder.ListFolders(DataFolder.Languages) is not { } languages
            || !Directory.Exists(DataFolder.PathOf(DataFolder.Languages, Reference)))
            return;
        List<LanguageFilesText> russian = ReadLanguage(Reference);
        foreach (string language in languages)
            if (language != Reference) CompareLanguage(language, ReadLanguage(language), russian);
        ConsoleMain.ConsolePrintGame("Ready check Localization.");
    }

    private static void CompareLanguage(string language, List<LanguageFilesText> files, List<LanguageFilesText> russian)
    {
        ConsoleMain.ConsolePrintGame($"load {language}... files [{files.Count}/{russian.Count}]...");
        bool warned = false;
        void Warn(string text)
        {
            ConsoleMain.ConsolePrintWarning(text);
            warned = true;
        }

        // This pass finds files that Russian lacks; the loop after it finds missing files and
        // compares the shared ones. VoiceOver may be absent on either side without a warning, but
        // is compared like the rest when both have it.
        foreach (LanguageFilesText file in files)
            if (file.name != VoiceOver && !russian.Exists(original => original.name == file.name)) Warn("file unnecessary: " + file.name);
        foreach (LanguageFilesText original in russian)
        {
            LanguageFilesText file = files.Find(candidate => candidate.name == original.name);
            if (file == null)
            {
                if (original.name != VoiceOver) Warn("file not found: " + original.name);
                continue;
            }
            if (file.strings.Length != original.strings.Length)
                Warn($"the number of lines does not match [{file.strings.Length}/{original.strings.Length}] {original.name}");
            for (int n = 1; n <= original.strings.Length; n++)
                if (file.strings.Length < n || (file.strings[n - 1] == "") != (original.strings[n - 1] == ""))
                    Warn($"string error [{n}] {original.name}");
        }
        // This is appended to the "load" line, which is still the last one printed because no
        // warning came after it.
        if (!warned) ConsoleMain.ConsolePrintGameAdd(" perfect!");
    }

    private static List<LanguageFilesText> ReadLanguage(string language)
    {
        string folder = DataFolder.PathOf(DataFolder.Languages, language);
        // Ordinal order keeps the report the same whatever order the file system lists the files
        // in.
        return [.. Directory.EnumerateFiles(folder, "*.txt").Order(StringComparer.Ordinal).Select(path => new LanguageFilesText
        {
            name = Path.GetFileNameWithoutExtension(path),
            strings = [.. File.ReadAllLines(path).Select(WithoutNote)],
        })];
    }

    /// <summary>
    /// Cuts a trailing note. The form with a space is sought first so that the space goes too: "Yes
    /// // note" and "Yes// note" both give "Yes". A line holding just a note becomes "", which the
    /// comparison counts as blank.
    /// </summary>
    private static string WithoutNote(string line)
    {
        int note = line.IndexOf(" //", StringComparison.Ordinal);
        if (note < 0) note = line.IndexOf("//", StringComparison.Ordinal);
        return note < 0 ? line : line[..note];
    }
}
