/// <summary>Holds its object's world rotation, whatever its parent does.</summary>
public class Transform_FreezeRotation : Behaviour
{
    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;

    protected override void Update() => transform.rotation = Quaternion.Euler(rotation);
}
