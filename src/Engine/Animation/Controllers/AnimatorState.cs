namespace Engine;

/// <summary>A node of a layer: it plays a clip, a blend of clips, or nothing.</summary>
public sealed class AnimatorState
{
    public string name = "";
    public string tag = "";
    public AnimationClip? clip;

    /// <inheritdoc cref="AnimatorMotion.slot"/>
    public string? slot;

    /// <summary>In place of one clip: several that run in step, weighted by <see cref="blendX"/> and <see cref="blendY"/>.</summary>
    public AnimatorMotion[] blend = [];

    /// <summary>The parameters that pick the point in the blend.</summary>
    public string? blendX, blendY;

    /// <summary>A negative speed plays the clip from its end to its start, while the normalized time still counts up.</summary>
    public float speed = 1f;

    /// <summary>A parameter that multiplies the speed.</summary>
    public string? speedParameter;

    /// <summary>A parameter that is the normalized time, in place of the clock.</summary>
    public string? timeParameter;

    /// <summary>Overrules the clip's own flag.</summary>
    public bool? loop;

    /// <summary>The first that is due wins.</summary>
    public AnimatorTransition[] transitions = [];

    public StateBehaviour[] behaviours = [];

    internal AnimatorMotion[] motions = [];
    internal int? blendXIndex, blendYIndex, speedIndex, timeIndex;

    /// <summary>In loops: a query over the points would be compiled at run time while the first scene loads.</summary>
    private static bool AllApart(AnimatorMotion[] blend)
    {
        for (int i = 1; i < blend.Length; i++)
            for (int j = 0; j < i; j++)
                if (blend[i].position.Equals(blend[j].position)) return false;
        return true;
    }

    internal void Link(AnimatorController controller, AnimatorLayer layer)
    {
        bool playsOneClip = clip is not null || slot is not null;
        if (blend.Length > 0 && (playsOneClip || blendX is null || !AllApart(blend)))
            throw new ArgumentException($"The blend of \"{name}\" needs \"blendX\", a distinct point for each clip, and no other clip.");
        motions = playsOneClip ? [new AnimatorMotion { clip = clip, slot = slot }] : blend;
        if (motions.Any(motion => motion.clip is null == motion.slot is null))
            throw new ArgumentException($"Each motion of \"{name}\" needs either a clip or a slot.");
        motions = Array.ConvertAll(motions,
            each => new AnimatorMotion { clip = each.clip ?? new AnimationClip(each.slot!), x = each.x, y = each.y });

        (blendXIndex, blendYIndex, speedIndex, timeIndex) =
            (IndexOf(blendX), IndexOf(blendY), IndexOf(speedParameter), IndexOf(timeParameter));
        foreach (AnimatorTransition transition in transitions) transition.Link(controller, layer);

        int? IndexOf(string? parameter) => parameter is null ? null : controller.RequireParameter(parameter);
    }

    /// <summary>
    /// The weights of the motions at a point; they add up to 1. Each fades linearly toward every other motion and takes the least
    /// of those values, which along one axis is plain interpolation between neighbours.
    /// </summary>
    internal void Weigh(Vector2 point, Span<float> weights)
    {
        float total = 0f;
        for (int i = 0; i < motions.Length; i++)
        {
            float weight = 1f;
            for (int other = 0; other < motions.Length; other++)
            {
                if (other == i) continue;
                Vector2 toOther = motions[other].position - motions[i].position;
                weight = MathF.Min(weight, 1f - Vector2.Dot(point - motions[i].position, toOther) / toOther.LengthSquared());
            }
            total += weights[i] = MathF.Max(weight, 0f);
        }
        foreach (ref float weight in weights) weight /= total;
    }
}
