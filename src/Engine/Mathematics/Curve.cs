namespace Engine.Mathematics;

/// <summary>An immutable Hermite curve through keys. A curve without keys is 0 everywhere.</summary>
public sealed class Curve
{
    private readonly Keyframe[] sortedKeys;

    /// <remarks>Keys given as an array are copied without the collection interface, compiled at run time for keys.</remarks>
    public Curve(params IEnumerable<Keyframe> keys) => sortedKeys = Sorted(Copied(keys));

    public ReadOnlySpan<Keyframe> keys => sortedKeys;

    /// <summary>
    /// By index where the keys allow it: copying or walking them through an array's collection interfaces (keys given one by
    /// one come in an array) is compiled at run time for keys.
    /// </summary>
    private static Keyframe[] Copied(IEnumerable<Keyframe> keys)
    {
        if (keys is Keyframe[] array) return (Keyframe[])array.Clone();
        if (keys is not IReadOnlyList<Keyframe> list) return [.. keys];
        var copy = new Keyframe[list.Count];
        for (int i = 0; i < copy.Length; i++) copy[i] = list[i];
        return copy;
    }

    /// <summary>
    /// By time, keys of one time in their given order. A hand-written sort: keys come nearly always in order, and a generic sort
    /// over keys would be compiled while the first scene loads.
    /// </summary>
    private static Keyframe[] Sorted(Keyframe[] keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            Keyframe key = keys[i];
            int at = i;
            for (; at > 0 && keys[at - 1].time.CompareTo(key.time) > 0; at--) keys[at] = keys[at - 1];
            keys[at] = key;
        }
        return keys;
    }

    public WrapMode wrap { get; init; }

    /// <summary>The time of the last key.</summary>
    public float endTime => sortedKeys.Length == 0 ? 0f : sortedKeys[^1].time;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
        return new Curve((Keyframe[])[new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope)]);
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new((Keyframe[])[new(startTime, startValue), new(endTime, endValue)]);

    public float Evaluate(float time)
    {
        if (sortedKeys.Length == 0) return 0f;
        time = Wrap(time);
        if (time >= endTime) return sortedKeys[^1].value;
        if (!(time > sortedKeys[0].time)) return sortedKeys[0].value;

        int low = 0, high = sortedKeys.Length - 1;
        while (high - low > 1)
        {
            int middle = (low + high) / 2;
            if (sortedKeys[middle].time <= time) low = middle;
            else high = middle;
        }
        return Interpolate(sortedKeys[low], sortedKeys[high], time);
    }

    private float Wrap(float time)
    {
        float start = sortedKeys[0].time;
        return wrap switch
        {
            WrapMode.Loop => start + Mathf.Repeat(time - start, endTime - start),
            WrapMode.PingPong => start + Mathf.PingPong(time - start, endTime - start),
            _ => time,
        };
    }

    private static float Interpolate(in Keyframe from, in Keyframe to, float time)
    {
        if (float.IsInfinity(from.outTangent) || float.IsInfinity(to.inTangent)) return from.value;
        float span = to.time - from.time;
        float t = (time - from.time) / span, t2 = t * t, t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * from.value + (t3 - 2f * t2 + t) * span * from.outTangent
            + (3f * t2 - 2f * t3) * to.value + (t3 - t2) * span * to.inTangent;
    }
}
