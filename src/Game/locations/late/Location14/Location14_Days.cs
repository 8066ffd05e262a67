using System.Globalization;

/// <summary>
/// Chapter 14's day loop: the day counter with its frame, the sixteen parts of the day that the scene's events start, the cuts to
/// black that grow shorter every day, the light of the day, the outfit, a new set of rubbish each day and the day handed to the
/// office PC. On day 6 a twenty-second run races the counter on and starts the last day, 999. This file holds the parts' operations,
/// the new day and the order of the frame; the skip run and the light have files of their own.
/// </summary>
public partial class Location14_Days : Behaviour
{
    public const int PartsExpected = 16, LastPart = 15, LastDay = 999;

    /// <summary>0 before the first day, then 1, 2, ...; 998 while the skip run hands over and 999 on the last day.</summary>
    public int days;

    /// <summary>How fast the day's fades run: day n has 3n - 2, the last day 3.5.</summary>
    public float speedDay;

    /// <summary>The screen should be black when no cut runs. The scene opens black.</summary>
    public bool black = true;

    /// <summary>The day frame's digits: ones, tens, hundreds.</summary>
    public Text number1, number2, number3;

    public Image blackScreen;

    public Animator animFrameDay;

    public int indexEventDay;

    public float timeNextHint;

    /// <summary>0 no cut, -1 a cut at once, above 0 the seconds the cut has left.</summary>
    public float timeBlackLerp;

    public int objectsTrashIndex;

    public GameEvent eventNewDay = new(), eventStartLastDay = new(), eventStartSkipDay = new();

    public Location14_DaysPart[] parts = [];

    public GameObject hintSitBed, hintStayBed;

    public Location14_PCGames pcGames;

    public ArrayObjects[] objectsTrash = [];

    public GameObject suitOffice, suitSleep;

    public AudioSource[] audiosUsual = [];

    public GameObject[] audiosObjectUsual = [];

    [NonSerialized] private bool warnedParts;

    protected override void Start()
    {
        if (parts.Length < PartsExpected)
            Debug.Warning($"The day has {parts.Length} parts, {PartsExpected} expected: the missing ones are passed over", this);
    }

    public void StartGame()
    {
        speedDay = -2f;
        NewDay();
    }

    public void GoStopSleep()
    {
        indexEventDay = 1;
        black = false;
        timeNextHint = 2f / speedDay;
    }

    public void GoSitBed()
    {
        indexEventDay = 2;
        if (AfterThirdDay()) TimeBlackLerp(Part(2)?.animationPlayer3Day);
    }

    public void GoStayBed() => indexEventDay = 3;

    public void GoWashUp() => Cut(4);

    public void GoDressMe() => Cut(5);

    public void GoCook() => Cut(6);

    public void GoSitPC()
    {
        indexEventDay = 7;
        if (AfterThirdDay()) TimeBlackLerp(Part(7)?.animationPlayer3Day);
    }

    public void GoOnPC() => indexEventDay = 8;

    public void GoEat() => Cut(9);

    public void GoStopEatStartWork() => indexEventDay = 10;

    public void GoFinishWork() => indexEventDay = 11;

    public void GoUndressMe() => Cut(12);

    public void GoWashDown() => Cut(13);

    public void GoLieDown() => indexEventDay = 14;

    public void GoSleep()
    {
        indexEventDay = LastPart;
        black = true;
    }

    /// <summary>Every everyday sound on (1) or off and stopped (0).</summary>
    public void AudioActivation(int x)
    {
        foreach (AudioSource source in audiosUsual)
        {
            if (!source) continue;
            source.enabled = x != 0;
            source.Stop();
        }
        foreach (GameObject sound in audiosObjectUsual)
            if (sound) sound.SetActive(x != 0);
    }

    /// <summary>Office clothes (1) or pyjamas (0), on the props and on the player's body.</summary>
    public void SuitPlayer(int x)
    {
        if (suitOffice) suitOffice.SetActive(x != 0);
        if (suitSleep) suitSleep.SetActive(x == 0);
        if (GlobalTag.player && GlobalTag.player.TryGetComponent(out Player_Ring ring)) ring.Pyjama(x != 0);
    }

    public void SetBlack(float alpha) => blackScreen.color = new Color(0f, 0f, 0f, alpha);

    /// <summary>The cut of a clip: its length less the last 0.3 s of fade, shorter by half a second for every step of the day's speed.</summary>
    public static float CutTime(float clipLength, float speedDay)
    {
        float t = clipLength - 0.3f - (speedDay - 1f) * 0.5f;
        return t > 0.3f ? t : -1f;
    }

    public void TimeBlackLerp(AnimationClip clip)
    {
        if (clip) timeBlackLerp = CutTime(clip.length, speedDay);
    }

    /// <summary>Ends the running cut: full black, then the part's end and, on days 4 to 9, its later days' end.</summary>
    public void BlackAnimationEnd()
    {
        timeBlackLerp = 0f;
        SetBlack(1f);
        black = false;
        Location14_DaysPart part = Part(indexEventDay);
        if (part == null) return;
        part.eventEnd.Invoke();
        if (AfterThirdDay()) part.eventAfter3Day.Invoke();
    }

    private void Cut(int index)
    {
        indexEventDay = index;
        TimeBlackLerp(Part(index)?.animationPlayer);
    }

    private bool AfterThirdDay() => days is >= 4 and <= 9 && !playAnimationSkipDays;

    /// <summary>A part of the day, or none (warned once) where the scene gives fewer than sixteen.</summary>
    private Location14_DaysPart Part(int index)
    {
        if (index < parts.Length) return parts[index];
        if (!warnedParts) Debug.Warning($"The day has no part {index}: passed over", this);
        warnedParts = true;
        return null;
    }

    public void NewDay()
    {
        eventNewDay.Invoke();
        if (days > 0 && objectsTrashIndex < objectsTrash.Length)
        {
            foreach (GameObject rubbish in objectsTrash[objectsTrashIndex].objects)
                if (rubbish) rubbish.SetActive(true);
            objectsTrashIndex++;
        }
        indexEventDay = 0;
        days++;
        if (pcGames) pcGames.softGame = days;
        ShowDayFrame();
        timeDay = timeDayNeed = 0f;
        speedDay += 3f;
        UpdateLight();
    }

    private void ShowDayFrame()
    {
        if (days < 10)
        {
            number2.text = DayText(days);
            if (days >= 2 && animFrameDay) animFrameDay.Play("NextDay", -1, 0f);
            return;
        }
        ShowDigits(days);
        if (animFrameDay) animFrameDay.Play("InterfaceDay NextLastDay", -1, 0f);
    }

    /// <summary>The day on the frame's three digit places, with leading zeros.</summary>
    private void ShowDigits(int day)
    {
        number1.text = DigitText(day % 10);
        number2.text = DigitText(day / 10 % 10);
        number3.text = DigitText(day / 100 % 10);
    }

    // Cached so that the skip run's hundreds of numbers make no new strings.
    private static readonly string[] Digits = [.. Enumerable.Range(0, 10).Select(d => d.ToString(CultureInfo.InvariantCulture))];

    private static string DigitText(int digit) => Digits[digit];

    private static string DayText(int day) => day.ToString(CultureInfo.InvariantCulture);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (playAnimationSkipDays) UpdateSkipRun(dt);
        else UpdateDay(dt);
        UpdateLight();
        UpdateHint(dt);
    }

    private void UpdateDay(float dt)
    {
        float alpha = blackScreen.color.a;
        if (timeBlackLerp == 0f)
        {
            if (black)
            {
                alpha = MathF.Min(1f, alpha + speedDay * dt);
                SetBlack(alpha);
                if (alpha >= 1f && indexEventDay == LastPart)
                {
                    NewDay();
                    if (days == 6) StartSkipRun();
                }
            }
            else SetBlack(MathF.Max(0f, alpha - speedDay * dt));
        }
        else if (timeBlackLerp <= 0.3f)
        {
            alpha = MathF.Min(1f, alpha + 5f * dt);
            SetBlack(alpha);
            if (alpha >= 1f) BlackAnimationEnd();
        }
        if (timeBlackLerp > 0f)
        {
            timeBlackLerp -= dt;
            if (timeBlackLerp <= 0f) BlackAnimationEnd();
        }
        timeDayNeed = indexEventDay / (float)LastPart;
        timeDay += (timeDayNeed - timeDay) * Math.Clamp(0.5f * dt, 0f, 1f);
    }

    private void UpdateHint(float dt)
    {
        if (indexEventDay != 1 || timeNextHint <= 0f) return;
        timeNextHint -= dt;
        if (timeNextHint > 0f || !hintSitBed) return;
        hintSitBed.SetActive(true);
        if (hintSitBed.TryGetComponent(out Interface_KeyHint_Key key)) key.hide = false;
    }
}
