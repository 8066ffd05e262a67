/*
 * Reads the font embedded in the engine's assembly when the module is made, and keeps it for
 * Font.Default.
 */
namespace Engine.UI;

internal sealed class DefaultFont : EngineModule
{
    public Font font { get; } = Read();

    private static Font Read()
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream("DefaultFont.ttf")!;
        Font font = Font.Read(stream);
        font.name = "Default";
        return font;
    }
}
