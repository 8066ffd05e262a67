namespace Engine;

/// <summary>Where a solid moving in a straight line first meets another; the point and normal are those of the one met.</summary>
internal readonly record struct Impact(float distance, Vector3 point, Vector3 normal, bool startedInside = false)
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 32;

    /// <summary>A ray is a sphere without radius. Triangles are met from the front only.</summary>
    public static bool Find(in Convex mover, Vector3 direction, float maxDistance, in Convex target, out Impact impact)
    {
        bool isRay = mover is { core: ConvexCore.Point, radius: 0f };
        return isRay && target.core == ConvexCore.Box ? OfRayOnBox(mover.center, direction, maxDistance, target, out impact)
            : isRay && target.core == ConvexCore.Triangle ? OfRayOnTriangle(mover.center, direction, maxDistance, target, out impact)
            : Advance(mover, direction, maxDistance, target, out impact);
    }

    private static Impact Inside(Vector3 direction) => new(0f, Vector3.Zero, -direction, startedInside: true);

    /// <summary>Moves up to the plane that separates the two, again and again. It never overshoots, and meets a face at once.</summary>
    private static bool Advance(in Convex mover, Vector3 direction, float maxDistance, in Convex target, out Impact impact)
    {
        Convex moving = mover with { center = mover.center - target.center }, still = target with { center = default };
        Separation apart = Separation.Of(moving, still);
        impact = Inside(direction);
        if (apart.gap < -Touching) return true;
        if (target.core == ConvexCore.Triangle && Vector3.Dot(Vector3.Normalize(target.front), direction) > Touching) return false;

        float travelled = 0f;
        for (int i = 0; i < MostAdvances; i++)
        {
            float approach = -Vector3.Dot(apart.normal, direction);
            if (approach <= 1e-6f) return false;
            float step = MathF.Max(apart.gap, 0f) / approach;
            travelled += step;
            if (travelled > maxDistance) return false;

            moving = moving with { center = moving.center + direction * step };
            Separation next = Separation.Of(moving, still);
            if (next.gap <= Touching * 0.1f || step <= Touching * 0.1f)
            {
                // Two sharp solids that touch no longer tell from where they met.
                impact = new(travelled, target.center + next.point, mover.radius + target.radius > 0f ? next.normal : apart.normal);
                return true;
            }
            apart = next;
        }
        return false;
    }

    private static bool OfRayOnBox(Vector3 origin, Vector3 direction, float maxDistance, in Convex box, out Impact impact)
    {
        Vector3 start = box.IntoBox(origin - box.center), heading = box.IntoBox(direction);
        (Vector3 entries, float entry, float exit) = new Slabs(start, heading).Cross(-box.halfSize, box.halfSize);
        impact = default;
        if (entry > exit || exit <= 0f && entry < 0f || entry > maxDistance) return false;

        Vector3 face = entry == entries.X ? box.u : entry == entries.Y ? box.v : box.w;
        float distance = MathF.Max(entry, 0f);
        impact = entry < -Touching
            ? Inside(direction)
            : new(distance, origin + direction * distance, Vector3.Dot(face, direction) > 0f ? -face : face);
        return true;
    }

    private static bool OfRayOnTriangle(Vector3 origin, Vector3 direction, float maxDistance, in Convex triangle, out Impact impact)
    {
        Vector3 front = triangle.front, start = origin - triangle.center;
        float approach = -Vector3.Dot(front, direction), distance = Vector3.Dot(front, start) / approach;
        impact = default;
        // The slack keeps a ray from slipping between two triangles that share an edge.
        if (approach <= 0f || distance < -Touching || distance > maxDistance) return false;
        if (!triangle.IsOverTriangle(start + direction * distance, front, Touching)) return false;

        distance = MathF.Max(distance, 0f);
        impact = new(distance, origin + direction * distance, Vector3.Normalize(front));
        return true;
    }
}
