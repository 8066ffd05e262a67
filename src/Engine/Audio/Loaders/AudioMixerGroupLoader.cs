/*
 * Resolves groups through the mixer asset that holds them, loading the AudioMixer first.
 */
using Engine.Content;

namespace Engine;

/// <summary>A mixer's path gives its master group, and "path#Name" any other.</summary>
internal sealed class AudioMixerGroupLoader : AssetLoader<AudioMixerGroup>
{
    public override string[] extensions { get; } = [AudioMixerLoader.Extension];

    public override AudioMixerGroup Load(AssetFile file) => file.Load<AudioMixer>(file.path).master;

    /// <summary>
    /// Without exactly one '#' the result is null: "a#b" looks up b in a, "a#b#c" finds nothing.
    /// </summary>
    public override Object? Generate(string path) =>
        path.Split('#') is [var mixerPath, var groupName]
            ? (Module<AssetDatabase>.instance.Load(mixerPath, typeof(AudioMixer)) as AudioMixer)?.FindGroup(groupName)
            : null;
}
