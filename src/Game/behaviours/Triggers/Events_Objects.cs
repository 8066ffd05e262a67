/// <summary>A batch of object changes in one call: re-parent, switch on, switch off, remove components and objects.</summary>
public class Events_Objects : Behaviour
{
    public GameEvent eventUse = new();
    public GameObject[] objectsDestroy = [];
    public Component[] componentsDestroy = [];
    public GameObject[] objectsActive = [];
    public GameObject[] objectsDeactive = [];
    public Events_Objects_Reposition[] objectsRepositions = [];

    public void Use()
    {
        // Moves come first, so an object that is also in objectsActive is already in its new place
        // when it switches on.
        foreach (Events_Objects_Reposition move in objectsRepositions)
        {
            if (move == null || move.target == null) continue;
            // The pose below is local to the new parent, so the parent has to be set before it is
            // written.
            move.target.SetParent(move.parent, keepWorld: false);
            (move.target.localPosition, move.target.localRotation) = (move.position, move.rotation);
        }
        foreach (GameObject each in objectsActive)
            if (each) each.SetActive(true);
        // Runs after the switching on, so an object in both lists ends up off.
        foreach (GameObject each in objectsDeactive)
            if (each) each.SetActive(false);
        foreach (Component each in componentsDestroy)
            if (each) Destroy(each);
        foreach (GameObject each in objectsDestroy)
            if (each) Destroy(each);
        // Comes last, so listeners find the moves and switches already made.
        eventUse.Invoke();
    }
}
