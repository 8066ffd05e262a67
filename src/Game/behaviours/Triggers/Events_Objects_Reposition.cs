/// <summary>A local pose under a new parent, for <see cref="Events_Objects"/>.</summary>
public class Events_Objects_Reposition
{
    public Transform target;
    public Transform parent;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
}
