/*
 * Draws short bursts of magenta particles in the Gallery scene and compares single pixels, read at
 * world positions, with the expected colour. xUnit builds a new instance for each test, so the
 * constructor and Dispose give each one its own window and freshly started scene. Sparks creates a
 * burst, two steps let it appear, and only then is the picture taken.
 */
using Engine.UI;

namespace App.Tests;

/// <summary>Particles as the real device draws them, in front of the Gallery scene.</summary>
public sealed class ParticleDrawingTests : IDisposable
{
    private static readonly Vector3 Place = new(0f, 0f, 3f);

    private readonly AppWindow app = new(options =>
        options with { contentPath = Path.Combine(Repository.root, "tests", "App.Tests", "Fixture"), scriptAssemblies = [] });

    public ParticleDrawingTests() => app.Start("Gallery");

    public void Dispose() => app.Dispose();

    [WindowFact]
    public void ABurstOfParticlesShowsAndThenIsGone()
    {
        Screenshot empty = app.Capture("particles-before");
        Color before = empty.At(Place);
        // A particle starts within 0.05 of the centre, travels at most 0.2 * 0.5 = 0.1 and is 0.4
        // wide, so the burst stays far short of this point 1.5 units away, which must keep its old
        // colour.
        Vector3 beside = Place + new Vector3(1.5f, 0f, 0f);
        Sparks(Place);
        app.Step(2);

        Screenshot burst = app.Capture("particles-burst");
        Approx.Equal(Color.Magenta, burst.At(Place), 0.03f);
        Approx.Equal(empty.At(beside), burst.At(beside), 0.03f);
        // Particles live 0.5 seconds and nothing emits after the burst, so 0.7 seconds outlasts
        // them.
        app.StepSeconds(0.7f);
        Approx.Equal(before, app.Capture("particles-gone").At(Place), 0.03f);
    }

    [WindowFact]
    public void ParticlesShowInFrontOfAWorldCanvasAndHideBehindIt()
    {
        var screen = new GameObject("Screen", typeof(RectTransform)).AddComponent<Canvas>(added => added.renderMode = RenderMode.WorldSpace);
        screen.transform.position = Place + new Vector3(0f, 0f, 1f);
        // 300 units at a scale of 0.01 make a square 3 units wide, reaching from -1.5 to 1.5, so
        // the second burst at x = 0.8 has the canvas before it. The depths are 3 for the front
        // burst, 4 for the canvas and 5 for the rear burst.
        screen.transform.localScale = new Vector3(0.01f);
        ((RectTransform)screen.transform).sizeDelta = new Vector2(300f, 300f);
        screen.gameObject.AddComponent<Image>().color = Color.Green;
        Vector3 behind = Place + new Vector3(0.8f, 0f, 2f);
        Sparks(Place);
        Sparks(behind);
        app.Step(2);

        Screenshot shot = app.Capture("particles-world-canvas");
        Approx.Equal(Color.Magenta, shot.At(Place), 0.03f);
        Approx.Equal(Color.Green, shot.At(behind), 0.03f);
    }

    private static void Sparks(Vector3 place) =>
        new GameObject("Sparks") { transform = { position = place } }.AddComponent<ParticleSystem>(added =>
            (added.rateOverTime, added.loop, added.duration, added.startLifetime, added.startSpeed, added.shapeRadius, added.startSize,
             added.startColor, added.bursts) = (0f, false, 1f, 0.5f, 0.2f, 0.05f, 0.4f, Color.Magenta, [new ParticleBurst { count = 40 }]));
}
