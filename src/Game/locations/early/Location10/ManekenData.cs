/// <summary>One mannequin of chapter 10 and where it goes back to at each checkpoint.</summary>
[Serializable]
public class ManekenData
{
    /// <summary>An x of exactly this marks a checkpoint at which the mannequin is left where it stands.</summary>
    public const float LeaveWhereItIs = 1000f;

    public bool canReset;
    public bool restartActive;
    public Mob_Maneken maneken;
    public Vector3[] positionStart = [];
    public float[] rotationStart = [];
    public Trigger_DistanceCircle restartCircle, activeCircle;

    /// <summary>Whether a death at the checkpoint puts it back: it still exists, has a spot there and may be reset.</summary>
    public bool ResetsAt(int checkpoint) =>
        maneken && canReset && checkpoint >= 0 && checkpoint < positionStart.Length && checkpoint < rotationStart.Length
        && positionStart[checkpoint].X != LeaveWhereItIs;
}
