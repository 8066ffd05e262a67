/*
 * Checks the component that colours a plaque's mesh in place of its Gradient. Edges builds a
 * plaque, lets the caller adjust the gradient, adds the fallback, draws the image into a mesh and
 * returns the colours at the four edges. Where the fallback takes over, it disables the original
 * gradient but goes on reading its settings. The last test covers the group method that installs
 * the fallback on plaques.
 */
namespace Game.Tests;

public class Scene1PlaqueGradientFallbackTests : GameTest
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f), Blue = new(0f, 0f, 1f, 1f);

    /// <summary>The colours of a 100 x 40 plaque at its left, right, top and bottom edges, drawn once.</summary>
    private static (Color left, Color right, Color top, Color bottom) Edges(Action<Gradient> set)
    {
        var plaque = new GameObject("FrameInfo", typeof(RectTransform));
        ((RectTransform)plaque.transform).sizeDelta = new Vector2(100f, 40f);
        Image image = plaque.AddComponent<Image>();
        Gradient gradient = plaque.AddComponent<Gradient>();
        (gradient.color1, gradient.color2) = (Red, Blue);
        set(gradient);
        plaque.AddComponent<Scene1PlaqueGradientFallback>();
        var mesh = new UIMesh();
        image.BuildMesh(mesh);
        // Sorts the vertices by one coordinate and takes the colour at either end, so the top is
        // the vertex with the largest Y.
        Color At(Func<UIVertex, float> key, bool largest)
        {
            UIVertex[] sorted = [.. mesh.vertices.ToArray().OrderBy(key)];
            return (largest ? sorted[^1] : sorted[0]).color;
        }
        return (At(v => v.position.X, false), At(v => v.position.X, true), At(v => v.position.Y, true), At(v => v.position.Y, false));
    }

    [Fact]
    public void AHorizontalGradientRunsFromTheLeftEdgeToTheRightAndTheOffsetPushesTheSecondColourIn()
    {
        (Color left, Color right, _, _) = Edges(gradient => gradient.direction = GradientDirection.Horizontal);
        Assert.Equal((Red, Blue), (left, right));

        var plaque = Object.FindObjectsOfType<Scene1PlaqueGradientFallback>().Single();
        Assert.False(plaque.original.enabled);
        // The plaque runs from x = -50 to 50. An offset of 0.5 brings the second colour to the
        // middle, so vertices from x = 0 rightward are fully blue.
        plaque.original.offset = 0.5f;
        var mesh = new UIMesh();
        plaque.GetComponent<Image>().BuildMesh(mesh);
        Assert.All(mesh.vertices.ToArray().Where(vertex => vertex.position.X >= 0f), vertex => Assert.Equal(Blue, vertex.color));
    }

    [Fact]
    public void AVerticalGradientPutsTheFirstColourAtTheTop()
    {
        (_, _, Color top, Color bottom) = Edges(gradient => gradient.direction = GradientDirection.Vertical);
        Assert.Equal((Red, Blue), (top, bottom));
    }

    /// <summary>
    /// With the Fit style the fallback steps aside and leaves the original gradient enabled.
    /// </summary>
    [Fact]
    public void AGradientSpanningTheDrawingIsLeftToItself()
    {
        Edges(gradient => (gradient.direction, gradient.style) = (GradientDirection.Horizontal, GradientStyle.Fit));
        Assert.True(Object.FindObjectsOfType<Scene1PlaqueGradientFallback>().Single().original.enabled);
    }

    [Fact]
    public void TheGroupGivesEachPlaqueOnItsWorldCanvasesOneFallback()
    {
        var interactive = new GameObject("Lamp").AddComponent<ObjectInteractive>();
        var canvas = new GameObject("Plaque", typeof(RectTransform));
        canvas.transform.SetParent(interactive.transform);
        canvas.AddComponent<Canvas>().renderMode = RenderMode.WorldSpace;
        // All three children carry a Gradient under the same world canvas, yet Label gets no
        // fallback: the name decides.
        foreach (string name in (string[])["FrameInfo", "Circle", "Label"])
        {
            var child = new GameObject(name, typeof(RectTransform));
            child.transform.SetParent(canvas.transform);
            child.AddComponent<Gradient>();
        }
        var group = new GameObject("Group").AddComponent<ObjectInteractiveGroup>();
        group.interactives = [interactive];

        group.InstallPlaqueGradientFallbacks();
        // The second call finds the fallbacks in place and must not add more.
        group.InstallPlaqueGradientFallbacks();

        // Sorted by name, so the check does not depend on the order in which objects are found.
        Assert.Equal(["Circle", "FrameInfo"],
            Object.FindObjectsOfType<Scene1PlaqueGradientFallback>().Select(fallback => fallback.name).Order());
    }
}
