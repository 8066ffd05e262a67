namespace Engine;

/// <summary>Everything there is to draw, and to draw it with.</summary>
internal sealed class RenderWorld : EngineModule
{
    public Roster<Renderer> renderers { get; } = new();

    public CullingCells cullingCells { get; } = new();

    public StaticBatches staticBatches { get; } = new();

    public List<Camera> cameras { get; } = [];

    public List<Light> lights { get; } = [];

    public List<PostProcessVolume> volumes { get; } = [];

    public List<LensFlare> flares { get; } = [];

    public List<ReflectionProbe> probes { get; } = [];

    public int highlighterCount { get; set; }

    /// <summary>Joins the scene's static mesh renderers, once its objects have woken.</summary>
    public void CombineStatic(Scene scene) => staticBatches.Combine(scene, renderers.members);

    public MaterialPropertyBlock shaderGlobals { get; } = new();

    public Material plainMaterial { get; } = new(BuiltInShaders.Standard) { name = "Plain" };

    public Material lineMaterial { get; } = new(BuiltInShaders.Particles) { name = "Line" };
}
