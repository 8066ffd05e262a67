/*
 * Keeps the virtual keys and answers key, button and mouse questions from them together with the
 * engine's input. Writers go through SetKey, directly or by way of SetMovement, and each key's
 * State collects owner numbers and stamps the frames of its edges. Readers turn a name into key
 * codes, ask VirtualKey, and turn to Input when the virtual answer is no. Holds are recorded even
 * while Enabled is false, but the key and button reads then ignore them.
 */
namespace Ovelik.AndroidPort;

// A virtual key is down while any owner (a finger, the stick, a swipe) holds it. Its edges are frame numbers and are never
// consumed, so only scripts that run after the change in the same frame see them.
public static partial class MobileInput
{
    /// <summary>
    /// Must differ from every other owner number in use, or one source's release would drop the
    /// other's hold.
    /// </summary>
    private const int MovementOwner = -100;
    private const float MovementKeyThreshold = 0.35f;

    private static readonly Dictionary<KeyCode, State> keys = [];

    /// <summary>
    /// Names here are case-sensitive. MirrorMovement indexes the four directions without a check,
    /// so those entries must stay.
    /// </summary>
    private static readonly Dictionary<string, KeyCode[]> ButtonKeys = new()
    {
        ["Up"] = [KeyCode.W, KeyCode.UpArrow],
        ["Down"] = [KeyCode.S, KeyCode.DownArrow],
        ["Left"] = [KeyCode.A, KeyCode.LeftArrow],
        ["Right"] = [KeyCode.D, KeyCode.RightArrow],
        ["Sit"] = [KeyCode.C, KeyCode.LeftControl],
        ["Shift"] = [KeyCode.LeftShift, KeyCode.RightShift],
        ["Jump"] = [KeyCode.Space],
        ["Submit"] = [KeyCode.Return, KeyCode.KeypadEnter],
        ["Cancel"] = [KeyCode.Escape],
        ["Interactive"] = [KeyCode.E],
        ["MouseClick"] = [KeyCode.Mouse0],
    };

    private static readonly Dictionary<string, KeyCode> KeyAliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["left ctrl"] = KeyCode.LeftControl,
        ["shift"] = KeyCode.LeftShift,
        ["ctrl"] = KeyCode.LeftControl,
        ["control"] = KeyCode.LeftControl,
        ["esc"] = KeyCode.Escape,
        ["enter"] = KeyCode.Return,
    };

    private enum Question
    {
        Held,
        Down,
        Up,
    }

    /// <summary>
    /// Repeating a hold or a release by the same owner changes nothing, so a caller may repeat it
    /// every frame without making new edges.
    /// </summary>
    public static void SetKey(KeyCode key, int owner, bool pressed)
    {
        if (!keys.TryGetValue(key, out State state)) keys[key] = state = new State();
        if (pressed) state.Hold(owner);
        else state.Release(owner);
    }

    /// <summary>
    /// A key that another owner still holds stays down and gets no up edge.
    /// </summary>
    public static void ReleaseOwner(int owner)
    {
        foreach (State state in keys.Values) state.Release(owner);
    }

    /// <summary>Sets the stick, which also holds the direction keys it leans toward.</summary>
    public static void SetMovement(Vector2 v)
    {
        // Clamping keeps the direction: (3, 4) becomes (0.6, 0.8), which holds both the Up and the
        // Right keys.
        Movement = Vector2.ClampMagnitude(v, 1f);
        // All four directions are written on each call, so a stick that swings over or returns to
        // zero lets go of the keys it held.
        MirrorMovement("Up", Movement.Y);
        MirrorMovement("Down", -Movement.Y);
        MirrorMovement("Left", -Movement.X);
        MirrorMovement("Right", Movement.X);
    }

    public static bool GetKey(KeyCode key) => VirtualKey(key, Question.Held) || Input.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => VirtualKey(key, Question.Down) || Input.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => VirtualKey(key, Question.Up) || Input.GetKeyUp(key);

    public static bool GetKey(string name) => TryParseKey(name, out KeyCode key) ? GetKey(key) : Input.GetKey(name);

    public static bool GetKeyDown(string name) => TryParseKey(name, out KeyCode key) ? GetKeyDown(key) : Input.GetKeyDown(name);

    public static bool GetKeyUp(string name) => TryParseKey(name, out KeyCode key) ? GetKeyUp(key) : Input.GetKeyUp(name);

    /// <summary>
    /// Counts on the mouse key codes being consecutive from Mouse0.
    /// </summary>
    public static bool GetMouseButton(int button) => GetKey(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonDown(int button) => GetKeyDown(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonUp(int button) => GetKeyUp(KeyCode.Mouse0 + button);

    public static bool GetButton(string name) => VirtualButton(name, Question.Held) || Input.GetButton(name);

    public static bool GetButtonDown(string name) => VirtualButton(name, Question.Down) || Input.GetButtonDown(name);

    public static bool GetButtonUp(string name) => VirtualButton(name, Question.Up) || Input.GetButtonUp(name);

    /// <summary>Reads a key name in any case: "E", "1", "left shift", "mouse 0", or an alias such as "esc".</summary>
    public static bool TryParseKey(string name, out KeyCode key) =>
        KeyAliases.TryGetValue(name, out key) || KeyNames.TryParse(name, out key);

    private static void MirrorMovement(string button, float lean)
    {
        foreach (KeyCode key in ButtonKeys[button]) SetKey(key, MovementOwner, lean > MovementKeyThreshold);
    }

    private static bool VirtualKey(KeyCode key, Question question) =>
        Enabled && keys.TryGetValue(key, out State state) && state.Answer(question);

    private static bool VirtualButton(string name, Question question)
    {
        if (!Enabled) return false;
        if (!ButtonKeys.TryGetValue(name, out KeyCode[] buttonKeys))
            return TryParseKey(name, out KeyCode named) && VirtualKey(named, question);
        // Edges belong to single keys, so pressing UpArrow while W is held reports "Up" as down
        // again.
        foreach (KeyCode key in buttonKeys)
            if (VirtualKey(key, question)) return true;
        return false;
    }

    /// <summary>
    /// Does not look at Enabled; anyKeyDown checks it before calling.
    /// </summary>
    private static bool AnyVirtualKeyDown()
    {
        foreach (State state in keys.Values)
            if (state.Answer(Question.Down)) return true;
        return false;
    }

    private sealed class State
    {
        private readonly HashSet<int> owners = [];
        /// <summary>
        /// -1 matches no frame, so a new key reports no edge.
        /// </summary>
        private int down = -1;
        private int up = -1;

        public void Hold(int owner)
        {
            // Only the first owner makes the down edge: if one holds in frame 10 and another joins
            // in frame 12, down stays 10.
            if (owners.Add(owner) && owners.Count == 1) down = Time.frameCount;
        }

        public void Release(int owner)
        {
            if (owners.Remove(owner) && owners.Count == 0) up = Time.frameCount;
        }

        /// <summary>
        /// A key pressed and released within one frame answers yes to both Down and Up, but no to
        /// Held.
        /// </summary>
        public bool Answer(Question question) => question switch
        {
            Question.Down => down == Time.frameCount,
            Question.Up => up == Time.frameCount,
            _ => owners.Count > 0,
        };
    }
}
