namespace Engine;

/// <summary>The keys of one property of one object below an animator.</summary>
public sealed class AnimationCurve
{
    private const string EulerAngles = nameof(Transform.localEulerAngles);

    private readonly KeyTrack keys;
    private readonly bool isEuler;

    /// <param name="path">From the animated root to the object; "" is the root itself.</param>
    /// <param name="type">A component type, or <see cref="GameObject"/> for "active".</param>
    /// <param name="property">A field or property, one number of it ("color.a"), "blendShape.Name" or "parameter.Name".</param>
    /// <param name="keys">Each a time followed by the numbers of the value.</param>
    /// <exception cref="ArgumentException">There is no such property, or the keys do not fit it.</exception>
    public AnimationCurve(string path, Type type, string property, float[][] keys, KeyInterpolation interpolation = KeyInterpolation.Linear)
    {
        this.path = path;
        isEuler = property == EulerAngles && type.IsAssignableTo(typeof(Transform));
        (this.property, int? lane) = AnimatedProperty.Find(type, isEuler ? nameof(Transform.localRotation) : property);
        int size = isEuler ? 3 : lane is null ? this.property.size : 1;
        if (!Fit(keys, size))
            throw new ArgumentException($"The curve on \"{property}\" of \"{path}\" needs keys of a time and {size} number(s) each.");

        lanes = lane is { } only ? Vector4.Zero.WithElement(only, 1f) : Vector4.One;
        this.keys = new KeyTrack(keys, interpolation, areRotations: this.property.isRotation && !isEuler);
        firstValue = Evaluate(0f);
    }

    public string path { get; }

    /// <summary>Loops rather than queries, which each first load compiled anew.</summary>
    private static bool Fit(float[][] keys, int size)
    {
        foreach (float[] key in keys)
            if (key.Length != size + 1 || !AllFinite(key)) return false;
        return keys.Length > 0;
    }

    private static bool AllFinite(float[] numbers)
    {
        foreach (float number in numbers)
            if (!float.IsFinite(number)) return false;
        return true;
    }

    /// <summary>The time of the last key.</summary>
    public float endTime => keys.endTime;

    internal AnimatedProperty property { get; }

    /// <summary>1 for each number of the value that this curve drives, 0 for the others.</summary>
    internal Vector4 lanes { get; }

    /// <summary>What an additive layer measures the curve against.</summary>
    internal Vector4 firstValue { get; }

    /// <summary>Euler angles become a rotation only after interpolating, so a curve can spin through whole turns.</summary>
    internal Vector4 Evaluate(float time)
    {
        Vector4 value = keys.Evaluate(time);
        return isEuler ? Quaternion.Euler(value.AsVector3()).AsVector4() : value;
    }
}
