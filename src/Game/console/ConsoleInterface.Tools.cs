/// <summary>
/// The console's tool windows, one open at a time: settings, functions, levels, resources and the inspector. Rows are copies of
/// a template row, 35 units apart from the top.
/// </summary>
public partial class ConsoleInterface
{
    private const float RowStep = 35f;
    private const float RowTop = -5f;
    private const int WindowSlots = 100;

    /// <summary>The open tool windows.</summary>
    [NonSerialized] public GameObject[] objectWindow = new GameObject[WindowSlots];

    /// <summary>The rows of the resources window; null while it is not filled.</summary>
    [NonSerialized] public GameObject[] resourcesCasesObject;

    /// <summary>
    /// These let a window be filled once. Filling destroys the template row, so a second pass would
    /// have nothing to copy.
    /// </summary>
    [NonSerialized] public bool functionsCreate;
    [NonSerialized] public bool levelsCreate;

    private GameObject closeCatcher => Part("MainPanel/ConsoleCloseAddoneWindow");

    public void OpenSettings() => OpenTool(settingsObject);

    public void OpenFunctions()
    {
        if (!functionsCreate) FillFunctions();
        functionsCreate = true;
        OpenTool(Part("MainPanel/Functions"));
    }

    public void OpenLevels()
    {
        if (!levelsCreate) FillLevels();
        levelsCreate = true;
        OpenTool(Part("MainPanel/Levels"));
    }

    public void OpenResources()
    {
        // The window is opened before it is filled because OpenTool closes the open windows first,
        // and that destroys the resource rows; filled earlier, the new rows could be lost.
        OpenTool(Part("MainPanel/Resources"));
        FillResources();
    }

    public void OpenAddons() => OpenTool(Part("MainPanel/Addons"));

    public void OpenEditor()
    {
        GameObject editor = Part("MainPanel/Editor");
        OpenTool(editor);
        // OpenTool has just shown the catcher, so it has to be hidden after that call, not before.
        if (closeCatcher is { } catcher) catcher.SetActive(false);
        if (editor) editor.GetComponent<ConsoleEditor>().StartEditor();
    }

    /// <summary>Records an open tool window and shows the close catcher.</summary>
    public void AddoneWindowAdd(GameObject window)
    {
        // A slot is free when it is empty or its object has been destroyed. With all 100 taken the
        // window is not recorded, though the catcher is still shown.
        int slot = Array.FindIndex(objectWindow, open => !open);
        if (slot >= 0) objectWindow[slot] = window;
        if (closeCatcher is { } catcher) catcher.SetActive(true);
    }

    public void AddoneWindowCloseAll()
    {
        bool closed = false;
        for (int i = 0; i < objectWindow.Length; i++)
        {
            if (!objectWindow[i]) continue;
            // Hiding is left to the window's own ConsoleAddoneWindow; this method just calls it
            // and frees the slot.
            if (objectWindow[i].TryGetComponent(out ConsoleAddoneWindow window)) window.CloseWindow();
            objectWindow[i] = null;
            closed = true;
        }
        // With nothing open, the buttons, the catcher and the resource rows are left as they are.
        if (!closed) return;
        if (closeCatcher is { } catcher) catcher.SetActive(false);
        ChangeButtonOpen(null);
        // The rows are null unless the resources window has been filled, hence the empty fallback.
        foreach (GameObject row in resourcesCasesObject ?? []) Destroy(row);
        resourcesCasesObject = null;
    }

    /// <summary>Lights the button of the open tool window; null darkens them all.</summary>
    public void ChangeButtonOpen(GameObject button)
    {
        foreach (GameObject candidate in buttonsDrop)
        {
            if (!candidate) continue;
            // Empty entries are skipped above, so a null button equals no candidate and they all
            // go dark.
            bool lit = candidate == button;
            if (candidate.TryGetComponent(out Image image)) image.color = lit ? Color.White : new Color(0.1f, 0.1f, 0.1f, 1f);
            if (candidate.transform.Find("Text") is { } label && label.TryGetComponent(out Text text))
                text.color = lit ? Color.Black : Color.White;
        }
    }

    /// <summary>Puts a predefined command into the input line and runs it.</summary>
    public void ClickFunction(int index)
    {
        // Going through the input line means the command is echoed and stored in the history like
        // a typed one. The index must be a position in cheats, which FillFunctions hands to each
        // button.
        inputField.text = cheats[index].cheat;
        EnterConsole();
    }

    public void ResourcesType(int type)
    {
        resourcesTypeCreate = type;
        // Alpha 0 makes the frame invisible; the chosen one gets alpha 1. A type other than 0 or 1
        // leaves both unlit.
        var unlit = new Color(0.7641509f, 0.7641509f, 0.7641509f, 0f);
        SetImage("MainPanel/Resources/FrameName/Button Camera", type == 0 ? unlit.WithAlpha(1f) : unlit);
        SetImage("MainPanel/Resources/FrameName/Button Player", type == 1 ? unlit.WithAlpha(1f) : unlit);
    }

    private void OpenTool(GameObject window)
    {
        // The others are closed before the new window is recorded, or it would be closed along
        // with them. A missing window therefore still closes what was open.
        AddoneWindowCloseAll();
        if (!window) return;
        AddoneWindowAdd(window);
        window.SetActive(true);
    }

    private void SetImage(string path, Color color)
    {
        if (Part(path) is { } part && part.TryGetComponent(out Image image)) image.color = color;
    }

    private void FillFunctions()
    {
        if (Part("MainPanel/Functions/Scroll View/Viewport/Content/Button") is not { } template) return;
        for (int i = 0; i < cheats.Length; i++)
        {
            // A command without a label gets no button but keeps its index, since i both places
            // the row and selects the command: the button for cheats[2] sits at -75 and runs
            // cheats[2].
            if (cheats[i].nameCheat == "") continue;
            GameObject row = CopyRow(template, template.transform.parent, i);
            row.GetComponent<ConsoleFuctionsButton>().StartComponent(this, i);
            SetRowText(row, cheats[i].nameCheat);
        }
        DestroyImmediate(template);
    }

    private void FillLevels()
    {
        if (Part("MainPanel/Levels/Scroll View/Viewport/Content/Button") is not { } template) return;
        string[] scenes = SceneManager.sceneNames;
        for (int i = 0; i < scenes.Length; i++)
        {
            GameObject row = CopyRow(template, template.transform.parent, i);
            // The button receives the scene's index in sceneNames, so the rows must follow that
            // order.
            if (row.transform.Find("ButtonLoad") is { } load) load.GetComponent<ConsoleLevelsButton>().StartComponent(i);
        }
        // The content is sized before the template is destroyed because it is reached through the
        // template's parent.
        FitContent(template.transform.parent, scenes.Length);
        DestroyImmediate(template);
    }

    private void FillResources()
    {
        const string content = "MainPanel/Resources/Scroll View/Viewport/Content";
        if (Part(content + "/TableObject") is not { } template) return;
        // Names that do not load as a GameObject are dropped here, so the rows and the array match
        // the usable templates, not the full list.
        GameObject[] templates = [.. Resources.List("").Select(Resources.Load<GameObject>).Where(found => found)];
        resourcesCasesObject = new GameObject[templates.Length];
        for (int i = 0; i < templates.Length; i++)
        {
            GameObject row = resourcesCasesObject[i] = CopyRow(template, template.transform.parent, i);
            // A copy takes over the template's active state, so it is switched on explicitly. The
            // template is kept, unlike in the other two lists, because this window is filled again
            // at each opening.
            row.SetActive(true);
            SetRowText(row, templates[i].name);
            var resource = row.GetComponent<ConsoleResourcesCase>();
            (resource.objectResource, resource.console) = (templates[i], this);
        }
        FitContent(template.transform.parent, templates.Length);
    }

    private static GameObject CopyRow(GameObject template, Transform parent, int index)
    {
        GameObject row = Instantiate(template, parent);
        var rect = (RectTransform)row.transform;
        // Rows go downwards from the top: index 0 at -5, 1 at -40, 2 at -75. X stays as in the
        // template.
        rect.anchoredPosition = rect.anchoredPosition with { Y = RowTop - RowStep * index };
        return row;
    }

    private static void SetRowText(GameObject row, string text)
    {
        if (row.transform.Find("Text") is { } label && label.TryGetComponent(out Text component)) component.text = text;
    }

    private static void FitContent(Transform content, int rows)
    {
        // The height covers the rows plus the 5 units above the first: three rows give 110, where
        // the third starts at 75 and is 35 high.
        if (content is RectTransform rect) rect.sizeDelta = new Vector2(0f, RowStep * rows + 5f);
    }
}
