namespace Engine;

/// <summary>
/// An upright capsule moved by hand: <see cref="Move"/> slides it along what it meets instead of passing through. It has no
/// collider of its own and is not pushed by anything; casts leave out colliders it already overlaps, so it can walk out of them.
/// </summary>
public sealed class CharacterController : Component
{
    private const int MostSlides = 3;
    private const float GroundNormal = 0.7f;

    /// <summary>The capsule's middle, from the object's position.</summary>
    public Vector3 center = new(0f, 0.9f, 0f);
    public float height = 1.8f;
    public float radius = 0.3f;

    /// <summary>The gap it keeps from what it touches.</summary>
    public float skinWidth = 0.02f;
    public int layerMask = Physics.DefaultRaycastLayers;

    /// <summary>The last <see cref="Move"/> met a floor.</summary>
    public bool isGrounded { get; private set; }

    /// <summary>Moves by <paramref name="motion"/> as far as the way is free, sliding along walls and floors.</summary>
    public void Move(Vector3 motion)
    {
        isGrounded = false;
        Vector3 position = transform.position;
        float half = MathF.Max(0f, height * 0.5f - radius);
        for (int slide = 0; slide < MostSlides && motion.LengthSquared() > 1e-12f; slide++)
        {
            float length = motion.Length();
            Vector3 direction = motion / length, middle = position + center;
            if (!Physics.CapsuleCast(middle - Vector3.Up * half, middle + Vector3.Up * half, radius, direction, out RaycastHit hit,
                length + skinWidth, layerMask, QueryTriggerInteraction.Ignore))
            {
                position += motion;
                break;
            }
            float travel = MathF.Max(0f, hit.distance - skinWidth);
            position += direction * travel;
            if (hit.normal.Y > GroundNormal) isGrounded = true;
            motion -= direction * travel;
            motion -= hit.normal * Vector3.Dot(motion, hit.normal);
        }
        transform.position = position;
    }
}
