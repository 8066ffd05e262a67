/// <summary>Turns swipes into one-frame presses of the arrow keys, for as long as a minigame keeps asking.</summary>
[ExecutionOrder(-500)] // A key's edge is seen only by scripts that run after it was made.
public class MobileSwipeDirections : Behaviour
{
    private const int Owner = -300;
    private const int NoFinger = -1;

    private static int requestedFrame = -10;
    private static MobileSwipeDirections instance;

    private int finger = NoFinger;
    private Vector2 anchor;

    private static float threshold => MathF.Max(40f, Screen.dpi > 0f ? Screen.dpi * 0.22f : Screen.height * 0.06f);

    /// <summary>Call it in every frame in which swipes should act as arrow keys.</summary>
    public static void Request()
    {
        if (!MobileInput.Enabled) return;
        requestedFrame = Time.frameCount;
        if (instance != null) return;
        instance = new GameObject("Android Swipe Directions").AddComponent<MobileSwipeDirections>();
        DontDestroyOnLoad(instance.gameObject);
    }

    protected override void Update()
    {
        MobileInput.ReleaseOwner(Owner);
        if (Time.frameCount - requestedFrame > 2)
        {
            finger = NoFinger;
            return;
        }
        foreach (Touch touch in Input.touches)
        {
            if (touch.phase == TouchPhase.Began && finger == NoFinger) (finger, anchor) = (touch.fingerId, touch.position);
            else if (touch.fingerId == finger) Follow(touch);
        }
    }

    private void Follow(Touch touch)
    {
        if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            finger = NoFinger;
            return;
        }
        Vector2 swipe = touch.position - anchor;
        if (swipe.Length() < threshold) return;
        MobileInput.SetKey(ArrowFor(swipe), Owner, true);
        anchor = touch.position;
        MobileHaptics.Pulse(0.2f, 8, MobileHaptics.Kind.Ui);
    }

    private static KeyCode ArrowFor(Vector2 swipe) => MathF.Abs(swipe.X) > MathF.Abs(swipe.Y)
        ? swipe.X > 0f ? KeyCode.RightArrow : KeyCode.LeftArrow
        : swipe.Y > 0f ? KeyCode.UpArrow : KeyCode.DownArrow;
}
