/// <summary>Throws random things past the player down a tube while he is near; they fly along +z and vanish past z = -80.</summary>
public class Location11_TubeThings : Behaviour
{
    /// <summary>
    /// Speed is in units per second and Tidy in seconds: a thing starting at z = -130 passes GoneAt
    /// after about one second.
    /// </summary>
    public const float Speed = 50f, GoneAt = -80f, Tidy = 3f;

    public Vector3[] positionsCreate = [];
    public GameObject[] objects = [];
    public List<Location11_TubeThings_Thing> objectsFly = [];
    [NonSerialized] public float timeThingsFly, timeCheckArray;
    [NonSerialized] public bool near;

    public void Enter(bool x)
    {
        near = x;
        // With the timer at zero, the next Update with a positive frame time takes it below zero
        // and throws at once, without waiting out an old delay.
        timeThingsFly = 0f;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (near)
        {
            timeThingsFly -= dt;
            if (timeThingsFly < 0f)
            {
                timeThingsFly = Random.Between(0.1f, 0.4f);
                Throw();
            }
        }
        // Things already in flight keep moving after the player leaves, since only the throwing
        // depends on `near`. Entries stay in the list here because removing one inside the foreach
        // would throw an exception.
        foreach (Location11_TubeThings_Thing thing in objectsFly)
        {
            if (!thing.transform) continue;
            thing.transform.position += Vector3.UnitZ * (Speed * dt);
            // Multiplying on the right turns the thing about its own axes, by rotationSpeed in
            // degrees per second.
            thing.transform.localRotation *= Quaternion.Euler(thing.rotationSpeed * dt);
            if (thing.transform.position.Z > GoneAt) Destroy(thing.transform.gameObject);
        }
        timeCheckArray += dt;
        if (timeCheckArray <= Tidy) return;
        timeCheckArray = 0f;
        // Drops the entries whose object is destroyed; until this runs, the loop above skips them.
        objectsFly.RemoveAll(static thing => !thing.transform);
    }

    private void Throw()
    {
        // The first template must exist even when another is drawn, because its parent becomes the
        // parent of the copy.
        if (objects.Length == 0 || positionsCreate.Length == 0 || !objects[0]) return;
        GameObject template = objects[Random.Between(0, objects.Length - 1)];
        if (!template) return;
        GameObject thing = Instantiate(template, objects[0].transform.parent);
        thing.transform.SetPositionAndRotation(positionsCreate[Random.Between(0, positionsCreate.Length - 1)],
            Quaternion.Euler(Random.Between(0f, 360f), Random.Between(0f, 360f), Random.Between(0f, 360f)));
        thing.SetActive(true);
        objectsFly.Add(new Location11_TubeThings_Thing
        {
            transform = thing.transform,
            rotationSpeed = new Vector3(Random.Between(-720f, 720f), Random.Between(-720f, 720f), Random.Between(-720f, 720f)),
        });
    }
}
