/// <summary>One step of a scripted walk of the office PC's desktop cursor: where it goes, how long it waits there, what its click does.</summary>
public class Location14_AnimationCursor
{
    public GameObject targetMouse;

    /// <summary>From the target, in thousandths of a unit along its right, up and forward axes.</summary>
    public Vector3 offset;

    /// <summary>Seconds on arrival before the click.</summary>
    public float timeWait;

    public GameEvent eventClick = new();
}
