/*
 * Keeps the list of enabled canvases, refits them in two phases of the frame, and turns their
 * hierarchies into flat item lists. Walk starts at each root canvas that passes the filter,
 * gathers what the groups above it impose, and hands over to Visit. Visit descends depth first, so
 * a parent's graphic is listed before its children's, and a canvas that sorts by itself gets a
 * list of its own.
 */
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>The enabled canvases, and the walk that lists their graphics for drawing and for ray casts alike.</summary>
internal sealed class CanvasSet : EngineModule
{
    private readonly List<Canvas> enabled = [];
    private readonly List<Canvas> found = [];

    public CanvasSet()
    {
        host.Schedule(FramePhase.Interpolation, FitAll);
        host.Schedule(FramePhase.BeforeRendering, FitAll);
    }

    public void Add(Canvas canvas) => enabled.Add(canvas);

    public void Remove(Canvas canvas) => enabled.Remove(canvas);

    /// <summary>
    /// Fills <see cref="Canvas.items"/> for the root canvases that pass the filter. Returns, in no order and until the next call,
    /// those and the canvases in them that sort by themselves.
    /// </summary>
    public Span<Canvas> Walk<TState>(TState state, Func<Canvas, TState, bool> filter)
    {
        found.Clear();
        foreach (Canvas canvas in enabled)
        {
            if (!canvas.isRootCanvas || !filter(canvas, state)) continue;
            canvas.Fit();
            CanvasItem inherited = new(null!, 1f, true, null);
            // Visit begins at the canvas itself, so groups on its ancestors have to be counted
            // here.
            for (Transform? above = canvas.transform.parent; above is not null; above = above.parent)
                if (above.GetComponent<CanvasGroup>() is { enabled: true } group) inherited = Apply(group, inherited);
            Visit(canvas.transform, null, inherited);
        }
        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>
    /// Opacities multiply, and one refusal is enough to let the pointer through: groups of 0.5 and
    /// 0.4 leave 0.2.
    /// </summary>
    private static CanvasItem Apply(CanvasGroup group, CanvasItem item) =>
        item with { alpha = item.alpha * group.alpha, blocksRaycasts = item.blocksRaycasts && group.blocksRaycasts };

    private void FitAll()
    {
        foreach (Canvas canvas in enabled) canvas.Fit();
    }

    private void Visit(Transform node, Canvas? owner, CanvasItem inherited)
    {
        Graphic? graphic = null;
        RectMask? mask = null;
        foreach (Component component in node.gameObject.components)
        {
            switch (component)
            {
                case Graphic { isActiveAndEnabled: true } shown: graphic ??= shown; break;
                case CanvasGroup { isActiveAndEnabled: true } group: inherited = Apply(group, inherited); break;
                case RectMask { isActiveAndEnabled: true } cutter: mask = cutter; break;
                case Canvas { isDestroyed: false } canvas:
                    if (!canvas.enabled) return;
                    if (!canvas.receivesPointer) inherited = inherited with { blocksRaycasts = false };
                    // A root comes with no owner and so goes on to become one, which gives the
                    // graphics below a list to go to. Masks above a self-sorting canvas stop
                    // applying to it.
                    if (owner is not null && !canvas.overrideSorting) break;
                    (owner, inherited) = (canvas, inherited with { mask = null });
                    canvas.items.Clear();
                    found.Add(canvas);
                    break;
            }
        }

        // A hidden mask graphic stays listed with alpha 0, so it can still take the pointer.
        if (graphic is not null)
            owner!.items.Add(inherited with { graphic = graphic, alpha = mask is Mask { showMaskGraphic: false } ? 0f : inherited.alpha });
        // Done only after the object's own graphic is listed, so a mask cuts its descendants and
        // not itself.
        if (mask is not null) (mask.outer, inherited) = (inherited.mask, inherited with { mask = mask });
        foreach (Transform child in node.children)
            if (child.gameObject.activeInHierarchy) Visit(child, owner, inherited);
    }
}
