namespace Engine.Mathematics;

/// <summary>
/// Rotation helpers. Angles are in degrees; Euler angles apply Z, then X, then Y.
/// <c>a * b</c> applies b first, and <c>rotation * vector</c> turns the vector.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>The unit quaternion; the identity for a zero or non-finite one.</summary>
        public Quaternion normalized
        {
            get
            {
                float lengthSquared = rotation.LengthSquared();
                return lengthSquared > 1e-12f && float.IsFinite(lengthSquared) ? Quaternion.Normalize(rotation) : Quaternion.Identity;
            }
        }

        /// <summary>Euler angles, each in 0..360. Looking straight up or down, the roll is folded into the yaw.</summary>
        public Vector3 eulerAngles
        {
            get
            {
                // Doubles: near the poles the terms below cancel almost completely.
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new Vector3(sinPitch > 0 ? 90f : 270f, ToTurn(2 * Math.Atan2(y, w)), 0f);
                return new Vector3(
                    ToTurn(Math.Asin(sinPitch)),
                    ToTurn(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
                    ToTurn(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z)));
            }
        }
    }

    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => QuaternionProduct.Turn(rotation, vector);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float angle, Vector3 axis) =>
            axis.normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.normalized, angle * Mathf.Deg2Rad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>The rotation whose +Z is <paramref name="forward"/>; the identity for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up, z).normalized;
            if (x == Vector3.Zero) return Quaternion.FromToRotation(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into the other.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            from = from.normalized;
            to = to.normalized;
            float dot = Vector3.Dot(from, to);
            return dot < -0.999999f
                ? new Quaternion(from.perpendicular, 0f)
                : new Quaternion(Vector3.Cross(from, to), 1f + dot).normalized;
        }

        /// <summary>The angle between two rotations, 0..180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            Quaternion delta = QuaternionProduct.Times(Quaternion.Conjugate(a), b);
            return 2f * MathF.Atan2(new Vector3(delta.X, delta.Y, delta.Z).Length(), MathF.Abs(delta.W)) * Mathf.Rad2Deg;
        }

        /// <summary><see cref="Quaternion.Lerp"/> overshoots beyond 0..1; this one does not.</summary>
        public static Quaternion LerpClamped(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Mathf.Clamp01(t));

        /// <summary><see cref="Quaternion.Slerp"/> overshoots beyond 0..1; this one does not.</summary>
        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t)).normalized;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees || angle == 0f ? to : Quaternion.SlerpClamped(from, to, maxDegrees / angle);
        }
    }

    private static float ToTurn(double radians)
    {
        float degrees = (float)((radians * (180 / Math.PI) + 720) % 360);
        // Rounding noise just below zero should read as 0, not as 359.9999.
        return degrees > 359.9995f ? 0f : degrees;
    }
}
