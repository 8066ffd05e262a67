using System.Runtime.InteropServices;
using Engine.Platform;

namespace Engine.UI;

/// <summary>Turns canvases into draw lists, joining neighbouring graphics that need the same settings into one batch.</summary>
internal sealed class CanvasPainter : EngineModule
{
    private readonly CanvasSet canvases = Module<CanvasSet>.instance;
    private readonly CanvasDrawList overlay = new();
    private readonly UIMesh mesh = new();
    private readonly MaskClipper clipper = new();
    // Room for a large graphic's corners and a scene's canvases, so that the first frames grow no list.
    private readonly List<CanvasVertex> corners = new(1024);
    private readonly List<ShownCanvas> order = new(64);
    private readonly Comparison<ShownCanvas> drawOrder;
    private Camera? viewer;
    private int mergesFrom;

    // World canvases first: they stand among the scene's items, the rest cover the camera.
    public CanvasPainter() => drawOrder = (a, b) =>
        viewer is not null && a.inWorld != b.inWorld ? b.inWorld.CompareTo(a.inWorld) : CanvasOrder.Compare(a.order, b.order);

    public CanvasDrawList PaintOverlay()
    {
        Paint(null, overlay);
        return overlay;
    }

    /// <summary>Fills the list with the canvases the camera sees; for null, with the overlays.</summary>
    /// <param name="placeAmongItems">Which of the camera's items a world canvas at this point is drawn before.</param>
    public void Paint(Camera? camera, CanvasDrawList list, Func<Vector3, int>? placeAmongItems = null)
    {
        list.Clear();
        (viewer, mergesFrom) = (camera, 0);
        order.Clear();
        foreach (Canvas canvas in canvases.Walk(camera, Shows)) order.Add(new ShownCanvas(canvas, InWorld(canvas), CanvasOrder.KeyOf(camera, canvas)));
        CollectionsMarshal.AsSpan(order).Sort(drawOrder);
        (int place, bool afterWorld) = (0, false);
        foreach (ShownCanvas shown in order)
        {
            Canvas canvas = shown.canvas;
            bool inWorld = camera is not null && shown.inWorld;
            int firstBatch = list.batchList.Count;
            // A world canvas's batches stay its own, to be drawn at its place.
            if (inWorld || afterWorld) mergesFrom = firstBatch;
            afterWorld = inWorld;
            foreach (CanvasItem item in canvas.items)
                if (item.alpha > 0f && TryBuildMesh(item.graphic)) Add(item, list);
            if (!inWorld) continue;
            // Never before a canvas drawn earlier, so the device can walk items and canvases together.
            place = Math.Max(place, placeAmongItems?.Invoke(canvas.transform.position) ?? 0);
            list.worldCanvasList.Add(new CanvasSlot(place, firstBatch, list.batchList.Count - firstBatch));
        }
    }

    private static bool InWorld(Canvas root) => root.renderMode == RenderMode.WorldSpace;

    /// <summary>A canvas to draw, with what its place depends on: finding its root walks up the hierarchy.</summary>
    private readonly record struct ShownCanvas(Canvas canvas, bool inWorld, CanvasOrder.Key order);

    private static bool Shows(Canvas root, Camera? camera) =>
        camera is null ? root.isOverlay
        : camera.cullingMask.Contains(root.gameObject.layer) && (root.renderMode == RenderMode.WorldSpace || root.coveredCamera == camera);

    /// <summary>The image that gives the innermost shaped mask its shape.</summary>
    private static Image? ShapeOf(RectMask? mask) =>
        mask is null ? null
        : mask is Mask && mask.GetComponent<Image>() is { enabled: true, imageType: ImageType.Simple, mainTexture: not null } image ? image
        : ShapeOf(mask.outer);

    private bool TryBuildMesh(Graphic graphic)
    {
        if (graphic.color.a <= 0f) return false;
        try
        {
            graphic.BuildMesh(mesh);
            return true;
        }
        catch (Exception exception)
        {
            Debug.Exception(exception, graphic);
            return false;
        }
    }

    private void Add(in CanvasItem item, CanvasDrawList list)
    {
        Graphic graphic = item.graphic;
        Material? material = graphic.material ? graphic.material : null;
        Image? shape = ShapeOf(item.mask);
        PlaceCorners(graphic, graphic.tint * (material?.color ?? Color.White) * Color.White.WithAlpha(item.alpha));
        if (shape is not null) MapOnto(shape);

        int first = list.vertexList.Count;
        AddTriangles(item.mask, list.vertexList);
        int count = list.vertexList.Count - first;
        if (count == 0) return;

        bool testsDepth = viewer is not null && !(material?.renderQueue >= RenderQueue.Overlay);
        var paint = new CanvasPaint(graphic is Text, graphic.mainTexture, shape?.mainTexture, testsDepth);
        if (list.batchList.Count > mergesFrom && list.batchList[^1] is var last && last.paint == paint)
            list.batchList[^1] = last with { count = last.count + count };
        else list.batchList.Add(new CanvasBatch(first, count, paint));
    }

    private void PlaceCorners(Graphic graphic, Color tint)
    {
        Matrix4x4 toWorld = graphic.transform.localToWorldMatrix;
        CollectionsMarshal.SetCount(corners, mesh.vertices.Length);
        Span<CanvasVertex> placed = CollectionsMarshal.AsSpan(corners);
        int next = 0;
        foreach (ref UIVertex vertex in mesh.vertices)
        {
            placed[next++] = new CanvasVertex(
                MatrixProduct.Transform(vertex.position.xy0, toWorld), vertex.uv, default, vertex.color.ToVector() * tint.ToVector(),
                new Vector4(vertex.inkSpread, vertex.shineOffset, vertex.shineBrightness, vertex.blur));
        }
    }

    private void MapOnto(Image shape)
    {
        (Matrix4x4 toShape, Rect area, Rect uv) = (shape.transform.worldToLocalMatrix, shape.drawnRect, shape.spriteUv);
        foreach (ref CanvasVertex corner in CollectionsMarshal.AsSpan(corners))
            corner.maskUv = uv.min + uv.size * (MatrixProduct.Transform(corner.position, toShape).xy - area.min) / area.size;
    }

    private void AddTriangles(RectMask? mask, List<CanvasVertex> output)
    {
        ReadOnlySpan<CanvasVertex> placed = CollectionsMarshal.AsSpan(corners);
        ReadOnlySpan<int> indices = mesh.indices;
        if (mask is null)
        {
            foreach (int index in indices) output.Add(placed[index]);
            return;
        }
        clipper.Begin(mask);
        for (int i = 0; i < indices.Length; i += 3)
            clipper.Clip(placed[indices[i]], placed[indices[i + 1]], placed[indices[i + 2]], output);
    }
}
