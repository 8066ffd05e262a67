/*
 * Checks the reading of image files into a Texture2D and the reuse of temporary render textures.
 * Image fetches sample files from the repository's test folder; the image tests load them into
 * small textures and compare sizes and pixels, while the last test follows two temporary textures
 * through lending, release and destruction.
 */
namespace Engine.Tests.Rendering;

public sealed class TextureTests : TestEngine
{
    internal static byte[] Image(string name) =>
        File.ReadAllBytes(Path.Combine(Repository.root, "tests/Engine.Tests/Rendering/Images", name));

    [Fact]
    public void APngIsReadFromTheBottomUpAndSurvivesBeingWrittenAgain()
    {
        Texture2D texture = new(1, 1), again = new(1, 1);

        Assert.True(texture.LoadImage(Image("corners.png")));
        Assert.True(again.LoadImage(texture.EncodeToPNG()));

        Assert.Equal([Color.Blue, Color.White.WithAlpha(0f), Color.Red, Color.Green], texture.GetPixels());
        Assert.Equal(texture.GetPixels(), again.GetPixels());
    }

    [Fact]
    public void AJpegIsRead()
    {
        var texture = new Texture2D(1, 1);

        Assert.True(texture.LoadImage(Image("orange-over-blue.jpg")));

        Assert.Equal((8, 16), (texture.width, texture.height));
        // Rows count from the bottom, so y 2 lies in the blue part and y 13 in the orange above
        // it. JPEG is lossy, hence the tolerance.
        Approx.Equal(Color.Blue, texture.GetPixel(4, 2), 0.03f);
        Approx.Equal(new Color(1f, 0.5f, 0f), texture.GetPixel(4, 13), 0.03f);
    }

    [Fact]
    public void ABrokenImageChangesNothing()
    {
        byte[] png = Image("corners.png"), huge = [.. png];
        // Bytes 16 to 19 of a PNG hold its width, high byte first, so a 1 here makes the width at
        // least 65536.
        huge[17] = 1;
        var texture = new Texture2D(3, 1);

        byte[][] broken = [[], "text"u8.ToArray(), png[..12], png[..45], Image("orange-over-blue.jpg")[..30], huge];
        Assert.All(broken, file => Assert.False(texture.LoadImage(file)));
        Assert.Equal(3, texture.GetPixels().Length);
    }

    [Fact]
    public void TemporaryTexturesAreLentToOneAtATimeAndDestroyedWhenUnwanted()
    {
        RenderTexture first = RenderTexture.GetTemporary(64, 32);
        RenderTexture.ReleaseTemporary(first);
        // The second release must not offer the texture twice: of the two requests for 64 by 32
        // below, just one may get it.
        RenderTexture.ReleaseTemporary(first);

        Assert.NotSame(first, RenderTexture.GetTemporary(32, 64));
        Assert.Same(first, RenderTexture.GetTemporary(64, 32));
        RenderTexture second = RenderTexture.GetTemporary(64, 32);
        Assert.NotSame(first, second);

        RenderTexture.ReleaseTemporary(second);
        StepSeconds(2f);
        // The first texture is still lent out and so outlives the wait; the second was handed back
        // and is destroyed.
        Assert.True(first);
        Assert.False(second);
    }
}
