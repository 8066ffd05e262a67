namespace Engine;

/// <summary>
/// Mixes clips into the objects below a root: <see cref="Add"/> a layer's clips, <see cref="EndLayer"/>,
/// and at last <see cref="Apply"/>.
/// </summary>
internal sealed class PoseMixer(GameObject root)
{
    private readonly List<PoseChannel> channels = [];
    private readonly Dictionary<(Object target, string property), PoseChannel> channelsByProperty = [];
    private readonly Dictionary<(AnimationClip clip, string[]? mask), PoseChannel?[]> channelsByClip = [];
    private readonly HashSet<(string path, Type type)> reportedMissing = [];

    /// <summary>The channel of each of the clip's curves. A property's rest value is what it holds when it is first bound.</summary>
    /// <param name="mask">The paths at and below which curves count; null for all.</param>
    public PoseChannel?[] Bind(AnimationClip clip, string[]? mask)
    {
        if (channelsByClip.TryGetValue((clip, mask), out PoseChannel?[]? bound)) return bound;
        bound = new PoseChannel?[clip.curves.Length];
        for (int i = 0; i < bound.Length; i++)
            if (Covers(mask, clip.curves[i].path)) bound[i] = ChannelFor(clip, clip.curves[i]);
        return channelsByClip[(clip, mask)] = bound;
    }

    public void Add(AnimationClip clip, float time, float weight, string[]? mask = null, bool additive = false)
    {
        if (!(weight > 0f)) return;
        PoseChannel?[] bound = Bind(clip, mask);
        ReadOnlySpan<AnimationCurve> curves = clip.curves;
        for (int i = 0; i < bound.Length; i++) bound[i]?.Add(curves[i], time, weight, additive);
    }

    public void EndLayer(float weight = 1f, bool additive = false)
    {
        foreach (PoseChannel channel in channels) channel.EndLayer(weight, additive);
    }

    /// <summary>With nothing added since the last call, this puts every driven property back to rest.</summary>
    public void Apply()
    {
        // By index: a curve may wake scripts, and those may bind more clips.
        for (int i = 0; i < channels.Count; i++) channels[i].Apply();
    }

    private static bool Covers(string[]? mask, string path) =>
        mask is null || mask.Any(branch => branch == "" || path == branch || path.StartsWith(branch + "/", StringComparison.Ordinal));

    private PoseChannel? ChannelFor(AnimationClip clip, AnimationCurve curve)
    {
        AnimatedProperty property = curve.property;
        GameObject? holder = root.transform.Find(curve.path)?.gameObject;
        Object? target = property.owner == typeof(GameObject) ? holder : holder?.GetComponent(property.owner);
        if (target is null)
        {
            if (reportedMissing.Add((curve.path, property.owner)))
                Debug.Warning($"The clip \"{clip.name}\" finds no {property.owner.Name} at \"{curve.path}\".", root);
            return null;
        }
        if (!channelsByProperty.TryGetValue((target, property.name), out PoseChannel? channel))
            channels.Add(channelsByProperty[(target, property.name)] = channel = new PoseChannel(target, property));
        return channel;
    }
}
