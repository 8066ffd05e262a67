/// <summary>
/// The minesweeper in a window of the office PC's desktop: 50 cells in eleven staggered rows, seven of them bombs, played with the
/// desktop pointer. Two keys beside the board choose between opening and flagging. Opening shows only the cell's own count. This
/// file holds the board and its rules; <c>Location14_Saper.Pointer.cs</c> holds the frame and the pointer.
/// </summary>
public partial class Location14_Saper : Behaviour
{
    public const int Rows = 11;
    public const int Bombs = 7;

    private static readonly Color Tinted = new(0.7f, 1f, 0.7f, 1f);
    private static readonly Color LossFlash = new(1f, 0.7f, 0.5f, 1f);

    // Neighbours besides those in the same row and two rows away: odd rows sit half a cell to the right.
    private static readonly (int dx, int dy)[] OddRowNeighbours = [(-1, 0), (1, 0), (0, -2), (0, 2), (0, -1), (1, -1), (0, 1), (1, 1)];
    private static readonly (int dx, int dy)[] EvenRowNeighbours = [(-1, 0), (1, 0), (0, -2), (0, 2), (-1, -1), (0, -1), (-1, 1), (0, 1)];

    /// <summary>Cell pictures for rows of five and rows of four.</summary>
    public Sprite[] caseNormalA = [], caseNormalB = [];

    /// <summary>The count pictures, by the number of bombs around.</summary>
    public Sprite[] spriteCountBomb = [];

    public Image changerBlink, flashLose;

    /// <summary>0 open key selected, 1 open key not selected, 2 flag key not selected, 3 flag key selected.</summary>
    public Sprite[] keysSprites = [];

    /// <summary>The key highlight: 0 over the other mode's key, 1 over the current one's.</summary>
    public Sprite[] spriteChangeKey = [];

    public GameObject prefabCase, prefabFlag, prefabHole, prefabBomb, prefabDirt;

    public RectTransform caseChanger, caseChangerKeys;

    public GameObject objectLose, objectWin;

    /// <summary>0 opens, 1 flags; key 1 carries the click sound.</summary>
    public GameObject[] objectsKeys = [];

    public LayerMask layerCase;
    public Camera cameraMain;
    public Curve animationAlphaChange = Curve.Linear(0f, 0.3f, 1f, 0.3f);

    /// <summary>Seconds from an opened bomb to the loss screen, and after a win before a click restarts.</summary>
    public float timeBombLose, timeBombWin;

    public AudioSource audioBombFind, audioFlag, audioMusic;

    /// <summary>0 taking a flag away, 1 planting one.</summary>
    public AudioClip[] sounds = [];

    [NonSerialized] public List<List<GameObject>> cases;
    [NonSerialized] public List<Location14_SaperCase> casesComponents;

    /// <summary>Flags, holes and bomb markers of this board, cleared at a restart.</summary>
    [NonSerialized] public List<GameObject> otherObjects;

    /// <summary>What the pointer hit last; empty after an end.</summary>
    [NonSerialized] public Collider caseChangeCast;

    [NonSerialized] public float timeAnimationAlphaChange;

    /// <summary>Flag mode; open mode when false. It stays across boards.</summary>
    [NonSerialized] public bool typeClick;

    [NonSerialized] public bool play;

    public static int RowLength(int y) => y % 2 == 0 ? 5 : 4;

    public void StartComponent()
    {
        (otherObjects, cases, casesComponents) = ([], [], []);
        if (GlobalTag.cameraPlayer) cameraMain = GlobalTag.cameraPlayer.GetComponent<Camera>();
        for (int y = 0; y < Rows; y++)
        {
            var row = new List<GameObject>();
            Sprite[] pictures = y % 2 == 0 ? caseNormalA : caseNormalB;
            for (int x = 0; x < RowLength(y); x++)
            {
                GameObject cell = Instantiate(prefabCase, prefabCase.transform.parent);
                cell.SetActive(true);
                var component = cell.GetComponent<Location14_SaperCase>();
                component.StartComponent(this, x, y, pictures[Random.Between(0, pictures.Length - 1)]);
                row.Add(cell);
                casesComponents.Add(component);
            }
            cases.Add(row);
        }
        PlaceBombs();
        caseChanger.SetAsLastSibling();
        Destroy(prefabCase);
        play = true;
    }

    public void RestartGame()
    {
        objectLose.SetActive(false);
        objectWin.SetActive(false);
        foreach (GameObject made in otherObjects)
            if (made) Destroy(made);
        otherObjects.Clear();
        foreach (Location14_SaperCase cell in casesComponents) cell.ResetBlock();
        PlaceBombs();
        play = true;
    }

    /// <summary>The bombs among the up to eight neighbours of a cell.</summary>
    public int BombsAround(int x, int y)
    {
        int count = 0;
        foreach ((int dx, int dy) in y % 2 == 0 ? EvenRowNeighbours : OddRowNeighbours)
            if (CellAt(x + dx, y + dy) is { bomb: true }) count++;
        return count;
    }

    public Location14_SaperCase CellAt(int x, int y) =>
        y >= 0 && y < Rows && x >= 0 && x < RowLength(y) ? cases[y][x].GetComponent<Location14_SaperCase>() : null;

    public void ClickCase(Location14_SaperCase cell)
    {
        if (typeClick) ToggleFlag(cell);
        else if (!cell.objectFlag) Open(cell);
        CheckWin();
    }

    public void ClickKey(GameObject key)
    {
        typeClick = key == objectsKeys[1];
        objectsKeys[0].GetComponent<Image>().sprite = keysSprites[typeClick ? 1 : 0];
        objectsKeys[1].GetComponent<Image>().sprite = keysSprites[typeClick ? 3 : 2];
        caseChangerKeys.GetComponent<Image>().sprite = spriteChangeKey[1];
        objectsKeys[1].GetComponent<AudioSource>().PlayVaried();
    }

    public void CheckWin()
    {
        int flaggedBombs = 0;
        bool allOpened = true;
        foreach (Location14_SaperCase cell in casesComponents)
        {
            if (cell.objectFlag && !cell.bomb) return;
            if (cell.objectFlag) flaggedBombs++;
            if (!cell.bomb && !cell.hole) allOpened = false;
        }
        if (flaggedBombs == Bombs || allOpened) Win();
    }

    public void Win()
    {
        EndPointing();
        ShowOnTop(objectWin);
        (play, timeBombWin) = (false, 1f);
        flashLose.color = Color.Clear;
        HideCounts();
    }

    public void Lose()
    {
        EndPointing();
        ShowOnTop(objectLose);
        flashLose.color = LossFlash;
    }

    private void PlaceBombs()
    {
        for (int placed = 0; placed < Bombs;)
        {
            Location14_SaperCase cell = casesComponents[Random.Between(0, casesComponents.Count - 1)];
            if (cell.bomb) continue;
            cell.bomb = true;
            placed++;
        }
    }

    private void ToggleFlag(Location14_SaperCase cell)
    {
        if (cell.hole) return;
        AudioClip sound;
        if (cell.objectFlag)
        {
            Destroy(cell.objectFlag);
            cell.objectFlag = null;
            sound = sounds[0];
        }
        else
        {
            cell.objectFlag = Make(prefabFlag, prefabFlag.transform.parent, cell.rect.anchoredPosition + new Vector2(40f, 30f));
            otherObjects.Add(cell.objectFlag);
            sound = sounds[1];
        }
        audioFlag.clip = sound;
        audioFlag.PlayVaried();
    }

    private void Open(Location14_SaperCase cell)
    {
        if (cell.hole && !cell.bomb) return;
        DigHole(cell);
        if (!cell.bomb)
        {
            cell.SetInfo(BombsAround(cell.posx, cell.posy));
            return;
        }
        otherObjects.Add(Make(prefabBomb, cell.transform, new Vector2(0f, 32.5f)));
        (play, timeBombLose) = (false, 1f);
        audioBombFind.Play();
        HideCounts();
    }

    private void DigHole(Location14_SaperCase cell)
    {
        GameObject hole = Make(prefabHole, cell.transform, new Vector2(5f, 20f));
        hole.transform.SetAsFirstSibling();
        otherObjects.Add(hole);
        GameObject dirt = Make(prefabDirt, prefabDirt.transform.parent, cell.rect.anchoredPosition + new Vector2(60f, -40f));
        dirt.GetComponent<AudioSource>().PlayVaried();
    }

    /// <summary>A copy of a template under a parent at an anchored position, shown and drawn on top.</summary>
    private static GameObject Make(GameObject template, Transform parent, Vector2 at)
    {
        GameObject made = Instantiate(template, parent);
        ((RectTransform)made.transform).anchoredPosition = at;
        made.SetActive(true);
        made.transform.SetAsLastSibling();
        return made;
    }

    private static void ShowOnTop(GameObject screen)
    {
        screen.SetActive(true);
        screen.transform.SetAsLastSibling();
    }

    private void HideCounts()
    {
        foreach (Location14_SaperCase cell in casesComponents) cell.HideCount();
    }
}
