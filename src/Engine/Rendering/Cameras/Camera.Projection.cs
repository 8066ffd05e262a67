namespace Engine;

// Camera space is left-handed like the world, with +Z ahead. Clip space runs -1..1 across and up, and 0..1 from near to far.
// The Z of a screen or viewport point is its distance ahead of the camera in metres.
public sealed partial class Camera
{
    private float? ownAspect;
    private Matrix4x4? ownView, ownProjection;

    /// <summary>Width over height; that of <see cref="pixelRect"/> until assigned.</summary>
    public float aspect
    {
        get => ownAspect ?? MathF.Max(1f, pixelWidth) / MathF.Max(1f, pixelHeight);
        set => ownAspect = value;
    }

    /// <summary>Follows the transform, ignoring its scale, until assigned. A mirrored one is drawn with the right sides out.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get => ownView ?? MatrixProduct.Times(
            Matrix4x4.CreateTranslation(-transform.position), Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation)));
        set => ownView = value;
    }

    public Matrix4x4 cameraToWorldMatrix => Inverse(worldToCameraMatrix);

    /// <summary>Follows the lens settings until assigned.</summary>
    public Matrix4x4 projectionMatrix
    {
        get => ownProjection ?? LensProjection();
        set => ownProjection = value;
    }

    public void ResetAspect() => ownAspect = null;

    public void ResetWorldToCameraMatrix() => ownView = null;

    public void ResetProjectionMatrix() => ownProjection = null;

    /// <summary>The projection with its near plane moved onto a plane (normal, distance) of camera space that faces away.</summary>
    public Matrix4x4 CalculateObliqueMatrix(Vector4 clipPlane)
    {
        Matrix4x4 projection = projectionMatrix;
        Matrix4x4 inverse = Inverse(projection);
        Vector4 inClipSpace = Vector4.Transform(clipPlane, Matrix4x4.Transpose(inverse));
        Vector4 farCorner = Vector4.Transform(new Vector4(MathF.Sign(inClipSpace.X), MathF.Sign(inClipSpace.Y), 1f, 1f), inverse);
        Vector4 depths = clipPlane / Vector4.Dot(clipPlane, farCorner);
        (projection.M13, projection.M23, projection.M33, projection.M43) = (depths.X, depths.Y, depths.Z, depths.W);
        return projection;
    }

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 seen = MatrixProduct.Transform(point, worldToCameraMatrix);
        Vector4 clip = Vector4.Transform(seen, projectionMatrix);
        Vector2 flat = clip.W == 0f ? Vector2.Zero : clip.AsVector2() / clip.W;
        return new Vector3((flat + Vector2.One) * 0.5f, seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        Matrix4x4 lens = projectionMatrix;
        Vector2 clip = (point.AsVector2() * 2f - Vector2.One) * (point.Z * lens.M34 + lens.M44);
        var seen = new Vector3(
            (clip.X - point.Z * lens.M31 - lens.M41) / lens.M11, (clip.Y - point.Z * lens.M32 - lens.M42) / lens.M22, point.Z);
        return Vector3.Transform(seen, cameraToWorldMatrix);
    }

    public Vector3 ViewportToScreenPoint(Vector3 point) => new(pixelRect.min + point.AsVector2() * pixelRect.size, point.Z);

    public Vector3 ScreenToViewportPoint(Vector3 point) =>
        new((point.AsVector2() - pixelRect.min) / Vector2.Max(Vector2.One, pixelRect.size), point.Z);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray through the point, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        Vector3 start = ViewportToWorldPoint(new Vector3(point, nearClipPlane));
        return new Ray(start, ViewportToWorldPoint(new Vector3(point, nearClipPlane + 100f)) - start);
    }

    /// <inheritdoc cref="ViewportPointToRay"/>
    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(ScreenToViewportPoint(new Vector3(point, 0f)).AsVector2());

    /// <summary>The way from the point toward the viewer.</summary>
    internal Vector3 DirectionFrom(Vector3 point) => orthographic ? -transform.forward : (transform.position - point).normalized;

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;

    // Scripts animate these settings, so a value that overshoots is held at its limit.
    private Matrix4x4 LensProjection()
    {
        const float Least = 0.001f;
        float near = orthographic ? nearClipPlane : MathF.Max(nearClipPlane, Least);
        float far = MathF.Max(farClipPlane, near + Least);
        float height = 2f * MathF.Max(orthographicSize, Least);
        return orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(Math.Clamp(fieldOfView, Least, 179f)), aspect, near, far);
    }
}
