/// <summary>
/// Chapter 1's own state: keeps the accepted name, watches the pet game's coins for the television, and steers the camera that
/// shows Kavi.
/// </summary>
public class Location1Main : Behaviour
{
    public const int TelevisionPrice = 450;

    /// <summary>Where the camera that shows Kavi stands, apart from its x.</summary>
    private const float CameraHeight = 1.85f, CameraDepth = 3f;

    public Text textMyName;
    public Tamagotchi_Main tamagotchi;
    public GameEvent eventBuyTelevision = new();

    /// <summary>Degrees about the pivot's own up axis.</summary>
    public float rotateCameraKavi;

    public Transform kaviCameraPosition;
    public Transform cameraKaviT;
    public Curve animationMoveCamera = Curve.Linear(0f, 0f, 1f, 1f);

    [NonSerialized] public bool canBuyTelevision;

    /// <summary>0..1; 1 when no glide runs.</summary>
    [NonSerialized] public float timeAnimationMoveCamera = 1f;

    /// <summary>
    /// The ends of the glide, as local x of the camera: where it was when the move began and where
    /// it must arrive.
    /// </summary>
    [NonSerialized] public float moveCameraWas, moveCameraNeed;

    protected override void Start()
    {
        if (cameraKaviT) moveCameraNeed = cameraKaviT.localPosition.X;
        timeAnimationMoveCamera = 1f;
    }

    protected override void Update()
    {
        // The turn eases out: each frame covers deltaTime of the angle still left, about a
        // sixtieth at 60 frames a second, so it slows as it nears the target.
        if (kaviCameraPosition)
            kaviCameraPosition.localRotation = Quaternion.SlerpClamped(kaviCameraPosition.localRotation,
                Quaternion.Euler(0f, rotateCameraKavi, 0f), Time.deltaTime);
        if (timeAnimationMoveCamera >= 1f) return;
        // Twice the frame time makes a glide last half a second. Capping at 1 lets the last step
        // evaluate the curve at its end before the check above stops further steps.
        timeAnimationMoveCamera = MathF.Min(timeAnimationMoveCamera + 2f * Time.deltaTime, 1f);
        float blend = Mathf.Clamp01(animationMoveCamera.Evaluate(timeAnimationMoveCamera));
        // Moving from 1 to 3 with a blend of 0.25 gives x = 1.5.
        PlaceCamera(moveCameraWas + (moveCameraNeed - moveCameraWas) * blend);
    }

    public void SaveName()
    {
        if (!textMyName) return;
        GlobalGame.namePlayer = textMyName.text;
        Prefs.SetString("NamePlayer", textMyName.text);
    }

    public void CheckMoneyForTelevision()
    {
        // Needs a call to look at the coins, as Update does not: 449 is refused, 450 passes, and
        // no money is taken here.
        if (canBuyTelevision || !tamagotchi || tamagotchi.money < TelevisionPrice) return;
        ConsoleMain.ConsolePrintGame("Money 450!");
        // Set before the event, so a listener that calls this method again is turned away and the
        // event fires once.
        canBuyTelevision = true;
        eventBuyTelevision.Invoke();
    }

    public void RotateLerpCameraKavi(float x) => rotateCameraKavi = x;

    public void RotateSharplyCameraKavi(float x)
    {
        rotateCameraKavi = x;
        if (kaviCameraPosition) kaviCameraPosition.localRotation = Quaternion.Identity;
    }

    public void MoveCamera(float x)
    {
        moveCameraNeed = x;
        // Starting from the camera's present x lets a new move interrupt a running glide without a
        // jump.
        moveCameraWas = cameraKaviT ? cameraKaviT.localPosition.X : x;
        timeAnimationMoveCamera = 0f;
    }

    public void MoveFastCamera(float x)
    {
        (moveCameraWas, moveCameraNeed, timeAnimationMoveCamera) = (x, x, 1f);
        // Placed directly, because a time of 1 makes Update skip the glide.
        PlaceCamera(x);
    }

    private void PlaceCamera(float x)
    {
        // Height and depth are rewritten with every placement, so a change made to them elsewhere
        // lasts only until the next one.
        if (cameraKaviT) cameraKaviT.localPosition = new Vector3(x, CameraHeight, CameraDepth);
    }
}
