namespace Engine;

/// <summary>
/// Where a body is for the simulation, which is not always what its transform shows. Whatever a script does to the transform
/// wins, and position and rotation are told apart: turning a body every frame does not disturb its interpolated travel.
/// </summary>
internal sealed class BodyPose(Rigidbody body)
{
    private (Vector3 position, Quaternion rotation) previous, shown, readBack;

    public Vector3 position { get; private set; }

    public Quaternion rotation { get; private set; } = Quaternion.Identity;

    /// <summary>Takes over what has been done to the transform since it was last shown.</summary>
    public void Adopt()
    {
        (Vector3 newPosition, Quaternion newRotation) = (body.transform.position, body.transform.rotation);
        if (newPosition != readBack.position && float.IsFinite(newPosition.LengthSquared()))
            position = previous.position = shown.position = readBack.position = newPosition;
        if (newRotation != readBack.rotation) rotation = previous.rotation = shown.rotation = readBack.rotation = newRotation;
    }

    /// <summary>Takes the transform as it stands, even if it shows a pose between two steps.</summary>
    public void Reset()
    {
        readBack = (new Vector3(float.NaN), default);
        Adopt();
    }

    public void Advance(Vector3 newPosition, Quaternion newRotation)
    {
        previous = (position, rotation);
        (position, rotation) = (newPosition, newRotation);
    }

    /// <summary>Puts the transform part of the way through the last step. Bodies above this one must have been shown first.</summary>
    public void Show(float fraction)
    {
        Vector3 place = fraction >= 1f ? position : previous.position + (position - previous.position) * fraction;
        bool isTurning = fraction < 1f && previous.rotation != rotation;
        Quaternion turn = isTurning ? Quaternion.Slerp(previous.rotation, rotation, fraction) : rotation;
        Transform transform = body.transform;
        if (place != shown.position || transform.position != readBack.position) transform.position = place;
        if (turn != shown.rotation || transform.rotation != readBack.rotation) transform.rotation = turn;
        (shown, readBack) = ((place, turn), (transform.position, transform.rotation));
    }
}
