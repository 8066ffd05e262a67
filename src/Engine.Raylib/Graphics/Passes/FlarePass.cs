using Engine.Platform;

namespace Engine.Raylib;

/// <summary>
/// Adds each lens flare of a view over its scene: a glow round the light and a few faint rings and discs along the line from
/// the light through the centre of the picture. Whether a light is hidden is found on the device: a first draw samples the
/// scene's depths round each light into one pixel per flare, which the sprites then read, so nothing waits for the device and a
/// light half behind an edge shows at half strength. The pass keeps to itself: every switch it touches is put back as it was.
/// </summary>
internal sealed class FlarePass(GpuResources resources) : IDisposable
{
    /// <summary>As in FlareVisibility.frag; those beyond are not drawn.</summary>
    private const int MaxFlares = 32;

    /// <summary>As in Flare.vert.</summary>
    private const int Sprites = 6, VerticesPerSprite = 6;

    /// <summary>Metres: a lamp's own bulb or shade this close to the light does not hide it.</summary>
    private const float OwnShade = 0.25f;

    private readonly int[] saved = new int[SavedGpuState.size];
    private readonly Vector4[] places = new Vector4[MaxFlares];
    private readonly (Vector4 color, float size)[] looks = new (Vector4, float)[MaxFlares];
    private RenderTarget? visibility;

    public void Draw(CameraView view, RenderTarget target)
    {
        if (view.flares.IsEmpty) return;
        using SavedGpuState _ = SavedGpuState.Take(saved);
        int count = Place(view);
        if (count == 0) return;

        (visibility ??= new RenderTarget(MaxFlares, 1)).Bind();
        GpuProgram sampler = resources.Program("Screen", "FlareVisibility").Use();
        sampler.Set("sceneDepth", target.depth, slot: 0);
        sampler.Set("viewport", new Vector4(view.viewport.min, view.viewport.width, view.viewport.height));
        sampler.Set("flares", places.AsSpan(0, count));
        GpuState.Opaque();
        resources.FillViewport();

        target.Bind(view.viewport);
        GpuProgram sprites = resources.Program("Flare", "Flare").Use();
        sprites.Set("visible", visibility.color, slot: 0);
        sprites.Set("aspect", view.viewport.width / MathF.Max(1f, view.viewport.height));
        GpuState.Blend(BlendFactor.One, BlendFactor.One);
        for (int i = 0; i < count; i++)
        {
            sprites.Set("index", i);
            sprites.Set("lightAt", places[i].AsVector2());
            sprites.Set("size", looks[i].size);
            sprites.Set("color", looks[i].color);
            resources.DrawMadeUp(Sprites * VerticesPerSprite);
        }
    }

    public void Dispose() => visibility?.Dispose();

    /// <summary>Where each flare in front of the camera and not lost in fog is, and how it looks; returns how many.</summary>
    private int Place(CameraView view)
    {
        Matrix4x4 worldToClip = view.worldToCamera * view.projection;
        Matrix4x4.Invert(view.worldToCamera, out Matrix4x4 cameraToWorld);
        Vector3 eye = cameraToWorld.Translation;
        int count = 0;
        foreach (ref readonly ViewFlare flare in view.flares)
        {
            Vector4 clip = Vector4.Transform(new Vector4(flare.position, 1f), worldToClip);
            float ahead = Vector3.Transform(flare.position, view.worldToCamera).Z;
            float strength = Math.Clamp(flare.brightness, 0f, 1f) * (1f - Fogged(view.atmosphere, ahead));
            if (clip.W <= 0f || strength <= 0f) continue;
            // The scene must lie at least this deep where the light is, less its own shade, for the light to show.
            float distance = Vector3.Distance(eye, flare.position);
            Vector3 nearer = Vector3.Lerp(flare.position, eye, Math.Min(OwnShade, distance * 0.5f) / MathF.Max(distance, 1e-6f));
            Vector4 nearerClip = Vector4.Transform(new Vector4(nearer, 1f), worldToClip);
            places[count] = new Vector4(clip.AsVector2() / clip.W, nearerClip.Z / nearerClip.W, 0f);
            looks[count] = (flare.color.ToVector() * strength, MathF.Sqrt(Math.Min(flare.brightness, 4f)));
            if (++count == MaxFlares) break;
        }
        return count;
    }

    /// <summary>How much of the light the view's fog hides at that distance ahead, as the scene's shader fogs surfaces.</summary>
    private static float Fogged(Atmosphere air, float ahead) =>
        air.fog ? Math.Clamp((ahead - air.fogStart) / MathF.Max(air.fogEnd - air.fogStart, 0.001f), 0f, 1f) : 0f;
}
