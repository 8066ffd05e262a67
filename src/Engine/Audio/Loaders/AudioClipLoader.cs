/*
 * Turns .ogg and .wav files into clips by passing AudioClip the name and bytes.
 */
using Engine.Content;

namespace Engine;

internal sealed class AudioClipLoader : AssetLoader<AudioClip>
{
    public override string[] extensions { get; } = [".ogg", ".wav"];

    public override AudioClip Load(AssetFile file) => AudioClip.DecodeBehind(file.name, file.ReadBytes());
}
