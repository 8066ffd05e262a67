/*
 * Captures the Gallery scene and compares single pixels with colours that follow from the
 * lighting, blending and effect settings. The constructor starts the scene and Dispose closes the
 * window, and as xUnit builds a new instance for each test, objects added by one do not reach the
 * next. Most tests add quads with Quad, change a material, camera or setting, capture, and check
 * through Expect. A screenshot is read either at a pixel or at a world point, which the camera
 * projects.
 */
namespace App.Tests;

/// <summary>Pixels drawn by the real device, against colours worked out by hand from the Gallery scene.</summary>
public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Allowed error per comparison, about 8 of 255 levels.
    /// </summary>
    private const float Tolerance = 0.03f;

    // A face toward the camera gets the ambient 0.2 and half of the sun's 0.8.
    private static readonly Color LitWhite = new(0.6f, 0.6f, 0.6f), LitRed = new(0.6f, 0f, 0f), Mist = new(0.5f, 0.6f, 0.7f);
    /// <summary>
    /// Centres of the faces that look toward the camera; the cubes reach half a unit to each side
    /// of them.
    /// </summary>
    private static readonly Vector3 RedFront = new(3f, 0f, 5.5f), OutlinedFront = new(0f, 0f, 5.5f);

    /// <summary>
    /// Uses the test fixture's content and no script assemblies, so the pictures depend on the
    /// engine and the Gallery alone. Field initialisers run before the constructor's body, so the
    /// app exists when Start is called.
    /// </summary>
    private readonly AppWindow app = new(options =>
        options with { contentPath = Path.Combine(Repository.root, "tests", "App.Tests", "Fixture"), scriptAssemblies = [] });

    public DrawingTests() => app.Start("Gallery");

    private static Camera camera => Camera.main!;

    public void Dispose() => app.Dispose();

    [WindowFact]
    public void PrimitivesAreLitFoggedAndOutlinedWhereTheCameraSaysTheyAre()
    {
        Screenshot shot = app.Capture("gallery");

        // Read at a fixed pixel, not through the camera's projection. If the drawing and the
        // projection were wrong in the same way, the world-point checks alone would not notice.
        Expect(LitRed, shot.At(new Vector2(980f, 360f)));
        Expect(LitRed, shot.At(RedFront));
        // The cube's left side, which the sun does not reach, so only the ambient 0.2 is left.
        Expect(new Color(0.2f, 0f, 0f), shot.At(new Vector3(2.5f, 0f, 6f)));
        Expect(LitWhite, shot.At(new Vector3(-3f, 0f, 5.5f)));
        // Far enough for half fog: midway between (0.6, 0.6, 0.6) and (0.5, 0.6, 0.7) is (0.55,
        // 0.6, 0.65).
        Expect(Color.Lerp(LitWhite, Mist, 0.5f), shot.At(new Vector3(0f, 8f, 25f)));
        Expect(Color.Blue, shot.At(OutlinedFront));
        // Just 0.05 beyond the cube's edge at 0.5, where only the outline is drawn.
        Expect(Color.Yellow, shot.At(new Vector3(0.55f, 0f, 5.5f)));
        // At half their range, lamp and torch add (1 - 1/4)^2 / 2; the torch adds nothing outside its cone.
        Expect(new Color(0.2f, 0.48f, 0.2f), shot.At(new Vector3(0f, -2f, 5f)));
        // In numbers, 0.5625 / 2 is about 0.28, and with the ambient 0.2 that makes 0.48.
        Expect(new Color(0.48f, 0.2f, 0.2f), shot.At(new Vector3(-3f, -2f, 5f)));
        Expect(new Color(0.2f, 0.2f, 0.2f), shot.At(new Vector3(-3.7f, -2f, 5f)));
    }

    [WindowFact]
    public void TexturesStandUprightBlendOverWhatIsBehindAndFollowChanges()
    {
        var texture = new Texture2D(2, 2) { filterMode = FilterMode.Point };
        // Texels run from the lower left, row by row upward: red and green below, half-clear white
        // and clear above.
        texture.SetPixels([Color.Red, Color.Green, Color.White.WithAlpha(0.5f), Color.Clear]);
        Material material = Quad(new Vector3(0f, 0f, 3f), "Unlit/Transparent").material;
        material.mainTexture = texture;
        Vector3 lowerLeft = new(-0.1f, -0.1f, 3f);

        Screenshot shot = app.Capture("texture");
        Expect(Color.Red, shot.At(lowerLeft));
        // Half white over the blue cube: 0.5 in red and green, and 0.5 + 0.5 = 1 in blue.
        Expect(new Color(0.5f, 0.5f, 1f), shot.At(new Vector3(-0.1f, 0.1f, 3f)));
        Expect(Color.Blue, shot.At(new Vector3(0.1f, 0.1f, 3f)));

        texture.SetPixel(1, 0, Color.Cyan);
        texture.Apply();
        // The lower left point samples u = 0.4; shifted by 0.5 it reads 0.9, the lower right texel
        // that has just become cyan.
        material.mainTextureOffset = new Vector2(0.5f, 0f);
        Expect(Color.Cyan, app.Capture("texture-changed").At(lowerLeft));

        (material.shader, material.color) = (Shader.Find("Standard")!, Color.Black);
        material.SetFloat("_Cutoff", 0.75f);
        material.SetColor("_EmissionColor", Color.Yellow);
        // The black base colour reflects nothing, so only emission shows. It is yellow times the
        // map: (1, 1, 0) times cyan (0, 1, 1) gives green.
        material.SetTexture("_EmissionMap", texture);
        shot = app.Capture("texture-cutout");
        Expect(Color.Green, shot.At(lowerLeft));
        // With the offset still set, u = 0.6 + 0.5 wraps to 0.1, the half-clear white texel. Its
        // alpha of 0.5 is under the cutoff of 0.75, so the pixel is dropped and the blue cube
        // shows.
        Expect(Color.Blue, shot.At(new Vector3(0.1f, 0.1f, 3f)));
    }

    [WindowFact]
    public void AGlowAddedInFrontOfGlassStillShows()
    {
        Quad(new Vector3(0f, 0f, 4f), "Unlit/Transparent").sharedMaterial!.color = Color.White.WithAlpha(0.5f);
        Material glow = Quad(new Vector3(0f, 0f, 3f), "Unlit/Transparent").sharedMaterial!;
        (glow.color, glow.renderQueue) = (new Color(0.5f, 0f, 0f), 3001);
        // One and One add the glow to what is already there, so it has to be drawn after the
        // glass. Drawn first, it would be covered by the half white and end as (0.75, 0.5, 1)
        // instead of (1, 0.5, 1).
        glow.SetFloat("_SrcBlend", (int)BlendFactor.One);
        glow.SetFloat("_DstBlend", (int)BlendFactor.One);

        // Half white over the blue cube, and the red added.
        Expect(new Color(1f, 0.5f, 1f), app.Capture("glow-over-glass").At(new Vector3(0f, 0f, 3f)));
    }

    [WindowFact]
    public void EachSubmeshHasItsMaterialAlsoInAChangingMeshOfManyVertices()
    {
        Renderer quad = Quad(new Vector3(0f, 0f, 3f), "Unlit");
        quad.sharedMaterials = [quad.material, new Material(quad.material) { color = Color.Green }];
        Mesh mesh = quad.GetComponent<MeshFilter>()!.mesh;
        (Vector3[] corners, int[] triangles) = (mesh.vertices, mesh.triangles);
        mesh.subMeshCount = 2;

        // The number of unused vertices put before the quad's own. With 70,000 the indices pass
        // 65,535 and no longer fit in 16 bits.
        foreach (int unused in (int[])[0, 70_000])
        {
            // The vertices grow before the triangles are set, so that the shifted indices already
            // point at existing ones.
            mesh.vertices = [.. new Vector3[unused], .. corners];
            for (int half = 0; half < 2; half++)
                mesh.SetTriangles([.. triangles.Skip(3 * half).Take(3).Select(index => index + unused)], half);
            Screenshot shot = app.Capture("submeshes");
            // The first three indices form the upper left triangle with the white material, the
            // last three the lower right one with the green.
            Expect(Color.White, shot.At(new Vector3(-0.2f, 0.2f, 3f)));
            Expect(Color.Green, shot.At(new Vector3(0.2f, -0.2f, 3f)));
        }

        // Only the vertices change, moving up by 1, so the green seen at y -0.2 must now be at
        // 0.8. A stale copy of the mesh would leave it where it was.
        mesh.vertices = [.. mesh.vertices.Select(vertex => vertex + Vector3.UnitY)];
        Expect(Color.Green, app.Capture("submeshes-moved").At(new Vector3(0.2f, 0.8f, 3f)));
    }

    [WindowFact]
    public void CamerasStackByTheirClearFlagsAndDrawIntoTextures()
    {
        Renderer hidden = Quad(new Vector3(0f, 0f, 9f), "Unlit");
        hidden.gameObject.layer = 9;
        // The main camera now sees layer 0 alone and the second one layer 9 alone, so the quad can
        // reach the picture only through the second camera.
        camera.cullingMask = 1;
        var second = new GameObject().AddComponent<Camera>();
        (second.depth, second.cullingMask, second.clearFlags) = (1f, 1 << 9, CameraClearFlags.Nothing);
        // Nothing is cleared, so the main camera's depth still counts and the quad at z 9 stays
        // behind the cube.
        Expect(Color.Blue, app.Capture("stack-nothing").At(OutlinedFront));

        second.clearFlags = CameraClearFlags.Depth;
        Screenshot shot = app.Capture("stack-depth");
        // With the depth cleared the quad covers the cube, while the main camera's colours remain
        // wherever the quad is not.
        Expect(Color.White, shot.At(OutlinedFront));
        Expect(LitRed, shot.At(RedFront));

        (second.clearFlags, second.backgroundColor, second.rect) =
            (CameraClearFlags.SolidColor, Color.Green, new Rect(0f, 0.5f, 0.5f, 0.5f));
        second.gameObject.AddComponent<NegativeEffect>();
        shot = app.Capture("stack-viewport");
        // The viewport is the upper left quarter of the window. Its green background is negated to
        // magenta and the white quad at its centre to black, while the red cube outside it must
        // keep its colour.
        Expect(Color.Magenta, shot.At(new Vector2(20f, 700f)));
        Expect(Color.Black, shot.At(new Vector2(320f, 540f)));
        Expect(LitRed, shot.At(RedFront));

        (second.enabled, second.targetTexture) = (false, new RenderTexture(64, 64));
        // A disabled camera is not drawn with the others, so it has to be rendered by hand.
        second.Render();
        // The viewport still applies inside the texture: it covers x 0 to 32 and y 32 to 64, and
        // (2, 60) lies in its background corner.
        Expect(Color.Magenta, second.targetTexture.ReadPixels().GetPixel(2, 60));
        Quad(new Vector3(0f, 0f, 3f), "Unlit").material.mainTexture = second.targetTexture;
        Expect(Color.Magenta, app.Capture("render-texture").At(new Vector3(-0.45f, 0.45f, 3f)));
    }

    [WindowFact]
    public void AMirrorShowsWhatIsBeforeItTheRightSideOut()
    {
        Renderer mirror = Quad(new Vector3(0f, 0f, 8f), "FX/MirrorReflection");
        mirror.transform.localScale = new Vector3(20f);
        // Keeps the mirror out of the reflecting camera, whose mask of 1 takes layer 0 only. That
        // camera's depth of -1 puts it before the main one, so the texture is ready when the
        // mirror is drawn.
        mirror.gameObject.layer = 9;
        var reflected = new GameObject().AddComponent<Camera>();
        (reflected.depth, reflected.cullingMask, reflected.targetTexture) = (-1f, 1, new RenderTexture(Screen.width, Screen.height));
        // Reflects the world about the plane z = 8, so z becomes 16 - z: the red cube's far face
        // at 6.5 appears at 9.5, where the check reads it.
        reflected.worldToCameraMatrix = Matrix4x4.CreateScale(1f, 1f, -1f, centerPoint: mirror.transform.position);
        // Clips at the mirror's plane, keeping reflected points with z - 8 above zero, which are
        // those that really stand in front of the mirror.
        reflected.projectionMatrix = reflected.CalculateObliqueMatrix(new Vector4(0f, 0f, 1f, -8f));
        mirror.material.SetTexture("_ReflectionTex0", reflected.targetTexture);

        // The red cube's far face, which the sun does not reach; seen inside out it would be lit.
        Expect(new Color(0.2f, 0f, 0f), app.Capture("mirror").At(new Vector3(3f, 0f, 9.5f)));
    }

    [WindowFact]
    public void AHighlighterOutlinesWhatIsSeenAndWhatIsHiddenInTheirOwnColours()
    {
        Transform wall = Quad(new Vector3(0f, -0.5f, 3f), "Unlit").transform;
        // The wall covers heights from -1 to 0 in front of the cube, hiding its lower half and
        // leaving the upper half in sight.
        wall.localScale = new Vector3(8f, 1f, 1f);
        var highlighter = new GameObject().AddComponent<OutlineHighlighter>();
        GameObject.Find("Red")!.transform.SetParent(highlighter.transform);
        (highlighter.separateFrontAndBack, highlighter.frontColor, highlighter.backColor) = (true, Color.Green, Color.Magenta);

        Screenshot shot = app.Capture("highlight");

        // The cube's edge is at x 3.5, so 3.515 falls on the outline. A quarter above the middle
        // it is seen, a quarter below it is behind the wall.
        Expect(Color.Green, shot.At(new Vector3(3.515f, 0.25f, 5.5f)));
        Expect(Color.Magenta, shot.At(new Vector3(3.515f, -0.25f, 5.5f)));
        Expect(LitRed, shot.At(new Vector3(3f, 0.25f, 5.5f)));
    }

    [WindowFact]
    public void EffectsChangeTheColoursAsTheirSettingsSayAndInOrder()
    {
        camera.gameObject.AddComponent<BrightnessContrastGammaEffect>().brightness = 50f;
        camera.gameObject.AddComponent<NegativeEffect>();
        // Brightness takes the red from 0.6 to 0.9 and negation then gives (0.1, 1, 1). In the
        // other order the red would come out as 0.6, so this pixel proves the order.
        Expect(new Color(0.1f, 1f, 1f), app.Capture("effects-in-order").At(RedFront));

        camera.gameObject.AddComponent<VignetteEffect>().darkness = 100f;
        Screenshot shot = app.Capture("effects-vignette");
        // The vignette leaves the centre alone, where the blue cube is negated to yellow, and
        // blackens the corner.
        Expect(Color.Yellow, shot.At(OutlinedFront));
        Expect(Color.Black, shot.At(Vector2.Zero));

        camera.gameObject.AddComponent<BlurEffect>();
        // On the cube's edge yellow meets the outline, negated from yellow to blue, so blurring
        // must leave red about halfway between 1 and 0.
        Assert.InRange(app.Capture("effects-blur").At(new Vector3(0.5f, 0f, 5.5f)).r, 0.3f, 0.7f);
    }

    [WindowFact]
    public void EveryOtherEffectChangesThePictureWithoutWipingIt()
    {
        GameObject host = camera.gameObject;
        Screenshot plain = app.Capture("effect-none");
        // An effect passes when the picture differs from the plain one and the blue cube is still
        // mostly blue. The effect is destroyed at once so that it does not add to the next; it is
        // null when a setting is being checked instead of a component.
        void Check(string name, ImageEffect? effect = null)
        {
            Screenshot shot = app.Capture($"effect-{name}");
            Assert.True(shot.DifferenceFrom(plain) > 0f && shot.At(OutlinedFront).b > 0.5f, name);
            Object.DestroyImmediate(effect);
        }
        // Adjust runs before the capture, for effects that are given settings other than their
        // defaults or need setting off.
        void Try<T>(Action<T>? adjust = null) where T : ImageEffect, new()
        {
            T effect = host.AddComponent<T>();
            adjust?.Invoke(effect);
            Check(typeof(T).Name, effect);
        }

        Try<NoiseEffect>();
        Try<SharpenEffect>();
        Try<GlitchEffect>();
        Try<Bloom>();
        Try<AmbientOcclusion>(occlusion => occlusion.radius = 1f);
        Try<SobelOutline>();
        Try<ComicBookEffect>();
        // Handled apart from Try, because its brown tint goes against the check that the cube
        // stays blue.
        VintageEffect vintage = host.AddComponent<VintageEffect>();
        Color print = app.Capture("effect-VintageEffect").At(OutlinedFront);
        Assert.True(print.r > print.b && print.g > print.b, $"an old print is brown, not blue: {print}");
        Object.DestroyImmediate(vintage);
        Try<ColorGrading>(grading => grading.lift = new Vector4(0.97f, 0.97f, 1f, 0f));
        Try<AnalogTVEffect>(television => (television.distortion, television.scanlinesIntensity) = (0.4f, 1f));
        QualitySettings.antiAliasing = 2;
        Check("antialiasing");
        QualitySettings.antiAliasing = 0;
        Try<DatamoshEffect>(mosh =>
        {
            // One frame is run with the effect in place before the glitch is set off.
            app.Step();
            mosh.Glitch();
        });
    }

    [WindowFact]
    public void APaletteLeavesOnlyItsColoursInBigPixels()
    {
        Color[] colors = [new(0.06f, 0.22f, 0.06f), new(0.19f, 0.38f, 0.19f), new(0.55f, 0.67f, 0.06f), new(0.61f, 0.74f, 0.06f)];
        PaletteEffect palette = camera.gameObject.AddComponent<PaletteEffect>();
        (palette.colors, palette.pixelSize) = (colors, 8f);
        Screenshot shot = app.Capture("effect-palette");
        // The steps of 37 and 41 do not divide evenly by the block size, so the 640 samples fall
        // on varied places within the blocks.
        for (int y = 3; y < 720; y += 37)
            for (int x = 3; x < 1280; x += 41)
            {
                Color seen = shot.At(new Vector2(x, y));
                // Alpha is zeroed on both sides, so only red, green and blue count.
                Assert.True(colors.Any(color => Vector4.Distance(color.ToVector() with { W = 0f }, seen.ToVector() with { W = 0f }) < 0.02f),
                    $"({x}, {y}) is {seen}");
            }
        // Pixels of 8 in a picture 1080 high are blocks of about 5 in the window's 720.
        Assert.Equal(shot.At(new Vector2(641f, 361f)), shot.At(new Vector2(642f, 362f)));
    }

    [WindowFact]
    public void ACameraClearingToTheSkyShowsTheScenesGradientAboveAndBelowTheHorizon()
    {
        (camera.clearFlags, camera.cullingMask) = (CameraClearFlags.Skybox, 0);
        (RenderSettings.skyTopColor, RenderSettings.skyHorizonColor, RenderSettings.skyGroundColor) = (Color.Blue, Color.White, Color.Red);

        Screenshot shot = app.Capture("sky");
        // With Y at 0 the direction is level whatever the camera's tilt, so a point along it at
        // the camera's height lies on the horizon.
        Vector3 ahead = camera.transform.forward with { Y = 0f };
        Expect(Color.White, shot.At(camera.transform.position + Vector3.Normalize(ahead) * 10f));
        Expect(Color.Red, shot.At(new Vector2(640f, 100f)));
        // Up to the top of the picture, a little more blue than white.
        (Color higher, Color top) = (shot.At(new Vector2(640f, 500f)), shot.At(new Vector2(640f, 715f)));
        Assert.True(top.b > 0.9f && top.r < higher.r && higher.r < 0.9f, $"{higher} {top}");
    }

    [WindowFact]
    public void MoreSamplesAPixelGiveASlantedEdgeFinerSteps()
    {
        // A black backdrop ten units wide at z 4 hides the gallery, so that greys can come only
        // from the white quad's edge.
        Renderer back = Quad(new Vector3(0f, 0f, 4f), "Unlit");
        (back.transform.localScale, back.sharedMaterial!.color) = (Vector3.One * 10f, Color.Black);
        Renderer front = Quad(new Vector3(0f, 0f, 3f), "Unlit");
        front.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(8f));
        // Pixel column of the quad's left edge. Tilted by 8 degrees, the edge drifts about 11
        // pixels over the 80 rows read below, well within the 20 allowed to each side.
        int edge = (int)camera.WorldToScreenPoint(new Vector3(-0.5f, 0f, 3f)).X;

        int Steps(int samples)
        {
            QualitySettings.antiAliasing = samples;
            Screenshot shot = app.Capture($"edge-{samples}x");
            var greys = new HashSet<int>();
            for (int y = 320; y < 400; y++)
                for (int x = edge - 20; x < edge + 20; x++)
                    greys.Add(Color.ToByte(shot.At(new Vector2(x, y)).r));
            return greys.Count;
        }

        int[] steps = [Steps(0), Steps(2), Steps(4)];
        // Put back to 0, as the tests here do with each quality setting they change.
        QualitySettings.antiAliasing = 0;
        // Without extra samples a pixel is either black or white; partly covered pixels add greys
        // in between, and more of them with more samples.
        Assert.Equal(2, steps[0]);
        Assert.True(steps[0] < steps[1] && steps[1] < steps[2], string.Join(", ", steps));
    }

    [WindowFact]
    public void TheMipmapLimitLeavesOutATexturesFinestDetail()
    {
        var stripes = new Texture2D(64, 64) { filterMode = FilterMode.Trilinear };
        // Stripes one texel wide survive only at full size: in the next smaller mipmap each texel
        // averages a white and a black one to the same grey.
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
                stripes.SetPixel(x, y, x % 2 == 0 ? Color.White : Color.Black);
        stripes.Apply();
        Quad(new Vector3(0f, 0f, 3f), "Unlit").material.mainTexture = stripes;

        float Spread(int limit)
        {
            QualitySettings.globalTextureMipmapLimit = limit;
            Screenshot shot = app.Capture($"mipmap-limit-{limit}");
            // Reads 60 pixels across the middle, from x 610 to 669. Stripes give a wide range of
            // reds, an even grey almost none.
            float[] reds = [.. Enumerable.Range(-30, 60).Select(x => shot.At(new Vector2(640 + x, 360)).r)];
            return reds.Max() - reds.Min();
        }

        Assert.True(Spread(0) > 0.5f);
        Assert.True(Spread(1) < 0.05f);
        QualitySettings.globalTextureMipmapLimit = 0;
    }

    [WindowFact]
    public void ThePictureFollowsTheResolutionInAWindowAndInFullScreen()
    {
        foreach ((int width, int height, bool fullScreen) in new[] { (800, 600, false), (640, 360, true), (1024, 576, false) })
        {
            Screen.SetResolution(width, height, fullScreen);
            // The window may take some frames to reach the new size, so the capture waits for the
            // screen to report it.
            app.StepUntil(() => Screen.size == new Vector2(width, height), seconds: 5f);

            Screenshot shot = app.Capture("resolution");
            Assert.Equal((width, height, fullScreen), (shot.picture.width, shot.picture.height, Screen.fullScreen));
            // 800 by 600 has another aspect than the other two sizes, so the projection has to
            // follow the window for the point to land on the cube.
            Expect(LitRed, shot.At(RedFront));
        }
    }

    private static void Expect(Color expected, Color actual) => Approx.Equal(expected, actual, Tolerance);

    /// <summary>
    /// Builds on the Cube prefab and swaps its mesh for a quad one unit wide. The quad gets a new
    /// material each time, so tests may change even its sharedMaterial without touching another
    /// object's.
    /// </summary>
    private static Renderer Quad(Vector3 position, string shader)
    {
        GameObject quad = Object.Instantiate(Resources.Load<GameObject>("Cube")!, position, Quaternion.Identity);
        quad.GetComponent<MeshFilter>()!.sharedMesh = Resources.Load<Mesh>("primitive:Quad");
        Renderer renderer = quad.GetComponent<Renderer>()!;
        renderer.sharedMaterial = new Material(Shader.Find(shader)!);
        return renderer;
    }

    /// <summary>
    /// A minimal effect of one pass, which shows that a shader can be used through ImageEffect by
    /// handing over a material. The material is made once per instance and added again whenever
    /// passes are collected.
    /// </summary>
    private sealed class SobelOutline : ImageEffect
    {
        private readonly Material material = new(Shader.Find("Korvane/SobelOutlineCg")!);

        protected override void AddPasses(List<Material> passes) => passes.Add(material);
    }
}
