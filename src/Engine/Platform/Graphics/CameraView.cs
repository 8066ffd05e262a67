using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>Everything one camera draws in one frame: culled, lit and in order.</summary>
public sealed class CameraView
{
    public const int MaxLights = 64;
    public const int MaxLightsPerItem = 8;

    /// <summary>Null for the screen.</summary>
    public RenderTexture? target { get; private set; }

    /// <summary>In pixels of the target.</summary>
    public Rect viewport { get; private set; }

    public CameraClearFlags clearFlags { get; private set; }

    public Color background { get; private set; }

    public Matrix4x4 worldToCamera { get; private set; }

    /// <summary>To a clip space whose depths run from 0 to 1.</summary>
    public Matrix4x4 projection { get; private set; }

    public Atmosphere atmosphere { get; private set; }

    /// <summary>Samples a pixel to draw the items with (<see cref="QualitySettings.antiAliasing"/>); 1 for one.</summary>
    public int samples { get; private set; }

    public ReadOnlySpan<ViewLight> lights => lightPicker.lights;

    public ReadOnlySpan<DrawItem> items => CollectionsMarshal.AsSpan(itemList);

    /// <summary>World canvases are blended among the blended items, by distance; the rest over all the items.</summary>
    public CanvasDrawList canvases { get; } = new();

    /// <summary>Outlined after the items.</summary>
    public ReadOnlySpan<Highlight> highlights => CollectionsMarshal.AsSpan(highlightList);

    /// <summary>What the picture is drawn through last, in order.</summary>
    public ReadOnlySpan<Material> effects => CollectionsMarshal.AsSpan(effectList);

    /// <summary>Drawn before the items, which read them.</summary>
    public ShadowSet shadows { get; } = new();

    /// <summary>The reflection probes that items of this view reflect, by <see cref="DrawItem.probe"/>.</summary>
    public ReadOnlySpan<ViewProbe> probes => CollectionsMarshal.AsSpan(probeList);

    /// <summary>
    /// Glows over the scene, before the canvases that cover the camera; each is hidden where the scene's depths lie in front of it.
    /// </summary>
    public ReadOnlySpan<ViewFlare> flares => CollectionsMarshal.AsSpan(flareList);

    internal LightPicker lightPicker { get; } = new();

    internal List<DrawItem> itemList { get; } = [];

    internal List<Highlight> highlightList { get; } = [];

    internal List<Material> effectList { get; } = [];

    internal List<ViewProbe> probeList { get; } = [];

    internal List<ViewFlare> flareList { get; } = [];

    internal void Begin(Camera camera, Atmosphere surroundings)
    {
        target = camera.targetTexture ? camera.targetTexture : null;
        (viewport, clearFlags, background) = (camera.pixelRect, camera.clearFlags, camera.backgroundColor);
        (worldToCamera, projection, atmosphere) = (camera.worldToCameraMatrix, camera.projectionMatrix, surroundings);
        samples = Math.Max(1, QualitySettings.antiAliasing);
        itemList.Clear();
        highlightList.Clear();
        effectList.Clear();
        probeList.Clear();
        flareList.Clear();
    }
}

/// <param name="lights">One bit for each of <see cref="CameraView.lights"/> that shines on it.</param>
/// <param name="probe">The index in <see cref="CameraView.probes"/> of what it reflects, -1 for none.</param>
/// <param name="skin">How the device bends the mesh by its bones; null to draw it as it is.</param>
public readonly record struct DrawItem(
    Mesh mesh, int subMesh, Matrix4x4 meshToWorld, Surface surface, ulong lights, int probe = -1, SkinPose? skin = null);

/// <summary>A mesh to draw a line around: in the front colour where it is in plain view, in the back colour where it is hidden.</summary>
public readonly record struct Highlight(Mesh mesh, Matrix4x4 meshToWorld, Color front, Color back, SkinPose? skin = null);

/// <param name="picture">The six faces side by side, as seen from the probe: +X, -X, +Y, -Y, +Z, -Z.</param>
public readonly record struct ViewProbe(RenderTexture picture, Vector3 position, float intensity);

/// <param name="brightness">Scales the glow's size and strength.</param>
public readonly record struct ViewFlare(Vector3 position, Color color, float brightness);
