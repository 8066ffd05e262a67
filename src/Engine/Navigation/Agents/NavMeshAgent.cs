namespace Engine;

/// <summary>
/// Walks its object over the mesh to a destination. Scripts and physics may move the object too: the agent follows, as far as
/// the mesh allows. Paths are found at once, so they can be read right after setting a destination.
/// </summary>
public sealed partial class NavMeshAgent : Behaviour
{
    /// <summary>How far from the mesh <see cref="Warp"/> may aim, and a moved object may be from where walking would bring it.</summary>
    private const float PlacementDistance = 1f;

    public float speed = 3.5f;
    public float acceleration = 8f;

    /// <summary>In degrees a second.</summary>
    public float angularSpeed = 120f;

    /// <summary>How far before the end of its path it stops.</summary>
    public float stoppingDistance;

    /// <summary>Slows down before it stops, rather than arriving at full speed.</summary>
    public bool autoBraking = true;

    /// <summary>How far above the mesh the object is held.</summary>
    public float baseOffset;

    /// <summary>Its size among other agents; the distance from walls is the mesh's.</summary>
    public float radius = 0.25f, height = 1.6f;

    /// <summary>Whether it avoids others and is avoided by them.</summary>
    public bool avoidance = true;

    /// <summary>Off, the object and the agent go their own ways; see <see cref="nextPosition"/>.</summary>
    public bool updatePosition = true;
    public bool updateRotation = true;

    /// <summary>Off, it waits at the start of each link for a script to move it and call <see cref="CompleteOffMeshLink"/>.</summary>
    public bool autoTraverseOffMeshLink = true;

    internal readonly Walker walker = new();

    /// <summary>Where the object was when the agent last saw or put it; anywhere else, someone has moved it.</summary>
    private Vector3 knownPosition;
    private bool resumesOnNextDestination;

    [Serialized]
    public int areaMask
    {
        get => walker.areaMask;
        set => walker.areaMask = value;
    }

    /// <summary>Halts it but keeps its path. After <see cref="ResetPath"/>, the next destination ends the halt.</summary>
    public bool isStopped
    {
        get;
        set => (field, resumesOnNextDestination) = (value, false);
    }

    public bool isOnNavMesh => CatchUp();

    /// <summary>Reads as the end of the path, which is on the mesh; without a path, as where the agent stands.</summary>
    public Vector3 destination
    {
        get => hasPath ? path.corners[^1] : standingPoint;
        set => SetDestination(value);
    }

    /// <summary>The path still ahead, starting where the agent stands. It changes as the agent walks.</summary>
    public NavMeshPath path
    {
        get
        {
            CatchUp();
            return walker.path;
        }
    }

    public bool hasPath => CatchUp() && walker.hasPath;

    /// <summary>True only for a destination set on a link, until the agent is across.</summary>
    public bool pathPending => walker.isPending;

    public NavMeshPathStatus pathStatus => path.status;

    public float remainingDistance => path.length;

    /// <summary>The next corner.</summary>
    public Vector3 steeringTarget => hasPath ? path.corners[1] : standingPoint;

    /// <summary>Where the agent has its object, or would have it with <see cref="updatePosition"/> on.</summary>
    public Vector3 nextPosition => CatchUp() ? heldPosition : transform.position;

    public bool isOnOffMeshLink => walker.crossing.valid;

    public OffMeshLinkData currentOffMeshLinkData => walker.crossing;

    private static NavWorld world => Module<NavWorld>.instance;

    private Vector3 lift => Vector3.Up * baseOffset;

    private Vector3 heldPosition => walker.position + lift;

    private Vector3 standingPoint => nextPosition - lift;

    /// <summary>Heads for the point, or as near as it can get. False, with no effect, when disabled or off the mesh.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!CatchUp()) return false;
        if (resumesOnNextDestination) isStopped = false;
        return walker.SetGoal(target);
    }

    /// <summary>Finds the path it would take, without taking it.</summary>
    public bool CalculatePath(Vector3 target, NavMeshPath result)
    {
        if (CatchUp()) return walker.Plan(target, result);
        return NavMesh.CalculatePath(transform.position - lift, target, areaMask, result);
    }

    public void ResetPath()
    {
        walker.ClearGoal();
        resumesOnNextDestination = isStopped;
    }

    /// <summary>Puts it on the mesh at that point and drops its path. False, with no effect, if there is no mesh within a metre.</summary>
    public bool Warp(Vector3 position)
    {
        if (!walker.TryPlace(position, PlacementDistance + MathF.Abs(baseOffset))) return false;
        Halt();
        PutObject();
        if (!isActiveAndEnabled) walker.LeaveMesh();
        return true;
    }

    /// <summary>Moves it by the offset, gliding along borders; a zero offset just puts the object onto the mesh.</summary>
    public void Move(Vector3 offset)
    {
        if (!CatchUp() || isOnOffMeshLink) return;
        walker.Push((walker.position + offset).xz);
        if (updatePosition) PutObject();
    }

    /// <summary>Puts it at the far end of the link it is on, from where it walks on.</summary>
    public void CompleteOffMeshLink()
    {
        if (!isOnOffMeshLink) return;
        walker.FinishCrossing();
        if (updatePosition && walker.isPlaced) PutObject();
    }

    /// <summary>Takes in what has happened to the mesh and the object since it last looked; tells whether it is on the mesh.</summary>
    internal bool CatchUp()
    {
        if (!isActiveAndEnabled) return false;
        world.ApplyChanges();
        walker.FollowMeshChanges();
        Vector3 position = transform.position;
        if (!walker.isPlaced) walker.TryPlace(position - lift, NavMesh.SnapDistance);
        else if (updatePosition && position != knownPosition && !isOnOffMeshLink) FollowObject(position - lift);
        knownPosition = position;
        return walker.isPlaced;
    }

    protected override void OnEnable() => world.agents.Add(this);

    protected override void OnDisable()
    {
        world.agents.Remove(this);
        Halt();
        walker.LeaveMesh();
    }

    private void FollowObject(Vector3 feet)
    {
        walker.Push(feet.xz);
        bool wasTeleported = Vector3.Distance(walker.position, feet) > PlacementDistance;
        if (wasTeleported && !walker.TryPlace(feet, NavMesh.SnapDistance)) walker.LeaveMesh();
    }

    private void Halt()
    {
        walker.ClearGoal();
        velocity = Vector3.Zero;
    }

    private void PutObject()
    {
        if (transform.position != heldPosition) transform.position = heldPosition;
        knownPosition = transform.position;
    }
}
