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
        host.Schedule(FramePhase.Rendering, () => lines.RemoveAll(static line => line.expiry <= Time.clock.unscaledTime));
    }

    public void Add(Vector3 start, Vector3 end, Color color, float duration) =>
        lines.Add(new Line(start, end, color, Time.clock.unscaledTime + duration));

    private void Draw(ViewBuilder view)
    {
        Camera camera = view.camera;
        if (lines.Count == 0 || camera.targetTexture) return;

        float widthAtOneMetre = WidthInPixels * 2f / (camera.projectionMatrix.M22 * camera.pixelHeight);
        ribbon.Begin(lines.Count, 2);
        for (int point = 0; point < lines.Count * 2; point++)
        {
            Line line = lines[point / 2];
            Vector3 at = point % 2 == 0 ? line.start : line.end;
            float width = widthAtOneMetre * (camera.orthographic ? 1f : Vector3.Distance(at, camera.transform.position));
            ribbon.SetPoint(point, at, line.end - line.start, camera.DirectionFrom(at), width, line.color);
        }
        view.AddUnlit(ribbon.mesh, Matrix4x4.Identity, Module<RenderWorld>.instance.lineMaterial);
    }

    private readonly record struct Line(Vector3 start, Vector3 end, Color color, double expiry);
}
