namespace Engine.Bench;

/// <summary>
/// A streamed clip as it plays: one operation reads a block of 4,096 frames and lets the filler decode the block that makes
/// room for, as the "Audio stream filler" thread does. The clip is the title music, 16 seconds of mono at 22,050 Hz. Beside it,
/// a short sound decoded whole, as at load.
/// </summary>
public class StreamDecodeBench
{
    private readonly StreamFiller filler = new();
    private readonly Vector2[] block = new Vector2[4096];
    private ClipReader reader = null!;
    private OggFile shortSound = null!;

    [GlobalSetup]
    public void Setup()
    {
        var file = new OggFile(File.ReadAllBytes(Path.Combine(Repository.content, "resources/Menus/Title/Music.ogg")));
        reader = VorbisClipReader.ToClip("Music", file, filler).OpenReader();
        shortSound = new OggFile(File.ReadAllBytes(Path.Combine(Repository.content, "resources/Sounds/Story/KettleFill.ogg")));
    }

    [Benchmark]
    public void DecodeABlock()
    {
        for (int read = 0; read < block.Length;)
        {
            int count = reader.Read(block.AsSpan(read));
            // Played on from the start at the end, as a looping clip is.
            if (count == 0) reader.Seek(0);
            read += count;
        }
        filler.FillWaiting();
    }

    /// <summary>A sound of 3 seconds, decoded whole as a short clip is behind a scene's load.</summary>
    [Benchmark]
    public float[] DecodeAShortSoundWhole() => VorbisClipReader.DecodeWhole(shortSound);
}
