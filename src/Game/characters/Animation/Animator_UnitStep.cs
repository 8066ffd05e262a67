/// <summary>A footstep for animation events and for the stepping body turn: a random sound, never the same one twice running.</summary>
public class Animator_UnitStep : Behaviour
{
    public AudioSource audioAddone;
    public AudioSource audioStep;
    public AudioClip[] soundsStep = [];

    /// <summary>When set, <see cref="StepMove"/> steps only while this animator float is beyond 0.1 either way.</summary>
    public string nameFloatMove = "";

    /// <summary>Keeps the step's source midway between the feet.</summary>
    public bool middleAudio;

    public Transform footRight, footLeft;

    /// <summary>A step also plays the particle system beside <see cref="audioStep"/>, such as a puff of dust.</summary>
    public bool particleUse;

    public int lastSound = -1;
    public Animator anim;

    protected override void Awake() => anim = GetComponent<Animator>();

    public void Step()
    {
        if (soundsStep.Length == 0 || audioStep == null) return;
        int pick = Random.Between(0, soundsStep.Length - 1);
        if (soundsStep.Length >= 2 && pick == lastSound) pick = (pick + 1) % soundsStep.Length;
        lastSound = pick;
        audioStep.clip = soundsStep[pick];
        audioStep.pitch = Random.Between(0.95f, 1.05f);
        audioStep.Play();
        if (audioAddone) audioAddone.Play();
        ParticleSystem puff = particleUse ? audioStep.GetComponent<ParticleSystem>() : null;
        if (puff) puff.Play();
    }

    public void StepMove()
    {
        if (nameFloatMove.Length > 0 && anim && MathF.Abs(anim.GetFloat(nameFloatMove)) <= 0.1f) return;
        Step();
    }

    protected override void Update()
    {
        if (middleAudio && audioStep && footRight && footLeft)
            audioStep.transform.position = (footRight.position + footLeft.position) * 0.5f;
    }
}
