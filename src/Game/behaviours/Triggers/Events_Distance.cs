/// <summary>Fires as a target crosses distances from the object, inward and outward; each band also once on its first frame.</summary>
public class Events_Distance : Behaviour
{
    /// <summary>The object tagged "Player" when empty at start.</summary>
    public Transform target;

    public EventDistance[] events = [];

    protected override void Start()
    {
        if (target) return;
        GameObject player = GameObject.FindWithTag("Player");
        if (player) target = player.transform;
        else Debug.Warning("There is no target, and no player to measure to.", this);
    }

    protected override void Update()
    {
        if (target == null) return;
        float s = Vector3.Distance(transform.position, target.position);
        foreach (EventDistance band in events)
        {
            if (band.position != -1 && s < band.distance)
            {
                band.eventLess.Invoke();
                band.position = -1;
            }
            if (band.position != 1 && s >= band.distance)
            {
                band.eventMore.Invoke();
                band.position = 1;
            }
        }
    }
}
