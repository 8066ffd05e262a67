using NVorbis;

namespace Engine.Tests.Audio;

public class VorbisDecoderTests : AudioTest
{
    [Fact]
    public void EveryContentClipDecodesAsTheReferenceDecoderDoes()
    {
        string[] paths = Directory.GetFiles(Repository.content, "*.ogg", SearchOption.AllDirectories);
        var worst = new (float difference, string path)[paths.Length];
        Parallel.For(0, paths.Length, i =>
        {
            byte[] bytes = File.ReadAllBytes(paths[i]);
            float[] ours = VorbisClipReader.DecodeWhole(new OggFile(bytes));
            float[] theirs = Reference(bytes);
            Assert.True(ours.Length == theirs.Length, $"{paths[i]}: {ours.Length} samples where the reference gives {theirs.Length}.");
            float difference = 0;
            for (int s = 0; s < ours.Length; s++) difference = Math.Max(difference, Math.Abs(ours[s] - theirs[s]));
            worst[i] = (difference, paths[i]);
        });
        (float most, string where) = worst.MaxBy(entry => entry.difference);
        Assert.True(most < 1e-5f, $"{where} differs by {most}.");
        Console.WriteLine($"Worst difference {most} in {where}");
    }

    private static float[] Reference(byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes), closeOnDispose: true);
        var samples = new float[reader.TotalSamples * reader.Channels];
        int read = 0;
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count) read += count;
        return samples[..read];
    }
}
