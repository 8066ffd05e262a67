/// <summary>Moves its object through local points at a steady speed, once or in a loop.</summary>
public class Transform_MovePoints : Behaviour
{
    public bool stop;

    /// <summary>Local positions.</summary>
    public Vector3[] points = [];

    /// <summary>Units per second.</summary>
    public float speed;

    public bool loop;
    public bool destroyAfter;

    /// <summary>Fired each time the last point is reached.</summary>
    public GameEvent eventFinishPoint = new();

    /// <summary>The point being approached.</summary>
    public int indexPoint;

    protected override void Update()
    {
        if (stop || points.Length == 0) return;
        float reach = speed * Time.deltaTime;
        Vector3 goal = points[indexPoint];
        // A point within this frame's reach is reached exactly, so the last one is where the path ends.
        bool arrives = Vector3.Distance(transform.localPosition, goal) <= reach;
        transform.localPosition = Vector3.MoveTowards(transform.localPosition, goal, reach);
        if (!arrives) return;
        if (++indexPoint < points.Length) return;
        eventFinishPoint.Invoke();
        if (loop)
        {
            indexPoint = 0;
            return;
        }
        enabled = false;
        if (destroyAfter) Destroy(gameObject);
        stop = true;
    }
}
