namespace Engine;

/// <summary>One animator's values for its controller's parameters. A double holds every float and every int exactly.</summary>
internal sealed class ParameterValues(IReadOnlyList<AnimatorParameter> parameters)
{
    private readonly double[] values = Initial(parameters);
    private readonly List<int> usedTriggers = [];

    /// <summary>In a loop: a query would be compiled for doubles at run time while the first scene loads.</summary>
    private static double[] Initial(IReadOnlyList<AnimatorParameter> parameters)
    {
        var values = new double[parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = parameters[i].value;
        return values;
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
