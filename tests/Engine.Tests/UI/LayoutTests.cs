/*
 * Checks where rectangles end up on the screen: under canvas scaling, after reparenting, below
 * moved or nested canvases, and when built from JSON templates. The tests add rectangles to the
 * canvas of UIScene, change the screen, the hierarchy or the data, and compare screenRect,
 * anchoredPosition or rootCanvas. A frame is stepped where the canvas has to take up a new screen
 * size or parent. The expected pixels rest on a canvas that measures 1920 by 1080 units at scale
 * 1.
 */
using Engine.UI;

namespace Engine.Tests;

public class LayoutTests : UIScene
{
    // Screen; match; anchors min and max, pivot, position, size; the pixels covered.
    [Theory]
    [InlineData(1920, 1080, 0.5f, new[] { 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100 }, new[] { 860f, 490, 200, 100 })]
    [InlineData(960, 540, 0.5f, new[] { 1f, 1, 1, 1, 1, 1, -20, -40, 200, 100 }, new[] { 850f, 470, 100, 50 })]
    [InlineData(2560, 1080, 1f, new[] { 0f, 0, 1, 0, 0.5f, 0, 0, 10, -100, 50 }, new[] { 50f, 10, 2460, 50 })]
    [InlineData(960, 1080, 0f, new[] { 0f, 0, 0.5f, 1, 0, 1, 10, 0, 0, -200 }, new[] { 5f, 100, 480, 980 })]
    [InlineData(3840, 540, 0.5f, new[] { 0f, 1, 0, 1, 0, 1, 0, -40, 100, 100 }, new[] { 0f, 400, 100, 100 })]
    public void RectanglesFollowTheScreen(int width, int height, float match, float[] given, float[] pixels)
    {
        // Match 0 scales by width and 1 by height; 0.5 takes the geometric mean, so 3840 by 540,
        // with ratios 2 and 0.5, gives scale 1.
        canvas.matchWidthOrHeight = match;
        var holder = Add<RectTransform>(default);
        // The holder covers the canvas, so the tested anchors go through a parent that must itself
        // be resized first.
        holder.Stretch();
        var rect = Add<RectTransform>(default, holder);
        Vector2[] pairs = [.. given.Chunk(2).Select(pair => new Vector2(pair))];
        (rect.anchorMin, rect.anchorMax, rect.pivot, rect.anchoredPosition, rect.sizeDelta) =
            (pairs[0], pairs[1], pairs[2], pairs[3], pairs[4]);

        Screen.SetResolution(width, height, fullScreen: false);
        Step();

        // For 960 by 540 the scale is 0.5: the right edge lies 10 pixels inside 960 and the width
        // is 100, hence a left edge of 850.
        Approx.Equal(new Vector2(pixels), rect.screenRect.min, 0.01f);
        Approx.Equal(new Vector2(pixels.AsSpan(2)), rect.screenRect.size, 0.01f);
    }

    [Fact]
    public void PositionAndAnchoredPositionStayInStep()
    {
        var rect = Add<RectTransform>(new Rect(0, 0, 100, 100));
        rect.position = new Vector3(300, 200, 0);
        Approx.Equal(new Vector2(300, 200), rect.anchoredPosition);

        // Reparenting keeps the place on the screen, so the new parent's corner at (100, 100) is
        // subtracted.
        rect.SetParent(Add<RectTransform>(new Rect(100, 100, 500, 500)));
        Approx.Equal(new Vector2(200, 100), rect.anchoredPosition);
    }

    [Fact]
    public void AnOverlayIgnoresItsParentsPose()
    {
        var rect = Add<RectTransform>(new Rect(10, 20, 30, 40));
        Transform carrier = new GameObject().transform;
        canvas.transform.SetParent(carrier);
        (carrier.position, carrier.eulerAngles, carrier.localScale) = (new Vector3(5, 1, 9), new Vector3(0, 70, 0), new Vector3(2));
        Step();

        Approx.Equal(new Vector2(10, 20), rect.screenRect.min, 0.01f);
    }

    [Fact]
    public void ACanvasBelongsToTheOutermostCanvasAboveIt()
    {
        Canvas middle = Add<Canvas>(new Rect(0, 0, 50, 50), name: "Middle");
        var holder = Add<RectTransform>(new Rect(0, 0, 20, 20), middle, "Holder");
        // The search for the outermost canvas has to pass through an inactive object.
        holder.gameObject.SetActive(false);
        Canvas inner = Add<Canvas>(new Rect(0, 0, 10, 10), holder, "Inner");
        Transform carrier = new GameObject("Carrier").transform;
        // The carrier has no canvas, so the canvas below it still counts as the root.
        canvas.transform.SetParent(carrier);

        Assert.Same(canvas, inner.rootCanvas);
        Assert.Same(canvas, middle.rootCanvas);
        Assert.True(canvas.isRootCanvas);
        // Removes the component alone; with no frame stepped in between, the next canvas down must
        // take over at once.
        Object.Destroy(canvas);
        Assert.Same(middle, inner.rootCanvas);
        Object.Destroy(canvas.gameObject);
        // With the whole hierarchy destroyed, the topmost canvas is named again, though its
        // component is gone. Same compares references, so the destroyed object can still be
        // expected.
        Assert.Same(canvas, inner.rootCanvas);
    }

    [Fact]
    public void RectBlocksSurviveOverridesAndCopies()
    {
        WriteContent("resources/Row.json", """
            { "rect": { "anchorMin": [0, 1], "anchorMax": [1, 1], "pivot": [0, 1], "pos": [5, -10], "size": [-20, 40] },
              "children": [ { "name": "Icon", "rect": { "anchorMin": [1, 0], "anchorMax": [1, 1], "size": [10, 0] },
                              "components": [ { "type": "Image" } ] } ] }
            """);
        // Replaces the position alone; anchors, pivot, size and the child still come from Row.
        WriteContent("resources/Lower.json", """{ "template": "Row", "rect": { "pos": [5, -80] } }""");

        GameObject first = Object.Instantiate(Resources.Load<GameObject>("Lower")!, canvas.transform);
        // Copies the instance, not the template, so the overridden values have to survive a second
        // round.
        var copy = (RectTransform)Object.Instantiate(first, canvas.transform).transform;

        // The width is 1920 - 20. The top lies 80 below 1080, at 1000, and the height of 40 puts
        // the bottom at 960.
        Assert.Equal(new Rect(5, 960, 1900, 40), copy.screenRect);
        // The icon gives no pivot and is centred on the row's right edge at 1905, so its 10 pixels
        // start at 1900.
        Assert.Equal(new Rect(1900, 960, 10, 40), ((RectTransform)copy.GetChild(0)).screenRect);
    }
}
