/// <summary>Moves its object under another on command, keeping its world pose.</summary>
public class Transform_SetParent : Behaviour
{
    public void ParentHierarchy(Transform t) => transform.SetParent(t);
}
