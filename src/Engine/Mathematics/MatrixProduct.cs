using System.Runtime.CompilerServices;

namespace Engine.Mathematics;

/// <summary>
/// Matrix products for per-frame code. The base library's <c>*</c> and <c>Vector3.Transform</c> add through an estimate that only
/// the run-time compiler turns into vector instructions: compiled ahead of time, as the game ships, the product calls a function
/// for every one of its 48 sums and runs some ten times slower until the method is compiled again. These are the same sums in
/// the same order (<see cref="FusedSum"/>): code compiled either way runs vector instructions and gives the bits that the base
/// library compiled at run time gives.
/// </summary>
public static class MatrixProduct
{
    /// <summary><c>left * right</c>: left applied first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix4x4 Times(in Matrix4x4 left, in Matrix4x4 right) => Matrix4x4.Create(
        Row(left.X, right), Row(left.Y, right), Row(left.Z, right), Row(left.W, right));

    /// <summary><c>Vector3.Transform(point, matrix)</c>: the point moved by the whole matrix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Transform(Vector3 point, in Matrix4x4 matrix) => (Turned(point, matrix) + matrix.W).AsVector3();

    /// <summary><c>Vector3.TransformNormal(vector, matrix)</c>: turned and scaled, not moved.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 TransformNormal(Vector3 vector, in Matrix4x4 matrix) => Turned(vector, matrix).AsVector3();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Row(Vector4 row, in Matrix4x4 right) => FusedSum.AddProduct(right.W, new Vector4(row.W),
        FusedSum.AddProduct(right.Z, new Vector4(row.Z), FusedSum.AddProduct(right.Y, new Vector4(row.Y), right.X * row.X)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Turned(Vector3 vector, in Matrix4x4 matrix) => FusedSum.AddProduct(matrix.Z, new Vector4(vector.Z),
        FusedSum.AddProduct(matrix.Y, new Vector4(vector.Y), matrix.X * vector.X));
}
