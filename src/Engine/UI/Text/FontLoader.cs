/*
 * Loads .ttf assets through Font.Read, which throws InvalidDataException unless the file is a
 * whole TrueType font.
 */
using Engine.Content;

namespace Engine.UI;

internal sealed class FontLoader : AssetLoader<Font>
{
    public override string[] extensions { get; } = [".ttf"];

    public override Font Load(AssetFile file)
    {
        using FileStream stream = File.OpenRead(file.fullPath);
        return Font.Read(stream);
    }
}
