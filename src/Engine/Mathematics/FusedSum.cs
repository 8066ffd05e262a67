using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Engine.Mathematics;

/// <summary>
/// <c>value * scale + sum</c> as the run-time compiler makes the base library's <c>MultiplyAddEstimate</c>: fused where the
/// processor has fused multiply-add, in two steps where it has not. Compiled ahead of time, as the game ships, the estimate is a
/// call for every single number; this is vector code either way and gives the same bits.
/// </summary>
internal static class FusedSum
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector4 AddProduct(Vector4 value, Vector4 scale, Vector4 sum) =>
        Fma.IsSupported ? Vector4.FusedMultiplyAdd(value, scale, sum) : value * scale + sum;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 AddProduct(Vector2 value, Vector2 scale, Vector2 sum) =>
        Fma.IsSupported ? Vector2.FusedMultiplyAdd(value, scale, sum) : value * scale + sum;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<float> AddProduct(Vector128<float> value, Vector128<float> scale, Vector128<float> sum) =>
        Fma.IsSupported ? Fma.MultiplyAdd(value, scale, sum) : value * scale + sum;
}
