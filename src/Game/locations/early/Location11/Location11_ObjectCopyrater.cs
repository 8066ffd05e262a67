/// <summary>Keeps making copies of an object that drift upward, spin, and after a second shrink away.</summary>
public class Location11_ObjectCopyrater : Behaviour
{
    public const float Every = 0.5f, Shrink = 0.1f;

    public GameObject objectCopy;
    [NonSerialized] public float timeCreate;
    [NonSerialized] public bool play;
    public List<Location11_ObjectCopyraterAnimation> objects = [];

    public void Play() => play = true;

    protected override void Update()
    {
        if (!play) return;
        float dt = Time.deltaTime;
        timeCreate += dt;
        if (timeCreate > Every)
        {
            timeCreate = 0f;
            if (objectCopy)
            {
                GameObject copy = Instantiate(objectCopy, objectCopy.transform.parent);
                copy.SetActive(true);
                objects.Add(new Location11_ObjectCopyraterAnimation
                {
                    objectT = copy.transform, rotationSpeed = RandomVector(), moveSpeed = RandomVector(),
                });
            }
            // A destroyed copy tests false here. One dead entry at most goes per round, and a
            // round adds at most one, so the list can keep pace.
            int gone = objects.FindIndex(static each => !each.objectT);
            if (gone >= 0) objects.RemoveAt(gone);
            return;
        }
        foreach (Location11_ObjectCopyraterAnimation each in objects)
            if (each.objectT) Drift(each, dt);
    }

    private static void Drift(Location11_ObjectCopyraterAnimation each, float dt)
    {
        // Despite its name this is the age in seconds, and it scales spin and drift, so both speed
        // up from rest: a copy aged 2 s moves twice as fast as at 1 s.
        each.speed += dt;
        Vector3 spin = each.rotationSpeed.Length() > 1e-5f ? Vector3.Normalize(each.rotationSpeed) : Vector3.Zero;
        Transform t = each.objectT;
        t.localRotation *= Quaternion.Euler(spin * (dt * each.speed));
        // The added 0.7 puts the vertical part between -0.3 and 1.7, so most copies rise and a few
        // sink slowly.
        t.position += (each.moveSpeed + Vector3.UnitY * 0.7f) * (dt * each.speed * 0.1f);
        if (each.speed <= 1f) return;
        // Scale falls by 0.1 a second once the age passes 1 s, so a copy of scale 1 lasts about 11
        // s in all.
        t.localScale -= new Vector3(Shrink * dt);
        // Only the object goes here; its list entry stays, since the caller is still looping over
        // the list.
        if (t.localScale.X < 0f) Destroy(t.gameObject);
    }

    private static Vector3 RandomVector() => new(Random.Between(-1f, 1f), Random.Between(-1f, 1f), Random.Between(-1f, 1f));
}
