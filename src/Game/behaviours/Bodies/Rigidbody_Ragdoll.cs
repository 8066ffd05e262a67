/// <summary>A ragdoll's parts: thrown together, kept above a floor, and frozen into a plain pose on request.</summary>
public class Rigidbody_Ragdoll : Behaviour
{
    /// <summary>The bones that carry bodies, joints and colliders.</summary>
    public List<GameObject> partsPhysic = [];

    public GameObject[] destroyObjectsBake = [];
    public Component[] destroyComponentsBake = [];

    /// <summary>Keeps every part at or above <see cref="limit"/>.</summary>
    public bool limitFloor;

    public float limit;

    public void Impulse(Vector3 v)
    {
        foreach (GameObject part in partsPhysic)
            if (part && part.GetComponent<Rigidbody>() is var body && body) body.velocity = v;
    }

    /// <summary>Strips the physics from every part, so that the pose stays as it is now.</summary>
    public void Bake()
    {
        foreach (GameObject doomed in destroyObjectsBake)
            if (doomed) Destroy(doomed);
        foreach (Component doomed in destroyComponentsBake)
            if (doomed) Destroy(doomed);
        foreach (GameObject part in partsPhysic)
        {
            if (!part) continue;
            foreach (Joint joint in part.GetComponents<Joint>()) Destroy(joint);
            Destroy(part.GetComponent<Rigidbody>());
            Destroy(part.GetComponent<BoxCollider>());
            Destroy(part.GetComponent<CapsuleCollider>());
            Destroy(part.GetComponent<SphereCollider>());
        }
        Destroy(this);
    }

    protected override void Update()
    {
        if (!limitFloor || partsPhysic == null) return;
        foreach (GameObject part in partsPhysic)
            if (part && part.transform.position.Y < limit)
                part.transform.position = part.transform.position with { Y = limit };
    }
}
