/// <summary>The mannequin's kill, its opening move and what scenes and its clips ask of it.</summary>
public partial class Mob_Maneken
{
    private void OpeningMove(float delta)
    {
        if (!playStart || animationStart == null) return;
        timeStartAnimation -= delta;
        // Happens once: the line below clears both conditions tested at the top.
        if (timeStartAnimation >= 0f) return;
        (animationStart, playStart, timeVis) = (null, false, 0.1f);
        Activation(true);
    }

    private void KillTimer(float delta)
    {
        // 0 means that no kill is running, so the part below the countdown runs once for each
        // kill, in the frame in which it reaches 0.
        if (animationTimeKill <= 0f) return;
        animationTimeKill = Math.Max(animationTimeKill - delta, 0f);
        if (animationTimeKill > 0f) return;
        // Raised before the world is looked up, so it goes out even where there is none.
        eventKillStop.Invoke();
        if (audioAttack) audioAttack.Stop();
        if (audioKillPlayer) audioKillPlayer.Stop();
        WorldPlayer world = GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
        if (world == null) return;
        // Takes back the glitch that BitePlayer switched on during the clip.
        world.CameraGlitch(false);
        world.ScreenBlackTime(0.5f);
    }

    /// <summary>Near the player and out of their view with a free sight line, five times a second: it kills.</summary>
    private void KillCheck(float delta)
    {
        if (playerT == null || dontKill || (player && player.animationRun)) return;
        // Out of reach the check timer keeps its value, so on coming back the first check may come
        // sooner than a full interval.
        if (Vector3.Distance(transform.position, playerT.position) >= KillReach) return;
        timeCheckKill += delta;
        if (timeCheckKill <= KillCheckEvery) return;
        // Reset whether or not the check succeeds, so a failed one waits a full interval again.
        timeCheckKill = 0f;
        if (!onScreen && castPlayer) KillStart();
    }

    private void KillStart()
    {
        if (animationPlayerKill) animationPlayerKill.transform.SetPositionAndRotation(playerT.position, playerT.rotation);
        // One unit behind the player and turned the same way, so it faces their back.
        transform.SetPositionAndRotation(playerT.position - playerT.forward, playerT.rotation);
        if (anim)
        {
            // Stop and Activation(false) leave the animator at speed 0, where the clip would stand
            // still.
            anim.speed = 1f;
            anim.Play("Kill", 0, 0f);
        }
        eventKillStart.Invoke();
        // Without a clip a short time still has to be set, as 0 would mean no kill and KillTimer
        // would not raise eventKillStop.
        animationTimeKill = animationKill ? animationKill.length : 0.01f;
        // An enabled agent would go on moving the body away from the place just given to it.
        if (nma) nma.enabled = false;
        // Follows the placing above, so the player's part starts from where the player stands.
        if (animationPlayerKill) animationPlayerKill.AnimationPlay();
        stop = true;
        if (audioAttack) audioAttack.Play();
        if (audioKillPlayer) audioKillPlayer.Play();
    }

    /// <summary>Its opening move; it hunts once the clip ends.</summary>
    public void Play()
    {
        Prepare();
        playStart = true;
        // Ends a tenth of a second early: a 2 s clip lets OpeningMove activate it after 1.9 s.
        timeStartAnimation = animationStart ? animationStart.length - 0.1f : 0f;
        if (anim)
        {
            anim.speed = 1f;
            anim.Play("Start", 0, 0f);
        }
        if (nma) nma.enabled = false;
    }

    public void ResetManeken()
    {
        Prepare();
        // Going still turns nmo on and nma off, the same pair of states as in Activation(false)
        // and DeactivationManeken.
        if (nmo) nmo.enabled = true;
        if (nma) nma.enabled = false;
        (destroyed, stop, animationTimeKill, animationStart, playStart) = (false, false, 0f, null, false);
        // The line above has cleared destroyed, so DeactivationManeken can work again, and
        // animationStart, so OpeningMove has nothing to run. After a deactivation the component is
        // still disabled here; Activation(true) enables it.
        FreezeInRandomPose();
        foreach (ParticleSystem eye in redEyes)
            if (eye) eye.Play();
        // The second animator layer goes with this voice: one without the voice leaves here and
        // its layer weight is not touched.
        if (audioRedVoice == null) return;
        if (anim) anim.SetLayerWeight(1, 1f);
        PlayFromRandomTime(audioRedVoice);
    }

    public void Stop(bool x)
    {
        // Before Prepare has run the call is dropped whole, the flag included.
        if (!prepared) return;
        stop = x;
        if (anim) anim.speed = 0f;
        if (nma) nma.enabled = false;
    }

    public void Activation(bool x)
    {
        Prepare();
        active = x;
        if (x)
        {
            if (ad)
            {
                ad.volume = 0f;
                ad.Play();
            }
            // Needed after DeactivationManeken, which disables the component. The switch-off below
            // leaves it enabled, so Update can still be called.
            enabled = true;
            return;
        }
        if (nma) nma.enabled = false;
        if (nmo) nmo.enabled = true;
        if (anim) anim.speed = 0f;
        if (ad) ad.Stop();
    }

    /// <summary>Its end: it breaks apart and stands still for good.</summary>
    public void DeactivationManeken()
    {
        // A second call does nothing until ResetManeken clears the flag, so the burst and its
        // sound are not repeated.
        if (destroyed) return;
        destroyed = true;
        if (particlesDestroy) Restart(particlesDestroy);
        if (audioDestroy) audioDestroy.Play();
        if (nma) nma.enabled = false;
        if (anim)
        {
            // It may have been frozen at speed 0, where the trigger's transition would not
            // advance.
            anim.speed = 1f;
            anim.SetTrigger("Stop");
        }
        // Ends its updates from here on; the rest of this method still runs.
        enabled = false;
        if (ad) ad.Stop();
        if (nmo) nmo.enabled = true;
        foreach (ParticleSystem eye in redEyes)
            if (eye) eye.Stop();
        if (audioRedVoice == null) return;
        if (anim) anim.SetLayerWeight(1, 0f);
        audioRedVoice.Stop();
    }

    /// <summary>A footstep of its walk clip: a splash in deep water, else a step on marble.</summary>
    public void Step(bool right)
    {
        if (audioStep == null) return;
        // With no water sounds there is no ground test, and the source plays the clip it already
        // holds.
        if (soundsStepWater.Length > 0)
        {
            // Starts one unit above the pivot and so reaches four below it. The material must sit
            // on the hit collider's own object; without one the step counts as marble.
            bool water = Physics.Raycast(transform.position + Vector3.UnitY, -Vector3.UnitY, out RaycastHit hit, 5f, layerFindPlayer)
                && hit.collider.TryGetComponent(out ObjectMaterial surface) && surface.typeMaterial == TypeMaterial.deepWater;
            audioStep.clip = water ? soundsStepWater[Random.Between(0, soundsStepWater.Length - 1)] : soundStepMarble;
            if (water) Splash(right ? legRight : legLeft);
        }
        // Five percent either way, so that repeated steps do not sound alike.
        audioStep.pitch = Random.Between(0.95f, 1.05f);
        audioStep.Play();
    }

    /// <summary>Water thrown up at the stepping foot, just above the mannequin's soles.</summary>
    private void Splash(Transform foot)
    {
        if (particleWater == null || foot == null) return;
        Vector3 at = foot.position;
        // The height comes from the body and not from the foot, so a foot still in the air does
        // not raise the splash.
        particleWater.transform.position = new Vector3(at.X, transform.position.Y + 0.095f, at.Z);
        Restart(particleWater);
    }

    /// <summary>Plays a burst again from its start, even while the last one is still out.</summary>
    private static void Restart(ParticleSystem particles)
    {
        particles.Stop();
        particles.Play();
    }

    /// <summary>The bite of its kill clip: the player's camera glitches.</summary>
    public void BitePlayer()
    {
        WorldPlayer world = GlobalTag.world ? GlobalTag.world.GetComponent<WorldPlayer>() : null;
        // Only switches the glitch on; KillTimer switches it off when the kill's time runs out.
        if (world) world.CameraGlitch(true);
    }
}
