/// <summary>
/// The choice of the peaceful mode: Yes opens only for a player who has finished the game once and met the five conditions of this
/// run, which are kept here for the whole run; while Yes is locked its lock pops at a press and the No case trembles.
/// </summary>
public class Location4ChangeSide : Behaviour
{
    private const float NoiseRange = 0.06f, NoiseInterval = 0.05f, OpenPanelHeight = 210f;

    public static bool playconsole, trysous, nolookventil, takemagnetfridge, nolookstove;

    public Transform CaseNo, CaseYes;
    public GameEvent eventYes = new();
    public GameEvent eventNo = new();
    public UI_Colors tasks;
    public Sprite spriteReadyTask;
    public GameObject objectLock;
    public RectTransform rectTasks;

    /// <summary>Rows in the order: the game finished before, the console, the sauce, the vent, the fridge magnet, the stove.</summary>
    public Image[] taskSprites = [];

    public Curve animationScaleLock = Curve.Linear(0f, 1f, 1f, 1f);

    /// <summary>0..1; 1 while the lock stands still.</summary>
    [NonSerialized] public float timeAnimationLock = 1f;

    [NonSerialized] public bool lockYes;
    [NonSerialized] public Vector3 positionOriginNo, positionOriginNoNoise;
    [NonSerialized] public float timeUpdateNoNoise;

    /// <summary>Forgets the conditions met and the pause menu's checklist, for a fresh run.</summary>
    public static void ResetData()
    {
        (playconsole, trysous, nolookventil, takemagnetfridge, nolookstove) = (false, false, false, false, false);
        GlobalGame.showHintPeacemode = false;
    }

    protected override void Start()
    {
        if (CaseNo)
        {
            positionOriginNo = CaseNo.position;
            CaseNo.gameObject.SetActive(true);
        }
        if (CaseYes) CaseYes.gameObject.SetActive(true);
        if (tasks) tasks.gameObject.SetActive(true);
        timeAnimationLock = 1f;
    }

    protected override void Update()
    {
        if (CaseNo && lockYes) Tremble();
        if (timeAnimationLock >= 1f) return;
        timeAnimationLock = MathF.Min(timeAnimationLock + 3f * Time.deltaTime, 1f);
        if (objectLock) objectLock.transform.localScale = Vector3.One * animationScaleLock.Evaluate(timeAnimationLock);
    }

    public void CheckConditions()
    {
        lockYes = false;
        bool[] met = [GlobalAM.ExistsData("FinishGame"), playconsole, trysous, nolookventil, takemagnetfridge, nolookstove];
        for (int row = 0; row < met.Length; row++)
        {
            if (!met[row]) lockYes = true;
            else if (row < taskSprites.Length && taskSprites[row]) taskSprites[row].sprite = spriteReadyTask;
        }
        if (lockYes) return;
        if (objectLock) Destroy(objectLock);
        if (rectTasks) rectTasks.sizeDelta = rectTasks.sizeDelta with { Y = OpenPanelHeight };
    }

    public void ChangeYes()
    {
        if (lockYes)
        {
            timeAnimationLock = 0f;
            AudioSource lockSound = GetComponent<AudioSource>();
            if (lockSound)
            {
                lockSound.pitch = Random.Between(0.95f, 1.05f);
                lockSound.Play();
            }
            return;
        }
        GlobalAM.SaveData("PeaceMode", "");
        eventYes.Invoke();
        Click();
    }

    public void ChangeNo()
    {
        eventNo.Invoke();
        Click();
    }

    public void Click()
    {
        foreach (Transform choice in new[] { CaseNo, CaseYes })
        {
            Interface_KeyHint_Key hint = choice ? choice.GetComponentInChildren<Interface_KeyHint_Key>() : null;
            if (hint) hint.SmoothDestroy();
        }
        if (tasks) tasks.DestroyHide();
        GlobalGame.showHintPeacemode = false;
    }

    private void Tremble()
    {
        float ease = Mathf.Clamp01(8f * Time.deltaTime);
        CaseNo.position = Vector3.Lerp(CaseNo.position, positionOriginNo + positionOriginNoNoise, ease);
        timeUpdateNoNoise += Time.deltaTime;
        if (timeUpdateNoNoise <= NoiseInterval) return;
        timeUpdateNoNoise = 0f;
        positionOriginNoNoise = new Vector3(Random.Between(-NoiseRange, NoiseRange), Random.Between(-NoiseRange, NoiseRange),
            Random.Between(-NoiseRange, NoiseRange));
    }
}
