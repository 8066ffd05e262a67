/*
 * Checks the life of particles from emission to drawing: bursts, rate, pool limit, gravity,
 * simulation space, colour and size. Each test builds its system through Sparks, which starts from
 * a quiet setup, so what appears comes from the settings under test. Time then moves only by
 * stepping frames, and the result is read from the particle count, the bounds or the drawn mesh.
 */
using Engine.Platform;

namespace Engine.Tests.Rendering;

public sealed class ParticleSystemTests : Stage
{
    /// <summary>
    /// Sets the defaults first and runs configure after them, so a test's own values win. Both
    /// happen inside AddComponent, before the object is moved to 5 m ahead. With rateOverTime at 0,
    /// nothing is let out unless a test asks for it.
    /// </summary>
    private static ParticleSystem Sparks(Action<ParticleSystem> configure)
    {
        var system = new GameObject("Sparks").AddComponent<ParticleSystem>(added =>
        {
            (added.rateOverTime, added.startLifetime, added.duration, added.loop, added.startSpeed) = (0f, 1f, 2f, false, 0f);
            configure(added);
        });
        system.transform.position = new Vector3(0f, 0f, 5f);
        return system;
    }

    [Theory]
    [InlineData(1f, 30, 0)]
    [InlineData(0f, 30, 30)]
    public void ABurstLivesItsLifetimeInScaledTimeAndStandsStillWhileTimeDoes(float timeScale, int countAfterBurst, int countLater)
    {
        ParticleSystem sparks = Sparks(added => (added.duration, added.bursts) = (0.5f, [new ParticleBurst { time = 0f, count = 30 }]));
        Step();
        Assert.Equal(30, sparks.particleCount);
        // Time is scaled only after the first step, so the burst is out in both cases. At scale 1
        // the particles are about 0.5 s and then 1.1 s old, past their lifetime of 1 s; at scale 0
        // they do not age and the system goes on playing.
        Time.timeScale = timeScale;
        StepSeconds(0.5f);
        Assert.Equal(countAfterBurst, sparks.particleCount);
        StepSeconds(0.6f);
        Assert.Equal(countLater, sparks.particleCount);
        Assert.Equal(timeScale == 0f, sparks.isPlaying);
    }

    [Fact]
    public void TheRateLetsOutItsShareEachCycleAndALoopStartsTheBurstsAgain()
    {
        ParticleSystem rain = Sparks(added => (added.rateOverTime, added.duration, added.loop, added.startLifetime, added.bursts) =
            (10f, 1f, true, 10f, [new ParticleBurst { time = 0.5f, count = 5 }]));
        // The extra 0.01 s completes the second cycle but stays short of the third one's next
        // particle, due after 0.1 s. The lifetime of 10 s keeps any from dying meanwhile.
        StepSeconds(2.01f);
        Assert.Equal(2 * (10 + 5), rain.particleCount);
        // Stopping ends emission only; the 30 particles live on until Clear.
        rain.Stop();
        StepSeconds(1f);
        Assert.Equal(30, rain.particleCount);
        rain.Clear();
        Assert.False(rain.isPlaying);
    }

    [Fact]
    public void TheLastParticlesWaitForRoomInThePool()
    {
        ParticleSystem crowd = Sparks(added => (added.maxParticles, added.bursts) = (8, [new ParticleBurst { count = 20 }]));
        Step();
        Assert.Equal(8, crowd.particleCount);
    }

    [Theory]
    [InlineData(ParticleSystemSimulationSpace.World, 0f)]
    [InlineData(ParticleSystemSimulationSpace.Local, 3f)]
    public void GravityPullsParticlesAndOnlyLocalOnesMoveWithTheirObject(ParticleSystemSimulationSpace space, float followed)
    {
        ParticleSystem drops = Sparks(added => (added.simulationSpace, added.gravityModifier, added.shapeRadius, added.bursts) =
            (space, 1f, 0f, [new ParticleBurst { count = 1 }]));
        Step();
        // The object moves after the burst, so the particle's X tells whether it is held in world
        // or local space.
        drops.transform.position += new Vector3(3f, 0f, 0f);
        StepSeconds(0.5f);
        Vector3 centre = drops.bounds.center;
        Assert.Equal(followed, centre.X, 0.01f);
        // Distance fallen from rest is half of g times t squared, with t = 0.5 s. The tolerance
        // leaves room for whole frames.
        Assert.Equal(0.5f * Physics.gravity.Y * 0.25f, centre.Y, 0.15f);
    }

    [Fact]
    public void ParticlesAreDrawnAsBlendedSquaresFarthestFirstAndNotAtAllOnceGone()
    {
        ParticleSystem sparks = Sparks(added => (added.startSpeed, added.shapeRadius, added.startLifetime, added.bursts) =
            (4f, 0.5f, 0.3f, [new ParticleBurst { count = 50 }]));
        DrawItem item = Assert.Single(Draw().items.ToArray());
        Assert.Equal((BlendFactor.SrcAlpha, BlendFactor.OneMinusSrcAlpha, false), (item.surface.sourceBlend, item.surface.destinationBlend, item.surface.writesDepth));
        Mesh mesh = item.mesh;
        // Each particle takes four vertices in a row. Corners 0 and 2 are opposite, so the mean of
        // their Z is the depth of the centre.
        float[] depths = [.. Enumerable.Range(0, 50).Select(quad => (mesh.vertices[quad * 4] + mesh.vertices[quad * 4 + 2]).Z / 2f)];
        // Without this spread, equal depths would pass the order check below whatever the sorting
        // did.
        Assert.True(depths.Distinct().Count() > 40, "the particles spread out");
        Assert.Equal(depths.OrderByDescending(depth => depth), depths);
        StepSeconds(0.4f);
        Assert.Empty(Draw().items.ToArray());
    }

    [Fact]
    public void ColourAndSizeFollowTheParticlesLife()
    {
        ParticleSystem puff = Sparks(added => (added.startColor, added.colorOverLifetimeEnd, added.sizeOverLifetime, added.shapeRadius, added.bursts) =
            (new Color(1f, 1f, 1f, 1f), new Color(1f, 0f, 0f, 0f), Curve.Linear(0f, 1f, 1f, 3f), 0f, [new ParticleBurst { count = 1 }]));
        Step();
        StepSeconds(0.5f);
        Mesh mesh = Draw().items[0].mesh;
        // Half of the 1 s lifetime has gone, so white fading to clear red stands midway, and the
        // size curve from 1 to 3 is at 2.
        Approx.Equal(new Color(1f, 0.5f, 0.5f, 0.5f), mesh.colors[0], 0.04f);
        Assert.Equal(2f, Vector3.Distance(mesh.vertices[0], mesh.vertices[1]), 0.1f);
    }
}
