public partial class Location11_BlackKavi
{
    private const float NoiseEvery = 0.1f, DatamoshEvery = 0.5f, DatamoshOnRestart = 0.1f;

    /// <summary>
    /// Only enables the zone; the effects wait until its enter flag is set, which HandHorror checks
    /// each time.
    /// </summary>
    public void HandStart()
    {
        if (handHorror) handHorror.enabled = true;
    }

    /// <summary>Leaves the hand zone and switches it off; the view calms.</summary>
    public void HandStop()
    {
        if (handHorror) handHorror.Exit(true);
        // HandHorror toggles the glitch only while enter is set, so one that is still on has to be
        // ended here.
        if (dtm) Datamosh(false);
    }

    /// <summary>Near her hand the view shakes every 0.1 s and glitches: on for 0.4 s, off for 0.5 s.</summary>
    private void HandHorror(float dt)
    {
        if (!handHorror || !handHorror.enter) return;
        noiseCameraHandHorror += dt;
        datamoshCameraHandHorror += dt;
        if (noiseCameraHandHorror > NoiseEvery)
        {
            // Starting again from zero drops any surplus, so a long frame of 0.25 s gives one
            // shake, not two.
            noiseCameraHandHorror = 0f;
            if (GlobalTag.player && GlobalTag.player.TryGetComponent(out PlayerMove move)) move.CameraNoise(Random.Between(2f, 10f));
        }
        if (datamoshCameraHandHorror <= DatamoshEvery) return;
        datamoshCameraHandHorror = 0f;
        Datamosh(!dtm);
        // Once on, the timer starts at 0.1 and needs only 0.4 s more to pass 0.5; once off, it
        // starts at 0 and needs the full 0.5 s.
        if (dtm) datamoshCameraHandHorror = DatamoshOnRestart;
    }

    private void Datamosh(bool on)
    {
        // The state is recorded even when no camera effects are found, so the on and off rhythm
        // carries on regardless.
        dtm = on;
        if (GlobalTag.cameraPlayer && GlobalTag.cameraPlayer.TryGetComponent(out PlayerCameraEffects effects)) effects.EffectDatamosh(on);
    }

    /// <summary>Her head and body looks drift about while she stands; sitting, they let go.</summary>
    private void Look(float dt)
    {
        if (!ikHead) return;
        if (sit)
        {
            // Each call closes a share of the remaining gap: at dt 0.02 the share is 0.04, taking
            // a weight of 1 to 0.96. The clamp stops a frame over 0.5 s from overshooting.
            ikHead.weight = Mathf.Lerp(ikHead.weight, 0f, Mathf.Clamp01(2f * dt));
            if (ikBody) ikBody.weight = ikHead.weight;
            // Returning here leaves both look timers and targets as they were, to resume when she
            // stands.
            return;
        }
        ikHead.weight = Mathf.Lerp(ikHead.weight, 1f, Mathf.Clamp01(2f * dt));
        if (ikBody) ikBody.weight = ikHead.weight;
        timeTargetHead -= dt;
        if (timeTargetHead < 0f)
        {
            timeTargetHead = Random.Between(1f, 5f);
            targetHeadPosition = new Vector3(Random.Between(-1f, 1f), Random.Between(-0.2f, 0.2f), 0f);
        }
        // The drift is added to a fixed point in the target's parent space, so the head target's
        // height stays between 1.3 and 1.7 once it has settled.
        if (ikHead.target)
            ikHead.target.localPosition = Vector3.Lerp(ikHead.target.localPosition, targetHeadPosition + new Vector3(0f, 1.5f, 1.2f), Mathf.Clamp01(8f * dt));
        timeTargetBody -= dt;
        if (timeTargetBody < 0f)
        {
            timeTargetBody = Random.Between(1f, 8f);
            targetBodyPosition = new Vector3(Random.Between(-1f, 1f), Random.Between(-0.2f, 0.1f), 0f);
        }
        // The body follows at rate 2 against the head's 8, so at dt 0.02 it covers 4% of its gap
        // while the head covers 16%.
        if (ikBody && ikBody.target)
            ikBody.target.localPosition = Vector3.Lerp(ikBody.target.localPosition, targetBodyPosition + new Vector3(0f, 1.4f, 1f), Mathf.Clamp01(2f * dt));
    }
}
