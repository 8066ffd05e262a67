/*
 * Builds the squares afresh for each camera from the live particles at the front of the pool,
 * sorting indices so that the pool keeps its order. One mesh serves all calls, so what one camera
 * was given is overwritten by the next call that has particles to draw.
 */
namespace Engine;

public sealed partial class ParticleSystem
{
    private readonly BillboardQuads quads = new();
    private float[] depths = [];
    private int[] order = [];

    protected override Bounds meshBounds => simulatedBounds;

    /// <summary>The squares are built in world space.</summary>
    protected internal override Matrix4x4 meshToWorld => Matrix4x4.Identity;

    internal override Material fallbackMaterial => Module<RenderWorld>.instance.lineMaterial;

    /// <summary>Farthest first, so that blending layers them the right way round for this camera.</summary>
    protected internal override Mesh? GetMeshToDraw(Camera camera)
    {
        if (particleCount == 0) return null;
        // Only ever grown; a longer buffer does no harm because the sort and the loops stop at the
        // particle count.
        if (depths.Length < pool.Length) (depths, order) = (new float[pool.Length], new int[pool.Length]);
        Vector3 eye = camera.transform.position, forward = camera.transform.forward;
        // Depth along the view is negated because the sort ascends: depths 2 and 9 become -2 and
        // -9, and the farther comes first.
        for (int i = 0; i < particleCount; i++) (depths[i], order[i]) = (-Vector3.Dot(WorldPosition(pool[i]) - eye, forward), i);
        Array.Sort(depths, order, 0, particleCount);

        Vector3 right = camera.transform.right, up = camera.transform.up;
        for (int i = 0; i < particleCount; i++)
        {
            ref readonly Particle particle = ref pool[order[i]];
            float life = particle.life;
            float size = particle.size * (sizeOverLifetime?.Evaluate(life) ?? 1f);
            Color tint = particle.color * Color.Lerp(colorOverLifetimeStart, colorOverLifetimeEnd, life);
            quads.Set(i, WorldPosition(particle), size, right, up, tint);
        }
        quads.Finish(particleCount);
        return quads.mesh;
    }
}
