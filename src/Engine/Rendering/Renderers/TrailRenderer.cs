namespace Engine;

/// <summary>Draws a band behind its moving object through the places it passed in the last <see cref="time"/> seconds.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly Ribbon ribbon = new();
    private readonly List<(Vector3 place, float born)> points = [];

    /// <summary>Seconds a passed place stays in the trail; at 0 or below the trail is empty.</summary>
    public float time = 5f;

    public float widthMultiplier = 1f;

    /// <summary>A new point is laid once the object has moved this far from the last one.</summary>
    public float minVertexDistance = 0.1f;

    public Color startColor = Color.White;
    public Color endColor = new(1f, 1f, 1f, 0f);

    public int positionCount => points.Count;

    protected internal override Matrix4x4 meshToWorld => Matrix4x4.Identity;

    protected override Bounds meshBounds
    {
        get
        {
            var box = new Bounds(transform.position, new Vector3(widthMultiplier));
            foreach (var (place, _) in points) box = box.Including(place);
            return box;
        }
    }

    internal override Material fallbackMaterial => Module<RenderWorld>.instance.lineMaterial;

    public void Clear() => points.Clear();

    protected override void LateUpdate()
    {
        float now = Time.time;
        int expired = 0;
        while (expired < points.Count && now - points[expired].born >= time) expired++;
        points.RemoveRange(0, expired);
        Vector3 here = transform.position;
        if (time > 0f && (points.Count == 0 || Vector3.Distance(points[^1].place, here) >= minVertexDistance)) points.Add((here, now));
    }

    protected internal override Mesh? GetMeshToDraw(Camera camera)
    {
        if (points.Count < 2) return null;
        ribbon.Begin(1, points.Count);
        for (int i = 0; i < points.Count; i++)
        {
            Vector3 point = points[i].place;
            Vector3 direction = points[Math.Min(i + 1, points.Count - 1)].place - points[Math.Max(i - 1, 0)].place;
            float towardHead = i / (points.Count - 1f);
            ribbon.SetPoint(i, point, direction, camera.DirectionFrom(point), widthMultiplier * towardHead, Color.Lerp(endColor, startColor, towardHead));
        }
        return ribbon.mesh;
    }
}
