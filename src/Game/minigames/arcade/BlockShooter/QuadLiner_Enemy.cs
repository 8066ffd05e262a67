/// <summary>One block of the block shooter: it grows in, drops row by row when told, and ends the run if it lands on the figure.</summary>
public class QuadLiner_Enemy : Behaviour
{
    /// <summary>
    /// Rows lie one cell of 22 apart: the figure's bottom row at -156, the row above it at -134,
    /// and -178 the first row below.
    /// </summary>
    private const float Size = 24f, GrowSpeed = 200f, DropEvery = 0.03f, Gone = -178f, BottomRow = -156f, GunRow = -134f;

    public RectTransform rect;
    /// <summary>
    /// Seconds to wait before growing; Act counts it down.
    /// </summary>
    public float timeStart;
    public bool fall;
    public float timeFall;
    public RectTransform player;
    public QuadLinerMain main;
    public bool stop;
    public Image img;
    public bool shield;

    /// <summary>This block caused the loss.</summary>
    public bool lose;

    public float timeLose;
    public Curve animationLose;

    /// <summary>It has passed the figure's row.</summary>
    public bool skipLose;

    /// <summary>It was shot.</summary>
    public bool destroyPlayer;

    /// <summary>
    /// Starts the block with no height, so that Act can grow it once the delay has run out.
    /// </summary>
    public void StartComponent(QuadLinerMain game, float delay, RectTransform figure, bool isShield)
    {
        (main, timeStart, player, shield) = (game, delay, figure, isShield);
        img = GetComponent<Image>();
        rect = (RectTransform)transform;
        rect.sizeDelta = new Vector2(Size, 0f);
    }

    public void Fall() => fall = true;

    public void Stop() => stop = true;

    public void Shoot()
    {
        // A shielded block survives: it only turns white, and Update draws it back to green.
        if (shield)
        {
            img.color = Color.White;
            main.Sound(5, QuadLinerMain.RandomPitch(), 0.15f);
            return;
        }
        destroyPlayer = true;
        rect.sizeDelta = new Vector2(Size, Size);
        rect.pivot = new Vector2(0.5f, 0.5f);
        // The anchored position is that of the pivot, so it shifts along with the pivot's move to
        // the centre, by half a cell each way. The block then swells about its middle.
        rect.anchoredPosition += new Vector2(11f, -11f);
        main.Sound(4, QuadLinerMain.RandomPitch(), 0.2f);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || !main) return;
        float dt = Time.deltaTime;
        if (!stop) Act(dt);
        else if (lose)
        {
            timeLose += 4f * dt;
            float a = animationLose.Evaluate(timeLose);
            img.color = new Color(0.6f * a, a, 0f, 1f);
        }
        // This runs after Stop too, so the white of a hit still fades once the block stands still.
        if (shield) img.color = Color.Lerp(img.color, QuadLinerMain.GreenOpaque, Mathf.Clamp01(10f * dt));
    }

    private void Act(float dt)
    {
        // Growing starts only after the delay; at 200 units a second the full 24 take about 0.12
        // seconds.
        if (timeStart > 0f) timeStart -= dt;
        else if (rect.sizeDelta.Y < Size) rect.sizeDelta = new Vector2(rect.sizeDelta.X, MathF.Min(Size, rect.sizeDelta.Y + GrowSpeed * dt));

        // A shot block returns here before the falling code, so it neither drops nor ends the run.
        // From full alpha it is gone after half a second.
        if (destroyPlayer)
        {
            transform.localScale += new Vector3(dt);
            float alpha = img.color.a - 2f * dt;
            img.color = Color.White.WithAlpha(MathF.Max(0f, alpha));
            if (alpha <= 0f) Destroy(gameObject);
            return;
        }
        if (!fall) return;
        timeFall += dt;
        // At most one row is dropped in a frame, and the time left over is discarded.
        if (timeFall < DropEvery) return;
        timeFall = 0f;
        rect.anchoredPosition += new Vector2(0f, -QuadLinerMain.Cell);
        Vector2 at = rect.anchoredPosition;
        if (at.Y < Gone)
        {
            Destroy(gameObject);
            return;
        }
        if (skipLose) return;
        float figureX = player.anchoredPosition.X;
        // The comparisons are exact, so blocks and figure must stay on positions that whole steps
        // of 22 reach. For example, -90 goes to -112, -134 and then -156.
        if (at.Y == BottomRow)
        {
            // The column is judged once, on arrival in this row. A miss sets skipLose, so a figure
            // sliding over later is not hit by this block.
            if (at.X == figureX) EndRun();
            else skipLose = true;
        }
        else if (at.Y == GunRow && figureX == at.X - QuadLinerMain.Cell) EndRun();
    }

    /// <summary>
    /// Update plays the loss colours only when both lose and stop are set, so the flag alone
    /// changes nothing on screen.
    /// </summary>
    private void EndRun()
    {
        main.Lose();
        lose = true;
        animationLose = main.animaitonLosePlayer;
    }
}
