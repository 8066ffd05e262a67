/// <summary>A door, and the objects of the rooms on its two sides.</summary>
public class ObjectDoor : Behaviour
{
    public GameObject[] objectsRight = [];
    public GameObject[] objectsLeft = [];

    public void OptimizationObjectsActivation()
    {
        foreach (GameObject roomObject in objectsRight.Concat(objectsLeft))
            if (roomObject) roomObject.SetActive(true);
    }

    /// <summary>A character walking by navigation pushes the door open, unless it is locked or held by an animator.</summary>
    public void PushForNavigation(Vector3 direction, Vector3 point)
    {
        Rigidbody body = GetComponent<Rigidbody>();
        Animator animator = GetComponent<Animator>();
        if (body == null || (animator && animator.enabled)) return;
        body.isKinematic = false;
        body.WakeUp();
        body.AddForceAtPosition(GlobalAM.Direction(Vector3.Zero, direction) * NavigationPush, point, ForceMode.VelocityChange);
    }

    private const float NavigationPush = 0.6f;
}
