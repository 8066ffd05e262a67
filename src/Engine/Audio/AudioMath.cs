namespace Engine;

internal static class AudioMath
{
    /// <summary>A clamp that turns NaN into the minimum: one NaN in the mix would stay in the filters for good.</summary>
    public static float Limit(float value, float min, float max) => value > min ? MathF.Min(value, max) : min;

    public static void SilenceNonFinite(Span<float> samples)
    {
        foreach (ref float sample in samples)
            if (!float.IsFinite(sample)) sample = 0f;
    }

    /// <summary>1 up to the near distance, falling in a straight line to 0 at the far one.</summary>
    public static float LinearFalloff(float distance, float near, float far) =>
        distance >= far ? 0f : distance <= near ? 1f : (far - distance) / (far - near);

    /// <summary>Ends a decay before it reaches the tiny numbers that processors are very slow at.</summary>
    public static Vector2 FlushToZero(Vector2 value) =>
        new(MathF.Abs(value.X) < 1e-15f ? 0f : value.X, MathF.Abs(value.Y) < 1e-15f ? 0f : value.Y);
}
