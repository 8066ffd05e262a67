/// <summary>Destroys, switches on and switches off lists of objects in one call.</summary>
public class GameObject_Destroys : Behaviour
{
    public bool onStart;
    public GameObject[] objects = [];
    public GameObject[] objectsActive = [];
    public GameObject[] objectsDeactive = [];

    /// <summary>Destroys its own object afterwards.</summary>
    public bool selfDestroy;

    public void Destroys()
    {
        foreach (GameObject each in objects)
            if (each) Destroy(each);
        foreach (GameObject each in objectsActive)
            if (each) each.SetActive(true);
        foreach (GameObject each in objectsDeactive)
            if (each) each.SetActive(false);
        if (selfDestroy) Destroy(gameObject);
    }

    protected override void Start()
    {
        if (onStart) Destroys();
    }
}
