/// <summary>Makes the interactive on its object one that the player reaches for with a hand, from one side.</summary>
public class ObjectInteractiveReqIK : Behaviour
{
    public Transform transformRotation;

    /// <summary>Which axis of that transform the player must face along: forward, back, right, left, up or down, from 0.</summary>
    public int rotate;

    /// <summary>The dot product of the player's forward and that axis must be above this.</summary>
    public float dotLimit;

    public Vector3 GetDirection() => rotate switch
    {
        0 => transformRotation.forward,
        1 => -transformRotation.forward,
        2 => transformRotation.right,
        3 => -transformRotation.right,
        4 => transformRotation.up,
        5 => -transformRotation.up,
        _ => Vector3.Zero,
    };
}
