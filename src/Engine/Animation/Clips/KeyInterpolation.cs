namespace Engine;

/// <summary>How an <see cref="AnimationCurve"/> gets from one key to the next.</summary>
public enum KeyInterpolation
{
    Linear,

    /// <summary>Eases out of the first key and into the last, and passes the others without a kink or an overshoot.</summary>
    Smooth,

    /// <summary>Holds each key until the next.</summary>
    Step,
}
