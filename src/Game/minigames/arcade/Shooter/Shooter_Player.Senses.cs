/// <summary>What the player hears and sees of the body: footfalls and landings by floor, the heart, the damage-direction marker,
/// the turning swish, the weapon bob and the low-health pulse.</summary>
public partial class Shooter_Player
{
    private const int VignetteCurve = 6;
    private static readonly Vector3 ArmsRest = new(0.25f, -0.25f, 0.3f);

    public float timeVignette;
    public Curve animationVignette = new([new Keyframe(0f, 0.2f), new Keyframe(0.15f, 1f), new Keyframe(1f, 0.2f)]);
    public Vector3 positionDamageLast;
    public Animator heart;
    public Image imagePositionDamage;
    public float animationWalkIntensity, timeAnimationWalk;
    public Curve armsWalkVertical = new([new Keyframe(0f, 0f), new Keyframe(0.25f, -0.03f), new Keyframe(0.5f, 0f), new Keyframe(0.75f, -0.03f), new Keyframe(1f, 0f)]);
    public Curve armsWalkHorizontal = new([new Keyframe(0f, 0f), new Keyframe(0.25f, 0.02f), new Keyframe(0.5f, 0f), new Keyframe(0.75f, -0.02f), new Keyframe(1f, 0f)]);
    [NonSerialized] public int soundWasJump, soundWasDamage, soundWasShot, soundWasStep;
    public AudioSource audioRotate, audioStep, audioStepFall, audioLavaDamage, audioHeal;

    /// <summary>0 head hit, 1 body hit, 2 death.</summary>
    public AudioClip[] sounds = [];

    public AudioClip[] soundsJump = [], soundsDamage = [], soundsShot = [];

    /// <summary>Per floor kind; the lava and iron lists are read at the plain list's index, so they are at least as long.</summary>
    public AudioClip[] soundsStepDirt = [], soundsStepLava = [], soundsStepIron = [];

    private void TakeSharedCurves()
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options) && options.animationCurves.Length > VignetteCurve)
            animationVignette = options.animationCurves[VignetteCurve];
    }

    /// <summary>Any look input raises the swish toward its strength; none lets it die away.</summary>
    private void SwishOnTurn(float mouseX, float mouseY, float dt)
    {
        if (!audioRotate) return;
        float look = MathF.Abs(mouseX) + MathF.Abs(mouseY);
        audioRotate.volume = look > 0f
            ? Math.Clamp(Mathf.Lerp(audioRotate.volume, look / 50f, Mathf.Clamp01(dt * 0.5f)), 0f, 0.1f)
            : MathF.Max(0f, audioRotate.volume - dt);
    }

    /// <summary>The bob grows while walking, with a footfall every 0.35 s, and settles when the player stands.</summary>
    private void Walk(bool walking, float dt)
    {
        if (!walking)
        {
            animationWalkIntensity = MathF.Max(0f, animationWalkIntensity - 2f * dt);
            return;
        }
        animationWalkIntensity = MathF.Min(1f, animationWalkIntensity + 2f * dt);
        if ((timeAnimationWalk += 1.2f * dt) > 1f) timeAnimationWalk -= 1f;
        if ((timeStep += dt) < StepSeconds) return;
        timeStep = 0f;
        Step();
    }

    private void BobArms(float dt)
    {
        Vector3 bob = new(animationWalkIntensity * armsWalkHorizontal.Evaluate(timeAnimationWalk), armsWalkVertical.Evaluate(timeAnimationWalk) * animationWalkIntensity, 0f);
        arms.localPosition = Vector3.Lerp(arms.localPosition, ArmsRest + bob, Mathf.Clamp01(dt * 10f));
    }

    private void Step()
    {
        if (fly || soundsStepDirt.Length == 0) return;
        soundWasStep = NextStepIndex();
        (AudioClip[] clips, float volume) = materialFloor switch { 1 => (soundsStepLava, 0.3f), 2 => (soundsStepIron, 0.1f), _ => (soundsStepDirt, 0.07f) };
        Shooter_Sound.PlayAt(audioStep, clips[soundWasStep], volume);
    }

    /// <summary>Touched down on <paramref name="floor"/> after a fall.</summary>
    private void Landed(GameObject floor)
    {
        MobileHaptics.Land(Mathf.Clamp01(gravity / 10f));
        rotateArms.X += 10f;
        materialFloor = !floor.TryGetComponent(out ObjectMaterial surface) ? 0 : surface.typeMaterial == TypeMaterial.snow ? 1 : 2;
        if (soundsStepDirt.Length == 0) return;
        soundWasStep = NextStepIndex();
        (AudioClip[] clips, float volume) = materialFloor switch { 1 => (soundsStepLava, 0.8f), 2 => (soundsStepIron, 0.4f), _ => (soundsStepDirt, 0.4f) };
        Shooter_Sound.PlayAt(audioStepFall, clips[soundWasStep], volume);
    }

    private int NextStepIndex() => soundsStepDirt.Length == 1 ? 0 : GlobalAM.RandomNext(soundWasStep, 0, soundsStepDirt.Length - 1);

    /// <summary>At 25 health or less the edge of the screen pulses red.</summary>
    private void PulseVignette(float dt)
    {
        if (!imgVignette) return;
        if (health > LowHealth)
        {
            imgVignette.color = imgVignette.color with { a = Mathf.Lerp(imgVignette.color.a, 0f, Mathf.Clamp01(dt * 5f)) };
            return;
        }
        if ((timeVignette += dt) > 1f) timeVignette -= 1f;
        imgVignette.color = Color.Lerp(imgVignette.color, new Color(1f, 0f, 0f, animationVignette.Evaluate(timeVignette) * 0.5f), Mathf.Clamp01(dt * 8f));
    }

    /// <summary>The marker's frame turns so that the marker points from the view toward the last hit's source, and fades.</summary>
    private void UpdateDamageIndicator(float dt)
    {
        if (!imagePositionDamage || imagePositionDamage.color.a <= 0f) return;
        // The source's bearing is that of the remembered direction itself: the arena stands far from the world's origin.
        float bearing = GlobalAM.RotationFloor(Vector3.Zero, positionDamageLast);
        imagePositionDamage.transform.parent.localRotation = Quaternion.Euler(0f, 0f, GlobalAM.RotationFloor(Vector3.Zero, head.forward) - bearing);
        imagePositionDamage.color = new Color(1f, 0f, 0f, MathF.Max(0f, imagePositionDamage.color.a - 3f * dt));
    }

    private void PointDamageMarker(Vector3 source)
    {
        if (source == NoDirection) return;
        positionDamageLast = 100f * Vector3.Normalize(source - transform.position);
        if (!imagePositionDamage) return;
        imagePositionDamage.color = new Color(1f, 0f, 0f, 1f);
        UpdateDamageIndicator(0f);
    }

    private void BeatHeart()
    {
        if (!heart) return;
        bool danger = health <= LowHealth;
        heart.SetBool("Danger", danger);
        if (heart.TryGetComponent(out AudioSource beat)) beat.volume = danger ? 0.3f : 0f;
    }
}
