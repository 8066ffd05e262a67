namespace Engine;

/// <summary>A cross-fade to another state of the layer, begun when its conditions hold and its exit time has come.</summary>
public sealed class AnimatorTransition
{
    public string to = "";
    public AnimatorCondition[] conditions = [];

    /// <summary>The normalized time of the state being left. In a looping state, one of up to 1 comes round in every pass.</summary>
    public float? exitTime;

    /// <summary>In seconds.</summary>
    public float duration;

    /// <summary>The normalized time at which the new state starts.</summary>
    public float offset;

    internal AnimatorState destination = null!;
    internal bool usesTrigger;

    internal void Link(AnimatorController controller, AnimatorLayer layer)
    {
        destination = layer.RequireState(to);
        if (conditions.Length == 0 && exitTime is null)
            throw new ArgumentException($"The transition to \"{to}\" needs a condition or an exit time.");
        foreach (AnimatorCondition condition in conditions)
        {
            condition.parameterIndex = controller.RequireParameter(condition.parameter);
            usesTrigger |= controller.parameters[condition.parameterIndex].type == AnimatorParameterType.Trigger;
        }
    }
}
