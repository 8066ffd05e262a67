public partial class MirrorRef
{
    /// <summary>The plane through the mirror, facing the side it shows: (normal, distance).</summary>
    public Vector4 MirrorPlane()
    {
        Vector3 normal = -transform.forward;
        // Chosen so that dot(normal, p) + distance is 0 on the mirror and positive on the side
        // shown. A mirror at z = 5 with forward +z gives normal (0, 0, -1) and distance 5; a point
        // at z = 3 yields -3 + 5 = 2.
        return new Vector4(normal, -Vector3.Dot(normal, transform.position));
    }

    /// <summary>Reflects points in the plane, for row vectors as the engine multiplies them.</summary>
    public static Matrix4x4 ReflectionMatrix(Vector4 plane)
    {
        (float x, float y, float z, float d) = (plane.X, plane.Y, plane.Z, plane.W);
        // Computes p - 2 * (dot(n, p) + d) * n, which needs a normal of length 1; the shift sits
        // in the last row because vectors multiply from the left. For the plane (0, 0, -1, 5), z
        // is scaled by -1 and shifted by 10, so z = 3 lands at 7, as far behind the mirror at 5 as
        // it was in front.
        return new Matrix4x4(
            1f - 2f * x * x, -2f * x * y, -2f * x * z, 0f,
            -2f * y * x, 1f - 2f * y * y, -2f * y * z, 0f,
            -2f * z * x, -2f * z * y, 1f - 2f * z * z, 0f,
            -2f * d * x, -2f * d * y, -2f * d * z, 1f);
    }

    /// <summary>The plane of the mirror in the reflection camera's space, facing away from it.</summary>
    public static Vector4 ClipPlane(Matrix4x4 worldToCamera, Vector3 point, Vector3 normal)
    {
        Vector3 seenNormal = Vector3.TransformNormal(normal, worldToCamera);
        // A normal too short to normalize becomes zero, which avoids a division by almost nothing.
        seenNormal = seenNormal.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(seenNormal);
        Vector3 seenPoint = Vector3.Transform(point, worldToCamera);
        return new Vector4(seenNormal, -Vector3.Dot(seenPoint, seenNormal));
    }

    /// <summary>
    /// One camera serves every viewer, so all settings are copied anew on each call; otherwise the
    /// previous viewer's would remain.
    /// </summary>
    private void RenderReflection(Camera viewer, RenderTexture texture)
    {
        Camera reflected = ReflectionCamera();
        (reflected.clearFlags, reflected.backgroundColor) = (viewer.clearFlags, viewer.backgroundColor);
        (reflected.farClipPlane, reflected.nearClipPlane) = (viewer.farClipPlane, viewer.nearClipPlane);
        (reflected.orthographic, reflected.orthographicSize, reflected.fieldOfView) =
            (viewer.orthographic, viewer.orthographicSize, viewer.fieldOfView);
        reflected.aspect = viewer.aspect;
        // Clears the one bit of the first-person layer, even when m_ReflectLayers holds
        // everything.
        reflected.cullingMask = m_ReflectLayers.value & ~(1 << playerLocalLayer);
        reflected.targetTexture = texture;

        Vector4 plane = MirrorPlane();
        Matrix4x4 reflection = ReflectionMatrix(plane);
        // With row vectors the left factor acts first: the world is mirrored, then seen through
        // the viewer's own camera.
        Matrix4x4 view = reflection * viewer.worldToCameraMatrix;
        reflected.ResetProjectionMatrix();
        // Must be set again before the oblique matrix is worked out below, since that starts from
        // the current projection and would otherwise build on the previous render's clipped one.
        reflected.projectionMatrix = viewer.projectionMatrix;
        reflected.worldToCameraMatrix = view;
        // Moves the near plane onto the mirror, so whatever lies between the reflected eye and the
        // glass is cut away.
        reflected.projectionMatrix = reflected.CalculateObliqueMatrix(ClipPlane(view, transform.position, plane.AsVector3()));

        // The transform places the viewer for lights and distances; the view itself is the matrix above.
        Transform eye = viewer.transform;
        Vector3 forward = Vector3.TransformNormal(eye.forward, reflection), up = Vector3.TransformNormal(eye.up, reflection);
        reflected.transform.SetPositionAndRotation(Vector3.Transform(eye.position, reflection), Quaternion.LookRotation(forward, up));
        reflected.Render();
    }

    private Camera ReflectionCamera()
    {
        if (mirrorCamera) return mirrorCamera;
        var holder = new GameObject("MirrorCam" + name);
        mirrorCamera = holder.AddComponent<Camera>();
        // Kept disabled so that it draws only through the explicit Render call, when its matrices
        // and target are set.
        mirrorCamera.enabled = false;
        return mirrorCamera;
    }
}
