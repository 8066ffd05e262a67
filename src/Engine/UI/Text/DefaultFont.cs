namespace Engine.UI;

internal sealed class DefaultFont : EngineModule
{
    public Font font { get; } = Read();

    private static Font Read()
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream("DefaultFont.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(bytes) { name = "Default" };
    }
}
