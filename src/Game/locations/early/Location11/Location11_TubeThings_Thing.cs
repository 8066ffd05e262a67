/// <summary>One thing thrown down the tube, and how it tumbles.</summary>
[Serializable]
public class Location11_TubeThings_Thing
{
    public Transform transform;
    public Vector3 rotationSpeed;
}
