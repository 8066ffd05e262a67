/// <summary>
/// One slice of the pizza's sausage: its transform (with a rigid body and a box collider), its place on the pizza, and the short
/// move that carries it from wherever it was to its parent's origin, growing from a scale, and may hide it at the end.
/// </summary>
public class Location21_Cooking_Sausage
{
    /// <summary>Phase steps per second: a move takes a fifth of a second.</summary>
    public const float MoveRate = 5f;

    public Transform sausage, targetPizza;

    /// <summary>Phase 0..1 of the move; 1 is at rest.</summary>
    [NonSerialized] public float timePos = 1f;

    [NonSerialized] public Vector3 posWas;
    [NonSerialized] public Quaternion rotWas = Quaternion.Identity;
    [NonSerialized] public float scaleWas = 1f;
    [NonSerialized] public bool needDeactive;

    /// <summary>Cut loose: it falls and collides.</summary>
    public void Drop() => Physical(true);

    /// <summary>Held: no longer falling or colliding.</summary>
    public void Hold() => Physical(false);

    private void Physical(bool on)
    {
        if (!sausage) return;
        if (sausage.TryGetComponent(out Rigidbody body)) body.isKinematic = !on;
        if (sausage.TryGetComponent(out BoxCollider box)) box.enabled = on;
    }

    /// <summary>Starts a move from where it lies now under its parent, at full scale.</summary>
    public void MoveFromHere(bool hideAtEnd)
    {
        if (!sausage) return;
        (timePos, posWas, rotWas, scaleWas, needDeactive) = (0f, sausage.localPosition, sausage.localRotation, 1f, hideAtEnd);
    }

    /// <summary>Shows it at its parent's origin, growing from nothing.</summary>
    public void Grow()
    {
        if (!sausage) return;
        sausage.gameObject.SetActive(true);
        (timePos, posWas, rotWas, scaleWas, needDeactive) = (0f, Vector3.Zero, Quaternion.Identity, 0f, false);
    }

    /// <summary>One frame of the move, if one is under way.</summary>
    public void Step(float dt)
    {
        if (timePos >= 1f || !sausage) return;
        timePos = MathF.Min(timePos + MoveRate * dt, 1f);
        float t = timePos;
        sausage.localPosition = Vector3.Lerp(posWas, Vector3.Zero, t);
        sausage.localRotation = Quaternion.Slerp(rotWas, Quaternion.Identity, t);
        sausage.localScale = Vector3.One * (scaleWas + (1f - scaleWas) * t);
        if (timePos >= 1f && needDeactive) sausage.gameObject.SetActive(false);
    }
}
