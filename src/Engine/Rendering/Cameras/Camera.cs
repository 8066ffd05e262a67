namespace Engine;

/// <summary>Draws what lies along its object's +Z axis onto the screen or into a texture, in every frame while enabled.</summary>
public sealed partial class Camera : Behaviour
{
    public bool orthographic;

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float orthographicSize = 5f;

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float fieldOfView = 60f;

    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float depth;

    public CameraClearFlags clearFlags;
    public Color backgroundColor = Color.Black;
    public LayerMask cullingMask = LayerMask.Everything;

    /// <summary>The share of the screen or texture that is drawn into, 0..1 from the lower left.</summary>
    public Rect rect = new(0f, 0f, 1f, 1f);

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderTexture? targetTexture;

    /// <summary>Raised before any camera looks for what to draw.</summary>
    public static event Action<Camera>? onPreRender
    {
        add => Module<RenderPipeline>.instance.preRender += value;
        remove => Module<RenderPipeline>.instance.preRender -= value;
    }

    /// <summary>Raised after any camera has drawn.</summary>
    public static event Action<Camera>? onPostRender
    {
        add => Module<RenderPipeline>.instance.postRender += value;
        remove => Module<RenderPipeline>.instance.postRender -= value;
    }

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main => Module<RenderWorld>.instance.cameras.Find(static camera => camera.CompareTag("MainCamera"));

    /// <summary>The enabled cameras.</summary>
    public static Camera[] allCameras => [.. Module<RenderWorld>.instance.cameras];

    /// <summary>The part of the screen or texture that is drawn into, in whole pixels.</summary>
    public Rect pixelRect
    {
        get
        {
            Vector2 size = targetTexture ? new Vector2(targetTexture.width, targetTexture.height) : Screen.size;
            Rect inside = rect.Intersection(new Rect(0f, 0f, 1f, 1f));
            return Rect.FromMinMax(Vector2.Round(inside.min * size), Vector2.Round(inside.max * size));
        }
    }

    public int pixelWidth => (int)pixelRect.width;

    public int pixelHeight => (int)pixelRect.height;

    /// <summary>Takes a reflection probe's pictures, which leave out reflections (its own picture is being drawn), flares and outlines.</summary>
    internal bool bakesProbe { get; set; }

    internal ViewBuilder viewBuilder => field ??= new ViewBuilder(this);

    /// <summary>Draws now, even if disabled; meant for a camera with a <see cref="targetTexture"/>.</summary>
    public void Render() => Module<RenderPipeline>.instance.Render(this);

    protected override void OnEnable() => Module<RenderWorld>.instance.cameras.Add(this);

    protected override void OnDisable() => Module<RenderWorld>.instance.cameras.Remove(this);
}
