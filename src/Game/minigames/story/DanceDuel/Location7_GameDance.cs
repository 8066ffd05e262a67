/// <summary>
/// The dance machine of chapter 7: a song menu, and a dance page on which the chart's notes fall down three lanes. Kavi dances a
/// song first (her clip lists press the lanes), then the player dances it and the two scores are compared. This file holds the
/// pages, the menu and the operations the scene calls; <c>Location7_GameDance.Run.cs</c> holds a run's frame.
/// </summary>
public partial class Location7_GameDance : Behaviour
{
    public const string TitleTable = "Location 7", Achievement = "ACHI_greatdance";

    /// <summary>A note of a lane is hit while its anchored y lies strictly between these.</summary>
    public const float HitLow = 20f, HitHigh = 190f;

    /// <summary>Seconds a note is on screen before its time in the song.</summary>
    public const float SpawnAhead = 1.75f;

    /// <summary>
    /// ChangePage stores one of these in indexScreenGame. ButtonSide tests for PageMenu, where a
    /// lane press starts the dance instead of playing a lane.
    /// </summary>
    public const int PageClosed = 0, PageMenu = 1, PageDance = 2;

    public Location7_GameDance_Music[] music = [];

    public GameObject imgMainScreen, objectMenu, objectGame;
    public Image imgScreen, imgLeft, imgRight, imgLeftAlpha, imgRightAlpha;
    public Text textNameMusic, textScore, textTime;
    public AudioSource audioTap;
    public AudioClip soundChangeMusic, soundTikTime;

    public GameObject exampleSphere;
    public ParticleSystem particleLeftOk, particleMidOk, particleRightOk, particleLeftNo, particleMidNo, particleRightNo;
    public Image[] imageOk = [];
    public RectTransform[] lines = [];
    /// <summary>
    /// Indexed by lane. A miss sets its lane's entry to 10.
    /// </summary>
    public float[] noiseLines = new float[3];
    public Curve animaitonTimeText = Curve.Linear(0f, 0f, 1f, 1f);
    public GameObject[] keysPlayer = [];
    public Color colorDance = new(0.4f, 0.4f, 0.45f, 1f);
    public Color[] colorDanceSide = [];
    public MeshRenderer[] buttonsLight = [];
    public Color[] buttonsLightColors = [];
    public Transform playerPositionDance;
    public Curve animationPlayerJump = Curve.Linear(0f, 0f, 1f, 0f);

    public Animator_FunctionsOverride animatorKavi;
    public Time_Events animationKaviChangeRight, animationKaviChangeMid, animationKaviStartDance, animationKaviStopDance;

    /// <summary>Kavi's moves between lanes, by (from, to): see <see cref="KaviMove"/>.</summary>
    public Time_Events[] animationsKaviDance = [];

    public Time_Events[] kaviFinish = [];
    public GameObject[] dialgouesWin = [], dialgouesLose = [], dialgouesDraw = [], dialgouesNext = [];
    public GameEvent eventFinishPlayer = new(), eventReadyAllMusic = new(), eventDestroyGame = new();

    /// <summary>
    /// scorePlayer is -1 while the player has no score of his own. Together with kaviStayOnDance
    /// this makes ScoreAdd print Kavi's score alone.
    /// </summary>
    [NonSerialized] public int indexScreenGame, musicIndexPlay = -1, timeStart, countSpheres, scorePlayer = -1, scoreKavi;
    [NonSerialized] public int sideGo, goNextMusicKavi, indexFinishKavi, indexDialogue, indexDialogueNext;
    [NonSerialized] public bool screenNextStart, playMusic, canMiss, needUpdateSphere, kaviStayOnDance;
    [NonSerialized] public float timeStartMili, timeMusicPlay, timeUpdateTimeMusic, timeFinishMusic, timeAnimationTimeText;
    [NonSerialized] public float timeKaviAnimationOrder, timeButtonLeftLight, timeButtonMidLight, timeButtonRightLight;
    [NonSerialized] public float timeAnimationPlayerJump, playerJumpSide;
    [NonSerialized] public Curve animationSphereMoveNow;
    [NonSerialized] public AudioSource audioMusic;
    [NonSerialized] public readonly List<Location7_GameDance_Sphere> spheres = [];

    /// <summary>Every player run's scores, in order: a run beyond the result lines still counts and still gets a line.</summary>
    [NonSerialized] public readonly List<(int player, int kavi)> results = [];

    /// <summary>
    /// The local position of playerPositionDance as Start finds it, kept as the reference for the
    /// player's resting place.
    /// </summary>
    private Vector3 playerDanceRest;

    /// <summary>
    /// Valid only once a song is selected: with musicIndexPlay at -1, or with an empty music array,
    /// the index is out of range and this throws. Miss tests the index first for that reason.
    /// </summary>
    public Location7_GameDance_Music song => music[musicIndexPlay];

    public static Color SetAlpha(Color color, float alpha) => color with { a = alpha };

    /// <summary>
    /// Starting from -1 makes the forward step land on the first song, (-1 + 1) % count = 0, so the
    /// menu's colours, title and preview are set up by the same path as a press of the arrow. If
    /// music is empty the index stays at -1.
    /// </summary>
    protected override void OnEnable()
    {
        ScreenComponents(0);
        screenNextStart = true;
        indexScreenGame = PageMenu;
        musicIndexPlay = -1;
        ButtonMoveMenu(1);
    }

    protected override void Start()
    {
        if (exampleSphere) exampleSphere.SetActive(false);
        timeAnimationTimeText = 1f;
        scorePlayer = -1;
        scoreKavi = 0;
        audioMusic = GetComponent<AudioSource>();
        // Caps the resting opacity of the lane flashes at 0.5, so that the full alpha set by
        // HitLane stands out as a flash.
        foreach (Image flash in imageOk)
            if (flash && flash.color.a > 0.5f) flash.color = SetAlpha(flash.color, 0.5f);
        if (playerPositionDance) playerDanceRest = playerPositionDance.localPosition;
    }

    protected override void OnDisable() => RacingTouchControls.SetDanceActive(false);

    /// <summary>
    /// Only x == 1 steps forward, and any other value steps back. The index wraps at both ends, so
    /// the menu has no first or last stop.
    /// </summary>
    public void ButtonMoveMenu(int x)
    {
        if (music.Length == 0) return;
        // The length is added before the remainder because C# keeps the sign of a negative
        // operand. With three songs, stepping back from 0 gives (0 - 1 + 3) % 3 = 2.
        musicIndexPlay = x == 1 ? (musicIndexPlay + 1) % music.Length : (musicIndexPlay - 1 + music.Length) % music.Length;
        for (int i = 0; i < music.Length; i++)
        {
            if (!music[i].particleMenu) continue;
            music[i].particleMenu.gameObject.SetActive(i == musicIndexPlay);
            music[i].particleMenu.transform.localScale = Vector3.One * 1.1f;
        }

        Color colour = song.colorMusic;
        foreach (Image arrow in (ReadOnlySpan<Image>)[imgLeft, imgRight, imgLeftAlpha, imgRightAlpha])
            if (arrow) arrow.color = SetAlpha(colour, 1f);
        (Image soft, Image solid) = x == 0 ? (imgLeftAlpha, imgLeft) : (imgRightAlpha, imgRight);
        // The pair of arrows on the side being pressed is enlarged. Everything but x == 0 counts
        // as the right side, so the call from OnEnable enlarges the right pair.
        if (soft) soft.rectTransform.sizeDelta = new Vector2(500f, 500f);
        if (solid) solid.rectTransform.sizeDelta = new Vector2(300f, 300f);

        if (textNameMusic)
        {
            textNameMusic.text = GlobalLanguage.GetString(TitleTable, song.indexText);
            textNameMusic.color = colour;
            textNameMusic.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Random.Between(-15f, 15f) * Mathf.Deg2Rad);
            textNameMusic.transform.localScale = Vector3.One * Random.Between(1.2f, 1.6f);
        }

        // The preview loops on audioTap, which is also the source of the one-shot effects. A song
        // without a loop still replaces the clip, but playback is not started.
        if (!audioTap) return;
        audioTap.clip = song.musicLoop;
        audioTap.loop = true;
        if (song.musicLoop) audioTap.Play();
    }

    /// <summary>
    /// One lane press has three meanings, tested in order: on the menu it opens the dance page,
    /// after two KaviGoNext calls it moves to the next song, and otherwise it plays the lane. The
    /// first two return early, so such a press is never also scored as a hit or a miss. Lanes
    /// outside 0 to 2 are ignored.
    /// </summary>
    public void ButtonSide(int x)
    {
        if (x is < 0 or > 2) return;
        if (indexScreenGame == PageMenu)
        {
            ChangePage(PageDance);
            if (audioTap && soundChangeMusic) audioTap.PlayOneShot(soundChangeMusic);
            return;
        }

        // The press is spent on advancing the song, wrapping after the last one. The counter
        // returns to 0, so two more KaviGoNext calls are needed before the next advance.
        if (goNextMusicKavi == 2)
        {
            musicIndexPlay = (musicIndexPlay + 1) % music.Length;
            goNextMusicKavi = 0;
            (timeStart, timeStartMili, scorePlayer) = (0, 0f, -1);
            ScoreShowSize(0);
            return;
        }

        UpdateTimeMusic();
        if (x < colorDanceSide.Length) RenderSettings.ambientSkyColor = colorDanceSide[x];
        if (HitLane(x)) Hit(x);
        else Miss(x);

        // Kavi's presses come through the same hit test as the player's, but drive her animator.
        // Returning here keeps them from starting the player's jump.
        if (kaviStayOnDance)
        {
            if (animatorKavi && animatorKavi.anim) animatorKavi.anim.SetTrigger(x switch { 0 => "InertionLeft", 1 => "InertionMiddle", _ => "InertionRight" });
            KaviJumpButton(x);
            return;
        }

        // Turns the lane 0, 1, 2 into a direction -1, 0, 1, the same numbering KaviMove uses for
        // left, middle and right.
        playerJumpSide = x - 1;
        timeAnimationPlayerJump = 1f;
    }

    /// <summary>Every note of the lane inside the band starts fading; true when there was one.</summary>
    private bool HitLane(int x)
    {
        // One press can catch several notes of the lane, and each starts to fade, but the caller
        // only learns that there was a hit. Two notes at y 60 and 120 therefore score one point
        // together.
        bool hit = false;
        foreach (Location7_GameDance_Sphere note in spheres)
        {
            // A note already fading is passed over, so pressing again while it vanishes cannot
            // score it twice and counts as a miss if the band holds no other.
            if (!note.sphere || note.destroyAlpha || note.side != x) continue;
            float y = note.sphere.anchoredPosition.Y;
            // Both limits are exclusive: y = 100 is a hit, while y = 20 and y = 190 are not.
            if (!(y > HitLow && y < HitHigh)) continue;
            note.destroyAlpha = true;
            hit = true;
            Burst(x, particleLeftOk, particleMidOk, particleRightOk);
            if (x < imageOk.Length && imageOk[x])
            {
                imageOk[x].color = SetAlpha(imageOk[x].color, 1f);
                imageOk[x].rectTransform.sizeDelta = new Vector2(500f, 550f);
            }
            // The middle lane's line is set to 600 high and the outer two to 750.
            if (x < lines.Length && lines[x]) lines[x].sizeDelta = new Vector2(25f, x == 1 ? 600f : 750f);
        }

        return hit;
    }

    /// <summary>
    /// A hit scores and also arms canMiss, which lets the next miss pass without losing a point.
    /// </summary>
    private void Hit(int x)
    {
        MobileHaptics.Pulse(0.35f, 14, MobileHaptics.Kind.Action);
        canMiss = true;
        ScoreAdd(1);
    }

    private void Miss(int x)
    {
        Burst(x, particleLeftNo, particleMidNo, particleRightNo);
        if (x < noiseLines.Length) noiseLines[x] = 10f;
        MobileHaptics.Pulse(0.7f, 40, MobileHaptics.Kind.Action);
        // The first miss after a hit only uses up the allowance, and later ones cost a point each.
        // Allowances do not add up, because canMiss is a flag: three hits and then two misses give
        // 3, 3, 2.
        if (canMiss) canMiss = false;
        else ScoreAdd(-1);
        if (audioTap && musicIndexPlay >= 0 && song.soundTapNo) audioTap.PlayOneShot(song.soundTapNo);
    }

    private static void Burst(int x, ParticleSystem left, ParticleSystem middle, ParticleSystem right)
    {
        ParticleSystem burst = x switch { 0 => left, 1 => middle, _ => right };
        if (burst) burst.Play();
    }

    public void PlayGame() => ChangePage(PageDance);

    /// <summary>
    /// Starts the player's own run. It sets the page directly instead of through ChangePage, so
    /// screenNextStart is not raised, and it switches the menu and game objects itself. scorePlayer
    /// must be 0 before ScoreShowSize redraws the text, which then reads like "0/12" with Kavi's
    /// score kept as the one to beat.
    /// </summary>
    public void PlayGamePlayer()
    {
        if (objectMenu) objectMenu.SetActive(false);
        if (objectGame) objectGame.SetActive(true);
        indexScreenGame = PageDance;
        (timeStart, timeStartMili, playMusic) = (0, 0f, true);
        ShowKeys(true);
        scorePlayer = 0;
        ScoreShowSize(0);
    }

    /// <summary>
    /// Nonzero opens Kavi's run and zero ends it. Ending leaves scoreKavi alone, so that the player
    /// can be measured against it. The flag has to be set before ScoreShowSize, because ScoreAdd
    /// uses it to choose whose score to touch and would otherwise raise the player's -1 to 0.
    /// </summary>
    public void KaviStayDance(int x)
    {
        kaviStayOnDance = x != 0;
        timeKaviAnimationOrder = 0.15f;
        if (!kaviStayOnDance) return;
        (scorePlayer, scoreKavi) = (-1, 0);
        ScoreShowSize(0);
    }

    /// <summary>
    /// Counts toward the 2 at which ButtonSide takes the next press as a move to the next song.
    /// </summary>
    public void KaviGoNext() => goNextMusicKavi++;

    /// <summary>
    /// Each call plays the next finish list. The index advances even over an empty slot, which
    /// keeps later calls in step with their lists.
    /// </summary>
    public void KaviStopDance()
    {
        if (indexFinishKavi < kaviFinish.Length && kaviFinish[indexFinishKavi]) kaviFinish[indexFinishKavi].YieldRestart();
        indexFinishKavi++;
    }

    /// <summary>
    /// Shows one dialogue per call and, once they are used up, fires eventReadyAllMusic instead.
    /// With two dialogues, the third call is the first to fire it.
    /// </summary>
    public void KaviSpeakResult()
    {
        if (indexDialogueNext >= dialgouesNext.Length)
        {
            eventReadyAllMusic.Invoke();
            return;
        }

        if (dialgouesNext[indexDialogueNext]) dialgouesNext[indexDialogueNext].SetActive(true);
        indexDialogueNext++;
    }

    public void EndGame() => ChangePage(PageClosed);

    public void ChangeMusic() => StartSong();

    /// <summary>
    /// Adds to the score of whoever is dancing and never lets it fall below 0. Calling it with 0
    /// redraws the text, but it also turns the player's -1 into 0 when Kavi is not dancing, since
    /// Max(0, -1 + 0) = 0.
    /// </summary>
    public void ScoreAdd(int delta)
    {
        if (kaviStayOnDance) scoreKavi = Math.Max(0, scoreKavi + delta);
        else scorePlayer = Math.Max(0, scorePlayer + delta);
        if (!textScore) return;
        textScore.text = scorePlayer == -1 && kaviStayOnDance
            ? scoreKavi.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{scorePlayer}/{scoreKavi}");
    }

    /// <summary>
    /// Nonzero shows the text large in the centre with a tick sound. Zero docks it at the top and
    /// rewrites it as the score.
    /// </summary>
    public void ScoreShowSize(int big)
    {
        if (!textScore)
        {
            // Without a text there is nothing to lay out, but the small form still passes through
            // ScoreAdd, so the scores end up the same as with one.
            if (big == 0) ScoreAdd(0);
            return;
        }

        RectTransform rect = textScore.rectTransform;
        if (big != 0)
        {
            textScore.fontSize = 150;
            (rect.anchorMin, rect.anchorMax, rect.pivot) = (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            (rect.sizeDelta, rect.anchoredPosition, rect.localScale) = (new Vector2(500f, 250f), Vector2.Zero, Vector3.One * 1.5f);
            if (audioTap && soundTikTime) audioTap.PlayOneShot(soundTikTime);
            return;
        }

        // Anchors and pivot sit at the top centre, so the position (0, -20) puts the text's upper
        // edge 20 units below its parent's.
        textScore.fontSize = 60;
        (rect.anchorMin, rect.anchorMax, rect.pivot) = (new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        (rect.anchoredPosition, rect.sizeDelta, rect.localScale) = (new Vector2(0f, -20f), new Vector2(180f, 100f), Vector3.One);
        ScoreAdd(0);
    }

    /// <summary>Switches the main display's image, mask, animator and colour effect together.</summary>
    public void ScreenComponents(int on)
    {
        if (!imgMainScreen) return;
        bool enabled = on != 0;
        if (imgMainScreen.TryGetComponent(out Image image)) image.enabled = enabled;
        if (imgMainScreen.TryGetComponent(out Mask mask)) mask.enabled = enabled;
        if (imgMainScreen.TryGetComponent(out Animator animator)) animator.enabled = enabled;
        if (imgMainScreen.TryGetComponent(out Gradient gradient)) gradient.enabled = enabled;
    }

    /// <summary>
    /// Only records the request: no object is shown or hidden here. OnEnable raises the same flag
    /// and page by hand.
    /// </summary>
    private void ChangePage(int page)
    {
        screenNextStart = true;
        indexScreenGame = page;
    }

    /// <summary>
    /// Keys are activated even when hiding. Visibility is left to the hint's hide flag, so a key
    /// without that component is unaffected by shown.
    /// </summary>
    private void ShowKeys(bool shown)
    {
        foreach (GameObject key in keysPlayer)
        {
            if (!key) continue;
            key.SetActive(true);
            if (key.TryGetComponent(out Interface_KeyHint_Key hint)) hint.hide = !shown;
        }
    }

    /// <summary>Kavi's move list from her lane to the note's: rows are her lane (middle, right, left), columns the note's.</summary>
    public static int KaviMove(int from, int to) => (from, to) switch
    {
        (0, 0) => 0,
        (1, 1) => 1,
        (-1, -1) => 2,
        (0, 1) => 3,
        (0, -1) => 4,
        (1, -1) => 5,
        (1, 0) => 6,
        (-1, 0) => 7,
        _ => 8,
    };
}
