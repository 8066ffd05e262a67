namespace Engine;

/// <summary>Interpolates keys of up to four numbers. A single number fills all four, so it can drive any one of a value's.</summary>
internal sealed class KeyTrack
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly KeyInterpolation interpolation;
    private readonly bool areRotations;

    public KeyTrack(float[][] keys, KeyInterpolation interpolation, bool areRotations)
    {
        (this.interpolation, this.areRotations) = (interpolation, areRotations);
        float[][] sorted = ByTime(keys);
        times = new float[sorted.Length];
        values = new Vector4[sorted.Length];
        for (int i = 0; i < sorted.Length; i++) (times[i], values[i]) = (sorted[i][0], ValueOf(sorted[i]));
        if (!areRotations) return;
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = values[i].AsQuaternion().normalized.AsVector4();
            // q and -q are the same rotation; the one nearer to the key before turns the short way.
            if (i > 0 && Vector4.Dot(values[i - 1], values[i]) < 0f) values[i] = -values[i];
        }
    }

    public float endTime => times[^1];

    /// <summary>Keys of one time stay in their given order. A loop rather than a query, which each first load compiled anew.</summary>
    private static float[][] ByTime(float[][] keys)
    {
        var sorted = new float[keys.Length][];
        for (int i = 0; i < keys.Length; i++)
        {
            int at = i;
            for (; at > 0 && sorted[at - 1][0].CompareTo(keys[i][0]) > 0; at--) sorted[at] = sorted[at - 1];
            sorted[at] = keys[i];
        }
        return sorted;
    }

    private static Vector4 ValueOf(float[] key)
    {
        if (key.Length == 2) return new Vector4(key[1]);
        Span<float> padded = stackalloc float[key.Length + 1];
        padded.Clear();
        key.AsSpan(1).CopyTo(padded);
        return new Vector4(padded);
    }

    public Vector4 Evaluate(float time)
    {
        if (time >= endTime) return values[^1];
        if (!(time > times[0])) return values[0];

        int from = times.AsSpan().BinarySearch(time);
        if (from >= 0) return values[from];
        from = ~from - 1;
        if (interpolation == KeyInterpolation.Step) return values[from];

        float span = times[from + 1] - times[from], t = (time - times[from]) / span;
        Vector4 a = values[from], b = values[from + 1];
        if (interpolation == KeyInterpolation.Linear)
            return areRotations ? Quaternion.Slerp(a.AsQuaternion(), b.AsQuaternion(), t).AsVector4() : Interpolation.Lerp(a, b, t);

        Vector4 eased = Interpolation.Lerp(a, b, t * t * (3f - 2f * t))
            + span * t * (1f - t) * ((1f - t) * SlopeAt(from) - t * SlopeAt(from + 1));
        return areRotations ? Vector4.Normalize(eased) : eased;
    }

    /// <summary>The harmonic mean of the slopes on both sides, and flat at a peak: such a curve never overshoots its keys.</summary>
    private Vector4 SlopeAt(int key)
    {
        if (key == 0 || key == times.Length - 1 || times[key - 1] == times[key] || times[key] == times[key + 1]) return Vector4.Zero;
        Vector4 before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
        Vector4 after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
        return Vector4.ConditionalSelect(
            Vector4.GreaterThan(before * after, Vector4.Zero), 2f * before * after / (before + after), Vector4.Zero);
    }
}
