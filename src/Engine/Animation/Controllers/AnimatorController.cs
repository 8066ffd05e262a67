namespace Engine;

/// <summary>The parameters and layered state machines that an <see cref="Animator"/> runs. Any number of animators can share one.</summary>
public class AnimatorController : Object
{
    private readonly Dictionary<string, int> parameterIndices = [];

    /// <summary>The controller takes over the parameters and layers; do not change them afterwards.</summary>
    /// <exception cref="ArgumentException">Something refers to a state or parameter that is not there, or a name is used twice.</exception>
    public AnimatorController(AnimatorParameter[] parameters, params AnimatorLayer[] layers)
    {
        (this.parameters, this.layers) = (parameters, layers);
        foreach (AnimatorParameter parameter in parameters)
        {
            if (!parameterIndices.TryAdd(parameter.name, parameterIndices.Count))
                throw new ArgumentException($"There are two parameters \"{parameter.name}\".");
        }
        foreach (AnimatorLayer layer in layers) layer.Link(this);
    }

    private protected AnimatorController(AnimatorController original) =>
        (name, parameters, layers, parameterIndices) = (original.name, original.parameters, original.layers, original.parameterIndices);

    public IReadOnlyList<AnimatorParameter> parameters { get; }

    internal AnimatorLayer[] layers { get; }

    /// <summary>-1 when there is none.</summary>
    internal int IndexOfParameter(string parameter) => parameterIndices.TryGetValue(parameter, out int index) ? index : -1;

    internal int RequireParameter(string parameter) =>
        parameterIndices.TryGetValue(parameter, out int index)
            ? index
            : throw new ArgumentException($"There is no parameter \"{parameter}\".");

    /// <summary>The clip that plays where a state names <paramref name="original"/>.</summary>
    internal virtual AnimationClip ClipFor(AnimationClip original) => original;
}
