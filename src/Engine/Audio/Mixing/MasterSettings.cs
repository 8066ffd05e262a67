namespace Engine;

/// <summary>What a frame asks of the whole mix.</summary>
internal struct MasterSettings
{
    public float volume;
    public FilterSettings filters;
    public float reverbLevel;
    public float reverbDecayTime;
}
