namespace Engine;

/// <summary>
/// Lets out particles over time and in bursts, moves them under gravity and draws them as blended squares that face the camera,
/// the farthest first. The particles live in a fixed pool of <see cref="maxParticles"/>, so a running system allocates nothing.
/// This file holds the settings and the controls; the simulation and the drawing have files of their own.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public bool playOnAwake = true;
    public bool loop = true;

    /// <summary>The length of one cycle of emission, in seconds.</summary>
    public float duration = 5f;

    public float startLifetime = 5f;
    public float startSpeed = 5f;
    public float startSize = 1f;
    public Color startColor = Color.White;

    /// <summary>A multiple of the physics gravity.</summary>
    public float gravityModifier;

    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;

    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime = 10f;

    public List<ParticleBurst> bursts = [];

    /// <summary>Particles start within a ball of this radius and fly out from its centre.</summary>
    public float shapeRadius = 1f;

    /// <summary>Added to every particle's own velocity, in the simulation space, metres per second.</summary>
    public Vector3 velocityOverLifetime;

    /// <summary>Multiplies the start colour from birth to death.</summary>
    public Color colorOverLifetimeStart = Color.White;
    public Color colorOverLifetimeEnd = Color.White;

    /// <summary>Multiplies the start size over the life from 0 to 1; none keeps it.</summary>
    public Curve? sizeOverLifetime;

    [Serialized]
    public int maxParticles
    {
        get => pool.Length;
        set => Resize(Math.Max(0, value));
    }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool isPlaying => isEmitting || particleCount > 0;

    public bool isEmitting { get; private set; }

    public int particleCount { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float time { get; private set; }

    /// <summary>Starts a cycle from its beginning; particles still alive go on.</summary>
    public void Play()
    {
        if (isEmitting) return;
        (isEmitting, time, owed) = (true, 0f, 0f);
        burstsPlayed = 0;
    }

    /// <summary>Stops letting out particles; those alive live out their lives.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => particleCount = 0;

    protected override void Awake()
    {
        if (pool.Length == 0) Resize(1000);
    }

    protected override void Start()
    {
        if (playOnAwake) Play();
    }

    protected override void Update() => Simulate(Time.deltaTime);
}
