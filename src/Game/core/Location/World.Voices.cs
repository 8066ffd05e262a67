using System.Collections;

/// <summary>The clips of the location's spoken lines, read from the chosen voice pack one after the other.</summary>
public partial class World
{
    /// <summary>No pack is chosen, or it has nothing for this location.</summary>
    [NonSerialized] public bool folderNotExists;

    /// <summary>The background loading has been through every file.</summary>
    [NonSerialized] public bool voiceLoadReady;

    /// <summary>By line number; a slot is empty until its clip has arrived.</summary>
    internal AudioClip[] soundsVoice = [];

    private string[] soundsVoiceFiles = [];

    private void StartVoices()
    {
        string table = "LocationDialogue " + nameLocation;
        string folder = DataFolder.PathOf("LanguagesVoice", GlobalGame.LanguageVoice, table);
        folderNotExists = !Directory.Exists(folder);
        if (folderNotExists)
        {
            ConsoleMain.ConsolePrintWarning("SoundsDirectory = null");
            return;
        }

        soundsVoiceFiles =
        [
            .. DataFiles(folder, "*.ogg").Where(path => Path.GetFileNameWithoutExtension(path).All(char.IsAsciiDigit))
                .OrderBy(path => path.Length).ThenBy(path => path, StringComparer.Ordinal),
        ];
        soundsVoice = new AudioClip[GlobalLanguage.GetCountString(table) + 1];
        if (soundsVoiceFiles.Length > 0) StartRoutine(LoadVoices(folder));
    }

    private IEnumerator LoadVoices(string folder)
    {
        foreach (string path in soundsVoiceFiles)
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(path), out int line) && line < soundsVoice.Length)
                yield return LoadVoice(folder, line);
            else
                Debug.Warning($"The voice file \"{path}\" belongs to no line.");
        }
        voiceLoadReady = true;
        ConsoleMain.ConsolePrintGame("Sound load finish.");
    }

    private IEnumerator LoadVoice(string folder, int line)
    {
        AudioClipRequest request = AudioClip.LoadFromFile(Path.Combine(folder, $"{line}.ogg"));
        yield return request;
        if (request.errorKind == AudioLoadError.None)
        {
            soundsVoice[line] = request.clip;
            ConsoleMain.ConsolePrintGame($"Sound load:{line}");
        }
        else
        {
            Debug.Warning(request.error);
            ConsoleMain.ConsolePrintWarning($"Not found - voice file:{line}");
        }
    }
}
