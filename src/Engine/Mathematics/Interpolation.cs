using System.Runtime.CompilerServices;

namespace Engine.Mathematics;

/// <summary>
/// The base library's <c>Lerp</c> for per-frame code, for the reason <see cref="MatrixProduct"/> gives: its sum is an estimate
/// that code compiled ahead of time calls once per number. The same sum, and the same bits.
/// </summary>
public static class Interpolation
{
    /// <summary><c>Vector4.Lerp(from, to, t)</c>, overshooting beyond 0..1 as it does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Lerp(Vector4 from, Vector4 to, float t) => Lerp(from, to, new Vector4(t));

    /// <summary><c>Vector4.Lerp(from, to, t)</c> with a share for each number.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 Lerp(Vector4 from, Vector4 to, Vector4 t) => FusedSum.AddProduct(from, Vector4.One - t, to * t);

    /// <summary><c>Vector3.Lerp(from, to, t)</c>, overshooting beyond 0..1 as it does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Lerp(new Vector4(from, 0f), new Vector4(to, 0f), t).AsVector3();
}
