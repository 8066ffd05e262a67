/// <summary>A page of the title menu: rows that slide in one after another when it opens, and out when it closes.</summary>
public class MenuLocation : Behaviour
{
    private const float ClosedX = -800f, OutX = 300f;
    private const float RowsPerSecond = 40f, SlideSpeed = 15f, SecondsToSwitchOff = 1f;

    public bool active;

    /// <summary>How many rows have begun to move.</summary>
    public float countCases;

    public float timeDisable;

    /// <summary>Opening this page hides the game's title.</summary>
    public bool hideNameGame;

    public List<RectTransform> objects = [];

    /// <summary>Pressed by "Cancel" while this page is open.</summary>
    public GameObject buttonBack;

    private bool started;

    /// <summary>Where each row rests while the page is open, as laid out: a page can have more than one column.</summary>
    private float[] homeX = [];

    public void Active(bool x)
    {
        Prepare();
        RecordNewHomes();
        (active, countCases) = (x, 0f);
        if (x) gameObject.SetActive(true);
        for (int i = 0; i < objects.Count; i++)
        {
            RectTransform row = objects[i];
            if (x)
            {
                row.anchoredPosition = row.anchoredPosition with { X = ClosedX + homeX[i] };
                if (FaderOf(row) is { } fader) fader.Hide(false, !fader.onEnableInvisible);
            }
            if (ButtonOf(row) is { } button) button.LockClick(!x);
        }
    }

    protected override void Start() => Prepare();

    protected override void Update()
    {
        float deltaTime = Time.unscaledDeltaTime;
        if (countCases < objects.Count)
        {
            countCases = MathF.Min(countCases + RowsPerSecond * deltaTime, objects.Count);
            if (countCases >= objects.Count) timeDisable = SecondsToSwitchOff;
        }
        RecordNewHomes();
        float share = Mathf.Clamp01(deltaTime * SlideSpeed), offset = active ? 0f : OutX;
        for (int i = 0; i < (int)countCases; i++)
        {
            RectTransform row = objects[i];
            float x = homeX[i] + offset;
            row.anchoredPosition = row.anchoredPosition with { X = row.anchoredPosition.X + (x - row.anchoredPosition.X) * share };
            if (!active && FaderOf(row) is { } fader) fader.Hide(true, false);
        }
        if (active || countCases < objects.Count) return;
        timeDisable -= Time.deltaTime;
        if (timeDisable < 0f) gameObject.SetActive(false);
    }

    private void Prepare()
    {
        if (started) return;
        started = true;
        objects.RemoveAll(static row => !row);
        RecordNewHomes();
        for (int i = 0; i < objects.Count; i++) objects[i].anchoredPosition = objects[i].anchoredPosition with { X = ClosedX + homeX[i] };
    }

    /// <summary>Rows a page adds after it was built (the wardrobe's) rest where they were laid out too.</summary>
    private void RecordNewHomes()
    {
        if (homeX.Length == objects.Count) return;
        int known = homeX.Length;
        Array.Resize(ref homeX, objects.Count);
        for (int i = known; i < objects.Count; i++) homeX[i] = objects[i].anchoredPosition.X;
    }

    private static UI_Colors FaderOf(RectTransform row) =>
        row.TryGetComponent(out UI_Colors own) ? own
        : row.childCount > 0 && row.GetChild(0).TryGetComponent(out UI_Colors child) ? child
        : null;

    private static ButtonMouseClick ButtonOf(RectTransform row) =>
        row.TryGetComponent(out ButtonMouseClick own) ? own
        : row.childCount > 0 && row.GetChild(0).TryGetComponent(out ButtonMouseClick child) ? child
        : null;
}
