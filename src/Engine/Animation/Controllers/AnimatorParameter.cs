namespace Engine;

/// <summary>A value that scripts set and a controller's transitions and states read.</summary>
public sealed class AnimatorParameter
{
    public string name = "";
    public AnimatorParameterType type;

    /// <summary>The starting value; 1 for a bool that starts true.</summary>
    public float value;
}
