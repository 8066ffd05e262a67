/// <summary>The hero's physics step: the eased run, the fall curve, snapping to the floor and the ground check.</summary>
public partial class Metroidvania_Player
{
    /// <summary>
    /// Both rays start 1.75 above the hero's position, so they reach 0.5 below it for snapping and
    /// 0.25 below it for the ground check.
    /// </summary>
    private const float CastLift = 1.75f, SnapReach = 2.25f, GroundReach = 2f;
    private const float FallGrowth = 300f, FallLimit = -300f, RunEasing = 10f;

    protected override void FixedUpdate()
    {
        float t = Time.fixedDeltaTime;
        speedMoveH = Mathf.Lerp(speedMoveH, moveH * speedRun, Mathf.Clamp01(t * RunEasing));
        Vector3 velocity = rb.velocity;
        // The run speed is multiplied by the step: at 0.02 seconds, 350 gives 7 units a second.
        rb.velocity = new Vector3(speedMoveH * t, velocity.Y + gravity * t, 0f);
        timeJump = MathF.Max(0f, timeJump - t);

        Vector3 origin = rb.position + Vector3.Up * CastLift;
        // Keeps a running hero on a floor that drops away; in lift-off it would pull the jump back
        // down.
        if (Physics.Raycast(origin, Vector3.Down, out hit, SnapReach, layerFloor, QueryTriggerInteraction.Ignore)
            && timeJump <= 0f && !fly && moveH != 0f)
            rb.position = new Vector3(rb.position.X, hit.point.Y, 0f);

        if (Physics.Raycast(origin, Vector3.Down, out hit, GroundReach, layerFloor, QueryTriggerInteraction.Ignore))
        {
            // Just after a jump the ray still hits the floor, and going on would allow a second
            // jump at once.
            if (timeJump > 0f) return;
            canJump = true;
            if (fly) Land();
        }
        else
        {
            fly = true;
            gravity = MathF.Max(FallLimit, gravity - FallGrowth * t);
        }
    }

    private void Land()
    {
        fly = false;
        MobileHaptics.Land(0.4f);
        gravity = 0f;
        Puff(particleFall);
        SetTrigger("Fall");
    }
}
