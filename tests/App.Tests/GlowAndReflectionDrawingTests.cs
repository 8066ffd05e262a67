/*
 * Both tests compare pixels at chosen world points between a picture taken before an effect is
 * added and one taken after. The test framework builds a new instance for each test, so each gets
 * its own window, started on the Gallery scene by the constructor. Dispose closes it and fails the
 * test if the engine logged an error.
 */
namespace App.Tests;

/// <summary>Lens flares and reflection probes as the real device draws them, in the Gallery scene.</summary>
public sealed class GlowAndReflectionDrawingTests : IDisposable
{
    private static readonly Vector3 Glossy = new(-1.5f, 0f, 3f);

    /// <summary>
    /// The content comes from the tests' fixture folder and no script assemblies are loaded, so the
    /// scene does not depend on the game's own content.
    /// </summary>
    private readonly AppWindow app = new(options =>
        options with { contentPath = Path.Combine(Repository.root, "tests", "App.Tests", "Fixture"), scriptAssemblies = [] });

    public GlowAndReflectionDrawingTests() => app.Start("Gallery");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Sums the three channels, so white gives 3 and the 0.3 margin used below is a tenth of that
    /// range.
    /// </summary>
    private static float Brightness(Color color) => color.r + color.g + color.b;

    [WindowFact]
    public void AFlareGlowsRoundItsLightUnlessSomethingHidesItAndLeavesTheOutlinesAsTheyWere()
    {
        // The outline test's set-up: the lower half of the red cube is behind a wall.
        GameObject wall = Object.Instantiate(Resources.Load<GameObject>("Cube")!, new Vector3(0f, -0.5f, 3f), Quaternion.Identity);
        // One unit high and centred at y = -0.5, the wall spans y from -1 to 0, which puts its top
        // edge at the middle of the view's height.
        wall.transform.localScale = new Vector3(8f, 1f, 1f);
        wall.GetComponent<MeshFilter>()!.sharedMesh = Resources.Load<Mesh>("primitive:Quad");
        wall.GetComponent<Renderer>()!.sharedMaterial = new Material(Shader.Find("Unlit")!);
        var highlighter = new GameObject().AddComponent<OutlineHighlighter>();
        GameObject.Find("Red")!.transform.SetParent(highlighter.transform);
        (highlighter.separateFrontAndBack, highlighter.frontColor, highlighter.backColor) = (true, Color.Green, Color.Magenta);
        // The glow is sampled 0.25 to the side of the lamp, so the flare has to spread beyond its
        // own centre to pass.
        Vector3 lamp = new(1.5f, 1.2f, 4f), nearLamp = lamp + new Vector3(0.25f, 0f, 0f);
        Screenshot plain = app.Capture("flare-off");

        var flare = new GameObject("Flare").AddComponent<LensFlare>(added => added.color = new Color(1f, 0.8f, 0.5f));
        flare.transform.position = lamp;
        Screenshot glowing = app.Capture("flare-on");
        Assert.True(Brightness(glowing.At(nearLamp)) > Brightness(plain.At(nearLamp)) + 0.3f,
            $"{plain.At(nearLamp)} -> {glowing.At(nearLamp)}");
        // Drawn between the scene and the outlines, the flare leaves them as they were.
        Approx.Equal(Color.Green, glowing.At(new Vector3(3.515f, 0.25f, 5.5f)), 0.03f);
        // This point mirrors the green one about y = 0: the part above the wall takes the front
        // colour, the part behind it the back colour.
        Approx.Equal(Color.Magenta, glowing.At(new Vector3(3.515f, -0.25f, 5.5f)), 0.03f);

        // From here the flare must add nothing, so the sample beside it has to match the picture
        // taken before the flare existed.
        flare.transform.position = new Vector3(0f, 0f, 7f);
        Screenshot hidden = app.Capture("flare-hidden");
        Vector3 besideHidden = new(0.7f, 0.2f, 5.5f);
        Approx.Equal(plain.At(besideHidden), hidden.At(besideHidden), 0.03f);
    }

    [WindowFact]
    public void AGlossyBallNearAProbeShowsTheRedWallBehindTheCamera()
    {
        // With a black base colour, red seen on the ball has to come from the reflection and not
        // from its own surface.
        Material gloss = new(Shader.Find("Standard")!) { color = Color.Black };
        gloss.SetFloat("_FReflectionIntensity", 1f);
        GameObject ball = Object.Instantiate(Resources.Load<GameObject>("Cube")!, Glossy, Quaternion.Identity);
        ball.GetComponent<MeshFilter>()!.sharedMesh = Resources.Load<Mesh>("primitive:Sphere");
        ball.GetComponent<Renderer>()!.sharedMaterial = gloss;
        GameObject wall = Object.Instantiate(Resources.Load<GameObject>("Cube")!, new Vector3(0f, 0f, -3f), Quaternion.Identity);
        wall.transform.localScale = new Vector3(30f, 30f, 0.1f);
        // Unlit keeps the wall pure red whatever the scene's lights do.
        wall.GetComponent<Renderer>()!.sharedMaterial = new Material(Shader.Find("Unlit")!) { color = Color.Red };
        Screenshot bare = app.Capture("probe-none");

        var probe = new GameObject("Probe").AddComponent<ReflectionProbe>(added => added.size = new Vector3(3f));
        probe.transform.position = Glossy;
        app.Step();
        Screenshot reflecting = app.Capture("probe-red");
        (Color before, Color after) = (bare.At(Glossy + new Vector3(0f, 0f, -0.5f)), reflecting.At(Glossy + new Vector3(0f, 0f, -0.5f)));
        // Red must rise by more than 0.5 while green and blue stay under 0.3, so a ball that
        // merely turned brighter or white would fail.
        Assert.True(after.r > before.r + 0.5f && after.g < 0.3f && after.b < 0.3f, $"{before} -> {after}");
    }
}
