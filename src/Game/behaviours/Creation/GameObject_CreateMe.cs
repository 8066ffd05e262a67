/// <summary>Holds a newly created object at an offset of a transform, for a number of late updates or for good.</summary>
public class GameObject_CreateMe : Behaviour
{
    /// <summary>Late updates left before the component leaves; 0 follows for good.</summary>
    public int tmd;

    public Transform createMeTransform;
    public Vector3 createMePositionLocal;

    /// <summary>Euler degrees.</summary>
    public Vector3 createMeRotationLocal;

    public void CreatePositionTransform(Transform t, Vector3 position, Vector3 rotation)
    {
        (createMeTransform, createMePositionLocal, createMeRotationLocal) = (t, position, rotation);
        Place();
    }

    protected override void LateUpdate()
    {
        tmd--;
        if (createMeTransform) Place();
        if (tmd == 0) Destroy(this);
    }

    private void Place()
    {
        Transform t = createMeTransform;
        if (t == null) return;
        Vector3 offset = createMePositionLocal;
        transform.position = t.position + t.forward * offset.Z + t.right * offset.X + t.up * offset.Y;
        transform.rotation = t.rotation * Quaternion.Euler(createMeRotationLocal);
    }
}
