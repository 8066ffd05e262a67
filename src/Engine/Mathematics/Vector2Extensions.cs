namespace Engine.Mathematics;

/// <summary>Directions of the screen plane (y grows upward) and vector helpers. Angles are in degrees.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero where <see cref="Vector2.Normalize"/> would give NaN.</summary>
        public Vector2 normalized => vector.xy0.normalized.xy;

        public Vector3 xy0 => new(vector, 0f);
    }

    extension(Vector2)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1f, 0f);
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0f, -1f);

        /// <summary><see cref="Vector2.Lerp(Vector2, Vector2, float)"/> overshoots beyond 0..1; this one does not.</summary>
        public static Vector2 LerpClamped(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Mathf.Clamp01(t));

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.MoveTowards(current.xy0, target.xy0, maxDistance).xy;

        public static Vector2 ClampMagnitude(Vector2 value, float maxLength) => Vector3.ClampMagnitude(value.xy0, maxLength).xy;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.xy0, to.xy0);

        /// <summary>Positive when the turn is counter-clockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from.xy0, to.xy0, Vector3.UnitZ);
    }
}
