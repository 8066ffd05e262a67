/// <summary>On request, tells whether the target stands within a rectangle of the floor around the object.</summary>
public class Trigger_DistanceCheck : Behaviour
{
    public GameEvent eventInside = new();
    public GameEvent eventOutside = new();

    /// <summary>Half the width along world x, and half the depth along world z.</summary>
    public Vector2 distance;

    /// <summary>The player when empty.</summary>
    public Transform target;

    public void Check()
    {
        if (target == null && GlobalTag.player) target = GlobalTag.player.transform;
        if (target == null)
        {
            Debug.Warning("There is no target to check.", this);
            return;
        }
        Vector3 offset = target.position - transform.position;
        if (MathF.Abs(offset.X) < distance.X && MathF.Abs(offset.Z) < distance.Y) eventInside.Invoke();
        else eventOutside.Invoke();
    }
}
