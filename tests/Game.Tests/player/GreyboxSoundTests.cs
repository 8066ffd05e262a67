using NVorbis;

namespace Game.Tests;

/// <summary>The generated sounds of tools/sounds are heard on small speakers and sit at the level of the menu's sounds.</summary>
public class GreyboxSoundTests
{
    private const float LowestAudibleHz = 200f;

    public static TheoryData<string> clips => [.. clipNames];

    private static IEnumerable<string> clipNames => Directory
        .EnumerateFiles(Path.Combine(Repository.content, "resources/Sounds"), "*.ogg", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Repository.content, path).Replace('\\', '/'));

    [Fact]
    public void EveryFloorHasStepsAndAnImpact()
    {
        var names = clipNames.ToHashSet();
        foreach (string floor in new[] { "Wood", "Tile", "Carpet", "Metal", "Grass" })
        {
            Assert.Contains($"resources/Sounds/Impacts/{floor}.ogg", names);
            Assert.Contains($"resources/Sounds/Steps/{floor}1.ogg", names);
        }
    }

    [Theory, MemberData(nameof(clips))]
    public void AClipHasNoOffsetLittleBassAndTheMenusLevel(string clip)
    {
        float[] samples = ReadOgg(Path.Combine(Repository.content, clip), out int rate);
        (float quietestMenuPeak, float loudestMenuPeak) = MenuPeaks();

        Assert.InRange(MathF.Abs(samples.Average()), 0f, 0.002f);
        Assert.InRange(ShareAbove(samples, rate, LowestAudibleHz), 0.75f, 1f);
        Assert.InRange(Decibels(samples.Max(MathF.Abs)), quietestMenuPeak - 2f, loudestMenuPeak + 2f);
    }

    [Fact]
    public void TheMeasuresTellABadClipFromAGoodOne()
    {
        const int Rate = 22050;
        float[] hum = [.. Enumerable.Range(0, Rate / 4).Select(i => 0.05f + 0.3f * MathF.Sin(i * 2f * MathF.PI * 60f / Rate))];
        float[] hiss = [.. Enumerable.Range(0, Rate / 4).Select(i => 0.3f * MathF.Sin(i * 2f * MathF.PI * 1500f / Rate))];

        Assert.True(ShareAbove(hum, Rate, LowestAudibleHz) < 0.2f);
        Assert.True(ShareAbove(hiss, Rate, LowestAudibleHz) > 0.9f);
    }

    private static (float, float) MenuPeaks()
    {
        float[] peaks = [.. Directory.EnumerateFiles(Path.Combine(Repository.content, "resources/Menus/Sounds"), "*.wav")
            .Select(path => Decibels(ReadWav(path).Max(MathF.Abs)))];
        return (peaks.Min(), peaks.Max());
    }

    private static float Decibels(float amplitude) => 20f * MathF.Log10(amplitude);

    /// <summary>The share of the signal's energy above the frequency, by a discrete Fourier transform of the whole clip.</summary>
    private static float ShareAbove(float[] samples, int rate, float hz)
    {
        int size = 1 << (int)Math.Ceiling(Math.Log2(samples.Length));
        var spectrum = new System.Numerics.Complex[size];
        for (int i = 0; i < samples.Length; i++) spectrum[i] = samples[i];
        FftSharp.FFT.Forward(spectrum);
        double below = 0, all = 0;
        for (int bin = 0; bin <= size / 2; bin++)
        {
            double energy = spectrum[bin].Magnitude * spectrum[bin].Magnitude;
            all += energy;
            if (bin * (double)rate / size < hz) below += energy;
        }
        return (float)(1 - below / all);
    }

    private static float[] ReadOgg(string path, out int rate)
    {
        using var reader = new VorbisReader(path);
        rate = reader.SampleRate;
        var samples = new float[reader.TotalSamples * reader.Channels];
        int read = reader.ReadSamples(samples, 0, samples.Length);
        return samples[..read];
    }

    /// <summary>A 16-bit PCM file, as the menu's sounds are.</summary>
    private static float[] ReadWav(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        int at = 12;
        while (System.Text.Encoding.ASCII.GetString(file, at, 4) != "data") at += 8 + BitConverter.ToInt32(file, at + 4);
        int length = BitConverter.ToInt32(file, at + 4);
        return [.. Enumerable.Range(0, length / 2).Select(i => BitConverter.ToInt16(file, at + 8 + 2 * i) / 32768f)];
    }
}
