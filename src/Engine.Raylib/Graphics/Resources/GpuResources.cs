using Raylib_cs;

namespace Engine.Raylib;

/// <summary>The device's copies of meshes and textures, its programs, and the one drawing step that all passes share.</summary>
internal sealed class GpuResources : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(static _ => new GpuMesh(), canBeRebuilt: true);
    private readonly GpuCache<Texture2D, GpuTexture> textures = new(static _ => new GpuTexture(), canBeRebuilt: true);
    private readonly GpuCache<RenderTexture, RenderTarget> targets =
        new(static key => new RenderTarget(key.width, key.height), canBeRebuilt: false);
    private readonly Dictionary<(string, string, string), GpuProgram> programs = [];
    private readonly Texture2D white = Plain(Color.White), black = Plain(Color.Black);
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    /// <summary>Compiled on first use from two files of the Shaders folder, named without their endings.</summary>
    /// <param name="defines">Names to define for both, separated by spaces.</param>
    public GpuProgram Program(string vertexShader, string fragmentShader, string defines = "")
    {
        if (!programs.TryGetValue((vertexShader, fragmentShader, defines), out GpuProgram? program))
            programs[(vertexShader, fragmentShader, defines)] = program = new GpuProgram(vertexShader, fragmentShader, defines);
        return program;
    }

    public GpuMesh Mesh(Mesh mesh, bool withHull = false, DeviceSkin? skin = null) => meshes.Get(mesh).Refresh(mesh, withHull, skin);

    /// <summary>May change which target is bound.</summary>
    public RenderTarget Target(RenderTexture texture) => targets.Get(texture);

    /// <summary>Up to date; white for none, black for a render texture never drawn into. May change what slot 0 holds.</summary>
    public GpuTexture Sampled(Texture? texture) => texture switch
    {
        Texture2D pixels when pixels => textures.Get(pixels).Refresh(pixels),
        RenderTexture drawn when drawn => targets.Find(drawn)?.color.SampleLike(drawn) ?? Sampled(black),
        _ => Sampled(white),
    };

    /// <summary>Runs the program in use, whose vertex shader is "Screen", over the whole viewport.</summary>
    public void FillViewport()
    {
        GpuState.Depth(test: false, write: false);
        GpuState.Cull(CullMode.Off);
        DrawMadeUp(3);
    }

    /// <summary>Runs the program in use over vertices that its vertex shader makes up from their numbers.</summary>
    public void DrawMadeUp(int vertices)
    {
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, vertices);
    }

    /// <summary>Stretches the texture over the viewport.</summary>
    public void Copy(GpuTexture source, bool blended)
    {
        Program("Screen", "Copy").Use().Set("source", source, slot: 0);
        if (blended) GpuState.AlphaBlend();
        else GpuState.Opaque();
        FillViewport();
    }

    /// <summary>Once a frame: frees what is no longer used.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
        targets.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
        foreach (GpuProgram program in programs.Values) program.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }

    private static Texture2D Plain(Color color)
    {
        var texture = new Texture2D(1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }
}
