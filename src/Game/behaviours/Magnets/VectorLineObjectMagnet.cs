/// <summary>Puts an object on the place of a set of lines that is nearest to a target, while the target is in range.</summary>
public class VectorLineObjectMagnet : Behaviour
{
    private const float FarthestSearch = 1000f;

    /// <summary>Frames between two searches.</summary>
    public int frameUpdate = 15;

    public VectorLineObjectMagnetPoint[] lines = [];
    public GameObject objectMove;
    public GameObject objectTarget;

    /// <summary>The searches run only while the target is nearer than <see cref="generalDistance"/> to this point.</summary>
    public Vector3 generalPoint;

    public float generalDistance;

    [NonSerialized] public int fu;

    public void UpdateObject()
    {
        fu = frameUpdate;
        if (lines.Length == 0 || objectTarget == null)
        {
            Debug.Warning("The line magnet needs a line and a target.", this);
            return;
        }
        Vector3 target = objectTarget.transform.position;
        (int line, Vector3 place, float best) = (0, lines[0].positionStart, FarthestSearch);
        for (int l = 0; l < lines.Length; l++)
        {
            VectorLineObjectMagnetPoint each = lines[l];
            Vector3 direction = GlobalAM.Direction(each.positionStart, each.positionEnd);
            float step = Vector3.Distance(each.positionEnd, each.positionStart) / each.countPoints;
            for (int j = 0; j < each.countPoints; j++)
            {
                Vector3 candidate = each.positionStart + direction * (step * j);
                float distance = Vector3.Distance(candidate, target);
                if (distance < best) (line, place, best) = (l, candidate, distance);
            }
        }
        if (objectMove) objectMove.transform.SetPositionAndRotation(place, Quaternion.Euler(lines[line].rotationObject));
    }

    protected override void Start() => UpdateObject();

    protected override void Update()
    {
        if (objectTarget == null || Vector3.Distance(objectTarget.transform.position, generalPoint) >= generalDistance) return;
        if (--fu < 0) UpdateObject();
    }
}
