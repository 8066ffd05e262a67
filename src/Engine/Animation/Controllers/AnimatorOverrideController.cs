namespace Engine;

/// <summary>
/// Another controller with some of its clips replaced. Each original clip is a slot, known by its name. A replacement takes effect
/// at the animator's next update, also in a state that is playing, which goes on from the same normalized time.
/// </summary>
public sealed class AnimatorOverrideController : AnimatorController
{
    private readonly AnimatorController underlying;
    private readonly OrderedDictionary<string, (AnimationClip original, AnimationClip? replacement)> slots = [];

    public AnimatorOverrideController(AnimatorController controller) : base(controller)
    {
        underlying = controller;
        foreach (AnimatorMotion motion in layers.SelectMany(layer => layer.states).SelectMany(state => state.motions))
            slots.TryAdd(motion.clip!.name, (motion.clip, null));
    }

    /// <summary>
    /// The clip that plays in the slot. Setting null brings the original back; an unknown slot is reported and left alone.
    /// </summary>
    public AnimationClip? this[string slot]
    {
        get => slots.TryGetValue(slot, out var known) ? ClipFor(known.original) : null;
        set
        {
            if (slots.TryGetValue(slot, out var known)) slots[slot] = (known.original, value);
            else Debug.Warning($"There is no clip \"{slot}\" to replace.", this);
        }
    }

    /// <summary>Every slot's original clip with its replacement, if it has one, in the order of the states.</summary>
    public List<(AnimationClip original, AnimationClip? replacement)> GetOverrides() => [.. slots.Values];

    public void ApplyOverrides(IEnumerable<(AnimationClip original, AnimationClip? replacement)> overrides)
    {
        foreach ((AnimationClip original, AnimationClip? replacement) in overrides) this[original.name] = replacement;
    }

    internal override AnimationClip ClipFor(AnimationClip original) =>
        slots.TryGetValue(original.name, out var slot) && slot.replacement ? slot.replacement : underlying.ClipFor(original);
}
