/*
 * Checks the geometry that the canvas painter emits: filled and sliced images, masks, vertex
 * colours, batches, and which views a world canvas appears in. Most tests set up graphics on the
 * canvas of UIScene and read the overlay draw list, which is painted anew at each read, so changes
 * show without a frame being stepped. Positions and DrawnArea reduce that list to corners and
 * covered area.
 */
using Engine.Platform;
using Engine.UI;

namespace Engine.Tests;

public class DrawingTests : UIScene
{
    private static readonly Rect Square = new(0, 0, 100, 100);

    private static CanvasDrawList overlay => Module<CanvasPainter>.instance.PaintOverlay();

    /// <summary>
    /// The quarter from the top has its lowest corner at (50, 50), so the sweep runs clockwise.
    /// From the left, 0.625 is two quarters and half of a third, which ends in the bottom right
    /// corner and brings the minimum to 0.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.3f, 3000, 70, 0)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.3f, 3000, 0, 0)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, 0.25f, 2500, 50, 50)]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, 0.625f, 6250, 0, 0)]
    public void AFilledImageCoversItsShare(FillMethod method, FillOrigin origin, float amount, float area, float left, float bottom)
    {
        var image = Add<Image>(Square);
        (image.imageType, image.fillMethod, image.fillOrigin, image.fillAmount) = (ImageType.Filled, method, origin, amount);

        Assert.Equal(area, DrawnArea(), 0.1f);
        Approx.Equal(new Vector3(left, bottom, 0), Positions().Aggregate(Vector3.Min), 0.01f);
    }

    [Fact]
    public void SlicedBordersKeepTheirSizeAndAspectCanBePreserved()
    {
        var image = Add<Image>(Square);
        image.sprite = Sprite.Create(new Texture2D(64, 64), new Rect(0, 0, 64, 32), default, border: new Vector4(10));
        image.preserveAspect = true;
        // A 64 by 32 sprite keeps its 2:1 shape and covers half the square.
        Assert.Equal(100 * 50, DrawnArea(), 0.1f);

        (image.imageType, image.fillCenter) = (ImageType.Sliced, false);
        // Slicing fills the whole square again; without the centre, the borders of 10 leave out 80
        // by 80.
        Assert.Equal(100 * 100 - 80 * 80, DrawnArea(), 0.1f);
        // Two borders of 10 do not fit into 12, so they must shrink; overlapping ones would count
        // twice in the area.
        image.rectTransform.sizeDelta = new Vector2(12, 100);
        Assert.Equal(12 * 100, DrawnArea(), 0.1f);
    }

    [Fact]
    public void NestedAndTurnedMasksCutGeometry()
    {
        var inner = Add<Mask>(new Rect(-50, 0, 100, 100), Add<RectMask>(new Rect(300, 300, 100, 100)));
        inner.gameObject.AddComponent<Image>();
        // Hides the mask's own image, so that the area counts the child alone.
        inner.showMaskGraphic = false;
        inner.rectTransform.sizeDelta = new Vector2(40, 40);
        // The square turns about its centre, which lies on the outer mask's left edge, so exactly
        // half of its 40 by 40 remains.
        inner.transform.localEulerAngles = new Vector3(0, 0, 45);
        Add<Image>(new Rect(-500, -500, 1000, 1000), inner);

        Assert.Equal(40 * 40 / 2, DrawnArea(), 0.5f);
    }

    [Fact]
    public void EffectsAndGroupsColourTheVertices()
    {
        var group = Add<CanvasGroup>(Square);
        group.alpha = 0.5f;
        var gradient = AddOnImage<Gradient>(Square, group);
        (gradient.color1, gradient.color2, gradient.offset) = (Color.Red, Color.Blue, 0.25f);
        gradient.gameObject.AddComponent<Shadow>();

        // The shadow's six vertices come first, so the same corner of the image itself is found
        // six further on.
        CanvasVertex shadow = overlay.vertices[1], topLeft = overlay.vertices[7];
        // The corner (0, 100) is shifted by (1, -1), and the group's alpha of 0.5 halves the
        // shadow's own 0.5.
        Assert.Equal((new Vector3(1, 99, 0), new Vector4(0, 0, 0, 0.25f)), (shadow.position, shadow.color));
        Approx.Equal(new Color(0.75f, 0, 0.25f, 0.5f), Color.FromVector(topLeft.color));
    }

    [Fact]
    public void NeighboursShareABatchWithoutChangingTheOrder()
    {
        Add<Image>(Square);
        Add<Image>(Square);
        Add<Text>(Square).text = "a";
        Add<Text>(Square).text = "б";
        Add<Image>(Square);

        // Each quad is six vertices. The last image cannot join the first two, or it would be
        // drawn beneath the text.
        Assert.Equal([(12, false), (12, true), (6, false)], overlay.batches.ToArray().Select(batch => (batch.count, batch.paint.isText)));
    }

    [Fact]
    public void AWorldCanvasIsDrawnByTheCamerasThatSeeItsLayer()
    {
        (canvas.renderMode, canvas.gameObject.layer) = (RenderMode.WorldSpace, 5);
        Add<Image>(Square);
        new GameObject().AddComponent<Camera>();
        // A default mask holds no layers, so this camera's view must stay empty.
        new GameObject().AddComponent<Camera>().cullingMask = default;
        Step();

        Assert.Equal([6, 0], platform.graphics.views.Select(view => view.canvases.vertices.Length));
        Assert.Equal(0, overlay.vertices.Length);
    }

    private static IEnumerable<Vector3> Positions() => overlay.vertices.ToArray().Select(vertex => vertex.position);

    /// <summary>
    /// Takes the vertices as a list of triangles and adds half the length of each cross product.
    /// Winding does not matter, and overlaps count twice.
    /// </summary>
    private static float DrawnArea() =>
        Positions().Chunk(3).Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2f);
}
