/// <summary>
/// Chapter 4's close, in the pet's world seen from high above: the player steers a small figure to a blinking marker while Kavi
/// walks her path to her seat; once the figure sits the outline darkens, a smartphone shows, the camera pulls far back and the
/// music fades through a low-pass; after the scene has destroyed the smartphone a finish interface leads back to the title menu.
/// </summary>
public class Location4_Tamagotchi : Behaviour
{
    private const float WalkSpeed = 1.5f, KaviSpeed = 1.4f, SitAfter = 2f, FinishAfter = 2.5f, StopAfterWalking = 0.4f;
    private static readonly Color MarkerColor = new(1f, 0.2f, 0.6f, 1f);

    [NonSerialized] public PlayerMove scrpm;
    /// <summary>
    /// Clock 0..1 of the camera move, used by both phases in turn: about 4 s while walking, then
    /// reset and about 6.7 s while pulling back.
    /// </summary>
    [NonSerialized] public float timeAnimationCamera;
    [NonSerialized] public Camera cameraPlayer;

    /// <summary>0 while walking, 1 while the camera pulls back.</summary>
    [NonSerialized] public int indexAnimation;
    /// <summary>
    /// Count-down shared by both phases, with 0 meaning not running: in the walking phase the wait
    /// after sitting down, in the closing phase the wait before the finish interface.
    /// </summary>
    [NonSerialized] public float finishSit;
    [NonSerialized] public OutlinesPostprocessed colorLine;
    public Curve animationLerpMove = Curve.Linear(0f, 1f, 1f, 0.1f), animationLerpRotation = Curve.Linear(0f, 0f, 1f, 1f);
    public Curve animationLerpZoom = Curve.Linear(0f, 0f, 1f, 0.5f), animationLerpZoomFinish = Curve.Linear(0f, 0f, 1f, 1f);
    public GameObject smartphone;
    public Color colorLineWorld = new(0.3f, 0f, 0.4f, 1f);
    public GameObject music;
    public GameObject interfaceFinish;
    public Transform cameraPosition;
    [NonSerialized] public bool canMove;
    [NonSerialized] public Vector3 movePosition;
    /// <summary>
    /// posZPlayer keeps the figure's last scaled z, so the closing phase can place the camera
    /// without the figure, which DestroyObjects may have removed by then.
    /// </summary>
    [NonSerialized] public float animationF, timeMove, timePointBlink, posZPlayer;
    public Animator playerAnimator;
    public Rigidbody playerRigi;
    public SpriteRenderer pointForPlayer;
    public Curve pointBlink = Curve.Linear(0f, 1f, 1f, 0.2f);
    /// <summary>
    /// Divides the figure's z for the camera, so 2 makes the camera follow half of the movement in
    /// depth. It must not be 0.
    /// </summary>
    public float positionDivide = 1f;
    [NonSerialized] public int indexPointKavi;
    [NonSerialized] public bool kaviMove;
    public Vector3[] kaviMovePoints = [];
    public Animator kaviAnim;
    public Transform kaviT;

    protected override void Start()
    {
        if (GlobalTag.player && GlobalTag.player.TryGetComponent(out scrpm)) scrpm.zoomControl = true;
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.GetComponent<Camera>();
        if (cameraPlayer)
        {
            cameraPlayer.fieldOfView = 60f;
            // The camera sits at the rig's origin without an offset of its own, so from here on
            // the phases move and turn only cameraPosition.
            cameraPlayer.transform.SetParent(cameraPosition, false);
            cameraPlayer.transform.localPosition = Vector3.Zero;
            cameraPlayer.transform.localRotation = Quaternion.Identity;
            cameraPlayer.farClipPlane = 150f;
            colorLine = cameraPlayer.GetComponent<OutlinesPostprocessed>();
            if (colorLine)
            {
                colorLine.enabled = true;
                SetOutline(colorLineWorld);
            }
            Transform pp = cameraPlayer.transform.Find("PP");
            if (pp && pp.TryGetComponent(out VertexFragment.SobelOutline edges)) edges.enabled = false;
        }
        canMove = true;
        if (kaviAnim) kaviAnim.SetFloat("Walk", 1f);
        kaviMove = true;
    }

    /// <summary>
    /// With 0 the steering stops and the walking phase runs Settle instead, which draws the figure
    /// to the marker. The count-down to the closing phase is started by SitDown, not here.
    /// </summary>
    public void PlayerCanMove(int x) => canMove = x != 0;

    public void DestroyObjects()
    {
        if (kaviT) Destroy(kaviT.gameObject);
        if (playerAnimator && playerAnimator.transform.parent) Destroy(playerAnimator.transform.parent.gameObject);
        if (colorLine) colorLine.enabled = false;
    }

    /// <summary>
    /// Belongs to the closing phase, whose count-down then opens the finish interface after 2.5 s.
    /// During the walking phase CountDownSit would take the same value for the wait after sitting.
    /// </summary>
    public void SmartphoneDestroy()
    {
        finishSit = FinishAfter;
        foreach (GameObject_Destroys list in GetComponents<GameObject_Destroys>()) list.Destroys();
    }

    public void GoMenu()
    {
        if (GameController.current) GameController.current.ExitGame();
    }

    protected override void Update()
    {
        if (indexAnimation == 0) WalkingPhase();
        else ClosingPhase();
    }

    protected override void FixedUpdate()
    {
        // Steer sets the direction each frame and the physics step applies it. The whole velocity
        // is overwritten, height included, so no falling speed builds up while the figure can
        // move.
        if (indexAnimation == 0 && canMove && playerRigi) playerRigi.velocity = movePosition * WalkSpeed;
    }

    /// <summary>
    /// Share of the remaining way to cover in this frame. Rate(10) gives 0.5 for a frame of 0.05 s;
    /// from 0.1 s on it is held at 1, so a long frame lands on the target and does not shoot past
    /// it.
    /// </summary>
    private static float Rate(float k) => Mathf.Clamp01(k * Time.deltaTime);

    private void WalkingPhase()
    {
        if (timeAnimationCamera < 1f)
        {
            timeAnimationCamera = MathF.Min(timeAnimationCamera + 0.25f * Time.deltaTime, 1f);
            // The view narrows from 60 degrees towards 7, which a curve value of 1 reaches and
            // from which the closing phase starts to widen.
            if (cameraPlayer) cameraPlayer.fieldOfView = 60f - 53f * Mathf.Clamp01(animationLerpZoom.Evaluate(timeAnimationCamera));
            if (cameraPosition)
                cameraPosition.rotation = Quaternion.Lerp(Quaternion.Euler(20f, 180f, 0f), Quaternion.Euler(45f, 180f, 0f),
                    Mathf.Clamp01(animationLerpRotation.Evaluate(timeAnimationCamera)));
        }
        FollowFigure();
        if (canMove) Steer();
        else Settle();
        if (kaviMove) KaviWalk();
        else KaviSettle();
        CountDownSit();
    }

    /// <summary>
    /// Eases the rig sideways after the figure but sets height and depth directly from the curve. A
    /// lift of 1 gives height 66 and z posZPlayer + 65, the very place where ClosingPhase begins at
    /// c = 0.
    /// </summary>
    private void FollowFigure()
    {
        if (!playerRigi || !cameraPosition) return;
        Vector3 figure = playerRigi.transform.position;
        posZPlayer = figure.Z / positionDivide;
        float lift = animationLerpMove.Evaluate(timeAnimationCamera);
        Vector3 rig = cameraPosition.position;
        cameraPosition.position = new Vector3(rig.X + (figure.X - rig.X) * Rate(2f), lift * 64f + 2f, lift * 63f + posZPlayer + 2f);
    }

    private void Steer()
    {
        float h = MobileInput.GetGameplayAxis("Horizontal"), v = MobileInput.GetGameplayAxis("Vertical");
        float length = MathF.Sqrt(h * h + v * v);
        // The rig faces 180 degrees, along negative z, so both axes are negated to make right on
        // the screen right for the player. Dividing by the length keeps diagonals at walking
        // speed: h = v = 1 becomes (-0.707, 0, -0.707).
        movePosition = length > 0.00001f ? new Vector3(-h, 0f, -v) / length : Vector3.Zero;
        Transform figure = playerRigi ? playerRigi.transform : null;
        if (h != 0f || v != 0f)
        {
            animationF += (1f - animationF) * Rate(5f);
            if (figure)
                figure.rotation = Quaternion.Lerp(figure.rotation, GlobalAM.RotationFloorQuaternion(Vector3.Zero, movePosition), Rate(10f));
            timeMove += Time.deltaTime;
        }
        else
        {
            animationF += (0f - animationF) * Rate(5f);
            // Only a walk longer than 0.4 s earns the stopping animation; a short nudge just eases
            // out. Clearing timeMove afterwards keeps the trigger from firing again while the
            // figure stands.
            if (timeMove > StopAfterWalking && playerAnimator) playerAnimator.SetTrigger("Stop");
            timeMove = 0f;
        }
        if (playerAnimator) playerAnimator.SetFloat("F", animationF);
        // The distance counts height too, so the marker has to lie near the figure's own height to
        // be reached.
        if (figure && pointForPlayer && Vector3.Distance(pointForPlayer.transform.position, figure.position) < 1f) SitDown();
        Blink();
    }

    /// <summary>
    /// Called by Steer once the figure is within 1 of the marker, which also proves playerRigi is
    /// there. Clearing canMove hands the next frames to Settle, and finishSit starts the count-down
    /// to the closing phase.
    /// </summary>
    private void SitDown()
    {
        canMove = false;
        movePosition = Vector3.Zero;
        if (playerAnimator) playerAnimator.SetTrigger("Sit");
        finishSit = SitAfter;
        if (playerRigi.TryGetComponent(out AudioSource sound)) sound.Play();
        // Physics must let go of the body, since Settle now moves it by hand.
        playerRigi.isKinematic = true;
    }

    private void Blink()
    {
        if (!pointForPlayer) return;
        timePointBlink += Time.deltaTime;
        if (timePointBlink > 1f) timePointBlink = 0f;
        pointForPlayer.color = MarkerColor.WithAlpha(pointBlink.Evaluate(timePointBlink));
    }

    /// <summary>
    /// Runs each frame after steering has ended: turns the figure to its seated facing, slides it
    /// to the marker at floor height 0 and fades the marker out.
    /// </summary>
    private void Settle()
    {
        if (!playerRigi) return;
        Transform figure = playerRigi.transform;
        figure.rotation = Quaternion.Lerp(figure.rotation, Quaternion.Identity, Rate(5f));
        if (!pointForPlayer) return;
        Vector3 marker = pointForPlayer.transform.position;
        playerRigi.position = Vector3.Lerp(playerRigi.position, new Vector3(marker.X, 0f, marker.Z), Rate(5f));
        // The transform is set as well, so the figure shows at its new place in this frame without
        // waiting for a physics step.
        figure.position = playerRigi.position;
        if (!pointForPlayer.gameObject.activeSelf) return;
        // Takes off 2 per second, so a marker at full alpha is gone after about half a second and
        // is then switched off, which ends the fade.
        pointForPlayer.color = pointForPlayer.color.WithAlpha(pointForPlayer.color.a - 2f * Time.deltaTime);
        if (pointForPlayer.color.a < 0f) pointForPlayer.gameObject.SetActive(false);
    }

    private void KaviWalk()
    {
        if (!kaviT || kaviMovePoints.Length == 0) return;
        Vector3 point = kaviMovePoints[indexPointKavi];
        kaviT.position = Vector3.MoveTowards(kaviT.position, point, KaviSpeed * Time.deltaTime);
        // On top of the point there is no direction left to turn to, so the rotation is kept.
        if (GlobalAM.DistanceFloor(kaviT.position, point) > 0.0001f)
            kaviT.rotation = Quaternion.Lerp(kaviT.rotation, GlobalAM.RotationFloorQuaternion(kaviT.position, point), Rate(10f));
        if (Vector3.Distance(kaviT.position, point) >= 0.1f) return;
        indexPointKavi = Math.Min(indexPointKavi + 1, kaviMovePoints.Length - 1);
        // Kavi sits as soon as the last point becomes her target, without walking to it. With four
        // points she walks to 0, 1 and 2, and KaviSettle eases her from 2 onto 3. A single point
        // is walked to before she sits.
        if (indexPointKavi < kaviMovePoints.Length - 1) return;
        kaviMove = false;
        if (kaviAnim) kaviAnim.SetTrigger("Sit");
        if (kaviT.TryGetComponent(out AudioSource sound)) sound.Play();
    }

    private void KaviSettle()
    {
        if (!kaviT || kaviMovePoints.Length == 0) return;
        kaviT.position = Vector3.Lerp(kaviT.position, kaviMovePoints[^1], Rate(5f));
        kaviT.rotation = Quaternion.Lerp(kaviT.rotation, Quaternion.Identity, Rate(10f));
    }

    /// <summary>
    /// Does nothing until SitDown sets finishSit. When the time is up it shows the smartphone and
    /// switches to the closing phase, with the camera clock back at 0.
    /// </summary>
    private void CountDownSit()
    {
        if (finishSit <= 0f) return;
        finishSit -= Time.deltaTime;
        if (finishSit <= 0f)
        {
            finishSit = 0f;
            if (kaviT && kaviT.GetComponentInChildren<Character_LookSimple>() is { } look && look) look.active = false;
            if (smartphone) smartphone.SetActive(true);
            (indexAnimation, timeAnimationCamera) = (1, 0f);
            if (music)
            {
                if (music.TryGetComponent(out Audio_Volume volume)) volume.DestroySmooth();
                if (music.TryGetComponent(out Audio_LowPass lowPass)) lowPass.LowPassLerp(250f);
            }
        }
        // finishSit runs from 2 to 0, so half of it is the share of colour left: full at 2, half
        // at 1, black in the last frame.
        SetOutline(Color.Lerp(Color.Black, colorLineWorld, Mathf.Clamp01(finishSit * 0.5f)));
    }

    /// <summary>
    /// Pulls the rig up and back from where the walk left it; c = 1 gives height 116 and a view of
    /// 15 degrees. finishSit is 0 on entry, so the interface waits until SmartphoneDestroy sets it.
    /// </summary>
    private void ClosingPhase()
    {
        if (timeAnimationCamera < 1f)
        {
            timeAnimationCamera = MathF.Min(timeAnimationCamera + 0.15f * Time.deltaTime, 1f);
            float c = animationLerpZoomFinish.Evaluate(timeAnimationCamera);
            if (cameraPlayer) cameraPlayer.fieldOfView = c * 8f + 7f;
            if (cameraPosition) cameraPosition.position = new Vector3(cameraPosition.position.X, c * 50f + 66f, c * 50f + posZPlayer + 65f);
        }
        if (finishSit <= 0f) return;
        finishSit -= Time.deltaTime;
        if (finishSit > 0f) return;
        finishSit = 0f;
        if (interfaceFinish) interfaceFinish.SetActive(true);
    }

    private void SetOutline(Color color)
    {
        if (colorLine && colorLine.PostprocessMaterial) colorLine.PostprocessMaterial.SetColor("_OutlineColor", color);
    }
}
