namespace Engine;

/// <summary>A state as it is playing. The default value, with a null name, stands for no state.</summary>
/// <param name="normalizedTime">Passes through the clip so far; it grows past 1 whether or not the state loops.</param>
/// <param name="length">Seconds per pass at speed 1; 1 for a state with nothing to play.</param>
public readonly record struct AnimatorStateInfo(string name, string tag, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => name == stateName;

    public bool IsTag(string stateTag) => tag == stateTag;
}
