/// <summary>
/// Chapter 17's kitchen: the tap's stream, the kettle the player steers under it with the pointer until it is full, and the swirl
/// of the coffee being stirred. Closing the tap before the kettle is full lets the stream fall away and leaves the tap ready to be
/// opened again, so the kettle can still be filled.
/// </summary>
public class Location17_Coffee : Behaviour
{
    /// <summary>The stream's full height, in the canvas' units.</summary>
    public const float StreamHeight = 107f;

    /// <summary>Seconds of water the kettle needs.</summary>
    public const float FillTime = 3f;

    private const float StreamRate = 450f, ScrollRate = 96f, SplashCast = 0.5f, SplashRadius = 0.02f, SplashLerp = 10f;
    private const float SteerRate = 0.003f, ShakeLerp = 5f, ShakeDegrees = 4f, ArmRate = 1f, SwirlRate = 2f, SwirlTurn = -180f;
    private const float HoldHeight = 12.985f;
    private static readonly Vector3 holdMin = new(-41.9f, HoldHeight, -105.85f), holdMax = new(-41.5f, HoldHeight, -105.426f);
    private static readonly Vector3 holdAngles = new(5f, 45f, 95f);

    /// <summary>
    /// Set once the kettle is full and the closed tap's stream has fallen away. Update then stops
    /// calling Tap.
    /// </summary>
    [NonSerialized] public bool waterReady;
    [NonSerialized] public bool water;
    public RectTransform rectWater;
    public RectTransform rectWaterPos;
    public LayerMask layerDefaultWater;
    public AudioSource audioWater;
    [NonSerialized] public bool teapotControl;
    [NonSerialized] public PlayerPersonIK scrppik;
    [NonSerialized] public Transform handRightPlayer;
    [NonSerialized] public bool waterGo;
    /// <summary>
    /// Seconds of water caught so far. It is kept when the kettle leaves the stream or the tap is
    /// closed, so filling resumes where it stopped.
    /// </summary>
    [NonSerialized] public float timeWater;
    public Transform targetTeapotControl;
    public ParticleSystem particleWater;
    public ParticleSystem particleWaterAddone;
    public Transform waterForTeapot;
    public AudioSource audioWaterInside;
    public GameEvent eventReadyTeapotWater = new();

    /// <summary>The tap was closed before the kettle was full and its stream has fallen away: it may be opened again.</summary>
    public GameEvent eventWaterAgain = new();

    [NonSerialized] public bool coffeeRotateReady;
    [NonSerialized] public float timeRotate;
    public SpriteRenderer spriteCoffeeRotate;

    /// <summary>
    /// Computed on each read, so it can change within a frame: Fill tests it before and after
    /// adding time, and Kettle reads it after Fill.
    /// </summary>
    private bool full => timeWater >= FillTime;

    protected override void Start()
    {
        if (GlobalTag.player) scrppik = PlayerPersonIK.Of(GlobalTag.player);
        if (scrppik && scrppik.handRightIK) handRightPlayer = scrppik.handRightIK.transform;
        if (particleWaterAddone) particleWaterAddone.gameObject.SetActive(false);
    }

    /// <summary>Opens (1) or closes (0) the tap.</summary>
    public void Water(int x)
    {
        water = x == 1;
        if (water && audioWater) audioWater.Play();
    }

    /// <summary>The player takes the kettle under the tap: his right hand follows its hold point.</summary>
    public void TeapotWater()
    {
        teapotControl = true;
        if (!scrppik) return;
        scrppik.ActiveOtherControl(true);
        if (scrppik.scrfbbik && targetTeapotControl) scrppik.scrfbbik.rightHand.target = targetTeapotControl;
        if (handRightPlayer && targetTeapotControl) handRightPlayer.SetPositionAndRotation(targetTeapotControl.position, targetTeapotControl.rotation);
    }

    /// <summary>
    /// With a fade rate of 2 per second, one call raises the swirl's alpha by about 0.8 over 0.4
    /// seconds, after which it fades again. Calling again restarts the time rather than adding to
    /// it.
    /// </summary>
    public void CoffeeRotate() => timeRotate = 0.4f;

    /// <summary>
    /// Only marks the stirring as over; Swirl removes the sprite and this component once the fade
    /// has reached zero.
    /// </summary>
    public void ReadyCoffeeRotate() => coffeeRotateReady = true;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (!waterReady) Tap(dt);
        if (teapotControl) Kettle(dt);
        Swirl(dt);
    }

    private void Tap(float dt)
    {
        if (!rectWater) return;
        Vector2 size = rectWater.sizeDelta;
        if (water)
        {
            size.Y += StreamRate * dt;
            if (size.Y >= StreamHeight)
            {
                // Overshoot is cut to exactly StreamHeight, because the closing branch below tests
                // the height for equality before it lets the stream fall. From zero, 107 units at
                // 450 a second take about a quarter of a second.
                size = new Vector2(8f, StreamHeight);
                if (particleWater && !particleWater.isEmitting) particleWater.Play();
            }
            rectWater.sizeDelta = size;
        }
        else if (size.Y == StreamHeight && rectWater.anchoredPosition.Y > -StreamHeight)
        {
            // The full-height stream slides down by its own length, and StreamGone runs when it
            // has gone that far.
            rectWater.anchoredPosition -= new Vector2(0f, StreamRate * dt);
            if (rectWater.anchoredPosition.Y <= -StreamHeight) StreamGone();
        }
        if (!rectWaterPos) return;
        rectWaterPos.anchoredPosition -= new Vector2(0f, ScrollRate * dt);
        // ScrollRate doubles as the loop length, so the offset repeats once a second: a step from
        // 0 to -1.92 becomes 94.08.
        if (rectWaterPos.anchoredPosition.Y < 0f) rectWaterPos.anchoredPosition += new Vector2(0f, ScrollRate);
    }

    private void StreamGone()
    {
        if (audioWater) audioWater.Stop();
        if (particleWater) particleWater.Stop();
        // Decides whether the tap is finished for good or can be used again.
        if (full)
        {
            waterReady = true;
            return;
        }
        // Not full yet: the stream goes back up into the tap, ready to run again.
        rectWater.anchoredPosition = new Vector2(rectWater.anchoredPosition.X, 0f);
        // Height and offset both return to zero so that reopening grows the stream from the tap,
        // and a later closing starts its fall from the top. The event comes last, when the stream
        // is already reset.
        rectWater.sizeDelta = new Vector2(rectWater.sizeDelta.X, 0f);
        eventWaterAgain.Invoke();
    }

    protected override void FixedUpdate()
    {
        if (!water || !rectWater) return;
        GameObject splash = particleWaterAddone ? particleWaterAddone.gameObject : null;
        // Looks half a unit straight down from the stream's top for whatever the water lands on.
        // Collide lets trigger colliders count as hits too.
        if (!Physics.SphereCast(rectWater.position, SplashRadius, -Vector3.UnitY, out RaycastHit hit, SplashCast, layerDefaultWater, QueryTriggerInteraction.Collide))
        {
            if (splash) splash.SetActive(false);
            waterGo = false;
            return;
        }
        if (splash) splash.SetActive(true);
        // True only when the first thing hit is the kettle's own water object; Fill uses this flag
        // to add time.
        waterGo = waterForTeapot && hit.collider.gameObject == waterForTeapot.gameObject;
        if (!splash) return;
        // Over the kettle the splash glides towards its water, by a fifth of the gap at a
        // 0.02-second step; elsewhere it jumps to the point of impact.
        splash.transform.position = waterGo
            ? Vector3.Lerp(splash.transform.position, waterForTeapot.position, Mathf.Clamp01(SplashLerp * Time.fixedDeltaTime))
            : hit.point;
    }

    private void Kettle(float dt)
    {
        if (targetTeapotControl)
        {
            Vector3 hold = targetTeapotControl.position;
            if (Time.timeScale > 0f)
                hold += new Vector3(MobileInput.GetAxis("Mouse X") * SteerRate, 0f, MobileInput.GetAxis("Mouse Y") * SteerRate);
            // Limits the steering to a patch about 0.4 units wide and deep and replaces the
            // height: X of -42 becomes -41.9.
            targetTeapotControl.position = ClampHold(hold);
            if (handRightPlayer) handRightPlayer.SetPositionAndRotation(targetTeapotControl.position, targetTeapotControl.rotation);
            Fill(dt);
        }
        BipedIK ik = scrppik ? scrppik.scrfbbik : null;
        if (!ik) return;
        // The arm blends in over about a second. Once the kettle is full it blends out at the same
        // rate, and control is given back only at zero weight, so the arm does not snap.
        if (!full) ik.rightArm.mappingWeight = MathF.Min(ik.rightArm.mappingWeight + ArmRate * dt, 1f);
        else
        {
            ik.rightArm.mappingWeight = MathF.Max(ik.rightArm.mappingWeight - ArmRate * dt, 0f);
            if (ik.rightArm.mappingWeight > 0f) return;
            teapotControl = false;
            scrppik.ActiveOtherControl(false);
        }
    }

    /// <summary>The hold point kept over the sink, at the height of the tap's reach.</summary>
    public static Vector3 ClampHold(Vector3 hold) =>
        new(Mathf.Clamp(hold.X, holdMin.X, holdMax.X), HoldHeight, Mathf.Clamp(hold.Z, holdMin.Z, holdMax.Z));

    private void Fill(float dt)
    {
        Vector3 angles = holdAngles;
        // Time is added only while the stream hits the kettle and it is not yet full, so the ready
        // event below cannot fire twice.
        if (waterGo && !full)
        {
            if (audioWaterInside && !audioWaterInside.isPlaying) audioWaterInside.Play();
            angles += new Vector3(Shake(), Shake(), Shake());
            timeWater += dt;
            if (full)
            {
                // Cuts the overshoot of the last frame, such as 3.01 back to 3, before listeners
                // are told.
                timeWater = FillTime;
                if (audioWaterInside) audioWaterInside.Stop();
                eventReadyTeapotWater.Invoke();
            }
        }
        else if (audioWaterInside && audioWaterInside.isPlaying) audioWaterInside.Stop();
        // While filling, the target angles jump by up to 4 degrees at random and the blend smooths
        // them into a tremble. Otherwise the kettle settles back to holdAngles.
        targetTeapotControl.rotation = Quaternion.Lerp(targetTeapotControl.rotation, Quaternion.Euler(angles), ShakeLerp * dt);
    }

    private static float Shake() => Random.Between(-ShakeDegrees, ShakeDegrees);

    private void Swirl(float dt)
    {
        if (!spriteCoffeeRotate) return;
        Color color = spriteCoffeeRotate.color;
        if (timeRotate > 0f)
        {
            timeRotate -= dt;
            color.a = MathF.Min(color.a + SwirlRate * dt, 1f);
        }
        else
        {
            color.a = MathF.Max(color.a - SwirlRate * dt, 0f);
            // Both conditions are needed, so a swirl still visible fades out first. Destroying
            // this component also ends the tap and kettle handling, so ReadyCoffeeRotate belongs
            // after those steps.
            if (color.a <= 0f && coffeeRotateReady)
            {
                Destroy(spriteCoffeeRotate.gameObject);
                Destroy(this);
                return;
            }
        }
        spriteCoffeeRotate.color = color;
        // The turn slows as the swirl fades: 180 degrees a second at full alpha, 90 at half.
        if (color.a > 0f) spriteCoffeeRotate.transform.Rotate(new Vector3(0f, 0f, SwirlTurn * dt * color.a));
    }
}
