namespace Engine;

public enum ShadowCastingMode
{
    Off,
    On,
    TwoSided,

    /// <summary>The renderer itself is not drawn.</summary>
    ShadowsOnly,
}
