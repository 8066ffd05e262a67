/// <summary>Where a prop sits in one hand.</summary>
public class ObjectInHandPosition
{
    public bool rightHand;
    public Vector3 position;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;
}
