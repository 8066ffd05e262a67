/*
 * Builds a mixer from a JSON tree: the root level sets the master group, and each nested entry
 * becomes a group named by its key.
 */
using Engine.Content;

namespace Engine;

internal sealed class AudioMixerLoader : AssetLoader<AudioMixer>
{
    public const string Extension = ".mixer.json";

    public override string[] extensions { get; } = [Extension];

    public override AudioMixer Load(AssetFile file)
    {
        var mixer = new AudioMixer();
        Fill(mixer.master, file.ReadJson<Level>());
        return mixer;
    }

    private static void Fill(AudioMixerGroup group, Level level)
    {
        group.volume = level.volume;
        // The child is added first because the recursion fills it and hangs its own children on
        // it.
        foreach ((string name, Level child) in level.groups) Fill(group.audioMixer.AddGroup(name, group), child);
    }

    private sealed class Level
    {
        public float volume = 0f;
        public Dictionary<string, Level> groups = [];
    }
}
