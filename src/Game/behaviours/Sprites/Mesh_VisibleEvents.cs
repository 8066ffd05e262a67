/// <summary>Events when a mesh comes into any camera's view (after enough time seen) and when it is out of view.</summary>
public class Mesh_VisibleEvents : Behaviour
{
    public Renderer rend;
    public GameEvent eventVisibleEnter = new(), eventVisibleExit = new();

    /// <summary>Each event at most once; otherwise each fires in every frame of its state.</summary>
    public bool oneTime;

    /// <summary>The object goes after the enter event.</summary>
    public bool destroyEnter;

    /// <summary>Seconds of being seen, added up, before the enter event.</summary>
    public float timeVisible;

    /// <summary>Seconds before anything is watched.</summary>
    public float timeStartActive;

    [NonSerialized] public bool enterUse, exitUse;

    protected override void Start()
    {
        if (!rend && GetComponent<MeshRenderer>() is var own && own) rend = own;
    }

    protected override void Update()
    {
        if (timeStartActive != 0f)
        {
            timeStartActive = Math.Max(0f, timeStartActive - Time.deltaTime);
            return;
        }
        if (!rend.isVisible)
        {
            Fire(eventVisibleExit, ref exitUse);
            return;
        }
        if (timeVisible != 0f)
        {
            timeVisible = Math.Max(0f, timeVisible - Time.deltaTime);
            if (timeVisible != 0f) return;
        }
        if (Fire(eventVisibleEnter, ref enterUse) && destroyEnter) Destroy(gameObject);
    }

    private bool Fire(GameEvent gameEvent, ref bool used)
    {
        if (oneTime && used) return false;
        used = true;
        gameEvent.Invoke();
        return true;
    }
}
