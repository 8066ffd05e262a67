using Jitter2.LinearMath;

namespace Engine;

/// <summary>How one kilogram spreads over a body's solid colliders, along the body's own unscaled axes.</summary>
internal readonly record struct MassDistribution(Vector3 center, JSymmetricMatrix inertia)
{
    // Gives flat and tiny shapes enough body for the solver.
    private const float Thickness = 0.01f;

    public static MassDistribution Default => new(Vector3.Zero, JSymmetricMatrix.Identity);

    public static MassDistribution Of(Transform body, List<Collider> colliders)
    {
        Quaternion toBody = Quaternion.Conjugate(body.rotation);
        (float total, Vector3 center, JSymmetricMatrix spread) = (0f, Vector3.Zero, JSymmetricMatrix.Zero);
        foreach (Collider collider in colliders)
        {
            if (collider.isTrigger) continue;
            foreach (Piece piece in collider.pieces)
            {
                Vector3 offset = toBody * (piece.shape.center - body.position);
                float volume = Volume(piece.shape);
                total += volume;
                center += offset * volume;
                spread += (Spread(piece.shape, toBody) + JSymmetricMatrix.Outer(offset)) * volume;
            }
        }
        if (!(total > 0f)) return Default;

        center /= total;
        spread = spread * (1f / total) - JSymmetricMatrix.Outer(center);
        return new(center, JSymmetricMatrix.Identity * (spread.Trace() + Thickness * Thickness) - spread);
    }

    /// <summary>Allows for the rounding of shapes that are measured in world space.</summary>
    public bool IsCloseTo(in MassDistribution other) =>
        Vector3.Distance(center, other.center) < 1e-3f && MathF.Abs(inertia.Trace() - other.inertia.Trace()) < 0.01f * inertia.Trace();

    private static float Volume(in Convex shape)
    {
        Vector3 size = Vector3.Max(shape.halfSize * 2f, new Vector3(Thickness));
        return shape.core switch
        {
            ConvexCore.Box => size.X * size.Y * size.Z,
            ConvexCore.Triangle => shape.front.Length() * 0.5f * Thickness,
            _ => MathF.PI * shape.radius * shape.radius * (shape.radius * 4f / 3f + shape.u.Length() * 2f),
        };
    }

    /// <summary>The mean outer product of the solid's points about its centre; close rather than exact for a capsule.</summary>
    private static JSymmetricMatrix Spread(in Convex shape, Quaternion toBody)
    {
        Vector3 weights = shape.core switch
        {
            ConvexCore.Box => shape.halfSize * shape.halfSize / 3f,
            ConvexCore.Triangle => new Vector3(1f / 12f),
            _ => new Vector3(0.6f),
        };
        return JSymmetricMatrix.Outer(toBody * shape.u) * weights.X + JSymmetricMatrix.Outer(toBody * shape.v) * weights.Y
            + JSymmetricMatrix.Outer(toBody * shape.w) * weights.Z + JSymmetricMatrix.Identity * (shape.radius * shape.radius / 5f);
    }
}
