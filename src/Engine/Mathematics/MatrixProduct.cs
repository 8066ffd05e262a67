using System.Runtime.CompilerServices;

namespace Engine.Mathematics;

/// <summary>
/// The product of two matrices for per-frame code. The base library's <c>*</c> adds through an estimate that only the run-time
/// compiler turns into vector instructions: compiled ahead of time, as the game ships, it calls a function for every one of its
/// 48 sums and runs some ten times slower until the method is compiled again. These are plain vector sums in the same order, so
/// code compiled either way runs vector instructions and gives the same bits as the ahead-compiled operator.
/// </summary>
public static class MatrixProduct
{
    /// <summary><c>left * right</c>: left applied first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix4x4 Times(in Matrix4x4 left, in Matrix4x4 right) => Matrix4x4.Create(
        Row(left.X, right), Row(left.Y, right), Row(left.Z, right), Row(left.W, right));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Row(Vector4 row, in Matrix4x4 right) =>
        right.X * row.X + right.Y * row.Y + right.Z * row.Z + right.W * row.W;
}
