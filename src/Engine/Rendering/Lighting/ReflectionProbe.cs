using Engine.Platform;

namespace Engine;

/// <summary>
/// What the surroundings look like from a point: six square pictures taken on request (once when the probe starts, and again
/// at each <see cref="RenderProbe"/>), which the lit surfaces inside its box reflect by their "_FReflectionIntensity".
/// </summary>
public sealed class ReflectionProbe : Behaviour
{
    /// <summary>The faces in the order they lie in <see cref="texture"/>: the way each looks, and its up.</summary>
    private static readonly (Vector3 forward, Vector3 up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    /// <summary>Scales what is reflected.</summary>
    public float intensity = 1f;

    /// <summary>The box around the probe whose renderers reflect it; where boxes overlap, the smallest holds.</summary>
    public Vector3 size = new(10f);

    /// <summary>Pixels along the side of each face.</summary>
    public int resolution = 64;

    private Camera? eye;
    private bool started, requested;

    /// <summary>The faces +X, -X, +Y, -Y, +Z, -Z side by side; null until the first render.</summary>
    public RenderTexture? texture { get; private set; }

    /// <summary>How many renders have been asked for, for those who wait on it.</summary>
    public int renderCount { get; private set; }

    public Bounds bounds => new(transform.position, size);

    /// <summary>
    /// Takes the surroundings anew and returns the number of this render. Asked before the probe has started (while its scene
    /// is still being switched on), the render waits for the start, so that it sees the whole scene. With
    /// <see cref="QualitySettings.realtimeReflectionProbes"/> off, a probe keeps its first picture.
    /// </summary>
    public int RenderProbe()
    {
        if (!started) requested = true;
        else if (texture == null || QualitySettings.realtimeReflectionProbes) Take();
        return ++renderCount;
    }

    protected override void OnEnable() => Module<RenderWorld>.instance.probes.Add(this);

    protected override void Start()
    {
        started = true;
        if (!requested) renderCount++;
        requested = false;
        Take();
    }

    protected override void OnDisable() => Module<RenderWorld>.instance.probes.Remove(this);

    protected override void OnDestroy()
    {
        if (texture) DestroyImmediate(texture);
        if (eye) Destroy(eye.gameObject);
    }

    private void Take()
    {
        int side = Math.Max(1, resolution);
        if (texture == null || texture.height != side)
        {
            if (texture) DestroyImmediate(texture);
            texture = new RenderTexture(side * Faces.Length, side) { name = name + " reflection" };
        }
        Camera camera = Eye();
        camera.targetTexture = texture;
        Vector3 here = transform.position;
        for (int face = 0; face < Faces.Length; face++)
        {
            camera.rect = new Rect((float)face / Faces.Length, 0f, 1f / Faces.Length, 1f);
            camera.transform.SetPositionAndRotation(here, Quaternion.LookRotation(Faces[face].forward, Faces[face].up));
            camera.Render();
        }
    }

    /// <summary>A camera of its own, switched off so that it draws only here; it leaves out reflections, flares and outlines.</summary>
    private Camera Eye()
    {
        if (eye) return eye;
        var holder = new GameObject("ReflectionProbeCamera");
        holder.transform.SetParent(transform, keepWorld: false);
        return eye = holder.AddComponent<Camera>(added =>
            (added.enabled, added.bakesProbe, added.fieldOfView, added.nearClipPlane, added.clearFlags) =
            (false, true, 90f, 0.05f, CameraClearFlags.Skybox));
    }
}
