namespace Game.Tests;

/// <summary>
/// The pointer as a player holds it: it goes to the pixel where a thing is drawn (a world point through the camera that draws
/// it, or a rectangle of the interface), clicks there, drags from there. Nothing here calls what the click would trigger, so a
/// button under a popup, a greyed button or a view left elsewhere fails the test that clicks it.
/// </summary>
public sealed class PlayerPointer(GameTest test)
{
    private static Camera view => GlobalTag.cameraPlayer.GetComponent<Camera>();

    /// <summary>The pixel where the player's camera draws a world point.</summary>
    public static Vector2 PixelOf(Vector3 world) => view.WorldToScreenPoint(world).AsVector2();

    public static Vector2 PixelOf(Transform thing) => thing is RectTransform rect ? rect.screenRect.center : PixelOf(thing.position);

    /// <summary>The point lies in front of the camera and inside the screen, where a player can see and reach it.</summary>
    public static bool OnScreen(Vector3 world)
    {
        Vector3 viewport = view.WorldToViewportPoint(world);
        return viewport.Z > 0f && viewport.X is > 0f and < 1f && viewport.Y is > 0f and < 1f;
    }

    /// <summary>The interface's topmost element under the rectangle's centre is the rectangle or a part of it: a click there reaches
    /// it.</summary>
    public static bool Reaches(Transform rect)
    {
        List<RaycastResult> hits = [];
        EventSystem.RaycastAll(PixelOf(rect), hits);
        return hits.Count > 0 && hits[0].gameObject.transform.IsChildOf(rect);
    }

    /// <summary>The thing has been drawn on the same pixel for the last quarter second of calls: it has stopped sliding in, and a
    /// player would click it now. Ask it once a frame.</summary>
    public bool Still(Transform thing)
    {
        Vector2 now = PixelOf(thing);
        int frames = lastSeen.TryGetValue(thing, out (Vector2 at, int frames) seen) && Vector2.Distance(seen.at, now) < 0.5f ? seen.frames + 1 : 0;
        lastSeen[thing] = (now, frames);
        return frames >= 15;
    }

    private readonly Dictionary<Transform, (Vector2 at, int frames)> lastSeen = [];

    /// <summary>Waits, as a player does, until the thing stops moving (for two seconds at most), then clicks where it is drawn.</summary>
    public void Click(Transform thing)
    {
        for (int frame = 0; frame < 120 && !Still(thing); frame++) test.Step();
        Click(PixelOf(thing));
    }

    /// <summary>Moves the pointer there, lets the pointer casts find what is under it, and clicks.</summary>
    public void Click(Vector2 pixel)
    {
        test.input.PlaceMouse(pixel);
        test.Step(3);
        test.input.Tap(KeyCode.Mouse0);
        test.Step(3);
    }

    /// <summary>Presses on one pixel, moves to the other in even steps with the button held, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        test.input.PlaceMouse(from);
        test.Step(3);
        test.input.Press(KeyCode.Mouse0);
        test.Step();
        for (int i = 0; i < frames; i++)
        {
            test.input.MoveMouse((to - from) / frames);
            test.Step();
        }
        test.input.Release(KeyCode.Mouse0);
        test.Step(2);
    }

    /// <summary>A finger's tap on the phone profile.</summary>
    public void Tap(Transform thing)
    {
        test.input.Touch(0, PixelOf(thing));
        test.Step(3);
        test.input.Lift(0);
        test.Step(3);
    }
}
