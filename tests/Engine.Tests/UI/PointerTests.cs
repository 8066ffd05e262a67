/*
 * Pins down which events pointer handlers hear, and in what order, as a mouse or finger moves,
 * presses, drags and lifts over a canvas. Listen puts a listener on an image and has it write
 * "name event" to the shared log; the inherited helpers then set the input and step the engine.
 * The event tests compare the whole log, so one event too many fails them. The raycast tests leave
 * the log alone and compare the names that HitsAt returns, topmost first.
 */
using Engine.UI;

namespace Engine.Tests;

public class PointerTests : UIScene
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log starts empty.
    /// </summary>
    private readonly List<string> log = [];

    [Fact]
    public void EnterAndExitComeInPairsAlongTheHierarchy()
    {
        var panel = Listen<Listener>("panel", new Rect(100, 100, 400, 400));
        Listen<Listener>("a", new Rect(0, 0, 100, 100), panel);
        Listen<Listener>("b", new Rect(100, 0, 100, 100), panel);

        // On screen a covers x 100 to 200 and b 200 to 300. The second move stays inside a and
        // must log nothing; the third crosses into b without leaving the panel, whose exit waits
        // for the last move.
        PointAt(150, 150);
        PointAt(160, 150);
        PointAt(250, 150);
        PointAt(900, 900);

        Assert.Equal(["panel enter", "a enter", "a exit", "b enter", "b exit", "panel exit"], log);
    }

    [Fact]
    public void PressesGoToTheNearestHandlerAndClickOnlyWhenReleasedOnIt()
    {
        var panel = Listen<Listener>("panel", new Rect(0, 0, 500, 500));
        // The text lies under the clicked point but handles nothing, so the press climbs to a and
        // stops there: the panel logs no down.
        Add<Text>(new Rect(0, 0, 50, 50), Listen<Listener>("a", new Rect(100, 100, 100, 100), panel));
        // Pointer events must still arrive while game time stands still.
        Time.timeScale = 0f;

        Click(110, 110);
        PressAt(110, 110);
        PointAt(400, 400);
        Release();

        Assert.Equal(["panel enter", "a enter", "a down", "a up", "a click", "a down", "a exit", "a up"], log);
    }

    [Fact]
    public void ADragTakesOverFromAPressBeyondTheThreshold()
    {
        Listen<Listener>("row", new Rect(0, 0, 300, 300), Listen<DragListener>("list", new Rect(0, 0, 500, 500)));
        PressAt(100, 100);
        log.Clear();

        // Five pixels from the press is not yet a drag, thirty is. The row then gets its up but no
        // click, and the delta counts from the last position, not from the press: 130 - 105 = 25.
        PointAt(105, 100);
        Assert.Empty(log);
        PointAt(130, 100);
        Release();

        Assert.Equal(["row up", "list begin", "list drag 25 True", "list end"], log);
    }

    [Fact]
    public void AFingerClicksOnceEvenWhenTheMouseStandsInForIt()
    {
        Listen<Listener>("a", new Rect(100, 100, 100, 100));
        // Finger and mouse go down at one point in the same frame, yet only one set of events may
        // reach the log.
        input.Touch(3, new Vector2(150, 150));
        PressAt(150, 150);
        input.Lift(3);
        Release();

        Assert.Equal(["a enter", "a down", "a up", "a click", "a exit"], log);
    }

    [Fact]
    public void AHandlerMayDestroyItsObjectOrThrow()
    {
        var doomed = Listen<Listener>("a", new Rect(100, 100, 100, 100));
        // The listener logs "down" before it calls this. Afterwards the destroyed object must hear
        // no up, click or exit, and the exception must surface as the one recorded error.
        doomed.onDown = () =>
        {
            Object.DestroyImmediate(doomed.gameObject);
            throw new InvalidOperationException("broken");
        };

        Click(150, 150);

        Assert.Equal(["a enter", "a down"], log);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ARayCastListsHitsTopmostFirstAndSkipsWhatLetsThePointerThrough()
    {
        var all = new Rect(0, 0, 500, 500);
        var raised = Add<Canvas>(all);
        (raised.overrideSorting, raised.sortingOrder) = (true, 1);
        Add<Image>(all, raised, "raised");
        Add<Image>(all, Add<Image>(all, name: "parent"), "child");
        Add<Image>(all).raycastTarget = false;
        Add<Image>(all).transform.localScale = Vector3.Zero;
        // The mask ends at 50, so the point tested, 100, 100, falls outside it although the image
        // itself reaches 500.
        Add<Image>(all, Add<RectMask>(new Rect(0, 0, 50, 50)));
        Add<Image>(all, Add<CanvasGroup>(all)).GetComponentInParent<CanvasGroup>()!.blocksRaycasts = false;
        Add<Image>(all, Add<Canvas>(all)).canvas!.enabled = false;

        Assert.Equal(["raised", "child", "parent"], HitsAt(100, 100));
    }

    [Theory]
    [InlineData(RenderMode.WorldSpace)]
    [InlineData(RenderMode.ScreenSpaceCamera)]
    public void CanvasesInTheWorldAreHitThroughTheCameraAndUnderOverlays(RenderMode mode)
    {
        var camera = new GameObject { tag = "MainCamera", transform = { eulerAngles = new Vector3(0, 90, 0) } }.AddComponent<Camera>();
        // Even with sorting order 5 the board has to come after the overlay image in the hits.
        var board = new GameObject().AddComponent<Canvas>(added => (added.renderMode, added.sortingOrder) = (RenderMode.WorldSpace, 5));
        board.transform.SetPositionAndRotation(new Vector3(500, 0, 0), camera.transform.rotation);
        if (mode == RenderMode.ScreenSpaceCamera) (board.worldCamera, board.renderMode) = (camera, mode);
        Rect seen = Add<Image>(new Rect(10, 10, 40, 40), board, "board").rectTransform.screenRect;
        Add<Image>(new Rect(0, 0, 1920, 1080), name: "overlay");

        if (mode == RenderMode.ScreenSpaceCamera) Approx.Equal(new Vector2(50, 50), seen.max, 0.1f);
        // One pixel inside the right edge hits both images and one pixel beyond it only the
        // overlay, which ties screenRect to what the ray really hits.
        Assert.Equal(["overlay", "board"], HitsAt(seen.xMax - 1, seen.yMax - 1));
        Assert.Equal(["overlay"], HitsAt(seen.xMax + 1, seen.yMax - 1));
    }

    private static string[] HitsAt(float x, float y)
    {
        List<RaycastResult> hits = [];
        EventSystem.RaycastAll(new Vector2(x, y), hits);
        return [.. hits.Select(hit => hit.gameObject.name)];
    }

    private T Listen<T>(string name, Rect area, Component? parent = null) where T : Listener, new()
    {
        var listener = AddOnImage<T>(area, parent, name);
        // Has to be set before the next step, since the handlers call note without a null check.
        listener.note = what => log.Add($"{name} {what}");
        return listener;
    }

    private class Listener : Behaviour,
        IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public Action<string> note = null!;
        public Action? onDown;

        public void OnPointerEnter(PointerEventData eventData) => note("enter");

        public void OnPointerExit(PointerEventData eventData) => note("exit");

        public void OnPointerDown(PointerEventData eventData)
        {
            note("down");
            onDown?.Invoke();
        }

        public void OnPointerUp(PointerEventData eventData) => note("up");

        public void OnPointerClick(PointerEventData eventData) => note("click");
    }

    private sealed class DragListener : Listener, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEventData eventData) => note("begin");

        public void OnDrag(PointerEventData eventData) => note($"drag {eventData.delta.X} {eventData.dragging}");

        public void OnEndDrag(PointerEventData eventData) => note("end");
    }
}
