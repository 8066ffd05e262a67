/// <summary>Each frame of the race: the countdown, the two penguins, the score pops, the bumps and the camera shake.</summary>
public partial class MT_GameCnowballs
{
    protected override void Update()
    {
        float dt = Time.deltaTime;
        Countdown(dt);
        if (play) Match(dt);
        else
        {
            Move(playerRb, animPlayer, particleMovePlayer, Vector3.Zero, false);
            Move(rbKavi, animEmemy, particleMoveKavi, Vector3.Zero, false);
            if (audioMove) audioMove.volume = MathF.Max(0f, audioMove.volume - dt);
        }
        if (play || timeWin > 0f)
        {
            Pop(textSnowPlayer, ref timeTextPlayer, dt);
            Pop(textSnowKavi, ref timeTextKavi, dt);
        }
        SquashStep(animPlayer, ref timeAnimationDamagePlayer, dt);
        SquashStep(animEmemy, ref timeAnimationDamageKavi, dt);
        Shake(dt);
        if (timeWin > 0f && (timeWin -= dt) <= 0f)
        {
            timeWin = 0f;
            ResultStart();
        }
        if (resultShow) CountOut(dt);
        if (timeResultReady > 0f && (timeResultReady -= dt) <= 0f)
        {
            timeResultReady = 0f;
            ResultReady();
        }
    }

    protected override void FixedUpdate()
    {
        if (!play) return;
        float step = Time.fixedDeltaTime;
        if (playerRb) playerRb.velocity += StickDirection() * step * Acceleration;
        if (!rbKavi || !navigationKavi || !navigationKavi.enabled || !navigationKavi.hasPath) return;
        ReadOnlySpan<Vector3> corners = navigationKavi.path.corners;
        if (corners.Length < 2) return;
        Vector3 towards = corners[1] - navigationKavi.transform.position;
        if (towards.Length() < 1e-5f) return;
        rbKavi.velocity += Vector3.Normalize(towards) * step * Acceleration;
    }

    private static Vector3 StickDirection() =>
        new(MobileInput.GetGameplayAxis("Horizontal"), 0f, MobileInput.GetGameplayAxis("Vertical"));

    private void Countdown(float dt)
    {
        if (countStart <= 0f) return;
        timeStart += dt;
        if (textStart) textStart.transform.localScale = Vector3.Lerp(textStart.transform.localScale, Vector3.One, Mathf.Clamp01(dt * 10f));
        if (timeStart <= 1f) return;
        timeStart = 0f;
        countStart--;
        if (textStart)
        {
            textStart.text = CountText((int)countStart);
            textStart.transform.localScale = new Vector3(1.1f);
        }
        if (countStart > 0f)
        {
            PlayClip(ResultWin, soundTimeStart, 0.9f);
            return;
        }
        PlayClip(ResultWin, soundTimeStart, 1.2f);
        if (textStart) textStart.gameObject.SetActive(false);
        Play();
    }

    private static string CountText(int count) => count switch { 3 => "3", 2 => "2", 1 => "1", _ => "0" };

    private void Match(float dt)
    {
        Vector3 stick = StickDirection();
        Move(playerRb, animPlayer, particleMovePlayer, stick, stick.X * stick.X + stick.Z * stick.Z >= 1e-10f);
        Move(rbKavi, animEmemy, particleMoveKavi, rbKavi ? rbKavi.velocity : Vector3.Zero, true);
        if (audioMove)
        {
            float speed = (playerRb ? playerRb.velocity.Length() : 0f) + (rbKavi ? rbKavi.velocity.Length() : 0f);
            audioMove.volume += (speed * 0.05f - audioMove.volume) * Mathf.Clamp01(dt * 5f);
        }
        if ((timeCheckNear += dt) > 1f)
        {
            timeCheckNear = 0f;
            NextSnowballs();
        }
    }

    /// <summary>A rider leans into its run and turns its penguin toward where it goes; the snow sprays while it moves.</summary>
    private static void Move(Rigidbody body, Animator rider, ParticleSystem spray, Vector3 direction, bool moving)
    {
        float dt = Time.deltaTime;
        if (rider) rider.SetFloat("f", Mathf.Lerp(rider.GetFloat("f"), moving ? 1f : 0f, Mathf.Clamp01(dt * 10f)));
        if (body && moving && direction.X * direction.X + direction.Z * direction.Z > 1e-4f)
        {
            Quaternion facing = Quaternion.LookRotation(new Vector3(direction.X, 0f, direction.Z), Vector3.UnitY);
            body.transform.rotation = Quaternion.Slerp(body.transform.rotation, facing, Mathf.Clamp01(dt * 10f));
        }
        if (!spray) return;
        if (moving && !spray.isPlaying) spray.Play();
        else if (!moving && spray.isPlaying) spray.Stop();
    }

    private void Pop(Text text, ref float progress, float dt)
    {
        if (progress >= 1f || !text) return;
        progress = MathF.Min(1f, progress + 2f * dt);
        text.transform.localScale = new Vector3(animationText.Evaluate(progress));
    }

    private void SquashStep(Animator rider, ref float progress, float dt)
    {
        if (progress >= 1f) return;
        progress = MathF.Min(1f, progress + 2f * dt);
        Squash(rider, progress);
    }

    private void Shake(float dt)
    {
        if (noiseCamera <= 0f || !cameraT) return;
        noiseCamera += (0f - noiseCamera) * Mathf.Clamp01(dt * 5f);
        float n = noiseCamera;
        cameraT.localPosition += new Vector3(Random.Between(-n, n), Random.Between(-n, n), Random.Between(-n, n)) * 0.05f;
    }
}
