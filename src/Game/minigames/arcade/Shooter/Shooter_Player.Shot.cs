/// <summary>The player's shot: a hit-scan sphere along the view, drawn by a tracer, passed to a hit zone it meets.</summary>
public partial class Shooter_Player
{
    public const float ShotDamage = 25f, ShotReach = 100f;

    private void Shoot()
    {
        // Update calls this only at 0, so the 0.1 s set here is what limits the rate of fire.
        timeShot = ShotSeconds;
        MobileHaptics.Pulse(0.4f, 14, MobileHaptics.Kind.Action);
        rotateArms.X = Math.Clamp(rotateArms.X - 3f, -10f, 10f);
        rotateArms.Z = 0f;
        if (arms) arms.localPosition -= new Vector3(0f, 0f, 0.05f);
        if (scrmain) scrmain.countShot++;
        Shooter_Sound.PlayVaried(audioShot, soundsShot, ref soundWasShot);
        if (particleShoot) particleShoot.Play();
        // Each shot adds 1 and Update drains 2.5 per second. At ten shots a second the net gain is
        // 0.75 a shot, so smoke comes on the seventh (1 + 6 × 0.75 = 5.5); slow clicking never
        // gets there.
        if (++timeShootSmoke > 5f)
        {
            timeShootSmoke = 0f;
            if (particleSmoke) particleSmoke.Play();
        }

        Vector3 end = head.position + head.forward * ShotReach;
        GameObject target = null;
        if (Physics.SphereCast(head.position, 0.5f, head.forward, out hit, ShotReach, layerShoot))
        {
            (end, target) = (hit.point, hit.collider.gameObject);
            // The wide sphere forgives a near miss but can catch a wall beside an enemy. When it
            // meets no hit zone, a thin ray along the exact line of sight gets a second try and
            // overwrites hit, which HitDamager reads.
            if (!HitDamager() && Physics.Raycast(head.position, head.forward, out hit, ShotReach, layerShoot))
            {
                end = hit.point;
                HitDamager();
            }
        }
        if (bullet && scrmain)
        {
            // The tracer is drawn from the muzzle although the shot was probed from the head.
            Vector3 start = particleShoot ? particleShoot.transform.position : head.position;
            GameObject tracer = scrmain.Make(bullet, end, Quaternion.Identity);
            tracer.GetComponent<Shooter_Bullet>().Shoot(start, end, target);
            float d = Vector3.Distance(head.position, end);
            // Beyond 5 units the tracer grows with distance, four times at 20, so that it does not
            // shrink from view.
            if (d > 5f) tracer.transform.localScale = Vector3.One * (d / 5f);
        }
        // The kick goes into rotNoise, not the aim angles; Look eases it back to zero, so the view
        // recovers by itself.
        rotNoise.X += Random.Between(-1f, 1f);
        rotNoise.Y -= Random.Between(1f, 2f);
    }

    /// <summary>The last probe met a hit zone: it takes the shot; true when there was one.</summary>
    private bool HitDamager()
    {
        // Reads the shared hit field, so it must run straight after a cast that succeeded.
        if (!hit.collider.TryGetComponent(out Shooter_Damager damager)) return false;
        if (damager.Damage(ShotDamage, hit.point))
        {
            Kill();
            MobileHaptics.Pulse(0.8f, 35, MobileHaptics.Kind.Action);
        }
        if (damager.isHead)
        {
            if (scrmain) scrmain.countShotHead++;
            if (particleDamageHead && scrmain) scrmain.Make(particleDamageHead, hit.collider.transform.position, Quaternion.Identity);
        }
        if (crosshireDamage)
        {
            // Fade takes 2 alpha per second, so starting at 1.25 keeps the marker up for about 0.6
            // s.
            crosshireDamage.color = new Color(1f, 1f, 1f, 1.25f);
            crosshireDamage.gameObject.SetActive(true);
            int clip = damager.isHead ? 0 : 1;
            if (crosshireDamage.TryGetComponent(out AudioSource marker) && clip < sounds.Length)
            {
                (marker.volume, marker.clip) = (damager.isHead ? 0.25f : 1f, sounds[clip]);
                marker.Play();
            }
        }
        return true;
    }

    private void Kill()
    {
        if (!kill) return;
        kill.gameObject.SetActive(true);
        kill.color = new Color(1f, 1f, 1f, 1.75f);
        if (kill.TryGetComponent(out AudioSource sound)) sound.Play();
    }
}
