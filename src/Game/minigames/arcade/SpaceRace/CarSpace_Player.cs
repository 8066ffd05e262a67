/// <summary>
/// The player's side of the space race: input to the car's commands, the nitro with its icon and gauge, the chase camera with
/// its shake, field of view and radial blur, and putting the car back for a race restart, the boss road and a boss restart. This
/// file holds the fields, the frame and the set-ups; the camera's physics step has a file of its own.
/// </summary>
public partial class CarSpace_Player : Behaviour
{
    public const float FieldOfView = 70f, NitroFieldOfView = 20f, BossFieldOfView = 15f, NitroBlur = 0.2f;
    /// <summary>
    /// Per second: a full nitro of 1 burns for about 3.3 s, and an empty gauge refills in about 2.2
    /// s.
    /// </summary>
    public const float NitroBurn = 0.3f, GaugeRefill = 0.45f;
    /// <summary>
    /// Points in the game's own space; they go through OnRoad before the car is placed.
    /// </summary>
    public static readonly Vector3 RaceStart = new(4f, 0.5f, -10f), BossStart = new(0f, 0.5f, -350f);

    public bool inputDownSide;
    public bool play;
    public float speedCamera;
    /// <summary>
    /// A world position trailing the camera, which the main class must shift too when the boss road
    /// loops.
    /// </summary>
    public Vector3 positionLast;
    /// <summary>
    /// Scales how fast the camera follows and turns: 1 is normal, 0 holds it still.
    /// </summary>
    public float speedCameraLerp = 1f;
    public float snakeCamera;
    public bool finishEnd;
    public Transform car;

    /// <summary>The camera pivot; its first child carries the view camera and the radial blur.</summary>
    public Transform cameraT;

    public Transform particlesWorld;
    public CarSpace_Music musicWorld;
    public float timeAnimationCamera;
    public bool boss;
    public GameObject nitroObject;
    public Image nitroLineReset;
    [NonSerialized] public CarSpace_Car carController;
    [NonSerialized] public RadialBlurEffect efxRadialBlur;
    public bool nitroCan;
    /// <summary>
    /// Runs from 1 down to 0 while burning and also drives the field of view and the blur. Exactly
    /// 0 means that the next one may be fired.
    /// </summary>
    public float nitro;
    /// <summary>
    /// The gauge's emptying phase, 1 to 0 in one second, apart from the longer burn itself.
    /// </summary>
    public float nitroUseNow;
    [NonSerialized] public Camera cameraView;
    public float addDOV;

    protected override void Start()
    {
        carController = GetComponent<CarSpace_Car>();
        positionLast = cameraT.position;
        Transform view = cameraT.GetChild(0);
        efxRadialBlur = view.GetComponent<RadialBlurEffect>();
        cameraView = view.GetComponent<Camera>();
        speedCameraLerp = 1f;
    }

    protected override void OnDisable() => RacingTouchControls.SetActive(false);

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // The touch controls are switched only when their state differs from play, not on each
        // frame.
        if (RacingTouchControls.RacingActive != play) RacingTouchControls.SetActive(play);
        if (play)
        {
            SteerFromInput();
            ThrottleFromInput();
            NitroFromInput();
            BurnNitro(dt);
            Gauge(dt);
        }
        // Half a nitro in the race aims at 80 degrees, a full one late on the boss road at 105.
        // This runs without play too, so the view still settles after the finish.
        if (cameraView) cameraView.fieldOfView = Mathf.Lerp(cameraView.fieldOfView, addDOV + FieldOfView + NitroFieldOfView * Mathf.Clamp01(nitro), Mathf.Clamp01(dt * 5f));
        Blur(dt);
        // Widens by 1 degree per second, so the boss road reaches its full 15 after 15 s.
        if (boss) addDOV = MathF.Min(BossFieldOfView, addDOV + dt);
    }

    protected override void LateUpdate()
    {
        // Done after the frame's updates, and for the position only, so the particles do not turn
        // with the camera.
        if (particlesWorld) particlesWorld.position = cameraT.position;
    }

    private void SteerFromInput()
    {
        float h = RacingTouchControls.RacingActive
            ? Mathf.Clamp(RacingTouchControls.Steer + MobileInput.GetAxis("Horizontal"), -1f, 1f)
            : MobileInput.GetGameplayAxis("Horizontal");
        // HoldBossHeading reads this to know when the car may straighten itself.
        inputDownSide = h != 0f;
        if (h != 0f) carController.Right(h > 0f);
    }

    private void ThrottleFromInput()
    {
        float t = RacingTouchControls.RacingActive
            ? RacingTouchControls.Throttle + MobileInput.GetAxis("Vertical")
            : MobileInput.GetGameplayAxis("Vertical");
        // Only the sign counts, so touch and stick pulling equally in opposite directions give no
        // command.
        if (t != 0f) carController.Forward(t > 0f);
    }

    private void NitroFromInput()
    {
        // The exact comparison works because BurnNitro and NitroCan write a plain 0 when a nitro
        // ends.
        if (nitro != 0f || !nitroCan) return;
        MobileActionAvailability.Offer(KeyCode.LeftShift);
        // The button is tested first, so the car is asked only on a press. If it refuses, nothing
        // is spent and the effects below do not start.
        if (!MobileInput.GetButtonDown("Shift") || !carController.Nitro()) return;
        (nitro, nitroUseNow) = (1f, 1f);
        MobileHaptics.Rumble(0.55f, 0.5f, MobileHaptics.Kind.Action);
        if (nitroObject) nitroObject.SetActive(false);
        if (musicWorld) musicWorld.MusicNitro();
        if (!efxRadialBlur) return;
        efxRadialBlur.enabled = true;
        efxRadialBlur.strength = NitroBlur;
    }

    private void BurnNitro(float dt)
    {
        if (nitro <= 0f) return;
        // At 0.3 per second, the icon returns and the gauge is set full after about 3.3 s.
        nitro -= NitroBurn * dt;
        if (nitro > 0f) return;
        nitro = 0f;
        if (nitroObject) nitroObject.SetActive(true);
        if (nitroLineReset) nitroLineReset.fillAmount = 1f;
        nitroUseNow = 0f;
    }

    /// <summary>
    /// After firing, the bar empties in 1 s and then refills at 0.45 per second, so it is full
    /// after about 3.2 s, just before the burn ends.
    /// </summary>
    private void Gauge(float dt)
    {
        if (!nitroLineReset) return;
        if (nitroUseNow > 0f)
        {
            nitroUseNow = MathF.Max(0f, nitroUseNow - dt);
            nitroLineReset.fillAmount = nitroUseNow;
        }
        else if (nitroLineReset.fillAmount < 1f) nitroLineReset.fillAmount = MathF.Min(1f, nitroLineReset.fillAmount + GaugeRefill * dt);
    }

    private void Blur(float dt)
    {
        if (!efxRadialBlur) return;
        // The easing only creeps towards 0, so below 0.01 the effect is switched off.
        // NitroFromInput enables it again.
        if (efxRadialBlur.strength < 0.01f) efxRadialBlur.enabled = false;
        else efxRadialBlur.strength = Mathf.Lerp(efxRadialBlur.strength, Mathf.Clamp01(nitro) * NitroBlur, Mathf.Clamp01(dt * 5f));
    }

    public void Play(bool x) => (play, nitroCan) = (x, true);

    public void AnimationCamera() => timeAnimationCamera = 1f;

    public void FinishEnd() => finishEnd = true;

    public void SnakeCamera(float intensity)
    {
        // A new shake replaces the running one and is not added to it, so a weak one can cut a
        // strong one short.
        snakeCamera = intensity;
        MobileHaptics.Impact(Mathf.Clamp01(intensity));
    }

    /// <summary>
    /// Turning it off also ends a burning nitro. Turning it on leaves a burning one alone and fills
    /// the gauge only when none is running.
    /// </summary>
    public void NitroCan(bool x)
    {
        if (nitroObject) nitroObject.SetActive(x);
        nitroCan = x;
        if (!x) nitro = 0f;
        else if (nitro <= 0f)
        {
            if (nitroLineReset) nitroLineReset.fillAmount = 1f;
            nitroUseNow = 0f;
        }
    }

    /// <summary>
    /// The car waits on the grid until PlayRacing sets play and the nitro again at the third light.
    /// </summary>
    public void RestartRacing()
    {
        play = false;
        (transform.localPosition, transform.localRotation) = (Vector3.Zero, Quaternion.Identity);
        // Placed after this object's own transform is reset, so that the reset cannot move the car
        // off its start.
        car.SetPositionAndRotation(carController.main.OnRoad(RaceStart), Quaternion.Identity);
        carController.StopSpeed();
        cameraT.SetPositionAndRotation(car.position, car.rotation);
        if (cameraView) cameraView.fieldOfView = FieldOfView;
        nitro = 0f;
        if (efxRadialBlur) (efxRadialBlur.strength, efxRadialBlur.enabled) = (0f, false);
        if (nitroObject) nitroObject.SetActive(false);
        if (musicWorld) musicWorld.RestartRacing();
    }

    /// <summary>Onto the boss road at the speed it had, with the camera as far behind as it was.</summary>
    public void TeleportBoss()
    {
        // Measured before the car is moved; afterwards the distance would contain the jump itself.
        float behind = Vector3.Distance(cameraT.position, car.position);
        (boss, play) = (true, true);
        (transform.localPosition, transform.localRotation) = (Vector3.Zero, Quaternion.Identity);
        car.SetPositionAndRotation(carController.main.OnRoad(BossStart), Quaternion.Identity);
        carController.MagnetRestart();
        carController.UpdateVisualCar();
        // Keeps the size of the speed but turns it straight along the road: (3, 0, 4) becomes (0,
        // 0, 5).
        carController.SetVelocity(new Vector3(0f, 0f, carController.physicCar.velocity.Length()));
        cameraT.SetPositionAndRotation(car.position - new Vector3(0f, 0f, behind), car.rotation);
    }

    public void RestartBoss()
    {
        (snakeCamera, inputDownSide) = (0f, false);
        car.SetPositionAndRotation(carController.main.OnRoad(BossStart), Quaternion.Identity);
        carController.MagnetRestart();
        carController.UpdateVisualCar();
        // A restart sets off at a fixed speed of 10, as the speed at the crash means nothing here.
        carController.SetVelocity(new Vector3(0f, 0f, 10f));
        carController.RestartCar();
        // The camera jumps to the car, so it does not sweep along the road from the place of the
        // crash.
        cameraT.SetPositionAndRotation(car.position, car.rotation);
        // Takes away only the permission to fire; a nitro still burning runs out through
        // BurnNitro.
        nitroCan = false;
    }
}
