/// <summary>Puts objects in front of the player's face, placed in the camera's axes.</summary>
public class Player_CreateFace : Behaviour
{
    public GameObjectInstantiate[] objects = [];
    public Transform parent;

    /// <summary>Use the objects themselves instead of copies.</summary>
    public bool objectsActive;

    /// <summary>
    /// Each call adds another copy, unless objectsActive is set, when a repeat only moves the same
    /// object.
    /// </summary>
    public void Create(int index)
    {
        if (!TryPose(index, out GameObjectInstantiate entry, out Vector3 position, out Quaternion rotation)) return;
        if (!objectsActive)
        {
            Instantiate(entry.objectGame, position, rotation).transform.SetParent(parent);
            return;
        }
        entry.objectGame.SetActive(true);
        // Parented before the pose is written, so the world pose holds whatever the parent's own
        // transform is.
        entry.objectGame.transform.SetParent(parent);
        entry.objectGame.transform.SetPositionAndRotation(position, rotation);
    }

    /// <summary>
    /// Shows the entry's own object whatever objectsActive says, and leaves its parent alone.
    /// </summary>
    public void Activation(int index)
    {
        if (!TryPose(index, out GameObjectInstantiate entry, out Vector3 position, out Quaternion rotation)) return;
        entry.objectGame.SetActive(true);
        entry.objectGame.transform.SetPositionAndRotation(position, rotation);
    }

    private bool TryPose(int index, out GameObjectInstantiate entry, out Vector3 position, out Quaternion rotation)
    {
        // With three objects, -1 or 3 gives null here and so false below, not an exception.
        entry = index >= 0 && index < objects.Length ? objects[index] : null;
        (position, rotation) = (Vector3.Zero, Quaternion.Identity);
        if (entry == null || !entry.objectGame || !GlobalTag.cameraPlayer) return false;
        // The entry's turn applies in the view's axes: a view yawed 90 degrees and a turn of (0,
        // 90, 0) give a yaw of 180.
        Transform view = GlobalTag.cameraPlayer.transform;
        (position, rotation) = (GlobalAM.TransformPivot(view, entry.position), view.rotation * Quaternion.Euler(entry.rotation));
        return true;
    }
}
