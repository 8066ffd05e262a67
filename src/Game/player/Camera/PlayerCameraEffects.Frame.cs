public partial class PlayerCameraEffects
{
    /// <summary>
    /// Darkness runs from 0 to 75 at 100 a second, so a full fade takes 0.75 seconds either way.
    /// </summary>
    private const float VignetteDarkest = 75f, VignetteRate = 100f;
    private const float FishEyeScale = 0.85f, FishEyeDistortion = 0.2f, FishEyeRate = 0.005f, SettleRate = 0.1f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (fxFastVignette) UpdateVignette(dt);
        if (fxNoise) UpdateNoise(dt);
        if (fxAnalogTV && fxAnalogTV.enabled) UpdateTelevision(dt);
        if (fxSharpen) UpdateSharpen(dt);
        UpdateCameraPerson();
    }

    protected override void LateUpdate()
    {
        // EffectDatamosh sets the counter to 2, so the glitch comes on the second pass after it.
        // The counter runs down even without a datamosh effect.
        if (datamoshGlitch > 0 && --datamoshGlitch == 0 && datamosh) datamosh.Glitch();
        UpdateCameraPerson();
    }

    private void UpdateVignette(float dt)
    {
        if (fxFV)
        {
            if (fxFastVignette.darkness < VignetteDarkest)
                fxFastVignette.darkness = MathF.Min(VignetteDarkest, fxFastVignette.darkness + dt * VignetteRate);
            return;
        }
        // FastVegnetteActive switches the effect on; it goes off here only once the darkness has
        // run out, so the fade is seen to its end.
        fxFastVignette.darkness -= dt * VignetteRate;
        if (fxFastVignette.darkness >= 0f) return;
        fxFastVignette.darkness = 0f;
        fxFastVignette.enabled = false;
    }

    private void UpdateNoise(float dt)
    {
        float strength = fxNoise.strength;
        if (strength == fxNoiseInensity) return;
        // Read before the move, so only a fall ends the effect: sinking to 0.005 switches it off,
        // rising to 0.005 leaves it on. MoveTowards lands exactly on its target, which makes the
        // equality test below sound.
        bool falling = strength > fxNoiseInensity;
        fxNoise.strength = Mathf.MoveTowards(strength, fxNoiseInensity, dt);
        if (falling && fxNoise.strength == fxNoiseInensity && fxNoiseInensity < 0.01f) fxNoise.enabled = false;
    }

    private void UpdateTelevision(float dt)
    {
        AnalogTVEffect tv = fxAnalogTV;
        // A click overrides the fish eye while it lasts: 1 / 1.5 gives about 0.67 seconds.
        if (timeClickTelevision != 0f)
        {
            timeClickTelevision -= dt * 1.5f;
            if (timeClickTelevision < 0f)
            {
                timeClickTelevision = 0f;
                tv.enabled = false;
            }
            // With a linear curve, halfway gives a = 0.5: noise 0.625, distortion -1, cubic
            // distortion 1, scale 1.05. At a = 1 the picture is plain.
            float a = animationSmooth.Evaluate(1f - timeClickTelevision);
            (tv.noiseIntensity, tv.distortion, tv.cubicDistortion, tv.scale) = (1.25f * (1f - a), 2f * a - 2f, 2f - 2f * a, 1.1f - 0.1f * a);
        }
        else if (fishEye)
        {
            // From rest, the scale needs 30 seconds to reach 0.85 and the distortion 40 seconds to
            // reach 0.2.
            if (tv.scale > FishEyeScale) tv.scale = MathF.Max(FishEyeScale, tv.scale - dt * FishEyeRate);
            if (tv.distortion < FishEyeDistortion) tv.distortion = MathF.Min(FishEyeDistortion, tv.distortion + dt * FishEyeRate);
            tv.cubicDistortion = tv.distortion;
        }
        else
        {
            if (tv.scale < 1f) tv.scale = MathF.Min(1f, tv.scale + dt * SettleRate);
            if (tv.distortion > 0f) tv.distortion = MathF.Max(0f, tv.distortion - dt * SettleRate);
            tv.cubicDistortion = tv.distortion;
            // Min and Max clamp to exactly 1 and 0, so these comparisons are met once both have
            // settled.
            if (tv.distortion == 0f && tv.scale == 1f) tv.enabled = false;
        }
    }

    private void UpdateSharpen(float dt)
    {
        float strength = fxSharpen.strength;
        if (strength == fxSharpenIntensity) return;
        if (strength < fxSharpenIntensity)
        {
            // Others set only the target intensity, so the effect has to be switched on here when
            // it rises.
            fxSharpen.enabled = true;
            fxSharpen.strength = MathF.Min(fxSharpenIntensity, strength + dt);
            return;
        }
        fxSharpen.strength = MathF.Max(fxSharpenIntensity, strength - dt);
        if (fxSharpen.strength == 0f) fxSharpen.enabled = false;
    }
}
