/*
 * Turns a face's measurements into vertices, triangles and blend shapes. AddEyeBones comes first,
 * since Build looks the eye bones up by name. Build adds the head and eyeballs, then the moving
 * features: Points lays them out for one set of Features, Triangles joins them by index, and
 * Points run again for each control gives the displacements that Shape mixes. Points and Triangles
 * must therefore agree in order and counts. BuildLayer makes a separate shell over the same
 * ellipsoid. Places are in the head bone's space until ToFigure converts them.
 */
namespace Engine;

/// <summary>
/// Builds a <see cref="FigureFace"/> into a part's mesh. The lids, mouth and brows are worked out from a few numbers
/// (<see cref="Features"/>); a blend shape is the difference that its mix of controls makes to them.
/// </summary>
internal sealed class FaceMaker(FigureSkeleton skeleton, FigureMesh mesh, FigureFace face)
{
    /// <summary>
    /// These fix the number of moving points: 6 rows of 11 for each lid, 1 + 2 × 16 for the mouth
    /// and 6 pairs for each brow, so 132 + 33 + 24 = 189.
    /// </summary>
    private const int LidColumns = 10, LidRows = 4, MouthSides = 16, BrowPoints = 6;

    /// <summary>
    /// Must be set before ToFigure or TurnToFigure is called, as Build and BuildLayer do first.
    /// </summary>
    private int headBone;
    private Features rest;

    /// <summary>Adds the eye bones, which must exist before any part takes its bind poses.</summary>
    public static Transform[] AddEyeBones(FigureSkeleton skeleton, FigureFace face)
    {
        Transform head = skeleton[face.bone];
        var maker = new FaceMaker(skeleton, new FigureMesh(1), face);
        return [skeleton.Add("Left eye", head, maker.EyeCentre(-1f)), skeleton.Add("Right eye", head, maker.EyeCentre(1f))];
    }

    /// <summary>Adds the head, eyes and features, and returns the face's blend shapes.</summary>
    public List<BlendShape> Build()
    {
        headBone = skeleton.IndexOf(face.bone);
        rest = new Features(lids: 0f, mouthWidth: face.mouthWidth, mouthHeight: face.mouthWidth * 0.12f, corners: 0f, browRise: 0f, browInner: 0f);
        var shapes = new ShapeMaker(skeleton, mesh);
        shapes.AddEllipsoid(face.skinSlot, headBone, face.center, face.size, Quaternion.Identity, 24);
        foreach (string eye in (string[])["Left eye", "Right eye"])
        {
            int bone = skeleton.IndexOf(eye);
            shapes.AddEllipsoid(face.whiteSlot, bone, Vector3.Zero, new Vector3(face.eyeSize), Quaternion.Identity, 12);
            float iris = face.eyeSize * face.irisSize;
            // With sizes as half-axes, the iris reaches 0.9 + 0.2 = 1.1 eye sizes forward: out of
            // the eyeball at 1, but within the lids' radius of 1.25.
            shapes.AddEllipsoid(face.irisSlot, bone, new Vector3(0f, 0f, face.eyeSize * 0.9f), new Vector3(iris, iris, face.eyeSize * 0.2f),
                Quaternion.Identity, 10);
        }

        // The moving points follow the vertices already in the mesh, so triangles and
        // displacements both add this offset.
        int first = mesh.vertexCount;
        Vector3[] restPoints = [.. Points(rest)];
        for (int i = 0; i < restPoints.Length; i++)
        {
            int vertex = mesh.AddVertex(ToFigure(restPoints[i]), TurnToFigure(SurfaceNormal(restPoints[i])), Vector2.Zero);
            mesh.Weigh(vertex, headBone, 1f);
        }
        foreach ((int slot, int a, int b, int c) in Triangles()) mesh.AddTriangle(slot, first + a, first + b, first + c);

        // Loops rather than queries, which each first load compiled for the face's structs.
        Dictionary<FaceControl, Vector3[]> moves = [];
        foreach (FaceControl control in Enum.GetValues<FaceControl>())
        {
            Vector3[] moved = [.. Points(rest.With(control))];
            var deltas = new Vector3[Math.Min(moved.Length, restPoints.Length)];
            // A displacement has no position, so it is turned without the bone's translation.
            for (int i = 0; i < deltas.Length; i++) deltas[i] = TurnToFigure(moved[i] - restPoints[i]);
            moves.Add(control, deltas);
        }
        List<BlendShape> blendShapes = [];
        foreach (FaceShape shape in face.shapes) blendShapes.Add(Shape(shape, first, restPoints.Length, moves));
        return blendShapes;
    }

    /// <summary>A thin shell over the front of the face, with texture coordinates that span it, for a part of its own.</summary>
    public void BuildLayer(int slot)
    {
        headBone = skeleton.IndexOf(face.bone);
        const int rings = 6, sides = 24;
        int previous = -1;
        for (int ring = 0; ring <= rings; ring++)
        {
            int first = mesh.vertexCount;
            // Stops short of the ellipsoid's outline, where the surface turns edge-on. Ring 0 has
            // reach 0, so its 24 vertices share one point.
            float reach = 0.92f * ring / rings;
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                var flat = new Vector2(cos * reach, sin * reach);
                // Lifted 0.0025, above the mouth at 0.0015 and the brows at 0.002, so the shell
                // lies over them.
                Vector3 point = OnFace(face.center.X + flat.X * face.size.X, face.center.Y + flat.Y * face.size.Y, 0.0025f);
                int vertex = mesh.AddVertex(ToFigure(point), TurnToFigure(SurfaceNormal(point)), (flat + Vector2.One) * 0.5f);
                mesh.Weigh(vertex, headBone, 1f);
            }
            if (previous >= 0) mesh.AddBand(slot, previous, first, sides, closed: true);
            previous = first;
        }
    }

    private Vector3 ToFigure(Vector3 point) => Vector3.Transform(point, skeleton.BoneToFigure(headBone));

    private Vector3 TurnToFigure(Vector3 direction) => Vector3.TransformNormal(direction, skeleton.BoneToFigure(headBone));

    private BlendShape Shape(FaceShape shape, int first, int count, Dictionary<FaceControl, Vector3[]> moves)
    {
        // Covers the whole mesh as it stands now; vertices other than the moving points stay at
        // zero. Controls add up linearly, so lids at 0.5 moves each lid point by half its full
        // displacement.
        var deltas = new Vector3[mesh.vertexCount];
        foreach ((string name, float amount) in shape.mix)
        {
            // TryParse also takes numbers, so IsDefined is needed to refuse one such as "42",
            // which has no entry in moves.
            if (!Enum.TryParse(name, ignoreCase: true, out FaceControl control) || !Enum.IsDefined(control))
                throw new ArgumentException($"the face shape \"{shape.name}\" mixes \"{name}\"; the controls are {string.Join(", ", Enum.GetNames<FaceControl>())}");
            for (int i = 0; i < count; i++) deltas[first + i] += moves[control][i] * amount;
        }
        return new BlendShape(shape.name, deltas, []);
    }

    private Vector3 EyeCentre(float side)
    {
        Vector3 surface = OnFace(face.center.X + side * face.eyeSpacing * 0.5f, face.center.Y + face.eyeHeight, 0f);
        // Sunk by 0.7 of the eye's size, so 0.3 of it stands out of the face.
        return surface - SurfaceNormal(surface) * face.eyeSize * 0.7f;
    }

    /// <summary>The point on the front of the head's ellipsoid at this height and sideways place, lifted off it.</summary>
    private Vector3 OnFace(float x, float y, float lift)
    {
        float u = (x - face.center.X) / face.size.X, v = (y - face.center.Y) / face.size.Y;
        // Solves the ellipsoid's equation for the front half. Beyond the outline the root would be
        // NaN; the clamp puts such a point at the centre's depth instead.
        float z = face.center.Z + face.size.Z * MathF.Sqrt(MathF.Max(0f, 1f - u * u - v * v));
        var point = new Vector3(x, y, z);
        return point + SurfaceNormal(point) * lift;
    }

    /// <summary>
    /// The gradient of the ellipsoid's equation, hence the division by the squared half-axes. The
    /// point must not be the centre, which has no direction.
    /// </summary>
    private Vector3 SurfaceNormal(Vector3 point) => Vector3.Normalize((point - face.center) / (face.size * face.size));

    /// <summary>The moving points, in a fixed order: each lid with its lash line, the mouth, then each brow.</summary>
    private IEnumerable<Vector3> Points(Features features)
    {
        foreach (float side in (float[])[-1f, 1f])
        {
            Vector3 centre = EyeCentre(side);
            float radius = face.eyeSize * 1.25f, edge = float.Lerp(48f, -52f, features.lids) * MathF.PI / 180f;
            for (int row = 0; row <= LidRows + 1; row++)
            {
                // Rows 0 to 4 spread evenly from 80° down to the edge: 80, 72, 64, 56, 48 when
                // open and 80, 47, 14, -19, -52 when closed. The extra row is the lash line, 0.12
                // radians below the edge and slightly further out.
                float latitude = row <= LidRows ? float.Lerp(80f * MathF.PI / 180f, edge, row / (float)LidRows) : edge - 0.12f;
                for (int column = 0; column <= LidColumns; column++)
                {
                    float longitude = float.Lerp(-1.35f, 1.35f, column / (float)LidColumns);
                    float grow = row > LidRows ? 1.02f : 1f;
                    yield return centre + radius * grow * new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude),
                        MathF.Cos(latitude) * MathF.Cos(longitude));
                }
            }
        }

        float mouthY = face.center.Y - face.mouthDrop, half = features.mouthWidth * 0.5f;
        yield return OnFace(face.center.X, mouthY + features.corners * 0.15f - features.mouthHeight * 0.1f, 0.0015f);
        foreach (float reach in (float[])[0.5f, 1f])
            for (int side = 0; side < MouthSides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / MouthSides);
                // Grows with the square of the distance from the middle. The outer ring's ends
                // move by all of corners, the inner ring's by 0.25 × 0.5 = 0.125 of it. The
                // mouth's width must not be zero, because it divides here.
                float x = cos * half * reach, bow = x * x / (half * half);
                float y = sin * features.mouthHeight * 0.5f * reach + features.corners * bow * reach;
                yield return OnFace(face.center.X + x, mouthY + y, 0.0015f);
            }

        foreach (float side in (float[])[-1f, 1f])
        {
            float eyeX = face.center.X + side * face.eyeSpacing * 0.5f, baseY = face.center.Y + face.eyeHeight + face.eyeSize + face.browRise;
            for (int point = 0; point < BrowPoints; point++)
            {
                // Runs from 0.7 eye sizes on the nose's side of the eye to 1.2 on the far side;
                // side mirrors it.
                float along = point / (float)(BrowPoints - 1), x = eyeX + side * float.Lerp(-0.7f, 1.2f, along) * face.eyeSize;
                // The outer end moves 0.35 as far the other way: an inner drop of 0.007 lifts it
                // by 0.00245. The sine adds an arch that is zero at both ends.
                float y = baseY + features.browRise + float.Lerp(features.browInner, -0.35f * features.browInner, along)
                    + 0.004f * MathF.Sin(MathF.PI * along);
                float thickness = 0.0055f * (1f - 0.5f * along);
                yield return OnFace(x, y, 0.002f);
                yield return OnFace(x, y - thickness, 0.002f);
            }
        }
    }

    /// <summary>The triangles between <see cref="Points"/>, by index into them.</summary>
    private IEnumerable<(int slot, int a, int b, int c)> Triangles()
    {
        int start = 0;
        const int lidStride = LidColumns + 1;
        for (int eye = 0; eye < 2; eye++, start += lidStride * (LidRows + 2))
            for (int row = 0; row <= LidRows; row++)
            {
                // The last band, between the lid's edge and the lash row, is dark; the four above
                // it are skin.
                int slot = row < LidRows ? face.skinSlot : face.darkSlot;
                for (int column = 0; column < LidColumns; column++)
                {
                    int a = start + row * lidStride + column, below = a + lidStride;
                    yield return (slot, a, below, below + 1);
                    yield return (slot, a, below + 1, a + 1);
                }
            }

        // After two lids of 66 points the centre is 132, the inner ring starts at 133 and the
        // outer at 149, which leaves 165 for the brows.
        int centre = start, inner = start + 1, outer = inner + MouthSides;
        for (int side = 0; side < MouthSides; side++)
        {
            int next = (side + 1) % MouthSides;
            yield return (face.darkSlot, centre, inner + side, inner + next);
            yield return (face.darkSlot, inner + side, outer + side, outer + next);
            yield return (face.darkSlot, inner + side, outer + next, inner + next);
        }
        start = outer + MouthSides;

        for (int brow = 0; brow < 2; brow++, start += BrowPoints * 2)
            for (int point = 0; point < BrowPoints - 1; point++)
            {
                // Points gives an upper and a lower vertex for each step along the brow, so a step
                // is two indices.
                int top = start + point * 2;
                yield return (face.darkSlot, top, top + 1, top + 3);
                yield return (face.darkSlot, top, top + 3, top + 2);
            }
    }

    /// <summary>The numbers that place the moving features.</summary>
    private readonly record struct Features(float lids, float mouthWidth, float mouthHeight, float corners, float browRise, float browInner)
    {
        /// <summary>
        /// Expects the features at rest and puts one control at full strength. For a mouth 0.05
        /// wide and 0.006 high, open gives a height of 0.006 + 0.0275 = 0.0335, and round gives
        /// 0.025 by 0.0135.
        /// </summary>
        public Features With(FaceControl control)
        {
            float width = mouthWidth;
            return control switch
            {
                FaceControl.lids => this with { lids = 1f },
                FaceControl.open => this with { mouthHeight = mouthHeight + width * 0.55f },
                FaceControl.wide => this with { mouthWidth = width * 1.35f },
                FaceControl.round => this with { mouthWidth = width * 0.5f, mouthHeight = mouthHeight + width * 0.15f },
                FaceControl.smile => this with { corners = width * 0.28f },
                FaceControl.frown => this with { corners = -width * 0.22f },
                FaceControl.browUp => this with { browRise = 0.009f },
                FaceControl.browAngry => this with { browInner = -0.007f },
                FaceControl.browSad => this with { browInner = 0.007f },
                _ => this,
            };
        }
    }
}
