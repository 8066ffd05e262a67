/*
 * Pins down the conventions and results of the engine's mathematics: handedness and order of
 * rotations, Euler angles, curves, random draws and hex colours. Those geometric cases allow a
 * small tolerance. The product, fused-sum and interpolation cases allow none: they run the
 * engine's own helper and the System.Numerics or Vector128 operation on the same inputs and demand
 * equal results, so expected values are computed and not written down.
 */
using System.Runtime.Intrinsics;

namespace Engine.Tests;

public class MathematicsTests
{
    [Fact]
    public void RotationsAreLeftHandedAndApplyZThenXThenY()
    {
        // A positive quarter turn about Y takes forward to the right, and one about X takes it
        // down; a right-handed reading would flip both.
        Approx.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Approx.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The rightmost factor acts first, so this product rolls by 30, then pitches by 10, then
        // yaws by 20.
        Approx.Equal(Quaternion.Euler(0, 20, 0) * Quaternion.Euler(10, 0, 0) * Quaternion.Euler(0, 0, 30), Quaternion.Euler(10, 20, 30));
        // The direction points right and 45 degrees up, and since positive X pitches down, up is
        // -45.
        Approx.Equal(Quaternion.Euler(-45, 90, 0), Quaternion.LookRotation(new Vector3(1, 1, 0)));
        Assert.Equal(-90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Left, Vector3.Up), 3);
    }

    /// <summary>
    /// Angles come back between 0 and 360 with the pitch within 90 of level, so 120 about X returns
    /// as (60, 180, 180). Straight down, yaw and roll share an axis and just their difference
    /// counts: 40 and 10 give yaw 30, roll 0. Straight up it is their sum, 50.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, -170, -1, 350, 190, 359)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(89, 45, 0, 89, 45, 0)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    [InlineData(-90, 40, 10, 270, 50, 0)]
    public void EulerAnglesRoundTrip(float x, float y, float z, float backX, float backY, float backZ)
    {
        Quaternion rotation = Quaternion.Euler(x, y, z);

        Approx.Equal(new Vector3(backX, backY, backZ), rotation.eulerAngles, 0.01f);
        Approx.Equal(rotation, Quaternion.Euler(rotation.eulerAngles));
    }

    [Fact]
    public void DegenerateDirectionsStayFinite()
    {
        // Looking straight up is parallel to the default up vector, and opposite vectors fix no
        // single axis to turn about. The roll is therefore open, and just the resulting direction
        // is compared.
        Approx.Equal(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        Approx.Equal(Vector3.Left, Quaternion.FromToRotation(Vector3.Right, Vector3.Left) * Vector3.Right);
        Approx.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // A zero vector has no direction; dividing by its length would give NaN where 0 is
        // expected.
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    [Theory]
    [InlineData(WrapMode.Clamp, -1f, 0f)]
    [InlineData(WrapMode.Clamp, 0.5f, 0.4375f)]
    [InlineData(WrapMode.Clamp, 1f, 0.75f)]
    [InlineData(WrapMode.Clamp, 2.9f, 1f)]
    [InlineData(WrapMode.Clamp, 9f, 5f)]
    [InlineData(WrapMode.Loop, 4f, 0.75f)]
    [InlineData(WrapMode.Loop, -2f, 0.75f)]
    [InlineData(WrapMode.PingPong, 5.5f, 0.4375f)]
    public void CurvesAreHermiteWithStepsAndWrap(WrapMode wrap, float time, float value)
    {
        // The keys are given out of order and have to be sorted by time. At 0.5, a quarter into
        // the first span of 2, the value part gives 0.15625 and the starting slope 0.140625 * 2,
        // together 0.4375. The infinite slope holds 1 until time 3, where it steps to 5. The
        // length is 3, so Loop reads 4 as 1 and PingPong reads 5.5 as 0.5.
        var curve = new Curve(new(2, 1, 0, float.PositiveInfinity), new(0, 0, 0, 1), new(3, 5)) { wrap = wrap };

        Assert.Equal(value, curve.Evaluate(time), 5);
    }

    [Fact]
    public void WholeDrawsIncludeBothEndsAndRepeatForASeed()
    {
        Assert.Equal([-1, 0, 1, 2], Draws().Distinct().Order());
        // Each call seeds the generator anew, so the second has to repeat the first number for
        // number.
        Assert.Equal(Draws(), Draws());

        static int[] Draws()
        {
            Random.Seed(5);
            return [.. Enumerable.Range(0, 200).Select(_ => Random.Between(-1, 2))];
        }
    }

    /// <summary>
    /// The hash is optional, six digits get full alpha, and output is in capitals. A null
    /// expectation means the text has to be refused, as for the three-digit form.
    /// </summary>
    [Theory]
    [InlineData("#FF800040", "FF800040")]
    [InlineData("0a0b0c", "0A0B0CFF")]
    [InlineData("#FFF", null)]
    [InlineData("#GG0000", null)]
    public void ColorsRoundTripThroughHex(string text, string? hex) =>
        Assert.Equal(hex, Color.TryParseHex(text, out Color color) ? color.ToHex() : null);

    /// <summary>Bit for bit: the skins, bounds and transforms that use them must move exactly as before.</summary>
    [Fact]
    public void MatrixProductsAreTheOperatorsOwn()
    {
        Matrix4x4 turn = Matrix4x4.CreateFromYawPitchRoll(0.4f, -1.1f, 2.3f), move = Matrix4x4.CreateTranslation(3f, -2f, 7f);
        // The uneven, mirroring scale and the perspective view fill elements that turns and moves
        // leave at 0 or 1, so a product that skipped a term would differ here.
        Matrix4x4 stretch = Matrix4x4.CreateScale(2f, 0.5f, -1f), view = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1f, 1.5f, 0.1f, 50f);
        foreach ((Matrix4x4 left, Matrix4x4 right) in new[] { (turn, move), (move, turn), (stretch, turn), (turn * move, view), (view, stretch) })
            Assert.Equal(left * right, MatrixProduct.Times(left, right));
        Vector3[] points = [new(1f, 0f, 0f), new(0.3f, -2.1f, 7.7f), new(-1e4f, 3e-3f, 12.5f)];
        foreach (Matrix4x4 matrix in new[] { turn * move, view, stretch * turn * move })
        {
            foreach (Vector3 point in points)
            {
                // Points take the translation and normals do not, so the two need separate
                // comparisons.
                Assert.Equal(Vector3.Transform(point, matrix), MatrixProduct.Transform(point, matrix));
                Assert.Equal(Vector3.TransformNormal(point, matrix), MatrixProduct.TransformNormal(point, matrix));
            }
        }
    }

    /// <summary>Bit for bit, as the matrix products: transforms, poses and IK turn exactly as before.</summary>
    [Fact]
    public void QuaternionProductsAreTheOperatorsOwn()
    {
        // The last one is not of unit length, so a shortcut that holds just for unit quaternions
        // would give a different result.
        Quaternion turn = Quaternion.Euler(10f, 20f, 30f), tilt = Quaternion.Euler(-73f, 4f, 211f), loose = new(0.3f, -1.7f, 0.05f, 2.2f);
        (Quaternion, Quaternion)[] pairs = [(turn, tilt), (tilt, turn), (loose, turn), (tilt, loose), (Quaternion.Conjugate(turn), turn)];
        foreach ((Quaternion left, Quaternion right) in pairs)
            Assert.Equal(left * right, QuaternionProduct.Times(left, right));
        Vector3[] vectors = [new(1f, 0f, 0f), new(0.3f, -2.1f, 7.7f), new(-1e4f, 3e-3f, 12.5f)];
        foreach (Quaternion rotation in new[] { turn, tilt, loose })
        {
            foreach (Vector3 vector in vectors)
                Assert.Equal(Vector3.Transform(vector, rotation), QuaternionProduct.Turn(rotation, vector));
        }
    }

    /// <summary>Bit for bit, the audio filters' and resampling's sums; (1 + 2^-12)^2 - 1 loses its last bit unless fused.</summary>
    [Fact]
    public void FusedSumsAreTheEstimatesOwn()
    {
        // The first component is 1 + 2^-12, whose square less 1 is 2^-11 + 2^-24. Rounding the
        // product before adding drops the 2^-24. MultiplyAddEstimate may fuse or not depending on
        // the hardware, so the helper is held to its choice on the machine at hand.
        Vector4 value = new(1.000244140625f, 0.3f, -2.1f, 7.7f), scale = new(1.000244140625f, 1.1f, 3e4f, -0.7f);
        Vector4 sum = new(-1f, -1e4f, 3e-3f, 12.5f);
        Assert.Equal(Vector4.MultiplyAddEstimate(value, scale, sum), FusedSum.AddProduct(value, scale, sum));
        Assert.Equal(Vector2.MultiplyAddEstimate(value.AsVector2(), scale.AsVector2(), sum.AsVector2()),
            FusedSum.AddProduct(value.AsVector2(), scale.AsVector2(), sum.AsVector2()));
        Assert.Equal(Vector128.MultiplyAddEstimate(value.AsVector128(), scale.AsVector128(), sum.AsVector128()),
            FusedSum.AddProduct(value.AsVector128(), scale.AsVector128(), sum.AsVector128()));
    }

    /// <summary>Bit for bit: animation curves, blended poses and colours come out exactly as before, overshooting alike.</summary>
    [Fact]
    public void InterpolationIsTheOperatorsOwn()
    {
        Vector4 from = new(0.3f, -2.1f, 7.7f, 1f), to = new(-1e4f, 3e-3f, 12.5f, 0.1f);
        // 1.3 and -0.2 lie outside the span and have to carry on past the ends; clamping them
        // would fail.
        foreach (float t in new[] { 0f, 0.25f, 0.7f, 1f, 1.3f, -0.2f })
        {
            Assert.Equal(Vector4.Lerp(from, to, t), Interpolation.Lerp(from, to, t));
            Assert.Equal(Vector4.Lerp(to, from, t), Interpolation.Lerp(to, from, t));
            Assert.Equal(Vector3.Lerp(from.AsVector3(), to.AsVector3(), t), Interpolation.Lerp(from.AsVector3(), to.AsVector3(), t));
            // Gives each component its own share, so a version that applied the first to all four
            // would be caught.
            Vector4 shares = new(t, 1f - t, 0.5f * t, 0.9f);
            Assert.Equal(Vector4.Lerp(from, to, shares), Interpolation.Lerp(from, to, shares));
        }
    }
}
