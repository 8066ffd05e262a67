/// <summary>A straight line of evenly spaced places, for <see cref="VectorLineObjectMagnet"/>.</summary>
public class VectorLineObjectMagnetPoint
{
    /// <summary>The places, from the start on; the end itself is not one.</summary>
    public int countPoints;

    public Vector3 positionStart, positionEnd;

    /// <summary>Euler degrees given to an object placed on this line.</summary>
    public Vector3 rotationObject;
}
