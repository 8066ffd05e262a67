/// <summary>The picker of text language and voice pack that the loading scene shows on a first run.</summary>
public class ChangeLanguageStart : Behaviour
{
    /// <summary>
    /// Also what Array.IndexOf returns for a missing entry, so an unknown voice pack turns into no
    /// voice without a special case.
    /// </summary>
    private const int NoVoice = -1;
    private const int NoVoiceLine = 80;
    private const float RowHeight = 45f, ListMargin = 10f;
    private const string OfficialVoice = "Russian-Velmira";

    private static readonly Color Light = new(0.9f, 0.8f, 1f), Dark = new(0.45f, 0.2f, 0.55f), Hovered = new(0.6f, 0.15f, 0.65f);

    public SceneLoading main;

    /// <summary>The button templates; their parents are the two lists.</summary>
    public GameObject prefabButtonLanguage, prefabButtonVoice;

    /// <summary>
    /// ChangeLanguage rewrites the text of each entry; ListVoices adds one for the no-voice button.
    /// </summary>
    public List<ChangeLanguageStartText> textes = [];
    public AudioSource audioClick, audioEnter, audioVoice;

    /// <summary>Stands in for a greeting when no voice is chosen.</summary>
    public AudioClip soundMorz;

    /// <summary>The notes shown while a fan-made entry is chosen.</summary>
    public Text textComLanguage, textComLanguageVoice;

    /// <summary>The buttons in list order; the no-voice button comes last.</summary>
    internal readonly List<GameObject> caseLangauge = [], caseVoice = [];

    /// <summary>
    /// Null until the lists are built. StartComponent uses that to build only once, and
    /// ChangeLanguage and ChangeVoice do nothing before then.
    /// </summary>
    private string[] languages;
    private string[] voices = [];

    /// <summary>Each pack's greeting, once it has loaded.</summary>
    private AudioClip[] audioVoiceHello = [];

    /// <summary>A line of a language's file, from the data folder or else built in; null when there is none.</summary>
    public static string RecoveryReadLine(string language, string file, int line)
    {
        // The choice is made for the whole file: if it exists in the data folder but is too short,
        // the built-in one is not consulted.
        string[] lines = File.Exists(DataFolder.PathOf(DataFolder.Languages, language, file + ".txt"))
            ? DataFolder.ReadLines(DataFolder.Languages, language, file + ".txt")
            : BundledLanguages.Find(language, file) is { } builtIn ? BundledLanguages.SplitLines(builtIn.text) : [];
        return lines.ElementAtOrDefault(line - 1);
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "english" would count as fan-made.
    /// </summary>
    public static bool RecoveryCommunityLanguage(string language) =>
        language is not ("Japanese" or "English" or "ChineseSimplified" or "German" or "French" or "Korean" or "Russian");

    public static bool RecoveryCommunityVoice(string voice) =>
        voice is not (OfficialVoice or "Japanese voice") && RecoveredMenuVoicePacks.Find(voice) == null;

    public static void RecoveryResizeList(GameObject template, int count)
    {
        var list = (RectTransform)template.transform.parent;
        // Each row takes 45 and each end has a margin of 10: seven rows give 7 * 45 + 20 = 335.
        list.sizeDelta = list.sizeDelta with { Y = count * RowHeight + 2f * ListMargin };
    }

    /// <summary>
    /// An index that matches no button leaves all of them in the unselected colours.
    /// </summary>
    public static void RecoverySelection(List<GameObject> buttons, int selected)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            ChangeLanguageStartButton button = buttons[i].GetComponent<ChangeLanguageStartButton>();
            if (i == selected) button.Recolor(Light, Light, Dark);
            else button.Recolor(Hovered, Dark, Color.White);
        }
    }

    public GameObject RecoveryCreateButton(GameObject template, int index, string label, bool voice, bool community)
    {
        if (!template) return null;
        ChangeLanguageStartButton button = Instantiate(template, template.transform.parent).GetComponent<ChangeLanguageStartButton>();
        // The no-voice button comes with index -1 and is put in row 0 for the moment; ListVoices
        // then moves it to the last row. The button itself keeps -1, which its click passes to
        // ChangeVoice.
        PlaceInRow(button.gameObject, Math.Max(index, 0));
        if (voice) button.StartComponentVoice(this, label, index, community);
        else button.StartComponentLanguage(this, label, index, community);
        button.gameObject.SetActive(true);
        return button.gameObject;
    }

    /// <summary>Shows the picker, building it the first time.</summary>
    public void StartComponent()
    {
        gameObject.SetActive(true);
        if (languages != null) return;
        (GlobalGame.Language, GlobalGame.LanguageVoice) = ("English", "");
        // Both lists must exist before the first choice: ChangeLanguage recolours the language
        // buttons and also writes the label of the no-voice button, which ListVoices registers.
        ListLanguages();
        ListVoices();
        // Tries the system language, then English, then the first entry. If the list is empty,
        // ChangeLanguage rejects index 0.
        ChangeLanguage(FindLanguage(Application.systemLanguage) ?? FindLanguage("English") ?? 0);
        // The voice comes after the language because the first line of that language's "VoiceOver"
        // file names its pack. A missing line or an unlisted pack gives -1, no voice, and clicked:
        // false keeps this first choice silent.
        ChangeVoice(Array.IndexOf(voices, RecoveryReadLine(GlobalGame.Language, "VoiceOver", 1)), clicked: false);
    }

    public void ChangeLanguage(int index)
    {
        if (languages == null || index < 0 || index >= languages.Length) return;
        string language = GlobalGame.Language = languages[index];
        RecoverySelection(caseLangauge, index);
        textComLanguage.gameObject.SetActive(RecoveryCommunityLanguage(language));
        foreach (ChangeLanguageStartText entry in textes)
        {
            // English steps in only when the line is missing; a blank line in the chosen language
            // stays blank.
            string line = RecoveryReadLine(language, entry.nameFile, entry.line) ?? RecoveryReadLine("English", entry.nameFile, entry.line);
            if (entry.text) entry.text.text = (line ?? "???").ToUpperInvariant();
        }
    }

    /// <param name="index">A pack, or -1 for no voice.</param>
    public void ChangeVoice(int index, bool clicked)
    {
        if (languages == null || index < NoVoice || index >= voices.Length) return;
        bool none = index == NoVoice;
        // The no-voice button follows all the packs, so with three packs its position in caseVoice
        // is 3, although its index is -1.
        RecoverySelection(caseVoice, none ? voices.Length : index);
        GlobalGame.LanguageVoice = none ? "" : voices[index];
        textComLanguageVoice.gameObject.SetActive(!none && RecoveryCommunityVoice(voices[index]));
        if (!clicked || !audioVoice) return;
        audioVoice.Stop();
        // A greeting that is still loading leaves null here.
        audioVoice.clip = none ? soundMorz : audioVoiceHello[index];
        audioVoice.Play();
    }

    public void Apply()
    {
        // The choices are already in GlobalGame, written by ChangeLanguage and ChangeVoice, so
        // nothing has to be stored before the picker goes.
        Destroy(gameObject);
        main.LanguageApply();
    }

    public void AudioClick() => audioClick.PlayVaried();

    public void AudioEnter() => audioEnter.PlayVaried();

    private static void PlaceInRow(GameObject button, int row)
    {
        var rect = (RectTransform)button.transform;
        // Rows run downward from the margin: row 0 lies at -10, row 2 at -100.
        rect.anchoredPosition = rect.anchoredPosition with { Y = -row * RowHeight - ListMargin };
    }

    /// <summary>
    /// Ignores case and turns the -1 of a failed search into null, so that callers can chain
    /// fallbacks with ??.
    /// </summary>
    private int? FindLanguage(string wanted) =>
        Array.FindIndex(languages, each => each.Equals(wanted, StringComparison.OrdinalIgnoreCase)) is >= 0 and var index ? index : null;

    private void ListLanguages()
    {
        // The built-in languages are used only when the data folder gives null; the two sources
        // are not merged, unlike the voice packs.
        languages = DataFolder.ListFolders(DataFolder.Languages) ?? BundledLanguages.List();
        foreach ((int i, string language) in languages.Index())
        {
            // A missing or blank own name falls back to the folder name.
            string label = RecoveryReadLine(language, "AlternativeName", 1) is { Length: > 0 } own ? own : language;
            caseLangauge.Add(RecoveryCreateButton(prefabButtonLanguage, i, label, voice: false, RecoveryCommunityLanguage(language)));
        }
        RecoveryResizeList(prefabButtonLanguage, languages.Length);
        // Hidden only after the last copy is made. The copies are activated one by one and do not
        // depend on the template's state.
        prefabButtonLanguage.SetActive(false);
    }

    private void ListVoices()
    {
        // The packs in the data folder, then those built in that it does not replace.
        voices = [.. (DataFolder.ListFolders(DataFolder.Voices) ?? []).Union(RecoveredMenuVoicePacks.Packs.Select(pack => pack.folder))];
        // Must have its full size before the loop, because the greeting callbacks write into it by
        // index, possibly after the loop has ended.
        audioVoiceHello = new AudioClip[voices.Length];
        foreach ((int i, string voice) in voices.Index())
        {
            // The first line of the pack's file wins, then the built-in label, then the folder
            // name. Unlike for languages, a blank first line is kept.
            string label = DataFolder.ReadLines(DataFolder.Voices, voice, "AlternativeName.txt")
                .FirstOrDefault(RecoveredMenuVoicePacks.Find(voice)?.label ?? voice);
            caseVoice.Add(RecoveryCreateButton(prefabButtonVoice, i, label, voice: true, RecoveryCommunityVoice(voice)));
            // Each callback captures its own i, so late greetings still land in the right slot. If
            // loading cannot start, the built-in greeting is stored at once.
            if (!VoiceGreeting.TryLoad(this, voice, clip => audioVoiceHello[i] = clip)) audioVoiceHello[i] = RecoveredMenuVoicePacks.Greeting(voice);
        }

        GameObject silence = RecoveryCreateButton(prefabButtonVoice, NoVoice, "0", voice: true, community: false);
        PlaceInRow(silence, voices.Length);
        caseVoice.Add(silence);
        // This entry lets ChangeLanguage replace the "0" with the line in the chosen language, now
        // and on each later change.
        textes.Add(new() { text = silence.GetComponent<ChangeLanguageStartButton>().text, nameFile = "Menu", line = NoVoiceLine });
        // Counts the buttons rather than the packs, which leaves room for the no-voice row.
        RecoveryResizeList(prefabButtonVoice, caseVoice.Count);
        prefabButtonVoice.SetActive(false);
    }
}
