/// <summary>
/// The hammer duel with Kavi: a countdown from 3 ends in a go sign (two rounds in three) or a stop sign; on go the first to press
/// the button wins the round, and a press on stop or during the countdown loses it. Kavi presses 0.3 to 0.8 s after go. Each side
/// has three hearts, and the duel ends when a side's last heart breaks: no round is started after it.
/// </summary>
public class Location7_HammerButton : Behaviour
{
    public const int Hearts = 3;
    /// <summary>
    /// NoReaction doubles as the idle value of reactionTimeKavi and as the point where her press
    /// animation starts, 0.2 s after her drawn time has run out.
    /// </summary>
    public const float KaviFastest = 0.3f, KaviSlowest = 0.8f, NoReaction = -0.2f, StartDelay = 1.5f, StopPause = 2f;
    public const float PlayerTakesHammer = 1.5f, KaviTakesHammer = 1f;
    private static readonly Color playerHeartBroke = new(1f, 0f, 0f, 1f), kaviHeartBroke = new(0.3f, 0.6f, 0.3f, 1f);

    public Image[] heartsPlayer = [], heartsKavi = [];
    public Text timer;
    public Image imgCanButton, imgCantButton, imgSad, imgSmile, imgSmoothDestroy;
    public Sprite spriteHeartBroke;
    public Location7_HammerButton_Animations animations = new();
    public Animator animButton;
    public Interface_KeyHint_Key keyDownButton;
    public GameObject[] playerDialogueWin = [], kaviDialogueWin = [], objectsDestroy = [];
    public AudioSource audioInterface;
    public AudioClip soundTik, soundStop, soundGo;

    /// <summary>Fired once, when a side's last heart breaks: the player's when he has lost, Kavi's when she has.</summary>
    public GameEvent eventPlayerLost = new(), eventKaviLost = new();

    /// <summary>
    /// Each hp field is the index of the last intact heart, so it runs 2, 1, 0 and is -1 when none
    /// is left.
    /// </summary>
    [NonSerialized] public int hpPlayer, hpKavi, timeTimer = 3, playerDialogueActive, KaviDialogueActive;
    [NonSerialized] public bool canButtonDown, playerWantButtonDown, playerWantButtonDownBed, smoothDestroy, finished;
    /// <summary>
    /// The sign of timeTimerMili selects the phase: above zero it is the rest of the current count,
    /// below zero the pause after a stop sign, and at zero no countdown runs.
    /// </summary>
    [NonSerialized] public float timeTimerMili, reactionTimeKavi = NoReaction, timeStartPlay, timePlayerWin, timeKaviWin, noiseTimer;

    /// <summary>
    /// Must run before a duel, because it refills both sides and clears finished, which otherwise
    /// blocks PlayGame and StartTimer.
    /// </summary>
    public void ButtonOn()
    {
        ShowTimer("3");
        timeTimer = 3;
        hpPlayer = hpKavi = Hearts - 1;
        finished = false;
        foreach (Image heart in heartsPlayer.Concat(heartsKavi))
            if (heart) heart.gameObject.SetActive(true);
    }

    /// <summary>
    /// Opens a round with the hold animations; Update calls StartTimer once StartDelay has run out,
    /// so the sign appears about 4.5 s after this call.
    /// </summary>
    public void PlayGame()
    {
        if (finished) return;
        if (animations.kaviStartHold) animations.kaviStartHold.YieldRestartFull();
        if (animations.playerStartHold) animations.playerStartHold.AnimationPlay();
        timeStartPlay = StartDelay;
        ShowTimer("3");
        HideSignsAndFaces();
    }

    /// <summary>
    /// Clears both press flags, so a press left over from the last round can't count in this one.
    /// Update also calls it after the stop pause.
    /// </summary>
    public void StartTimer()
    {
        if (finished) return;
        playerWantButtonDown = false;
        ShowTimer("3");
        HideSignsAndFaces();
        // The sign is drawn now but shown only when the count reaches zero; ButtonDownPlayer reads
        // it again to judge the press.
        canButtonDown = Random.Between(0, 2) != 0;
        timeTimerMili = 1f;
        timeTimer = 3;
        playerWantButtonDownBed = false;
    }

    /// <summary>
    /// Only records the press; KaviReaction judges it in Update, by the phase the round is in.
    /// </summary>
    public void KeyButtonPlayer() => playerWantButtonDown = true;

    /// <summary>
    /// Settles the player's press, whose animation PlayerPress started: a stop round or an early
    /// press costs him a heart, otherwise Kavi loses one.
    /// </summary>
    public void ButtonDownPlayer()
    {
        Show(timer, false);
        Show(imgCanButton, false);
        Show(imgCantButton, false);
        if (!canButtonDown || playerWantButtonDownBed)
        {
            // The flag must stay set until timeKaviWin runs out, because WinDelays uses it to
            // choose Kavi's hammer animation.
            playerWantButtonDownBed = true;
            timeKaviWin = KaviTakesHammer;
            Show(imgSad, true);
            PlayerDamage();
            return;
        }

        playerWantButtonDownBed = false;
        Show(imgSmile, true);
        timePlayerWin = PlayerTakesHammer;
        KaviDamage();
    }

    public void ButtonDownKavi()
    {
        timeKaviWin = KaviTakesHammer;
        Show(timer, false);
        Show(imgCanButton, false);
        Show(imgSad, true);
        PlayerDamage();
    }

    /// <summary>
    /// Breaks hearts from the highest index down. The guard on a negative count keeps the losing
    /// event from firing twice.
    /// </summary>
    public void PlayerDamage()
    {
        if (hpPlayer < 0) return;
        Break(heartsPlayer, hpPlayer--, playerHeartBroke);
        if (hpPlayer < 0) Finish(eventPlayerLost);
    }

    public void KaviDamage()
    {
        if (hpKavi < 0) return;
        Break(heartsKavi, hpKavi--, kaviHeartBroke);
        if (hpKavi < 0) Finish(eventKaviLost);
    }

    public void PlayerHammerDrop() => NextLine(playerDialogueWin, ref playerDialogueActive);

    public void KaviHammerDrop() => NextLine(kaviDialogueWin, ref KaviDialogueActive);

    public void AudioPlay(AudioClip clip)
    {
        if (!audioInterface || !clip) return;
        audioInterface.pitch = Random.Between(0.95f, 1.05f);
        audioInterface.PlayOneShot(clip);
    }

    public void SmoothDestroy() => smoothDestroy = true;

    private void Finish(GameEvent lost)
    {
        // Stops the countdown, Kavi's reaction and any pending start, but leaves the win delays
        // alone, so the hammer animation of the last round still plays.
        finished = true;
        (timeTimerMili, timeTimer, reactionTimeKavi, timeStartPlay) = (0f, 0, NoReaction, 0f);
        lost.Invoke();
    }

    /// <summary>
    /// Each side passes its own counter by reference, so successive drops show successive lines;
    /// past the end of the array nothing is shown.
    /// </summary>
    private static void NextLine(GameObject[] lines, ref int index)
    {
        if (index < lines.Length && lines[index]) lines[index].SetActive(true);
        index++;
    }

    private void Break(Image[] hearts, int index, Color color)
    {
        // With fewer images than hearts only the picture is skipped; the caller has already
        // lowered the count.
        if (index >= hearts.Length || !hearts[index]) return;
        hearts[index].sprite = spriteHeartBroke;
        hearts[index].color = color;
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (timeStartPlay > 0f)
        {
            timeStartPlay -= dt;
            if (timeStartPlay < 0f)
            {
                timeStartPlay = 0f;
                StartTimer();
            }
        }

        // Runs before KaviReaction, so a press already recorded when the count reaches zero is
        // judged against the new sign, not as an early one.
        Countdown(dt);
        if (timeTimerMili < 0f)
        {
            timeTimerMili += dt;
            // An untouched stop sign costs nobody a heart: when the pause has counted up past
            // zero, a new countdown starts with a new draw.
            if (timeTimerMili > 0f) StartTimer();
        }

        KaviReaction(dt);
        WinDelays(dt);
        Shake(dt);
        if (smoothDestroy) FadeOut(dt);
    }

    /// <summary>
    /// Acts only when a full second has elapsed: the text goes 3, 2, 1, and the third expiry shows
    /// the sign.
    /// </summary>
    private void Countdown(float dt)
    {
        if (timeTimerMili <= 0f) return;
        timeTimerMili -= dt;
        if (timeTimerMili > 0f) return;
        timeTimer--;
        if (timer) timer.text = timeTimer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        noiseTimer = 3f;
        if (timeTimer > 0)
        {
            timeTimerMili = 1f;
            AudioPlay(soundTik);
            return;
        }

        if (timeTimer < 0)
        {
            AudioPlay(soundTik);
            return;
        }

        Show(timer, false);
        if (canButtonDown)
        {
            Show(imgCanButton, true);
            // This is the player's window: a press before it reaches zero wins the round.
            reactionTimeKavi = Random.Between(KaviFastest, KaviSlowest);
            timeTimerMili = 0f;
            AudioPlay(soundGo);
            return;
        }

        Show(imgCantButton, true);
        timeTimerMili = -StopPause;
        // Keeps timeTimer above zero during the pause, so that KaviReaction still takes a press on
        // the stop sign as a bad one.
        timeTimer = 3;
        AudioPlay(soundStop);
    }

    /// <summary>
    /// Above NoReaction a go round is open and the press is a race; at NoReaction a press can only
    /// be a bad one, made in the countdown or on a stop sign.
    /// </summary>
    private void KaviReaction(float dt)
    {
        if (reactionTimeKavi > NoReaction)
        {
            reactionTimeKavi -= dt;
            if (reactionTimeKavi <= NoReaction)
            {
                if (keyDownButton) keyDownButton.hide = true;
                reactionTimeKavi = NoReaction;
                if (animations.kaviButtonDown) animations.kaviButtonDown.YieldRestartFull();
                ButtonAnimator(true);
                // A press in the last 0.2 s, after her time reached zero, is too late to win and
                // only changes the player's animation.
                ObjectAnimationPlayer reaction = playerWantButtonDown ? animations.playerButtonDownStop : animations.playerButtonCancel;
                if (reaction) reaction.AnimationPlay();
            }
            else if (reactionTimeKavi > 0f && playerWantButtonDown)
            {
                // The player was faster. PlayerPress resets her reaction, so her own press never
                // follows, and the bad-press flag stays false for ButtonDownPlayer.
                if (animations.kaviButtonDownStop) animations.kaviButtonDownStop.YieldRestartFull();
                PlayerPress();
            }

            return;
        }

        // Once a go round is decided, both timers are zero and late presses are ignored. The flag
        // set below lets one bad press through per round.
        if (!playerWantButtonDown || playerWantButtonDownBed || (timeTimer <= 0 && timeTimerMili <= 0f) || finished) return;
        playerWantButtonDownBed = true;
        PlayerPress();
    }

    private void PlayerPress()
    {
        if (animations.playerButtonDown) animations.playerButtonDown.AnimationPlay();
        // Zeroing all three ends the round's clock: no further tick, no restart after a stop sign
        // and no press by Kavi.
        ButtonAnimator(true);
        (timeTimerMili, timeTimer, reactionTimeKavi) = (0f, 0, NoReaction);
    }

    /// <summary>
    /// Delays the winner's grab for the hammer after the press is settled, 1.5 s for the player and
    /// 1 s for Kavi, then releases the button.
    /// </summary>
    private void WinDelays(float dt)
    {
        if (timePlayerWin > 0f)
        {
            timePlayerWin -= dt;
            if (timePlayerWin <= 0f)
            {
                if (animations.playerButtonTakeHammer) animations.playerButtonTakeHammer.AnimationPlay();
                ButtonAnimator(false);
            }
        }

        if (timeKaviWin <= 0f) return;
        timeKaviWin -= dt;
        if (timeKaviWin > 0f) return;
        Time_Events take = playerWantButtonDownBed ? animations.kaviButtonTakeHammerPlayerBed : animations.kaviButtonTakeHammer;
        if (take) take.YieldRestartFull();
        if (animations.playerKickMe) animations.playerKickMe.AnimationPlay();
        ButtonAnimator(false);
    }

    private void Shake(float dt)
    {
        if (noiseTimer <= 0f) return;
        // noiseTimer is both clock and amplitude: from 3 it fades in half a second, and the final
        // pass at 0 puts the texts back at their rest positions.
        noiseTimer = MathF.Max(0f, noiseTimer - 6f * dt);
        float n = noiseTimer;
        if (timer) timer.rectTransform.anchoredPosition = new Vector2(Random.Between(-n, n), Random.Between(-n, n) + 2f);
        if (imgCanButton) imgCanButton.rectTransform.anchoredPosition = new Vector2(Random.Between(-n, n), Random.Between(-n, n));
        if (imgCantButton && timer) imgCantButton.rectTransform.anchoredPosition = timer.rectTransform.anchoredPosition;
    }

    /// <summary>
    /// Update calls it each frame once SmoothDestroy was requested. A cover that starts transparent
    /// takes one second to close, and the listed objects are destroyed only behind the full cover.
    /// </summary>
    private void FadeOut(float dt)
    {
        if (!imgSmoothDestroy)
        {
            Destroy(this);
            return;
        }

        imgSmoothDestroy.gameObject.SetActive(true);
        Color cover = imgSmoothDestroy.color;
        cover.a = MathF.Min(1f, cover.a + dt);
        imgSmoothDestroy.color = cover;
        if (cover.a < 1f) return;
        foreach (GameObject item in objectsDestroy)
            if (item) Destroy(item);
        Destroy(this);
    }

    private void ButtonAnimator(bool down)
    {
        if (animButton) animButton.SetBool("Down", down);
    }

    private void ShowTimer(string text)
    {
        if (!timer) return;
        timer.gameObject.SetActive(true);
        timer.text = text;
    }

    private void HideSignsAndFaces()
    {
        Show(imgCanButton, false);
        Show(imgCantButton, false);
        Show(imgSad, false);
        Show(imgSmile, false);
    }

    /// <summary>
    /// Switches the whole game object, not just the component, and ignores references that are not
    /// set.
    /// </summary>
    private static void Show(Component item, bool on)
    {
        if (item) item.gameObject.SetActive(on);
    }
}
