/// <summary>
/// One of the two ships at the foot of the field, the player's or Kavi's: it stays on the field, shoots, blinks while a hit
/// keeps it safe, hums as it moves, and flies off upward once the game is won.
/// </summary>
public partial class MT_GameFly_Ship : Behaviour
{
    /// <summary>
    /// All in seconds. A blink is 0.1 hidden and 0.15 shown, so one takes about 0.25 and roughly
    /// twelve fit into the 3 of safety.
    /// </summary>
    private const float SafeSeconds = 3f, HiddenBlink = 0.1f, ShownBlink = 0.15f, ShotPause = 0.3f;

    public MT_GameFly main;
    public bool isKavi;
    /// <summary>
    /// World position at the last frame whose movement was large enough to count; Hum measures from
    /// it.
    /// </summary>
    [NonSerialized] public Vector3 positionLast;
    public GameObject bulletTemplate;
    public ParticleSystem particleShot, particleDamage;
    public GameObject explodeTemplate;
    [NonSerialized] public Vector2 move;
    /// <summary>
    /// Pause left before the next shot. Update counts it down to 0, and Steer and CheckKavi test it
    /// before firing, because Shot itself does not.
    /// </summary>
    [NonSerialized] public float timeShot;
    /// <summary>
    /// The first child, which holds the visible model. Blinking switches this child and not the
    /// ship's own object, so Update keeps running and can show it again.
    /// </summary>
    [NonSerialized] public Transform ship;
    [NonSerialized] public float timeImmortal;

    /// <summary>The blink: counting down while shown, up to 0 from below while hidden.</summary>
    [NonSerialized] public float visible;

    [NonSerialized] public bool win;

    public bool invulnerable => timeImmortal > 0f;

    private AudioSource engine => !main ? null : isKavi ? main.audioKaviMove : main.audioPlayerMove;

    public void Shot()
    {
        if (!isKavi) MobileHaptics.Pulse(0.3f, 10, MobileHaptics.Kind.Action);
        timeShot = ShotPause;
        if (particleShot) particleShot.Play();
        if (bulletTemplate && main)
        {
            // The shot starts 1 ahead of the ship in world space and shares its parent, so the
            // bullet's edge test in local z is made in the same space as the ship's limits.
            GameObject bullet = main.pool.Take(bulletTemplate, transform.position + new Vector3(0f, 0f, 1f), Quaternion.Identity, transform.parent);
            if (bullet.TryGetComponent(out MT_GameFly_Bullet shot)) shot.StartComponent(true, main, 0f);
        }
        if (main && main.soundsShotPlayer.Length > 0)
            PlayPitched(isKavi ? main.audioKavi : main.audioPlayer, main.soundsShotPlayer[Random.Between(0, main.soundsShotPlayer.Length - 1)]);
    }

    /// <summary>A hit costs a heart and gives 3 s of blinking safety; on the last heart the ship explodes.</summary>
    public void Damage()
    {
        if (!isKavi) MobileHaptics.Impact(0.7f);
        if (win || !main) return;
        // The game keeps the hearts and answers true when this ship is finished. That branch
        // returns early, so no safety time or blinking starts on a ship about to be destroyed.
        if (main.DamagePlayer(isKavi))
        {
            Burst();
            Explode();
            AudioSource own = engine;
            if (own) own.Stop();
            // The fixed pitch of 1 keeps the explosion free of the random detuning other sounds
            // get.
            if (main.sounds.Length > 0) PlayPitched(isKavi ? main.audioKavi : main.audioPlayer, main.sounds[0], 1f);
            return;
        }
        if (particleDamage) particleDamage.Play();
        main.ShakingCamera(0.3f);
        Show(false);
        timeImmortal = SafeSeconds;
        // Negative means hidden: Blink counts this from -0.1 up to 0 and then shows the model
        // again. It has to match the Show(false) above.
        visible = -HiddenBlink;
        PlayPitched(isKavi ? main.audioKaviDamage : main.audioPlayerDamage, null);
    }

    public void Explode()
    {
        if (!isKavi) MobileHaptics.Rumble(1f, 0.5f, MobileHaptics.Kind.Impact);
        Burst();
        if (main) main.ExplodePlayerShip(isKavi);
        Destroy(gameObject);
    }

    public void Win()
    {
        // A win can fall in the hidden part of a blink, and Blink no longer runs afterwards, so
        // the model is shown here.
        Show(true);
        // From now on FlyOff uses this as its speed, so time left over from one of Kavi's
        // manoeuvres must not carry into it.
        moveNeed = 0f;
        win = true;
    }

    protected override void Start()
    {
        ship = transform.childCount > 0 ? transform.GetChild(0) : null;
        positionLast = transform.position;
        if (isKavi) StartPilot();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // Nothing below runs after a win: the clamp would hold the ship at z 5 and keep it from
        // leaving the field.
        if (win)
        {
            FlyOff(dt);
            return;
        }
        if (isKavi) Pilot(dt);
        else Steer(dt);
        Vector3 p = transform.localPosition;
        // Applied after either kind of steering, so neither has to respect the edges itself: x
        // stays within 9 and z within 5 of the centre, with y held at 0.
        transform.localPosition = new Vector3(Math.Clamp(p.X, -9f, 9f), 0f, Math.Clamp(p.Z, -5f, 5f));
        timeShot = MathF.Max(0f, timeShot - dt);
        Blink(dt);
        Hum(dt);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (invulnerable || win || !other.TryGetComponent(out MT_GameFly_ShipEnemy enemy)) return;
        // Ramming costs the enemy 10 health but the ship one ordinary hit, and the safety that
        // follows stops further contacts from counting.
        enemy.Damage(10);
        Damage();
    }

    private void Steer(float dt)
    {
        var stick = new Vector2(MobileInput.GetGameplayAxis("Horizontal"), MobileInput.GetGameplayAxis("Vertical"));
        // The stick is followed with a lag: at 60 frames a second each frame closes about 13% of
        // the gap. The clamp stops a long frame from overshooting.
        move = Vector2.Lerp(move, stick, Mathf.Clamp01(dt * 8f));
        transform.localPosition += new Vector3(move.X, 0f, move.Y) * 10f * dt;
        Roll(move.X * -30f, dt);
        MobileActionAvailability.Offer(KeyCode.E, MobileGlyph.Attack);
        if (MobileInput.GetButton("Interactive") && timeShot <= 0f) Shot();
    }

    private void Roll(float degrees, float dt) =>
        transform.localRotation = Quaternion.Slerp(transform.localRotation, Quaternion.Euler(0f, 0f, degrees), Mathf.Clamp01(dt * 8f));

    private void Blink(float dt)
    {
        // The sign of visible tells the phase. After a hit it runs from -0.1 to 0, the model
        // appears and it becomes 0.15, then it falls to 0, the model hides and it is -0.1 again.
        if (timeImmortal <= 0f) return;
        if (visible > 0f)
        {
            if ((visible -= dt) <= 0f)
            {
                Show(false);
                visible = -HiddenBlink;
            }
        }
        else if ((visible += dt) >= 0f)
        {
            Show(true);
            visible = ShownBlink;
        }
        if ((timeImmortal -= dt) <= 0f)
        {
            timeImmortal = 0f;
            // Safety can run out in a hidden phase, and the early return above would then leave
            // the model hidden.
            Show(true);
        }
    }

    private void Hum(float dt)
    {
        AudioSource own = engine;
        if (!own) return;
        Vector3 now = transform.position;
        float moved = Vector3.DistanceSquared(now, positionLast);
        // Loudness follows the distance moved since positionLast, at most 0.3. Steps under 0.00001
        // count as standing still and leave positionLast alone, so a very slow drift adds up until
        // it registers.
        float target = moved >= 1e-10f ? MathF.Min(MathF.Sqrt(moved), 0.3f) : 0f;
        if (moved >= 1e-10f) positionLast = now;
        own.volume += (target - own.volume) * Mathf.Clamp01(dt * 5f);
    }

    private void FlyOff(float dt)
    {
        transform.localRotation = Quaternion.Slerp(transform.localRotation, Quaternion.Identity, Mathf.Clamp01(dt * 8f));
        transform.localPosition += new Vector3(0f, 0f, moveNeed * dt);
        // Eases the speed from 0 towards 10, so the ship gathers pace instead of jumping away.
        moveNeed += (10f - moveNeed) * Mathf.Clamp01(dt * 10f);
        AudioSource own = engine;
        if (own) own.volume += (0f - own.volume) * Mathf.Clamp01(dt * 5f);
    }

    private void Show(bool shown)
    {
        if (ship) ship.gameObject.SetActive(shown);
    }

    private void Burst()
    {
        if (main) main.Burst(explodeTemplate, transform);
    }

    private static void PlayPitched(AudioSource source, AudioClip clip, float? pitch = null)
    {
        if (!source) return;
        // Without a clip the source plays the one it already holds, as the damage sounds do.
        if (clip) source.clip = clip;
        source.pitch = pitch ?? Random.Between(0.95f, 1.05f);
        source.Play();
    }
}
