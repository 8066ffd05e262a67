/// <summary>
/// The add-ons that a console window template brings along, on a direct child of its root: each may make an object when the
/// window opens and bring a tool window, listed as a button in "MainPanel/Addons" from the bottom up.
/// </summary>
public class ConsoleAddone : Behaviour
{
    private const float RowStep = 35f;

    public ConsoleAddoneValue[] addone = [];

    [NonSerialized] public ConsoleInterface scrci;

    private Transform windowRoot => transform.parent;

    /// <summary>Shows or hides the drop-down of add-ons under the top bar's button.</summary>
    public void ClickDropAddone()
    {
        if (Find("MainPanel/UpPanel/ButtonAddons/Template") is { } dropDown) dropDown.SetActive(!dropDown.activeSelf);
    }

    /// <summary>Closes the window's tool windows and opens the add-on's, which stays open until it closes itself.</summary>
    public void ClickAddone(int index)
    {
        scrci.AddoneWindowCloseAll();
        if (addone[index].objectWindowNow) addone[index].objectWindowNow.SetActive(true);
        if (Find("MainPanel/UpPanel/ButtonAddons/Template") is { } dropDown) dropDown.SetActive(false);
    }

    protected override void Start()
    {
        scrci = windowRoot.GetComponent<ConsoleInterface>();
        if (addone == null || addone.Length == 0)
        {
            Destroy(Find("MainPanel/Addons"));
            Destroy(Find("MainPanel/UpPanel/ButtonAddons"));
            return;
        }
        GameObject list = Find("MainPanel/Addons");
        GameObject template = Find("MainPanel/Addons/Button");
        int row = 0;
        for (int i = 0; i < addone.Length; i++)
        {
            ConsoleAddoneValue entry = addone[i];
            if (entry.objectCreatStart) Instantiate(entry.objectCreatStart, windowRoot);
            if (!entry.objectCreateWindow || !template) continue;
            entry.objectWindowNow = Instantiate(entry.objectCreateWindow, windowRoot.Find("MainPanel"));
            entry.objectWindowNow.SetActive(false);
            GameObject button = Instantiate(template, list.transform);
            ((RectTransform)button.transform).anchoredPosition = new Vector2(0f, 5f + RowStep * row++);
            var table = button.GetComponent<ConsoleAddoneTable>();
            (table.index, table.scrca) = (i, this);
            if (button.transform.Find("Text") is { } label && label.TryGetComponent(out Text text)) text.text = entry.nameWindow;
        }
        Destroy(template);
        if (list) ((RectTransform)list.transform).sizeDelta = new Vector2(200f, 5f + RowStep * row + 30f);
    }

    private GameObject Find(string path) => windowRoot.Find(path) is { } found && found ? found.gameObject : null;
}
