/// <summary>
/// The game on the handheld device: a figure in the middle of a scrolling field collects coins and avoids frogs. It can play itself.
/// Positions are those on the device's screen, with the figure at the origin.
/// </summary>
public partial class TetrisGame : Behaviour
{
    /// <summary>
    /// Units per second at the start of a run; Tick adds 1 each second.
    /// </summary>
    private const float StartSpeed = 20f;
    private const float Reach = 10f;
    private const float FrogReachX = 16f;
    private const int ScoreForAchievement = 25;
    private const float DemoRestartSeconds = 1.5f;

    /// <summary>
    /// The tint that SettleFlash brings the figure back to after the white flash of a coin.
    /// </summary>
    private static readonly Color FigureColor = new(0.6f, 1f, 0.1f);

    /// <summary>The score's lines, each made once: the demo scores the same numbers again and again.</summary>
    private static readonly List<string> ScoreTexts = [];

    // The field moves against the way the figure walks.
    private static readonly (string button, Vector2 scroll)[] Controls =
        [("Right", Vector2.Left), ("Left", Vector2.Right), ("Up", Vector2.Down), ("Down", Vector2.Up)];

    public Text textScore;
    public RectTransform textDefeat;

    /// <summary>The two screens.</summary>
    public GameObject game, defeat;

    /// <summary>The figure: an image with a flip.</summary>
    public GameObject player;

    public AudioSource audioMoney;

    /// <summary>The sound of a turn.</summary>
    public AudioSource audioRemove;

    /// <summary>The player's input is ignored.</summary>
    [NonSerialized] public bool dontplay;

    [NonSerialized] public bool play;

    /// <summary>The demo steers.</summary>
    [NonSerialized] public bool autoPlay;

    /// <summary>
    /// Also the index into ScoreTexts, and the source of a new frog's speed: at score 10,
    /// CreateEnemy passes 20 and the frog gets 0.1 * 20 + 1 = 3.
    /// </summary>
    [NonSerialized] public int score;

    /// <summary>The direction in which the field scrolls.</summary>
    [NonSerialized] public Vector2 move;

    /// <summary>How hard the defeat text shakes.</summary>
    private float positionDefeatRandom;

    /// <summary>
    /// Seconds the defeat screen has been up in the demo; Restart sets it back to zero.
    /// </summary>
    private float timeAutoRestart;

    /// <summary>Starts afresh as a demo, which lasts until the player's first turn.</summary>
    public void StartRestart()
    {
        autoPlay = true;
        // The three templates stay hidden themselves; Create switches on the copies it makes of
        // them.
        enemy.SetActive(false);
        money.SetActive(false);
        decoration.SetActive(false);
        // Restart adds to the field without emptying it, so it has to be cleared first. After a
        // lost run, Defeat has already done so.
        ClearField();
        Restart();
    }

    /// <summary>
    /// Only ReadControls is held back by this; the demo goes on steering.
    /// </summary>
    public void DontPlay() => dontplay = true;

    protected override void Update()
    {
        // Comes before anything is removed in this frame, so that those things still show until it
        // ends. It also runs while time stands still.
        PutAwayLeaving();
        if (Time.timeScale <= 0f) return;
        if (play) UpdateRun();
        SettleFlash(6f * Time.deltaTime);
        // Tested again rather than with an else, because UpdateRun may just have ended the run;
        // the defeat text is then placed in the same frame.
        if (!play) UpdateDefeat();
    }

    private static Vector2 PositionOf(GameObject thing) => ((RectTransform)thing.transform).anchoredPosition;

    /// <summary>
    /// The figure stands at the origin, so a thing's own position is its distance from it. Both
    /// axes must be strictly within reach.
    /// </summary>
    private static bool Touches(GameObject thing, float reachX) =>
        Vector2.LessThanAll(Vector2.Abs(PositionOf(thing)), new Vector2(reachX, Reach));

    /// <summary>
    /// Leaves autoPlay alone, so a demo that lost starts again as a demo, and a player's run as a
    /// player's.
    /// </summary>
    private void Restart()
    {
        (play, speed, timeNextSpeed, score, timeCreateMoney, timeAutoRestart) = (true, StartSpeed, 0f, 0, 0, 0f);
        // Adding nothing just writes the zero score, without flash or sound.
        AddScore(0);
        game.SetActive(true);
        defeat.SetActive(false);
        // Face is used instead of Turn, which would play the turn's sound and do nothing if the
        // field already scrolled that way.
        Face(Controls[Random.Between(0, Controls.Length - 1)].scroll);
        LayOutField();
    }

    private void UpdateRun()
    {
        // The player comes before the demo: a turn clears autoPlay, so SteerToCoin can't undo it
        // in the same frame.
        if (!dontplay) ReadControls();
        if (autoPlay) SteerToCoin();
        Tick();
        // The length of move is 1, so speed alone sets the distance.
        Scroll(move * (Time.deltaTime * speed));
        // Coins are counted before frogs are checked, so a coin reached in the frame of the defeat
        // still scores.
        CollectCoins();
        if (MeetsFrog()) Defeat();
    }

    private void ReadControls()
    {
        MobileSwipeDirections.Request();
        foreach ((string button, Vector2 scroll) in Controls)
            if (MobileInput.GetButtonDown(button) && Turn(scroll)) autoPlay = false;
    }

    private void SteerToCoin()
    {
        // New coins are appended, so this is the oldest one left, not the nearest.
        GameObject coin = obejctsMoney.Find(static each => each);
        if (!coin) return;
        Vector2 at = PositionOf(coin);
        // Sideways first, then up or down. A coin at (50, 30) makes the field scroll left until X
        // is below 10, then down until CollectCoins takes it within 10 of the figure.
        if (MathF.Abs(at.X) >= Reach) Turn(at.X > 0f ? Vector2.Left : Vector2.Right);
        else if (at.Y != 0f) Turn(at.Y > 0f ? Vector2.Down : Vector2.Up);
    }

    /// <summary>False when the field already scrolls that way.</summary>
    private bool Turn(Vector2 scroll)
    {
        if (move == scroll) return false;
        audioRemove.PlayVaried();
        MobileHaptics.Pulse(0.55f, 30, MobileHaptics.Kind.Action);
        Face(scroll);
        return true;
    }

    private void Face(Vector2 scroll)
    {
        move = scroll;
        // Walking up or down keeps the last flip. The flip is on when the field scrolls right,
        // which is when the figure walks left.
        if (scroll.X != 0f) player.GetComponent<Flip>().horizontal = scroll.X > 0f;
    }

    private void CollectCoins()
    {
        for (int i = 0; i < obejctsMoney.Count; i++)
        {
            GameObject coin = obejctsMoney[i];
            if (!Touches(coin, Reach)) continue;
            // Remove wants the place in the list of everything that scrolls, which differs from i
            // because frogs and decorations are in it too.
            Remove(coin, obejctsGameMove.IndexOf(coin));
            // Remove also took the coin out of this list, so the next one has moved into place i.
            i--;
            AddScore(1);
        }
    }

    private bool MeetsFrog()
    {
        foreach (GameObject frog in obejctsEnemy)
        {
            if (!frog) continue;
            // Set anew each frame, since a frog can pass from one side of the figure to the other.
            frog.GetComponent<TetrisFrog>().Flip(PositionOf(frog).X > 0f);
            if (Touches(frog, FrogReachX)) return true;
        }
        return false;
    }

    private void AddScore(int x)
    {
        score += x;
        while (ScoreTexts.Count <= score) ScoreTexts.Add($"SCORE: {ScoreTexts.Count}");
        // Entry n is the line for score n; the loop above has filled the list up to this score, so
        // at score 3 it holds at least entries 0 to 3.
        textScore.text = ScoreTexts[score];
        if (x <= 0) return;
        // White and the larger scale are only set here; SettleFlash draws them back over the next
        // frames.
        textScore.color = player.GetComponent<Image>().color = Color.White;
        textScore.transform.localScale = new Vector3(0.6f);
        audioMoney.PlayVaried();
        // The score rises by one at a time, so equality is met once in a run.
        if (score == ScoreForAchievement && GlobalTag.gameOptions
            && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted("ACHI_tetro");
    }

    /// <summary>
    /// Covers a share of the remaining way each frame. At 60 frames a second the fraction is 0.1,
    /// so a scale of 0.6 becomes 0.59, then 0.581.
    /// </summary>
    private void SettleFlash(float fraction)
    {
        textScore.color = Color.Lerp(textScore.color, Color.Green, fraction);
        textScore.transform.localScale = Vector3.LerpClamped(textScore.transform.localScale, new Vector3(0.5f), fraction);
        Image figure = player.GetComponent<Image>();
        figure.color = Color.Lerp(figure.color, FigureColor, fraction);
    }

    private void Defeat()
    {
        MobileHaptics.Rumble(0.9f, 0.45f, MobileHaptics.Kind.Impact);
        // MeetsFrog has returned by now, so its loop over the frogs is not disturbed by emptying
        // the list.
        ClearField();
        play = false;
        game.SetActive(false);
        defeat.SetActive(true);
        positionDefeatRandom = 10f;
    }

    private void UpdateDefeat()
    {
        float shake = positionDefeatRandom;
        // The text jumps about a resting place 60 below its anchor, by less and less as the shake
        // dies away.
        textDefeat.anchoredPosition = new Vector2(Random.Between(-shake, shake), Random.Between(-shake, shake) - 60f);
        positionDefeatRandom = Mathf.Lerp(shake, 0f, 5f * Time.deltaTime);
        MobileActionAvailability.Offer(KeyCode.E);
        // The time is added only when autoPlay is set, so a player's defeat screen waits for a
        // button.
        bool demoHasWaited = autoPlay && (timeAutoRestart += Time.deltaTime) > DemoRestartSeconds;
        if (demoHasWaited || MobileInput.GetButtonDown("Interactive") || MobileInput.GetButtonDown("Submit")) Restart();
    }
}
