/// <summary>A morsel of the cell sandbox: it drifts off in a random direction until a mouth of its kind swallows it.</summary>
public class BacteriaFood : Behaviour
{
    public enum TypeFood
    {
        meat = 0,
        plants = 1,
        food = 2,
    }

    public TypeFood typeFood;

    /// <summary>A mouth holds it.</summary>
    public bool eating;

    public Rigidbody rb;

    public void Eating(bool x)
    {
        if (TryGetComponent(out Collider shape)) shape.enabled = !x;
        if (rb) rb.isKinematic = x;
        eating = x;
    }

    public void EatFinish() => Destroy(gameObject);

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        if (rb) rb.velocity = BacteriaMain.RandomPlaneDirection() * Random.Between(0f, 5f);
    }
}
