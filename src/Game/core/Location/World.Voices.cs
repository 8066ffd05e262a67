using System.Collections;

/// <summary>
/// The clips of the location's spoken lines: read from the chosen voice pack in the data folder one after the other, or taken
/// from a pack built into the game.
/// </summary>
public partial class World
{
    /// <summary>No pack is chosen, or it has nothing for this location.</summary>
    [NonSerialized] public bool folderNotExists;

    /// <summary>The background loading has been through every file.</summary>
    [NonSerialized] public bool voiceLoadReady;

    /// <summary>Position in <see cref="soundsVoiceFiles"/> of the file being loaded.</summary>
    [NonSerialized] public int indexLoadVoiceFiles;

    /// <summary>By line number; a slot is empty until its clip has arrived.</summary>
    internal AudioClip[] soundsVoice = [];

    private string[] soundsVoiceFiles = [];
    private string voiceFolder;

    /// <summary>Lines whose clip is being loaded at once, while the game waits.</summary>
    private readonly HashSet<int> voicesLoadingNow = [];

    private string dialogueTable => "LocationDialogue " + nameLocation;

    /// <summary>
    /// The clip of a line, or null. A clip that the background loading has not reached yet is loaded at once, with the game held
    /// in a loading pause, and handed to the line or the fetcher that asked when it arrives.
    /// </summary>
    public AudioClip GetVoice(int line, Dialogue_3DText requester = null, Audio_loadReady fetcher = null)
    {
        if (GlobalGame.LanguageVoice != "" && voiceFolder != null)
        {
            if (!voiceLoadReady && !VoiceAt(line))
            {
                string path = Path.Combine(voiceFolder, $"{line}.ogg");
                if (line >= 0 && line < soundsVoice.Length && File.Exists(path)) StartRoutine(LoadVoiceNow(line, path, requester, fetcher));
                else ConsoleMain.ConsolePrintWarning("SoundFile = null");
            }
            return VoiceAt(line);
        }
        return RecoveredMenuVoicePacks.LineClip(GlobalGame.LanguageVoice, dialogueTable, line);
    }

    /// <summary>A location that ends while it loads a clip at once must not leave the game controller, which lives on, paused.</summary>
    protected override void OnDestroy()
    {
        if (voicesLoadingNow.Count > 0 && scrgc) scrgc.Pause(false, loading: true);
    }

    /// <summary>A clip of this line is on its way, and the line should not type meanwhile.</summary>
    public bool IsVoiceLoading(int line) => voicesLoadingNow.Contains(line);

    private AudioClip VoiceAt(int line) => line >= 0 && line < soundsVoice.Length ? soundsVoice[line] : null;

    private void StartVoices()
    {
        string folder = GlobalGame.LanguageVoice == "" ? null : DataFolder.PathOf(DataFolder.Voices, GlobalGame.LanguageVoice, dialogueTable);
        folderNotExists = !Directory.Exists(folder);
        if (folderNotExists)
        {
            // No voice, or a built-in pack, needs no folder; only a chosen pack that is nowhere is worth a word.
            if (GlobalGame.LanguageVoice != "" && RecoveredMenuVoicePacks.Find(GlobalGame.LanguageVoice) == null)
                ConsoleMain.ConsolePrintWarning($"The voice pack \"{GlobalGame.LanguageVoice}\" has no lines for {dialogueTable}");
            return;
        }

        voiceFolder = Path.GetFullPath(folder);
        soundsVoiceFiles =
        [
            .. DataFiles(voiceFolder, "*.ogg").Select(Path.GetFileNameWithoutExtension).Where(name => name.All(char.IsAsciiDigit))
                .OrderBy(name => name.Length).ThenBy(name => name, StringComparer.Ordinal)
                .Select(name => Path.Combine(voiceFolder, name + ".ogg")),
        ];
        soundsVoice = new AudioClip[GlobalLanguage.GetCountString(dialogueTable) + 1];
        if (soundsVoiceFiles.Length > 0) StartRoutine(LoadVoices());
    }

    /// <summary>One file after the other, so that entering the location never waits for its voices.</summary>
    private IEnumerator LoadVoices()
    {
        for (indexLoadVoiceFiles = 0; indexLoadVoiceFiles < soundsVoiceFiles.Length; indexLoadVoiceFiles++)
        {
            string path = soundsVoiceFiles[indexLoadVoiceFiles];
            // The name is written back in plain decimal, so "010.ogg" is asked for as "10.ogg".
            if (int.TryParse(Path.GetFileNameWithoutExtension(path), out int line) && line < soundsVoice.Length)
                yield return LoadVoice(line);
            else
                Debug.Warning($"The voice file \"{path}\" belongs to no line.");
        }
        voiceLoadReady = true;
        ConsoleMain.ConsolePrintGame("Sound load finish.");
    }

    private IEnumerator LoadVoice(int line)
    {
        AudioClipRequest request = AudioClip.LoadFromFile(Path.Combine(voiceFolder, $"{line}.ogg"));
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

    private IEnumerator LoadVoiceNow(int line, string path, Dialogue_3DText requester, Audio_loadReady fetcher)
    {
        voicesLoadingNow.Add(line);
        scrgc.Pause(true, loading: true);
        AudioClipRequest request = AudioClip.LoadFromFile(path);
        yield return request;
        voicesLoadingNow.Remove(line);
        scrgc.Pause(false, loading: true);

        AudioClip clip = null;
        if (request.errorKind == AudioLoadError.None)
        {
            clip = soundsVoice[line] = request.clip;
            ConsoleMain.ConsolePrintGame("Sound load fast.");
        }
        else
        {
            Debug.Warning($"{request.errorKind}: {request.error}");
            ConsoleMain.ConsolePrintWarning($"Not found - voice file:{line}");
        }
        if (requester) requester.LoadVoice(clip);
        if (fetcher && clip) fetcher.LoadVoice(clip);
    }
}
