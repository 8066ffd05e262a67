/// <summary>
/// Watches the player's look for nods toward the capped Kavi while he stands still: a quick up-and-down of the view makes her
/// nod yes, a quick side-to-side makes her shake her head. A gesture is ready once its strokes have gone out and come back
/// (two flips of the stroke side); it becomes her nod when the view then rests. Both ready at once is no clear answer: the
/// watcher waits for the view to rest half a second and starts afresh.
/// </summary>
public class Location7_KaviCapRepeat : Behaviour
{
    public const float StrokeTime = 0.15f, CapNotReady = 1f, CapReady = 0.4f, BlockTime = 0.5f, BlockStill = 0.05f;

    /// <summary>How far a look axis must go for a stroke.</summary>
    public float intMouse = 0.8f;

    /// <summary>Optional: when set, nods count only while her companion behaviour runs and no interaction is open.</summary>
    public Location34_Communication componentCommunication;

    public Character_Look kaviCapLook;
    public PlayerMove player;

    [NonSerialized] public bool sideNodYes, nodYesReady, sideNodNo, nodNoReady, block;
    [NonSerialized] public float timeNodYes, moveNodYes, timeNodNo, moveNodNo;
    [NonSerialized] public int flipsYes, flipsNo;

    protected override void Start()
    {
        if (!player && GlobalTag.player) player = GlobalTag.player.GetComponent<PlayerMove>();
    }

    public void NodYes()
    {
        if (kaviCapLook) kaviCapLook.Nod(true);
        ClearReady();
    }

    public void NodNo()
    {
        if (kaviCapLook) kaviCapLook.Nod(false);
        ClearReady();
    }

    public void ResetTimes()
    {
        sideNodYes = sideNodNo = block = false;
        timeNodYes = moveNodYes = timeNodNo = moveNodNo = 0f;
        ClearReady();
    }

    private void ClearReady()
    {
        nodYesReady = nodNoReady = false;
        flipsYes = flipsNo = 0;
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        if (!Watching())
        {
            ResetTimes();
            return;
        }

        float dt = Time.deltaTime, lookX = MobileInput.GetAxis("Mouse X"), lookY = MobileInput.GetAxis("Mouse Y");
        if (block)
        {
            if (MathF.Abs(lookX) > BlockStill || MathF.Abs(lookY) > BlockStill || timeNodNo <= 0f) return;
            timeNodNo -= dt;
            if (timeNodNo > 0f) return;
            // Rested through the block: neither nod is meant, and a fresh gesture may start.
            ResetTimes();
            return;
        }

        if (Gesture(lookY, dt, ref sideNodYes, ref timeNodYes, ref moveNodYes, ref nodYesReady, ref flipsYes)) NodYes();
        if (Gesture(lookX, dt, ref sideNodNo, ref timeNodNo, ref moveNodNo, ref nodNoReady, ref flipsNo)) NodNo();
        if (!nodYesReady || !nodNoReady) return;
        timeNodNo = BlockTime;
        block = true;
    }

    private bool Watching()
    {
        if (MobileInput.GetGameplayAxis("Horizontal") != 0f || MobileInput.GetGameplayAxis("Vertical") != 0f) return false;
        if (player && player.animationRun) return false;
        return !componentCommunication
            || (componentCommunication.isActiveAndEnabled && componentCommunication.play && !componentCommunication.interactiveNow);
    }

    /// <summary>One axis of a gesture for a frame; true when it ends in a nod.</summary>
    private bool Gesture(float axis, float dt, ref bool side, ref float time, ref float move, ref bool ready, ref int flips)
    {
        if (axis > intMouse || axis < -intMouse)
        {
            move += dt;
            time += dt;
            bool wantSide = axis > 0f;
            if (wantSide != side && move > StrokeTime)
            {
                side = wantSide;
                move = 0f;
                // Out and back again: the gesture is a nod, given when the view rests.
                if (++flips >= 2) ready = true;
            }

            time = MathF.Min(time, ready ? CapReady : CapNotReady);
            return false;
        }

        if (time <= 0f) return false;
        time -= dt;
        if (time > 0f) return false;
        time = move = 0f;
        if (ready) return true;
        flips = 0;
        return false;
    }
}
