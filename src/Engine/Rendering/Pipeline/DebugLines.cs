/*
 * Keeps requested lines until their unscaled time runs out and, as each camera's view is built,
 * writes those it shows into one shared ribbon mesh that joins the view as an unlit draw.
 */
namespace Engine;

/// <summary>The lines of <see cref="Debug.DrawLine"/>.</summary>
internal sealed class DebugLines : EngineModule
{
    private const float WidthInPixels = 2f;

    private readonly List<Line> lines = [];
    private readonly Ribbon ribbon = new();

    public DebugLines()
    {
        Module<RenderPipeline>.instance.collecting += Draw;
        // This must run after the cameras are drawn: a line of duration 0 expires at the very time
        // it is added.
        host.Schedule(FramePhase.Rendering, () => lines.RemoveAll(static line => line.expiry <= Time.clock.unscaledTime));
    }

    public void Add(Vector3 start, Vector3 end, Color color, float duration, Camera? onlyIn = null) =>
        lines.Add(new Line(start, end, color, Time.clock.unscaledTime + duration, onlyIn));

    private void Draw(ViewBuilder view)
    {
        Camera camera = view.camera;
        if (lines.Count == 0 || camera.targetTexture) return;

        // Counted first, because the ribbon needs its number of bands before any point is set.
        int shown = 0;
        foreach (Line line in lines)
            if (line.Shows(camera)) shown++;
        if (shown == 0) return;

        // World height seen at distance 1 is 2 / M22. With M22 = 1 and 1000 pixels, two pixels are
        // 0.004 wide.
        float widthAtOneMetre = WidthInPixels * 2f / (camera.projectionMatrix.M22 * camera.pixelHeight);
        ribbon.Begin(shown, 2);
        int next = 0;
        foreach (Line line in lines)
        {
            if (!line.Shows(camera)) continue;
            SetPoints(next++ * 2, line, camera, widthAtOneMetre);
        }
        view.AddUnlit(ribbon.mesh, Matrix4x4.Identity, Module<RenderWorld>.instance.lineMaterial);
    }

    private void SetPoints(int first, Line line, Camera camera, float widthAtOneMetre)
    {
        for (int point = first; point < first + 2; point++)
        {
            Vector3 at = point % 2 == 0 ? line.start : line.end;
            // Perspective shrinks with distance, so 0.004 becomes 0.04 at distance 10 and still
            // covers two pixels.
            float width = widthAtOneMetre * (camera.orthographic ? 1f : Vector3.Distance(at, camera.transform.position));
            ribbon.SetPoint(point, at, line.end - line.start, camera.DirectionFrom(at), width, line.color);
        }
    }

    private readonly record struct Line(Vector3 start, Vector3 end, Color color, double expiry, Camera? onlyIn)
    {
        public bool Shows(Camera camera) => onlyIn is null || ReferenceEquals(onlyIn, camera);
    }
}
