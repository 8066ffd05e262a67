namespace Engine.Mathematics;

/// <summary>The one source of chance, so that a test can fix every draw with <see cref="Seed"/>. Main thread only.</summary>
public static class Random
{
    private static System.Random source = new();

    /// <summary>A number in 0..1.</summary>
    public static float value => source.NextSingle();

    public static Vector2 insideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(value);
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(value * MathF.Tau);
            float height = Between(-1f, 1f);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - height * height), height);
        }
    }

    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    public static void Seed(int seed) => source = new System.Random(seed);

    /// <summary>A whole number from a to b, <b>both included</b>, in either order.</summary>
    public static int Between(int a, int b) => (int)source.NextInt64(Math.Min(a, b), Math.Max(a, b) + 1L);

    public static float Between(float a, float b) => Mathf.LerpUnclamped(a, b, value);
}
