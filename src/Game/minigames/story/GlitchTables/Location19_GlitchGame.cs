/// <summary>
/// The frame every glitching table of chapter 19 shares: it starts and ends a table game, steers the ghost hand with the look
/// axes, moves and shakes the camera over the board, fades the white screen, gives the hand its glow, runs the kick gauge and
/// decides which clickable target owns the hand. This file holds the fields and the operations; the frame's steps are in
/// <c>Location19_GlitchGame.Frame.cs</c>.
/// </summary>
public partial class Location19_GlitchGame : Behaviour
{
    /// <summary>The camera value of <see cref="Finish"/> that leaves the camera where it is.</summary>
    public static readonly Vector3 CameraStays = new(100f, 100f, 100f);

    private static readonly Color HandColor = new(0.4f, 0.3f, 0.8f, 1f);

    [NonSerialized] public WorldPlayer componentWP;

    /// <summary>Frame updates left of the current hand claim.</summary>
    [NonSerialized] public int timeCast;

    /// <summary>The target that owns the hand, if any.</summary>
    [NonSerialized] public GameObject castObject;

    [NonSerialized] public float opacityHand;
    [NonSerialized] public bool play;
    [NonSerialized] public Camera cameraT;

    /// <summary>A puzzle moves the hand itself.</summary>
    [NonSerialized] public bool otherUseHand;

    [NonSerialized] public float cameraNoise;

    /// <summary>The closing phase runs.</summary>
    [NonSerialized] public bool finish;

    [NonSerialized] public Vector3 positionCamera;

    /// <summary>Table glass whose refraction grows as the camera comes near.</summary>
    public Renderer rendReflection;

    /// <summary>The table's puzzle: shown at play start, destroyed at the end.</summary>
    public GameObject objectGame;

    public Transform cameraTarget;
    public LayerMask layerCast = Physics.DefaultRaycastLayers;

    /// <summary>A puzzle holds something, so no target may claim the hand.</summary>
    [NonSerialized] public bool handUse;

    [NonSerialized] public Vector3 positionHand;

    /// <summary>The hand; its animator's float "m" is how much it moves.</summary>
    public Transform handPlayer;

    /// <summary>The hand's look; its shared material has "_Opacity" and "_MainColor".</summary>
    public Renderer meshHand;

    /// <summary>The hand's pointing spot, from which reach is measured.</summary>
    public Transform castHand;

    /// <summary>Added to <see cref="positionHand"/>: a puzzle shifts the hand with what it holds.</summary>
    [NonSerialized] public Vector3 handAddPosition;

    public Vector3 startHandPosition = new(0.3f, 50f, -0.3f);

    /// <summary>Seconds since the play phase, the closing phase or the idle phase began.</summary>
    [NonSerialized] public float timeStartGame;

    public ObjectAnimationPlayer animationKick, animationReady;
    public Curve animationHandLerp = Curve.Linear(0f, 0f, 1f, 1f);
    [NonSerialized] public float timeAnimationHandLerp;
    [NonSerialized] public float timeAnimationPositionCamera, timeAnimationFOVCamera;
    public Curve animationCamera = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [NonSerialized] public Vector3 cameraWas, cameraNeed;
    [NonSerialized] public float cameraFovWas, cameraFovNeed;

    /// <summary>The kick gauge: dragging down empties it and kicks.</summary>
    public RectTransform lineKick;

    /// <summary>Full-screen white; its sound is the closing sound.</summary>
    public Image imageScreen;

    public Animator animKick;
    [NonSerialized] public bool kickCan;
    public GameEvent eventPlay = new(), eventReady = new();

    private Animator handAnimator;

    private float screenAlpha
    {
        get => imageScreen ? imageScreen.color.a : 0f;
        set
        {
            if (imageScreen) imageScreen.color = imageScreen.color with { a = value };
        }
    }

    public void PlayGame()
    {
        eventPlay.Invoke();
        Transform sphere = transform.Find("Glitch/GlitchSphere");
        if (sphere) Destroy(sphere.gameObject);
        if (imageScreen)
        {
            imageScreen.gameObject.SetActive(true);
            screenAlpha = 1f;
        }
        positionHand = startHandPosition;
        play = true;
        if (objectGame) objectGame.SetActive(true);
        cameraT = PlayerCamera();
        cameraNoise = 0.5f;
        positionCamera = new Vector3(0f, 51f, -1f);
        if (GameController.current) GameController.current.HideCrosshair(true, false);
        if (componentWP)
        {
            componentWP.PlayerAnimationFastStop();
            componentWP.PlayerFullHide(false);
            componentWP.CameraFastOtherTarget(cameraTarget);
            componentWP.CameraFOVSharply(30f);
        }
        opacityHand = 0.1f;
        PaintHand(0.1f, HandColor);
    }

    public void StartKick()
    {
        MobileHaptics.Impact(0.8f);
        kickCan = true;
        if (animKick) animKick.gameObject.SetActive(true);
        if (animKick) lineKick = animKick.GetComponent<RectTransform>();
    }

    public void UseHandPosition(bool x) => otherUseHand = x;

    public void CameraNoise(float x)
    {
        cameraNoise = x;
        MobileHaptics.SceneShake(x);
    }

    /// <summary>A puzzle is solved: the hand goes to its end place and the closing phase begins.</summary>
    public void Finish(Vector3 _positionEndHand, float _cameraFov, Vector3 _positionCamera)
    {
        positionHand = _positionEndHand;
        timeStartGame = 0f;
        play = false;
        finish = true;
        if (imageScreen && imageScreen.TryGetComponent(out AudioSource closing)) closing.Play();
        cameraFovNeed = _cameraFov;
        timeAnimationHandLerp = 0f;
        timeAnimationFOVCamera = 0f;
        cameraFovWas = 30f;
        if (Vector3.DistanceSquared(_positionCamera, CameraStays) < 1e-10f || !cameraTarget) return;
        timeAnimationPositionCamera = 0f;
        cameraWas = cameraTarget.localPosition;
        cameraNeed = _positionCamera;
    }

    /// <summary>
    /// A target asks for the hand: it gets it when nobody holds it, when it already holds it, or when it is strictly nearer to the
    /// hand on the floor plane than the holder. A granted claim lasts two frame updates unless renewed.
    /// </summary>
    public bool CastObject(GameObject _objectCast)
    {
        if (castObject && castObject != _objectCast && castHand)
        {
            float asker = GlobalAM.DistanceFloor(_objectCast.transform.position, castHand.position);
            float holder = GlobalAM.DistanceFloor(castObject.transform.position, castHand.position);
            if (asker >= holder) return false;
        }
        castObject = _objectCast;
        timeCast = 2;
        return true;
    }

    /// <summary>Ends the table game: the player gets his body, view and crosshair back and stands up.</summary>
    public void StopGame()
    {
        if (TryGetComponent(out Time_Events events)) events.YieldRestart();
        eventReady.Invoke();
        if (componentWP)
        {
            componentWP.CameraFastOtherTarget(null);
            componentWP.PlayerFullHide(true);
        }
        if (GameController.current)
        {
            GameController.current.HideCrosshair(false);
            GameController.current.ShowCursor(false);
        }
        if (componentWP) componentWP.CameraFOVSharplyReset();
        if (animationReady) animationReady.AnimationPlayFast();
        timeStartGame = 0f;
        finish = play = false;
        if (objectGame) Destroy(objectGame);
        if (imageScreen && imageScreen.TryGetComponent(out AudioSource closing)) closing.Stop();
        if (TryGetComponent(out AudioSource own)) own.Play();
    }

    protected override void Start()
    {
        if (GlobalTag.world) componentWP = GlobalTag.world.GetComponent<WorldPlayer>();
        cameraT = PlayerCamera();
        OptionsGame options = GlobalTag.gameOptions ? GlobalTag.gameOptions.GetComponent<OptionsGame>() : null;
        if (options && options.animationCurves.Length > 1)
        {
            animationCamera = options.animationCurves[1];
            timeAnimationPositionCamera = timeAnimationFOVCamera = 1f;
        }
        if (handPlayer) handAnimator = handPlayer.GetComponent<Animator>();
    }

    private static Camera PlayerCamera() => GlobalTag.cameraPlayer ? GlobalTag.cameraPlayer.GetComponent<Camera>() : null;

    private void PaintHand(float opacity, Color color)
    {
        if (!meshHand || !meshHand.sharedMaterial) return;
        meshHand.sharedMaterial.SetFloat("_Opacity", opacity);
        meshHand.sharedMaterial.SetColor("_MainColor", color);
    }

    private void SetFieldOfView(float degrees)
    {
        if (componentWP) componentWP.CameraFOVSharply(degrees);
    }
}
