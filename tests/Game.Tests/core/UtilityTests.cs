/*
 * Checks the helpers of GlobalAM against values worked out by hand: random choice, timers, image
 * loading and geometry on the floor plane. The random helpers are tested over many draws or seeds,
 * the timer needs a frame of known length, and the image test writes its own files to the data
 * folder.
 */
namespace Game.Tests;

public class UtilityTests : GameTest
{
    /// <summary>
    /// Both ends of the range can be drawn. A previous value outside it, such as 7, excludes
    /// nothing. With 200 draws, missing a possible value is practically out of the question.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 3 })]
    [InlineData(3, new[] { 1, 2 })]
    [InlineData(7, new[] { 1, 2, 3 })]
    public void RandomNextGivesEveryValueButThePrevious(int previous, int[] possible) =>
        Assert.Equal(possible, Enumerable.Range(0, 200).Select(_ => GlobalAM.RandomNext(previous, 1, 3)).Distinct().Order());

    [Fact]
    public void ChanceIntFollowsItsClosedForm()
    {
        for (int seed = 0; seed < 500; seed++)
        {
            Random.Seed(seed);
            int rest = 100 - Enumerable.Range(0, 5).Sum(_ => Random.Between(0, 20));
            // Seeding again makes ChanceInt draw the same five numbers as the line above, so the
            // test depends on their count and ranges. If they sum to 40, rest is 60 and the result
            // is 300 - 240 = 60.
            Random.Seed(seed);
            Assert.Equal(rest < 50 ? 100 - 2 * rest : rest <= 75 ? 300 - 4 * rest : 2 * rest - 100, GlobalAM.ChanceInt());
        }
    }

    [Theory]
    [InlineData(0.5f, 0.48f)]
    [InlineData(-0.5f, -0.48f)]
    [InlineData(-0.01f, 0f)]
    public void TimersRunToZeroFromEitherSide(float value, float expected)
    {
        // Fixes the frame at 0.02 seconds. The value -0.01 is nearer to zero than that and must
        // stop there instead of crossing to the other side.
        Step(1, 0.02f);
        Assert.Equal(expected, GlobalAM.FloatTimeZero(value), 1e-6f);
    }

    [Fact]
    public void AnImageFileBringsItsOwnSizeAndABrokenOneIsSkipped()
    {
        WriteData("Body.png", new Texture2D(3, 2).EncodeToPNG());
        WriteData("Face.png", "not an image");

        // The 16 by 16 passed in gives way to the file's own 3 by 2.
        Assert.Equal(3, GlobalAM.TextureLoad(16, 16, DataFolder.PathOf("Body.png")).width);
        Assert.Null(GlobalAM.TextureLoad(16, 16, DataFolder.PathOf("Face.png")));
        Assert.Contains("Face.png", Assert.Single(TakeWarnings()));
    }

    // The first segment runs along x from 0 to 2.
    [Theory]
    [InlineData(1f, 0f, -1f, 1f, 1f, true, true, 1f)]
    [InlineData(3f, 0f, -1f, 3f, 1f, false, true, 3f)]
    [InlineData(3f, 0f, -1f, 3f, 1f, true, false, 3f)]
    [InlineData(1f, 0f, 1f, 1f, 2f, true, false, 1f)]
    [InlineData(1f, 0.5f, -1f, 1f, 1f, false, false, 0f)]
    [InlineData(0f, 0f, 1f, 2f, 1f, false, false, 0f)]
    public void LinesIntersect(float startX, float y, float startZ, float endX, float endZ, bool segments, bool crosses, float atX)
    {
        Vector3 start = new(startX, y, startZ), end = new(endX, y, endZ);
        Assert.Equal(crosses, GlobalAM.LinesIntersection(out Vector3 at, 0.00001f, segments, Vector3.Zero, 2f * Vector3.Right, start, end));
        // A crossing beyond a segment's end is still reported as a point, although the result is
        // false: 3 in the third case. Lines that are parallel or pass at different heights leave
        // zero.
        Approx.Equal(new Vector3(atX, 0f, 0f), at);
    }

    /// <summary>
    /// Yaw runs from +z towards +x. The tiny negative x gives an angle just under zero, and adding
    /// 360 to it in a float would round to exactly 360, so 0 is expected.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(-1f, 0f, 270f)]
    [InlineData(-1e-8f, 1f, 0f)]
    [InlineData(0f, 0f, 0f)]
    public void FloorYawIgnoresHeightAndStaysBelowAFullTurn(float x, float z, float yaw) =>
        Assert.Equal(yaw, GlobalAM.RotationFloor(Vector3.Zero, new Vector3(x, 5f, z)), 1e-3f);
}
