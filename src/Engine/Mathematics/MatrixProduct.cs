using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine.Mathematics;

/// <summary>
/// The product of two matrices for per-frame code. The base library's <c>*</c> adds through an estimate that only the run-time
/// compiler turns into vector instructions: compiled ahead of time, as the game ships, it calls a function for every one of its
/// 48 sums and runs some ten times slower until the method is compiled again. These are the same sums in the same order, fused
/// where the processor can, as the run-time compiler makes them: code compiled either way runs vector instructions and gives
/// the bits that the operator compiled at run time gives.
/// </summary>
public static class MatrixProduct
{
    /// <summary><c>left * right</c>: left applied first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix4x4 Times(in Matrix4x4 left, in Matrix4x4 right) => Matrix4x4.Create(
        Row(left.X, right), Row(left.Y, right), Row(left.Z, right), Row(left.W, right));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Row(Vector4 row, in Matrix4x4 right) =>
        AddProduct(right.W, row.W, AddProduct(right.Z, row.Z, AddProduct(right.Y, row.Y, right.X * row.X)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 AddProduct(Vector4 value, float scale, Vector4 sum) =>
        Fma.IsSupported ? Vector4.FusedMultiplyAdd(value, new Vector4(scale), sum) : value * scale + sum;
}
