namespace Engine;

/// <summary>A tree of <see cref="AudioMixerGroup"/>s whose levels can be read and set by name, in decibels.</summary>
public sealed class AudioMixer : Object
{
    private const string VolumeParameter = "Volume";

    private readonly Dictionary<string, AudioMixerGroup> groups = [];
    private readonly Dictionary<string, AudioMixerGroup> parameters = [];

    /// <summary>A mixer with only its "Master" group, whose level is the parameter "Volume".</summary>
    public AudioMixer()
    {
        master = new AudioMixerGroup(this, null) { name = "Master" };
        groups[master.name] = master;
        parameters[VolumeParameter] = master;
    }

    public AudioMixerGroup master { get; }

    /// <summary>Adds a group under the parent, or else the master. The level of "Music" is the parameter "MusicVolume".</summary>
    public AudioMixerGroup AddGroup(string groupName, AudioMixerGroup? parent = null)
    {
        var group = new AudioMixerGroup(this, parent ?? master) { name = groupName };
        if (groupName == "" || !groups.TryAdd(groupName, group))
            throw new ArgumentException($"Every mixer group needs a name of its own, and \"{groupName}\" is none.");
        parameters[groupName + VolumeParameter] = group;
        return group;
    }

    public AudioMixerGroup? FindGroup(string groupName) => groups.GetValueOrDefault(groupName);

    /// <summary>Returns false, and changes nothing, if there is no such parameter.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!parameters.TryGetValue(parameter, out AudioMixerGroup? group)) return false;
        group.volume = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        bool found = parameters.TryGetValue(parameter, out AudioMixerGroup? group);
        decibels = found ? group!.volume : 0f;
        return found;
    }
}
