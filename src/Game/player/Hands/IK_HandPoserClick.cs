/// <summary>Snaps a hand of the player into a pose when a scene event calls <see cref="Click"/>.</summary>
public class IK_HandPoserClick : Behaviour
{
    public PlayerHandIK_Prefab handPose;

    /// <summary>The arm goes to the pose at once too.</summary>
    public bool useLimbHand;

    /// <summary>Placed before the pose is taken, when set.</summary>
    public Transform handPivot;

    public bool usePosition;

    /// <summary>In this object's axes: right, up, forward.</summary>
    public Vector3 position;

    public bool useRotate;
    public Vector3 rotation;

    [NonSerialized] public PlayerPersonIK scrppik;

    public void Click()
    {
        if (handPivot)
        {
            if (usePosition) handPivot.position = GlobalAM.TransformPivot(transform, position);
            if (useRotate) handPivot.rotation = transform.rotation * Quaternion.Euler(rotation);
        }
        if (!scrppik) scrppik = PlayerPersonIK.Of(GameObject.FindWithTag("Player"));
        if (scrppik) scrppik.HandPoseSharplyApply(handPose, useLimbHand, false);
    }
}
