/*
 * Builds vertices and bands of triangles in the shared FigureMesh for one shape at a time, placing
 * them with bone positions from the FigureSkeleton. An ellipsoid is stacked directly as rings of
 * latitude, weighted to a single bone. A tube is first planned as a list of Ring records: the path
 * is resolved to points, rings are spaced along it, caps are put on the ends, and only then are
 * vertices written. Both forms remember where the previous ring began in the mesh, so rings must
 * be written in order along the shape and with equal side counts.
 */
namespace Engine;

/// <summary>Turns <see cref="FigureShape"/>s into skinned vertices of a part.</summary>
internal sealed class ShapeMaker(FigureSkeleton skeleton, FigureMesh mesh)
{
    /// <summary>Rings along a tube, at most this far apart.</summary>
    private const float RingSpacing = 0.035f;

    /// <summary>
    /// Four rings divide a cap's quarter circle into steps of 22.5 degrees.
    /// </summary>
    private const int CapRings = 4;

    public void Add(FigureShape shape)
    {
        if (shape.sides < 3) throw new ArgumentException("a shape needs at least 3 sides");
        switch (shape.kind)
        {
            case FigureShapeKind.Tube: AddTube(shape); break;
            case FigureShapeKind.Ellipsoid:
                AddEllipsoid(shape.slot, skeleton.IndexOf(shape.bone), shape.center, shape.size, shape.rot, shape.sides);
                break;
        }
    }

    /// <summary>An ellipsoid in the bone's space, moved by that bone alone.</summary>
    public void AddEllipsoid(int slot, int bone, Vector3 center, Vector3 size, Quaternion rotation, int sides)
    {
        // Row-vector order: rotate about the ellipsoid's centre, move to its place in the bone's
        // space, then go to figure space. The size is left out because positions are multiplied by
        // it while normals are divided by it.
        Matrix4x4 toFigure = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center) * skeleton.BoneToFigure(bone);
        // Twelve sides give 6 rows and so 7 rings, from -90 to 90 degrees of latitude. The two
        // pole rings collapse to a point but still hold all their vertices, so that bands can pair
        // them side by side.
        int rows = Math.Max(3, sides / 2), previous = -1;
        for (int row = 0; row <= rows; row++)
        {
            (float sinLatitude, float cosLatitude) = float.SinCosPi(row / (float)rows - 0.5f);
            int ring = mesh.vertexCount;
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                var unit = new Vector3(cosLatitude * sin, sinLatitude, cosLatitude * cos);
                int vertex = mesh.AddVertex(Vector3.Transform(unit * size, toFigure),
                    Vector3.TransformNormal(unit / size, toFigure), new Vector2(side / (float)sides, row / (float)rows));
                mesh.Weigh(vertex, bone, 1f);
            }
            if (previous >= 0) mesh.AddBand(slot, previous, ring, sides, closed: true);
            previous = ring;
        }
    }

    /// <summary>
    /// Rings along the path, each skinned to the bone of the stretch it lies on. Near a joint a ring leans half-way toward the
    /// next bone, so the skin bends round an elbow instead of folding into it.
    /// </summary>
    private void AddTube(FigureShape shape)
    {
        List<(Vector3 point, int bone)> path = [];
        for (int i = 0; i < shape.path.Length; i++)
        {
            int bone = skeleton.IndexOf(shape.path[i]);
            path.Add((skeleton.PointOf(bone, i < shape.offsets.Length ? shape.offsets[i] : Vector3.Zero), bone));
        }
        // The tip reuses the last bone, so the final stretch follows that bone alone at its far
        // end.
        if (shape.tip is { } tip) path.Add((skeleton.PointOf(path[^1].bone, tip), path[^1].bone));
        if (path.Count < 2) throw new ArgumentException("a tube needs two points: two bones, or a bone and a tip");
        if (shape.radii.Length == 0) throw new ArgumentException("a tube needs its radii");

        // Running distance from the start to each path point; it places the joints for skinning
        // and, divided by the length, gives the texture's V.
        float[] distances = new float[path.Count];
        for (int i = 1; i < path.Count; i++) distances[i] = distances[i - 1] + Vector3.Distance(path[i - 1].point, path[i].point);
        float length = distances[^1];
        if (length <= 0f) throw new ArgumentException("a tube's points all lie in one place");

        List<Ring> rings = [];
        for (int segment = 0; segment < path.Count - 1; segment++)
        {
            float span = distances[segment + 1] - distances[segment];
            int steps = Math.Max(2, (int)MathF.Ceiling(span / RingSpacing));
            // A stretch omits its end ring because the next one begins there; only the last
            // stretch adds it. Two stretches of 0.1 take 3 steps each, giving 3 + 4 = 7 rings.
            for (int step = 0; step < steps || (segment == path.Count - 2 && step == steps); step++)
                rings.Add(RingAt(segment, step / (float)steps));
        }
        if (shape.caps) AddCap(rings, first: true);
        if (shape.caps) AddCap(rings, first: false);

        int previous = -1;
        foreach (Ring ring in rings)
        {
            int first = mesh.vertexCount;
            for (int side = 0; side < shape.sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / shape.sides);
                Vector3 radial = ring.across * cos * ring.width + ring.front * sin * ring.depth;
                // An ellipse's normal divides by the half-axes where the position multiplies, so
                // it leans toward the flatter face.
                Vector3 outward = ring.across * cos / ring.width + ring.front * sin / ring.depth;
                // On the tube itself sideways is 1 and along is 0. On a cap they are the cosine
                // and sine of one angle, which keeps the normal at unit length as it swings onto
                // the axis.
                Vector3 normal = Vector3.Normalize(outward) * ring.sideways + ring.way * ring.along;
                int vertex = mesh.AddVertex(ring.center + radial, normal, new Vector2(side / (float)shape.sides, ring.distance / length));
                foreach ((int bone, float weight) in ring.weights) mesh.Weigh(vertex, bone, weight);
            }
            if (previous >= 0) mesh.AddBand(shape.slot, previous, first, shape.sides, closed: true);
            previous = first;
        }

        Ring RingAt(int segment, float share)
        {
            (Vector3 start, int bone) = path[segment];
            Vector3 end = path[segment + 1].point, way = Vector3.Normalize(end - start);
            float distance = Mathf.Lerp(distances[segment], distances[segment + 1], share);
            // A ring exactly on an inner joint faces midway between the two stretches, so a
            // right-angled corner gets a ring tilted by 45 degrees.
            Vector3 bend = share == 0f && segment > 0 ? Vector3.Normalize(way + Vector3.Normalize(start - path[segment - 1].point)) : way;
            (Vector3 across, Vector3 front) = Frame(bend);
            float width = Profile(shape.radii, segment, share), depth = shape.depths.Length > 0 ? Profile(shape.depths, segment, share) : width;
            return new Ring(Vector3.Lerp(start, end, share), bend, across, front, width, depth, distance, 1f, 0f,
                Weights(segment, bone, distance, width));
        }

        List<(int, float)> Weights(int segment, int bone, float distance, float width)
        {
            // With a width of 0.05 the lean begins 0.06 from the joint. Halfway there the
            // neighbour gets 0.25, and at the joint 0.5, which matches the value reached from the
            // other side.
            float reach = Math.Max(0.015f, width * 1.2f);
            List<(int, float)> weights = [(bone, 1f)];
            if (segment + 1 < path.Count && path[segment + 1].bone != bone) Lean(path[segment + 1].bone, distances[segment + 1] - distance);
            if (segment > 0 && path[segment - 1].bone != bone) Lean(path[segment - 1].bone, distance - distances[segment]);
            return weights;

            void Lean(int neighbour, float away)
            {
                if (away >= reach) return;
                float share = 0.5f * Mathf.SmoothStep(0f, 1f, 1f - away / reach);
                // What the neighbour gains is taken from the ring's own bone, so the weights still
                // sum to 1. Two leans of at most 0.5 cannot push it below zero.
                weights[0] = (weights[0].Item1, weights[0].Item2 - share);
                weights.Add((neighbour, share));
            }
        }
    }

    /// <summary>A round end: rings that shrink onto the tube's axis beyond its first or last ring.</summary>
    private static void AddCap(List<Ring> rings, bool first)
    {
        Ring end = first ? rings[0] : rings[^1];
        Vector3 outward = first ? -end.way : end.way;
        // The thinner half-axis sets how far the cap sticks out, so a flat tube doesn't get a long
        // nose.
        float reach = Math.Min(end.width, end.depth);
        for (int step = 1; step <= CapRings; step++)
        {
            (float sin, float cos) = float.SinCosPi(0.5f * step / CapRings);
            // The copy keeps the end ring's weights and distance, so a cap moves rigidly with that
            // ring. At the last step the cosine is 0, and the floor of 1e-4 keeps the normal's
            // division by width and depth finite.
            Ring ring = end with
            {
                center = end.center + outward * reach * sin,
                width = Math.Max(end.width * cos, 1e-4f), depth = Math.Max(end.depth * cos, 1e-4f),
                sideways = cos, along = first ? -sin : sin,
            };
            // Inserting each smaller ring at the front leaves the outermost one first, so the list
            // still runs along the path.
            if (first) rings.Insert(0, ring);
            else rings.Add(ring);
        }
    }

    /// <summary>Eases between the values at the two ends of a stretch of the path.</summary>
    private static float Profile(float[] values, int segment, float share)
    {
        // A list shorter than the path repeats its last value: radii of 0.05 and 0.03 narrow over
        // the first stretch and stay at 0.03 after it.
        float from = values[Math.Min(segment, values.Length - 1)], to = values[Math.Min(segment + 1, values.Length - 1)];
        return Mathf.Lerp(from, to, Mathf.SmoothStep(0f, 1f, share));
    }

    /// <summary>Two directions across a path: the second toward the figure's front, or up where the path runs to the front.</summary>
    private static (Vector3 across, Vector3 front) Frame(Vector3 way)
    {
        // Within about 26 degrees of the Z axis, too little of Z would remain across the path to
        // give a steady direction, so Y takes over.
        Vector3 reference = MathF.Abs(Vector3.Dot(way, Vector3.UnitZ)) > 0.9f ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 front = Vector3.Normalize(reference - way * Vector3.Dot(way, reference));
        return (Vector3.Cross(way, front), front);
    }

    private readonly record struct Ring(
        Vector3 center, Vector3 way, Vector3 across, Vector3 front, float width, float depth, float distance,
        float sideways, float along, List<(int bone, float weight)> weights);
}
