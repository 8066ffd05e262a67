/// <summary>Draws a <see cref="MobileGlyph"/> as strokes, in the largest square that fits its rectangle.</summary>
public class MobileActionIcon : Graphic
{
    public MobileGlyph glyph;

    public void SetGlyph(MobileGlyph value) => glyph = value;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        // The pen maps unit coordinates to the current rectangle, so the shapes below hold for any
        // button size.
        var pen = new Pen(mesh, rectTransform.rect, color);
        switch (glyph)
        {
            // A tick: a short stroke down, then a long one up to the right.
            case MobileGlyph.Interact:
                pen.Stroke(-0.4f, 0f, -0.1f, -0.3f).Stroke(-0.1f, -0.3f, 0.4f, 0.35f);
                break;
            case MobileGlyph.Choice:
                pen.Stroke(-0.32f, -0.32f, 0.32f, 0.32f).Stroke(-0.32f, 0.32f, 0.32f, -0.32f);
                break;
            // An upward arrow with two short dashes beside its tail.
            case MobileGlyph.Sprint:
                pen.Arrow(0f, -0.35f, 0f, 0.35f).Stroke(-0.25f, -0.4f, -0.4f, -0.4f).Stroke(-0.25f, -0.2f, -0.4f, -0.2f);
                break;
            // An upward arrow standing on a ground line.
            case MobileGlyph.Jump:
                pen.Arrow(0f, -0.35f, 0f, 0.35f).Stroke(-0.35f, -0.42f, 0.35f, -0.42f);
                break;
            case MobileGlyph.Left:
                pen.Arrow(0.35f, 0f, -0.35f, 0f);
                break;
            case MobileGlyph.Right:
                pen.Arrow(-0.35f, 0f, 0.35f, 0f);
                break;
            case MobileGlyph.Down:
                pen.Arrow(0f, 0.35f, 0f, -0.35f);
                break;
            case MobileGlyph.Pause:
                pen.Stroke(-0.18f, -0.35f, -0.18f, 0.35f).Stroke(0.18f, -0.35f, 0.18f, 0.35f);
                break;
            case MobileGlyph.Tap:
                pen.Circle(0.32f);
                break;
            case MobileGlyph.Attack:
                pen.Stroke(-0.4f, 0f, 0.4f, 0f).Stroke(0f, -0.4f, 0f, 0.4f);
                break;
            // A question mark from straight strokes: three for the hook, one for the stem and a
            // very short one for the dot.
            case MobileGlyph.Help:
                pen.Stroke(-0.22f, 0.25f, 0f, 0.4f).Stroke(0f, 0.4f, 0.22f, 0.25f).Stroke(0.22f, 0.25f, 0f, 0f);
                pen.Stroke(0f, 0f, 0f, -0.14f).Stroke(0f, -0.32f, 0f, -0.4f);
                break;
            case MobileGlyph.Back:
                pen.Arrow(0.35f, 0.15f, -0.35f, 0.15f).Stroke(0.35f, 0.15f, 0.35f, -0.3f);
                break;
            // Up has no case of its own and gets its plain upward arrow here.
            default:
                pen.Arrow(0f, -0.35f, 0f, 0.35f);
                break;
        }
    }

    /// <summary>Takes points from -0.5 to 0.5 across the square, with y upward.</summary>
    private readonly struct Pen(UIMesh mesh, Rect area, Color color)
    {
        /// <summary>
        /// A share of the square's side: in a 100 pixel square a stroke is 9 pixels thick.
        /// </summary>
        private const float HalfWidth = 0.045f;
        private const float HeadLength = 0.27f;
        private const int CircleStrokes = 16;

        /// <summary>
        /// Draws a rectangle around the line from a to b. The side vector is the line's direction
        /// turned a quarter and cut to HalfWidth, so the ends are square and not extended.
        /// Returning the pen allows chaining.
        /// </summary>
        public Pen Stroke(float ax, float ay, float bx, float by)
        {
            Vector2 a = new(ax, ay), b = new(bx, by), side = new Vector2(ay - by, bx - ax).normalized * HalfWidth;
            // The triangles count on the four corners getting consecutive indices, added in order
            // around the rectangle.
            int first = Vertex(a - side);
            Vertex(a + side);
            Vertex(b + side);
            Vertex(b - side);
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
            return this;
        }

        public Pen Arrow(float ax, float ay, float bx, float by)
        {
            // Points from the tip back toward the tail. Adding it and its quarter turn, either
            // way, opens the head 45 degrees to each side: a tip at (0, 0.35) of an upward arrow
            // gets strokes to (0.27, 0.08) and (-0.27, 0.08).
            Vector2 d = new Vector2(ax - bx, ay - by).normalized * HeadLength;
            return Stroke(ax, ay, bx, by).Stroke(bx, by, bx + d.X - d.Y, by + d.Y + d.X).Stroke(bx, by, bx + d.X + d.Y, by + d.Y - d.X);
        }

        public void Circle(float radius)
        {
            for (int i = 0; i < CircleStrokes; i++)
            {
                // Each chord starts where the previous one ended, 22.5 degrees apart, and the last
                // ends at a full turn, closing the ring.
                float from = i * MathF.Tau / CircleStrokes, to = (i + 1) * MathF.Tau / CircleStrokes;
                Stroke(radius * MathF.Cos(from), radius * MathF.Sin(from), radius * MathF.Cos(to), radius * MathF.Sin(to));
            }
        }

        /// <summary>
        /// Scaling both axes by the shorter side keeps shapes undistorted: in a 200 by 100
        /// rectangle, x = 0.4 lands 40 from the centre.
        /// </summary>
        private int Vertex(Vector2 point) => mesh.AddVertex(area.center + point * MathF.Min(area.width, area.height), color);
    }
}
