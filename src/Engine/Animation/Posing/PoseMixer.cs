namespace Engine;

/// <summary>
/// Mixes clips into the objects below a root: <see cref="Add"/> a layer's clips, <see cref="EndLayer"/>,
/// and at last <see cref="Apply"/>.
/// </summary>
internal sealed class PoseMixer(GameObject root)
{
    /// <summary>The first <see cref="boundCount"/> are bound; the rest are made ahead, to be bound without making anything.</summary>
    private readonly List<PoseChannel> channels = [];
    private readonly Dictionary<(Object target, string property), PoseChannel> channelsByProperty = [];

    /// <summary>Each clip's channels; an entry of an earlier start, or one made ahead, is bound again before use.</summary>
    private readonly Dictionary<(AnimationClip clip, string[]? mask), (PoseChannel?[] channels, int start)> channelsByClip = [];

    private readonly HashSet<(string path, Type type)> reportedMissing = [];
    private int boundCount, start;

    /// <summary>The channel of each of the clip's curves. A property's rest value is what it holds when it is first bound.</summary>
    /// <param name="mask">The paths at and below which curves count; null for all.</param>
    public PoseChannel?[] Bind(AnimationClip clip, string[]? mask)
    {
        bool known = channelsByClip.TryGetValue((clip, mask), out (PoseChannel?[] channels, int start) entry);
        if (known && entry.start == start) return entry.channels;
        PoseChannel?[] bound = known ? entry.channels : new PoseChannel?[clip.curves.Length];
        for (int i = 0; i < bound.Length; i++)
            bound[i] = Covers(mask, clip.curves[i].path) ? ChannelFor(clip, clip.curves[i]) : null;
        channelsByClip[(clip, mask)] = (bound, start);
        return bound;
    }

    /// <summary>Makes ahead what binding the clip takes, so that binding it later makes nothing.</summary>
    public void Reserve(AnimationClip clip, string[]? mask)
    {
        if (!channelsByClip.TryAdd((clip, mask), (new PoseChannel?[clip.curves.Length], start - 1))) return;
        for (int i = 0; i < clip.curves.Length; i++) channels.Add(new PoseChannel());
        channelsByProperty.EnsureCapacity(channels.Count);
    }

    /// <summary>Starts again as a new mixer on that root would, keeping what it has made.</summary>
    public void Restart(GameObject newRoot)
    {
        (root, boundCount, start) = (newRoot, 0, start + 1);
        channelsByProperty.Clear();
        reportedMissing.Clear();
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
        for (int i = 0; i < boundCount; i++) channels[i].EndLayer(weight, additive);
    }

    /// <summary>A curve may wake scripts that stop its timeline; a mixer still applying is not started again.</summary>
    public bool isApplying { get; private set; }

    /// <summary>With nothing added since the last call, this puts every driven property back to rest.</summary>
    public void Apply()
    {
        isApplying = true;
        // By index: a curve may wake scripts, and those may bind more clips.
        for (int i = 0; i < boundCount; i++) channels[i].Apply();
        isApplying = false;
    }

    private static bool Covers(string[]? mask, string path)
    {
        if (mask is null) return true;
        foreach (string branch in mask)
        {
            bool below = path.Length > branch.Length && path[branch.Length] == '/' && path.StartsWith(branch, StringComparison.Ordinal);
            if (branch == "" || path == branch || below) return true;
        }
        return false;
    }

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
        if (channelsByProperty.TryGetValue((target, property.name), out PoseChannel? channel)) return channel;
        if (boundCount == channels.Count) channels.Add(new PoseChannel());
        channel = channels[boundCount++];
        channel.Bind(target, property);
        return channelsByProperty[(target, property.name)] = channel;
    }
}
