using System.Runtime.CompilerServices;

namespace Engine.Mathematics;

/// <summary>
/// Quaternion products for per-frame code, for the reason <see cref="MatrixProduct"/> gives: the base library's <c>*</c> and
/// <c>Vector3.Transform(vector, rotation)</c> sum through an estimate that code compiled ahead of time calls once per number.
/// These are the same sums in the same order and give the same bits.
/// </summary>
public static class QuaternionProduct
{
    /// <summary><c>left * right</c>: right applied first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion Times(Quaternion left, Quaternion right) => Times(left.AsVector4(), right.AsVector4()).AsQuaternion();

    /// <summary><c>Vector3.Transform(vector, rotation)</c>: the vector turned.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Turn(Quaternion rotation, Vector3 vector)
    {
        // As the base library does it: the vector, with 1 for its fourth number, between the rotation and its conjugate.
        Vector4 turn = rotation.AsVector4();
        return Times(turn, Times(new Vector4(vector, 1f), turn * new Vector4(-1f, -1f, -1f, 1f))).AsVector3();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Times(Vector4 left, Vector4 right)
    {
        // Each term times its signs, lane by lane; a product with a sign is exact, so fused or not the sums round alike.
        Vector4 sum = right * left.W;
        sum = FusedSum.AddProduct(Vector4.Shuffle(right, 3, 2, 1, 0) * left.X, new Vector4(1f, -1f, 1f, -1f), sum);
        sum = FusedSum.AddProduct(Vector4.Shuffle(right, 2, 3, 0, 1) * left.Y, new Vector4(1f, 1f, -1f, -1f), sum);
        return FusedSum.AddProduct(Vector4.Shuffle(right, 1, 0, 3, 2) * left.Z, new Vector4(-1f, 1f, 1f, -1f), sum);
    }
}
