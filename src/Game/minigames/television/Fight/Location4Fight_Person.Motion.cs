/// <summary>A fighter's motion each frame: crouch, gravity, walking, knock-back, separation, landing and the walls.</summary>
public partial class Location4Fight_Person
{
    protected override void Update()
    {
        float dt = Time.deltaTime;
        // The clamp keeps a long frame from overshooting the target.
        sitF += ((sit ? 1f : 0f) - sitF) * Mathf.Clamp01(dt * 10f);
        if (anim) anim.SetFloat("Sit", sitF);
        // The greybox figure has no crouch clip of its own: it squats by the eased crouch.
        if (model) model.localScale = model.localScale with { Y = 1f - 0.4f * sitF };
        // gravityY is the vertical speed. With the default jump and gravity of 10, a jump climbs
        // for about 1 s and lands after about 2 s.
        if (inAir) gravityY -= gravitySpeed * dt;
        // While timeStopMove runs, walking speed is not eased towards the input, so a kick, which
        // zeroes moveF, holds the fighter in place; knock-back still moves it.
        if (timeStopMove <= 0f)
        {
            // The sign makes Forward relative to facing: walking left while facing left gives a
            // positive value.
            if (anim) anim.SetFloat("Forward", inAir ? 0f : side ? -moveF : moveF);
            moveF += (move - moveF) * Mathf.Clamp01(dt * 15f);
        }
        Vector3 p = transform.localPosition;
        p.X += (speed * moveF + moveDamage) * dt * (inAir ? 2f : 1f);
        p.Y += gravityY * dt;
        transform.localPosition = p;

        timeStopMove = MathF.Max(0f, timeStopMove - dt);
        timeAttack = MathF.Max(0f, timeAttack - dt);
        timeDamage = MathF.Max(0f, timeDamage - dt);
        timeJumping = MathF.Max(0f, timeJumping - dt);
        // A knock-back of 2 dies away in 0.4 s.
        moveDamage = Mathf.MoveTowards(moveDamage, 0f, 5f * dt);
        KeepApart();
        if (timeRendLight > 0f)
        {
            timeRendLight = MathF.Max(0f, timeRendLight - 3f * dt);
            Flash(timeRendLight);
        }
    }

    protected override void LateUpdate()
    {
        Vector3 p = transform.localPosition;
        // Landing is handled after Update has moved the fighter. The strict test keeps one
        // standing at height 0 from landing every frame.
        if (p.Y < 0f)
        {
            (p.Y, p.Z, gravityY) = (0f, 0f, 0f);
            // A dead fighter lands without the Fall trigger, so its Death animation is not
            // replaced.
            if (!death) Trigger("Fall");
            moveF = 0f;
            timeStopMove = 0.1f;
            ClearMoves();
            if (fallParticle) fallParticle.Play();
            PlayPitched(audioMove, soundFall);
        }
        float wall = main ? main.distanceWall : 3f;
        // The wall limit comes last, so neither walking, knock-back nor separation can leave a
        // fighter outside it.
        transform.localPosition = new Vector3(Math.Clamp(p.X, -wall, wall), p.Y, 0f);
        if (shadow) shadow.localPosition = new Vector3(transform.localPosition.X, shadow.localPosition.Y, 0f);
    }

    /// <summary>Fighters on the ground cannot walk through each other while the bout runs.</summary>
    private void KeepApart()
    {
        if (!enemy || (main && main.win)) return;
        Vector3 me = transform.localPosition, them = enemy.localPosition;
        // With either fighter at 0.6 or higher the check is off, which lets one jump over the
        // other.
        if (me.Y >= 0.6f || them.Y >= 0.6f) return;
        // Pushing to 0.81, just beyond the 0.8 limit, clears the overlap: facing left at 1.5 with
        // the rival at 1.0, this fighter is put at 1.81.
        if (side && me.X - them.X <= Separation && me.X >= them.X) transform.localPosition = new Vector3(them.X + 0.81f, me.Y, 0f);
        else if (!side && them.X - me.X <= Separation && me.X <= them.X) transform.localPosition = new Vector3(them.X - 0.81f, me.Y, 0f);
    }
}
