using Engine.Platform;

namespace Engine.Raylib;

/// <summary>
/// Clears a camera's viewport and draws its items, setting only what differs from the item before. Items in a row that differ
/// only in their place are drawn as copies of one mesh in one draw. World canvases are drawn at their places among the items, so
/// that blended things in front of them still show.
/// </summary>
internal sealed class ScenePass(GpuResources resources, CanvasPass canvases) : IDisposable
{
    private const int VectorsPerLight = 4;

    private static readonly string[] FeatureNames =
        ["LIT", "MIRROR", "TEXTURED", "EMISSION_MAP", "CUTOUT", "HULL", "REFLECTIVE", "INSTANCED", "REFRACTIVE", "SKINNED"];

    private readonly GpuProgram?[] variants = new GpuProgram?[1 << FeatureNames.Length];
    private readonly ProbeBinder probes = new(resources);
    private readonly InstanceBuffer transforms = new();
    private Matrix4x4[] placed = new Matrix4x4[256];
    private CameraView view = null!;
    private GpuProgram? program;
    private Surface? surface;
    private bool surfaceSkinned;
    private ulong? lights;
    private int? probe;
    private ShadowPass shadowPass = null!;
    private GpuTexture? shadowMap;
    private RenderTarget target = null!;
    private Multisampling? samples;
    private RenderTarget? behind;

    /// <summary>What Surface.frag is compiled with: a program pays only for what it uses.</summary>
    [Flags]
    private enum Features
    {
        None = 0,
        Lit = 1 << 0,
        Mirror = 1 << 1,
        Textured = 1 << 2,
        EmissionMap = 1 << 3,
        Cutout = 1 << 4,
        Hull = 1 << 5,
        Reflective = 1 << 6,
        Instanced = 1 << 7,
        Refractive = 1 << 8,
        Skinned = 1 << 9,
    }

    /// <param name="multisample">False to draw straight into the target whatever samples the view asks for.</param>
    public void Draw(CameraView cameraView, RenderTarget target, ShadowPass shadows, GpuTexture? shadowsDrawn, bool multisample)
    {
        (view, program, surface, shadowPass, shadowMap) = (cameraView, null, null, shadows, shadowsDrawn);
        (this.target, behindTaken) = (target, false);
        probes.Prepare(view);
        samples = multisample ? target.Multisampled(view.samples) : null;
        if (samples == null) target.Bind(view.viewport);
        else BeginSamples(samples, target);
        if (view.clearFlags != CameraClearFlags.Nothing)
            GpuState.Clear(view.clearFlags == CameraClearFlags.SolidColor ? view.background : null);
        if (view.clearFlags == CameraClearFlags.Skybox) DrawSky();

        bool viewMirrored = view.worldToCamera.GetDeterminant() < 0f;
        ReadOnlySpan<DrawItem> items = view.items;
        ReadOnlySpan<CanvasSlot> worldCanvases = view.canvases.worldCanvases;
        UploadPlaces(items);
        int canvas = 0;
        for (int first = 0, copies; first < items.Length; first += copies)
        {
            while (canvas < worldCanvases.Length && worldCanvases[canvas].beforeItem <= first)
                DrawCanvas(worldCanvases[canvas++]);
            bool turnedOver = items[first].meshToWorld.GetDeterminant() < 0f;
            int end = canvas < worldCanvases.Length ? worldCanvases[canvas].beforeItem : items.Length;
            copies = CopiesFrom(items[..end], first, turnedOver);
            Draw(items, first, copies, viewMirrored != turnedOver);
        }
        while (canvas < worldCanvases.Length) DrawCanvas(worldCanvases[canvas++]);
        samples?.Resolve(resources, target, view.viewport);
    }

    public void Dispose()
    {
        transforms.Dispose();
        behind?.Dispose();
    }

    private bool behindTaken;

    private static bool Refracts(Surface surface) =>
        surface is { program: ShaderProgram.Lit, refraction: > 0f } && surface.destinationBlend != BlendFactor.Zero;

    /// <summary>What the camera has drawn so far, for the refracting items to look through; taken once, at the first of them.</summary>
    private void TakeBehind()
    {
        behindTaken = true;
        if (behind is null || behind.area.size != target.area.size)
        {
            behind?.Dispose();
            behind = new RenderTarget((int)target.area.width, (int)target.area.height);
        }
        if (samples is null) target.CopyColorsInto(behind, view.viewport);
        else samples.CopyColorsInto(behind, view.viewport);
        if (samples is null) target.Bind(view.viewport);
        else samples.Bind(view.viewport);
        (program, surface) = (null, null);
    }

    private void DrawCanvas(CanvasSlot slot)
    {
        canvases.DrawWorldCanvas(view, slot);
        (program, surface) = (null, null);
    }

    private static bool Outlined(Surface surface) => surface is { outlineWidth: > 0f, outlineColor.a: > 0f };

    /// <summary>
    /// How many items from the first can be drawn as its copies: the same mesh and submesh, surface, lights, reflection probe and
    /// handedness, with no outline. The order is the list's, so that transparent items still blend far to near.
    /// </summary>
    private static int CopiesFrom(ReadOnlySpan<DrawItem> items, int first, bool turnedOver)
    {
        ref readonly DrawItem model = ref items[first];
        if (Outlined(model.surface)) return 1;
        int end = first + 1;
        while (end < items.Length && IsCopy(items[end], model, turnedOver)) end++;
        return end - first;
    }

    private static bool IsCopy(in DrawItem item, in DrawItem model, bool turnedOver) =>
        ReferenceEquals(item.mesh, model.mesh) && item.subMesh == model.subMesh && item.surface == model.surface
        && item.lights == model.lights && item.probe == model.probe && item.skin == model.skin
        && item.meshToWorld.GetDeterminant() < 0f == turnedOver;

    /// <summary>Every item's place goes to the device at once; each draw reads its own run of them.</summary>
    private void UploadPlaces(ReadOnlySpan<DrawItem> items)
    {
        if (items.IsEmpty) return;
        if (placed.Length < items.Length) placed = new Matrix4x4[Math.Max(items.Length, 2 * placed.Length)];
        for (int i = 0; i < items.Length; i++) placed[i] = items[i].meshToWorld;
        transforms.Upload(placed.AsSpan(0, items.Length));
    }

    private void DrawSky()
    {
        GpuProgram sky = resources.Program("Screen", "Sky").Use();
        Matrix4x4.Invert(view.worldToCamera * view.projection, out Matrix4x4 screenToWorld);
        Atmosphere air = view.atmosphere;
        sky.Set("screenToWorld", screenToWorld);
        sky.Set("viewport", new Vector4(view.viewport.min, view.viewport.width, view.viewport.height));
        sky.Set("top", air.skyTop);
        sky.Set("horizon", air.skyHorizon);
        sky.Set("ground", air.skyGround);
        GpuState.Opaque();
        resources.FillViewport();
        program = null;
    }

    /// <summary>What was drawn after the last scene (canvases, effects, other cameras) is only in the target: take it along.</summary>
    private void BeginSamples(Multisampling samples, RenderTarget target)
    {
        if (view.clearFlags is CameraClearFlags.Depth or CameraClearFlags.Nothing)
        {
            samples.Bind(target.area);
            resources.Copy(target.color, blended: false);
        }
        samples.Bind(view.viewport);
    }

    /// <param name="copies">The items from the first that differ from it only in their places.</param>
    private void Draw(ReadOnlySpan<DrawItem> items, int first, int copies, bool mirrored)
    {
        ref readonly DrawItem item = ref items[first];
        bool outlined = Outlined(item.surface);
        GpuMesh mesh = resources.Mesh(item.mesh, withHull: outlined, item.skin?.weights);
        if (!behindTaken && Refracts(item.surface)) TakeBehind();
        if (item.surface != surface || (item.skin is not null) != surfaceSkinned) Apply(item.surface, item.skin is not null);
        if (item.skin is not null) program!.Set("bones", item.skin.boneMatrices);
        if (item.surface.program == ShaderProgram.Lit && item.lights != lights) ApplyLights(item.lights);
        if (item.surface.reflection > 0f && item.probe != probe) probe = probes.Bind(program!, item.probe);
        program!.Set("mirrored", mirrored ? 1 : 0);
        GpuState.Cull(item.surface.cull, mirrored);
        mesh.DrawCopies(item.subMesh, transforms, first, copies);
        if (!outlined) return;

        // The far side of a slightly larger copy shows as a line around the mesh.
        GpuProgram hull = Use(Features.Hull | (item.skin is null ? 0 : Features.Skinned));
        if (item.skin is not null) hull.Set("bones", item.skin.boneMatrices);
        hull.Set("meshToWorld", item.meshToWorld * Matrix4x4.CreateTranslation(AwayFromCamera(item.surface.outlineShift * 0.01f)));
        hull.Set("color", item.surface.outlineColor);
        hull.Set("hullWidth", item.surface.outlineWidth);
        GpuState.AlphaBlend();
        GpuState.Cull(CullMode.Front, mirrored);
        mesh.Draw(item.subMesh);
        surface = null;
    }

    /// <summary>The way from the camera into the picture, that long.</summary>
    private Vector3 AwayFromCamera(float metres)
    {
        if (metres == 0f) return Vector3.Zero;
        Matrix4x4.Invert(view.worldToCamera, out Matrix4x4 cameraToWorld);
        return Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, cameraToWorld)) * metres;
    }

    private void Apply(Surface next, bool skinned)
    {
        (surface, surfaceSkinned) = (next, skinned);
        GpuProgram chosen = Use((skinned ? Features.Skinned : 0) |
            next.program switch { ShaderProgram.Lit => Features.Lit, ShaderProgram.Mirror => Features.Mirror, _ => Features.None }
            | (next.texture ? Features.Textured : 0) | (next.emissionMap ? Features.EmissionMap : 0)
            | (next.cutoff > 0f ? Features.Cutout : 0)
            | (next is { program: ShaderProgram.Lit, reflection: > 0f } ? Features.Reflective : 0) | Features.Instanced
            | (Refracts(next) && behind is not null ? Features.Refractive : 0));
        if (Refracts(next) && behind is not null)
        {
            chosen.Set("behind", behind.color, slot: 5);
            chosen.Set("behindSize", behind.area.size);
            chosen.Set("refraction", next.refraction);
        }
        if (next.emissionMap) chosen.Set("emissionMap", resources.Sampled(next.emissionMap), slot: 1);
        if (next.texture) chosen.Set("mainTexture", resources.Sampled(next.texture), slot: 0);
        chosen.Set("texturePlacement", next.texturePlacement);
        chosen.Set("color", next.color);
        chosen.Set("emission", next.emission);
        chosen.Set("cutoff", next.cutoff);
        chosen.Set("reflection", next.reflection);
        chosen.Set("selfLit", next.selfLit);
        chosen.Set("addColor", next.addColor);
        // Light that is added to the picture fades away in fog instead of taking on its colour.
        chosen.Set("fogColor", next.destinationBlend == BlendFactor.One ? Color.Black : view.atmosphere.fogColor);
        chosen.Set("leastAlpha", next is { sourceBlend: BlendFactor.One, destinationBlend: BlendFactor.Zero } ? 1f : 0f);
        GpuState.Blend(next.sourceBlend, next.destinationBlend);
        GpuState.Depth(test: true, next.writesDepth);
    }

    private GpuProgram Use(Features features)
    {
        GpuProgram wanted = variants[(int)features] ??= Compile(features);
        if (wanted == program) return wanted;

        (program, lights, probe) = (wanted.Use(), null, null);
        Atmosphere air = view.atmosphere;
        wanted.Set("worldToCamera", view.worldToCamera);
        wanted.Set("projection", view.projection);
        wanted.Set("viewport", new Vector4(view.viewport.min, view.viewport.width, view.viewport.height));
        wanted.Set("ambient", air.ambient);
        wanted.Set("ambientEquator", air.ambientEquator);
        wanted.Set("ambientGround", air.ambientGround);
        wanted.Set("ambientGradient", air.ambientMode == AmbientMode.Trilight ? 1f : 0f);
        wanted.Set("fogColor", air.fogColor);
        wanted.Set("eye", probes.eye);
        wanted.Set("fogRange", new Vector2(air.fogStart, air.fog ? 1f / MathF.Max(air.fogEnd - air.fogStart, 0.001f) : 0f));
        if ((features & Features.Lit) != 0) shadowPass.Bind(wanted, view.shadows, shadowMap);
        return wanted;
    }

    private GpuProgram Compile(Features features) =>
        resources.Program("Mesh", "Surface", string.Join(' ', FeatureNames.Where((_, bit) => ((int)features & 1 << bit) != 0)));

    private void ApplyLights(ulong wanted)
    {
        lights = wanted;
        Span<Vector4> packed = stackalloc Vector4[CameraView.MaxLightsPerItem * VectorsPerLight];
        int used = 0;
        for (ulong rest = wanted; rest != 0; rest &= rest - 1)
        {
            int index = BitOperations.TrailingZeroCount(rest);
            ref readonly ViewLight light = ref view.lights[index];
            packed[used++] = new Vector4(light.isDirectional ? -light.direction : light.position, light.inverseRangeSquared);
            packed[used++] = new Vector4(light.direction * light.coneScale, light.coneOffset);
            packed[used++] = new Vector4(light.color, light.isDirectional ? 0f : 1f);
            packed[used++] = ShadowOf(index);
        }
        program!.Set("lights", packed[..used]);
        program.Set("lightCount", used / VectorsPerLight);
    }

    /// <summary>The light's row of shadow squares (-1 for none), how many squares, the shadow's strength, and 1 for soft edges.</summary>
    private Vector4 ShadowOf(int light)
    {
        int row = shadowMap is null ? -1 : view.shadows.rowOfLight[light];
        if (row < 0) return new Vector4(-1f, 0f, 0f, 0f);
        (int faces, ShadowFace first) = (0, default);
        foreach (ref readonly ShadowFace face in view.shadows.faces)
            if (face.row == row && faces++ == 0) first = face;
        return new Vector4(row, faces, first.strength, first.soft ? 1f : 0f);
    }
}
