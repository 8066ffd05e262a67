namespace Engine;

/// <summary>One state machine of a controller. Later layers lie over earlier ones.</summary>
public sealed class AnimatorLayer
{
    public string name = "";

    /// <summary>The starting weight.</summary>
    public float weight = 1f;

    public AnimatorLayerBlending blending;

    /// <summary>The paths at and below which the layer has a say; null for everywhere.</summary>
    public string[]? mask;

    /// <summary>The layer starts in the first.</summary>
    public AnimatorState[] states = [];

    /// <summary>
    /// Transitions out of every state, tried before the state's own. Only one that uses a trigger restarts its own destination.
    /// </summary>
    public AnimatorTransition[] anyState = [];

    internal AnimatorState? FindState(string stateName)
    {
        foreach (AnimatorState state in states)
            if (state.name == stateName) return state;
        return null;
    }

    internal AnimatorState RequireState(string stateName) =>
        FindState(stateName) ?? throw new ArgumentException($"The layer \"{name}\" has no state \"{stateName}\".");

    internal void Link(AnimatorController controller)
    {
        if (states.Length == 0) states = [new AnimatorState()];
        foreach (AnimatorState state in states)
        {
            if (FindState(state.name) != state) throw new ArgumentException($"The layer \"{name}\" has two states \"{state.name}\".");
            state.Link(controller, this);
        }
        foreach (AnimatorTransition transition in anyState) transition.Link(controller, this);
    }
}
