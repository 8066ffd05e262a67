/// <summary>The skip run of day 6: twenty seconds in which the counter races to 998 while the parts of the day flash past.</summary>
public partial class Location14_Days
{
    public float skipDaysTimeNextAnimation, skipDaysTimeNextAnimationMax;

    public bool playAnimationSkipDays;

    /// <summary>The run's progress, 0 to 1.</summary>
    public float timeAnimationSkipDays;

    /// <summary>Maps the run's progress to the counter's.</summary>
    public Curve animationSkipDays = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Hints switched off for the run and on after it.</summary>
    public GameObject objectHint;

    public GameObject[] objectsHint = [];

    public AudioSource audioSkipDays;

    public AudioClip soundTickFast;

    public AudioSource audioTick;

    /// <summary>The counter the run shows at a progress: from 5 up to 998.</summary>
    public static int SkipCounter(Curve curve, float progress) =>
        (int)MathF.Ceiling(Math.Clamp(curve.Evaluate(progress), 0f, 1f) * 993f + 5f);

    public void StartSkipRun()
    {
        WorldPlayer world = World();
        if (world) world.CameraGausianBlur(true);
        if (objectHint) objectHint.SetActive(false);
        foreach (GameObject hint in objectsHint)
            if (hint) hint.SetActive(false);
        playAnimationSkipDays = true;
        if (animFrameDay) animFrameDay.Play("StartSkipDay", -1, 0f);
        skipDaysTimeNextAnimation = skipDaysTimeNextAnimationMax = 0.5f;
        if (audioTick) (audioTick.clip, audioTick.volume) = (soundTickFast, 0.25f);
        if (audioSkipDays) audioSkipDays.gameObject.SetActive(true);
        eventStartSkipDay.Invoke();
        (number1.text, number2.text, number3.text) = ("6", "0", "0");
    }

    private void UpdateSkipRun(float dt)
    {
        SetBlack(Mathf.MoveTowards(blackScreen.color.a, 0.6f, dt));
        timeDay += (indexEventDay / (float)LastPart - timeDay) * Math.Clamp(15f * dt, 0f, 1f);
        timeAnimationSkipDays += 0.05f * dt;
        if (timeAnimationSkipDays > 1f)
        {
            // The run's last counter step would put the new last day back to 998: the run stops here.
            EndSkipRun();
            return;
        }
        if (audioSkipDays) audioSkipDays.pitch = days / 998f * 1.5f + 0.5f;
        int counter = SkipCounter(animationSkipDays, timeAnimationSkipDays);
        if (counter != days)
        {
            if (audioTick) audioTick.Play();
            days = counter;
            ShowDigits(days);
        }
        if (skipDaysTimeNextAnimationMax > 0.05f)
            skipDaysTimeNextAnimationMax = MathF.Max(0.05f, skipDaysTimeNextAnimationMax - 0.025f * dt);
        skipDaysTimeNextAnimation -= dt;
        if (skipDaysTimeNextAnimation <= 0f) NextSkipPart();
    }

    private void NextSkipPart()
    {
        skipDaysTimeNextAnimation = skipDaysTimeNextAnimationMax;
        if (parts.Length == 0) return;
        indexEventDay = (indexEventDay + 1) % parts.Length;
        // At most one round: a day without any anchor is played as nothing instead of searched for ever.
        for (int tried = 0; parts[indexEventDay].animationPlayerObject == null; tried++)
        {
            if (tried == parts.Length) return;
            indexEventDay++;
            if (indexEventDay < parts.Length) continue;
            indexEventDay = 0;
            timeDay = timeDayNeed = 0f;
            UpdateLight();
        }
        parts[indexEventDay].animationPlayerObject.AnimationPlayFast();
        if (timeAnimationSkipDays == 1f) return;
        if (indexEventDay is 0 or 13) SuitPlayer(1);
        else if (indexEventDay == 6) SuitPlayer(0);
    }

    private void EndSkipRun()
    {
        if (audioSkipDays) audioSkipDays.gameObject.SetActive(false);
        SetBlack(1f);
        black = true;
        timeAnimationSkipDays = 1f;
        playAnimationSkipDays = false;
        days = LastDay - 1;
        speedDay = 0.5f;
        WorldPlayer world = World();
        if (world) world.CameraGausianBlur(false);
        NewDay();
        eventStartLastDay.Invoke();
        if (objectHint) objectHint.SetActive(true);
        foreach (GameObject hint in objectsHint)
        {
            if (!hint) continue;
            if (hint.TryGetComponent(out Interface_KeyHint_Key key)) key.hide = true;
            if (hint.TryGetComponent(out UI_LookOnCamera look)) look.Hide(true);
        }
    }

    private static WorldPlayer World() => GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
}
