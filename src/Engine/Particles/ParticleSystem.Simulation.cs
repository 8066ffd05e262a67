namespace Engine;

public sealed partial class ParticleSystem
{
    private Particle[] pool = [];

    /// <summary>The fraction of a particle that the emission rate has earned but not yet let out.</summary>
    private float owed;

    /// <summary>How many of this cycle's bursts, in order of time, have been let out.</summary>
    private int burstsPlayed;

    private Bounds simulatedBounds;

    /// <summary>Lets out <paramref name="count"/> particles now, as far as the pool has room.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particleCount < pool.Length; i++) pool[particleCount++] = Born();
    }

    /// <summary>Moves the system on by <paramref name="seconds"/>; nothing happens for none.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f) return;
        Age(seconds);
        if (isEmitting) EmitOver(seconds);
        MeasureBounds();
    }

    private void Age(float seconds)
    {
        Vector3 pull = Physics.gravity * gravityModifier * seconds;
        for (int i = 0; i < particleCount;)
        {
            ref Particle particle = ref pool[i];
            particle.age += seconds;
            if (particle.age >= particle.lifetime)
            {
                particle = pool[--particleCount];
                continue;
            }
            particle.velocity += pull;
            particle.position += (particle.velocity + velocityOverLifetime) * seconds;
            i++;
        }
    }

    private void EmitOver(float seconds)
    {
        float end = time + seconds;
        owed += rateOverTime * Math.Min(seconds, Math.Max(0f, duration - time));
        int due = (int)owed;
        owed -= due;
        Emit(due);
        EmitBursts(Math.Min(end, duration));
        if (end < duration) time = end;
        else if (loop && duration > 0f)
        {
            (time, burstsPlayed) = (0f, 0);
            EmitOver(end - duration);
        }
        else (time, isEmitting) = (duration, false);
    }

    /// <summary>Bursts are kept in the order they were authored; those at or before <paramref name="until"/> go out once a cycle.</summary>
    private void EmitBursts(float until)
    {
        for (int i = burstsPlayed; i < bursts.Count && bursts[i].time <= until; i++, burstsPlayed++) Emit(bursts[i].count);
    }

    private Particle Born()
    {
        Vector3 outward = Random.onUnitSphere;
        Vector3 offset = outward * (shapeRadius * MathF.Cbrt(Random.value));
        bool world = simulationSpace == ParticleSystemSimulationSpace.World;
        return new Particle
        {
            position = world ? transform.TransformPoint(offset) : offset,
            velocity = (world ? transform.TransformDirection(outward) : outward) * startSpeed,
            lifetime = Math.Max(startLifetime, 1e-4f),
            size = startSize,
            color = startColor,
        };
    }

    private void Resize(int size)
    {
        Array.Resize(ref pool, size);
        particleCount = Math.Min(particleCount, size);
        quads.Reserve(size);
    }

    private void MeasureBounds()
    {
        if (particleCount == 0)
        {
            simulatedBounds = new Bounds(transform.position, Vector3.Zero);
            return;
        }
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        float biggest = 0f;
        for (int i = 0; i < particleCount; i++)
        {
            Vector3 place = WorldPosition(pool[i]);
            (low, high, biggest) = (Vector3.Min(low, place), Vector3.Max(high, place), Math.Max(biggest, pool[i].size));
        }
        simulatedBounds = Bounds.FromMinMax(low - new Vector3(biggest), high + new Vector3(biggest));
    }

    private Vector3 WorldPosition(in Particle particle) =>
        simulationSpace == ParticleSystemSimulationSpace.World ? particle.position : transform.TransformPoint(particle.position);
}
