namespace Engine.UI;

/// <summary>Shows the graphics on and below its object in hierarchy order. Disabling it hides them all, nested canvases included.</summary>
public sealed class Canvas : UIBehaviour
{
    /// <summary>Higher is drawn later, and hit first.</summary>
    public int sortingOrder;

    /// <summary>Lets a nested canvas be drawn by its own <see cref="sortingOrder"/> instead of its place in the hierarchy.</summary>
    public bool overrideSorting;

    /// <summary>Off, the pointer and UI ray casts pass through everything on this canvas.</summary>
    public bool receivesPointer = true;

    /// <summary>The camera a screen-space-camera canvas stands before, or through which a world canvas is pointed at.</summary>
    public Camera? worldCamera;

    public float planeDistance = 1f;

    /// <summary>What the last walk found to draw at this canvas's sorting order.</summary>
    internal readonly List<CanvasItem> items = [];

    private RenderMode ownMode;

    /// <summary>A nested canvas reports the mode of its root.</summary>
    [Serialized]
    public RenderMode renderMode
    {
        get => rootCanvas.ownMode;
        set { ownMode = value; Fit(); }
    }

    /// <summary>The screen size at which one canvas unit is one pixel.</summary>
    [Serialized]
    public Vector2 referenceResolution
    {
        get;
        set { field = Vector2.Max(value, Vector2.One); Fit(); }
    } = new(1920f, 1080f);

    /// <summary>0 scales with the screen's width, 1 with its height.</summary>
    [Serialized]
    public float matchWidthOrHeight
    {
        get;
        set { field = Mathf.Clamp01(value); Fit(); }
    } = 0.5f;

    /// <summary>The outermost canvas of this one and those above it, active or not.</summary>
    public Canvas rootCanvas
    {
        get
        {
            // Asked several times a frame for every canvas drawn: a plain walk up rather than a generic search for each parent.
            Canvas root = this;
            for (Transform? above = transform.parent; above is not null; above = above.parent)
                if (FirstCanvasOn(above.gameObject) is { } canvas) root = canvas;
            return root;
        }
    }

    public bool isRootCanvas => ReferenceEquals(rootCanvas, this);

    /// <summary>Pixels per canvas unit; 1 in the world.</summary>
    public float scaleFactor
    {
        get
        {
            Canvas root = rootCanvas;
            if (root.ownMode == RenderMode.WorldSpace) return 1f;
            Vector2 ratio = root.pixelSize / root.referenceResolution;
            return MathF.Pow(ratio.X, 1f - root.matchWidthOrHeight) * MathF.Pow(ratio.Y, root.matchWidthOrHeight);
        }
    }

    /// <summary>The camera between this canvas and the screen; null for an overlay.</summary>
    public Camera? eventCamera =>
        isOverlay ? null : worldCamera ? worldCamera : isRootCanvas ? Camera.main : rootCanvas.eventCamera;

    internal bool isOverlay => renderMode != RenderMode.WorldSpace && rootCanvas.coveredCamera is null;

    /// <summary>As <c>GetComponent&lt;Canvas&gt;</c> finds it: a canvas destroyed this frame only on an object destroyed too.</summary>
    private static Canvas? FirstCanvasOn(GameObject holder)
    {
        foreach (Component component in holder.components)
            if (component is Canvas canvas && (!canvas.isDestroyed || holder.isDestroyed)) return canvas;
        return null;
    }

    /// <summary>The camera whose view this root canvas covers.</summary>
    internal Camera? coveredCamera => ownMode == RenderMode.ScreenSpaceCamera && worldCamera ? worldCamera : null;

    private Vector2 pixelSize => Vector2.Max(Vector2.One, coveredCamera?.pixelRect.size ?? Screen.size);

    /// <summary>The line of sight through a pixel. An overlay is looked at head-on, from just in front of the target.</summary>
    internal static Ray PointerRay(Camera? camera, Vector2 screenPoint, RectTransform target) =>
        camera?.ScreenPointToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, target.position.Z - 10_000f), Vector3.UnitZ);

    /// <summary>Makes a root canvas in screen space cover its view, wherever its parents stand.</summary>
    internal void Fit()
    {
        if (!isAwake || ownMode == RenderMode.WorldSpace || !isRootCanvas) return;
        float scale = scaleFactor;
        RectTransform frame = rectTransform;
        frame.anchorMin = frame.anchorMax = frame.pivot = new Vector2(0.5f);
        frame.sizeDelta = pixelSize / scale;
        if (coveredCamera is { } camera)
        {
            Transform eye = camera.transform;
            float slope = MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad / 2f);
            float halfHeight = camera.orthographic ? camera.orthographicSize : planeDistance * slope;
            scale *= 2f * halfHeight / pixelSize.Y;
            frame.SetPositionAndRotation(eye.position + eye.forward * planeDistance, eye.rotation);
        }
        else frame.SetPositionAndRotation((pixelSize / 2f).xy0, Quaternion.Identity);
        Vector3 inherited = frame.parent?.lossyScale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0f) frame.localScale = new Vector3(scale) / inherited;
    }

    protected override void Awake() => Fit();

    protected override void OnEnable()
    {
        Module<CanvasSet>.instance.Add(this);
        Fit();
    }

    protected override void OnDisable()
    {
        Module<CanvasSet>.instance.Remove(this);
        items.Clear();
    }

    protected override void OnTransformParentChanged() => Fit();
}
