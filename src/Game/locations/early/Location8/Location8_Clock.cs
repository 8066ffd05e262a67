/// <summary>
/// The clock puzzle of the looping house: the wall clocks race and freeze, and the player turns the hands of the small clock in his
/// right hand until it shows their time, then lets go. Times are shares of one turn of the hour hand.
/// </summary>
public class Location8_Clock : Behaviour
{
    /// <summary>How near two times must be to match, as a share of a turn.</summary>
    public const float Tolerance = 0.03f;

    /// <summary>
    /// RaceOwn, RaceWall and TurnRate are turns of the hour hand per second: while racing, the
    /// small clock laps in 0.2 s and the wall clocks in 2 s. TickRate 8 gives about one tick each
    /// 0.125 s for a clock.
    /// </summary>
    private const float TurnRate = 0.15f, RaceOwn = 5f, RaceWall = 0.5f, TickRate = 8f, SettleRate = 1.5f;
    private const float ArmRate = 3f, ElbowEase = 5f;
    private static readonly Vector3 elbowHold = new(0.5f, 0.75f, -0.3f);

    [NonSerialized] public bool playerCanMoveClock, playOtherClock, playGame, win;
    [NonSerialized] public float timeClock, timeOtherClock, timeWinAnimation, timeAnimationTimeMove;
    /// <summary>
    /// Tick progress for each entry of clocks, under the same index. Start fills it, so clocks must
    /// not grow afterwards.
    /// </summary>
    [NonSerialized] public List<float> otherTimesSound = [];

    public AudioSource audioClockMove;
    public Transform clockSecond, clockMinute, clockHour;
    public ObjectClock[] clocks = [];
    public ObjectInteractive clockInteractive;
    public Curve animationTimeMove = Curve.Linear(0f, 1f, 1f, 1f);
    public Curve animationWin = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>The hands holding the clock; its bool "w" is on while they turn it.</summary>
    public Animator animHandsClock;

    public Transform targetHandRight;
    public GameEvent eventStopTime = new(), eventCheckWin = new();

    [NonSerialized] public PlayerPersonIK scrppik;
    [NonSerialized] public BipedIK ikplayer;

    /// <summary>Whether the player's clock at <paramref name="own"/> shows the frozen wall time <paramref name="wall"/>.</summary>
    public static bool Matches(float wall, float own) => wall < Tolerance || wall > 1f - Tolerance
        ? own < Tolerance || own > 1f - Tolerance
        : own > wall - Tolerance && own < wall + Tolerance;

    /// <summary>Starts (true) or stops (false) the race of the clocks.</summary>
    public void OtherClockMove(bool x)
    {
        playOtherClock = x;
        if (x)
        {
            foreach (ObjectClock clock in clocks)
            {
                if (!clock) continue;
                // Switched off so that the clock does not run on its own time while Race sets it;
                // ContinueTime switches it on again.
                clock.enabled = false;
                if (clock.TryGetComponent(out Animator animator)) animator.Play("Fast", 0, Random.value);
            }
            return;
        }
        // CheckTime ignores every attempt until this is set.
        playGame = true;
        eventStopTime.Invoke();
        foreach (ObjectClock clock in clocks)
        {
            if (!clock) continue;
            clock.SetTime(timeOtherClock);
            if (clock.TryGetComponent(out Animator animator)) animator.speed = 0f;
        }
        // Starts the small clock at least 0.1 turn from the wall time, around the dial. The clamp
        // may take some of that back, but not enough to match: wall 0.9 plus 0.1 gives 1, clamped
        // to 0.95, still 0.05 away against a tolerance of 0.03.
        timeClock = timeOtherClock + Random.Between(0.1f, 0.9f);
        if (timeClock > 1f) timeClock -= 1f;
        timeClock = Mathf.Clamp(timeClock, 0.05f, 0.95f);
        SetHands(timeClock);
    }

    /// <summary>Hands the clock to the player (true), or takes it away and checks it (false).</summary>
    public void PlayerCanMoveClock(bool x)
    {
        playerCanMoveClock = x;
        if (x)
        {
            if (scrppik) scrppik.ActiveOtherControl(true);
            // This just names the target; Turn then raises the arm's weight bit by bit.
            if (ikplayer) ikplayer.rightHand.target = targetHandRight;
            return;
        }
        // Turn no longer runs after this, so the sound and the hands' bool must be ended here.
        if (audioClockMove) audioClockMove.Stop();
        if (animHandsClock) animHandsClock.SetBool("w", false);
        // The time is compared on letting go, so turning the hands through the right time does not
        // win by itself.
        CheckTime();
    }

    public void CheckTime()
    {
        if (!playGame || !Matches(timeOtherClock, timeClock)) return;
        // Set before the event, so a listener that calls DropClock already finds the puzzle
        // solved.
        win = true;
        ContinueTime();
        eventCheckWin.Invoke();
    }

    /// <summary>The clock may be taken again, unless the puzzle is solved.</summary>
    public void DropClock()
    {
        // The answer rests on win, so call this after PlayerCanMoveClock(false), which decides it.
        if (clockInteractive) clockInteractive.Activation(!win);
    }

    /// <summary>Every wall clock runs on the device's time again.</summary>
    public void ContinueTime()
    {
        foreach (ObjectClock clock in clocks)
        {
            if (!clock) continue;
            if (clock.TryGetComponent(out Animator animator))
            {
                animator.Play("Normal", 0, Random.value);
                // Undoes the speed of 0 set when the clocks froze; without it the new clip would
                // stand still.
                animator.speed = 1f;
            }
            clock.enabled = true;
        }
    }

    protected override void Start()
    {
        // Empty entries get a value too, which keeps the indexes in line. Random starts spread the
        // ticks of the clocks.
        foreach (ObjectClock _ in clocks) otherTimesSound.Add(Random.value);
        if (GlobalTag.player) scrppik = PlayerPersonIK.Of(GlobalTag.player);
        if (scrppik) ikplayer = scrppik.scrfbbik;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // The arm's weight falls from 1 to 0 in a third of a second after release. Control is
        // handed back on reaching 0, and then this branch is no longer entered, so that happens
        // once per release.
        if (playerCanMoveClock) Turn(dt);
        else if (ikplayer && ikplayer.rightArm.mappingWeight > 0f)
        {
            ikplayer.rightArm.mappingWeight = MathF.Max(ikplayer.rightArm.mappingWeight - ArmRate * dt, 0f);
            if (ikplayer.rightArm.mappingWeight == 0f && scrppik) scrppik.ActiveOtherControl(false);
        }
        // The race goes first: the winning animation waits while it runs.
        if (playOtherClock) Race(dt);
        else if (win && timeWinAnimation < 1f) Settle(dt);
    }

    private void Turn(float dt)
    {
        float axis = MobileInput.GetAxis("Horizontal");
        if (axis != 0f)
        {
            // Runs through the curve in loops of one second while the axis is held, and keeps its
            // place between presses.
            timeAnimationTimeMove += dt;
            if (timeAnimationTimeMove > 1f) timeAnimationTimeMove = 0f;
            if (audioClockMove && !audioClockMove.isPlaying)
            {
                audioClockMove.Play();
                if (animHandsClock) animHandsClock.SetBool("w", true);
            }
            // With the default flat curve this is 0.15 turn a second, so a full turn takes about
            // 6.7 s.
            float step = animationTimeMove.Evaluate(timeAnimationTimeMove) * dt * TurnRate;
            if (axis > 0.5f)
            {
                timeClock += step;
                // Wraps with the overshoot kept: 0.99 plus 0.02 becomes 0.01.
                if (timeClock > 1f) timeClock -= 1f;
            }
            else if (axis < -0.5f)
            {
                timeClock -= step;
                if (timeClock < 0f) timeClock += 1f;
            }
        }
        else if (audioClockMove && audioClockMove.isPlaying)
        {
            audioClockMove.Stop();
            if (animHandsClock) animHandsClock.SetBool("w", false);
        }
        SetHands(timeClock);
        if (!ikplayer) return;
        ikplayer.rightArm.mappingWeight = MathF.Min(ikplayer.rightArm.mappingWeight + ArmRate * dt, 1f);
        if (scrppik && scrppik.rightElbowPlayer)
            scrppik.rightElbowPlayer.localPosition = Vector3.Lerp(scrppik.rightElbowPlayer.localPosition, elbowHold, Mathf.Clamp(ElbowEase * dt, 0f, 1f));
    }

    private void Race(float dt)
    {
        timeClock += RaceOwn * dt;
        // The race drops the overshoot and restarts at 0, unlike the wrap in Turn.
        if (timeClock > 1f) timeClock = 0f;
        SetHands(timeClock);
        timeOtherClock += RaceWall * dt;
        if (timeOtherClock > 1f) timeOtherClock = 0f;
        for (int i = 0; i < clocks.Length; i++)
        {
            if (!clocks[i]) continue;
            clocks[i].SetTime(timeOtherClock);
            otherTimesSound[i] += TickRate * dt;
            if (otherTimesSound[i] <= 1f) continue;
            otherTimesSound[i] = 0f;
            clocks[i].AudioPlay();
        }
    }

    private void Settle(float dt)
    {
        // Takes two thirds of a second; the cap at exactly 1 ends the calls from Update.
        timeWinAnimation = MathF.Min(timeWinAnimation + SettleRate * dt, 1f);
        float t = animationWin.Evaluate(timeWinAnimation);
        // The starting angles repeat those of SetHands, so nothing jumps on the first frame. The
        // minute hand ends at 12 turns per turn of the hour hand, as on a real dial, though it
        // runs at 24 while the player turns it.
        SettleHand(clockSecond, 60f * timeClock, 60f * timeOtherClock, t);
        SettleHand(clockMinute, 24f * timeClock, 12f * timeOtherClock, t);
        SettleHand(clockHour, timeClock, timeOtherClock, t);
    }

    private static void SettleHand(Transform hand, float fromTurns, float toTurns, float t)
    {
        // Slerp takes the short way, and whole turns drop out: from 0.26 to 0.25 the minute hand
        // goes from 6.24 turns to 3, which shows as 86.4 degrees back to zero.
        if (hand) hand.localRotation = Quaternion.Slerp(AboutY(fromTurns), AboutY(toTurns), t);
    }

    private void SetHands(float t)
    {
        if (clockSecond) clockSecond.localRotation = AboutY(t * 60f);
        if (clockMinute) clockMinute.localRotation = AboutY(t * 24f);
        if (clockHour) clockHour.localRotation = AboutY(t);
    }

    private static Quaternion AboutY(float turns) => Quaternion.Euler(0f, turns * 360f, 0f);
}
