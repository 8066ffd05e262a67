/// <summary>A lamp that slides through a queue of points, starting and stopping its sound at each.</summary>
public class Location11_LampMove : Behaviour
{
    public const float Speed = 5f, Arrived = 0.02f;

    private static readonly Vector3 restart = new(-0.279f, -3.5f, 2.959f);

    public Vector2[] points = [];
    public List<Vector3> pointsMove = [];
    public AudioClip[] soundsStart = [];
    public AudioSource audioStart, audioMove;
    /// <summary>
    /// True from the start sound until arrival, so each slide sounds its start and its stop once.
    /// </summary>
    [NonSerialized] public bool moveNow;

    /// <summary>Queues point <paramref name="x"/> of <see cref="points"/>, at the lamp's present depth.</summary>
    public void AddPoint(int x)
    {
        // An index outside the array is ignored. The depth is read now, at queueing, not when the
        // lamp sets off.
        if (x >= 0 && x < points.Length) pointsMove.Add(new Vector3(points[x].X, points[x].Y, transform.localPosition.Z));
    }

    public void ClearPoints() => pointsMove.Clear();

    public void MoveStartPlay()
    {
        if (!audioStart || soundsStart.Length == 0) return;
        audioStart.pitch = Random.Between(0.95f, 1.05f);
        audioStart.PlayOneShot(soundsStart[Random.Between(0, soundsStart.Length - 1)]);
    }

    /// <summary>
    /// Puts the lamp back at its fixed start and empties the queue; the moving sound is cut without
    /// the clip that an arrival plays.
    /// </summary>
    public void RestartPlayer()
    {
        transform.localPosition = restart;
        moveNow = false;
        pointsMove.Clear();
        if (audioMove) audioMove.Stop();
    }

    protected override void Update()
    {
        if (pointsMove.Count == 0) return;
        Vector3 point = pointsMove[0];
        transform.localPosition = Vector3.MoveTowards(transform.localPosition, point, Speed * Time.deltaTime);
        // Tested after the step, so a hop finished in one frame stays silent: at 60 frames a
        // second a step is about 0.083, and points nearer than about 0.1 make no sound.
        if (Vector3.Distance(transform.localPosition, point) >= Arrived)
        {
            if (moveNow) return;
            moveNow = true;
            MoveStartPlay();
            if (audioMove) audioMove.Play();
            return;
        }
        // Snapping removes the last gap, under 0.02, so it cannot carry over into the next slide.
        transform.localPosition = point;
        pointsMove.RemoveAt(0);
        if (!moveNow) return;
        moveNow = false;
        MoveStartPlay();
        if (audioMove) audioMove.Stop();
    }
}
