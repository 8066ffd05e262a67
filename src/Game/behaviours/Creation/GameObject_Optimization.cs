/// <summary>Freezes its object into static scenery: no more spring, body or box, and the listed objects gone.</summary>
public class GameObject_Optimization : Behaviour
{
    public GameEvent eventOptimization = new();
    public GameObject[] objectsDestroy = [];

    public void OptimizationBake()
    {
        gameObject.isStatic = true;
        // The spring first: a joint cannot outlive the body it hangs on.
        Destroy(GetComponent<SpringJoint>());
        Destroy(GetComponent<Rigidbody>());
        Destroy(GetComponent<BoxCollider>());
        foreach (GameObject each in objectsDestroy)
            if (each) Destroy(each);
        eventOptimization.Invoke();
        Destroy(this);
    }
}
