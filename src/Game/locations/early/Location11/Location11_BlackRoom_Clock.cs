/// <summary>
/// The black room's wall clock that cracks while watched: looking at it stops it, and it cracks in four stages (at 0.25, 2, 4 and
/// 6 s of looking); looking away heals the cracks three times as fast, and it ticks on. At 8 s it breaks for good.
/// </summary>
public class Location11_BlackRoom_Clock : Behaviour
{
    /// <summary>The looking times at which the stages crack, and at which they heal again.</summary>
    public const float Stage1 = 0.25f, Stage2 = 2f, Stage3 = 4f, Stage4 = 6f, Break = 8f;

    /// <summary>Looking away takes the looking time back this many times as fast.</summary>
    public const float HealRate = 3f;

    private static readonly Vector3 crackInCopy = new(-7.664f, 2.552f, 2.986f);

    [NonSerialized] public bool look;
    [NonSerialized] public float timeLook;
    [NonSerialized] public bool part1, part2, part3, part4;
    public SkinnedMeshRenderer objectCrack;
    public ParticleSystem particlePart1, particlePart2, particlePart3, particlePart4, particlePart5;
    public Location11_BlackRoom_ClockTime clock;
    public Location11_BlackRoom main;
    public AudioSource audioBack;
    public GameEvent eventReady = new();

    /// <summary>The player looks at the clock (true) or away. A glance too short to crack it lets it tick on as he looks away.</summary>
    public void Look(bool x)
    {
        look = x;
        if (!clock) return;
        if (x) clock.Play(false);
        else if (!part1) clock.Play(true);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (look) Watched(dt);
        else Heal(dt);
    }

    private void Watched(float dt)
    {
        timeLook += dt;
        if (timeLook >= Stage1 && !part1)
        {
            part1 = true;
            if (objectCrack) objectCrack.gameObject.SetActive(true);
            Crack(0f, 0f, 0f, 100f);
            Burst(particlePart1);
        }
        if (timeLook >= Stage2 && !part2)
        {
            part2 = true;
            Crack(0f, 0f, 100f, 0f);
            Burst(particlePart2);
        }
        if (timeLook >= Stage3 && !part3)
        {
            part3 = true;
            Crack(0f, 100f, 0f, 0f);
            Burst(particlePart3);
        }
        if (timeLook >= Stage4 && !part4)
        {
            part4 = true;
            Crack(100f, 0f, 0f, 0f);
            Burst(particlePart4);
        }
        if (timeLook >= Break) Broken();
    }

    private void Heal(float dt)
    {
        timeLook = MathF.Max(timeLook - HealRate * dt, 0f);
        if (timeLook <= Stage1 && part1)
        {
            part1 = false;
            if (objectCrack) objectCrack.gameObject.SetActive(false);
            Crack(0f, 0f, 0f, 100f);
            Tick();
            if (clock) clock.Play(true);
            HealSound();
        }
        if (timeLook <= Stage2 && part2) HealTo(ref part2, 0f, 0f, 0f, 100f);
        if (timeLook <= Stage3 && part3) HealTo(ref part3, 0f, 0f, 100f, 0f);
        if (timeLook <= Stage4 && part4) HealTo(ref part4, 0f, 100f, 0f, 0f);
    }

    private void HealTo(ref bool stage, float a, float b, float c, float d)
    {
        stage = false;
        Crack(a, b, c, d);
        Tick();
        HealSound();
    }

    /// <summary>The clock breaks: the crack stays in the room (and in its copy), the face ticks on, and this controller goes.</summary>
    private void Broken()
    {
        Crack(0f, 0f, 0f, 0f);
        Play(particlePart5);
        eventReady.Invoke();
        Shake(2f);
        Tick();
        if (clock) clock.Play(true);
        if (objectCrack && main)
        {
            if (main.roomRepeat)
            {
                GameObject copy = Instantiate(objectCrack.gameObject, main.roomRepeat.transform);
                copy.transform.localPosition = crackInCopy;
            }
            if (main.roomExample) objectCrack.transform.SetParent(main.roomExample.transform);
        }
        if (TryGetComponent(out Trigger_MouseEvent target)) Destroy(target);
        if (TryGetComponent(out BoxCollider box)) Destroy(box);
        Destroy(this);
    }

    private void Crack(float a, float b, float c, float d)
    {
        if (!objectCrack || !objectCrack.sharedMesh) return;
        ReadOnlySpan<float> weights = [a, b, c, d];
        for (int shape = 0; shape < weights.Length && shape < objectCrack.sharedMesh.blendShapeCount; shape++)
            objectCrack.SetBlendShapeWeight(shape, weights[shape]);
    }

    private void Burst(ParticleSystem particles)
    {
        Play(particles);
        Shake(1f);
        Tick();
    }

    private static void Play(ParticleSystem particles)
    {
        if (!particles) return;
        particles.Play();
        if (particles.TryGetComponent(out AudioSource sound)) sound.Play();
    }

    private static void Shake(float strength)
    {
        if (GlobalTag.player && GlobalTag.player.TryGetComponent(out PlayerMove move)) move.CameraNoise(strength);
    }

    private void Tick()
    {
        if (clock) clock.Click();
    }

    private void HealSound()
    {
        if (!audioBack) return;
        audioBack.pitch = Random.Between(0.95f, 1.05f);
        audioBack.Play();
    }
}
