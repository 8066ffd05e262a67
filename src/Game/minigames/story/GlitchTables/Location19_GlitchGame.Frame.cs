/// <summary>The frame's steps, in the order they run each frame: play, closing, idle, the kick gauge and the table glass.</summary>
public partial class Location19_GlitchGame
{
    /// <summary>
    /// Both delays are read against timeStartGame, which Finish and StopGame set back to zero.
    /// </summary>
    private const float IdleFadeDelay = 0.1f, ClosingFadeDelay = 0.5f;

    /// <summary>The hand follows its target at this share of the remaining way per second, times the ramp's curve.</summary>
    private const float HandFollowPlay = 20f, HandFollowClosing = 10f;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        // Outside play the hand claim is dropped at once, because the countdown of timeCast runs
        // only in StepPlay.
        if (play) StepPlay(dt);
        else castObject = null;
        if (finish) StepClosing(dt);
        // StepClosing can end in StopGame, which clears play and finish, so the idle step may
        // already run in that same frame.
        if (!play && !finish) StepIdle(dt);
        StepKick();
        StepGlass();
    }

    private void StepPlay(float dt)
    {
        timeStartGame += dt;
        screenAlpha = MathF.Max(screenAlpha - 2f * dt, 0f);
        if (otherUseHand) EaseMotion(0f, dt);
        else if (handPlayer)
        {
            Vector3 target = positionHand + handAddPosition;
            // The motion target is full from 0.05 units away; at 0.02 it is 0.4. Look input is
            // added after the move below, so it pulls the hand from the next update on.
            EaseMotion(Mathf.Clamp01(20f * Vector3.Distance(target, handPlayer.position)), dt);
            handPlayer.position = Vector3.LerpClamped(handPlayer.position, target, animationHandLerp.Evaluate(timeAnimationHandLerp) * HandFollowPlay * dt);
            positionHand.X += GlobalGame.GetMouseX();
            positionHand.Z += GlobalGame.GetMouseY();
        }
        // The ramp waits until timeStartGame passes 0.5, then takes one second to reach 1, so the
        // pull on the hand builds up gradually.
        if (timeAnimationHandLerp < 1f && timeStartGame > 0.5f) timeAnimationHandLerp = MathF.Min(timeAnimationHandLerp + dt, 1f);
        if (cameraTarget)
        {
            // The offset is drawn anew each frame around positionCamera, and cameraNoise decays
            // below, so a jolt dies out by itself.
            Vector3 shake = new(Random.Between(-cameraNoise, cameraNoise), Random.Between(-cameraNoise, cameraNoise), Random.Between(-cameraNoise, cameraNoise));
            cameraTarget.localPosition = Vector3.LerpClamped(cameraTarget.localPosition, positionCamera + shake, 10f * dt);
        }
        cameraNoise = Mathf.Lerp(cameraNoise, 0f, Mathf.Clamp01(8f * dt));
        if (timeCast > 0 && --timeCast == 0) castObject = null;
    }

    private void StepClosing(float dt)
    {
        timeStartGame += dt;
        timeAnimationHandLerp = MathF.Min(timeAnimationHandLerp + dt, 1f);
        if (handPlayer)
        {
            Vector3 target = positionHand + new Vector3(0f, 0.1f, -0.1f);
            handPlayer.position = Vector3.LerpClamped(handPlayer.position, target, animationHandLerp.Evaluate(timeAnimationHandLerp) * HandFollowClosing * dt);
            EaseMotion(Mathf.Clamp01(10f * Vector3.Distance(target, handPlayer.position)), dt);
        }
        if (opacityHand > 0f)
        {
            opacityHand = MathF.Max(opacityHand - 0.4f * dt, 0f);
            // PlayGame sets opacityHand to 0.1, so h falls from 1 to 0 in a quarter of a second
            // and dims the colour with it: at 0.05, h is 0.5 and the colour is (0.2, 0.15, 0.4,
            // 0.5).
            float h = 10f * opacityHand;
            PaintHand(opacityHand, new Color(0.4f * h, 0.3f * h, 0.8f * h, h));
        }
        // From a clear screen the white needs two seconds after the delay, so StopGame comes about
        // 2.5 s after Finish.
        if (timeStartGame > ClosingFadeDelay && screenAlpha < 1f)
        {
            screenAlpha = MathF.Min(screenAlpha + 0.5f * dt, 1f);
            if (screenAlpha >= 1f)
            {
                StopGame();
                // StopGame has just given the view back to the player, so the camera steps below
                // must not touch it.
                return;
            }
        }
        // Finish rewinds this timer only when the camera has to move; the move then takes half a
        // second.
        if (timeAnimationPositionCamera < 1f && cameraTarget)
        {
            timeAnimationPositionCamera = MathF.Min(timeAnimationPositionCamera + 2f * dt, 1f);
            cameraTarget.localPosition = Vector3.Lerp(cameraWas, cameraNeed, Mathf.Clamp01(animationCamera.Evaluate(timeAnimationPositionCamera)));
        }
        if (timeAnimationFOVCamera < 1f)
        {
            timeAnimationFOVCamera = MathF.Min(timeAnimationFOVCamera + 0.5f * dt, 1f);
            // The zoom takes two seconds: from 30 to 20 degrees, a curve value of 0.5 gives 25.
            SetFieldOfView(cameraFovWas + (cameraFovNeed - cameraFovWas) * animationCamera.Evaluate(timeAnimationFOVCamera));
        }
    }

    private void StepIdle(float dt)
    {
        timeStartGame += dt;
        if (timeStartGame > IdleFadeDelay && imageScreen && imageScreen.gameObject.activeInHierarchy && screenAlpha > 0f)
            screenAlpha = MathF.Max(screenAlpha - 4f * dt, 0f);
    }

    private void StepKick()
    {
        float drag = GlobalGame.GetMouseY();
        if (!kickCan || drag == 0f || !lineKick) return;
        // Dragging down is negative: -0.05 shortens the line by 10. Dropping below zero kicks
        // once, since kickCan then stays false until StartKick.
        lineKick.sizeDelta = lineKick.sizeDelta with { Y = lineKick.sizeDelta.Y + drag * 200f };
        if (lineKick.sizeDelta.Y >= 0f) return;
        lineKick.sizeDelta = lineKick.sizeDelta with { Y = 0f };
        kickCan = false;
        if (animKick)
        {
            animKick.SetTrigger("f");
            if (animKick.TryGetComponent(out Animator_OneTimeDestroy once)) once.ActiveObject();
        }
        if (animationKick) animationKick.AnimationPlay();
    }

    private void StepGlass()
    {
        if (!rendReflection || !cameraT) return;
        float d = Vector3.Distance(rendReflection.transform.position, cameraT.transform.position);
        // Refraction falls linearly with distance: 0.125 at 0, 0.1 at 2, and 0 from 10 on.
        rendReflection.material.SetFloat("_RefractionIntensity", d <= 10f ? (10f - d) / 80f : 0f);
    }

    /// <summary>
    /// Moves "m" part of the way to the target each frame; the clamp keeps a long frame from
    /// overshooting.
    /// </summary>
    private void EaseMotion(float target, float dt)
    {
        if (!handAnimator) return;
        handAnimator.SetFloat("m", Mathf.Lerp(handAnimator.GetFloat("m"), target, Mathf.Clamp01(10f * dt)));
    }
}
