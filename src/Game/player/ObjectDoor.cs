/// <summary>A door, and the objects of the rooms on its two sides.</summary>
public class ObjectDoor : Behaviour
{
    public bool lockDoor;

    public GameObject[] objectsRight = [];
    public GameObject[] objectsLeft = [];

    public void OptimizationObjectsActivation()
    {
        foreach (GameObject roomObject in objectsRight.Concat(objectsLeft))
            if (roomObject) roomObject.SetActive(true);
    }
}
