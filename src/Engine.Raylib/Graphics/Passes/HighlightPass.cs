/*
 * Outlines highlighted meshes in two steps. DrawMask first draws them into a temporary mask of the
 * viewport's size, with the scene's depths at hand as a texture; Draw then blends the
 * HighlightEdge program's output over the target, clipped to the rectangle from AreaAround.
 * UploadPlaces must run before the mask's draws, because they find their matrices by the
 * highlight's index in the view's list.
 */
using Engine.Platform;

namespace Engine.Raylib;

/// <summary>
/// Draws the highlighted meshes flat into a mask, copies of one mesh in one colour in one draw, then colours the pixels just
/// outside it.
/// </summary>
internal sealed class HighlightPass(GpuResources resources) : IDisposable
{
    private const float WidthAt1080 = 4f;

    private readonly InstanceBuffer places = new();
    private Matrix4x4[] placed = new Matrix4x4[16];

    public void Draw(CameraView view, RenderTarget target)
    {
        if (view.highlights.IsEmpty) return;
        RenderTexture maskTexture = RenderTexture.GetTemporary((int)view.viewport.width, (int)view.viewport.height);
        RenderTarget mask = resources.Target(maskTexture);
        DrawMask(view, target, mask);

        // The width follows the picture's height and is at least one pixel: 1080 high gives 4, 720
        // gives 2.67 and so 3, 100 gives 0.37 and so 1.
        float width = MathF.Max(1f, MathF.Round(WidthAt1080 * view.viewport.height / 1080f));
        target.Bind(view.viewport);
        GpuState.Clip(AreaAround(view, width + 1f));
        GpuProgram edge = resources.Program("Screen", "HighlightEdge").Use();
        edge.Set("mask", resources.Sampled(maskTexture), slot: 0);
        // The width as a fraction of the mask per axis: 4 pixels at 1920 by 1080 become 4/1920 and
        // 4/1080.
        edge.Set("reach", new Vector2(width) / view.viewport.size);
        GpuState.AlphaBlend();
        resources.FillViewport();
        RenderTexture.ReleaseTemporary(maskTexture);
    }

    public void Dispose() => places.Dispose();

    /// <summary>The pixels the highlights can touch; searching only those keeps the pass cheap.</summary>
    private static Rect AreaAround(CameraView view, float margin)
    {
        // Inside out at first, so that the first corner sets both; Draw has already returned for
        // an empty list.
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (ref readonly Highlight highlight in view.highlights)
        {
            // The bones may take a bent mesh anywhere near its box.
            if (highlight.skin is not null) return view.viewport;
            Matrix4x4 toClip = highlight.meshToWorld * view.worldToCamera * view.projection;
            Bounds box = highlight.mesh.bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                // The bits of the number choose the corner: 5 is binary 101, so the far x, the
                // near y and the far z of the box.
                Vector4 clip = Vector4.Transform(box.min + box.size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), toClip);
                // A corner level with or behind the camera has no usable place on the screen, so
                // the whole viewport is searched.
                if (clip.W <= 0f) return view.viewport;
                Vector2 pixel = view.viewport.center + clip.AsVector2() / clip.W * view.viewport.size * 0.5f;
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
            }
        }
        return Rect.FromMinMax(low - new Vector2(margin), high + new Vector2(margin + 1f)).Intersection(view.viewport);
    }

    private void DrawMask(CameraView view, RenderTarget target, RenderTarget mask)
    {
        mask.Bind();
        GpuState.Clear(Color.Clear);
        GpuState.Opaque();
        GpuState.Cull(CullMode.Off);
        // This depth test sorts the highlighted meshes among themselves in the mask; the scene's
        // own depths come in only through sceneDepth below.
        GpuState.Depth(test: true, write: true);
        ReadOnlySpan<Highlight> highlights = view.highlights;
        UploadPlaces(highlights);
        GpuProgram? flat = null;
        for (int first = 0, copies; first < highlights.Length; first += copies)
        {
            ref readonly Highlight highlight = ref highlights[first];
            copies = CopiesFrom(highlights, first);
            GpuProgram wanted = resources.Program("Mesh", "HighlightMask", highlight.skin is null ? "INSTANCED" : "SKINNED");
            // The view's values are set only when the program changes, while the colours below are
            // set for each run.
            if (wanted != flat)
            {
                flat = wanted.Use();
                flat.Set("worldToCamera", view.worldToCamera);
                flat.Set("projection", view.projection);
                flat.Set("sceneDepth", target.depth, slot: 0);
                // The mask starts at its own corner but the scene's depths lie at the viewport's
                // place in the target; this is the offset between them.
                flat.Set("viewportCorner", view.viewport.min);
            }
            flat.Set("front", highlight.front);
            flat.Set("back", highlight.back);
            GpuMesh mesh = resources.Mesh(highlight.mesh, withHull: false, highlight.skin?.weights);
            if (highlight.skin is null)
            {
                mesh.DrawAllCopies(places, first, copies);
                continue;
            }
            // A bent mesh takes its place from a uniform; its entry in the buffer goes unread but
            // keeps later indices in step.
            flat.Set("bones", highlight.skin.boneMatrices);
            flat.Set("meshToWorld", highlight.meshToWorld);
            mesh.DrawAll();
        }
    }

    /// <summary>How many highlights from the first are copies of its mesh in its colours, for one draw; a bent one goes alone.</summary>
    private static int CopiesFrom(ReadOnlySpan<Highlight> highlights, int first)
    {
        // Only neighbours are joined: meshes A, A, B, A in the same colours give runs of 2, 1 and
        // 1. The result is at least 1, which keeps DrawMask's loop moving.
        ref readonly Highlight model = ref highlights[first];
        if (model.skin is not null) return 1;
        int end = first + 1;
        while (end < highlights.Length && highlights[end] is { skin: null } next && ReferenceEquals(next.mesh, model.mesh)
               && next.front == model.front && next.back == model.back)
            end++;
        return end - first;
    }

    /// <summary>Every highlight's place goes to the device at once; each draw reads its own run of them.</summary>
    private void UploadPlaces(ReadOnlySpan<Highlight> highlights)
    {
        // Grows to at least double, so 20 highlights turn 16 places into 32, and never shrinks;
        // only the filled part is uploaded.
        if (placed.Length < highlights.Length) placed = new Matrix4x4[Math.Max(highlights.Length, 2 * placed.Length)];
        for (int i = 0; i < highlights.Length; i++) placed[i] = highlights[i].meshToWorld;
        places.Upload(placed.AsSpan(0, highlights.Length));
    }
}
