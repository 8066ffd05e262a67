using System.Globalization;

/// <summary>
/// The basement safe's keypad: four digits pressed by hand open it; a wrong code blinks the display for 2.1 s, and the third
/// locks the keypad with an "X". An entry left alone for 6 s is cleared.
/// </summary>
public class Basement_Safe : Behaviour
{
    private const float IdleClear = 6f, BlinkPhase = 0.3f;
    private const int BlinkPhases = 7, Tries = 3, LockFontSize = 24;
    public const string Achievement = "ACHI_safelife";

    public bool active = true;

    /// <summary>The code display; its parent is the panel that is shown and hidden.</summary>
    public Text textNumbers;

    public AudioSource audioInterface;
    public AudioClip soundClick, soundRight, soundBackspace, soundTimeOff, soundNope, soundLock;
    public GameEvent eventRight = new();
    public GameObject[] buttons = [];

    /// <summary>The spot from which the keypad is used.</summary>
    public GameObject interactivePlace;

    [NonSerialized] public string passwordNow = "";
    [NonSerialized] public float timeResetPassword;
    [NonSerialized] public int countNope;
    [NonSerialized] public float timeNope;
    [NonSerialized] public int countTry;

    private GameObject panel => textNumbers ? textNumbers.transform.parent.gameObject : null;

    /// <summary>A key: digit <paramref name="x"/> (0..9), or backspace for a negative value.</summary>
    public void ClickButton(int x)
    {
        if (countNope != 0 || !active) return;
        ShowPanel(true);
        timeResetPassword = IdleClear;
        AudioClip sound;
        if (x < 0)
        {
            if (passwordNow.Length > 0) passwordNow = passwordNow[..^1];
            sound = soundBackspace;
        }
        else
        {
            passwordNow += x.ToString(CultureInfo.InvariantCulture);
            sound = soundClick;
        }
        Play(sound, Random.Between(0.95f, 1.05f));
        if (textNumbers) textNumbers.text = Shown(passwordNow);
        if (passwordNow == GlobalGame.basementSafeCode) Right();
        else if (passwordNow.Length >= 4) Wrong();
    }

    public void Activation(bool x) => active = x;

    /// <summary>Makes the keys inert and retires the keypad.</summary>
    public void Deactivation()
    {
        foreach (GameObject button in buttons)
        {
            if (!button) continue;
            RemoveComponent<IK_HandPoserClick>(button);
            RemoveComponent<ObjectInteractiveReqIK>(button);
            RemoveComponent<IK_HandTriggerAddon>(button);
            RemoveComponent<ObjectInteractive>(button);
            RemoveComponent<OutlineHighlighter>(button);
            RemoveComponent<BoxCollider>(button);
            RemoveComponent<Animator_Functions>(button);
        }
        if (interactivePlace) Destroy(interactivePlace);
        Destroy(this);
    }

    /// <summary>The entry as the display shows it: right-aligned in four places, "-" where no digit is.</summary>
    public static string Shown(string entry) => entry.Length >= 4 ? entry : new string('-', 4 - entry.Length) + entry;

    protected override void Update()
    {
        if (timeResetPassword > 0f)
        {
            timeResetPassword -= Time.deltaTime;
            if (timeResetPassword <= 0f) ClearEntry();
        }
        if (countNope > 0) Blink();
    }

    private void Blink()
    {
        if (timeNope > 0f)
        {
            timeNope -= Time.deltaTime;
            if (timeNope > 0f) return;
            ShowPanel(false);
            timeNope = -BlinkPhase;
        }
        else
        {
            timeNope += Time.deltaTime;
            if (timeNope < 0f) return;
            ShowPanel(true);
            Play(soundNope, 1f);
            timeNope = BlinkPhase;
        }
        if (--countNope == 0) ClearEntry();
    }

    private void Right()
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(Achievement);
        Play(soundRight, 1f);
        eventRight.Invoke();
        Deactivation();
    }

    private void Wrong()
    {
        if (++countTry >= Tries)
        {
            if (textNumbers) (textNumbers.text, textNumbers.fontSize) = ("X", LockFontSize);
            Play(soundLock, 1f);
            active = false;
            timeResetPassword = 0f;
            return;
        }
        (countNope, timeNope) = (BlinkPhases, BlinkPhase);
    }

    private void ClearEntry()
    {
        timeResetPassword = 0f;
        ShowPanel(false);
        Play(soundTimeOff, Random.Between(0.95f, 1.05f));
        passwordNow = "";
    }

    private void ShowPanel(bool x)
    {
        if (panel) panel.SetActive(x);
    }

    private void Play(AudioClip clip, float pitch)
    {
        if (!audioInterface || !clip) return;
        audioInterface.pitch = pitch;
        audioInterface.PlayOneShot(clip);
    }

    private static void RemoveComponent<T>(GameObject owner) where T : Component
    {
        if (owner.TryGetComponent(out T component)) Destroy(component);
    }
}
