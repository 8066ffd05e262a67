/*
 * Builds small scenes from primitive shapes in the fixture's effects scene and checks shader
 * effects, ambient light, outlines and a ragdoll on the real device. The constructor starts the
 * scene for each test and Dispose ends it. Shape, Lit, Unlit and Lamp make the objects; a test
 * then captures a frame and reads colours at world points, which the screenshot maps to pixels.
 * Expected colours are worked out from the materials, so a test adds a lamp only where it needs
 * one.
 */
namespace App.Tests;

/// <summary>The lit shader's effects, the graded ambient, the outline's dilate steps and a ragdoll, as the real device draws them.</summary>
public sealed class SurfaceEffectDrawingTests : IDisposable
{
    private readonly AppWindow app = new(options =>
        options with { contentPath = Path.Combine(Repository.root, "tests", "App.Tests", "Fixture"), scriptAssemblies = [] });

    public SurfaceEffectDrawingTests() => app.Start("Effects");

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The mean of the channels, so white is 1.
    /// </summary>
    private static float Brightness(Color color) => (color.r + color.g + color.b) / 3f;

    /// <summary>
    /// Starts from the cube resource and swaps its mesh for the named primitive. The material is
    /// shared and not copied, so a later change to it shows on each shape that uses it.
    /// </summary>
    private static MeshRenderer Shape(string mesh, Vector3 position, Vector3 scale, Material material, Vector3 turn = default)
    {
        GameObject made = Object.Instantiate(Resources.Load<GameObject>("Cube")!, position, Quaternion.Euler(turn));
        made.transform.localScale = scale;
        made.GetComponent<MeshFilter>()!.sharedMesh = Resources.Load<Mesh>($"primitive:{mesh}");
        var renderer = made.GetComponent<MeshRenderer>()!;
        renderer.sharedMaterial = material;
        return renderer;
    }

    private static Material Lit(Color color) => new(Shader.Find("Standard")!) { color = color };

    private static Material Unlit(Color color) => new(Shader.Find("Unlit")!) { color = color };

    private static void Lamp() => new GameObject("Lamp").AddComponent<Light>(light => (light.type, light.intensity) = (LightType.Directional, 0.6f));

    [WindowFact]
    public void ACubeFlashesWhiteThroughItsAddedColour()
    {
        Lamp();
        MeshRenderer cube = Shape("Cube", new(0, 0, 4), Vector3.One, Lit(new Color(0.2f, 0.3f, 0.6f)), new(20, 30, 0));
        Color before = app.Capture("effect-add-before").At(new Vector3(0, 0, 3.5f));
        // Reading material gives the cube a copy of its own. Adding white lifts each channel to 1
        // or more however dimly the cube is lit, which is why the flash must come out nearly
        // white.
        cube.material.SetColor("_addColor", Color.White);
        Color flashed = app.Capture("effect-add-flash").At(new Vector3(0, 0, 3.5f));
        Assert.True(Brightness(before) < 0.5f && flashed is { r: > 0.95f, g: > 0.95f, b: > 0.95f }, $"{before} -> {flashed}");
    }

    [WindowFact]
    public void ASelfLitPanelGlowsInADarkRoom()
    {
        // No lamp is made here, so the white wall must stay almost black, and what light the panel
        // shows is its own.
        Shape("Cube", new(0, 0, 6), new(8, 6, 0.1f), Lit(Color.White));
        Material glow = Lit(new Color(1f, 0.8f, 0.4f));
        glow.SetColor("_SelfLitColor", Color.White);
        glow.SetFloat("_SelfLitIntensity", 0.9f);
        Shape("Cube", new(0, 0, 5), new(1.5f, 1, 0.1f), glow);
        Screenshot shot = app.Capture("effect-self-lit");
        Color panel = shot.At(new Vector3(0, 0, 4.9f)), wall = shot.At(new Vector3(2.5f, 1.5f, 5.9f));
        // The panel's colour times its intensity gives 0.9 red and 0.8 * 0.9 = 0.72 green, and the
        // limits lie a little below these.
        Assert.True(panel.r > 0.85f && panel.g > 0.65f && Brightness(wall) < 0.02f, $"panel {panel}, wall {wall}");
    }

    [WindowFact]
    public void AHalfOpaqueSphereShowsTheWallThroughIt()
    {
        Shape("Cube", new(0, 0, 6), new(8, 6, 0.1f), Unlit(Color.Red));
        Material faded = Unlit(Color.Blue);
        faded.SetFloat("_Opacity", 0.5f);
        Shape("Sphere", new(0, 0, 4), Vector3.One * 1.5f, faded);
        Color seen = app.Capture("effect-opacity").At(new Vector3(0, 0, 3.3f));
        // Half of the blue over half of the red gives (0.5, 0, 0.5).
        Approx.Equal(new Color(0.5f, 0f, 0.5f), seen, 0.05f);
    }

    [WindowFact]
    public void AGlassPaneBendsTheStripedWallBehindIt()
    {
        // Seventeen stripes stand edge to edge, centred from -2 to 2. In C# an odd negative number
        // % 2 is -1, which is not 0 either, so the colours alternate across the middle too.
        for (int stripe = -8; stripe <= 8; stripe++)
            Shape("Cube", new(stripe * 0.25f, 0, 6), new(0.25f, 4, 0.1f), Unlit(stripe % 2 == 0 ? Color.White : Color.Black));
        Material glass = new(Shader.Find("Standard/Transparent")!) { color = new Color(0.6f, 0.8f, 1f, 0.2f) };
        // Copied before the refraction is set, so the two materials differ in that alone, and so
        // must the two pictures.
        Material still = new(glass);
        glass.SetFloat("_RefractionIntensity", 0.12f);
        MeshRenderer pane = Shape("Cube", new(0, 0, 4), new(1.6f, 1.2f, 0.05f), still, new(0, 35, 0));
        // Also where the scene is drawn with several samples a pixel, and the picture behind must be averaged first.
        foreach (int samples in (ReadOnlySpan<int>)[0, 4])
        {
            QualitySettings.antiAliasing = samples;
            pane.sharedMaterial = still;
            Screenshot straight = app.Capture($"effect-glass-straight-{samples}");
            pane.sharedMaterial = glass;
            Screenshot bent = app.Capture($"effect-glass-bent-{samples}");

            int changed = 0, outsideChanged = 0;
            // Walks across the pane in steps of 0.05. The first comparison looks through the
            // glass, where a moved stripe flips between light and dark; the second looks at the
            // wall above the pane, where nothing may change.
            for (float x = -0.5f; x <= 0.5f; x += 0.05f)
            {
                if (MathF.Abs(Brightness(bent.At(new Vector3(x, 0, 4))) - Brightness(straight.At(new Vector3(x, 0, 4)))) > 0.3f) changed++;
                if (MathF.Abs(Brightness(bent.At(new Vector3(x, 1.2f, 6))) - Brightness(straight.At(new Vector3(x, 1.2f, 6)))) > 0.05f) outsideChanged++;
            }
            Assert.True(changed >= 4 && outsideChanged == 0, $"{samples} samples: {changed} stripes moved behind the glass, {outsideChanged} outside it");
        }
        // The setting is static and would carry over into later tests.
        QualitySettings.antiAliasing = 0;
    }

    [WindowFact]
    public void AnOutlineWidensByItsDilateSteps()
    {
        Camera main = Camera.main!;
        // The window is split into two views of the same scene, so that one picture holds both
        // outline widths.
        main.rect = new Rect(0f, 0f, 0.5f, 1f);
        Camera right = Object.Instantiate(main.gameObject).GetComponent<Camera>()!;
        right.rect = new Rect(0.5f, 0f, 0.5f, 1f);
        // Without its tag the copy cannot be taken for Camera.main.
        right.gameObject.tag = "Untagged";
        Shape("Cube", new(0, 0, 8), new(20, 20, 0.1f), Unlit(Color.White));
        Shape("Cube", new(0, 0, 5), new(1.5f, 1.5f, 1.5f), Unlit(new Color(0.8f, 0.8f, 0.8f)));
        int[] widths = new int[2];
        Camera[] cameras = [main, right];
        for (int side = 0; side < 2; side++)
        {
            Material ink = new(Shader.Find("Korvane/SobelOutlineCg")!);
            ink.SetFloat("_OutlineThickness", 2f);
            // The left view gets one dilate step and the right view two, each with a material of
            // its own.
            cameras[side].gameObject.AddComponent<OutlinesPostprocessed>(added => (added.PostprocessMaterial, added.dilateIterations) = (ink, side + 1));
        }
        Screenshot shot = app.Capture("effect-outline-dilate-1-2");
        for (int side = 0; side < 2; side++)
        {
            // Along a row through the cube's middle, from the middle of its half of the window outward.
            float middleY = Screen.height * 0.5f, fromX = Screen.width * (0.25f + 0.5f * side);
            for (float x = fromX; x < fromX + Screen.width * 0.25f; x++)
                if (Brightness(shot.At(new Vector2(x, middleY))) < 0.3f) widths[side]++;
        }
        Assert.True(widths[0] >= 2 && widths[1] > widths[0], $"outline {widths[0]} px at one step, {widths[1]} px at two");
    }

    [WindowFact]
    public void AnOutlinePushedAwayFromTheCameraHidesBehindTheWallItsObjectStandsAgainst()
    {
        // Two cubes just in front of a white wall: the far side of each outline lies between cube and wall, unless pushed behind it.
        Shape("Cube", new(0, 0, 5.62f), new(8, 6, 0.02f), Unlit(Color.White));
        // The second material is a copy, so that it can take its own push.
        Material near = Unlit(new Color(0.2f, 0.4f, 0.9f)), pushed = new(near);
        foreach ((Material material, float push) in (ReadOnlySpan<(Material, float)>)[(near, 0f), (pushed, 20f)])
        {
            material.SetColor("_OutlineColor", Color.Black);
            material.SetFloat("_OutlineWidth", 0.08f);
            material.SetFloat("_OutlineZPostionInCamera", push);
        }
        // The cubes end at a depth of 5.5 and their outlines, 0.08 wide, at 5.58, just short of
        // the wall's face at 5.61. Unpushed, the outline therefore stays visible.
        Shape("Cube", new(-1, 0, 5), Vector3.One, near);
        Shape("Cube", new(1, 0, 5), Vector3.One, pushed);
        Screenshot shot = app.Capture("effect-outline-push");
        // The outer side of each cube is at 1.5 and its outline reaches 1.58, so 1.54 is the
        // middle of the rim. Where the outline has gone behind the wall, the white of the wall
        // shows there.
        Color rimNear = shot.At(new Vector3(-1.54f, 0, 4.5f)), rimPushed = shot.At(new Vector3(1.54f, 0, 4.5f));
        Assert.True(Brightness(rimNear) < 0.1f && Brightness(rimPushed) > 0.9f, $"unpushed rim {rimNear}, pushed rim {rimPushed}");
    }

    [WindowFact]
    public void ABlueSkyAndBrownGroundAmbientLightUpAndDownFaces()
    {
        RenderSettings.atmosphere = RenderSettings.atmosphere with
        {
            ambientMode = AmbientMode.Trilight, ambient = new Color(0.3f, 0.5f, 1f),
            ambientEquator = new Color(0.4f, 0.4f, 0.4f), ambientGround = new Color(0.55f, 0.35f, 0.15f),
        };
        // White surfaces with no lamp show the ambient colour itself: the floor faces up to the
        // sky colour, the ceiling is turned over to face the ground colour, and the upright wall
        // takes the equator's.
        Shape("Plane", new(0, -1, 5), new(1, 1, 1), Lit(Color.White));
        Shape("Plane", new(0, 1, 5), new(1, 1, 1), Lit(Color.White), new(180, 0, 0));
        Shape("Cube", new(0, 0, 9), new(10, 2, 0.1f), Lit(Color.White));
        Screenshot shot = app.Capture("effect-ambient-sky-ground");
        Color floor = shot.At(new Vector3(0, -1, 5)), ceiling = shot.At(new Vector3(0, 1, 5)), wall = shot.At(new Vector3(0, 0, 8.9f));
        Approx.Equal(new Color(0.3f, 0.5f, 1f), floor, 0.03f);
        Approx.Equal(new Color(0.55f, 0.35f, 0.15f), ceiling, 0.03f);
        Approx.Equal(new Color(0.4f, 0.4f, 0.4f), wall, 0.03f);
    }

    [WindowFact]
    public void AFiguresRagdollCollapsesDownStairs()
    {
        Lamp();
        RenderSettings.ambientLight = new Color(0.35f, 0.35f, 0.4f);
        Camera.main!.transform.SetPositionAndRotation(new Vector3(3.2f, 1.6f, -1.2f), Quaternion.Euler(20, -55, 0));
        for (int step = 0; step < 4; step++)
        {
            // Each stair is a block standing on the ground, its centre at half its height: the
            // first is 0.2 high at a depth of 0.2, the last 0.8 high at 1.4. The figure is set
            // just above that last one.
            MeshRenderer stair = Shape("Cube", new(0, 0.1f * (step + 1), 0.4f * step + 0.2f), new(3, 0.2f * (step + 1), 0.4f), Lit(new Color(0.6f, 0.55f, 0.5f)));
            stair.gameObject.AddComponent<BoxCollider>();
        }
        Shape("Cube", new(0, -0.5f, 0), new(20, 1, 20), Lit(new Color(0.4f, 0.45f, 0.4f))).gameObject.AddComponent<BoxCollider>();
        GameObject figure = Object.Instantiate(Resources.Load<GameObject>("Doll")!);
        figure.transform.position = new(0, 0.82f, 1.4f);
        var ragdoll = figure.AddComponent<FigureRagdoll>();
        // The push runs along -Z, towards the lower stairs. The chest's body is asked for only
        // after the ragdoll has been added.
        figure.GetComponent<Figure>()!.bones.chest!.GetComponent<Rigidbody>()!.velocity = new(0, 0, -3);
        app.Capture("ragdoll-standing");
        app.StepSeconds(0.5f);
        app.Capture("ragdoll-falling");
        // The joints are judged once each part has come to rest, as their angles still change
        // during the fall.
        app.StepUntil(() => ragdoll.parts.TrueForAll(part => part.GetComponent<Rigidbody>()!.IsSleeping()), 20f);
        app.Capture("ragdoll-rest");
        foreach (CharacterJoint joint in figure.GetComponentsInChildren<CharacterJoint>())
            Assert.True(joint.swingAngle < MathF.Max(joint.swing1Limit, joint.swing2Limit) + 2 && joint.twistAngle < joint.highTwistLimit + 2
                && joint.twistAngle > joint.lowTwistLimit - 2, $"{joint.name} swing {joint.swingAngle}, twist {joint.twistAngle}");
        // Hips below the height of the top stair show that the figure has gone down.
        Assert.True(figure.GetComponent<Figure>()!.bones.hips!.position.Y < 0.8f);
    }
}
