/*
 * Tests a parameter's value against zero or a threshold, after AnimatorTransition.Link has turned
 * its name into an index.
 */
namespace Engine;

/// <summary>A test of one parameter that a transition waits for.</summary>
public sealed class AnimatorCondition
{
    public string parameter = "";
    public AnimatorConditionMode mode;
    public float threshold;

    internal int parameterIndex;

    /// <summary>
    /// The float threshold widens to double, so 0.1f does not equal a double 0.1.
    /// </summary>
    internal bool HoldsFor(double value) => mode switch
    {
        AnimatorConditionMode.If => value != 0,
        AnimatorConditionMode.IfNot => value == 0,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.Equals => value == threshold,
        _ => value != threshold,
    };
}
