/// <summary>
/// The real room's time of day, shown on its digital displays and analogue clocks, with the presets that the chapters' days start
/// from and a shuffle of the room's props between prepared spots.
/// </summary>
public class RealRoom_Time : Behaviour
{
    public Text[] digitalTime = [];
    public RealRoom_Time_Clock[] clockTime = [];
    public int timeHour, timeMinute, timeSecond;
    public TransformPositionsList[] things = [];
    public Text[] otherTexts = [];

    /// <summary>The part of a second not yet counted.</summary>
    [NonSerialized] public float timeUpdate;

    // The displays change every second; each minute of the day's text is made once.
    private static readonly string[] clockTexts = new string[24 * 60];

    protected override void Start() => SetTime();

    protected override void Update()
    {
        timeUpdate += Time.deltaTime;
        if (timeUpdate < 1f) return;
        int whole = Mathf.FloorToInt(timeUpdate);
        timeSecond += whole;
        timeUpdate -= whole;
        for (; timeSecond >= 60; timeSecond -= 60) timeMinute++;
        for (; timeMinute >= 60; timeMinute -= 60) timeHour++;
        timeHour %= 24;
        SetTime();
    }

    public void SetTime()
    {
        string text = ClockText(timeHour, timeMinute);
        foreach (Text display in digitalTime)
            if (display) display.text = text;
        foreach (Text display in otherTexts)
            if (display) display.text = text;
        foreach (RealRoom_Time_Clock clock in clockTime)
        {
            if (clock == null) continue;
            Turn(clock.pointerSecond, -6f * timeSecond);
            Turn(clock.pointerMinute, -6f * timeMinute);
            Turn(clock.pointerHour, -30f * (timeHour % 12));
        }
    }

    public void SetTimeSmartphone() => Preset(11, 24, 48);

    public void SetTimeEveryDayMorning() => Preset(9, Random.Between(0, 10), Random.Between(0, 59));

    public void SetTimeEveryDayFinishWork() => Preset(Random.Between(18, 21), Random.Between(0, 10), Random.Between(0, 59));

    public void SetTimeEveryDayAdd() =>
        Preset((timeHour + Random.Between(0, 1)) % 24, Math.Min(timeMinute + Random.Between(0, 10), 59), Random.Between(0, 59));

    public void ThingsRandom()
    {
        if (things.Length == 0 || things[0] == null || things[0].position == null || things[0].position.Count == 0) return;
        int spot = Random.Between(0, things[0].position.Count - 1);
        foreach (TransformPositionsList thing in things)
        {
            if (thing == null || !thing.target || thing.position == null || thing.rotation == null) continue;
            if (thing.position.Count <= spot || thing.rotation.Count <= spot) continue;
            thing.target.localPosition = thing.position[spot];
            thing.target.localRotation = Quaternion.Euler(thing.rotation[spot]);
        }
    }

    private void Preset(int hour, int minute, int second)
    {
        (timeHour, timeMinute, timeSecond) = (hour, minute, second);
        timeUpdate = 0f;
        SetTime();
    }

    private static string ClockText(int hour, int minute)
    {
        // The fields are public and may be set to any number; only the day's own minutes are kept.
        if (hour is < 0 or >= 24 || minute is < 0 or >= 60) return hour.ToString("00") + ":" + minute.ToString("00");
        ref string text = ref clockTexts[hour * 60 + minute];
        return text ??= hour.ToString("00") + ":" + minute.ToString("00");
    }

    private static void Turn(Transform hand, float degrees)
    {
        if (hand) hand.localRotation = Quaternion.Euler(0f, 0f, degrees);
    }
}
