/*
 * Keeps a local position, rotation and scale, and derives the world matrix and world rotation from
 * them and the parent's. A write to a local value marks the cached world pose stale here and down
 * the tree; the next world read rebuilds it, ancestors first. World setters convert their value
 * into the parent's space and pass it to the local setters, so only local values are ever the
 * source. A stale transform has only stale descendants, and invalidation relies on that to stop
 * early. Relink therefore has to invalidate after it swaps the parent.
 */
namespace Engine;

/// <summary>An object's pose and its place in the hierarchy. World values are computed on demand and cached.</summary>
public partial class Transform : Component
{
    private Vector3 ownPosition;
    private Quaternion ownRotation = Quaternion.Identity;
    private Vector3 ownScale = Vector3.One;

    /// <summary>
    /// This and the world rotation hold nothing usable while the stale flag is set, so read them
    /// through the properties that refresh first.
    /// </summary>
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool worldIsStale = true;
    private uint worldVersion;

    [Serialized]
    public Vector3 localPosition
    {
        get => ownPosition;
        set
        {
            // Stored first, so that an override of the hook sees the new value and a pose already
            // marked stale.
            StoreLocalPosition(value);
            OnLocalPositionSet();
        }
    }

    [Serialized]
    public Quaternion localRotation
    {
        get => ownRotation;
        set
        {
            // Kept at unit length because rotations are undone here with the conjugate, which
            // equals the inverse only then.
            ownRotation = value.normalized;
            InvalidateWorld();
        }
    }

    [Serialized]
    public Vector3 localScale
    {
        get => ownScale;
        set
        {
            ownScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 localEulerAngles
    {
        // May differ from the angles that were set, since several triples describe one rotation.
        get => localRotation.eulerAngles;
        set => localRotation = Quaternion.Euler(value);
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set => localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Quaternion rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        // World rotation is parent times own, so the parent's share is cancelled from the left.
        set => localRotation = parent is null ? value : QuaternionProduct.Times(Quaternion.Conjugate(parent.rotation), value);
    }

    public Vector3 eulerAngles
    {
        get => rotation.eulerAngles;
        set => rotation = Quaternion.Euler(value);
    }

    /// <summary>The world scale along the object's own axes; only approximate where a parent's uneven scale skews them.</summary>
    public Vector3 lossyScale
    {
        get
        {
            // Cancelling the world rotation leaves the scale on the diagonal: own scale (2, 1, 1)
            // under an unrotated parent scaled by 3 gives (6, 3, 3).
            Matrix4x4 unrotated = MatrixProduct.Times(localToWorldMatrix, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)));
            return new Vector3(unrotated.M11, unrotated.M22, unrotated.M33);
        }
    }

    public Vector3 right => rotation * Vector3.UnitX;

    public Vector3 up => rotation * Vector3.UnitY;

    public Vector3 forward
    {
        get => rotation * Vector3.UnitZ;
        set => rotation = Quaternion.LookRotation(value);
    }

    /// <summary>For row vectors, as everywhere in System.Numerics: <c>Vector3.Transform(point, matrix)</c>.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            RefreshWorld();
            return worldMatrix;
        }
    }

    /// <summary>All zero when the object is scaled flat.</summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Changes whenever the world pose may have; lets a module notice movement without comparing poses.</summary>
    internal uint version
    {
        get
        {
            // Only a rebuild raises the number, so ten moves between two reads count as one
            // change.
            RefreshWorld();
            return worldVersion;
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        this.position = position;
        this.rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 point) => MatrixProduct.Transform(point, localToWorldMatrix);

    /// <summary>Applies rotation and scale, but not position.</summary>
    public Vector3 TransformVector(Vector3 vector) => MatrixProduct.TransformNormal(vector, localToWorldMatrix);

    /// <summary>Applies rotation only.</summary>
    public Vector3 TransformDirection(Vector3 direction) => rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - position);

    /// <summary>
    /// Recurses to the root first, then undoes rotation and scale level by level on the way back
    /// down. Unlike a matrix inverse, this still gives a finite answer when some scale is zero.
    /// </summary>
    public Vector3 InverseTransformVector(Vector3 vector) =>
        DivideOrZero(Quaternion.Conjugate(ownRotation) * (parent is null ? vector : parent.InverseTransformVector(vector)), ownScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(rotation) * direction;

    /// <summary>
    /// A Self offset is turned but not scaled: (0, 0, 2) moves two world units forward whatever the
    /// scale.
    /// </summary>
    public void Translate(Vector3 offset, Space space = Space.Self) => position += space == Space.Self ? rotation * offset : offset;

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Turn(Quaternion.Euler(eulerAngles), space);

    public void Rotate(Vector3 axis, float angle, Space space = Space.Self) => Turn(Quaternion.AngleAxis(angle, axis), space);

    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        Quaternion turn = Quaternion.AngleAxis(angle, axis);
        // Both arguments are computed from the old pose before either is set. A half turn about Y
        // around the origin takes (1, 0, 0) to (-1, 0, 0).
        SetPositionAndRotation(point + turn * (position - point), QuaternionProduct.Times(turn, rotation));
    }

    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>Turns +Z toward the point; does nothing when standing on it.</summary>
    public void LookAt(Vector3 point, Vector3? worldUp = null)
    {
        Vector3 direction = (point - position).normalized;
        if (direction != Vector3.Zero) rotation = Quaternion.LookRotation(direction, worldUp ?? Vector3.UnitY);
    }

    /// <summary>Moves without calling <see cref="OnLocalPositionSet"/>, for transforms that compute their own position.</summary>
    private protected void StoreLocalPosition(Vector3 value)
    {
        ownPosition = value;
        InvalidateWorld();
    }

    private protected virtual void OnLocalPositionSet() { }

    /// <summary>
    /// Per axis: (4, 3, 5) by (2, 0, 1) gives (2, 0, 5), where plain division would put infinity in
    /// Y.
    /// </summary>
    private static Vector3 DivideOrZero(Vector3 value, Vector3 by) =>
        new(by.X == 0f ? 0f : value.X / by.X, by.Y == 0f ? 0f : value.Y / by.Y, by.Z == 0f ? 0f : value.Z / by.Z);

    private void Turn(Quaternion turn, Space space)
    {
        // The right factor acts first, so a turn placed there follows the object's own axes, and
        // one placed left follows the world's.
        if (space == Space.Self) localRotation = QuaternionProduct.Times(localRotation, turn);
        else rotation = QuaternionProduct.Times(turn, rotation);
    }

    private void InvalidateWorld()
    {
        // Below a stale transform everything is stale already.
        if (worldIsStale) return;
        worldIsStale = true;
        gameObject.NotifyPlacementChanged();
        foreach (Transform child in children) child.InvalidateWorld();
    }

    private void RefreshWorld()
    {
        if (!worldIsStale) return;
        // With row vectors the left factor applies first: scale, then rotation, then position,
        // then the parent's matrix.
        worldMatrix = MatrixProduct.Times(Matrix4x4.CreateScale(ownScale), Matrix4x4.CreateFromQuaternion(ownRotation));
        worldMatrix.Translation = ownPosition;
        worldRotation = ownRotation;
        if (parent is not null)
        {
            worldMatrix = MatrixProduct.Times(worldMatrix, parent.localToWorldMatrix);
            // Reads the parent's field directly, which is current only because the line above has
            // just refreshed the parent.
            worldRotation = QuaternionProduct.Times(parent.worldRotation, ownRotation);
        }
        worldIsStale = false;
        worldVersion++;
    }
}
