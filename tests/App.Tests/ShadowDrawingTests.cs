/*
 * Draws a fixture scene with a box, a lamp and a floor in a real window and judges the shadows by
 * colours read back from captured frames. xUnit makes a new instance for each test, so the
 * constructor starts the scene afresh and Dispose ends it. A test changes the light, a shader
 * global or the objects, captures a frame, and compares the colour at one world point with that at
 * another or in an earlier frame.
 */
using Engine.Raylib;

namespace App.Tests;

/// <summary>Shadows as the real device draws them: a box under a lamp darkens the floor behind it.</summary>
public sealed class ShadowDrawingTests : IDisposable
{
    // Behind the box as the lamp sees it, and as far to the side of it, on the floor.
    private static readonly Vector3 Behind = new(0f, 0f, 0.8f), Beside = new(1.5f, 0f, 0.8f);

    private readonly AppWindow app = new(options =>
        options with { contentPath = Path.Combine(Repository.root, "tests", "App.Tests", "Fixture"), scriptAssemblies = [] });

    public ShadowDrawingTests() => app.Start("Shadows");

    public void Dispose() => app.Dispose();

    private static Light lamp => GameObject.Find("Lamp")!.GetComponent<Light>()!;

    /// <summary>
    /// A plain sum of the channels, so white counts 3 and not 1; the 0.05 margin in the strength
    /// check is on that scale.
    /// </summary>
    private static float Brightness(Color color) => color.r + color.g + color.b;

    [WindowFact]
    public void TheBoxShadowsTheFloorBehindItAndTheSettingsChangeTheShadow()
    {
        Screenshot soft = app.Capture("shadow-soft");
        Assert.True(Brightness(soft.At(Behind)) < Brightness(soft.At(Beside)) * 0.5f,
            $"behind {soft.At(Behind)}, beside {soft.At(Beside)}");

        lamp.shadowStrength = 0.5f;
        Screenshot half = app.Capture("shadow-half");
        // At half strength the floor must be at least 0.05 lighter than under the full shadow, yet
        // no brighter than the floor beside it.
        Assert.InRange(Brightness(half.At(Behind)), Brightness(soft.At(Behind)) + 0.05f, Brightness(half.At(Beside)));

        lamp.shadows = LightShadows.None;
        Screenshot none = app.Capture("shadow-none");
        Assert.True(Brightness(none.At(Behind)) >= Brightness(none.At(Beside)), $"behind {none.At(Behind)}, beside {none.At(Beside)}");
    }

    [WindowFact]
    public void PointAndDirectionalLightsCastShadowsToo()
    {
        (lamp.type, lamp.shadows, lamp.intensity) = (LightType.Point, LightShadows.Hard, 0.5f);
        Screenshot point = app.Capture("shadow-point");
        Assert.True(Brightness(point.At(Behind)) < Brightness(point.At(Beside)) * 0.5f, $"behind {point.At(Behind)}, beside {point.At(Beside)}");

        lamp.type = LightType.Directional;
        Screenshot sun = app.Capture("shadow-directional");
        Assert.True(Brightness(sun.At(Behind)) < Brightness(sun.At(Beside)) * 0.5f, $"behind {sun.At(Behind)}, beside {sun.At(Beside)}");
    }

    [WindowFact]
    public void TheShadowStylePatternSaysHowDarkEachPixelOfAShadowIs()
    {
        // Two texels, black then white, with point filtering so that neighbouring columns do not
        // blend into grey.
        var stripes = new Texture2D(2, 1) { filterMode = FilterMode.Point };
        stripes.SetPixels([Color.Black, Color.White]);
        stripes.Apply();
        Shader.globals.SetTexture("TextureDraw", stripes);
        Screenshot shot = app.Capture("shadow-style");
        Vector3 seen = Camera.main!.WorldToScreenPoint(Behind);
        // The pattern repeats every two pixels, so the column is rounded down to an even one:
        // 401.7 gives 400 for the black texel, which leaves the floor open, and 401 for the white
        // one, which lets the shadow through.
        float even = MathF.Floor(seen.X / 2f) * 2f, row = MathF.Floor(seen.Y);
        (Color open, Color dark) = (shot.At(new Vector2(even, row)), shot.At(new Vector2(even + 1f, row)));
        Assert.True(Brightness(dark) < Brightness(open) * 0.5f, $"the shadowed column {dark}, the open one {open}");
    }

    [WindowFact]
    public void CopiesOfOneMeshDrawnInOneCallLookAsIfEachWereDrawnAlone()
    {
        GameObject box = GameObject.Find("Box")!;
        List<Renderer> copies = [];
        for (int i = 0; i < 6; i++)
        {
            GameObject copy = Object.Instantiate(box, new Vector3(i * 0.5f - 1.25f, 0.15f, -1f), Quaternion.Euler(0f, 15f * i, 0f));
            // One of them inside out, which turns its triangles over.
            copy.transform.localScale = new Vector3(i == 3 ? -0.3f : 0.3f, 0.3f, 0.3f);
            copies.Add(copy.GetComponent<Renderer>()!);
        }
        (RenderSettings.fog, RenderSettings.fogColor) = (true, Color.Blue);
        (RenderSettings.fogStartDistance, RenderSettings.fogEndDistance) = (6f, 12f);

        Screenshot together = app.Capture("copies-together");
        // Kept before the second capture, which changes the counter.
        int callsTogether = GpuMesh.drawCalls;
        // A material of its own for each, so that none is drawn with another.
        foreach (Renderer copy in copies) copy.material.color = copy.sharedMaterial!.color;
        Screenshot alone = app.Capture("copies-alone");

        Assert.True(callsTogether < GpuMesh.drawCalls, $"{callsTogether} draw calls together, {GpuMesh.drawCalls} alone");
        Assert.Equal(0f, together.DifferenceFrom(alone));
        // The first copy is centred at height 0.15 and scaled to 0.3, so this is its top; the
        // other point is floor between two copies. Their difference proves that the boxes are in
        // the picture, as two empty pictures would also be equal.
        Vector3 top = new(-1.25f, 0.3f, -1f);
        Assert.NotEqual(together.At(top), together.At(top + new Vector3(0.25f, -0.3f, 0f)));
    }
}
