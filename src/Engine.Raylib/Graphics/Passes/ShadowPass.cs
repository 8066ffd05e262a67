using Engine.Platform;

namespace Engine.Raylib;

/// <summary>
/// Draws the depths seen from each shadowing light into its squares of one picture, and gives the scene's lit program what it
/// needs to look them up.
/// </summary>
internal sealed class ShadowPass(GpuResources resources) : IDisposable
{
    private const int Columns = ShadowSet.MaxFaces, Rows = ShadowSet.MaxLights;

    /// <summary>The global texture whose pattern, repeated over the screen, says how dark each pixel of a shadow is.</summary>
    private static readonly ShaderProperty ShadowStyle = "TextureDraw";

    private static readonly string[] MatrixNames =
        [.. Enumerable.Range(0, Rows * Columns).Select(static index => $"shadowMatrices[{index}]")];

    private readonly Matrix4x4[] matrices = new Matrix4x4[Rows * Columns];
    private readonly InstanceBuffer places = new();
    private Matrix4x4[] placed = new Matrix4x4[256];
    private RenderTarget? atlas;
    private GpuProgram? depthProgram, skinnedDepthProgram;

    /// <summary>Null when nothing casts shadows in this view.</summary>
    public GpuTexture? Draw(ShadowSet shadows)
    {
        if (shadows.faces.IsEmpty) return null;
        int tile = shadows.tileSize;
        if (atlas is null || atlas.color.width != tile * Columns)
        {
            atlas?.Dispose();
            atlas = new RenderTarget(tile * Columns, tile * Rows);
        }
        atlas.Bind();
        GpuState.Clear(Color.White);
        GpuState.Opaque();
        GpuState.Depth(test: true, write: true);
        // Only the sides facing away are kept, so that a lit surface is never behind its own depth.
        GpuState.Cull(CullMode.Front);
        depthProgram ??= resources.Program("Mesh", "ShadowDepth", "INSTANCED");
        skinnedDepthProgram ??= resources.Program("Mesh", "ShadowDepth", "SKINNED");
        ReadOnlySpan<ShadowCaster> casters = shadows.casters;
        for (int faceIndex = 0; faceIndex < shadows.faces.Length; faceIndex++)
        {
            ref readonly ShadowFace face = ref shadows.faces[faceIndex];
            var square = new Rect(face.column * tile, face.row * tile, tile, tile);
            GpuState.Viewport(square);
            GpuState.Clip(square);
            matrices[face.row * Columns + face.column] = face.worldToLight * face.projection;
            ReadOnlySpan<int> seen = shadows.CastersOf(faceIndex);
            UploadPlaces(casters, seen);
            GpuProgram? program = null;
            for (int first = 0, copies; first < seen.Length; first += copies)
            {
                ref readonly ShadowCaster caster = ref casters[seen[first]];
                copies = CopiesFrom(casters, seen, first);
                GpuProgram wanted = caster.skin is null ? depthProgram : skinnedDepthProgram;
                if (wanted != program)
                {
                    program = wanted.Use();
                    program.Set("worldToCamera", face.worldToLight);
                    program.Set("projection", face.projection);
                }
                GpuMesh mesh = resources.Mesh(caster.mesh, withHull: false, caster.skin?.weights);
                if (caster.skin is null)
                {
                    mesh.DrawCopies(caster.subMesh, places, first, copies);
                    continue;
                }
                program.Set("bones", caster.skin.boneMatrices);
                program.Set("meshToWorld", caster.meshToWorld);
                mesh.Draw(caster.subMesh);
            }
        }
        return atlas.depth;
    }

    /// <summary>How many casters from the first are copies of its mesh that one draw can make; a bent mesh is drawn alone.</summary>
    private static int CopiesFrom(ReadOnlySpan<ShadowCaster> casters, ReadOnlySpan<int> seen, int first)
    {
        ref readonly ShadowCaster model = ref casters[seen[first]];
        if (model.skin is not null) return 1;
        int end = first + 1;
        while (end < seen.Length && casters[seen[end]] is { skin: null } next && ReferenceEquals(next.mesh, model.mesh)
               && next.subMesh == model.subMesh)
            end++;
        return end - first;
    }

    /// <summary>The places of a square's casters go to the device at once; each draw reads its own run of them.</summary>
    private void UploadPlaces(ReadOnlySpan<ShadowCaster> casters, ReadOnlySpan<int> seen)
    {
        if (seen.IsEmpty) return;
        if (placed.Length < seen.Length) placed = new Matrix4x4[Math.Max(seen.Length, 2 * placed.Length)];
        for (int i = 0; i < seen.Length; i++) placed[i] = casters[seen[i]].meshToWorld;
        places.Upload(placed.AsSpan(0, seen.Length));
    }

    /// <summary>The maps' matrices and picture, for a lit program that has just been chosen.</summary>
    public void Bind(GpuProgram program, ShadowSet shadows, GpuTexture? map)
    {
        if (map is null) return;
        Texture? style = Shader.globals.GetTexture(ShadowStyle);
        program.Set("shadowStyle", resources.Sampled(style), slot: 3);
        program.Set("shadowStyleSize", style ? new Vector2(style!.width, style.height) : Vector2.One);
        program.Set("shadowMap", map, slot: 2);
        program.Set("shadowTexel", 1f / (shadows.tileSize * Columns));
        foreach (ref readonly ShadowFace face in shadows.faces)
            program.Set(MatrixNames[face.row * Columns + face.column], matrices[face.row * Columns + face.column]);
    }

    public void Dispose()
    {
        atlas?.Dispose();
        places.Dispose();
    }
}
