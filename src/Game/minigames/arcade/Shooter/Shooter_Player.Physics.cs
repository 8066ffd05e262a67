/// <summary>The player's physics step: the ground probe, lava, the fall accumulator, step-up and the walking velocity.</summary>
public partial class Shooter_Player
{
    public const float LavaDamagePerSecond = 20f;

    protected override void FixedUpdate()
    {
        if (death || !rb) return;
        float t = Time.fixedDeltaTime;
        // The lock set by a jump runs down here; until it reaches 0, OnGround ignores the floor
        // that the probe still touches at take-off.
        timeJump = MathF.Max(0f, timeJump - t);
        // The probe starts 1 above the feet. The 0.25 sphere reaches 0.1 below them (1 - 0.85 -
        // 0.25), while the 0.15 sphere further down ends exactly at them, so it lifts only a
        // sinking body.
        Vector3 probe = rb.position + Vector3.Up;
        if (Physics.SphereCast(probe, 0.25f, Vector3.Down, out hit, 0.85f, layerFloor)) OnGround(hit, t);
        else
        {
            // A rising player gets this step twice, 20 per second instead of 10, so a jump's -6 is
            // used up in about 0.3 s of flight.
            if (gravity < 0f) gravity += 10f * t;
            fly = true;
            gravity = MathF.Min(100f, gravity + 10f * t);
            timeFly += t;
        }
        if (Physics.SphereCast(probe, 0.15f, Vector3.Down, out RaycastHit snap, 0.85f, layerFloor) && rb.velocity.Y < 0f)
            rb.position = rb.position with { Y = snap.point.Y };
        StepUp();

        float s = lavaTime > 0f ? speed / 2f : speed;
        Vector3 dir = moveControllerFix;
        rb.velocity = new Vector3(dir.X * s, dir.Y * s + rb.velocity.Y - t * gravity * 60f, dir.Z * s);
    }

    private void OnGround(RaycastHit floor, float t)
    {
        if (timeJump == 0f)
        {
            // Both checks read the fall's gravity and time, so they must come before the reset
            // below.
            if (timeFly > 0.3f && gravity > 0.5f) Landed(floor.collider.gameObject);
            if (timeFly > 0.3f && gravity > 4f) cameraHit = gravity / 6f;
            (timeFly, gravity, fly) = (0f, 0f, false);
        }
        materialFloor = 0;
        if (!floor.collider.TryGetComponent(out ObjectMaterial surface)) return;
        if (surface.typeMaterial == TypeMaterial.iron) materialFloor = 2;
        if (surface.typeMaterial == TypeMaterial.snow) BurnOnLava(t);
    }

    /// <summary>
    /// Each step on lava renews the half second of lavaTime, so slow walking and weak jumps outlast
    /// the contact briefly.
    /// </summary>
    private void BurnOnLava(float t)
    {
        (materialFloor, lavaTime) = (1, 0.5f);
        // The sound and flash wait until the last tint has nearly faded, or they would restart
        // every physics step.
        if (imgVignette && imgVignette.color.a < 0.1f)
        {
            if (audioLavaDamage)
            {
                audioLavaDamage.pitch = Random.Between(0.9f, 1.1f);
                audioLavaDamage.Play();
            }
            imgVignette.color = new Color(1f, 0.5f, 0f, 0.5f);
        }
        if (win) return;
        float burn = LavaDamagePerSecond * t;
        health -= burn;
        if (scrmain) scrmain.countDamage += burn;
        UpdateInterface();
        if (health > 0f) return;
        health = 0f;
        Death();
    }

    /// <summary>Small ledges ahead are stepped onto.</summary>
    private void StepUp()
    {
        if (fly || moveControllerFix == Vector3.Zero) return;
        // The ray drops from 0.375 above the feet, a little ahead, back to foot level, so 0.375 is
        // the highest ledge climbed.
        Vector3 from = rb.position + Vector3.Up * 0.375f + moveControllerFix.normalized * 0.25f;
        if (!Physics.Raycast(from, Vector3.Down, out RaycastHit step, 0.375f, layerFloor)) return;
        if (step.collider.TryGetComponent(out ObjectMaterial surface) && surface.ladder != 0f) return;
        rb.position = rb.position with { Y = step.point.Y };
    }

    /// <summary>
    /// Gravity turns negative, so FixedUpdate pushes upward until it climbs back to 0; on lava both
    /// push and take-off speed are halved, 3 instead of 6.
    /// </summary>
    private void Jump()
    {
        bool lava = lavaTime > 0f;
        gravity = lava ? -jump / 2f : -jump;
        rotateArms.X -= lava ? 5f : 10f;
        Shooter_Sound.PlayVaried(audioPlayer, soundsJump, ref soundWasJump);
        if (scrmain) scrmain.countJump++;
        timeJump = JumpLockSeconds;
        rb.velocity = rb.velocity with { Y = -gravity };
    }
}
