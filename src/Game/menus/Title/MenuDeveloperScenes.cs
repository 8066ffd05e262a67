/// <summary>
/// The developer page: a button for every scene of the game that is neither a system scene nor in the chapter list, read
/// when the page first opens, so that a new test scene shows here without any change to the menu.
/// </summary>
public class MenuDeveloperScenes : Behaviour
{
    private const float RowHeight = 80f, ListTop = 10f;

    /// <summary>The logo, loading and title scenes.</summary>
    public List<string> systemScenes = ["SceneKorvane", "SceneLoading", "SceneMenu"];

    public Menu menu;

    /// <summary>Chapters of the list that no chapter before them leads to yet: listed here too, so that they can be played.</summary>
    public List<string> unreachedChapters = [];

    /// <summary>A button with a child "Text", inactive; its parent is the list.</summary>
    public GameObject buttonExample;

    /// <summary>Below the list, and linked to its ends.</summary>
    public ButtonMouseClick buttonBack;

    [NonSerialized] public List<string> scenes = [];

    private bool built;

    /// <summary>The scenes it lists, in name order.</summary>
    public static IEnumerable<string> Listed(IEnumerable<string> all, IEnumerable<string> system, IEnumerable<string> chapters) =>
        all.Except(system).Except(chapters).Order(StringComparer.Ordinal);

    public void Load(string scene)
    {
        (GlobalGame.nameLoadedScene, GlobalGame.levelLoad, GlobalGame.timeGameplay) = ("", 0, false);
        Location4ChangeSide.ResetData();
        BlackScreen.current.NextLevel(scene);
    }

    protected override void OnEnable()
    {
        if (built) return;
        built = true;
        IEnumerable<string> chapters = menu ? menu.casesLoad.Select(static entry => entry.nameScene).Except(unreachedChapters) : [];
        scenes = [.. Listed(SceneManager.sceneNames, systemScenes, chapters)];
        ButtonMouseClick previous = buttonBack;
        for (int i = 0; i < scenes.Count; i++)
        {
            string scene = scenes[i];
            GameObject row = Instantiate(buttonExample, buttonExample.transform.parent);
            row.name = scene;
            ((RectTransform)row.transform).anchoredPosition = new Vector2(0f, -ListTop - RowHeight * i);
            row.transform.Find("Text").GetComponent<Text>().text = scene;
            ButtonMouseClick button = row.GetComponent<ButtonMouseClick>();
            button.eventClick.AddListener(() => Load(scene));
            (button.changeUp, previous.changeDown) = (previous, button);
            previous = button;
            row.SetActive(true);
        }
        (previous.changeDown, buttonBack.changeUp) = (buttonBack, previous);
        var list = (RectTransform)buttonExample.transform.parent;
        list.sizeDelta = list.sizeDelta with { Y = ListTop + RowHeight * scenes.Count };
    }
}
