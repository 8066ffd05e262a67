/// <summary>Follows an object, or a part of the player, at an offset in its frame; snapping or eased.</summary>
public class Transform_SimpleCopyPosition : Behaviour
{
    public Transform copyPosition;

    /// <summary>A part of the player to follow: "Right item", "Left item", "Head", or an object's name below "Person".</summary>
    public string playerTransform = "";

    /// <summary>In the followed object's frame.</summary>
    public Vector3 positionAdd;

    /// <summary>Euler degrees, after the followed rotation.</summary>
    public Vector3 rotationAdd;

    /// <summary>Parented to this at start, keeping the world pose.</summary>
    public Transform startParent;

    /// <summary>Ease rate per second; 0 snaps.</summary>
    public float lerpSpeed;

    protected override void Start()
    {
        if (!string.IsNullOrEmpty(playerTransform)) copyPosition = FindPlayerPart();
        if (startParent) transform.SetParent(startParent);
    }

    protected override void LateUpdate()
    {
        if (copyPosition == null) return;
        Vector3 goal = GlobalAM.TransformPivot(copyPosition, positionAdd);
        Quaternion goalRotation = copyPosition.rotation * Quaternion.Euler(rotationAdd);
        if (lerpSpeed == 0f)
        {
            transform.SetPositionAndRotation(goal, goalRotation);
            return;
        }
        float k = Time.deltaTime * lerpSpeed;
        transform.SetPositionAndRotation(
            Vector3.Lerp(transform.position, goal, Mathf.Clamp01(k)), Quaternion.LerpClamped(transform.rotation, goalRotation, k));
    }

    private Transform FindPlayerPart()
    {
        Transform player = GlobalTag.player ? GlobalTag.player.transform : null;
        Transform found = player == null ? null : playerTransform switch
        {
            "Right item" => PlayerParts.Anchor(GlobalTag.playerRightItem),
            "Left item" => PlayerParts.Anchor(GlobalTag.playerLeftItem),
            "Head" => player.Find(PlayerParts.HeadPath),
            _ => PlayerParts.FindBelowPerson(playerTransform),
        };
        if (found == null) Debug.Warning($"The player has no \"{playerTransform}\" to follow.", this);
        return found;
    }
}
