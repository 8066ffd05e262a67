/*
 * Turns each comparison into one number, a distance or an angle in degrees, and leaves the verdict
 * to Check, which throws when it exceeds the tolerance.
 */
namespace Engine.Testing;

/// <summary>Assertions with a tolerance for vectors, rotations and colours. NaN never passes.</summary>
public static class Approx
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Check(Vector2.Distance(expected, actual), tolerance, expected, actual);

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Check(Vector3.Distance(expected, actual), tolerance, expected, actual);

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.01f) =>
        Check(Quaternion.Angle(expected, actual), degrees, expected.eulerAngles, actual.eulerAngles);

    /// <summary>
    /// Alpha counts as a fourth component, so equal colours of different opacity fail.
    /// </summary>
    public static void Equal(Color expected, Color actual, float tolerance = 0.005f) =>
        Check(Vector4.Distance(expected.ToVector(), actual.ToVector()), tolerance, expected, actual);

    private static void Check(float difference, float tolerance, object expected, object actual)
    {
        // Written as a negated <= because a comparison with NaN is false: a plain > would let NaN
        // through.
        if (!(difference <= tolerance)) throw new InvalidOperationException($"Expected {expected} within {tolerance}, but found {actual}.");
    }
}
