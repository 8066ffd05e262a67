/// <summary>
/// On the player camera: switches and eases the picture's effects that scenes use for fear, dizziness, memories, a television
/// turning on or a glitching world, and keeps the camera that draws the player's body in step with it. This file holds its
/// settings and the operations others call; the easing of each frame is in the file beside it.
/// </summary>
public partial class PlayerCameraEffects : Behaviour
{
    /// <summary>The camera that draws the player's own body; it shares this camera's lens.</summary>
    public Camera cameraPerson;

    /// <summary>How the picture settles after a television click.</summary>
    public Curve animationSmooth = Curve.Linear(0f, 0f, 1f, 1f);

    /// <summary>Switched on and off by others directly.</summary>
    public BlurEffect fxGaussian;
    public GlitchEffect fxGlitch;
    public NegativeEffect fxNegative;

    public VignetteEffect fxFastVignette;
    public NoiseEffect fxNoise;
    public AnalogTVEffect fxAnalogTV;
    public SharpenEffect fxSharpen;
    public DatamoshEffect datamosh;
    public AudioClip soundClickTelevision;

    /// <summary>The sharpness that the sharpen effect moves toward; others set it.</summary>
    [NonSerialized] public float fxSharpenIntensity;

    /// <summary>After-update passes left before the datamosh glitches.</summary>
    [NonSerialized] public int datamoshGlitch;

    [NonSerialized] public bool fxFV;
    [NonSerialized] public float fxNoiseInensity;
    [NonSerialized] public bool fishEye;

    /// <summary>What is left of a television click, from 1 down to 0.</summary>
    [NonSerialized] public float timeClickTelevision;

    public Camera cameraMe;

    public void FastVegnetteActive(bool x)
    {
        fxFV = x;
        if (x && fxFastVignette) fxFastVignette.enabled = true;
    }

    public void EffectNoise(float intensity)
    {
        fxNoiseInensity = intensity;
        if (intensity <= 0f) return;
        if (fxNoise) fxNoise.enabled = true;
        MobileHaptics.SceneShake(intensity);
    }

    public void EffectFishEye(bool x)
    {
        fishEye = x;
        if (x && fxAnalogTV) fxAnalogTV.enabled = true;
    }

    public void EffectDatamosh(bool x)
    {
        if (datamosh) datamosh.enabled = x;
        if (!x) return;
        datamoshGlitch = 2;
        MobileHaptics.Rumble(0.75f, 0.45f, MobileHaptics.Kind.Scene);
    }

    public void EffectNegative(bool x)
    {
        if (fxNegative) fxNegative.enabled = x;
    }

    /// <summary>The picture jumps as an old television's does when it is switched on, and settles in two thirds of a second.</summary>
    public void EffectClickTelevision()
    {
        timeClickTelevision = 1f;
        if (fxAnalogTV)
        {
            fxAnalogTV.enabled = true;
            (fxAnalogTV.noiseIntensity, fxAnalogTV.scanlinesIntensity, fxAnalogTV.distortion) = (1.25f, 1f, -2f);
            (fxAnalogTV.cubicDistortion, fxAnalogTV.scale, fxAnalogTV.scanlinesCount) = (2f, 1.1f, 1024);
        }
        if (TryGetComponent(out AudioSource audio) && soundClickTelevision)
        {
            audio.pitch = Random.Between(0.95f, 1.05f);
            audio.PlayOneShot(soundClickTelevision);
        }
    }

    public void UpdateCameraPerson()
    {
        if (cameraPerson == null || cameraMe == null) return;
        cameraPerson.orthographic = cameraMe.orthographic;
        cameraPerson.orthographicSize = cameraMe.orthographicSize;
        cameraPerson.fieldOfView = cameraMe.fieldOfView;
        cameraPerson.nearClipPlane = cameraMe.nearClipPlane;
        cameraPerson.farClipPlane = cameraMe.farClipPlane;
    }
}
