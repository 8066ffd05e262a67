/// <summary>
/// The television space shooter, played together: the player's ship and Kavi's fly at the foot of a scrolling field while
/// waves of enemies come down, weave and shoot. Each ship has three hearts; the game is won 3 s after the last ship of the last
/// wave is gone and lost 3 s after both ships exploded, and then shows its picture, whose scene wiring ends the game.
/// </summary>
public partial class MT_GameFly : Behaviour
{
    public const int EnemyLayer = 8;
    private const float FirstWaveDelay = 5f, NextWaveDelay = 1f, EndDelay = 3f;

    public MinigamesTelevisionGame main;
    public List<GameObject> heartsPlayer = [], heartsKavi = [];
    public GameObject playerShip, kaviShip;
    public List<MT_GameFly_Wave> waves = [];
    [NonSerialized] public bool waveNow;
    [NonSerialized] public float timeWave;
    [NonSerialized] public int indexWaveNow = -1;
    [NonSerialized] public float timeNextWave;
    [NonSerialized] public int countCreateShipEnemy;
    [NonSerialized] public List<GameObject> shipsEnemy = [], bulletEnemy = [];
    [NonSerialized] public float snakingCamera;
    public Transform world, cameraT;
    [NonSerialized] public bool lose, win;
    [NonSerialized] public float timeWin, timeLose;
    public GameObject objectWin, objectLose;
    public AudioSource audioPlayer, audioPlayerMove, audioPlayerDamage;
    public AudioSource audioKavi, audioKaviMove, audioKaviDamage;
    public AudioSource audioEnemyShot, audioEnemyDamage, audioEnemyExplode;
    public AudioClip[] soundsShotPlayer = [];

    /// <summary>Entry 0: a ship's explosion.</summary>
    public AudioClip[] sounds = [];

    /// <summary>Shots, sparks and explosions, used again once spent, so a long fight makes no garbage.</summary>
    public readonly GameObjectPool pool = new();

    public void Play()
    {
        shipsEnemy.Clear();
        countCreateShipEnemy = 0;
        timeWave = 0f;
        indexWaveNow = -1;
        timeNextWave = FirstWaveDelay;
    }

    /// <summary>Starts the next wave at once; past the last wave the game is won, as if that wave had just been cleared.</summary>
    public void NextWave()
    {
        if (indexWaveNow + 1 >= waves.Count)
        {
            Won();
            return;
        }
        countCreateShipEnemy = 0;
        waveNow = true;
        timeWave = 0f;
        indexWaveNow++;
    }

    public void ShakingCamera(float x) => snakingCamera += x;

    /// <summary>A spark or an explosion where something was hit, under that thing's parent.</summary>
    public void Burst(GameObject template, Transform at)
    {
        if (template) pool.Take(template, at.position, Quaternion.Identity, at.parent);
    }

    /// <summary>Takes a heart from a side; the ship of a side with none left explodes. True when none are left.</summary>
    public bool DamagePlayer(bool isKavi)
    {
        List<GameObject> hearts = isKavi ? heartsKavi : heartsPlayer;
        if (hearts.Count > 0)
        {
            if (hearts[^1]) Destroy(hearts[^1]);
            hearts.RemoveAt(hearts.Count - 1);
        }
        if (hearts.Count > 0) return false;
        GameObject ship = isKavi ? kaviShip : playerShip;
        if (ship && ship.TryGetComponent(out MT_GameFly_Ship flying)) flying.Explode();
        return true;
    }

    /// <summary>An enemy is gone, shot or flown out below; the last of a wave calls the next one, or wins the last.</summary>
    public void DeleteShip(GameObject enemy)
    {
        shipsEnemy.Remove(enemy);
        if (shipsEnemy.Count > 0 || waveNow) return;
        timeNextWave = NextWaveDelay;
        if (indexWaveNow >= waves.Count - 1) Won();
    }

    public void ExplodePlayerShip(bool isKavi)
    {
        if (isKavi) kaviShip = null;
        else playerShip = null;
        snakingCamera += 1f;
        if (win || playerShip || kaviShip) return;
        lose = true;
        timeLose = EndDelay;
    }

    protected override void Start()
    {
        AddHearts(heartsPlayer, 10f);
        AddHearts(heartsKavi, -10f);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        Scroll(dt);
        Shake(dt);
        if (!win && !lose) Waves(dt);
        if (timeWin > 0f && (timeWin -= dt) <= 0f)
        {
            timeWin = 0f;
            MobileHaptics.Pulse(0.6f, 60, MobileHaptics.Kind.Action);
            foreach (GameObject ship in (GameObject[])[playerShip, kaviShip])
                if (ship && ship.TryGetComponent(out MT_GameFly_Ship flying)) flying.Win();
            if (objectWin) objectWin.SetActive(true);
        }
        if (timeLose > 0f && (timeLose -= dt) <= 0f)
        {
            timeLose = 0f;
            MobileHaptics.Rumble(0.9f, 0.5f, MobileHaptics.Kind.Impact);
            timeWin = 0f;
            if (objectLose) objectLose.SetActive(true);
        }
    }

    /// <summary>The last wave is cleared: the win comes in 3 s and a pending loss is called off.</summary>
    private void Won()
    {
        win = true;
        timeWin = EndDelay;
        timeLose = 0f;
    }

    private void Waves(float dt)
    {
        if (timeNextWave > 0f && (timeNextWave -= dt) <= 0f)
        {
            timeNextWave = 0f;
            NextWave();
            if (win) return;
        }
        if (!waveNow || indexWaveNow < 0 || indexWaveNow >= waves.Count) return;
        List<MT_GameFly_Wave_Ship> spawns = waves[indexWaveNow].ships;
        timeWave += dt;
        if (countCreateShipEnemy < spawns.Count && timeWave >= spawns[countCreateShipEnemy].timeCreate) Spawn(spawns[countCreateShipEnemy++]);
        if (countCreateShipEnemy < spawns.Count) return;
        waveNow = false;
        // A wave whose every enemy is already gone (or that had none) is cleared now, not never.
        if (shipsEnemy.Count == 0) DeleteShip(null);
    }

    private void Spawn(MT_GameFly_Wave_Ship spawn)
    {
        if (!spawn.ship) return;
        GameObject enemy = Instantiate(spawn.ship, transform);
        bool weaves = spawn.animationMoveXActive && spawn.animationMoveX != null;
        enemy.transform.localPosition = weaves
            ? new Vector3(9f * spawn.animationMoveX.Evaluate(0f), 0f, indexWaveNow == 20 ? 13f : 10f)
            : new Vector3(spawn.positionX, 0f, 10f);
        enemy.SetActive(true);
        if (enemy.TryGetComponent(out MT_GameFly_ShipEnemy ship))
            ship.StartComponent(this, spawn.positionX, weaves ? spawn.animationMoveX : null, spawn.moveDown, spawn.limitDownActive ? spawn.limitDown : -2f);
        shipsEnemy.Add(enemy);
    }

    private void Scroll(float dt)
    {
        if (!world) return;
        Vector3 p = world.localPosition;
        p.Z -= 5f * dt;
        world.localPosition = p.Z < -260f ? new Vector3(0f, 0f, -dt) : p;
    }

    private void Shake(float dt)
    {
        if (snakingCamera <= 0f || !cameraT) return;
        snakingCamera += (0f - snakingCamera) * Mathf.Clamp01(dt * 5f);
        if (snakingCamera < 0.01f) snakingCamera = 0f;
        float s = snakingCamera;
        var target = new Vector3(Random.Between(-s, s), 25f + Random.Between(-s, s), Random.Between(-s, s));
        cameraT.localPosition = Vector3.Lerp(cameraT.localPosition, target, Mathf.Clamp01(dt * 20f));
    }

    private static void AddHearts(List<GameObject> hearts, float step)
    {
        if (hearts.Count == 0 || !hearts[0]) return;
        GameObject first = hearts[0];
        for (int i = 1; i <= 2; i++)
        {
            GameObject copy = Instantiate(first, first.transform.parent);
            ((RectTransform)copy.transform).anchoredPosition = new Vector2(i == 1 ? step : step * 1.8f, -2f);
            hearts.Add(copy);
        }
    }
}
