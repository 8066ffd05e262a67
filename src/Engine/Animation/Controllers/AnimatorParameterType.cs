namespace Engine;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that goes back to false when a transition uses it.</summary>
    Trigger,
}
