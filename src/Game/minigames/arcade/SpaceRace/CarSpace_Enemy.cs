/// <summary>A rival's driver: full throttle toward the next of its path points, steering whenever the point is over a metre off to a side.</summary>
public class CarSpace_Enemy : Behaviour
{
    private const float ReachDistance = 10f, SteerDeadZone = 1f;

    /// <summary>Placed on the current path point.</summary>
    public Transform targetMove;

    public Transform car;
    public int indexRoadPath;
    /// <summary>In the space of the driver's parent, where the roads lie.</summary>
    public List<Vector3> roadPath = [];
    public bool play;
    [NonSerialized] public CarSpace_Car carController;

    protected override void Start()
    {
        carController = GetComponent<CarSpace_Car>();
        MarkPoint(0);
    }

    public void Play()
    {
        play = true;
        MarkPoint(0);
    }

    /// <summary>Back to the grid: stopped at the given local pose of its body, heading for the first point again.</summary>
    public void StopRestart(Vector3 position, Quaternion rotation)
    {
        play = false;
        MarkPoint(0);
        (transform.localPosition, transform.localRotation) = (Vector3.Zero, Quaternion.Identity);
        (car.localPosition, car.localRotation) = (position, rotation);
        if (!carController) carController = GetComponent<CarSpace_Car>();
        carController.StopSpeed();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f || !play || !carController) return;
        if (Vector3.Distance(car.position, targetMove.position) < ReachDistance)
        {
            if (indexRoadPath + 1 < roadPath.Count) MarkPoint(indexRoadPath + 1);
            else play = false;
        }
        carController.timeForward = CarSpace_Car.CommandFrames;
        float aside = Vector3.Dot(targetMove.position - car.position, car.right);
        if (aside > SteerDeadZone) carController.Right(true);
        else if (aside < -SteerDeadZone) carController.Right(false);
    }

    private void MarkPoint(int index)
    {
        indexRoadPath = index;
        if (!targetMove || roadPath.Count <= index) return;
        targetMove.position = transform.parent ? transform.parent.TransformPoint(roadPath[index]) : roadPath[index];
    }
}
