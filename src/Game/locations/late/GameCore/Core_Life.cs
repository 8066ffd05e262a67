/// <summary>The servers of the game's core pulsing yellow-green every two seconds; some glows are put out at start.</summary>
public class Core_Life : Behaviour
{
    private static readonly ShaderProperty Emission = "_EmissionColor";

    public float timeServer;
    public Renderer[] emissionOff = [];
    public Core_Life_Server[] servers = [];
    /// <summary>
    /// Brightness over the pulse's phase; the default line climbs steadily, then drops to near dark
    /// at the restart.
    /// </summary>
    public Curve animationServerWork = Curve.Linear(0f, 0f, 1f, 1f);

    protected override void Start()
    {
        // Written once; a renderer also driven as a server would be lit again by Update.
        foreach (Renderer dark in emissionOff)
            if (dark) dark.material.SetColor(Emission, new Color(0f, 0f, 0f, 1f));
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        timeServer += dt / 2f;
        // Restarts at one frame's time, dropping the overshoot.
        if (timeServer > 1f) timeServer = dt;
        float a = animationServerWork.Evaluate(timeServer);
        // One value scales every channel, keeping the hue: 0.5 gives (0.3, 0.5, 0, 0.5).
        var glow = new Color(0.6f * a, a, 0f, a);
        foreach (Core_Life_Server server in servers)
            if (server.renderer && server.renderer.GetMaterial(server.indexEmission) is { } material) material.SetColor(Emission, glow);
    }
}
