/// <summary>The waves: spawning out of the door, kills, the next wave, and the retry after a death.</summary>
public partial class Shooter_Main
{
    public Shooter_Player player => root && root.playerObject ? root.playerObject.GetComponent<Shooter_Player>() : null;

    public void CreateEnemy(int kind)
    {
        GameObject template = kind switch { 3 => enemyBoss, 2 => enemyHealth, 1 => enemyShoot, _ => enemyFight };
        GameObject enemy = Instantiate(template, positionCreateEnemys.position, positionCreateEnemys.rotation, objectLife.transform);
        enemy.SetActive(true);
        enemys.Add(enemy);
        timeDoorOpen = DoorOpenSeconds;
        if (doorEnemy) doorEnemy.SetBool("Open", true);
    }

    /// <summary>An enemy of the current wave died.</summary>
    public void KillEnemy()
    {
        countKills++;
        if (countKills == waves[indexWave].enemys.Count)
        {
            if (imageWaveLightNow) imageWaveLightNow.color = Color.White;
            if (indexWave == PlayedWaves - 1) Win();
            else timeWaveWin = WaveClearedSeconds;
        }
        UpdateInterface();
    }

    private void NextWave()
    {
        countKills = 0;
        indexWave++;
        indexEnemy = 0;
        MarkWave();
        UpdateInterface();
        WaveStart();
    }

    private void WaveStart()
    {
        timeStartPlay = WaveStartDelay;
        playWave = true;
        enemys.Clear();
    }

    private void UpdateInterface()
    {
        if (textCountEnemys && indexWave < waves.Count) textCountEnemys.text = countKills + "/" + waves[indexWave].enemys.Count;
    }

    private readonly GameObjectPool pool = new();

    /// <summary>A bubble, tracer, projectile or effect among the game's objects, reused once it has switched itself off.</summary>
    public GameObject Make(GameObject template, Vector3 position, Quaternion rotation) =>
        pool.Take(template, position, rotation, objectLife.transform);

    /// <summary>Everything the game created goes at once: a fresh empty container takes the old one's place.</summary>
    private void ClearWorld()
    {
        if (objectLife) Destroy(objectLife);
        objectLife = new GameObject("Life");
        objectLife.transform.SetParent(transform, false);
        (indexEnemy, timeWave, countKills) = (0, 0f, 0);
        if (enemys == null) return;
        enemys.Clear();
        UpdateInterface();
    }

    /// <summary>The player died (from scene events; the player's own death does the same).</summary>
    public void PlayerDeath()
    {
        countDeath++;
        timeDeath = RetrySeconds;
    }

    /// <summary>The current wave starts again from its first spawn; finished waves stay finished.</summary>
    private void RestartPlayer()
    {
        (timeDeath, indexEnemy) = (0f, 0);
        if (!player) return;
        player.Respawn();
        ClearWorld();
        UpdateInterface();
        WaveStart();
    }

    /// <summary>The pause menu's restart: wave 0 with fresh statistics.</summary>
    public void RestartFull()
    {
        (timeWaveWin, playWave, blackScreen) = (0f, false, false);
        ClearWorld();
        (countKills, indexWave, countJump) = (0, 0, 0);
        (timeGame, countSecond, countMinute, countHours) = (0f, 0, 0, 0);
        (countDeath, countShot, countShotHead, countDamage) = (0, 0, 0, 0f);
        RestoreTiles();
        RestartPlayer();
        game = true;
        UpdateInterface();
        if (imgScreen) imgScreen.color = Color.Black;
    }

}
