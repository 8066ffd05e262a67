/// <summary>Takes another transform's pose on command.</summary>
public class Transform_Transform : Behaviour
{
    public void SetPositionRotation(Transform t) => transform.SetPositionAndRotation(t.position, t.rotation);

    public void SetPositionRotationScale(Transform t)
    {
        SetPositionRotation(t);
        // Pose is copied in world space but scale is local, so differently scaled parents still
        // give different visible sizes.
        transform.localScale = t.localScale;
    }
}
