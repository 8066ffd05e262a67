/// <summary>Kavi's throws, the blasts, the shields they break, and the recorder she switches.</summary>
public partial class Location20_Arena
{
    public const float BreakRadius = 1.5f, KillRadius = 1.5f, CloseShake = 3f;

    /// <summary>
    /// Throws a copy of the bomb at the player. It homes on the player when the line of sight is
    /// clear, and otherwise flies to the point where that line is blocked.
    /// </summary>
    public void KaviThrowBomb(bool hand)
    {
        if (!bomb || !kavi || !playerT) return;
        var thrown = Instantiate(bomb, bomb.transform.parent);
        Vector3 aim = playerT.position + Vector3.UnitY * 2f;
        // The sight line starts 2 above Kavi's position and 2 toward the player, and ends 2 above
        // the player's position.
        Vector3 sight = kavi.position + Vector3.UnitY * 2f + 2f * GlobalAM.DirectionFloor(kavi.position, aim);
        Vector3 finish = aim;
        Transform homing = playerT;
        if (Physics.Linecast(sight, aim, out RaycastHit hit, layerBomb))
        {
            (finish, homing) = (hit.point, null);
            Debug.Log("Не вижу игрока:" + hit.collider.gameObject.name);
        }
        // Without a hand transform the bomb starts from the sight point.
        Transform from = hand ? kaviRightHand : kaviLeftHand;
        if (thrown.TryGetComponent(out Location20_Bomb flight)) flight.StartComponent(this, from ? from.position : sight, finish, homing);
    }

    /// <summary>
    /// Shows the blast, breaks the standing shields within reach, shakes the camera and then
    /// decides whether the player dies.
    /// </summary>
    public void ExplosionBomb(Vector3 p)
    {
        if (bombExplosion)
        {
            var blast = Instantiate(bombExplosion, bombExplosion.transform.parent);
            blast.transform.position = p;
            blast.SetActive(true);
            if (blast.TryGetComponent(out AudioSource sound) && soundsBomb.Length > 0)
            {
                // Random.Between includes both ends for whole numbers, hence Length - 1; the check
                // above keeps an empty list out.
                sound.clip = soundsBomb[Random.Between(0, soundsBomb.Length - 1)];
                sound.Play();
            }
        }
        // A shield that breaks takes the blast for the player, even one standing within
        // KillRadius. A shield already down is skipped and gives no cover, and one blast can break
        // several.
        bool broke = false;
        for (int n = 0; n < shields.Length; n++)
        {
            if (!shieldsUp[n] || !shields[n] || GlobalAM.DistanceFloor(shields[n].transform.position, p) >= BreakRadius) continue;
            BreakShield(n);
            broke = true;
        }
        // Without a player the distance is the largest float, which gives the weak shake and no
        // death.
        float toPlayer = playerT ? GlobalAM.DistanceFloor(playerT.position, p) : float.MaxValue;
        // Set before PlayerDeath, which raises the shake to 1.5; the other way round, the stronger
        // shake would be lost.
        noiseCamera = toPlayer < CloseShake ? 1f : 0.5f;
        if (!broke && toPlayer < KillRadius) PlayerDeath();
    }

    private void BreakShield(int n)
    {
        GameObject shield = shields[n];
        // Marks the shield as down for later blasts until StandShield raises it again.
        shieldsUp[n] = false;
        if (shield.TryGetComponent(out Animator animator)) animator.Play("Destroy", 0);
        PlayPitched(shield.GetComponent<AudioSource>(), soundsShieldDestroy);
        if (shield.transform.Find("PDS") is { } dust && dust && dust.TryGetComponent(out ParticleSystem particles)) particles.Play();
    }

    /// <summary>
    /// Flips the recorder and draws the time for the new state: 2 to 4 seconds with music, 1 to 2
    /// without.
    /// </summary>
    public void KaviSwitchRecorder()
    {
        musicPlay = !musicPlay;
        PlayPitched(recorderButton, null);
        Animator button = recorderButton ? recorderButton.GetComponent<Animator>() : null;
        if (musicPlay)
        {
            PlayRecorder(true);
            timeMusicSwitch = Random.Between(2f, 4f);
            if (button) button.Play("on", 0, 0f);
        }
        else
        {
            timeStartDontMovePlayer = 0.8f;
            PlayRecorder(false);
            timeMusicSwitch = Random.Between(1f, 2f);
            if (button) button.Play("off", 0, 0f);
        }
    }

    /// <summary>
    /// Handles only particles and sound. Callers keep musicPlay in step themselves, as the switch
    /// above and ResetPhase do.
    /// </summary>
    private void PlayRecorder(bool on)
    {
        if (!recorderParticle) return;
        AudioSource music = recorderParticle.GetComponent<AudioSource>();
        if (on)
        {
            recorderParticle.Play();
            if (music) music.Play();
        }
        else
        {
            recorderParticle.Stop();
            if (music) music.Stop();
        }
    }
}
