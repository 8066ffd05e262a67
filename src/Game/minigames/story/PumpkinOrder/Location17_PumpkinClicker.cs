/// <summary>
/// Chapter 17's pumpkin puzzle: five pumpkins in a row, tapped by the player's right hand, which the pointer moves along them. A
/// hidden order, drawn once per life of the scene, lights them one by one; a wrong tap puts every light out and starts the order
/// again. Five right taps unlock Kavi's "HellVamp" costume and end the puzzle. This file holds the start, the frame and the end;
/// the one beside it the taps and their judgement.
/// </summary>
public partial class Location17_PumpkinClicker : Behaviour
{
    /// <summary>
    /// DrawOrder and PumpkinAt are written out for five, and CheckLogic indexes the pumpkin arrays
    /// up to this count, so all of them have to change together.
    /// </summary>
    public const int Count = 5;
    public const string Costume = "HellVamp";

    private const float FirstStart = 1.6f, LaterStart = 1f, HandIKRate = 1.5f, HandTurnLerp = 15f;
    private const float HandMin = -0.225f, HandMax = 0.3f, HandHeight = 0.95f, HandDepth = 0.3f, HandRest = 0.2f;

    [NonSerialized] public PlayerMove scrpm;
    [NonSerialized] public BipedIK ikPlayer;
    public ObjectInteractive interactiveMain;
    public ObjectAnimationPlayer animationPlayer;
    public AnimationClip animationStart;
    public Animator[] pumpkinAnim = new Animator[Count];
    public Transform[] pumpkinClick = new Transform[Count];
    public ParticleSystem[] pumpkinParticleClick = new ParticleSystem[Count];
    public Interface_KeyHint_Key keyCancel;
    public Transform handPivot;
    [NonSerialized] public Curve animationLerp = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public Curve animationClickHand = Curve.Linear(0f, 0f, 1f, 1f);
    /// <summary>
    /// Blend clock of the arm, at rest from 1 on. Setting it to 0 starts a blend, and playGeneral
    /// decides its direction: in while true, out while false.
    /// </summary>
    [NonSerialized] public float timeAnimationHandIK = 1f;
    [NonSerialized] public float timeStart;
    /// <summary>
    /// playGeneral holds from StartClicker to End; play follows only when timeStart has run out,
    /// and it is what lets the hand move and tap.
    /// </summary>
    [NonSerialized] public bool play, playGeneral, win;
    /// <summary>
    /// pumpkinChangeNow is the outlined or tapped pumpkin, -1 for none; pumpkinChange is the one
    /// the hand's place gives in this frame.
    /// </summary>
    [NonSerialized] public int pumpkinChange, pumpkinChangeNow = -1;
    [NonSerialized] public float animationClick;
    [NonSerialized] public Vector3 positionHandWas;
    [NonSerialized] public float timeCheckLogic;
    [NonSerialized] public List<int> orderClick = [];
    [NonSerialized] public int timeClick;
    public AudioClip soundYes, soundNo, soundStart, soundClick, soundStop;

    private PlayerPersonIK scrppik => scrpm ? scrpm.scrppik : null;

    protected override void Start()
    {
        if (GlobalTag.player) scrpm = GlobalTag.player.GetComponent<PlayerMove>();
        if (scrppik) ikPlayer = scrppik.scrfbbik;
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options) && options.animationCurves.Length > 1)
            animationLerp = options.animationCurves[1];
        timeAnimationHandIK = 1f;
        // Drawn here and not in StartClicker, so leaving the puzzle and coming back keeps the
        // order and the progress in timeClick.
        orderClick = DrawOrder();
    }

    /// <summary>A permutation of the five pumpkins, drawn element by element from those left.</summary>
    public static List<int> DrawOrder()
    {
        List<int> left = [0, 1, 2, 3, 4], order = [];
        while (left.Count > 0)
        {
            int index = Random.Between(0, left.Count - 1);
            order.Add(left[index]);
            // Taking out each drawn element rules out repeats: index 2 of 0, 1, 2, 3, 4 gives 2,
            // and index 2 again, now of 0, 1, 3, 4, gives 3.
            left.RemoveAt(index);
        }
        return order;
    }

    /// <summary>The pumpkin under the hand at local x <paramref name="h"/>.</summary>
    public static int PumpkinAt(float h) => h <= -0.15f ? 0 : h <= 0.01f ? 1 : h <= 0.16f ? 2 : h <= 0.25f ? 3 : 4;

    /// <summary>
    /// Starts a round: the arm blends in at once, while play waits until Update has counted
    /// timeStart down.
    /// </summary>
    public void StartClicker()
    {
        if (animationPlayer)
        {
            animationPlayer.AnimationPlay();
            PlayAnchor(soundStart);
            // The wait is the longer one as long as the player does not yet hold animationStart.
            // The test must come before the assignment below, which makes later starts use the
            // shorter wait.
            timeStart = animationPlayer.animationStart != animationStart ? FirstStart : LaterStart;
            animationPlayer.animationStart = animationStart;
        }
        if (scrppik) scrppik.ActiveOtherControl(true);
        timeAnimationHandIK = 0f;
        if (ikPlayer && handPivot && handPivot.childCount > 0) ikPlayer.rightHand.target = handPivot.GetChild(0);
        pumpkinChangeNow = -1;
        if (handPivot) handPivot.localPosition = new Vector3(HandRest, HandHeight, HandDepth);
        playGeneral = true;
    }

    /// <summary>
    /// Ends a round, won or not. With playGeneral off, resetting the blend clock makes BlendHand
    /// lower the arm's weight and then give back the control taken in StartClicker.
    /// </summary>
    public void End()
    {
        if (keyCancel) keyCancel.hide = true;
        (play, playGeneral) = (false, false);
        if (scrpm) scrpm.AnimationPlayStop();
        PlayAnchor(soundStop);
        OutlineAll(false);
        timeAnimationHandIK = 0f;
    }

    public void Activation(bool x)
    {
        if (interactiveMain) interactiveMain.Activation(x);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (timeStart > 0f)
        {
            timeStart -= dt;
            if (timeStart <= 0f)
            {
                play = true;
                if (keyCancel)
                {
                    keyCancel.gameObject.SetActive(true);
                    keyCancel.hide = false;
                }
            }
        }
        // The judgement comes before Tap, so even in a long frame CheckLogic reads the tapped
        // pumpkin before Tap clears it.
        if (timeCheckLogic > 0f)
        {
            timeCheckLogic -= dt;
            if (timeCheckLogic <= 0f) CheckLogic();
        }
        BlendHand(dt);
        if (!play) return;
        // The exact comparison holds because Tap sets the clock to 0 itself when it ends.
        if (animationClick != 0f) Tap(dt);
        else MoveHand(dt);
    }

    /// <summary>
    /// Runs the arm's weight up after StartClicker and down after End, each in about 0.67 s; half a
    /// second in, the clock stands at 0.75.
    /// </summary>
    private void BlendHand(float dt)
    {
        if (timeAnimationHandIK >= 1f) return;
        timeAnimationHandIK += HandIKRate * dt;
        if (playGeneral)
        {
            timeAnimationHandIK = MathF.Min(timeAnimationHandIK, 1f);
            ArmWeight(Mathf.Clamp01(animationLerp.Evaluate(timeAnimationHandIK)));
            return;
        }
        // Reached once per blend out, since the test at the top returns from the next frame on.
        if (timeAnimationHandIK >= 1f && scrppik) scrppik.ActiveOtherControl(false);
        ArmWeight(Mathf.Clamp01(1f - animationLerp.Evaluate(timeAnimationHandIK)));
    }

    public void ArmWeight(float weight)
    {
        if (ikPlayer) ikPlayer.rightArm.mappingWeight = weight;
    }

    private void MoveHand(float dt)
    {
        if (!handPivot) return;
        float h = Mathf.Clamp(handPivot.localPosition.X + GlobalGame.GetMouseX(), HandMin, HandMax);
        // Only x follows the pointer; height and depth are written anew each frame, so the hand
        // stays on its line in front of the pumpkins.
        handPivot.localPosition = new Vector3(h, HandHeight, HandDepth);
        // Left of the middle the hand turns more steeply: about -61 degrees at -0.225 against 15
        // degrees at 0.3. Both sides give 0 at h = 0, so crossing over makes no jump.
        Quaternion turn = Quaternion.Euler(0f, h > 0f ? 50f * h : 270f * h, 0f);
        handPivot.localRotation = Quaternion.Slerp(handPivot.localRotation, turn, Mathf.Clamp01(dt * HandTurnLerp));
        pumpkinChange = PumpkinAt(h);
        if (pumpkinChange != pumpkinChangeNow)
        {
            pumpkinChangeNow = pumpkinChange;
            OutlineAll(false);
            Outline(pumpkinChangeNow, true);
            // A click counts only from a frame in which the highlight did not change, so the
            // player taps a pumpkin that was already outlined.
            return;
        }
        if (MobileInput.GetButtonDown("MouseClick")) Click();
    }

    /// <summary>Switches the outline of every pumpkin that has one.</summary>
    public void OutlineAll(bool x)
    {
        for (int i = 0; i < pumpkinAnim.Length; i++) Outline(i, x);
    }

    private void Outline(int index, bool x)
    {
        // An index out of range, such as -1 for none, or an empty entry is passed over, so callers
        // need not check.
        if (index < 0 || index >= pumpkinAnim.Length || !pumpkinAnim[index]) return;
        if (pumpkinAnim[index].TryGetComponent(out OutlineHighlighter outline)) outline.enabled = x;
    }

    private void PlayAnchor(AudioClip clip)
    {
        // The sounds play through the audio source beside animationPlayer; without one, or without
        // a clip, the call is silent.
        if (animationPlayer && clip && animationPlayer.TryGetComponent(out AudioSource audio)) audio.PlayOneShot(clip);
    }
}
