/// <summary>Makes the player's view zoom in while this object is aimed at from near by.</summary>
public class Trigger_Zoom : Behaviour
{
    /// <summary>The field of view to zoom to, in degrees.</summary>
    public float zoom;

    /// <summary>The camera must be nearer than this to the object's origin.</summary>
    public float distance;
}
