namespace Engine;

/// <summary>One animator's values for its controller's parameters. A double holds every float and every int exactly.</summary>
internal sealed class ParameterValues
{
    private readonly IReadOnlyList<AnimatorParameter> parameters;
    private readonly double[] values;
    private readonly List<int> usedTriggers;

    /// <summary>The list of used triggers has room for each parameter, so that the first transition on one makes nothing.</summary>
    public ParameterValues(IReadOnlyList<AnimatorParameter> parameters)
    {
        (this.parameters, values, usedTriggers) = (parameters, new double[parameters.Count], new(parameters.Count));
        Restart();
    }

    /// <summary>
    /// Back to the controller's defaults. In a loop: a query would be compiled for doubles at run time while the first scene loads.
    /// </summary>
    public void Restart()
    {
        for (int i = 0; i < values.Length; i++) values[i] = parameters[i].value;
        usedTriggers.Clear();
    }

    public ref double this[int index] => ref values[index];

    public double ValueOr(int? index, double fallback) => index is { } known ? values[known] : fallback;

    public bool Allow(AnimatorTransition transition)
    {
        foreach (AnimatorCondition condition in transition.conditions)
            if (!condition.HoldsFor(values[condition.parameterIndex])) return false;
        return true;
    }

    /// <summary>The triggers stay set until <see cref="ResetUsedTriggers"/>, so that one trigger can move several layers.</summary>
    public void UseTriggers(AnimatorTransition transition)
    {
        foreach (AnimatorCondition condition in transition.conditions)
            if (parameters[condition.parameterIndex].type == AnimatorParameterType.Trigger) usedTriggers.Add(condition.parameterIndex);
    }

    public void ResetUsedTriggers()
    {
        foreach (int index in usedTriggers) values[index] = 0;
        usedTriggers.Clear();
    }
}
