/*
 * Runs a keypad puzzle in which the player finds his own ID in a list and types it. Start fills
 * the list with random IDs, overwrites one line with the player's, and builds the keys. While play
 * is set, Update reads number keys, left/right moves and the interact button, all of which end in
 * Press. Press edits textEnter and calls Check once the fourth digit is in. A match ends input,
 * starts the countdown to eventReady and lets Update grow the door sign; a mismatch leaves the
 * entry full, so only the reset key has an effect on it.
 */
using System.Globalization;

/// <summary>
/// Chapter 15's door monitor: a list of IDs, one of them the player's, and a keypad of the ten digits and a reset key. Typing his
/// own four digits opens the door; a wrong entry keeps the keypad full until it is reset.
/// </summary>
public class Location15_ScreenID : Behaviour
{
    public const int IdLength = 4;

    /// <summary>The range of lines of the "Names" table that the other IDs are drawn from.</summary>
    public const int FirstName = 10, LastName = 47;

    private const float ReadyDelay = 2f, JumpRate = 2f, SignLerp = 15f;

    [NonSerialized] public string IDplayer = "";
    public Text[] textScreens = [];
    public Text textMainScreen;
    public GameObject[] boxesZoom = [];
    [NonSerialized] public bool win;
    /// <summary>
    /// Seconds left until eventReady; zero means no countdown is running. Check starts it and
    /// Update counts it down.
    /// </summary>
    [NonSerialized] public float timeReady;
    [NonSerialized] public string textEnter = "";
    /// <summary>
    /// Index into casesNum of the selected key. For 0 to 9 it is also the digit typed, so the order
    /// of the keys in the array matters.
    /// </summary>
    [NonSerialized] public int indexChange;
    public bool play;

    /// <summary>The keys; the first is placed in the scene, the others are copied from it at start, the last being the reset.</summary>
    public GameObject[] casesNum = new GameObject[11];

    public RectTransform caseChange;
    public Sprite spriteOk;
    public GameEvent eventReady = new();
    public Interface_KeyHint_Key keyCancel, keyInteractive;
    [NonSerialized] public float timeAnimationJump;
    public Curve animationJump = Curve.Linear(0f, 0f, 1f, 1f);
    public RectTransform rectCheck;
    public RectTransform rectOpenDoor;
    public Audio_Data audioInput;
    public AudioSource audioMonitor;
    public AudioClip soundEnterOpen, soundEnterNone, soundReset;

    /// <summary>
    /// The reset key is the last element, index 10 with the default eleven keys. Press treats any
    /// index outside 0 to 9 as reset, so changing the array's length needs a matching change there.
    /// </summary>
    private int resetKey => casesNum.Length - 1;

    protected override void Start()
    {
        textEnter = "";
        // One means finished, so the check mark's animation does not play until Check sets this to
        // zero.
        timeAnimationJump = 1f;
        foreach (Text line in textScreens)
            if (line) line.text = IdLine(GlobalLanguage.GetString("Names", Random.Between(FirstName, LastName)), RandomId());
        IDplayer = RandomId();
        Text own = textScreens.Length > 0 ? textScreens[Random.Between(0, textScreens.Length - 1)] : null;
        // Replaces one of the lines filled above, so the player's ID takes another person's place
        // instead of lengthening the list.
        if (own) own.text = IdLine(GlobalGame.namePlayer, IDplayer);
        // The keys must exist before Refresh, which reads the selected key's position to place the
        // frame.
        MakeKeys();
        Refresh();
    }

    public static string IdLine(string name, string id) => "ID [" + name + "]: " + id;

    private static string RandomId()
    {
        Span<char> digits = stackalloc char[IdLength];
        for (int i = 0; i < IdLength; i++) digits[i] = (char)('0' + Random.Between(0, 9));
        return new string(digits);
    }

    private void MakeKeys()
    {
        if (casesNum.Length == 0 || !casesNum[0]) return;
        for (int i = 1; i < casesNum.Length; i++)
        {
            casesNum[i] = Instantiate(casesNum[0], casesNum[0].transform.parent);
            var rect = (RectTransform)casesNum[i].transform;
            bool reset = i == resetKey;
            // Digits stand 45 apart: key 1 lands at -155 and key 9 at 205, with the reset at 250.
            // Key 0 keeps its scene position, as the loop starts at 1.
            rect.anchoredPosition = reset ? new Vector2(250f, -150f) : new Vector2(45f * i - 200f, -150f);
            Text label = casesNum[i].transform.Find("Text")?.GetComponent<Text>();
            if (label) label.text = reset ? "R" : i.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void PlayPlayer() => play = true;

    public void StopPlayer() => play = false;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        if (play) ReadKeys();
        if (timeAnimationJump < 1f)
        {
            // At a rate of 2 the animation lasts half a second. Capping at 1 makes sure the
            // curve's end value is applied before this block stops running.
            timeAnimationJump = MathF.Min(timeAnimationJump + JumpRate * Time.deltaTime, 1f);
            if (rectCheck) rectCheck.localScale = Vector3.One * animationJump.Evaluate(timeAnimationJump);
        }
        if (timeReady > 0f)
        {
            timeReady -= Time.deltaTime;
            // The event fires once: the time is then exactly zero, which fails the outer test from
            // the next frame on. A zero time scale holds the countdown, because Update returns
            // before reaching it.
            if (timeReady <= 0f)
            {
                timeReady = 0f;
                eventReady.Invoke();
            }
        }
        if (win && rectOpenDoor)
            rectOpenDoor.sizeDelta = Vector2.Lerp(rectOpenDoor.sizeDelta, new Vector2(50f, 50f), Mathf.Clamp01(SignLerp * Time.deltaTime));
    }

    private void ReadKeys()
    {
        for (int digit = 0; digit <= 9; digit++)
        {
            if (!MobileInput.GetKeyDown(KeyCode.Alpha0 + digit) && !MobileInput.GetKeyDown(KeyCode.Keypad0 + digit)) continue;
            // A number key also moves the selection, because Press takes its digit from
            // indexChange. The return below limits typing to one digit a frame, the lowest if
            // several go down together.
            indexChange = digit;
            Refresh();
            Click();
            Press();
            return;
        }
        if (MobileInput.GetGameplayButtonDown("Right")) Move(1);
        if (MobileInput.GetGameplayButtonDown("Left")) Move(-1);
        MobileActionAvailability.Offer(KeyCode.E);
        if (play && MobileInput.GetGameplayButtonDown("Interactive")) Press();
    }

    private void Move(int step)
    {
        indexChange += step;
        Refresh();
        Click();
    }

    private void Click()
    {
        if (audioInput) audioInput.RandomPlayPitch();
    }

    /// <summary>Presses the selected key: a digit is typed while the entry has room, "R" clears it.</summary>
    public void Press()
    {
        // Reset is accepted however full the entry is, which makes it the way out after a wrong
        // ID.
        if (indexChange is < 0 or > 9)
        {
            Click();
            textEnter = "";
            PlayMonitor(soundReset);
        }
        else if (textEnter.Length < IdLength)
        {
            Click();
            textEnter += indexChange.ToString(CultureInfo.InvariantCulture);
            // Check runs only on the press that completes the entry. Further digits fail the
            // length test above, so a full entry is not checked again.
            if (textEnter.Length == IdLength) Check();
        }
        Refresh();
    }

    private void Check()
    {
        timeAnimationJump = 0f;
        // Both are compared as text, so leading zeros count: "0042" and "42" differ. On a mismatch
        // textEnter is left as it is, which blocks more digits until the reset.
        if (textEnter != IDplayer)
        {
            PlayMonitor(soundEnterNone);
            return;
        }
        if (rectCheck && rectCheck.TryGetComponent(out Image mark))
        {
            mark.sprite = spriteOk;
            rectCheck.sizeDelta = new Vector2(17f, 17f);
        }
        (play, timeReady, win) = (false, ReadyDelay, true);
        if (rectOpenDoor) rectOpenDoor.gameObject.SetActive(true);
        PlayMonitor(soundEnterOpen);
        if (keyCancel) keyCancel.SmoothDestroy();
        if (keyInteractive) keyInteractive.SmoothDestroy();
        foreach (GameObject box in boxesZoom)
        {
            if (!box) continue;
            // Only the zoom trigger and its collider are removed; the box object itself stays in
            // the scene.
            if (box.TryGetComponent(out Trigger_Zoom zoom)) Destroy(zoom);
            if (box.TryGetComponent(out BoxCollider collider)) Destroy(collider);
        }
    }

    private void PlayMonitor(AudioClip clip)
    {
        if (audioMonitor && clip) audioMonitor.PlayOneShot(clip);
    }

    /// <summary>Wraps the selection round the keys, puts the frame on it and shows the entry.</summary>
    private void Refresh()
    {
        // Left from key 0 gives -1 and wraps to the reset key, 10; right from 10 gives 11 and
        // wraps to 0.
        if (indexChange < 0) indexChange = resetKey;
        if (indexChange > resetKey) indexChange = 0;
        if (caseChange && indexChange < casesNum.Length && casesNum[indexChange])
            caseChange.anchoredPosition = ((RectTransform)casesNum[indexChange].transform).anchoredPosition;
        if (textMainScreen) textMainScreen.text = "ID:" + textEnter;
    }
}
