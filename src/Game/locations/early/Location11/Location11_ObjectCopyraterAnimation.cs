/// <summary>One drifting copy of the copier: how it spins and drifts, and its age.</summary>
[Serializable]
public class Location11_ObjectCopyraterAnimation
{
    public Transform objectT;
    public Vector3 rotationSpeed, moveSpeed;
    public float speed;
}
