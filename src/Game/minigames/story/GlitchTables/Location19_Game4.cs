/// <summary>
/// The fourth glitching table: the hand slides along the board's near edge and fires a beam straight ahead; six ships drift across
/// behind a scatter of walls and fire slow bullets back. A ship takes two hits, the first sets it spinning; a bullet that reaches
/// the hand kills it, the screen flashes negative and the board is built anew. Destroying all six solves the table.
/// </summary>
public class Location19_Game4 : Behaviour
{
    /// <summary>
    /// Also the number of wall rows, one in front of each ship's lane.
    /// </summary>
    public const int ShipCount = 6;

    /// <summary>The hand's gun is ready at this charge.</summary>
    public const float ChargeFull = 1.5f;

    /// <summary>Neither the hand nor the ships fire until the play phase is this old.</summary>
    public const float FireAfter = 2f;

    /// <summary>A bullet in flight has exactly this scale.</summary>
    public const float BulletFlying = 1.1f;

    /// <summary>
    /// How far ships drift to either side in local X, their speed, and the bullets' speed, both in
    /// units per second.
    /// </summary>
    private const float ShipEdge = 0.4f, Drift = 0.1f, BulletSpeed = 0.5f;

    [NonSerialized] public RaycastHit hit;
    public Location19_GlitchGame main;
    [NonSerialized] public float timeAnimationCamera;
    public Transform cameraTarget;
    public Curve cameraAnimation = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>Walls and ship bullets made for the current board.</summary>
    [NonSerialized] public List<GameObject> createObjects = [];

    /// <summary>
    /// The records outlive a board: BuildBoard refills them, and a record whose ship is null stands
    /// for a destroyed ship.
    /// </summary>
    public Location19_Game4_ShipContol[] ships = [];

    /// <summary>A ship has a child "B", its bullet, and a child "PS", its muzzle particle with a sound.</summary>
    public GameObject wallTemplate, shipTemplate;

    public GameObject particleDestroyShip, particleDamageShip, particleBullet;
    public Curve animationRotateDamageShip = Curve.Linear(0f, 0f, 1f, 360f);
    /// <summary>
    /// Charge of the hand's gun, from 0 up to ChargeFull; each ship's record has a timer of the
    /// same name for its own gun.
    /// </summary>
    [NonSerialized] public float timeShot;
    public Transform positionShot;

    /// <summary>The hand gun's muzzle flash; it has a sound.</summary>
    public ParticleSystem particleShot;

    public LineRenderer lineShot;
    public ParticleSystem particleShotBack;
    public GameObject sphereReady;

    /// <summary>The charge effect; it has a sound.</summary>
    public ParticleSystem particlePreShot;

    /// <summary>
    /// Seconds left of the negative flash after a death; at zero or below no flash is running.
    /// </summary>
    [NonSerialized] public float timeRestart;

    /// <summary>The hand: its animator has "Shot" and "Death", and it has a sound.</summary>
    public Transform hand;

    /// <summary>
    /// Once set, Update only fades the last beam and FixedUpdate no longer moves bullets.
    /// </summary>
    [NonSerialized] public bool gameFinish;

    private readonly Vector3[] beam = new Vector3[2];

    /// <summary>Effect copies made so far, each with its template; one that has played out is shown again.</summary>
    private readonly List<(GameObject template, GameObject copy)> effects = [];

    private bool playOld => main && main.timeStartGame > FireAfter;

    /// <summary>Clears the board and lays out six ships and a new scatter of walls.</summary>
    public void BuildBoard()
    {
        // The templates are switched on while copies are made, so that the copies come out active,
        // and hidden again at the end.
        if (wallTemplate) wallTemplate.SetActive(true);
        if (shipTemplate) shipTemplate.SetActive(true);
        // Bullets are in this list as well as walls: one in flight hangs under the table, so
        // destroying its ship would not remove it.
        foreach (GameObject made in createObjects)
            if (made) Destroy(made);
        createObjects = [];
        if (ships.Length < ShipCount) Array.Resize(ref ships, ShipCount);
        for (int i = 0; i < ShipCount; i++)
        {
            ships[i] ??= new Location19_Game4_ShipContol();
            if (ships[i].ship) Destroy(ships[i].ship);
        }
        Transform parent = shipTemplate ? shipTemplate.transform.parent : transform;
        for (int i = 0; i < ShipCount && shipTemplate; i++)
        {
            GameObject ship = Instantiate(shipTemplate, parent);
            ship.name = "c";
            // Ships get lanes at Z 0.25, 0.45 and so on up to 1.25, each 0.05 behind a wall row,
            // so they never drift into the walls' rows.
            ship.transform.localPosition = new Vector3(Random.Between(-ShipEdge, ShipEdge), 0.1f, (i + 1) * 0.2f + 0.05f);
            // The way back from a collider struck by the beam to its record in ships.
            ship.GetComponent<Location19_Game4_Ship>().index = i;
            Location19_Game4_ShipContol record = ships[i];
            record.ship = ship;
            record.health = true;
            record.timeRotateDamage = 0f;
            record.bullet = ship.transform.Find("B");
            if (record.bullet) createObjects.Add(record.bullet.gameObject);
            Transform muzzle = ship.transform.Find("PS");
            record.particleShot = muzzle ? muzzle.GetComponent<ParticleSystem>() : null;
            // A negative start is a wait. With one more second for the bullet to grow, the first
            // shots come 1.5 to 3.5 seconds after firing is allowed, not all at once.
            record.timeShot = -Random.Between(0.5f, 2.5f);
            if (Random.Between(0, 1) == 1) record.moveSide = true;
        }
        // Each side of each row gets a wall on an even draw, so a board has 0 to 12 walls. Their
        // centres stay at least 0.1 from the middle line.
        for (int row = 1; row <= ShipCount && wallTemplate; row++)
        {
            if (Random.Between(0, 1) == 1) Wall(new Vector3(Random.Between(0.1f, 0.4f), 0f, 0.2f * row));
            if (Random.Between(0, 1) == 1) Wall(new Vector3(-Random.Between(0.1f, 0.4f), 0f, 0.2f * row));
        }
        if (wallTemplate) wallTemplate.SetActive(false);
        if (shipTemplate) shipTemplate.SetActive(false);
    }

    private void Wall(Vector3 local)
    {
        GameObject wall = Instantiate(wallTemplate, wallTemplate.transform.parent);
        wall.transform.localPosition = local;
        createObjects.Add(wall);
    }

    /// <summary>The hand's gun fires a beam straight ahead; a ship in its way is damaged, or destroyed when already damaged.</summary>
    public void Fire()
    {
        // The charge is spent, so the next shot has to wait the full 1.5 seconds.
        timeShot = 0f;
        PlayWithSound(particlePreShot);
        if (sphereReady) sphereReady.SetActive(false);
        if (lineShot)
        {
            lineShot.enabled = true;
            lineShot.widthMultiplier = 0.015f;
        }
        Vector3 from = positionShot ? positionShot.position : Vector3.Zero;
        int mask = main ? main.layerCast : Physics.DefaultRaycastLayers;
        // The ray runs along the world's Z axis, whatever way the hand is turned, and ends at the
        // first collider, so a wall shields the ships behind it.
        if (Physics.Raycast(from, Vector3.UnitZ, out hit, 10f, mask))
        {
            SetBeam(from - new Vector3(0f, 0f, 0.01f), hit.point);
            if (particleShotBack)
            {
                particleShotBack.transform.position = hit.point;
                particleShotBack.Play();
            }
            // The index is checked because it comes from the scene object; anything without a ship
            // component merely stops the beam.
            if (hit.collider.TryGetComponent(out Location19_Game4_Ship marked) && marked.index >= 0 && marked.index < ships.Length) HitShip(ships[marked.index]);
        }
        else SetBeam(from, from + new Vector3(0f, 0f, 10f));
        PlayWithSound(particleShot);
        if (main) main.CameraNoise(0.05f);
        if (hand && hand.TryGetComponent(out Animator animator)) animator.Play("Shot", 0, 0f);
        // This count follows the hit, and HitShip clears the record at once, so the shot that
        // destroys the last ship also ends the game.
        if (ShipsLeft() > 0) return;
        gameFinish = true;
        if (main && hand) main.Finish(new Vector3(hand.localPosition.X, 50.1f, -0.3f), 40f, Location19_GlitchGame.CameraStays);
        if (particlePreShot) particlePreShot.gameObject.SetActive(false);
    }

    public int ShipsLeft()
    {
        int left = 0;
        foreach (Location19_Game4_ShipContol record in ships)
            if (record != null && record.ship) left++;
        return left;
    }

    /// <summary>
    /// The first hit only clears health, which starts the spin in StepShip; the second removes the
    /// ship and its bullet.
    /// </summary>
    private void HitShip(Location19_Game4_ShipContol record)
    {
        if (!record.ship) return;
        if (record.health)
        {
            record.health = false;
            // Parented to the ship, so the effect drifts with it and is destroyed with it.
            if (particleDamageShip) Show(particleDamageShip, record.ship.transform, new Vector3(0f, 0f, 0.03f), local: true);
            return;
        }
        // Placed in world space under the template's own parent, so that it outlasts the ship it
        // marks.
        if (particleDestroyShip)
            Show(particleDestroyShip, particleDestroyShip.transform.parent, record.ship.transform.position + new Vector3(0f, 0f, 0.03f), local: false);
        // A bullet in flight is no longer a child of its ship and has to be destroyed separately.
        if (record.bullet) Destroy(record.bullet.gameObject);
        Destroy(record.ship);
        // Destroy takes effect only later, so the reference is cleared here for ShipsLeft to count
        // correctly in the same call.
        record.ship = null;
    }

    /// <summary>Shows an effect there: a copy of its template, or one made before that has played out, played again.</summary>
    private void Show(GameObject template, Transform parent, Vector3 at, bool local)
    {
        GameObject copy = null;
        // Walking backwards lets dead entries be removed without skipping any. A copy is reused
        // only under the same parent, so one made for a ship is not taken for another.
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            (GameObject kind, GameObject made) = effects[i];
            if (made == null) effects.RemoveAt(i); // it went with its ship
            else if (copy == null && kind == template && made.transform.parent == parent && !made.GetComponent<ParticleSystem>().isPlaying) copy = made;
        }
        bool fresh = copy == null;
        if (fresh)
        {
            copy = Instantiate(template, parent);
            effects.Add((template, copy));
        }
        if (local) copy.transform.localPosition = at;
        else copy.transform.position = at;
        copy.SetActive(true);
        // A fresh copy is only activated; a reused one has already played out and must be started
        // again, along with its sound.
        if (fresh) return;
        copy.GetComponent<ParticleSystem>().Play();
        if (copy.TryGetComponent(out AudioSource sound)) sound.Play();
    }

    /// <summary>A bullet reached the hand: a negative flash, and the whole board is built anew.</summary>
    public void Death()
    {
        // Update counts this down and then takes the negative effect off again, while the new
        // board is already in play.
        timeRestart = 0.8f;
        if (main && main.componentWP)
        {
            main.componentWP.CameraNegative(true);
            NegativeAmount(1f);
        }
        if (main && main.imageScreen) main.imageScreen.color = main.imageScreen.color with { a = 0.8f };
        // Death also costs the charge, so the hand cannot fire at the new board for 1.5 seconds.
        timeShot = 0f;
        PlayWithSound(particlePreShot);
        if (sphereReady) sphereReady.SetActive(false);
        if (main) main.CameraNoise(0.2f);
        if (hand)
        {
            if (hand.TryGetComponent(out Animator animator)) animator.Play("Death", 0, 0f);
            if (hand.TryGetComponent(out AudioSource sound)) sound.Play();
        }
        // Replaces the ships and bullets held in the records, which is why FixedUpdate leaves its
        // loop straight after calling Death.
        BuildBoard();
    }

    private static void NegativeAmount(float amount)
    {
        if (GlobalTag.cameraPlayer && GlobalTag.cameraPlayer.TryGetComponent(out PlayerCameraEffects effects) && effects.fxNegative)
            effects.fxNegative.amount = amount;
    }

    protected override void Start()
    {
        BuildBoard();
        if (particlePreShot && particlePreShot.TryGetComponent(out AudioSource charge)) charge.Play();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (gameFinish)
        {
            // From its full width of 0.015 the beam is gone in 0.15 seconds.
            if (lineShot && lineShot.widthMultiplier > 0f)
            {
                lineShot.widthMultiplier -= 0.1f * dt;
                if (lineShot.widthMultiplier <= 0f) lineShot.enabled = false;
            }
            return;
        }
        StepCamera(dt);
        foreach (Location19_Game4_ShipContol record in ships)
            if (record != null && record.ship) StepShip(record, dt);
        if (timeShot < ChargeFull)
        {
            timeShot += dt;
            if (timeShot >= ChargeFull)
            {
                // Set to the exact value, because the firing test below compares with equality; an
                // overshoot such as 1.51 would never match.
                timeShot = ChargeFull;
                if (sphereReady) sphereReady.SetActive(true);
            }
        }
        // A press during the charge or the opening wait is not remembered; the button has to go
        // down in a frame when all of this holds.
        if (timeShot == ChargeFull && Time.timeScale > 0f && MobileInput.GetButtonDown("MouseClick") && playOld) Fire();
        if (timeRestart > 0f)
        {
            timeRestart -= dt;
            if (timeRestart <= 0f && main && main.componentWP)
            {
                main.componentWP.CameraNegative(false);
                NegativeAmount(0f);
            }
        }
    }

    private void StepCamera(float dt)
    {
        if (!main || main.timeStartGame <= 1f || timeAnimationCamera >= 1f) return;
        timeAnimationCamera = MathF.Min(timeAnimationCamera + dt, 1f);
        // The camera rises from 51 to 51.5 within a second, then this method leaves it alone.
        main.positionCamera = new Vector3(0f, 51f + 0.5f * Mathf.Clamp01(cameraAnimation.Evaluate(timeAnimationCamera)), -1f);
    }

    private void StepShip(Location19_Game4_ShipContol record, float dt)
    {
        Transform ship = record.ship.transform;
        ship.position += new Vector3(record.moveSide ? Drift * dt : -Drift * dt, 0f, 0f);
        Vector3 local = ship.localPosition;
        // At an edge the ship is set exactly on it and turned round, so it cannot stay outside and
        // flip direction every frame.
        if (record.moveSide && local.X > ShipEdge || !record.moveSide && local.X < -ShipEdge)
        {
            ship.localPosition = new Vector3(record.moveSide ? ShipEdge : -ShipEdge, 0.1f, local.Z);
            record.moveSide = !record.moveSide;
        }
        if (!record.health)
        {
            // One turn takes about 0.57 seconds. With the default curve, progress 0.5 gives 180 -
            // 180 = 0 degrees.
            record.timeRotateDamage += 1.75f * dt;
            if (record.timeRotateDamage > 1f) record.timeRotateDamage -= 1f;
            ship.localRotation = Quaternion.Euler(0f, 0f, animationRotateDamageShip.Evaluate(record.timeRotateDamage) - 180f);
        }
        if (!playOld || !record.bullet) return;
        // One timer runs the whole cycle: below 0 the ship waits, from 0 to 1 its bullet grows at
        // the ship, and at 1 it fires.
        record.timeShot += dt;
        if (record.timeShot >= 0f) record.bullet.localScale = new Vector3(record.timeShot, record.timeShot, record.timeShot);
        if (record.timeShot < 1f) return;
        if (record.particleShot)
        {
            if (record.particleShot.TryGetComponent(out AudioSource muzzle))
            {
                muzzle.pitch = Random.Between(0.9f, 1.1f);
                muzzle.Play();
            }
            record.particleShot.Play();
        }
        // Four seconds of waiting leave the flying bullet's scale untouched. From the far lane,
        // where local and world Z agree, it covers 1.75 units in 3.5 seconds; a wait shorter than
        // the flight would shrink it and stop it in mid-air.
        record.timeShot = -4f;
        // Off the ship, the bullet no longer follows its drift and flies straight.
        record.bullet.SetParent(transform);
        record.bullet.localScale = new Vector3(BulletFlying, BulletFlying, BulletFlying);
    }

    protected override void FixedUpdate()
    {
        if (gameFinish) return;
        float dt = Time.fixedDeltaTime;
        int mask = main ? main.layerCast : Physics.DefaultRaycastLayers;
        foreach (Location19_Game4_ShipContol record in ships)
        {
            // The exact scale is the only mark of a bullet in flight; bullets still growing at
            // most pass through values below 1 and are skipped.
            if (record == null || !record.ship || !record.bullet || record.bullet.localScale != new Vector3(BulletFlying, BulletFlying, BulletFlying)) continue;
            Transform bullet = record.bullet;
            bullet.position -= new Vector3(0f, 0f, BulletSpeed * dt);
            // The ray reaches from 0.03 behind the bullet to 0.03 ahead, more than the 0.01 it
            // moves in a step of 0.02 seconds, so thin walls are not jumped over. When the nearest
            // hit is a ship, the bullet flies on.
            if (Physics.Raycast(bullet.position + new Vector3(0f, 0f, 0.03f), -Vector3.UnitZ, out RaycastHit strike, 0.06f, mask)
                && !strike.collider.GetComponent<Location19_Game4_Ship>())
            {
                // Returned first, so the bullet is out of flight before the effect is shown or
                // Death rebuilds the board; strike still holds the point of impact.
                ReturnBullet(record);
                if (particleBullet) Show(particleBullet, transform, strike.point, local: false);
                if (strike.collider.name == "Hand")
                {
                    Death();
                    return;
                }
                continue;
            }
            if (bullet.position.Z < -0.5f) ReturnBullet(record);
        }
    }

    /// <summary>
    /// Hangs the bullet back on its ship at scale zero, which takes it out of flight and hides it
    /// until the timer passes 0 and it grows again.
    /// </summary>
    private static void ReturnBullet(Location19_Game4_ShipContol record)
    {
        record.bullet.SetParent(record.ship.transform);
        record.bullet.localPosition = Vector3.Zero;
        record.bullet.localScale = Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        // Done after the Update calls of the frame, so it overrides the position set there: only X
        // is left free, between -0.5 and 0.5.
        if (main) main.positionHand = new Vector3(Mathf.Clamp(main.positionHand.X, -0.5f, 0.5f), 50.1f, -0.02f);
        // The beam's origin follows the muzzle flash, so it stays on the gun as the hand moves and
        // its animation plays.
        if (positionShot && particleShot) positionShot.position = particleShot.transform.position;
    }

    private void SetBeam(Vector3 from, Vector3 to)
    {
        // The two-point array is reused for every shot instead of allocating a new one.
        if (!lineShot) return;
        (beam[0], beam[1]) = (from, to);
        lineShot.positionCount = 2;
        lineShot.SetPositions(beam);
    }

    private static void PlayWithSound(ParticleSystem particle)
    {
        if (!particle) return;
        particle.Play();
        if (particle.TryGetComponent(out AudioSource sound)) sound.Play();
    }
}
