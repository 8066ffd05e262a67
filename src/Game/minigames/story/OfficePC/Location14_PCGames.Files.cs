public partial class Location14_PCGames
{
    private static readonly Vector2 FirstSlot = new(75f, -75f);
    private const float SlotStepX = 120f, SlotStepY = 115f, SlotRowEnd = 700f;

    /// <summary>The drop window under the pointer: 0 none, 1 red, 2 yellow, 3 green, 4 blue.</summary>
    [NonSerialized] public int windowFileChange;

    [NonSerialized] public List<GameObject> filesRed, filesYellow, filesGreen, filesBlue;

    [NonSerialized] public GameObject fileHold;

    public GameObject windowFiles;

    /// <summary>The template of a file icon.</summary>
    public GameObject fileExample;

    /// <summary>The slot areas of the four windows; two levels above each is the window that pops in.</summary>
    public RectTransform windowRed, windowYellow, windowGreen, windowBlue;

    /// <summary>Hints shown while a file is being dragged.</summary>
    public GameObject[] windowsReport = [];

    private readonly List<RaycastResult> dropHits = [];

    /// <summary>Files of the sorting task by day; any other day has the most.</summary>
    public static int FilesOnDay(int day) => day switch { 1 => 12, 2 => 9, 3 => 6, 4 => 3, 5 => 2, 6 or 7 => 1, _ => 24 };

    public void OpenFilesGame()
    {
        windowFiles.SetActive(true);
        screenBack.AlphaNeedActivated(0.5f);
        indexGame = 2;
        foreach (RectTransform area in SlotAreas()) area.parent.parent.GetComponent<Transform_ScaleLerp>().SizeLerpOneActive();
        (filesRed, filesYellow, filesGreen, filesBlue) = (filesRed ?? [], filesYellow ?? [], filesGreen ?? [], filesBlue ?? []);
        foreach (List<GameObject> list in FileLists())
        {
            foreach (GameObject file in list) Destroy(file);
            list.Clear();
        }
        fileExample.SetActive(true);
        string[] names = ["FR", "FY", "FG", "FB"];
        for (int i = FilesOnDay(softGame); i > 0; i--)
        {
            GameObject file = Instantiate(fileExample, fileExample.transform.parent);
            file.GetComponent<Location14_PCFiles>().StartComponent(Random.Between(0, 3));
            int start = Random.Between(0, 3);
            file.name = names[start];
            FileLists()[start].Add(file);
        }
        fileExample.SetActive(false);
        SetPositionsFiles(true);
        // A deal that lands every file in its own window leaves nothing to drop, so the check that follows a drop runs here too.
        MoveOnWhenSorted();
    }

    public void FileHold(GameObject file)
    {
        fileHold = file;
        foreach (GameObject hint in windowsReport) hint.SetActive(true);
    }

    public void FileUnhold()
    {
        if (Application.platform == PlatformProfile.Phone && EventSystem.current) windowFileChange = WindowUnderPointer();
        foreach (GameObject hint in windowsReport) hint.SetActive(false);
        if (windowFileChange != 0)
        {
            List<GameObject>[] lists = FileLists();
            foreach (List<GameObject> list in lists) list.Remove(fileHold);
            lists[windowFileChange - 1].Add(fileHold);
            windowFileChange = 0;
            SetPositionsFiles(false);
        }
        MoveOnWhenSorted();
    }

    private void MoveOnWhenSorted()
    {
        if (AllColor(filesRed, 0) && AllColor(filesYellow, 3) && AllColor(filesGreen, 1) && AllColor(filesBlue, 2))
            PlayAnimationMouse(animationMouseTree);
    }

    public void SetPositionsFiles(bool sharply)
    {
        List<GameObject>[] lists = FileLists();
        RectTransform[] areas = SlotAreas();
        for (int i = 0; i < lists.Length; i++) PlaceFiles(lists[i], areas[i], sharply);
    }

    public static void PlaceFiles(List<GameObject> files, RectTransform area, bool sharply)
    {
        Vector2 slot = FirstSlot;
        foreach (GameObject file in files)
        {
            var icon = file.GetComponent<Location14_PCFiles>();
            icon.SetPosition(area, slot.X, slot.Y);
            file.transform.localScale = Vector3.One;
            if (sharply) icon.rect.anchoredPosition = slot;
            slot = slot.X + SlotStepX > SlotRowEnd ? new Vector2(FirstSlot.X, slot.Y - SlotStepY) : slot with { X = slot.X + SlotStepX };
        }
    }

    public static bool AllColor(List<GameObject> files, int color) =>
        files == null || files.TrueForAll(file => file.GetComponent<Location14_PCFiles>().indexColor == color);

    // In the order of the window numbers: red, yellow, green, blue.
    private List<GameObject>[] FileLists() => [filesRed, filesYellow, filesGreen, filesBlue];

    private RectTransform[] SlotAreas() => [windowRed, windowYellow, windowGreen, windowBlue];

    /// <summary>A lifted finger sends no exit or enter, so the window under it is looked up.</summary>
    private int WindowUnderPointer()
    {
        EventSystem.RaycastAll(MobileInput.mousePosition, dropHits);
        foreach (RaycastResult hit in dropHits)
        {
            var window = hit.gameObject.GetComponentInParent<Location14_PCFilesWindow>();
            if (window) return window.indexWindow;
        }
        return windowFileChange;
    }
}
