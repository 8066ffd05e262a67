namespace Engine.Mathematics;

/// <summary>Directions of the engine's space (left-handed, Y up, +Z forward) and vector helpers. Angles are in degrees.</summary>
public static class Vector3Extensions
{
    private const float TinyLengthSquared = 1e-12f;

    extension(Vector3 vector)
    {
        /// <summary>The unit vector, or zero where <see cref="Vector3.Normalize"/> would give NaN.</summary>
        public Vector3 normalized => vector.LengthSquared() > TinyLengthSquared ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 xy => new(vector.X, vector.Y);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 perpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX).normalized;
    }

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary><see cref="Vector3.Lerp(Vector3, Vector3, float)"/> overshoots beyond 0..1; this one does not.</summary>
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Interpolation.Lerp(a, b, Mathf.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            Vector3 offset = target - current;
            float distance = offset.Length();
            return distance <= maxDistance || distance == 0f ? target : current + offset * (maxDistance / distance);
        }

        public static Vector3 ClampMagnitude(Vector3 value, float maxLength) =>
            value.LengthSquared() > maxLength * maxLength ? value.normalized * maxLength : value;

        public static Vector3 Project(Vector3 value, Vector3 onto)
        {
            float lengthSquared = onto.LengthSquared();
            return lengthSquared > TinyLengthSquared ? onto * (Vector3.Dot(value, onto) / lengthSquared) : Vector3.Zero;
        }

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 planeNormal) => value - Vector3.Project(value, planeNormal);

        /// <summary>The angle between two directions, 0..180; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Mathf.Rad2Deg;

        /// <summary>Like Angle, but negative when the turn about the axis is counter-clockwise (seen from the axis' tip).</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Mathf.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Turns the direction and blends the length; <paramref name="t"/> is clamped to 0..1.</summary>
        public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
        {
            if (a.normalized == Vector3.Zero || b.normalized == Vector3.Zero) return Vector3.LerpClamped(a, b, t);
            Quaternion turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromToRotation(a, b), t);
            return turn * a.normalized * Mathf.Lerp(a.Length(), b.Length(), t);
        }
    }
}
